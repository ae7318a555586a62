/*
 * Draws a member's equipment slot and the HP and attack figures that include equipment and ring
 * effects. UpdateArSlot is the entry: it draws the slot, then builds a CharacterAttribute, applies
 * the effects to it and prints the results beside the plain values. The team and the support's
 * equipment are read from the screen each time, so a call after a change is enough to refresh the
 * icon. Taps go out through two callbacks that carry the position.
 */
using Corvane.Battle.Effects;
using Corvane.Equip;
using Corvane.Equip.Checker;
using Corvane.MasterData;

namespace Corvane.Team.AttackTeamBoard;

public sealed partial class AttackMemberIconManager
{
    public const string COLOR_PARAM_NORMAL = "#ffffff";
    public const string COLOR_PARAM_UP = "#ffcc00";
    public const string COLOR_PARAM_DOWN = "#77ccff";
    public const string INDICATOR_PARAM_UP = "↑";
    public const string INDICATOR_PARAM_DOWN = "↓";

    public SceneObject ArSlotInfo { get; set; } = null!;

    public Label txtArLevel { get; set; } = null!;

    public Image imgArSlot { get; set; } = null!;

    public Image imgArSlotShade { get; set; } = null!;

    public Image imgArIcon { get; set; } = null!;

    public SceneObject arGuestText { get; set; } = null!;

    public Action<int>? onArSlotClick { get; set; }

    public Action<int>? onArSlotLongClick { get; set; }

    /// <summary>
    /// The comparison's sign picks the colour and arrow: 1200 against 1000 is marked up, 900
    /// against 1000 down, and equal values get no arrow.
    /// </summary>
    public static string StatText(int adjusted, int plain) => adjusted.CompareTo(plain) switch
    {
        > 0 => $"<color={COLOR_PARAM_UP}>{Texts.Number(adjusted)}{INDICATOR_PARAM_UP}</color>",
        < 0 => $"<color={COLOR_PARAM_DOWN}>{Texts.Number(adjusted)}{INDICATOR_PARAM_DOWN}</color>",
        _ => $"<color={COLOR_PARAM_NORMAL}>{Texts.Number(adjusted)}</color>",
    };

    /// <summary>
    /// A tap is ignored on a system team, while a long press still works there.
    /// </summary>
    public void OnClickArSlot()
    {
        if (!TeamTutorial.IsRunning && cardInfo is { isSystemTeam: false })
            onArSlotClick?.Invoke(teamPositionId);
    }

    public void OnLongClickArSlot()
    {
        if (!TeamTutorial.IsRunning)
            onArSlotLongClick?.Invoke(teamPositionId);
    }

    public void UpdateArSlot()
    {
        if (cardInfo is not { } info)
            return;

        // Must come before the figures: drawing the slot may put the current equipment record into
        // the team, and EffectEquipment reads the team.
        DrawArSlot(info);
        if (!info.HasCard)
            return;

        var attribute = EffectEquipment(info, screen.TargetTeam);
        txtHp.Text = StatText(attribute.GetEffectHp(info.hp), info.hp);
        txtAtk.Text = StatText(attribute.GetEffectAtk(info.atk), info.atk);
    }

    static Equipment Model(UserEquip record) => EquipmentFactory.Instance.CreateEquipmentNoCache(record);

    void DrawArSlot(CardInfo info)
    {
        var record = !info.HasCard ? null
            : info.isSupport ? screen.supportEquip
            : RefreshOwnEquipment(screen.TargetTeam);
        var equipment = record is { EquipId: not 0 } ? Model(record) : null;
        ArSlotInfo.SetActive(equipment is not null);
        arGuestText.SetActive(equipment is not null && info.isSystem);
        txtArLevel.Text = equipment is null ? "" : $"{equipment.Level}/{equipment.LevelLimit}";
        Load(imgArIcon, equipment?.GetIconName());

        // An empty record (id 0) disables the slot for a support or a system team; a player's own
        // member with nothing equipped gets the "none" look instead.
        var isUnusable = TeamTutorial.IsRunning || !info.HasCard
            || (record is { EquipId: 0 } && (info.isSupport || info.isSystemTeam));
        var look = isUnusable ? "disable" : RaritySuffix(equipment?.Rarity ?? 0) ?? "none";
        var slot = $"{filepathRarityFrame}ar_mslot_{look}";
        Load(imgArSlot, slot);
        Load(imgArSlotShade, slot);
    }

    // What a quest hands out keeps the quest's level, even when the player owns the same piece.
    UserEquip? RefreshOwnEquipment(User_Team team)
    {
        // Positions count from 1 and equipment slots from 0, so position 1 reads slot 0. The
        // current record is written back into the team, not just returned.
        var index = teamPositionId - 1;
        if (!team.IsSystemTeam && team.GetUserEquip(index) is { EquipId: not 0 } carried
            && UserEquip.GetUserEquip(carried.EquipId) is { } current)
            team.EquipmentCard(index, current);
        return team.GetUserEquip(index);
    }

    CharacterAttribute EffectEquipment(CardInfo info, User_Team team)
    {
        var attribute = new CharacterAttribute(Master_Card.Get(info.cardId))
        {
            equipId = info.isSupport ? 0 : team.GetEquipId(info.cardId, enableSupport: false),
        };
        if (team.GetRingSkillId(teamPositionId) is not 0 and var skillId && _ringEffects?.FindById(skillId) is { } ring)
        {
            AddBoost(RingStatBoost.Attack, ring.AtkAmount);
            AddBoost(RingStatBoost.MaxHp, ring.MaxHpAmount);
        }

        // Goes through the whole team's equipment, not just this member's, so changing one
        // member's piece can call for redrawing the others.
        foreach (var record in team.GetUserEquipList().Where(record => record.EquipId != 0))
            Model(record).SetEffect(attribute);
        if (screen.supportEquip is { EquipId: not 0 } lent)
        {
            // Set after the team's own pieces are applied and before the lent one, so that piece
            // is matched to the support and to nobody else.
            attribute.equipId = info.isSupport ? lent.EquipId : 0;
            Model(lent).SetEffect(attribute);
        }

        return attribute;

        void AddBoost(string stat, int? amount)
        {
            // A ring without an amount for this stat adds nothing.
            if (amount is { } value && RingStatBoost.Create(stat, value) is { } boost)
                attribute.SetEffect(boost);
        }
    }
}

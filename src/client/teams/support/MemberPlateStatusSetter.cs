/*
 * Writes a card's level, weapon level, skill level, HP, attack and cost on the plate's labels,
 * with HP and attack including the effect of the equipment. SetCardInfo and SetEquipInfo each
 * store their part and rewrite the labels. A change of equipment goes through RewriteEquipValue,
 * which writes its level and then calls RewriteValue, because the bonuses depend on the piece.
 */
using Corvane.Equip;
using Corvane.Equip.Checker;
using Corvane.MasterData;
using Corvane.Team;

namespace Corvane.MultiSupport;

/// <summary>The numbers of a support plate: the card's, with what its equipment adds.</summary>
public sealed class MemberPlateStatusSetter : Component
{
    const string NoValue = "-";

    MemberIcon.CardInfo? cardInfo_;

    public UserEquip equipCard { get; private set; } = new();

    public bool enabledStatus { get; private set; }

    /// <summary>
    /// Differs from enabledStatus when the card has no master record: the other numbers show, but
    /// the cost is a dash.
    /// </summary>
    public bool enabledCost { get; private set; }

    /// <summary>The equipment is another player's, so its record is theirs and no pooled model.</summary>
    public bool isSupportEquip { get; private set; }

    public Label valueLevel { get; set; } = null!;

    public Label valueWeaponLv { get; set; } = null!;

    public Label valueSkillLv { get; set; } = null!;

    public Label valueHp { get; set; } = null!;

    public Label valueAtk { get; set; } = null!;

    public Label valueCost { get; set; } = null!;

    public Label valueEquipLv { get; set; } = null!;

    public SceneObject labelEquipLv { get; set; } = null!;

    public void SetCardInfo(MemberIcon.CardInfo? info)
    {
        cardInfo_ = info;
        RewriteValue();
    }

    public void SetEquipInfo(UserEquip? equip, bool isSupport)
    {
        (equipCard, isSupportEquip) = (equip ?? new UserEquip(), isSupport);
        RewriteEquipValue();
    }

    public void RewriteEquipValue()
    {
        var cardId = cardInfo_?.cardId ?? 0;
        if (equipCard.EquipId != 0 && cardId > 0)
        {
            // Swaps the stored piece for the player's present record of it, so that the level
            // shown is the current one. If there is none, the given record stays.
            if (!isSupportEquip && UserEquip.GetUserEquip(equipCard.EquipId) is { } current)
                equipCard = current;
            labelEquipLv.SetActive(true);
            valueEquipLv.Text = equipCard.GetLevelStr();
        }
        else
        {
            labelEquipLv.SetActive(false);
            valueEquipLv.Text = "";
        }

        RewriteValue();
    }

    public void RewriteValue()
    {
        var info = cardInfo_ ?? MemberIcon.CardInfo.Empty;
        // With no card, or none behind the id, the labels get dashes and both flags go off.
        if (info.cardId < 1 || info.Card is not { } card)
        {
            foreach (var label in (Label[])[valueLevel, valueWeaponLv, valueSkillLv, valueHp, valueAtk, valueCost])
                label.Text = NoValue;
            (enabledCost, enabledStatus) = (false, false);
            return;
        }

        var master = Master_Card.Find(info.cardId);
        var (hpBonus, atkBonus) = (0, 0);
        if (equipCard.EquipId != 0 && master is not null)
        {
            var attribute = new CharacterAttribute(master) { equipId = equipCard.EquipId };
            // The model puts its effect into the attribute, which then turns the bare value into
            // the raised one. The label methods take only the difference: 1000 raised to 1100
            // gives a bonus of 100.
            Model(equipCard, isSupportEquip).SetEffect(attribute);
            var (hp, atk) = (card.GetNowHp(), card.GetNowAtk());
            (hpBonus, atkBonus) = (attribute.GetEffectHp(hp) - hp, attribute.GetEffectAtk(atk) - atk);
        }

        valueLevel.Text = $"{card.GetNowLvStr()}/{card.GetNowMaxLvStr()}";
        valueWeaponLv.Text = $"{info.weaponLv}";
        valueSkillLv.Text = $"{info.skillLv}";
        valueHp.Text = card.GetNowHpStr(hpBonus);
        valueAtk.Text = card.GetNowAtkStr(atkBonus);
        enabledCost = master is not null;
        valueCost.Text = master is null ? NoValue : $"{master.cost}";
        enabledStatus = true;
    }

    /// <summary>
    /// Another player's piece gets a model of its own, so that the player's own pooled one keeps its state.
    /// </summary>
    public static Equipment Model(UserEquip record, bool isSupport) => isSupport
        ? EquipmentFactory.Instance.GenerateEquipment(record)
        : EquipmentFactory.Instance.CreateEquipment(record.EquipId) ?? EquipmentFactory.Instance.GetEquipment(record);

    /// <summary>
    /// Goes through the equipment first, so both its level and the bonuses are refreshed when the
    /// object is shown again.
    /// </summary>
    protected override void OnEnable() => RewriteEquipValue();
}

/*
 * Draws what the panel shows of one unit: figures, pictures and a row of status icons. The text
 * and gauge setters act at once, while the pictures load in a routine that runs only when the
 * entry is visible; otherwise the unit is remembered and OnEnable starts the redraw. Buffs and
 * boosts share one list of icons, which is sorted and numbered afresh after each addition.
 */
using Corvane.MasterData;
using Corvane.Battle.Effects;

namespace Corvane.Battle;

/// <summary>One unit's entry in the party's panel. The unit drives it.</summary>
public sealed class CharacterStatus : Component
{
    public static readonly Color COLOR_CS_ENABLE = Color.White;
    public static readonly Color COLOR_CS_DISABLE = Color.Gray;

    List<StatusIcon> statusIconList = [];
    /// <summary>
    /// The highest order number in use, or -1 with no icons. Adding takes the next number, so a new
    /// icon starts out last.
    /// </summary>
    int lastOrderValue = -1;
    /// <summary>
    /// The weapon whose icon was last asked for, -1 before the first; CheckWeaponId compares
    /// against it to avoid loading the same icon again.
    /// </summary>
    int weaponId = -1;

    // Set only while a redraw is owed.
    Character? character;

    public Label charaNameText { get; set; } = null!;

    public Label hpText { get; set; } = null!;

    public Gauge hpSlider { get; set; } = null!;

    public Label cpText { get; set; } = null!;

    public Gauge cpSlider { get; set; } = null!;

    public Image charaIconImage { get; set; } = null!;

    public Image charaFrameImage { get; set; } = null!;

    public Image equipImage { get; set; } = null!;

    public Image elementFrameImage { get; set; } = null!;

    public Image weaponIconImage { get; set; } = null!;

    public Image leaderIconImage { get; set; } = null!;

    public Image supportIconImage { get; set; } = null!;

    public SceneObject statusIconParent { get; set; } = null!;

    public Label SetCharaNameText(Character unit) => charaNameText.Set(label => label.Text = unit.GetName());

    public void SetHp(Character unit)
    {
        hpText.Text = $"{Texts.Number(unit.GetNowHp())}/{Texts.Number(unit.GetMaxHp())}";
        // The cast keeps the fraction: 50 of 200 gives 0.25, where whole-number division would
        // give 0.
        hpSlider.Value = (float)unit.GetNowHp() / unit.GetMaxHp();
        hpSlider.Get<Shape>()!.Color = BattleCardIcon.TrackTint(unit);
    }

    public void SetCp(Character unit)
    {
        // Only a support unit that is not a friend has its charge greyed.
        cpText.Color = unit is { IsSupport: true, IsFriend: false } ? COLOR_CS_DISABLE : COLOR_CS_ENABLE;
        cpText.Text = $"{unit.GetNowCp()}%";
        cpSlider.Value = (float)unit.GetNowCp() / Character.cpMaxValue;
    }

    public void SetCSWakuImage(Character unit) => charaFrameImage.Picture =
        BuiltIn.Picture(unit.CsPossible() ? "Icons/icon_waku_team_charged" : "Icons/icon_waku_team");

    public void SetCharacter(Character unit) => character = unit;

    /// <summary>A hidden entry redraws when it is next shown.</summary>
    public void StartRedrawIcons(Character unit, Action? completedCallback = null)
    {
        // Stored before the check, so a hidden entry has its unit waiting for OnEnable. The
        // callback belongs to the redraw started here; the one from OnEnable runs without it.
        SetCharacter(unit);
        if (Owner.IsActive)
            StartRoutine(SetCharacterIcon(unit, completedCallback));
    }

    public void AddBuff(Buff buff, Character? unit)
    {
        // A buff without an icon can still change the unit's weapon, so the weapon check below
        // runs either way.
        if (buff.GetMasterStatus().HasIconFilePath())
            Add(StatusIcon.Instantiate(statusIconParent, buff, ++lastOrderValue));
        CheckWeaponId(unit);
    }

    public void RemoveBuff(Buff buff, Character? unit)
    {
        if (Remove(statusIconList.Find(icon => icon.IsEqual(buff))))
            CheckWeaponId(unit);
    }

    /// <summary>What only raises the unit's figures for the whole battle gets no icon.</summary>
    public void AddBoost(EffectBase boost)
    {
        if (boost is not RingStatBoost && boost.property.keyName is not (CSDEF.BOOST_KEYNAME_EQUIPMENT_HP
            or CSDEF.BOOST_KEYNAME_EQUIPMENT_ATK or CSDEF.BOOST_KEYNAME_COMMUNITY_ATKHP))
        {
            Add(StatusIcon.Instantiate(statusIconParent, boost, ++lastOrderValue));
        }
    }

    public void RemoveBoost(EffectBase boost) => Remove(statusIconList.Find(icon => icon.IsEqual(boost)));

    protected override void OnEnable()
    {
        if (character is not null)
            StartRedrawIcons(character);
    }

    IEnumerator SetCharacterIcon(Character unit, Action? completedCallback)
    {
        leaderIconImage.Owner.SetActive(unit.IsLeader);
        // A support unit that leads shows only the leader's mark.
        supportIconImage.Owner.SetActive(unit is { IsSupport: true, IsSystem: false, IsLeader: false });
        // An unknown card, or one that gives no image name, falls back to icon_none.
        var face = Master_Card.Find(unit.GetCardId())?.GetIconImageName(unit) ?? "icon_none";
        yield return ResourceManager.LoadInto(face, charaIconImage);
        elementFrameImage.Picture = BuiltIn.Picture(Master_Element.findFrameImagePathById(unit.GetNowElementId()));
        yield return DrawWeaponIcon(unit.GetNowWeaponId());

        equipImage.Enabled = unit.IsEquip();
        if (unit.equipment is { } equipment)
            yield return ResourceManager.LoadInto(equipment.GetIconName(), equipImage);
        completedCallback?.Invoke();
        // Cleared only at the end, so an entry hidden before this point still has its unit, and
        // OnEnable starts the whole redraw over.
        character = null;
    }

    /// <summary>
    /// The id is noted when the load is requested, not when it ends, so a check made meanwhile does
    /// not ask for the same picture twice.
    /// </summary>
    IEnumerator DrawWeaponIcon(int id) =>
        ResourceManager.LoadInto(Master_Weapon.findIconAssetBundleById(weaponId = id), weaponIconImage);

    void CheckWeaponId(Character? unit)
    {
        // A hidden entry loads nothing here. While the weapon is unchanged, the icon is left
        // alone.
        if (Owner.IsActive && unit is not null && unit.GetNowWeaponId() != weaponId)
            StartRoutine(DrawWeaponIcon(unit.GetNowWeaponId()));
    }

    void Add(StatusIcon? icon)
    {
        // Instantiate may give no icon; the rest are sorted all the same.
        if (icon is not null)
            statusIconList.Add(icon);
        SortIcons();
    }

    bool Remove(StatusIcon? icon)
    {
        icon?.Remove();
        // True only if an icon was found and was in the list; a null from Find changes nothing.
        return icon is not null && statusIconList.Remove(icon);
    }

    void SortIcons()
    {
        // Icons that are no longer alive drop out here. False sorts before true, so those that are
        // not buffs come first, and within each kind the order of adding holds.
        statusIconList =
            [.. statusIconList.Where(icon => icon.IsAlive).OrderBy(icon => (icon.IsBuff, icon.orderValue))];
        lastOrderValue = -1;
        foreach (var icon in statusIconList)
        {
            // Bringing each to the front in turn leaves the objects in the order of the list.
            icon.Owner.BringToFront();
            // Numbers close up from 0. If a buff holds 0 and a boost is added with 1, the boost
            // sorts first and gets 0, the buff gets 1, and the next icon starts with 2.
            icon.orderValue = ++lastOrderValue;
        }
    }
}

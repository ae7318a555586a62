/*
 * Fills the full-screen popup about one unit and keeps the battle's event status in step with it.
 * Open first asks BattleManager for the status, then writes the texts section by section through
 * the Draw methods, and leaves the background to a routine that spans frames. The values are read
 * once, so a later change to the unit shows only after another Open. Close hides the popup and
 * sets the event status back to Default.
 */
using Corvane.MasterData;
using Corvane.Team;

namespace Corvane.Battle;

/// <summary>Everything about one unit, as it stands when the popup is opened.</summary>
public sealed class BattleStatusManager : Component
{
    /// <summary>
    /// These colours go into the &lt;color&gt; tags of label text. Compare picks one of them, and
    /// DescribeChargeSkill uses the "up" colour for what an upgrade adds.
    /// </summary>
    public const string COLOR_PARAM_NORMAL = "#ffffff";
    public const string COLOR_PARAM_UP = "#ffcc00";
    public const string COLOR_PARAM_DOWN = "#77ccff";
    public const string INDICATOR_PARAM_UP = "↑";
    public const string INDICATOR_PARAM_DOWN = "↓";


    /// <summary>
    /// BattleStatusLayout.Build assigns these widgets, and the Draw methods use them without a null
    /// check. A widget added here must therefore be assigned there before Open is called.
    /// </summary>
    public Image bgImage = null!;
    public CardStandImage charaStandImage = null!;
    public Label basicInfoCardNameText = null!;
    public Label basicInfoCharaNameText = null!;
    public Label hpText = null!;
    public Label hpIndicatorText = null!;
    public Label lvText = null!;
    public Label nowCPText = null!;
    public Label atkText = null!;
    public Label weaponText = null!;
    public Label elementText = null!;
    public Image cardElementImage = null!;
    public Image cardWeaponImage = null!;
    public Image normalAttackRangeImage = null!;
    public Image chargeAttackRangeImage = null!;
    public Image equipmentImage = null!;
    public Image equipmentFrameImage = null!;
    public Label ChargeSkillTitleText = null!;
    public Label ChargeSkillNameText = null!;
    public Label ChargeSkillNameRubyText = null!;
    public Label ChargeSkillInfoText = null!;
    public SceneObject CSPlusNameObject = null!;
    public Label CSPlusNameText = null!;
    public Label CSPlusNameRubyText = null!;
    public Gauge charaHpSlider = null!;
    public Label StatusInfoText = null!;
    public Label SkillInfoTitleText = null!;
    public Label SkillInfoText = null!;
    public Label SkillSlotInfoText = null!;
    public Label CommunitySkillInfoText = null!;
    public SceneObject equipmentEffectsRoot = null!;
    public SceneObject communityEffectsRoot = null!;
    public SceneObject ringEffectsRoot = null!;
    public Label ringEffectsText = null!;

    public void Open(Character unit)
    {
        // When BattleManager refuses the status, nothing is shown or changed.
        if (!BattleManager.Instance.SetEventStatus(BattleManager.EventStatus.OnShowingCharacterStatus))
            return;

        // The unit must have a basis piece: attack, the charge skill's name and the learned skills
        // are read from it.
        var piece = unit.GetOwnBasisPiece()!;
        Owner.SetActive(true);
        DrawFigures(unit, piece);
        DrawArms(unit);
        DrawChargeSkill(unit, piece);
        DrawEffects(unit, piece);
        StartRoutine(DrawPictures(unit));
    }

    public void Close()
    {
        Owner.SetActive(false);
        // Undoes the status taken in Open, so hiding the Owner by another way would leave the
        // battle in the status of a shown popup.
        BattleManager.Instance.SetEventStatus(BattleManager.EventStatus.Default);
    }

    public void OnClickClose() => Close();

    /// <summary>
    /// Tells how a value stands against its usual one: 1200 against 1000 gives the "up" colour and
    /// arrow, while equal values give the normal colour and no arrow.
    /// </summary>
    static (string Color, string Indicator) Compare(float now, float usual) => now.CompareTo(usual) switch
    {
        > 0 => (COLOR_PARAM_UP, INDICATOR_PARAM_UP),
        < 0 => (COLOR_PARAM_DOWN, INDICATOR_PARAM_DOWN),
        _ => (COLOR_PARAM_NORMAL, ""),
    };

    static string? Word(string? text) => LocalizeManager.GetLocalizeWord(text);

    /// <summary>
    /// A status counts as communal if one of the unit's community skills adds the same status id;
    /// its level 30 is then shown as 3.
    /// </summary>
    static string DescribeStatus(Character unit, Buff buff)
    {
        // A community grants its statuses at ten times its own level.
        var isCommunal = unit.GetCommunityBattleSkillList().SelectMany(skill => skill.SkillEffects)
            .Any(effect => effect.addStatusId == buff.statusId);
        var status = buff.GetMasterStatus();
        return $"{status.name}/{Texts.Get(BattleTexts.Level)}{(isCommunal ? buff.lv / 10 : buff.lv)}"
            + $"/{Texts.Get(BattleTexts.TurnsLeft)}{buff.turn}/{status.note}";
    }

    /// <summary>
    /// Builds the text in up to four parts: the attack itself, the skill that the card adds, the
    /// upgrade's note and the upgrade's added skill. Each optional part brings its own leading line
    /// break, so a missing one leaves no blank line.
    /// </summary>
    static string DescribeChargeSkill(Character unit, Piece piece)
    {
        var weapon = Master_Weapon.findNameById(unit.GetCSWeaponId());
        // The element is named only when the charge skill's differs from the unit's own.
        var text = unit.GetCSElementId() == unit.GetElementId()
            ? Texts.Format(BattleViewTexts.ChargeAttack, weapon)
            : Texts.Format(
                BattleViewTexts.ElementalChargeAttack, Master_Element.findNameById(unit.GetCSElementId()), weapon);
        if (Master_Skill.Find(Master_Card.Get(unit.GetCardId()).chargeSkillAddSkillId) is { isEmpty: false }
            && piece.GetAddedCSkillText() is { } adds)
            text += "\n" + Texts.Format(BattleViewTexts.Added, adds);
        if (unit.ChargeSkillUpgrade is not { } upgrade)
            return text;

        // In the skill's text, everything up to the first "]" is cut off. Without a "]", IndexOf
        // gives -1, the slice starts at 0 and the whole text stays. A unit without equipment uses
        // level 0.
        var note = upgrade.Note == "" ? "" : "\n" + Texts.Format(BattleViewTexts.Added, Word(upgrade.Note));
        // The keepsake's skill fires at the keepsake's level limit, and tells its amounts at that level.
        var skill = Master_Skill.Find(upgrade.AddSkillId) is { isEmpty: false, noteProb: var added }
            ? "\n" + Texts.Format(BattleViewTexts.Added, LevelScale.AtLevel(
                added[(added.IndexOf(']') + 1)..].TrimStart(), unit.equipment?.LevelLimit ?? 0))
            : "";
        return $"{text}<color={COLOR_PARAM_UP}>{note}{skill}</color>";
    }

    void DrawFigures(Character unit, Piece piece)
    {
        basicInfoCardNameText.Text = Texts.Format(BattleViewTexts.CardName, Master_Card.Get(unit.GetCardId()).name);
        basicInfoCharaNameText.Text = Word(unit.GetName());
        lvText.Text = $"{unit.GetCardLv()}";
        nowCPText.Text = $"{unit.GetNowCp()}%";

        // The usual value already includes the HP plus, so that bonus alone does not colour the
        // maximum as raised.
        var hp = Compare(unit.GetMaxHp(), unit.GetBaseMaxHpWithHpPlus());
        // The cast comes before the division to keep the fraction: 450 of 900 gives 0.5, where
        // whole numbers would give 0.
        charaHpSlider.Value = (float)unit.GetNowHp() / unit.GetMaxHp();
        hpText.Text = $"{Texts.Number(unit.GetNowHp())}/<color={hp.Color}>{Texts.Number(unit.GetMaxHp())}</color>";
        hpIndicatorText.Text = $"<color={hp.Color}>{hp.Indicator}</color>";

        var attack = Compare(piece.GetBoostedAtk(), piece.GetBaseAtk());
        atkText.Text = Texts.Labelled(Texts.Get(TeamTexts.Atk),
            $"<color={attack.Color}>{Texts.Number(piece.GetBoostedAtk())}{attack.Indicator}</color>");
    }

    void DrawArms(Character unit)
    {
        var weapon = Master_Weapon.Get(unit.GetWeaponId());
        var isEnglish = LocalizeManager.Instance.GetLocale() == LocalizeManager.Locale.English;
        elementText.Text = Master_Element.findNameById(unit.GetElementId())
            + (isEnglish ? "" : Texts.Get(Texts.Element));
        cardElementImage.Picture = BuiltIn.Picture(Master_Element.findFrameImagePathById(unit.GetElementId()));
        weaponText.Text = weapon.name;
        ResourceManager.LoadImage(cardWeaponImage, weapon.GetIconPath());
        normalAttackRangeImage.Picture = BuiltIn.Picture(weapon.GetRangeImagePath());

        // Set before the early return below, so that a unit without equipment does not show the
        // pictures of the unit viewed before.
        equipmentImage.Enabled = equipmentFrameImage.Enabled = unit.IsEquip();
        if (unit.equipment is not { } equipment)
            return;

        ResourceManager.LoadImage(equipmentImage, equipment.GetIconName());
        ResourceManager.LoadImage(equipmentFrameImage, equipment.GetIconFrameName());
    }

    void DrawChargeSkill(Character unit, Piece piece)
    {
        ChargeSkillTitleText.Text = Texts.Format(BattleViewTexts.WeaponLevel, unit.GetWeaponLv());
        ChargeSkillNameText.Text = Word(piece.GetCSkillName());
        // The master data writes "none" for a missing reading, which must not appear on screen.
        // The upgrade's reading below follows the same rule.
        ChargeSkillNameRubyText.Text =
            Master_Card.Get(unit.GetCardId()).chargeSkillNameRuby == "none" ? "" : piece.GetCSkillRuby();
        ChargeSkillInfoText.Text = DescribeChargeSkill(unit, piece);
        chargeAttackRangeImage.Picture = BuiltIn.Picture(Master_Weapon.findRangeIconPathById(unit.GetCSWeaponId()));
        CSPlusNameObject.SetActive(unit.IsCsPlus());
        CSPlusNameText.Text = Word(unit.ChargeSkillUpgrade?.Name);
        CSPlusNameRubyText.Text = unit.ChargeSkillUpgrade is { Ruby: not "none" and var reading } ? Word(reading) : "";
    }

    void DrawEffects(Character unit, Piece piece)
    {
        // Effects come before statuses, one to a line.
        StatusInfoText.Text = string.Join('\n', unit.GetEffectList().Select(effect => effect.GetEffectValueText())
            .Concat(unit.GetBuffList().Select(buff => DescribeStatus(unit, buff))));
        SkillInfoTitleText.Text = Texts.Format(BattleViewTexts.SkillLevel, unit.GetCardSkillLv());
        // The pattern matches only a list with at least one entry, so an empty one falls through
        // to the "no skill" text.
        SkillInfoText.Text = piece.GetLearnedSkillTexts() is [_, ..] skills
            ? string.Join('\n', skills)
            : Texts.Get(BattleTexts.NoSkill);

        // What a unit does not have is left out, rather than shown as unknown.
        var equipment = unit.equipment?.GetEquipmentEffectText() ?? [];
        // An empty list joins to an empty string, which also clears the text of the unit viewed
        // before.
        SkillSlotInfoText.Text = string.Join('\n', equipment);
        equipmentEffectsRoot.SetActive(unit.equipment is not null);
        CommunitySkillInfoText.Text = string.Join('\n', unit.Community?.GetCommunityEffectBattleStatusText() ?? []);
        communityEffectsRoot.SetActive(unit.Community is not null);

        var ring = BattleManager.Instance.GetRingSkillDescription(unit);
        ringEffectsText.Text = ring;
        // A null description means that there is no ring to tell of, and hides the section with
        // its heading.
        ringEffectsRoot.SetActive(ring is not null);
    }

    IEnumerator DrawPictures(Character unit)
    {
        charaStandImage.SetCardId(unit);
        BattleManager.ShowLoading("");
        // The finally block takes the loading display down after the wait, and also if the code in
        // the block throws.
        try
        {
            yield return DataManager.Instance.GetSpriteOnImageFromBundle("sprite_bg_cardDetail", bgImage);
        }
        finally
        {
            BattleManager.HideLoading();
        }
    }
}

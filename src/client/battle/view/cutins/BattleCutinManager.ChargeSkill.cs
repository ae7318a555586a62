/*
 * Plays the cut-in of a charge skill as one routine of timed steps. PlayChargeSkillCutin writes
 * the names and places the card's figure, shows the equipment, the card or both, and whites out
 * the screen, under which the units struck by a player's unit are lined up. Strike then plays the
 * effects, and the routine turns its objects off. The steps share scene objects, so one step has
 * to clear or hide what a later one uses again.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

public sealed partial class BattleCutinManager
{
    const float FlashSeconds = 0.5f;
    /// <summary>
    /// Equals an upright copy's width of 640 at LineUp's scale of 0.5. Three units stand at 0, 320
    /// and -320, four at -160, 160, -480 and 480.
    /// </summary>
    const float StruckSpacing = 320;

    public SceneObject skillChargeEffectObject1 { get; set; } = null!;

    public SceneObject skillChargeEffectObject2 { get; set; } = null!;

    public Graphic whiteOutImage { get; set; } = null!;

    /// <summary>The card's panel.</summary>
    public Group chargeCutin1Object { get; set; } = null!;

    /// <summary>The equipment's panel.</summary>
    public Group chargeCutin3Object { get; set; } = null!;

    public Image chargeCutin1FgImage { get; set; } = null!;

    public Image chargeCutin3FgImage { get; set; } = null!;

    public SceneObject chargeCutinTargetObject { get; set; } = null!;

    public required Func<Image> chargeCutinTargetTemplate { get; init; }

    public SceneObject chargeCutinSkillNameImage { get; set; } = null!;

    public Label chargeCutinSkillTitleText { get; set; } = null!;

    public Label chargeCutinSkillNameText { get; set; } = null!;

    public Label chargeCutinSkillNameRubyText { get; set; } = null!;

    public Label chargeCutinSkillPlusText { get; set; } = null!;

    public Label chargeCutinSkillName2Text { get; set; } = null!;

    public Label chargeCutinSkillName2RubyText { get; set; } = null!;

    /// <summary>The struck units stand side by side, from the middle outwards.</summary>
    public static float StruckUnitX(int index, int count) => StruckSpacing * (count % 2 == 1
        ? (index + 1) / 2 * (index % 2 == 1 ? 1 : -1)
        : (index / 2 + 0.5f) * (index % 2 == 1 ? 1 : -1));

    public IEnumerator PlayChargeSkillCutin(Character unit, List<ICharacter> struck)
    {
        // For a unit without IsCsPlus the card alone is shown. Otherwise IsEffectOn answers for
        // each side, and if both are on, the equipment comes first.
        var showsEquipment = unit.IsCsPlus() && battleManager.IsEffectOn(BattleARCSSwitcher.ARCSType.AR);
        var showsCard = !unit.IsCsPlus() || battleManager.IsEffectOn(BattleARCSSwitcher.ARCSType.CS);
        if (!showsEquipment)
        {
            yield return WhiteOut();
            StartRoutine(WhiteOut_Reverse());
        }

        WriteNames(unit);
        yield return PlaceFigure(unit);
        if (showsEquipment)
            yield return ShowEquipment(unit);
        chargeCutinSkillNameImage.SetActive(true);
        if (showsCard)
            yield return ShowCard();

        // Under the white screen the struck units can load and the panels vanish unseen, which is
        // why LineUp is waited for before the white fades.
        yield return WhiteOut();
        if (!unit.IsEnemy)
            yield return LineUp(struck);
        StartRoutine(WhiteOut_Reverse());
        skillChargeEffectObject1.SetActive(false);
        chargeCutin1Object.Owner.SetActive(false);
        yield return Strike(
            showsCard ? CardOf(unit) : null, showsEquipment ? unit.equipment?.Cskill?.EffectFilename : null);

        // Strike waits for at least 1.5 + 2.5 s, far longer than the fade of 0.5 s, so the white
        // is gone by now.
        whiteOutImage.Owner.SetActive(false);
        chargeCutinSkillNameImage.SetActive(false);
        yield return Wait.Seconds(0.5);
        chargeCutinTargetObject.SetActive(false);
        Owner.SetActive(false);
    }

    public IEnumerator ShowLargeCard(Character unit, Image image)
    {
        var place = PlacementOf(unit);
        // Cleared first, so that the previous picture does not show while the new one loads. If
        // none arrives, the size becomes zero.
        image.Picture = null;
        yield return ResourceManager.LoadInto(CardOf(unit).GetCharacterImageName(unit), image);
        image.Owner.Size = image.Picture?.Size ?? Vector2.Zero;
        image.Owner.Position = new Vector2(place.CenterX, place.CenterY);
    }

    public IEnumerator WhiteOut()
    {
        whiteOutImage.Owner.SetActive(true);
        return Over(FlashSeconds, progress => whiteOutImage.Alpha = Ease.SmoothStep.Apply(progress));
    }

    public IEnumerator WhiteOut_Reverse()
    {
        // The time shrinks with the alpha, so that the pace does not depend on the start: from 0.5
        // the fade takes 0.25 s.
        var from = whiteOutImage.Alpha;
        whiteOutImage.Owner.SetActive(true);
        return Over(FlashSeconds * from, progress =>
            whiteOutImage.Alpha = from * (1 - Ease.SmoothStep.Apply(progress)));
    }

    static Master_Card CardOf(ICharacter unit) => Master_Card.Get(unit.GetCardId());

    static Master_Card_Transform PlacementOf(Character unit)
    {
        var (card, key) = (CardOf(unit), new CardTransformKey(
            unit.GetCardId(), unit.GetSkinId(), unit.GetFaceId(), unit.GetBodyTypeId(),
                CharacterImageViewKind.CSCutin));
        // A card without an entry for this look gets a placement made from the key, so callers
        // need no null check.
        return card.GetTransform(key.SkinId, key.FaceId, key.BodyType, key.ViewType)
            ?? new Master_Card_Transform(card, key);
    }

    static bool IsUpright(string name) => name.Contains("01");

    static void Pose(Group panel, float scale, float alpha) =>
        (panel.Owner.Scale, panel.Alpha) = (new Vector2(scale), alpha);

    static void Write(Label label, string? text)
    {
        label.Text = LocalizeManager.GetLocalizeWord(text);
        // An empty name, or the word none, hides its label; WriteNames passes null to hide the
        // upgrade's lines for a unit that has no upgrade.
        label.Owner.SetActive(text is not (null or "" or "none"));
    }

    void WriteNames(Character unit)
    {
        var (piece, upgrade) = (unit.GetOwnBasisPiece()!, unit.ChargeSkillUpgrade);
        var title = Texts.Get(upgrade is null ? BattleViewTexts.ChargeSkill : BattleViewTexts.ChargeSkillPlus);
        chargeCutinSkillTitleText.Text = $"{title} Lv{unit.GetWeaponLv()}";
        Write(chargeCutinSkillNameText, piece.GetCSkillName());
        Write(chargeCutinSkillNameRubyText, CardOf(unit).chargeSkillNameRuby == "none" ? null : piece.GetCSkillRuby());
        Write(chargeCutinSkillPlusText, upgrade is null ? null : "×");
        Write(chargeCutinSkillName2Text, upgrade?.Name);
        Write(chargeCutinSkillName2RubyText, upgrade?.Ruby);
    }

    IEnumerator PlaceFigure(Character unit)
    {
        var (shift, multScale) = IsUpright(CardOf(unit).filename) ? (-130, 1.5f) : (0, 1);
        var place = PlacementOf(unit);
        var scale = new Vector2(place.SizeX, place.SizeY);
        yield return ShowLargeCard(unit, chargeCutin1FgImage);
        // Added to a position that ShowLargeCard has just set afresh, so it does not pile up over
        // several plays: an upright figure at (50, 20) moves to (-130, -110).
        chargeCutin1FgImage.Owner.Position += new Vector2(-180, shift);
        // A scale of exactly 1 by 1 counts as not set and gives way to the default for the
        // picture's shape.
        chargeCutin1FgImage.Owner.Scale = scale == Vector2.One ? new Vector2(multScale) : scale;
    }

    IEnumerator ShowEquipment(Character unit)
    {
        yield return ResourceManager.LoadInto(unit.equipment?.GetImageName(), chargeCutin3FgImage);
        skillChargeEffectObject2.SetActive(true);
        yield return PlaceEffect("eff_c_sp_equip_hashira");
        yield return Wait.Seconds(1.5);

        chargeCutinSkillNameImage.SetActive(true);
        chargeCutin3Object.Owner.SetActive(true);
        Pose(chargeCutin3Object, 1, 1);
        yield return Wait.Seconds(2.25);
        yield return Over(0.5f, progress => Pose(chargeCutin3Object, 1 - progress, 1 - progress));

        // Strike uses the same object again and counts its children, so this effect must be gone
        // by then.
        skillChargeEffectObject2.DestroyChildren();
        skillChargeEffectObject2.SetActive(false);
        chargeCutin3Object.Owner.SetActive(false);
    }

    IEnumerator ShowCard()
    {
        skillChargeEffectObject1.SetActive(true);
        chargeCutin1Object.Owner.SetActive(true);
        // The card shrinks from ten times its size while it fades in: halfway, its scale is 5.5
        // and its alpha 0.5.
        yield return Over(2, progress => Pose(chargeCutin1Object, 10 - 9 * progress, progress));
        yield return Wait.Seconds(1.5);
    }

    IEnumerator LineUp(List<ICharacter> struck)
    {
        var copies = struck.ConvertAll(_ => chargeCutinTargetTemplate().Scaled(0.5f));
        chargeCutinTargetObject.SetActive(true);
        foreach (var (index, copy) in copies.Index())
        {
            var name = CardOf(struck[index]).GetCharacterImageName(0, 0, 0);
            copy.Owner.Size = IsUpright(name) ? new Vector2(640, 904) : new Vector2(904, 640);
            chargeCutinTargetObject.Holding(copy.At(StruckUnitX(index, struck.Count), 0));
            yield return ResourceManager.LoadInto(name, copy);
        }

        // Started on battleManager because this object turns itself off at the end of the show,
        // which, loading apart, can be 1.5 + 2.5 + 0.5 = 4.5 s from here, before the 5 given.
        copies.ForEach(copy => battleManager.StartRoutine(battleManager.AutoDestory(5, copy.Owner)));
    }

    IEnumerator Strike(Master_Card? card, string? equipmentEffect)
    {
        skillChargeEffectObject2.SetActive(true);
        yield return Wait.Seconds(1.5);
        if (card is not null)
        {
            yield return PlaceEffect(card.chargeSkillEffectFilename1);
            // An empty effect name leaves no child here, and then there is nothing to wait for.
            if (skillChargeEffectObject2.Children.Count > 0)
                yield return Wait.Seconds(1.5);
            yield return PlaceEffect(card.chargeSkillEffectFilename2);
        }

        if (card is not null && !string.IsNullOrEmpty(equipmentEffect))
            yield return Wait.Seconds(2.5);
        yield return PlaceEffect(equipmentEffect);
        yield return Wait.Seconds(2.5);
        skillChargeEffectObject2.DestroyChildren();
    }

    /// <summary>
    /// Without a name the result is null, and the waiting routine goes on with neither effect nor
    /// sound. Otherwise the callback clones the template it is handed.
    /// </summary>
    IEnumerator? PlaceEffect(string? name) => string.IsNullOrEmpty(name)
        ? null
        : battleManager.GetEffectTemplate($"Effect/{name}", template =>
        {
            template.Clone(skillChargeEffectObject2);
            BGMManager.Instance.PlaySE(SoundEffect.MAGIC);
        });
}

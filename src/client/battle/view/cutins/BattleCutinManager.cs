using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>
/// Plays the plates of skills, words and drops, and the show of a charge skill. Times are game seconds.
/// </summary>
public sealed partial class BattleCutinManager : Component
{
    /// <summary>A plate's text is at most this wide, so that a plate at its size fits a board cell.</summary>
    public const float PlateTextWidth = ((CellSize - 2 * PlateGap) / PlateScale) - (2 * PlatePadding);

    /// <summary>How far a plate in its resting place drifts up as it fades.</summary>
    public const float PlateDrift = 10;

    public const float PlatePadding = 16;

    /// <summary>The size at which a skill or word plate is shown.</summary>
    public const float PlateScale = 0.5f;

    const float PlateSeconds = 0.6f;
    const float DropScale = 3;
    const float CellSize = 100;
    const float PlateGap = 2;
    const float PlateLift = 25;

    public required BattleManager battleManager { get; init; }

    /// <summary>A plate with a label named "Text", which removes itself.</summary>
    public required Func<SceneObject> skillCutinTemplate { get; init; }

    /// <summary>An image with the children "StarImage" and "GetImage".</summary>
    public required Func<SceneObject> dropCutinTemplate { get; init; }

    /// <summary>Where a plate starts, from its resting place over the target, so as to fly from the source.</summary>
    public static Vector2 GetStartingPosition(ICharacter target, ICharacter source) =>
        (source.GetCenterGlobalPos() - target.GetCenterGlobalPos()) * 100;

    public IEnumerator PlayCutin(
        ICharacter character, Master_Skill_Effect? effect, bool isChargeSkill, Vector2 localPosition,
        Vector2 startingPosition, List<ICharacter>? characterList, int? skillLv = null)
    {
        if (isChargeSkill)
        {
            Owner.SetActive(true);
            if (!battleManager.battleInfo.SkipsCsEffect)
                yield return PlayChargeSkillCutin((Character)character, characterList ?? []);
            yield return null;
        }
        else if (effect is { IsCommunitySkill: false })
        {
            var text = skillLv is { } level ? effect.GetCutinText(level) : effect.GetCutinText();
            yield return PlayPlate(text, character.Owner, localPosition, startingPosition);
        }
    }

    public IEnumerator PlayCutin(IPiece piece, string message, Vector2 startingPosition) => PlayPlate(
        LocalizeManager.GetLocalizeWord(message), piece.Owner.Parent!, piece.Owner.LocalPosition, startingPosition);

    public IEnumerator PlayCutin(ICharacter character, string message, Vector2 startingPosition)
    {
        var pieces = character.Owner.Parent!;
        return PlayPlate(
            LocalizeManager.GetLocalizeWord(message), pieces, pieces.ToLocal(character.GetCenterCoordinate()),
                startingPosition);
    }

    public IEnumerator PlayDropCutin(int dropId, string dropType, Vector2 position)
    {
        var plate = dropCutinTemplate();
        plate.Position = position;
        BGMManager.Instance.PlaySE(SoundEffect.ITEM_DROP);

        var (icon, rarity) = DescribeDrop(dropId, dropType);
        if (rarity is not null)
            plate.Find("StarImage")!.Get<Image>()!.Picture = BuiltIn.Picture($"ThinCard/starImage_rarity{rarity}");
        yield return ResourceManager.LoadInto(icon, plate.Get<Image>()!);
        yield return ResourceManager.LoadInto("sprite_gacha_get", plate.Find("GetImage")!.Get<Image>()!);

        plate.SetParent(Owner);
        yield return PlayNormalCutin(plate, isDrop: true, Vector2.Zero);
        yield return null;
    }

    /// <summary>Waits for the whole of a drop's plate, but only for the start of any other.</summary>
    public IEnumerator PlayNormalCutin(SceneObject plate, bool isDrop, Vector2 startingPosition)
    {
        plate.Scale = new Vector2(0.01f);
        if (isDrop)
        {
            yield return PlayNormalCutin_co(plate, isDrop, startingPosition);
        }
        else if (!battleManager.battleInfo.SkipsEffectDetails)
        {
            StartRoutine(PlayNormalCutin_co(plate, isDrop, startingPosition));
            yield return Wait.RealSeconds(0.1);
        }

        yield return null;
    }

    public IEnumerator PlayNormalCutin_co(SceneObject plate, bool isDrop, Vector2 startingPosition)
    {
        plate.SetActive(true);
        yield return isDrop ? SwellDrop(plate) : FlyIn(plate, startingPosition);
        skillChargeEffectObject1.SetActive(false);
        skillChargeEffectObject2.SetActive(false);
        yield return null;
    }

    static (string Icon, int? Rarity) DescribeDrop(int id, string type) => type switch
    {
        "card" when Master_Card.Get(id) is var card =>
            (card.GetIconImageName(card.rarity < 3 ? 1 : 0, 0, 0), card.rarity),
        "item" when Master_Item.Get(id) is var item => (item.GetIconImageName(), item.rarity),
        "equip" when Master_Equip.Get(id) is var equip => (equip.GetIconFilename(), equip.Rarity),
        _ => ("icon_item_coin", null),
    };

    /// <summary>Poses something in every frame of a stretch of time, with its progress up to exactly 1.</summary>
    static IEnumerator Over(float seconds, Action<float> pose)
    {
        for (var elapsed = Time.Delta; elapsed < seconds; elapsed += Time.Delta)
        {
            pose(elapsed / seconds);
            yield return null;
        }

        pose(1);
    }

    static IEnumerator SwellDrop(SceneObject plate)
    {
        yield return Over(PlateSeconds, progress =>
            plate.Scale = new Vector2(DropScale * Ease.SmoothStep.Apply(progress)));
        yield return Wait.Seconds(1);
        plate.SetActive(false);
    }

    static IEnumerator FlyIn(SceneObject plate, Vector2 offset)
    {
        var rest = plate.Position;
        return Over(PlateSeconds, progress =>
        {
            var flight = progress * 3;
            plate.Scale = new Vector2(PlateScale * Ease.SmoothStep.Apply(Math.Min(flight, 1)));
            plate.Position = rest + offset * (flight < 1 ? 1 - 0.95f * flight : 0.075f * (1 - progress));
        });
    }

    IEnumerator PlayPlate(string? text, SceneObject parent, Vector2 place, Vector2 startingPosition)
    {
        var plate = skillCutinTemplate();
        plate.FindDeep("Text")!.Get<Label>()!.Text = text;
        var earlier = parent.Children.Select(other => other.Get<PlateSlot>())
            .LastOrDefault(slot => slot is { IsAlive: true } && Vector2.Distance(slot.Place, place) < 1);
        plate.SetParent(parent);
        var slot = plate.Add(new PlateSlot { Place = place, Height = plate.Find("Plate")!.Rect.Height * PlateScale });
        slot.Lift = Stack(slot, earlier);
        plate.LocalPosition = place + new Vector2(0, slot.Lift);
        yield return PlayNormalCutin(plate, isDrop: false, startingPosition);
        yield return null;
    }

    // Plates in quick succession line up below each other in the cell, and begin again at its top once it is full.
    static float Stack(PlateSlot slot, PlateSlot? earlier)
    {
        var top = Math.Min(PlateLift, (CellSize / 2) - PlateGap - PlateDrift - (slot.Height / 2));
        if (earlier is null)
            return top;

        var below = earlier.Lift - ((earlier.Height + slot.Height) / 2) - PlateGap;
        return below - (slot.Height / 2) < PlateGap - (CellSize / 2) ? top : below;
    }

    /// <summary>Where a plate rests over its cell, for the plates that follow it there.</summary>
    sealed class PlateSlot : Component
    {
        public Vector2 Place { get; init; }

        public float Height { get; init; }

        public float Lift { get; set; }
    }
}

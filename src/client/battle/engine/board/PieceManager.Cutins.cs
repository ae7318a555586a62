/*
 * Turns battle events into cut-in plates and hands them to the BattleCutinManager. Piece texts run
 * through PlayTextAt, which works out where the plate starts; fixed words pass through PlayWordAt
 * first, to be localized. Every plate goes through ShowCutin, which activates the player's object
 * just before use. The play methods return routines, so nothing is shown until one is run.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

public partial class PieceManager
{
    public const int STATUS_ANTI_GOOD_STATUS = CSDEF.StatusIdAntiGoodStatus;
    public const int STATUS_ANTI_BAD_STATUS = CSDEF.StatusIdAntiBadStatus;
    public const int STATUS_REFLECT_BAD_STATUS = CSDEF.StatusIdReflectBadStatus;

    /// <summary>
    /// While this is null, the plate routines end at once without showing anything, so battle flow
    /// that yields them carries on.
    /// </summary>
    public BattleCutinManager? cutin;

    /// <summary>Starts an effect without waiting for it.</summary>
    public void PlayBattleEffect(string effectFilename, Vector2Int cell) =>
        StartRoutine(BattleManager.Instance.PlayBattleEffect(effectFilename, cell));

    public IEnumerator PlayCutinText(ICharacter character, string text)
    {
        if (ShowCutin() is { } player)
            yield return player.PlayCutin(character, text, Vector2.Zero);
    }

    public IEnumerator PlayCutinText(IPiece piece, string text) => PlayTextAt(piece, text, source: null);

    public IEnumerator PlayCutinKnockback(IPiece piece) => PlayWordAt(piece, "吹き飛ばし");

    /// <summary>
    /// Any other status id gives a null word, for which PlayWordAt shows no plate.
    /// </summary>
    public IEnumerator PlayCutinAntiOrReflect(IPiece piece, int statusId) => PlayWordAt(piece, statusId switch
    {
        STATUS_ANTI_GOOD_STATUS => "強化無効",
        STATUS_ANTI_BAD_STATUS => "弱体無効",
        STATUS_REFLECT_BAD_STATUS => "弱体反射",
        _ => null,
    });

    /// <summary>
    /// The template is localized before the name goes in, so one lookup key serves every status.
    /// The text is built at the call, not when the routine first runs.
    /// </summary>
    public IEnumerator PlayCutinAntiSpecificStatus(IPiece piece, int statusId) =>
        PlayCutinText(piece, LocalizeManager.GetLocalizeWord("{0}無効").Replace("{0}", Master_Status.Get(statusId).name));

    public IEnumerator PlayCutinBestowStatus(IPiece piece, int statusId) =>
        PlayCutinText(piece, Texts.Format(BattleTexts.BestowStatus, Master_Status.Get(statusId).name));

    /// <summary>
    /// Matches the message exactly; anything but these two shows nothing. With a source piece the
    /// plate starts from that piece's unit, without one from a zero offset.
    /// </summary>
    public IEnumerator PlayCutinAmplifyOrReduce(IPiece piece, string message, IPiece? sourcePiece) =>
        PlayWordAt(piece, message switch { "amplify" => "特攻", "reduce" => "特防", _ => null }, sourcePiece);

    // Every piece is anchored at the middle of its unit, whatever the unit's size: the plate stands as far off the
    // middle of the target's unit as the named piece stands off the middle of its own.
    public IEnumerator PlaySkillCutin(
        Master_Skill_Effect effect, int skillLv, IPiece source, IPiece target, IPiece placeOf) =>
        PlayCutin(target.character, effect, isChargeSkill: false,
            target.character.Owner.Rect.Center + placeOf.Owner.Position, StartingOffset(target, source),
            characterList: null, skillLv);

    /// <param name="skillLv">The level at which the plate tells the effect's amounts; without it, their range.</param>
    public IEnumerator PlayCutin(
        ICharacter character, Master_Skill_Effect? effect, bool isChargeSkill, Vector2 localPosition,
        Vector2 startingPosition, List<ICharacter>? characterList, int? skillLv = null)
    {
        if (ShowCutin() is { } player)
            yield return player.PlayCutin(
                character, effect, isChargeSkill, localPosition, startingPosition, characterList, skillLv);
    }

    /// <param name="inputDropType">"card", "item", "equip" or "none".</param>
    public IEnumerator PlayDropCutin(int inputDropId, string inputDropType, Vector2 playCutinPosition)
    {
        if (ShowCutin() is { } player)
            yield return player.PlayDropCutin(inputDropId, inputDropType, playCutinPosition);
    }

    /// <summary>
    /// Takes the target first, and measures between the units of the two pieces, not between the
    /// pieces themselves.
    /// </summary>
    static Vector2 StartingOffset(IPiece target, IPiece? source)
    {
        return source is null ? Vector2.Zero : BattleCutinManager.GetStartingPosition(
            target.character, source.character);
    }

    /// <summary>
    /// Null tells the caller to skip the plate. The object is left active; nothing here switches it
    /// off again.
    /// </summary>
    BattleCutinManager? ShowCutin()
    {
        cutin?.Owner.SetActive(true);
        return cutin;
    }

    /// <summary>
    /// The null test comes before ShowCutin is reached, so an unmatched word does not activate the
    /// player's object.
    /// </summary>
    IEnumerator PlayWordAt(IPiece piece, string? word, IPiece? source = null)
    {
        if (word is not null)
            yield return PlayTextAt(piece, LocalizeManager.GetLocalizeWord(word), source);
    }

    /// <summary>
    /// The player is looked up when the routine first runs, so a cutin assigned after the call is
    /// still used.
    /// </summary>
    IEnumerator PlayTextAt(IPiece piece, string text, IPiece? source)
    {
        if (ShowCutin() is { } player)
            yield return player.PlayCutin(piece, text, StartingOffset(piece, source));
    }
}

using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>The board as skill effects see it.</summary>
public interface IPieceManager
{
    int battleMaxX { get; }
    int battleMaxY { get; }

    Piece? FindPiece(Vector2Int cell);
    Vector2Int FindGlobalVector2Int(Piece piece);
    List<Piece> GetTeamPieceList();
    List<Piece> GetEnemyPieceList();
    List<Piece> GetPieceListWithinRange(Piece piece, IRange range, int direction);
    void AddGlobalDict(ICharacter character, Vector2Int cell);

    void PlayBattleEffect(string effectFilename, Vector2Int cell);
    /// <summary>
    /// The plate of one skill effect, telling its amounts at the skill's level. It flies from the source to the
    /// target's unit, and rests over it as far off its middle as <paramref name="placeOf"/> stands off the middle of
    /// its own unit.
    /// </summary>
    IEnumerator PlaySkillCutin(Master_Skill_Effect effect, int skillLv, IPiece source, IPiece target, IPiece placeOf);
    IEnumerator PlayCutinText(ICharacter character, string text);
    IEnumerator PlayCutinText(IPiece piece, string text);
    IEnumerator PlayCutinAntiOrReflect(IPiece piece, int statusId);
    IEnumerator PlayCutinAntiSpecificStatus(IPiece piece, int statusId);
    IEnumerator PlayCutinBestowStatus(IPiece piece, int statusId);
    IEnumerator PlayCutinAmplifyOrReduce(IPiece piece, string message, IPiece? sourcePiece);
}

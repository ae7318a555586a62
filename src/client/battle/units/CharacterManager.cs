namespace Corvane.Battle;

/// <summary>
/// The units of the running battle, in the order of their creation, which is the order in which they act.
/// </summary>
public class CharacterManager : SceneSingleton<CharacterManager>
{
    public readonly List<Character> characterList = [];

    /// <summary>The unit that the player or the auto battle moved in this move phase.</summary>
    public Character? lastMovedCharacter;

    protected override bool IsKeptAcrossScenes => false;

    public void AddCharacter(Character character) => characterList.Add(character);

    public void ClearAllList() => characterList.Clear();

    public void RemoveEnemyFromList() => characterList.RemoveAll(unit => unit.IsEnemy);

    public IEnumerable<Character> GetTeamCharacterList() => GetSide(isEnemy: false);

    public IEnumerable<Character> GetEnemyCharacterList() => GetSide(isEnemy: true);

    public IEnumerable<Character> GetSide(bool isEnemy) => characterList.Where(unit => unit.IsEnemy == isEnemy);

    public Character? FindCharacter(Vector2Int cell) => PieceManager.Instance.FindPiece(cell)?.character;

    public Vector2Int FindGrid(Character character) => character.GetOwnBasisPiece()?.GetOwnPos() ?? Vector2Int.zero;

    public Character? FindLeaderCharacter(bool isMustAlive) =>
        GetTeamCharacterList().FirstOrDefault(unit => unit.IsLeader && (unit.IsAlive || !isMustAlive));

    public List<ICharacter> GetCharacterList(IEnumerable<Piece> pieces) =>
        [.. pieces.Select(piece => piece.character).Distinct()];
}

/// <summary>
/// These are lazy on purpose: a phase tests each unit when its turn comes, after the ones before have acted.
/// </summary>
public static class CharacterQueries
{
    public static IEnumerable<Character> OnField(this IEnumerable<Character> units) =>
        units.Where(unit => unit.IsOnField);

    /// <summary>On the field and alive.</summary>
    public static IEnumerable<Character> Fighting(this IEnumerable<Character> units) =>
        units.Where(unit => unit is { IsOnField: true, IsAlive: true });
}

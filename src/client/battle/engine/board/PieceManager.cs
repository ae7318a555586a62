namespace Corvane.Battle;

/// <summary>
/// The board: the player's side at the bottom, the enemies at the top. It alone knows where units stand, so writing to
/// it is how a unit moves. No two units on the field share a cell. A lookup that finds nothing gives (0, 0).
/// </summary>
public partial class PieceManager : SceneSingleton<PieceManager>, IPieceManager
{
    public const float MOVE_ANIMATION_SEC = 0.2f;

    /// <summary>The row that divides the sides. It lies between two rows on a board of odd height.</summary>
    public float frontLine = 3;

    /// <summary>The clock that all sliding units share.</summary>
    public float moveElapsedTime;

    public ShowBlueArea? blueArea;
    public ShowBlueArea? redArea;

    readonly Dictionary<Piece, Vector2Int> defaultPosDict = [];
    readonly Dictionary<Piece, Vector2Int> globalPosDict = [];
    readonly Dictionary<Piece, Vector2Int> characterPosDict = [];
    readonly List<Piece> teamPieceList = [];
    readonly List<Piece> enemyPieceList = [];

    public int battleMaxX { get; set; } = 5;

    public int battleMaxY { get; set; } = 6;

    /// <summary>Every cell, row by row from the lower left.</summary>
    public IEnumerable<Vector2Int> Cells =>
        from y in Enumerable.Range(0, battleMaxY)
        from x in Enumerable.Range(0, battleMaxX)
        select new Vector2Int(x, y);

    protected override bool IsKeptAcrossScenes => false;

    public void Init()
    {
        ClearTeamPieceList();
        InitEnemyPieceList();
        defaultPosDict.Clear();
        globalPosDict.Clear();
        characterPosDict.Clear();
    }

    public void AddTeamPiece(Piece piece) => teamPieceList.Add(piece);

    public void AddEnemyPiece(Piece piece) => enemyPieceList.Add(piece);

    public List<Piece> GetTeamPieceList() => teamPieceList;

    public List<Piece> GetEnemyPieceList() => enemyPieceList;

    public void ClearTeamPieceList() => teamPieceList.Clear();

    public void InitEnemyPieceList() => enemyPieceList.Clear();

    public bool HasMoveablePiece(Piece.PieceType pieceType) =>
        (pieceType == Piece.PieceType.TEAM ? teamPieceList : enemyPieceList)
        .Exists(piece => piece.character.IsOnField && piece.character.GetIsDraggable());

    /// <summary>Hands each own card's best hit to the result screen.</summary>
    public void SetCardsMaxDamage()
    {
        var best = BattleManager.Instance.battleInfo.totalize.cardsMaxDamage;
        foreach (var unit in teamPieceList.Select(piece => piece.character).Where(unit => !unit.IsSupport))
            best[unit.GetCardId()] = Math.Max(best.GetValueOrDefault(unit.GetCardId()), unit.GetMaxDamage());
    }

    public void UpdateFrontLine(float newFrontLine)
    {
        frontLine = newFrontLine;
        blueArea?.UpdateAreas();
        redArea?.UpdateAreas();
    }

    /// <summary>Records the cell on which a piece began the battle.</summary>
    public void AddDefaultDict(Piece piece, Vector2Int cell) => defaultPosDict[piece] = cell;

    /// <summary>Records a piece's offset inside its unit.</summary>
    public void AddCharaDict(Piece piece, Vector2Int offset) => characterPosDict[piece] = offset;

    public void AddGlobalDict(Piece piece, Vector2Int cell) => globalPosDict[piece] = cell;

    /// <summary>Moves a unit so that its basis piece stands on the cell. Its view slides after it.</summary>
    public void AddGlobalDict(ICharacter character, Vector2Int cell)
    {
        foreach (var piece in character.GetPieceList())
            AddGlobalDict(piece, cell + FindInCharacterVector2(piece));
        character.IsChanged = true;
    }

    public void DeleteFromDict(ICharacter character) =>
        character.GetPieceList().ForEach(piece => globalPosDict.Remove(piece));

    public void ResetPosition(ICharacter character)
    {
        if (character.GetOwnBasisPiece() is { } basis)
            AddGlobalDict(character, FindDefaultVector2(basis));
    }

    public void ResetPosition(Piece piece) => AddGlobalDict(piece, FindDefaultVector2(piece));

    /// <summary>Reserves keep a cell, but are never found on it.</summary>
    public Piece? FindPiece(Vector2Int cell)
    {
        foreach (var (piece, position) in globalPosDict)
        {
            if (position == cell && piece.character.IsOnField)
                return piece;
        }

        return null;
    }

    public Vector2Int FindGlobalVector2Int(Piece piece) => globalPosDict.GetValueOrDefault(piece);

    public Vector2Int FindInCharacterVector2(Piece piece) => characterPosDict.GetValueOrDefault(piece);

    public Vector2Int FindDefaultVector2(Piece piece) => defaultPosDict.GetValueOrDefault(piece);

    public List<Vector2Int> FindPieceGlobalGridInCharacter(ICharacter character) =>
        [.. CellsOf(character, character.NowPos)];

    public Piece? FindLeaderPiece(bool isMustAlive) =>
        teamPieceList.Find(piece => piece.IsLeader && (piece.character.IsAlive || !isMustAlive));

    public Vector2Int FindLeaderPiecePos() => FindLeaderPiece(isMustAlive: true)?.GetOwnPos() ?? Vector2Int.zero;

    /// <summary>Lower row first, then lower column; the other way round for an enemy.</summary>
    public int _AttackSort(Piece piece1, Piece piece2, bool isEnemy)
    {
        var apart = FindGlobalVector2Int(piece1) - FindGlobalVector2Int(piece2);
        var order = apart.y != 0 ? apart.y : apart.x;
        return isEnemy ? -order : order;
    }
}

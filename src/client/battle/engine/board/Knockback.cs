using static Corvane.Battle.Piece.RandomKnockBackVar;

namespace Corvane.Battle;

/// <summary>
/// Carries out the pushes and pulls that skills have left on the pieces: first up and down, then sideways, then at
/// random. Units move a cell at a time and in turn, so that a row of them pushed the same way moves together.
/// </summary>
public class Knockback(PieceManager board, CharacterManager units)
{
    const int MaxCells = 99;

    static readonly Axis Vertical = new(
        piece => piece.knockbackValue,
        (piece, cells) => piece.knockbackValue = cells,
        (piece, cells) => cells > 0 ? piece.GetRegistKnockbackValue() : piece.GetRegistForcePullValue());

    static readonly Axis Horizontal = new(
        piece => piece.knockbackValueHorizontal,
        (piece, cells) => piece.knockbackValueHorizontal = cells,
        (piece, _) => piece.GetRegistKnockbackHorizontalValue());

    public void Run()
    {
        List<Character> vertical = [.. KnockbackSearch(isEnemy: false), .. KnockbackSearch(isEnemy: true)];
        List<Character> random = [.. KnockbackRandomSearch(isEnemy: false), .. KnockbackRandomSearch(isEnemy: true)];
        List<Character> sideways =
            [.. KnockbackHorizontalSearch(isEnemy: false), .. KnockbackHorizontalSearch(isEnemy: true)];

        Sweep(vertical, Vertical, DoPieceKnockback);
        Sweep(sideways, Horizontal, DoPieceKnockbackHorizontal);
        while (random.Count > 0)
            random = random.FindAll(DoPieceRandomKnockback);
    }

    /// <summary>
    /// Settles one side's vertical requests, and lists the units with the one that leads the way first.
    /// </summary>
    public List<Character> KnockbackSearch(bool isEnemy)
    {
        var side = units.GetSide(isEnemy).OnField().ToList();
        var isPulled = side.SelectMany(unit => unit.GetPieceList()).Any(piece => piece.knockbackValue < 0);
        return InRowOrder(side.FindAll(Vertical.Settle), topFirst: isEnemy != isPulled);
    }

    public List<Character> KnockbackHorizontalSearch(bool isEnemy) =>
        InRowOrder(units.GetSide(isEnemy).OnField().Where(Horizontal.Settle), topFirst: false);

    public List<Character> KnockbackRandomSearch(bool isEnemy) => InRowOrder(
        units.GetSide(isEnemy).OnField()
            .Where(unit => unit.GetPieceList().Exists(piece => piece.randomKnockBack.enabled)),
        topFirst: false);

    /// <summary>One step up or down. A pull stops at the front line, a push only at the board's edge.</summary>
    public void DoPieceKnockback(Character character)
    {
        var cells = Vertical.Of(character);
        var step = new Vector2Int(0, Math.Sign(cells) * (character.IsEnemy ? 1 : -1));
        Step(character, Vertical, step, cell => cells > 0 || cell.y == RowOnOwnSide(character, cell.y));
    }

    public void DoPieceKnockbackHorizontal(Character character) =>
        Step(character, Horizontal, new Vector2Int(Math.Sign(Horizontal.Of(character)), 0), _ => true);

    /// <summary>
    /// One attempt in the current direction; true while there are cells to go. A giant shrugs it off.
    /// </summary>
    public bool DoPieceRandomKnockback(Character character)
    {
        if (knockbackValueRandomPiece(character)?.randomKnockBack is not { } knock)
            return false;

        var next = NextRandomCell(character, knock);
        if (character.IsGiant())
        {
            knock.Clear();
        }
        else if (board.IsOnBoard(next) && board.FindPiece(next) is null)
        {
            board.AddGlobalDict(character, next);
            knock.value--;
        }
        else if (!knock.IsLimitWait())
        {
            knock.IncWait();
        }
        else
        {
            TurnOrGiveUp(knock);
        }

        return knock.value != 0;
    }

    static Piece? knockbackValueRandomPiece(Character character) =>
        character.GetPieceList().FindAll(piece => piece.randomKnockBack.value > 0) is { Count: > 0 } pieces
            ? pieces[Chance.Range(0, pieces.Count)]
            : null;

    static void TurnOrGiveUp(Piece.RandomKnockBackVar knock)
    {
        knock.direction = knock.flags.GetNextDirection();
        knock.ClearWait();
        if (knock.direction == Direction.End)
            knock.value = 0;
    }

    static List<Character> InRowOrder(IEnumerable<Character> side, bool topFirst) =>
        [.. side.OrderBy(unit => topFirst ? -unit.NowPos.y : unit.NowPos.y).ThenBy(unit => unit.NowPos.x)];

    /// <summary>Steps every unit in turn until none gets further, as when two of them wait for each other.</summary>
    static void Sweep(List<Character> knocked, Axis axis, Action<Character> step)
    {
        int before;
        do
        {
            before = CellsLeft();
            knocked.ForEach(step);
        }
        while (CellsLeft() < before);

        knocked.ForEach(unit => axis.Set(unit, 0));

        int CellsLeft() => knocked.Sum(unit => Math.Abs(axis.Of(unit)));
    }

    /// <summary>
    /// A unit waits behind one that is knocked the same way. Anything else in its path uses the knockback up.
    /// </summary>
    void Step(Character character, Axis axis, Vector2Int step, Func<Vector2Int, bool> mayEnter)
    {
        var cells = axis.Of(character);
        if (cells == 0)
            return;

        var next = character.NowPos + step;
        var inTheWay = board.UnitsInTheWay(character, next);
        if (!board.CellsOf(character, next).All(cell => board.IsOnBoard(cell) && mayEnter(cell))
            || inTheWay.Exists(other => Math.Sign(axis.Of(other)) != Math.Sign(cells)))
        {
            axis.Set(character, 0);
        }
        else if (inTheWay.Count == 0)
        {
            board.AddGlobalDict(character, next);
            axis.Set(character, cells - Math.Sign(cells));
        }
    }

    Vector2Int NextRandomCell(Character character, Piece.RandomKnockBackVar knock)
    {
        var (x, y) = character.NowPos;
        if (knock.direction == Direction.Vertical)
            y += knock.decRegistV() > 0 ? 0 : character.IsEnemy ? 1 : -1;
        else
            x += knock.decRegistH() > 0 ? 0 : knock.direction == Direction.Left ? -1 : 1;

        return new Vector2Int(
            Math.Clamp(x, 0, board.battleMaxX - 1), RowOnOwnSide(character, Math.Clamp(y, 0, board.battleMaxY - 1)));
    }

    int RowOnOwnSide(Character character, int row)
    {
        var firstEnemyRow = (int)MathF.Ceiling(board.frontLine);
        return character.IsEnemy ? Math.Max(row, firstEnemyRow) : Math.Min(row, firstEnemyRow - 1);
    }

    /// <summary>Where a piece keeps its request along one axis, and what resists a request of that sign.</summary>
    record Axis(Func<Piece, int> Read, Action<Piece, int> Write, Func<Piece, int, int> Resistance)
    {
        /// <summary>The cells left to a settled unit, whose pieces all agree.</summary>
        public int Of(Character character) => Read(character.GetPieceList()[0]);

        public void Set(Character character, int cells) =>
            character.GetPieceList().ForEach(piece => Write(piece, cells));

        /// <summary>Gives the unit one value: its strongest request of each sign after resistance, added up.</summary>
        public bool Settle(Character character)
        {
            var requests = character.GetPieceList().ConvertAll(Resisted);
            Set(character, Math.Max(requests.Max(), 0) + Math.Min(requests.Min(), 0));
            return Of(character) != 0;
        }

        int Resisted(Piece piece) => Read(piece) is not 0 and var cells
            ? Math.Sign(cells) * Math.Clamp(Math.Abs(cells) - Resistance(piece, cells), 0, MaxCells)
            : 0;
    }
}

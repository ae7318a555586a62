/*
 * Pins down how an automatic battle picks its next step: which paths are generated and in what
 * order, which one wins, how strikes and distances are counted, and how a move plays out on a copy
 * of the board. Draw turns a picture into a BattleBoardSnapshot, the class under test works on it,
 * and Path turns the resulting moves back into text to compare. Order matters in these strings,
 * since the decider settles ties by the earlier path.
 */
using Corvane.Domain.Battle.Auto;
using Corvane.Domain.Primitives;
using Corvane.Infrastructure.Battle.Auto.Adapters;

namespace Corvane.Tests.Battles;

/// <summary>
/// Boards are drawn from the top row down, rows parted by slashes. Digits are allies, which strike the cell ahead; "e"
/// is an enemy and all "G" are one giant. A path is written as its cells, each as column and row.
/// </summary>
public class AutoMoveTests
{
    static readonly BattleUnitMoveGenerator Generator = new(new TerritoryAnalyzer());

    /// <summary>
    /// Ranges bound the distance from the start, not the steps: with along 1, "10-11" goes down and
    /// comes back. The cap limits the paths kept for one destination: the first case has three ways
    /// back to 21 and two each to 12 and 10, and a cap of 1 leaves the first of each. Among equally
    /// near ends, fewer turns come first, so 10-11-21 with two turns follows 10-20-21 with one.
    /// </summary>
    [Theory]
    [InlineData(".e./.../..1/...", 1, 1, null, "22-21 11-21 20-21 22 11 20 22-12 11-12 11-10 20-10")]
    [InlineData(".e./.../..1/...", 1, 1, 1, "22-21 22 11 20 22-12 11-10")]
    [InlineData(".e./.../..1/...", 1, 1, 0, "")]
    [InlineData("e../.1./...", 0, 1, null, "10-11 10")]
    [InlineData(".../.1.", 1, 0, null, "00-10 20-10 00 20")]
    [InlineData(".../.1.", 0, 0, null, "")]
    [InlineData(".../1..", 2, 1, null, "01-00 10-00 01 10 10-11 01-11 10-20 01-11-21 10-20-21 10-11-21")]
    public void MovesComeNearestAndStraightestFirstAndStayBelowTheEnemies(
        string rows, int across, int along, int? cap, string paths) =>
        Assert.Equal(paths, string.Join(' ', Generator.GenerateAll(Draw(rows, across, along), new(cap)).Select(Path)));

    /// <summary>
    /// The order of directions depends on the start cell: from 23 it is up, left, right, down, but
    /// from 11 it is right, up, down, left. Cells off the board drop out, as below 10 in the last
    /// case.
    /// </summary>
    [Theory]
    [InlineData("..../..../..1./..../..../....", "24 13 33 22")]
    [InlineData("..../.1../....", "21 12 10 01")]
    [InlineData("..../..1./..../....", "21 32 12 23")]
    [InlineData(".../.1.", "00 11 20")]
    public void TheOrderOfNeighboursTurnsWithTheStart(string rows, string cells) =>
        Assert.Equal(cells,
            string.Join(' ', Generator.GenerateAll(Draw(rows)).Where(move => move.Path.Count == 1).Select(Path)));

    /// <summary>
    /// In the second case unit 2 ends on 01 beneath one enemy while unit 1 stays beneath the other,
    /// so both strike. In "e/1" there is no free cell below the enemy's row, so TryDecide returns
    /// false and the expected text is empty.
    /// </summary>
    [Theory]
    [InlineData(".e./.../..2/1..", 0, "2: 22-12")] // The only way to strike, by the earlier of two paths.
    [InlineData("ee./.1./.2.", 0, "2: 00-01")] // Two who strike beat one.
    [InlineData("..e/.../.../1.2", 0, "2: 21")] // Nobody reaches: the one who gets nearest.
    [InlineData("..e/.../.../1.2", 2, "1: 10-11")] // But not one who is possessed.
    [InlineData(".../1.2", 0, "1: 01")] // No enemy: forward, by the shortest path, and the lowest id.
    [InlineData("e/1", 0, "")]
    public void TheBestMoveIsChosen(string rows, int possessed, string expected)
    {
        var isDecided = Deciders.AsInBattle().TryDecide(Draw(rows, possessed: possessed), out var move);

        Assert.Equal(expected, isDecided ? $"{move!.Unit.BattleUnitId}: {Path(move)}" : "");
    }

    [Fact]
    public void AGiantIsOneTargetButTakesAHitInEveryCell()
    {
        var board = Draw("GGG/12.", reach: [new(-1, 1), new(0, 1), new(1, 1)]);

        // Participants are counted by unit and targets by cell struck. Unit 1 reaches two giant
        // cells, its third falling off the board, and unit 2 reaches three: 2 + 3 = 5. The other
        // way, the giant's cells strike downwards and hit 2 + 2 + 1.
        Assert.Equal(2, new AttackAnalyzer().CountAttackParticipants(board, isAlly: true));
        Assert.Equal(5, new AttackAnalyzer().CountAttackTargets(board, isAlly: true));
        Assert.Equal(5, new AttackAnalyzer().CountAttackTargets(board, isAlly: false));
    }

    [Fact]
    public void DistanceIsTakenToTheNearestRowNotTheNearestCell()
    {
        // The enemy at 02 is only 2 steps away, but the one at 31 stands in the nearer row, so its
        // 3 + 1 = 4 is the answer.
        Assert.True(new DistanceAnalyzer()
            .TryGetNearestVerticalManhattanDistance(Draw("e.../...e/...."), new(0, 0), false, out var steps));
        Assert.Equal(4, steps);
    }

    [Fact]
    public void ASimulatedWalkSwapsAlliesAndLeavesItsSourceAlone()
    {
        var board = Draw("./2/1");
        var move = new BattleUnitMove(board.GetAllies()[0], [new(0, 1), new(0, 2)]);

        var after = new BattleBoardMoveSimulator().Simulate(board, move);

        // Unit 1 changes places with unit 2 on its first step, which puts unit 2 on 00, then walks
        // on to the empty 02.
        Assert.Equal([new(0, 2), new(0, 0)], after.GetAllies().SelectMany(after.GetOccupiedPositions));
        Assert.Equal([new(0, 0), new(0, 1)], board.GetAllies().SelectMany(board.GetOccupiedPositions));
    }

    static string Path(BattleUnitMove move) => string.Join('-', move.Path.Select(cell => $"{cell.X}{cell.Y}"));

    static BattleBoardSnapshot Draw(
        string picture, int across = 1, int along = 1, int possessed = 0, IntVector2[]? reach = null)
    {
        // Reversed so that y = 0 is the bottom row and "ahead" for an ally is y + 1.
        var rows = picture.Split('/').Reverse().ToArray();
        // Each "e" is grouped by its own cell and becomes a unit of its own, while equal digits or
        // "G" share the default cell and merge into one unit. Sorting by sign puts allies in id
        // order, which GetAllies()[0] relies on.
        var units = rows.SelectMany((row, y) => row.Select((sign, x) => (Sign: sign, Cell: new IntVector2(x, y))))
            .Where(place => place.Sign != '.')
            .GroupBy(place => (place.Sign, place.Sign == 'e' ? place.Cell : default), place => place.Cell)
            .OrderBy(unit => unit.Key.Sign)
            .ToLookup(unit => char.IsDigit(unit.Key.Sign), unit => Unit(unit.Key.Sign - '0', unit));
        return new BattleBoardSnapshot(rows[0].Length, rows.Length, [.. units[true]], [.. units[false]]);

        // Every occupied cell gets the same reach, one cell ahead unless the caller passes
        // another. A possessed value of 0 matches no unit as long as no picture contains the digit
        // 0.
        BattleUnitSnapshot Unit(int id, IEnumerable<IntVector2> cells) =>
            new(cells.ToDictionary(cell => cell, _ => reach ?? [new(0, 1)]))
            {
                BattleUnitId = id,
                IsMovable = across + along > 0,
                HorizontalMoveRange = across,
                VerticalMoveRange = along,
                IsAttackCapable = true,
                IsAttackTargetInverted = id == possessed,
            };
    }
}

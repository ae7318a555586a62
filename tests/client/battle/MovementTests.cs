/*
 * Checks where units end up after knockbacks, pulls and the enemies' own walk. Knockback tests set
 * values on the pieces or cast a skill, then run ExecKnockback, which resolves all requests
 * together; walking tests run the phases up to the enemy attack. Positions are compared as
 * column,row, with the enemies on the higher rows.
 */
using Corvane.Battle;
using static Corvane.BattleInfo;

namespace Corvane.Tests.Battles;

public class MovementTests : BattleRig
{
    /// <summary>
    /// Runs before every test case, so statuses 8 and 9 are there for whichever case gives them
    /// out.
    /// </summary>
    public MovementTests() => Statuses(
        "'id': 8, 'regist_move_knockback': 2, 'regist_move_forcepull': 1, 'regist_move_horizontal': 3",
        "'id': 9, 'add_hate': 5");

    // Ten rows, so the front line is 5.
    [Theory]
    [InlineData(2, 2, false, "0,8 0,9")]
    [InlineData(2, 1, false, "0,7 0,8")]
    [InlineData(2, -1, false, "0,6 0,7")]
    [InlineData(0, 150, false, "0,6 0,9")]
    [InlineData(-9, -9, false, "0,5 0,6")]
    [InlineData(0, 3, true, "0,6 0,8")]
    [InlineData(-1, -1, true, "0,5 0,7")]
    public void PushesAndPullsInOneColumn(int lower, int upper, bool upperResists, string cells)
    {
        Quest(rows: 10);
        Start([Member(4, 0)], [Enemy(0, 6), Enemy(0, 7)]);
        Give(Foes[1], upperResists ? [8] : []);
        (Body(Foes[0]).knockbackValue, Body(Foes[1]).knockbackValue) = (lower, upper);
        Finish(Fight.ExecKnockback());

        Assert.Equal(cells, Cells(Foes));
        // A request left over would move the unit again at the next knockback.
        Assert.All(Foes, foe => Assert.False(Body(foe).isKnockBack(Piece.KnockBackType.All)));
    }

    /// <summary>
    /// The sideways push has to come after the one down: on row 2 the neighbour at (3, 2) would
    /// block it, while row 1 is free as far as column 4.
    /// </summary>
    [Fact]
    public void ThePlayersSideIsKnockedTheOtherWayAndSidewaysLast()
    {
        Start([Member(0, 0), Member(2, 2), Member(3, 2)], [Enemy(0, 5)]);
        Cast(Foe, Team[0], "'knockback': -9");
        Cast(Foe, Team[1], "'knockback': 1, 'knockback_horizontal': 9");
        Finish(Fight.ExecKnockback());
        Assert.Equal("0,2 4,1 3,2", Cells(Team));
    }

    [Fact]
    public void AGiantsPushesAndPullsPartlyCancelAndItShrugsOffRandomOnes()
    {
        Quest(rows: 10);
        Start([Member(0, 0)], [Giant(1, 5)]);
        var pieces = Foe.GetPieceList();
        (pieces[1].knockbackValue, pieces[2].knockbackValue, pieces[3].knockbackValue) = (3, -2, 1);
        pieces[0].RequestRandomKnockback(2);
        Finish(Fight.ExecKnockback());
        Assert.Equal("1,6", Cells(Foes));
    }

    [Theory]
    [InlineData(2, "1,5")]
    [InlineData(1, "0,5")]
    public void ARandomKnockbackTakesWhicheverWayIsFree(int neighbourColumn, string cell)
    {
        Start([Member(0, 0)], [Enemy(0, 5), Enemy(neighbourColumn, 5)]);
        Cast(Hero, Foe, "'knockback_random': 1");
        Finish(Fight.ExecKnockback());
        Assert.Equal(cell, Cells([Foe]));
    }

    /// <summary>
    /// Status 9 adds 5 hate to the near member, so 4 for the far one is too little and 6 is enough.
    /// Equal hate falls to the nearer.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(4, 9, 1)]
    [InlineData(6, 9, 0)]
    public void AnEnemyGoesAfterTheMostHatedAndThenTheNearest(int hateForFar, int statusOfNear, int target)
    {
        Start([Member(0, 0), Member(3, 2)], [Enemy(4, 4)]);
        Foe.AddHate(hateForFar, Hero.GetMemberId());
        Give(Team[1], statusOfNear);
        Assert.Same(Team[target], BattleManager.FindHateTarget(Foe));
    }

    /// <summary>
    /// A front line at a half rounds to the even row: 3.5 gives 4, 2.5 gives 2. Beyond that the
    /// enemy at (2, 3) may go one cell along each axis, so (9, 9) becomes (3, 4).
    /// </summary>
    [Theory]
    [InlineData(3.5f, 2, 1, 2, 4)]
    [InlineData(2.5f, 2, 1, 2, 2)]
    [InlineData(1, -7, 0, 1, 2)]
    [InlineData(1, 9, 9, 3, 4)]
    public void ADestinationKeepsToTheFrontLineAndTheMoveRange(float frontLine, int wantX, int wantY, int x, int y)
    {
        Start([Member(0, 0)], [Enemy(2, 3)]);
        Board.frontLine = frontLine;
        Assert.Equal(new Vector2Int(x, y), EnemyRoute.Constrain(Foe, new Vector2Int(wantX, wantY), Board));
    }

    /// <summary>
    /// The enemy with weapon type 2 stops two rows from the member at (2, 2); the second one comes
    /// right up to it.
    /// </summary>
    [Fact]
    public void EnemiesWalkToTheirWeaponsDistanceAndSwapWithWhoeverIsInTheWay()
    {
        Start([Member(2, 2)], [Enemy(3, 4, "'weapon_type': 2"), Enemy(2, 4), Enemy(0, 5)]);
        RunUntil(ProcessPhase.EnemyAttack);

        // The first swaps the second aside to (3, 4), which then walks down and left.
        Assert.Equal("2,4 2,3 1,4", Cells(Foes));
    }

    /// <summary>
    /// The giant is two rows high and would stick out above the top row if it took the cell at row
    /// 5.
    /// </summary>
    [Fact]
    public void AWalkEndsWhereASwapWithAGiantWouldNotFit()
    {
        Start([Member(2, 2)], [Enemy(2, 5), Giant(2, 3), Enemy(1, 3)]);
        RunUntil(ProcessPhase.EnemyAttack);
        Assert.Equal("2,5 2,3 1,3", Cells(Foes));
    }

    /// <summary>
    /// One step along each axis per turn, so column 0 is approached but not yet reached.
    /// </summary>
    [Fact]
    public void AGiantBearsDownOnItsTargetsColumn()
    {
        Start([Member(0, 1)], [Giant(2, 4)]);
        RunUntil(ProcessPhase.EnemyAttack);
        Assert.Equal("1,3", Cells(Foes));
    }
}

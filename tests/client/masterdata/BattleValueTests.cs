/*
 * Checks how battle numbers are derived from table rows: growth with level, the rounding of each
 * kind of value, and the cells that weapons and skills reach. Most tests build a row directly and
 * call one getter, while those about loading go through the static tables with JSON. The reach
 * tests share AssertReach, which holds the list of cells and the test of a single cell to the same
 * answer.
 */
using System.Numerics;
using Corvane.Data;
using Corvane.MasterData;

namespace Corvane.Tests.Tables;

public class BattleValueTests : GameRig
{
    /// <summary>
    /// Without a max, damage and healing grow towards twice the start: at level 50, 3 gives 4.5 and
    /// rounds to 4, and 5 gives 7.5 and rounds to 8. Turns without a max stay at the start. A start
    /// of 0 with a max of 10 adds no damage, yet gives 5 healing and 5 turns. Levels outside 0 to
    /// 100 act as the nearer end.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 50, 4, 4, 3)]
    [InlineData(5, 0, 50, 8, 8, 5)]
    [InlineData(5, 0, 10, 6, 6, 5)]
    [InlineData(-3, 0, 50, -4, -4, -3)]
    [InlineData(-5, 0, 50, -8, -8, -5)]
    [InlineData(0, 10, 50, 0, 5, 5)]
    [InlineData(3, 5, 150, 5, 5, 5)]
    [InlineData(3, 5, -10, 3, 3, 3)]
    public void StatusAdditionsGrowByTheirOwnRuleAndRoundHalfToEven(
        int start, int max, int level, int damage, int healing, int turns)
    {
        // With two dollar signs only doubled braces are filled in, so the single braces of the
        // JSON stay as they are.
        Master_Status.Load($$"""
            [{"id":1, "damage_add":{{start}},"damage_add_max":{{max}}, "hot_add":{{start}},"hot_add_max":{{max}},
              "turn":{{start}},"turn_max":{{max}}}]
            """);

        var status = Master_Status.Get(1);
        Assert.Equal(
            (damage, healing, turns),
            (status.GetDamageAddValue(level), status.GetHOTAddValue(level), status.GetBuffTurn(level)));
    }

    /// <summary>
    /// A status without a max heads for double when it starts above 100 and for half when below:
    /// 120 heads for 240 and is 1.8 at level 50, and 80 ends at 0.4. A skill takes the missing max
    /// as 0, so 120 falls to 60 and gives 0.6.
    /// </summary>
    [Theory]
    [InlineData(120, 0, 50, 1.8f, 0.6f)]
    [InlineData(80, 0, 100, 0.4f, 0f)]
    [InlineData(100, 0, 100, 1f, 0f)]
    [InlineData(100, 100, 37, 1f, 1f)]
    [InlineData(150, 200, 50, 1.75f, 1.75f)]
    [InlineData(0, 0, 50, 0f, 0f)]
    public void OnlyAStatusMultiplierHasADefaultMax(int start, int max, int level, float status, float skill)
    {
        var row = new Master_Status { damageMult = start, maxDamageMultRaw = max };

        Assert.Equal(status, row.GetDamageMultValue(level));
        Assert.Equal(skill, new Master_Skill_Effect { mult = start, multMax = max }.GetMultValue(level));
    }

    /// <summary>
    /// The rate doubles by level 100, so 30 at level 50 gives 45. A plus is added after that growth
    /// (60 + 20), a negative one is ignored, and the result stops at 100. The last row is 7.7,
    /// shown as 7.
    /// </summary>
    [Theory]
    [InlineData(30, 50, 0, 45)]
    [InlineData(30, 100, 20, 80)]
    [InlineData(30, 100, -20, 60)]
    [InlineData(90, 100, 0, 100)]
    [InlineData(7, 10, 0, 7)]
    public void TheShownRateRoundsDownExceptForFloatError(int rate, int level, int plus, int shown) =>
        Assert.Equal(shown, new Master_Skill_Effect { rate2Use = rate }.GetUseRatePercent(level, plus));

    [Fact]
    public void HealingAddsAShareOfTheTargetsHpToTheRoundedFlatAmount()
    {
        // At level 50 the flat 3 grows to 4.5 and rounds to 4 before the share of 123.4 is added,
        // which gives 127. Rounding only the sum, 127.9, would give 128.
        var effect = new Master_Skill_Effect { addHp = 3, addHpRateByUpper = 10, addHpRateByUpperMax = 10 };

        Assert.Equal(127, effect.GetAddHpValue(50, 1234));
    }

    /// <summary>
    /// At level 50 a start of 80 gives 130. The starts 0 and 40 come back as 100, the floor that
    /// stands for unchanged HP.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(40, 100)]
    [InlineData(80, 130)]
    public void TheHpMultiplierNeverLowersHp(int start, int atFifty) =>
        Assert.Equal(atFifty, new Master_Skill_Effect { HpMultiplier = start }.GetHpMultiplierValue(50));

    /// <summary>
    /// The centre lies the given distance ahead and comes first, followed by the cells to the
    /// sides, those nearer and farther, and the diagonals. A diagonal range of -1 fills the whole
    /// rectangle instead, row by row from the nearest.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0, "0,1 -1,1 1,1 0,0 0,2")]
    [InlineData(2, 0, 0, 1, "0,2 -1,1 1,1 -1,3 1,3")]
    [InlineData(0, 1, 1, -1, "-1,-1 0,-1 1,-1 -1,0 0,0 1,0 -1,1 0,1 1,1")]
    public void AWeaponReachesItsCellsInOrder(int distance, int h, int v, int d, string cells) =>
        AssertReach(cells, new Master_Weapon { distance = distance, rangeH = h, rangeV = v, rangeD = d });

    /// <summary>
    /// The side distance moves the centre across, so 2 gives 2,1 with 1,1 and 3,1 beside it. In the
    /// square case the diagonals at distance 1 are already covered and must not be listed twice, so
    /// only the four at distance 2 follow.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 0, 1, "0,1 -1,1 1,1 -1,0 1,0 -1,2 1,2")]
    [InlineData(false, 2, 1, 0, 0, "2,1 1,1 3,1")]
    [InlineData(true, 0, 0, 1, 2, "-1,-1 0,-1 1,-1 -1,0 0,0 1,0 -1,1 0,1 1,1 -2,-2 2,-2 -2,2 2,2")]
    public void ASkillReachesItsCellsInOrder(bool square, int side, int distance, int v, int d, string cells) =>
        AssertReach(cells, new Master_Skill_Effect
        {
            isSquare = square,
            distanceH = side,
            distance = distance,
            rangeH = 1,
            rangeV = v,
            rangeD = d,
        });

    /// <summary>
    /// 2.5 rounds to 2 and is within reach 2, but 3.5 rounds to 4 and is beyond reach 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2, true)]
    [InlineData(3.5f, 3, false)]
    public void HalfACellRoundsToEven(float x, int reach, bool inside) =>
        Assert.Equal(inside, new Master_Weapon { rangeH = reach }.IsWithinRange(Vector2.Zero, new(x, 0), 1));

    /// <summary>
    /// The bracketed timing and the target before the effect are dropped. The full-width sign and
    /// the doubled plain one each make a single line break.
    /// </summary>
    [Theory]
    [InlineData("[攻撃時]敵に毒＆火傷&&呪い", "毒|火傷|呪い")]
    [InlineData("毒＆火傷", "毒|火傷")]
    public void TheCutinNamesOnlyWhatTheEffectDoes(string text, string lines) => Assert.Equal(
        lines.Split('|'),
        new Master_Skill_Effect { OriginalEffectText = text }.GetCutinText().Split(Environment.NewLine));

    [Fact]
    public void ASkillsEffectsComeInSerialOrderAcrossLoads()
    {
        // The second load brings an earlier effect for skill 5, so the list must be put in order
        // again and the first load's rows must be kept.
        Master_Skill_Effect.Load("""[{"skill_id":5,"effect_serial_id":2}, {"skill_id":6,"effect_serial_id":1}]""");
        Master_Skill_Effect.Load("""[{"skill_id":5,"effect_serial_id":1}]""");

        Assert.Equal([1, 2], Master_Skill_Effect.FindBySkillId(5).Select(effect => effect.effectSerialId));
    }

    [Fact]
    public void EvolutionStepZeroIsAlwaysTheSkillItself()
    {
        // The row claims that step 0 turns skill 501 into 9, and this is overruled without a log
        // line, as the last check shows.
        Master_SkillEvolution.Load("""[{"skill_id":501,"evolution_count":0,"after_skill_id":9}]""");
        Assert.Equal([501], Master_SkillEvolution.findById(501).Values);

        Master_SkillEvolution.Load("""[{"skill_id":501,"evolution_count":1,"after_skill_id":601}]""");

        Assert.Equal([501, 601], Master_SkillEvolution.findById(501).Values);
        Assert.Equal(501, Master_SkillEvolution.Get(501, 0).afterSkillId);
        Assert.Empty(Logged);
    }

    /// <summary>The list of cells and the test of one cell must agree, also for a unit that faces down.</summary>
    static void AssertReach(string cells, IRange reach)
    {
        // This comparison is strict about order, while the later one sorts both sides because the
        // scan visits cells column by column.
        Assert.Equal(cells, string.Join(' ', reach.GetRange().Select(cell => $"{cell.x},{cell.y}")));

        // The unit stands at 10,10 and faces down, so a cell y ahead lies at 10 - y. The scan runs
        // from -5 to 5 both ways, wider than the listed cells, so that a cell wrongly reported as
        // inside is also found. A longer reach in a new row needs a wider scan.
        var inside =
            from x in Enumerable.Range(-5, 11)
            from y in Enumerable.Range(-5, 11)
            where reach.IsWithinRange(new(10, 10), new(10 + x, 10 - y), -1)
            select $"{x},{y}";
        Assert.Equal(cells.Split(' ').Order(), inside.Order());
    }
}

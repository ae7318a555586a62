/*
 * Checks the arithmetic of PowerUpRules directly, with no server or account: the experience, stat
 * points, skill gain and coins that a list of items yields. Item builds a plain material, and the
 * tests change the properties that matter to them.
 */
namespace Corvane.Server.Tests;

public class PowerUpRulesTests
{
    static readonly CardRow Card = new(1, 1, "", Rarity: 4, Cost: 1, Element: 1, WeaponType: 2);

    /// <summary>
    /// Two items give 160 together, 80 each; with element 1 or 0 that becomes 160 * 1.2 = 192.
    /// </summary>
    [Theory]
    [InlineData(1, 192)]
    [InlineData(0, 192)]
    [InlineData(3, 160)]
    public void ItemsOfTheCardsElementOrOfNoneGiveAFifthMore(int element, int exp) =>
        Assert.Equal(exp, PowerUpRules.Exp(Card, Enumerable.Repeat(Item(rarity: 2) with { Element = element }, 2)));

    /// <summary>
    /// Each piece adds its Lv of 5. From 995 the second seed adds nothing past 1,000, while the
    /// second flower goes on to 1,005. A seed used at 1,500 leaves the figure there instead of
    /// lowering it to 1,000.
    /// </summary>
    [Theory]
    [InlineData(SeedType.Hp, 0, 6, 30, 5 * 100 + 200)]
    [InlineData(SeedType.Hp, 995, 2, 1_000, 5_050 + 7_600)]
    [InlineData(SeedType.HpFlower, 995, 2, 1_005, 5_050 + 7_600)]
    [InlineData(SeedType.AtkFlower, 1_999, 1, 2_000, 15_025)]
    [InlineData(SeedType.Atk, 1_500, 1, 1_500, 11_350)]
    internal void SeedsStopAtAThousandAndFlowersAtTwo(SeedType type, int plus, int count, int after, int coins)
    {
        var seed = Item(rarity: 2) with { ItemKind = ItemKind.Seed, InteriorType = (int)type, Lv = 5 };

        Assert.Equal((after, coins), PowerUpRules.GrowStat(plus, Enumerable.Repeat(seed, count)));
    }

    /// <summary>
    /// One item costs level * level * 4 + 100, so 104 at level 1. Five items gain 3,000 hundredths,
    /// which is 30 levels, so the sixth is priced at level 31: 3,944 coins, for a gain of 420
    /// instead of 600.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 2, 5, 3_000, 5 * 104)]
    [InlineData(1, 4, 2, 6, 3_000 + 420, 5 * 104 + 31 * 31 * 4 + 100)]
    [InlineData(10, 1, 3, 5, 90, 2_500)]
    [InlineData(1, 5, 2, 1, 0, 104)]
    public void SkillGainAndPriceAreWorkedOutEveryFiveItems(
        int level, int rarity, int weapon, int count, int hundredths, int coins)
    {
        ItemRow[] items = [.. Enumerable.Repeat(Item(rarity) with { WeaponType = weapon }, count)];

        Assert.Equal((hundredths, coins), PowerUpRules.TrainSkill(Card, level, items));
    }

    static ItemRow Item(int rarity) => new(1, "", ItemKind.LevelUp, rarity, 0, 0, 0, 0);
}

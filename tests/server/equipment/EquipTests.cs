/*
 * Checks how polish raises the level of an equip, through the server's requests and once on
 * EquipLevels directly. Levels are priced in groups of ten, and an upgrade must use up its polish
 * in whole levels. Each group passed through may give a polish back by chance, so the tests add
 * the reported bonus to what they expect to be left. Most set the level, the cap or the stock
 * first, so the result does not depend on what the account began with.
 */
namespace Corvane.Server.Tests;

public class EquipTests : ServerTest
{
    const int Polish = 1004;

    [Theory]
    [InlineData(1, 20, 5, 6, 1)]
    [InlineData(1, 20, 15, 13, 2)]
    [InlineData(9, 20, 3, 11, 2)]
    [InlineData(18, 20, 4, 20, 1)]
    public void PolishRaisesTheLevelAsThePreviewCountsIt(int lv, int maxLv, int count, int after, int groups)
    {
        // With 15 polish from level 1, nine lead to level 10 and the other six buy three levels at
        // two each: level 13, across two groups.
        var player = Account(Accounts.Veteran);
        var id = player.Stored.Equips.Keys.First();
        // The copy changes only the level and its cap and keeps the rest of the equip.
        player.Change(call => call.Player.Equips[id] = call.Player.Equips[id] with { Lv = lv, MaxLv = maxLv });
        var held = player.Stored.Count(Polish);

        var answer = player.Do("/equip/combine", new { equip_id = id, use_items = $"{Polish}_{count}" });

        // The bonus is random, so it is read from the answer and counted into the stock below
        // instead of being fixed.
        var bonus = answer.List("levelGroupResults").Sum(result => result.Int("tokenBonus"));
        Assert.Equal((lv, after, maxLv), (answer["before"]!.Int("lv"), answer["after"]!.Int("lv"),
            answer["after"]!.Int("maxLv")));
        Assert.Equal(groups, answer.List("levelGroupResults").Length);
        Assert.Equal(held - count + bonus, player.Stored.Count(Polish));
        Assert.Equal(held - count + bonus, answer.Announced(Polish));
        Assert.Equal(after, player.Stored.Equips[id].Lv);
        Assert.Equal(after, answer.Actions("equipCard").Single().Int("lv"));
    }

    // Levels 1 to 9 cost one polish each and 10 to 19 two each, so 29 take level 1 to the top of 20.
    [Theory]
    [InlineData(10, 20, 1)]
    [InlineData(10, 20, 3)]
    [InlineData(1, 20, 30)]
    [InlineData(1, 20, 1000)]
    public void PolishThatWouldNotAllGoIntoWholeLevelsIsRefused(int lv, int maxLv, int count)
    {
        // At level 10, one polish is half a level and three are one and a half. From level 1, 30
        // is one more than the 29 that reach the top.
        var player = Account(Accounts.Veteran);
        var id = player.Stored.Equips.Keys.First();
        player.Change(call =>
        {
            // The stock covers even the largest request, so none of these is refused for lack of
            // polish.
            call.Player.Items[Polish] = 1000;
            call.Player.Equips[id] = call.Player.Equips[id] with { Lv = lv, MaxLv = maxLv };
        });

        Refused(player, "/equip/combine", new { equip_id = id, use_items = $"{Polish}_{count}" });
    }

    [Theory]
    [InlineData(1, 20, 7, 3)]
    [InlineData(8, 20, 5, 9)]
    [InlineData(18, 20, 40, 20)]
    [InlineData(25, 40, 0, 30)]
    public void CountsTruncateAndALevelWithoutARowIsFree(int lv, int maxLv, int items, int after)
    {
        // 3,000 a polish in the first group is three polish a level; the third group, levels 20 to 29, has no row.
        var levels = new EquipLevels(
            [new(Polish, 1, 3_000, 0.1), new(Polish, 2, 10_000, 0.1), new(Polish, 4, 5_000, 0.1)]);

        // From level 1, seven polish buy two levels at three each and one is left over. From 25,
        // the levels up to 30 cost nothing, so the level rises with no polish at all and stops
        // where the next priced group begins.
        Assert.Equal(after, levels.After(lv, maxLv, items));
    }

    [Fact]
    public void AboutOneGroupInTenGivesAPolishBack()
    {
        var player = Account(Accounts.Veteran);
        var id = player.Stored.Equips.Keys.First();
        var bonuses = 0;
        for (var attempt = 0; attempt < 200; attempt++)
        {
            // Stock and level are put back each time, so every attempt is the same single step
            // inside the first group and Single finds one result.
            player.Change(call => call.Player.Items[Polish] = 60);
            player.Change(call => call.Player.Equips[id] = call.Player.Equips[id] with { Lv = 1, MaxLv = 20 });
            var answer = player.Do("/equip/combine", new { equip_id = id, use_items = $"{Polish}_1" });
            bonuses += answer.List("levelGroupResults").Single().Int("tokenBonus");
        }

        // One in ten of 200 attempts is 20; the wide range leaves room for chance.
        Assert.InRange(bonuses, 8, 40);
    }

    [Fact]
    public void TheListCountsThePiecesHeld()
    {
        var player = Account(Accounts.Veteran);

        var answer = player.Do("/equip/list");

        Assert.Equal(player.Stored.Equips.Count, answer.Int("count"));
        Assert.Equal(player.Stored.Equips.Count, answer.List("equips").Length);
    }

    [Fact]
    public void CombiningRefusesWhatItCannotDo()
    {
        var player = Account(Accounts.Veteran);
        var id = player.Stored.Equips.Keys.First();
        // An equip that exists in the catalog but that the player does not hold.
        var missing = Catalog.Equips.Keys.First(equip => !player.Stored.Equips.ContainsKey(equip));

        // In turn: an item that is not polish, no pieces, 61 pieces, a negative count and no count
        // at all.
        Refused(player, "/equip/combine", new { equip_id = id, use_items = "1101_1" });
        Refused(player, "/equip/combine", new { equip_id = id, use_items = $"{Polish}_0" });
        Refused(player, "/equip/combine", new { equip_id = id, use_items = $"{Polish}_61" });
        Refused(player, "/equip/combine", new { equip_id = id, use_items = $"{Polish}_-1" });
        Refused(player, "/equip/combine", new { equip_id = id, use_items = $"{Polish}" });
        Refused(player, "/equip/combine", new { equip_id = missing, use_items = $"{Polish}_1" });
        // At the cap there is no level left to buy, so even one polish is refused.
        player.Change(call => call.Player.Equips[id] = call.Player.Equips[id] with { Lv = 20, MaxLv = 20 });
        Refused(player, "/equip/combine", new { equip_id = id, use_items = $"{Polish}_1" });
    }
}

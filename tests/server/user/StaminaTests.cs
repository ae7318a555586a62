/*
 * Checks how AP and DP come back with time and through items. The tests drain or fill a counter,
 * and After advances the clock and reads the counter from /user/status, so the waits in one test
 * add up.
 */
namespace Corvane.Server.Tests;

public class StaminaTests : ServerTest
{
    [Fact]
    public void ApGainsAPointEvery480SecondsUpToItsMaximum()
    {
        var player = Account(Accounts.Veteran);
        var max = Catalog.Ranks[player.Stored.Rank].ApMax;
        // Time passed at full AP must not count towards the next point: the 480 seconds start at
        // the drain, so 479 later one is still missing.
        Clock.Advance(TimeSpan.FromSeconds(100));
        player.Change(call => call.Ap.Drain(3));

        Assert.Equal((max - 3, 1), After(479, player, "stamina"));
        Assert.Equal((max - 2, 480), After(1, player, "stamina"));
        // 480 of the 500 seconds give a point and the other 20 count towards the next, leaving
        // 460.
        Assert.Equal((max - 1, 460), After(500, player, "stamina"));
        Assert.Equal((max, 0), After(1_000_000, player, "stamina"));
    }

    [Fact]
    public void DpGainsAPointAtFourInTheMorningInJapan()
    {
        var player = Account(Accounts.Veteran);
        player.Change(call => call.Dp.Drain(2));

        // The clock starts at noon in Japan, sixteen hours before four in the morning. After that
        // the next point is a full day away.
        Assert.Equal((3, 1), After(16 * 3_600 - 1, player, "dungeonStamina"));
        Assert.Equal((4, 86_400), After(1, player, "dungeonStamina"));

        var gain = player.Do("/item/use", new { item_id = 1001, value = 1 }).Actions("getStamina").Single();
        Assert.Equal((2, 5), (gain.Int("staminaType"), gain.Int("nowValue")));
    }

    [Fact]
    public void ItemsLiftApPastItsMaximumAndStonesArePaidFreeOnesFirst()
    {
        var player = Account(Accounts.Veteran);
        var max = Catalog.Ranks[player.Stored.Rank].ApMax;
        player.Change(call => call.Player.Items[ItemIds.FreeStone] = 1);
        int Use(int item_id, int num) => player.Do("/user/useRepairItem", new { item_id, num }).Int("ap");

        Assert.Equal(max + 30, Use(ItemIds.SmallApPotion, 3));
        Assert.Equal(3 * max + 30, Use(ItemIds.PaidStone, 2));
        // Two stones were asked for by the paid id: the single free one went first, then one of
        // the 50 paid ones.
        Assert.Equal((0, 49), (player.Stored.Count(ItemIds.FreeStone), player.Stored.Count(ItemIds.PaidStone)));
        // Above the maximum, time neither adds AP nor takes it away, and no next point is
        // announced.
        Assert.Equal((3 * max + 30, 0), After(5_000, player, "stamina"));

        Refused(player, "/user/useRepairItem", new { item_id = ItemIds.Coin, num = 1 });
        Refused(player, "/user/useRepairItem", new { item_id = ItemIds.FullApPotion, num = int.MaxValue });
        Refused(player, "/item/use", new { item_id = ItemIds.Coin, value = 1 });
    }

    (int Value, int NextIn) After(int seconds, ScriptedPlayer player, string counter)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        var status = player.Do("/user/status")[counter]!;
        return (status.Int("nowValue"), status.Int("nextRepairSec"));
    }
}

/*
 * Checks the rules that turn elapsed time into stamina and login texts. The tests build a counter
 * from JSON, move the host's clock and compare what the counter then reports, with cases on both
 * sides of each boundary.
 */
namespace Corvane.Tests;

public sealed class ClockRuleTests : StoreRig
{
    [Theory]
    [InlineData(30, 10, 0)]
    [InlineData(31, 11, 479)]
    [InlineData(31 + 5 * 480, 16, 479)]
    [InlineData(1_000_000, 100, 0)]
    public void ApRefillsOnTheServersSchedule(int seconds, int ap, int secondsToNext)
    {
        // A point comes once its moment has passed: at 30 seconds there are still 10 with 0 left,
        // at 31 there are 11 and 480 - 1 = 479 left. The maximum of 100 ends the count.
        var counter = new Stamina(Json("""{"nowValue": 10, "maxValue": 100, "nextRepairSec": 30}"""));

        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));

        Assert.Equal((ap, secondsToNext), (counter.GetNowValue(), counter.GetNextRepairSec()));
    }

    [Fact]
    public void OnlyASpendFromFullRestartsTheInterval()
    {
        var counter = new Stamina(Json("""{"nowValue": 120, "maxValue": 100}"""));
        Host.Clock.Advance(TimeSpan.FromHours(1));

        Assert.False(counter.UseValue(121));
        // Leaves 90 of 100 and starts a new interval of 480 seconds. The spend of 90 comes 400
        // seconds later and does not restart it, so 80 remain.
        Assert.True(counter.UseValue(30));
        Host.Clock.Advance(TimeSpan.FromSeconds(400));
        Assert.True(counter.UseValue(90));

        Assert.Equal((0, 80), (counter.GetNowValue(), counter.GetNextRepairSec()));
    }

    [Theory]
    [InlineData("2026-02-01T03:59:59+09:00", "2026-02-01T04:00:00+09:00")]
    [InlineData("2026-02-01T04:00:00+09:00", "2026-02-02T04:00:00+09:00")]
    public void DpComesBackAtFourInJapan(DateTimeOffset spent, DateTimeOffset next)
    {
        // The fake clock cannot be set back, so the cases must lie after the host's starting time.
        Host.Clock.SetUtcNow(spent.ToUniversalTime());
        var counter = new DungeonStamina(Json("""{"nowValue": 3, "maxValue": 3}"""));

        counter.UseValue(1);

        // The comparison is by instant, whatever the offset. A spend at four o'clock sharp waits
        // for the next day.
        Assert.Equal(next, counter.GetNextRepairTime());
    }

    [Fact]
    public void TheLastLoginUsesTheLargestUnitThatFits()
    {
        LoadGameTexts((178, "Seen"), (435, "now"), (436, "m"), (72, "h"), (437, "d"), (65, "d+"));
        var now = Host.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Units are rounded down, so 3,599 seconds are 59m. A time in the future counts as now,
        // and the last entry stands for a timestamp of 0.
        long[] secondsAgo = [-50, 299, 300, 3_599, 86_399, 2_591_999, 2_592_000, now];

        Assert.Equal(
            ["now", "now", "5m", "59m", "23h", "29d", "30d+", "30d+"],
            secondsAgo.Select(ago => User_SupportPlayer.CalcLastLoginString(now - ago).Replace("Seen\n", "")));
    }
}

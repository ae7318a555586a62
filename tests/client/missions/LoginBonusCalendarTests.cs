/*
 * Checks which gifts the login calendar gives for a day and which total-day gifts come next. The
 * constructor loads the bonus rows for each test, and Dispose unloads the tables because they are
 * static.
 */
using Corvane.MasterData;

namespace Corvane.Tests;

public sealed class LoginBonusCalendarTests : GameRig
{
    public LoginBonusCalendarTests() => Master_Loginbonus.Load("""
        [{"id": 1, "day_n": 2, "item_id": 50, "item_value": 3}, {"id": 2, "is_total": 1, "day_n": 7},
         {"id": 3, "is_total": 1, "day_n": 20}, {"id": 4, "is_total": 1, "day_n": 10},
         {"id": 5, "is_total": 1, "day_n": 10},
         {"id": 6, "is_total": 1, "day_n": 30}]
        """);

    public override void Dispose()
    {
        MasterTables.UnloadAll();
        base.Dispose();
    }

    [Fact]
    public void ADayWithoutRowsFallsBackOnTheBuiltInGifts()
    {
        Assert.Equal([(50, 3)], LoginBonusCalendar.ItemsOfDay(2));
        // Row 2 is also for day 7 but counts total days, so it doesn't replace the built-in gifts.
        Assert.Equal([(4, 1), (5, 2)], LoginBonusCalendar.ItemsOfDay(7));
    }

    // The first week's gifts are among them, as the login grants them and its popup tells of them.
    [Theory]
    [InlineData(1, new[] { 2, 4 })]
    [InlineData(7, new[] { 2, 4 })]
    [InlineData(8, new[] { 4, 3 })]
    [InlineData(10, new[] { 4, 3 })]
    [InlineData(21, new[] { 6 })]
    [InlineData(31, new int[0])]
    public void TheNextTotalGiftsAreThoseOfTheTwoNearestDays(int totalDays, int[] rows) =>
        Assert.Equal(rows, LoginBonusCalendar.NextTotalBonuses(totalDays).Select(row => row.Id));
}

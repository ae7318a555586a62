using Corvane.MasterData;
using static Corvane.CSDEF;

namespace Corvane;

/// <summary>Which rewards the login bonus shows for which day.</summary>
public static class LoginBonusCalendar
{
    /// <summary>By day of the week, for the days that the master table leaves out.</summary>
    static readonly (int ItemId, int ItemValue)[][] DEFAULT_LOGIN_BONUS =
    [
        [(ITEM_FRIENDPT, 10000), (ITEM_RECOVERAPMINI, 2)],
        [(ITEM_FREESTONE, 1), (ITEM_RECOVERAPMINI, 2), (ITEM_COIN, 20000)],
        [(ITEM_FRIENDPT, 10000), (ITEM_RECOVERAPHALF, 2)],
        [(ITEM_FREESTONE, 2), (ITEM_RECOVERAPHALF, 2), (28, 5)],
        [(ITEM_COIN, 20000), (ITEM_RECOVERAPHALF, 2)],
        [(ITEM_FREESTONE, 2), (ITEM_RECOVERAPALL, 1), (ITEM_AR_TICKET, 1)],
        [(ITEM_TICKET, 1), (ITEM_RECOVERAPALL, 2)],
    ];

    public static int WeekDays => DEFAULT_LOGIN_BONUS.Length;

    /// <param name="day">Of the login week, 1 to 7.</param>
    public static IEnumerable<(int ItemId, int ItemValue)> ItemsOfDay(int day) =>
        Master_Loginbonus.All.Where(row => !row.IsTotal && row.DayN == day).ToList() is [_, ..] rows
            ? rows.Select(row => (row.ItemID, row.ItemValue))
            : DEFAULT_LOGIN_BONUS[day - 1];

    /// <summary>
    /// The rewards of the two nearest total-login days, today included. The first week's welcome gifts are among
    /// them: the login grants them, and its popup tells of them, so the card shows them too.
    /// </summary>
    public static IReadOnlyList<Master_Loginbonus> NextTotalBonuses(int totalDays) =>
        [.. Master_Loginbonus.All
            .Where(row => row.IsTotal && row.DayN >= totalDays)
            .DistinctBy(row => row.DayN)
            .OrderBy(row => row.DayN)
            .Take(2)];
}

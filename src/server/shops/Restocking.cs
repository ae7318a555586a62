namespace Corvane.Server;

/// <summary>When a monthly restock falls, in Japan time.</summary>
static class Restocking
{
    static readonly TimeSpan Offset = TimeSpan.FromHours(9);

    /// <summary>The latest restock at or before <paramref name="now"/>.</summary>
    public static DateTimeOffset Last(Restock restock, DateTimeOffset now)
    {
        var local = now.ToOffset(Offset);
        var moment = In(restock, local.Year, local.Month);
        return moment <= now ? moment : In(restock, local.AddMonths(-1).Year, local.AddMonths(-1).Month);
    }

    static DateTimeOffset In(Restock restock, int year, int month) => new(
        year, month, restock.Day.Clamp(1, DateTime.DaysInMonth(year, month)), restock.Hour.Clamp(0, 23), 0, 0, Offset);

    static int Clamp(this int value, int min, int max) => Math.Clamp(value, min, max);
}

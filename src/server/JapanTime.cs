using System.Globalization;

namespace Corvane.Server;

/// <summary>Days and dates as the game counts them: in Japan time, written without a zone.</summary>
static class JapanTime
{
    public const string NoStart = "2000-01-01 00:00:00";
    public const string NoEnd = "9999-12-31 23:59:59";

    const string Format = "yyyy-MM-dd HH:mm:ss";

    static readonly TimeSpan Offset = TimeSpan.FromHours(9);

    public static string Write(DateTimeOffset moment) =>
        moment.ToOffset(Offset).ToString(Format, CultureInfo.InvariantCulture);

    public static DateOnly Day(DateTimeOffset moment) => DateOnly.FromDateTime(moment.ToOffset(Offset).DateTime);

    /// <summary>The first moment after <paramref name="now"/> at which the clocks show the hour.</summary>
    public static DateTimeOffset Next(int hour, DateTimeOffset now)
    {
        var today = new DateTimeOffset(Day(now), new TimeOnly(hour, 0), Offset);
        return today > now ? today : today.AddDays(1);
    }

    /// <summary>A bound that is no date, such as the tables' all-zero one, is open. The end is exclusive.</summary>
    public static bool InTerm(string? start, string? end, DateTimeOffset now) =>
        !(Parse(start) > now) && !(Parse(end) <= now);

    static DateTimeOffset? Parse(string? text) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? new DateTimeOffset(time, Offset)
            : null;
}

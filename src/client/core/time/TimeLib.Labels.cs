/*
 * Turns the time left until a moment, or the moment itself, into text for the player. Server date
 * strings go through TimeUntil, which measures against the server-corrected clock of the other
 * half of this class; callers that already hold a span use the TimeSpan methods. Words come from
 * the text table by number, and red is added as a rich-text tag around the finished label.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Corvane;

public static partial class TimeLib
{
    const int EndsInText = 715;
    const int TimeIsUpText = 716;
    const int DaysText = 726;
    const int QuestIsOverText = 749;
    const int HoursText = 750;
    const int MinutesText = 751;
    const int SecondsText = 755;
    const int StartsInText = 792;
    const int TimeLeftFormatText = 958;

    /// <summary>The time left until a server date, in red on its last day.</summary>
    [return: NotNullIfNotNull(nameof(date))]
    public static string? GetLeftDateTimeString(string? date, bool withSeconds = false)
    {
        if (date is null)
            return null;

        // An unset date counts as zero here, so it reads as time up too.
        var left = TimeUntil(date);
        if (left <= TimeSpan.Zero)
            return Red(Texts.Get(TimeIsUpText));

        var label =
            Texts.Format(TimeLeftFormatText, left.Days, left.Hours, left.Minutes)
            + (withSeconds ? $"{left.Seconds:00}{Texts.Get(SecondsText)}" : "");
        // Days is the whole-day part: 23:59 left is red, 24:00 is not.
        return left.Days > 0 ? label : Red(label);
    }

    /// <summary>The time left until a quest closes or, when it is not open yet, until it opens.</summary>
    [return: NotNullIfNotNull(nameof(date))]
    public static string? GetLeftDateTimeForQuest(string? date, bool isColored, bool isOpen)
    {
        if (date is null)
            return null;

        var left = TimeUntil(date);
        var days = left.Days > 0 ? $" {left.Days}{Texts.Get(DaysText)}" : "";
        // Only one of hours and minutes is shown: 2 days 3:20 gives days and 3 hours, 2 days 0:20
        // gives days and 20 minutes.
        var rest = left.Hours > 0 ? $" {left.Hours}{Texts.Get(HoursText)}" : $" {left.Minutes}{Texts.Get(MinutesText)}";
        var label = left > TimeSpan.Zero
            ? Texts.Get(isOpen ? EndsInText : StartsInText) + days + rest
            : Texts.Get(QuestIsOverText);
        // A quest that is over has less than one day left as well, so its label also turns red
        // when coloured.
        return isColored && left.Days < 1 ? Red(label) : label;
    }

    public static string? GetLeftDateTimeStart(TimeSpan left) => PrefixedSpan(StartsInText, left);

    public static string? GetLeftDateTimeEnd(TimeSpan left) => PrefixedSpan(EndsInText, left);

    /// <summary>
    /// Totals decide which units appear, so a zero in the middle stays: 1 day 0:05 gives 1 day, 0
    /// hours, 5 minutes. Seconds are dropped, and 45 seconds gives 0 minutes.
    /// </summary>
    public static string TimeSpanToFormat(TimeSpan span) =>
        (span.TotalDays >= 1 ? $"{span.Days}{Texts.Get(DaysText)}" : "")
        + (span.TotalHours >= 1 ? $"{span.Hours}{Texts.Get(HoursText)}" : "")
        + $"{span.Minutes}{Texts.Get(MinutesText)}";

    /// <summary>
    /// A negative span gives null, while exactly zero still gives a label with 0 minutes.
    /// </summary>
    static string? PrefixedSpan(int prefix, TimeSpan span) =>
        span < TimeSpan.Zero ? null : Texts.Get(prefix) + TimeSpanToFormat(span);

    /// <summary>
    /// A moment on the device's clock, to the minute, with the clock named, as "2027-01-07 00:00 UTC+9".
    /// </summary>
    public static string ShownWithZone(DateTimeOffset moment) => ShownWithZone(moment, Clock.TimeZone);

    public static string ShownWithZone(DateTimeOffset moment, TimeZoneInfo zone)
    {
        var local = TimeZoneInfo.ConvertTime(moment, zone);
        // Taken from the converted moment, so daylight saving counts as of that date, not as of
        // today.
        var offset = local.Offset;
        var sign = offset < TimeSpan.Zero ? "-" : "+";
        // Hours and Minutes are both negative west of UTC, hence the separate sign and Abs: -03:30
        // becomes "UTC-3:30".
        var zoneName = offset == TimeSpan.Zero ? "UTC"
            : offset.Minutes == 0 ? $"UTC{sign}{Math.Abs(offset.Hours)}"
            : $"UTC{sign}{Math.Abs(offset.Hours)}:{Math.Abs(offset.Minutes):00}";
        return $"{local.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)} {zoneName}";
    }

    /// <summary>
    /// The subtraction binds before ??, so a date that does not parse makes the difference null and
    /// then zero.
    /// </summary>
    static TimeSpan TimeUntil(string date) => StringToDateTime(date) - getNowDateTime() ?? TimeSpan.Zero;

    static string Red(string label) => $"<color=red>{label}</color>";
}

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

        var left = TimeUntil(date);
        if (left <= TimeSpan.Zero)
            return Red(Text(TimeIsUpText));

        var label =
            string.Format(CultureInfo.InvariantCulture, Text(TimeLeftFormatText), left.Days, left.Hours, left.Minutes)
            + (withSeconds ? $"{left.Seconds:00}{Text(SecondsText)}" : "");
        return left.Days > 0 ? label : Red(label);
    }

    /// <summary>The time left until a quest closes or, when it is not open yet, until it opens.</summary>
    [return: NotNullIfNotNull(nameof(date))]
    public static string? GetLeftDateTimeForQuest(string? date, bool isColored, bool isOpen)
    {
        if (date is null)
            return null;

        var left = TimeUntil(date);
        var days = left.Days > 0 ? $" {left.Days}{Text(DaysText)}" : "";
        var rest = left.Hours > 0 ? $" {left.Hours}{Text(HoursText)}" : $" {left.Minutes}{Text(MinutesText)}";
        var label = left > TimeSpan.Zero
            ? Text(isOpen ? EndsInText : StartsInText) + days + rest
            : Text(QuestIsOverText);
        return isColored && left.Days < 1 ? Red(label) : label;
    }

    public static string? GetLeftDateTimeStart(TimeSpan left) => PrefixedSpan(StartsInText, left);

    public static string? GetLeftDateTimeEnd(TimeSpan left) => PrefixedSpan(EndsInText, left);

    public static string TimeSpanToFormat(TimeSpan span) =>
        (span.TotalDays >= 1 ? $"{span.Days}{Text(DaysText)}" : "")
        + (span.TotalHours >= 1 ? $"{span.Hours}{Text(HoursText)}" : "")
        + $"{span.Minutes}{Text(MinutesText)}";

    static string? PrefixedSpan(int prefix, TimeSpan span) =>
        span < TimeSpan.Zero ? null : Text(prefix) + TimeSpanToFormat(span);

    static TimeSpan TimeUntil(string date) => StringToDateTime(date) - getNowDateTime() ?? TimeSpan.Zero;

    static string Red(string label) => $"<color=red>{label}</color>";

    static string Text(int number) => LocalizeManager.GetLocalizeGameText(number);
}

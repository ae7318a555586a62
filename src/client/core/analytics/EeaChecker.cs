namespace Corvane;

/// <summary>Guesses from the time zone whether the player is in the European Economic Area.</summary>
public sealed class EeaChecker
{
    static readonly (double Min, double Max) RANGE_OFFSET_HOURS_EEA = (-1, 2);

    // A desktop may spell a zone's name out, so each is listed both ways.
    static readonly string[] TIMEZONE_LIST_NOT_IN_EEA =
    [
        "CVT", "Cape Verde Standard Time",
        "WAT", "West Africa Standard Time",
        "CAT", "Central Africa Time",
        "SAST", "South Africa Standard Time",
        "IST", "Israel Standard Time",
    ];

    public static double GetStandardOffsetHours(TimeZoneInfo? zone)
    {
        if (zone is null)
            return 0;

        var now = new DateTimeOffset(Clock.UtcNow);
        var rule = zone.IsDaylightSavingTime(now)
            ? zone.GetAdjustmentRules().LastOrDefault(rule => rule.DateStart <= now.Date && now.Date <= rule.DateEnd)
            : null;
        return (zone.GetUtcOffset(now) - (rule?.DaylightDelta ?? TimeSpan.Zero)).TotalHours;
    }

    public bool IsUserInEea() => IsInEea(Clock.TimeZone);

    internal static bool IsInEea(TimeZoneInfo zone)
    {
        var hours = GetStandardOffsetHours(zone);
        return hours >= RANGE_OFFSET_HOURS_EEA.Min && hours <= RANGE_OFFSET_HOURS_EEA.Max
            && !TIMEZONE_LIST_NOT_IN_EEA.Contains(zone.StandardName);
    }
}

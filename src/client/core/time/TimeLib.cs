using System.Globalization;

namespace Corvane;

/// <summary>The server's time: the device's clock, corrected by the date of every answer. Safe on any thread.</summary>
public static partial class TimeLib
{
    public const string WireFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The server's end date for what does not end.</summary>
    public const string Never = "9999-12-31 23:59:59";

    /// <summary>The server's dates are written in this zone, and its days begin there.</summary>
    public static readonly TimeSpan JST_TIMESPAN = TimeSpan.FromHours(9);

    public static readonly DateTimeOffset UNIX_EPOCH = DateTimeOffset.UnixEpoch;

    static long serverTicks;
    static long debugAddSeconds;

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public static TimeSpan ServerTimeSpan => new(Volatile.Read(ref serverTicks));

    /// <summary>How far a test server has wound the game's calendar forward.</summary>
    public static long DebugAddSeconds
    {
        get => Volatile.Read(ref debugAddSeconds);
        set => Volatile.Write(ref debugAddSeconds, value);
    }

    /// <summary>Takes the offset from an answer's Date header. A text that is no date leaves it as it was.</summary>
    public static TimeSpan ReserveServerTime(string? date)
    {
        if (Parse(date) is { } serverNow)
            Volatile.Write(ref serverTicks, (serverNow.UtcDateTime - Clock.UtcNow).Ticks);
        return ServerTimeSpan;
    }

    public static DateTimeOffset getNowDateTime(bool withDebugTime = true) =>
        Clock.UtcNow + ServerTimeSpan + TimeSpan.FromSeconds(withDebugTime ? DebugAddSeconds : 0);

    public static DateTimeOffset getNowDateTimeJst(bool withDebugTime = true) =>
        getNowDateTime(withDebugTime).ToOffset(JST_TIMESPAN);

    public static DateTimeOffset ToOffset(DateTimeOffset moment, TimeSpan offset) => moment.ToOffset(offset);

    public static bool isDayPassed(DateTimeOffset source) => isDayPassed(getNowDateTime(), source);

    /// <summary>Whether the server's day of <paramref name="source"/> is over.</summary>
    public static bool isDayPassed(DateTimeOffset now, DateTimeOffset source, int boundaryHour = 0) =>
        source.ToOffset(JST_TIMESPAN).AddDays(1).AddHours(boundaryHour).Date <= now.ToOffset(JST_TIMESPAN).DateTime;

    /// <summary>The server's day of the week, from Sunday as 0.</summary>
    public static int GetDayOfWeek() => GetDayOfWeek(getNowDateTimeJst());

    public static int GetDayOfWeek(DateTimeOffset moment) => (int)moment.DayOfWeek;

    public static DateTimeOffset UnixtimeToDateTime(long seconds) => ToLocal(UNIX_EPOCH.AddSeconds(seconds));

    public static DateTimeOffset? UnixtimeToDateTime(long? seconds) =>
        seconds is { } value ? UnixtimeToDateTime(value) : null;

    public static long DateTimeToUnixtime(DateTimeOffset moment) =>
        (moment - UNIX_EPOCH).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>A server date in the device's zone; null for one that is not set, such as the zero date.</summary>
    public static DateTimeOffset? StringToDateTime(string? date) =>
        StringToDateTime(date, Clock.TimeZone.GetUtcOffset(Clock.UtcNow));

    public static DateTimeOffset? StringToDateTime(string? date, TimeSpan offset) =>
        (string.IsNullOrWhiteSpace(date) ? null : Parse($"{date} +{JST_TIMESPAN.Hours}")) switch
        {
            // East of Japan, the last hours of the calendar have no date.
            { Year: 9999, DayOfYear: 365 } last when offset > JST_TIMESPAN => last,
            var moment => moment?.ToOffset(offset),
        };

    public static string DateTimeToStringWithoutSec(DateTimeOffset moment) =>
        ToLocal(moment).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    static DateTimeOffset ToLocal(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, Clock.TimeZone);

    static DateTimeOffset? Parse(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment)
            ? moment
            : null;
}

namespace Corvane.MasterData;

public sealed partial class Master_Quest
{
    public const int WEEK_BIT_MONDAY = 1;
    public const int WEEK_BIT_TUESDAY = 2;
    public const int WEEK_BIT_WEDNESDAY = 4;
    public const int WEEK_BIT_THURSDAY = 8;
    public const int WEEK_BIT_FRIDAY = 16;
    public const int WEEK_BIT_SATURDAY = 32;
    public const int WEEK_BIT_SUNDAY = 64;

    internal static readonly IReadOnlyList<(int Bit, DayOfWeek Day)> Week =
    [
        (WEEK_BIT_MONDAY, DayOfWeek.Monday),
        (WEEK_BIT_TUESDAY, DayOfWeek.Tuesday),
        (WEEK_BIT_WEDNESDAY, DayOfWeek.Wednesday),
        (WEEK_BIT_THURSDAY, DayOfWeek.Thursday),
        (WEEK_BIT_FRIDAY, DayOfWeek.Friday),
        (WEEK_BIT_SATURDAY, DayOfWeek.Saturday),
        (WEEK_BIT_SUNDAY, DayOfWeek.Sunday),
    ];

    /// <summary>The game numbers its weekdays as the calendar does, from Sunday as 0.</summary>
    public static int DayOfWeekToInt(DayOfWeek day) =>
        Enum.IsDefined(day) ? (int)day : throw new ArgumentOutOfRangeException(nameof(day));

    public bool InTerm(DateTimeOffset? nowTime = null) => Term.Of(startTime, endTime).IsOpenAt(nowTime ?? Term.Now);

    /// <summary>The open weekdays from Monday to Sunday; null for a quest that names none.</summary>
    public int[]? GetWeekDays()
    {
        int[] days = [.. Week.Where(day => (dayOfWeek & day.Bit) != 0).Select(day => DayOfWeekToInt(day.Day))];
        return days.Length > 0 ? days : null;
    }

    public bool isWeekDay(int doW) => GetWeekDays()?.Contains(doW) ?? false;

    /// <summary>Midnight in Japan of the first open day from the target's date on.</summary>
    public DateTimeOffset? GetNearStartWeekDay(DateTimeOffset target) => NearestDay(target, open: true);

    /// <summary>Midnight in Japan of the first closed day from the target's date on; null if there is none.</summary>
    public DateTimeOffset? GetNearEndWeekDay(DateTimeOffset target) => NearestDay(target, open: false);

    DateTimeOffset? NearestDay(DateTimeOffset target, bool open)
    {
        if (GetWeekDays() is not { } openDays)
        {
            return null;
        }

        return Enumerable.Range(0, Week.Count)
            .Select(step => new DateTimeOffset(target.Date, TimeLib.JST_TIMESPAN).AddDays(step))
            .Where(day => openDays.Contains(DayOfWeekToInt(day.DayOfWeek)) == open)
            .Cast<DateTimeOffset?>()
            .FirstOrDefault();
    }
}

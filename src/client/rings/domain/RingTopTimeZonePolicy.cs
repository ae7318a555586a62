/*
 * Sorts a time of day into night, day or evening.
 */
namespace Corvane.Domain.Ring;

public enum RingTopTimeZone
{
    Night,
    Day,
    Evening,
}

public sealed class RingTopTimeZonePolicy
{
    public static readonly TimeSpan DayStart = TimeSpan.FromHours(5);
    public static readonly TimeSpan EveningStart = TimeSpan.FromHours(17);
    public static readonly TimeSpan NightStart = TimeSpan.FromHours(19);

    /// <summary>
    /// Each span includes its start: 05:00 is Day, 17:00 Evening, 19:00 Night. Night runs past
    /// midnight, hence the "or".
    /// </summary>
    public RingTopTimeZone Resolve(TimeSpan timeOfDay) =>
        timeOfDay < DayStart || timeOfDay >= NightStart ? RingTopTimeZone.Night
        : timeOfDay < EveningStart ? RingTopTimeZone.Day
        : RingTopTimeZone.Evening;
}

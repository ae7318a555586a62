/*
 * Parses both ends with the invariant culture, so the device's locale cannot change how they are
 * read.
 */
using System.Globalization;

namespace Corvane.MasterData;

/// <summary>A window in the device's day. Both ends count, and it cannot cross midnight.</summary>
public sealed class Master_NavigationTimetable
{
    [Column("timetable_id")] public int TimetableId { get; init; }
    [Column("bg_identifier")] public string BgIdentifier { get; init; } = "";

    public TimeSpan StartTime { get; private set; }

    public TimeSpan EndTime { get; private set; }

    /// <summary>
    /// A window from 09:00 to 12:00 includes 12:00:00 but not 12:00:01.
    /// </summary>
    public bool Includes(TimeSpan timeOfDay) => StartTime <= timeOfDay && timeOfDay <= EndTime;

    /// <summary>
    /// Malformed text throws, and a bare "9" would mean nine days, not nine o'clock.
    /// </summary>
    [Column("start_time")]
    void ReadStart(JsonTree json) => StartTime = TimeSpan.Parse(json.AsString, CultureInfo.InvariantCulture);

    [Column("end_time")]
    void ReadEnd(JsonTree json) => EndTime = TimeSpan.Parse(json.AsString, CultureInfo.InvariantCulture);
}

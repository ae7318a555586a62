namespace Corvane.MasterData;

/// <summary>A span between two server dates. Tables differ on its ends, and on what a missing date means.</summary>
readonly record struct Term(DateTimeOffset? Start, DateTimeOffset? End)
{
    public const string NoDate = "0000-00-00 00:00:00";

    public static DateTimeOffset Now => TimeLib.getNowDateTime(true);

    public static Term Of(string? start, string? end) =>
        new(TimeLib.StringToDateTime(start), TimeLib.StringToDateTime(end));

    /// <summary>The start counts and the end does not; a missing bound is open.</summary>
    public bool IsOpenAt(DateTimeOffset time) => !(time < Start) && !(time >= End);

    /// <summary>Both ends count; a missing bound is open.</summary>
    public bool Includes(DateTimeOffset time) => !(time < Start) && !(time > End);

    /// <summary>Both ends count, and both must be there.</summary>
    public bool Encloses(DateTimeOffset time) => Start <= time && time <= End;

    /// <summary>Neither end counts; a missing bound is open.</summary>
    public bool IsRunningAt(DateTimeOffset time) => !(time <= Start) && !(time >= End);

    public bool IsAheadOf(DateTimeOffset time) => time < Start && !(time >= End);
}

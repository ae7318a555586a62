namespace Corvane.Engine.Animation;

/// <summary>A named line of a <see cref="Timeline"/>, bound to the object at a path below the timeline's own.</summary>
public sealed record TimelineTrack(string Name, string Path, params TimelineClip[] Clips);

/// <summary>A named stretch of a track, in seconds.</summary>
public class TimelineClip(string name, double start, double duration)
{
    public string Name => name;

    public double Start => start;

    public double Duration { get; set; } = duration;

    public double End => Start + Duration;
}

/// <summary>Keeps an object active for just this stretch, and its particles at the timeline's time.</summary>
public sealed class ControlClip(string name, double start, double duration) : TimelineClip(name, start, duration)
{
    /// <summary>
    /// The <see cref="Timeline.SetReference"/> name of the object to drive; the track's own without one.
    /// </summary>
    public string? Reference { get; set; }
}

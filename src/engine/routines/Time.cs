using R3;

namespace Corvane.Engine;

/// <summary>The game's own time, in seconds. It advances only with the frames.</summary>
public static class Time
{
    // After a long stall, motion goes on from where it was instead of leaping.
    const float LongestStep = 1 / 3f;

    static readonly GameFrameProvider frames = new();

    /// <summary>This frame's duration, times <see cref="Scale"/>.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Now => (float)ExactNow;

    public static float RealNow => (float)ExactRealNow;

    public static float Scale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    /// <summary>How many times a second the host steps the game.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static FrameProvider Frames => frames;

    /// <summary>Timers for streams that slow down and stop with <see cref="Scale"/>.</summary>
    public static TimeProvider Scaled { get; } = new GameTimeProvider(() => ExactNow);

    /// <summary>Timers for streams in real time; the default.</summary>
    public static TimeProvider Real { get; } = new GameTimeProvider(() => ExactRealNow);

    internal static double ExactNow { get; private set; }

    internal static double ExactRealNow { get; private set; }

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        Delta = Math.Min(realSeconds, LongestStep) * Scale;
        ExactRealNow += RealDelta;
        ExactNow += Delta;
    }

    internal static void RunStreams() => frames.Run();

    internal static void Reset()
    {
        (Delta, RealDelta, ExactNow, ExactRealNow, FrameCount) = (0, 0, 0, 0, 0);
        Scale = 1;
        TargetFrameRate = 60;
        frames.Clear();
    }
}

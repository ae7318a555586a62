namespace Corvane.Engine;

/// <summary>The device's wall clock.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The local time with its offset from UTC, to be set against one read under another.</summary>
    public static DateTimeOffset LocalNow => Source.GetLocalNow();

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static TimeZoneInfo TimeZone => Source.LocalTimeZone;

    static TimeProvider Source => Game.IsRunning ? Game.Host.Clock : TimeProvider.System;
}

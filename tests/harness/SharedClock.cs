using System.IO.MemoryMappedFiles;

namespace Corvane.Harness;

/// <summary>
/// The virtual time of a journey. It lies in a mapped file, so that the server in the test's process reads the very
/// time to which the game's process has stepped, and so that it survives a relaunch.
/// </summary>
sealed class SharedClock : TimeProvider, IDisposable
{
    /// <summary>A Wednesday, at noon in the server's zone.</summary>
    public static readonly DateTimeOffset Beginning = new(2027, 1, 6, 3, 0, 0, TimeSpan.Zero);

    readonly MemoryMappedFile file;
    readonly MemoryMappedViewAccessor elapsedTicks;

    public SharedClock(string folder)
    {
        var stream = File.Open(
            Path.Combine(folder, "clock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        file = MemoryMappedFile.CreateFromFile(
            stream, null, sizeof(long), MemoryMappedFileAccess.ReadWrite, HandleInheritability.None, leaveOpen: false);
        elapsedTicks = file.CreateViewAccessor();
    }

    /// <summary>How far this process's view runs ahead of the shared time.</summary>
    public TimeSpan Lead { get; set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Beginning.AddTicks(elapsedTicks.ReadInt64(0)) + Lead;

    public void Advance(TimeSpan time) => elapsedTicks.Write(0, elapsedTicks.ReadInt64(0) + time.Ticks);

    public void Dispose()
    {
        elapsedTicks.Dispose();
        file.Dispose();
    }
}

namespace Corvane.Music;

/// <summary>A command in the music queue.</summary>
public abstract record BGMPlaySequence;

/// <summary>Loads and schedules a piece. Either of its parts may be absent.</summary>
public sealed record PlayBGM(string? intro, string? loop) : BGMPlaySequence;

public sealed record StopBGM : BGMPlaySequence;

public sealed record PauseBGM : BGMPlaySequence;

public sealed record ReplayBGM : BGMPlaySequence;

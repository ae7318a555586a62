namespace Corvane.Engine.Story;

/// <summary>One step of a scene. Texts are lists with an entry for each language.</summary>
public abstract record StoryCommand
{
    /// <summary>Where it stands in its chapter, from 1.</summary>
    public int Line { get; init; }

    public StoryCondition? Condition { get; init; }
}

/// <param name="Speaker">Null for the narrator.</param>
public sealed record SayCommand(string? Speaker, string? Face, string? Voice, IReadOnlyList<string> Texts)
    : StoryCommand;

/// <summary>Sets the variable of the option that is taken, and clears those of the others.</summary>
public sealed record ChoiceCommand(IReadOnlyList<StoryOption> Options) : StoryCommand;

public sealed record StoryOption(string Variable, IReadOnlyList<string> Texts, int Line);

public sealed record EnterCommand(string Actor, string? Face) : StoryCommand;

/// <param name="Actors">Empty for everybody.</param>
public sealed record LeaveCommand(IReadOnlyList<string> Actors) : StoryCommand;

public sealed record BackgroundCommand(string Name) : StoryCommand;

/// <param name="Curtain">The colour that covers the stage; null to uncover it.</param>
public sealed record FadeCommand(Color? Curtain) : StoryCommand;

public sealed record ShakeCommand : StoryCommand;

/// <param name="Name">Null for silence.</param>
public sealed record MusicCommand(string? Name) : StoryCommand;

public sealed record SoundCommand(string Name) : StoryCommand;

public sealed record GotoCommand(string Label) : StoryCommand;

public sealed record SendCommand(string Name, IReadOnlyList<string> Arguments, IReadOnlyList<string> Texts)
    : StoryCommand;

/// <summary>Without a value, it asks whether the variable is set to true.</summary>
public sealed record StoryCondition(string Variable, string? Value, bool IsNegated);

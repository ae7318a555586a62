namespace Corvane.Engine.Story;

/// <summary>A command that a script sends to the game.</summary>
public sealed record StoryMessage(string Name, IReadOnlyList<string> Arguments, string Text = "")
{
    /// <summary>The story goes on once the receiver has cleared this.</summary>
    public bool IsWait { get; set; } = true;

    /// <summary>Counts the words after the name, from 0. A missing one is empty.</summary>
    public string Argument(int index) => Arguments.ElementAtOrDefault(index) ?? "";
}

public interface IStoryReceiver
{
    void OnDoCommand(StoryMessage command);

    /// <summary>Called at once, and then every frame for as long as the command waits.</summary>
    void OnWait(StoryMessage command);
}

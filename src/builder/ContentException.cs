namespace Corvane.Builder;

/// <summary>A line of a source file. The path is relative to the repository.</summary>
public readonly record struct Place(string File, int Line = 1)
{
    public override string ToString() => $"{File}:{Line}";
}

public sealed record Mistake(Place Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}

/// <summary>Mistakes in the content's sources, one to a line of the message.</summary>
public sealed class ContentException(IReadOnlyList<Mistake> mistakes) : Exception(string.Join('\n', mistakes))
{
    public ContentException(Place place, string message)
        : this([new Mistake(place, message)])
    {
    }

    public IReadOnlyList<Mistake> Mistakes { get; } = mistakes;
}

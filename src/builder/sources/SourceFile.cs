namespace Corvane.Builder;

/// <param name="Name">The path from the repository's root, with forward slashes.</param>
sealed record SourceFile(string Root, string Name)
{
    /// <summary>The file's name without its folder and extension.</summary>
    public string Stem => Path.GetFileNameWithoutExtension(Name);

    public Place Place => new(Name);

    public byte[] ReadBytes() => File.ReadAllBytes(Locate());

    public string ReadText() => File.ReadAllText(Locate());

    /// <summary>The lines that are neither blank nor comments, which start with '#'.</summary>
    public IEnumerable<(string Text, Place Place)> ReadLines() =>
        File.ReadAllLines(Locate())
            .Select((text, index) => (Text: text, Place: new Place(Name, index + 1)))
            .Where(line => !string.IsNullOrWhiteSpace(line.Text) && !line.Text.StartsWith('#'));

    string Locate()
    {
        var path = Path.Combine(Root, Name);
        return File.Exists(path) ? path : throw new ContentException(Place, "the file is missing");
    }
}

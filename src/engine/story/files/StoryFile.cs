using Corvane.Engine.Assets;

namespace Corvane.Engine.Story;

/// <summary>A bundle of one asset in the story folder of the content server.</summary>
public sealed class StoryFile(string name)
{
    const string Extension = ".asset";

    object? asset;

    public string Name => name;

    /// <summary>False while the file downloads, and while it waits for a retry.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Why the last download failed.</summary>
    public string? Error { get; internal set; }

    internal Bundle? Bundle { get; set; }

    public static string WithExtension(string name) =>
        name.EndsWith(Extension, StringComparison.Ordinal) ? name : name + Extension;

    /// <summary>Null until done, and for a file that the manifest does not list.</summary>
    public T? Get<T>() where T : class => (asset ??= Bundle?.Load<T>(Bundle.Names[0])) as T;
}

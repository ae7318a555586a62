using Corvane.Engine.Assets;

namespace Corvane.Builder;

sealed record PlannedAsset(string Name, AssetKind Kind, Recipe Recipe, Place Place);

/// <summary>Everything that the steps want made, and every name that they define or rely on.</summary>
sealed class ContentPlan(string root)
{
    const string Resource = "resource";
    const string BuiltInResource = "built-in resource";

    static readonly Lazy<string> ProgramHash = new(() => Hashes.Of(string.Concat(
        new[] { typeof(ContentPlan).Assembly, typeof(AssetKind).Assembly }
            .Select(assembly => Hashes.Of(System.IO.File.ReadAllBytes(assembly.Location))))));

    readonly List<Mistake> mistakes = [];
    readonly Dictionary<(string Kind, string Name), Place> defined = [];
    readonly List<(string Kind, string Name, Place Place)> used = [];

    public List<PlannedAsset> Assets { get; } = [];

    public List<PlannedAsset> BuiltIns { get; } = [];

    /// <summary>The bundles that stories load, which the story folder lists in a manifest of its own.</summary>
    public HashSet<string> StoryBundles { get; } = [];

    public WordTable Words { get; } = new();

    /// <summary>Game texts that tables and battles spell out, with the numbers that they were given.</summary>
    public Dictionary<Translation, int> NumberedTexts { get; } = [];

    public int MistakeCount => mistakes.Count;

    /// <summary>The JSON text of each master table, by its file name.</summary>
    public SortedDictionary<string, string> Tables { get; } = new(StringComparer.Ordinal);

    /// <summary>Files that are written as they are, by their path in the output folder.</summary>
    public Dictionary<string, Recipe> PlainFiles { get; } = [];

    /// <summary>The files under a folder of <c>content/</c>, at any depth, in a fixed order.</summary>
    public IReadOnlyList<SourceFile> Files(string folder, string pattern = "*") => Find($"content/{folder}", pattern);

    public SourceFile File(string path) => new(root, $"content/{path}");

    /// <summary>A hash of the names and bytes of files and folders, given from the repository's root.</summary>
    /// <remarks>
    /// An installed game carries the content's sources but not its own: there the program's assemblies stand for
    /// the code under <c>src/</c>, so that a new version of the game does not take an old one's pictures.
    /// </remarks>
    public string Fingerprint(params string[] paths) => Hashes.Of(string.Concat(paths.Select(path =>
        path.StartsWith("src/", StringComparison.Ordinal) && !Path.Exists(Path.Combine(root, path))
            ? $"{path} {ProgramHash.Value}\n"
            : string.Concat(Find(path, "*").Select(file => $"{file.Name} {Hashes.Of(file.ReadBytes())}\n")))));

    /// <summary>Adds a downloadable asset. A language's variant ends in "_ja", "_en", "_zh_cn" or "_zh_tw".</summary>
    public void Add(string resourceName, AssetKind kind, Recipe recipe, Place place)
    {
        if (Define(Resource, BundlePath.Of(resourceName).Name, place))
        {
            Assets.Add(new PlannedAsset(resourceName, kind, recipe, place));
        }
    }

    /// <summary>Adds an asset that the client has before it downloads anything.</summary>
    public void AddBuiltIn(string path, AssetKind kind, Recipe recipe, Place place)
    {
        if (Define(BuiltInResource, path, place))
        {
            BuiltIns.Add(new PlannedAsset(path, kind, recipe, place));
        }
    }

    /// <summary>Fails the build unless some step adds the downloadable asset.</summary>
    public void Need(string resourceName, Place place) => Use(Resource, BundlePath.Of(resourceName).Name, place);

    /// <summary>As <see cref="Need"/>, and lays a copy in the story folder.</summary>
    public void NeedInStory(string resourceName, Place place)
    {
        Need(resourceName, place);
        StoryBundles.Add(BundlePath.Of(resourceName).Name);
    }

    public int NumberText(Translation text)
    {
        NumberedTexts.TryAdd(text, TextNumbers.FirstAutomatic + NumberedTexts.Count);
        return NumberedTexts[text];
    }

    /// <summary>Claims a name, such as an id or a story label. False, and a mistake, when it is taken.</summary>
    public bool Define(string kind, string name, Place place)
    {
        if (defined.TryAdd((kind, name), place))
        {
            return true;
        }

        Report(place, $"{kind} {name} is already defined at {defined[(kind, name)]}");
        return false;
    }

    /// <summary>Fails the build unless some step defines the name.</summary>
    public void Use(string kind, string name, Place place) => used.Add((kind, name, place));

    /// <summary>The names of a kind that the steps define, with where each is defined.</summary>
    public IReadOnlyDictionary<string, Place> Defined(string kind) =>
        defined.Where(entry => entry.Key.Kind == kind).ToDictionary(entry => entry.Key.Name, entry => entry.Value);

    /// <summary>The names of a kind that the content itself relies on.</summary>
    public IReadOnlySet<string> Used(string kind) =>
        used.Where(use => use.Kind == kind).Select(use => use.Name).ToHashSet();

    /// <summary>The name under which <see cref="Add"/> defines a resource and <see cref="Need"/> asks for it.</summary>
    public static string ResourceKey(string resourceName) => BundlePath.Of(resourceName).Name;

    /// <summary>Fails the build, but only after the other sources have been looked at too.</summary>
    public void Report(Place place, string message) => mistakes.Add(new Mistake(place, message));

    /// <summary>Runs one piece of a step, so that a mistake in it does not hide those in the other pieces.</summary>
    public void Check(Action piece)
    {
        try
        {
            piece();
        }
        catch (ContentException exception)
        {
            mistakes.AddRange(exception.Mistakes);
        }
    }

    public void Run(IEnumerable<IContentStep> steps)
    {
        foreach (var step in steps.OrderBy(step => step.Order))
        {
            Check(() => step.Plan(this));
        }

        // A step that stopped halfway leaves its names undefined; listing those would bury the real mistake.
        if (mistakes.Count == 0)
        {
            ReportUndefinedNames();
        }

        if (mistakes.Count > 0)
        {
            throw new ContentException([.. mistakes.Distinct()]);
        }
    }

    void ReportUndefinedNames()
    {
        foreach (var (kind, name, place) in used.Where(use => !defined.ContainsKey((use.Kind, use.Name))))
        {
            Report(place, $"there is no {kind} {name}");
        }
    }

    List<SourceFile> Find(string path, string pattern)
    {
        var full = Path.Combine(root, path);
        if (!Directory.Exists(full))
        {
            return System.IO.File.Exists(full) ? [new SourceFile(root, path)] : [];
        }

        return
        [
            .. Directory.EnumerateFiles(full, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
                .Select(name => new SourceFile(root, name)),
        ];
    }
}

namespace Corvane;

/// <summary>The assets that ship with the game and so are there before anything has been downloaded.</summary>
public static class BuiltIn
{
    static readonly Dictionary<string, object> Loaded = new(StringComparer.OrdinalIgnoreCase);
    static Bundle? bundle;

    /// <summary>A picture by its path, as "Icons/coin". One that is missing is logged.</summary>
    public static Picture? Picture(string path)
    {
        var picture = Find<Picture>(path);
        if (picture is null)
            Log.Error($"Missing asset: {path}");
        return picture;
    }

    /// <summary>An asset that may well not exist. Every caller gets the same object.</summary>
    public static T? Find<T>(string path) where T : class
    {
        if (!Loaded.TryGetValue(path, out var asset) && (asset = bundle?.Load<T>(path)) is not null)
            Loaded[path] = asset;
        return asset as T;
    }

    public static void Open(string path)
    {
        bundle?.Dispose();
        Loaded.Clear();
        bundle = Bundle.OpenFile(path) ?? throw new InvalidDataException($"{path} is missing or damaged.");
    }
}

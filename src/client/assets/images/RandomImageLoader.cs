namespace Corvane;

/// <summary>Downloads one of several pictures, chosen at random, and fades it in.</summary>
public sealed class RandomImageLoader : Component
{
    const int FadeFrames = 10;

    bool isLoaded;

    public List<string> assetBundleFilenames { get; set; } = [];

    public Image? targetImage { get; set; }

    /// <summary>Whether the picture goes to the image only, and not into <see cref="SpriteImage"/>.</summary>
    public bool noKeep { get; set; }

    public bool loadEveryEnabled { get; set; }

    public bool disableAutoLoad { get; set; }

    public Picture? SpriteImage { get; private set; }

    public bool IsLoaded() => isLoaded;

    public void SetImageFileList(IEnumerable<string> names) => assetBundleFilenames = [.. names];

    /// <summary>Loads now or, on an inactive object, at the next enable.</summary>
    public void Load()
    {
        if (Owner.IsActive)
            StartRoutine(LoadRandom());
        else
            disableAutoLoad = isLoaded = false;
    }

    protected override void OnEnable()
    {
        if (!disableAutoLoad)
            Load();
    }

    IEnumerator LoadRandom()
    {
        if (isLoaded && !loadEveryEnabled)
            yield break;

        isLoaded = false;
        var names = assetBundleFilenames.FindAll(name => !string.IsNullOrEmpty(name));
        if (names.Count == 0)
            yield break;

        targetImage?.Color = Color.White.WithAlpha(0);
        yield return ResourceManager.Load<Picture>(names[Chance.Cosmetic.Next(names.Count)], Show);

        for (var frame = 0; targetImage is not null && frame < FadeFrames; frame++)
        {
            targetImage.Color = Color.White.WithAlpha((float)frame / FadeFrames);
            yield return null;
        }
        targetImage?.Color = Color.White;
        isLoaded = true;
    }

    void Show(Picture? picture)
    {
        if (!noKeep)
            SpriteImage = picture;
        targetImage?.Picture = picture;
    }
}

namespace Corvane;

/// <summary>Downloads a list of pictures when first enabled, each into the image at the same position.</summary>
public sealed class MultiImagesAutoLoader : Component, ILoadWatched
{
    const int LoadsPerFrame = 8;

    Picture?[] spriteBuffer = [];
    bool isLoaded;

    public List<string> assetBundleFilenames { get; set; } = [];

    public List<Image?> targetImage { get; set; } = [];

    /// <summary>Whether the pictures go to the images only, and not into <see cref="SpriteBuffer"/>.</summary>
    public bool noKeep { get; set; }

    public bool setNativeSize { get; set; }

    public IReadOnlyList<Picture?> SpriteBuffer => spriteBuffer;

    bool ILoadWatched.IsPending => !isLoaded && assetBundleFilenames.Count > 0;

    /// <summary>Stays false while there are no names.</summary>
    public bool IsLoaded() => isLoaded;

    public Picture? GetSpriteImage(int index) => spriteBuffer.ElementAtOrDefault(index);

    protected override void OnEnable()
    {
        if (!isLoaded && assetBundleFilenames.Count > 0)
            StartRoutine(LoadAll([.. assetBundleFilenames]));
    }

    IEnumerator LoadAll(string[] names)
    {
        spriteBuffer = noKeep ? [] : new Picture?[names.Length];
        var loads = new List<Routine>();
        foreach (var (index, name) in names.Index())
        {
            loads.Add(StartRoutine(ResourceManager.Load<Picture>(name, picture => Place(picture, index))));
            if (loads.Count % LoadsPerFrame == 0)
                yield return null;
        }

        yield return Wait.Until(() => loads.TrueForAll(load => load.IsDone));
        isLoaded = true;
    }

    void Place(Picture? picture, int index)
    {
        if (index < spriteBuffer.Length)
            spriteBuffer[index] = picture;
        if (targetImage.ElementAtOrDefault(index) is not { } image)
            return;

        image.Picture = picture;
        if (setNativeSize)
            image.SetNativeSize();
    }
}

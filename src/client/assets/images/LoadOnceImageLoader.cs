namespace Corvane;

/// <summary>Downloads one asset for its object's image when first enabled, and hides the image meanwhile.</summary>
public abstract class LoadOnceImageLoader<T> : Component where T : class
{
    bool loaded;

    public string? filename { get; set; }

    public bool IsLoaded() => loaded;

    /// <param name="asset">Null when it could not be had.</param>
    protected abstract void Apply(Image image, T? asset);

    protected override void OnEnable()
    {
        if (!loaded)
            StartRoutine(Load());
    }

    IEnumerator Load()
    {
        var image = Get<Image>();
        image?.Enabled = false;
        T? asset = null;
        yield return ResourceManager.Load<T>(filename, arrived => asset = arrived);

        if (image is not null)
        {
            image.Enabled = true;
            Apply(image, asset);
        }
        loaded = true;
    }
}

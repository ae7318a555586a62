namespace Corvane;

/// <summary>Downloads the picture of its object's image, which is hidden until the picture is there.</summary>
public sealed class ImageAutoLoad : Component, ILoadWatched
{
    [NotCopied] bool loaded;
    [NotCopied] bool isLoading;

    public string? filename { get; set; }

    public bool loadOnEnable { get; set; } = true;

    bool ILoadWatched.IsPending => !loaded;

    public bool IsLoaded() => loaded;

    /// <summary>Starts no load: enable the object or await <see cref="EnsureLoadedAsync"/>.</summary>
    public void SetFileName(string? name)
    {
        if (name == filename)
            return;

        filename = name;
        loaded = false;
    }

    /// <summary>Ends when the picture of the last name set is shown, or has proved not to be had.</summary>
    public async Task EnsureLoadedAsync(CancellationToken cancellation = default)
    {
        while (isLoading && !loaded)
            await Wait.NextFrame(cancellation);
        if (loaded)
            return;

        var image = Get<Image>();
        var wasShown = image is { Enabled: true };
        isLoading = true;
        image?.Enabled = false;
        try
        {
            var picture = await LoadLatestSpriteAsync(cancellation);
            image?.Picture = picture;
            loaded = true;
        }
        finally
        {
            isLoading = false;
            if (wasShown)
                image?.Enabled = true;
        }
    }

    protected override void OnEnable()
    {
        if (loadOnEnable)
            EnsureLoadedAsync(Lifetime).Forget();
    }

    async Task<Picture?> LoadLatestSpriteAsync(CancellationToken cancellation)
    {
        while (true)
        {
            var requested = filename;
            var picture = await ResourceManager.LoadAsync<Picture>(requested, cancellation);
            if (filename == requested)
                return picture;
        }
    }
}

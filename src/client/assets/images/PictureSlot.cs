namespace Corvane;

/// <summary>
/// Loads pictures into an image that is reused, as in a list's cell: a picture that arrives after another was asked
/// for is dropped.
/// </summary>
public sealed class PictureSlot(Image image)
{
    int request;
    Routine? load;

    /// <summary>False again once the picture has arrived, or failed to.</summary>
    public bool IsLoading => load is { IsDone: false };

    /// <summary>Empties the image until the picture arrives; null leaves it empty.</summary>
    public void Show(string? resourceName, Action? onShown = null)
    {
        var mine = ++request;
        image.Picture = null;
        if (resourceName is null)
            return;

        load = ResourceManager.Instance.StartRoutine(ResourceManager.Load<Picture>(resourceName, picture =>
        {
            if (mine != request || !image.IsAlive)
                return;

            image.Picture = picture;
            onShown?.Invoke();
        }));
    }
}

namespace Corvane;

/// <summary>
/// Swaps the built-in picture that its object's image shows for the current language's, at every enable.
/// </summary>
public sealed class LocalizeSprite : Component
{
    /// <summary>The picture's name without folder or language suffix.</summary>
    public string resourceName { get; private set; } = "";

    public void ReWrite()
    {
        if (Get<Image>() is not { Picture: { } shown } image)
            return;

        resourceName = LocalizeManager.Instance.ModifyLanguage(shown.Name.Split('/')[^1]);
        image.Picture = BuiltIn.Picture(LocalizeManager.Instance.SpritePath(resourceName));
    }

    protected override void OnEnable() => ReWrite();
}

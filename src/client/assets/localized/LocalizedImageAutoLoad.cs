namespace Corvane.CvnUtil;

/// <summary>Downloads the picture of its object's image, and again as soon as the language changes.</summary>
public sealed class LocalizedImageAutoLoad : Component
{
    Routine? load;

    public string? fileName { get; set; }

    /// <summary>Also true for a picture that could not be had: it is not asked for again.</summary>
    public bool IsLoaded { get; private set; }

    public LocalizeManager.Locale ImageLocale { get; private set; }

    public Image? Image => Get<Image>();

    public bool IsLocaleCorrect() => ImageLocale == LocalizeManager.Instance.GetLocale();

    public void SetFileName(string? name)
    {
        if (name == fileName)
            return;

        fileName = name;
        IsLoaded = false;
        LoadImage();
    }

    public void LoadImage()
    {
        IsLoaded &= IsLocaleCorrect();
        if (IsLoaded || !Owner.IsActive)
            return;

        StopRoutine(load);
        if (Image is { } image && fileName is not null)
            load = StartRoutine(LoadImageRoutine(image));
    }

    protected override void OnCreate() => ImageLocale = LocalizeManager.Instance.GetLocale();

    protected override void OnEnable() => LoadImage();

    protected override void OnStart() =>
        LocalizeManager.Instance.OnLocaleChanged.Subscribe(_ => LoadImage()).AddTo(this);

    IEnumerator LoadImageRoutine(Image image)
    {
        image.Enabled = false;
        yield return ResourceManager.LoadInto(fileName, image);
        image.Enabled = true;
        ImageLocale = LocalizeManager.Instance.GetLocale();
        IsLoaded = true;
    }
}

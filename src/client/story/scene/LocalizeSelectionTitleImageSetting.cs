namespace Corvane.Adv;

/// <summary>Gives the title above a story's choices the picture of the story's language.</summary>
public sealed class LocalizeSelectionTitleImageSetting : Component
{
    string? currentLanguage;

    public List<Setting> settingList { get; } = [];

    public Setting? defaultSetting { get; set; }

    Image? CachedImage => field ??= Get<Image>();

    public void OnRefresh(string language)
    {
        currentLanguage = language;
        if (defaultSetting is null)
            InitDefault();
        RefreshSub();
    }

    public void InitDefault() => defaultSetting = new Setting(null, CachedImage?.Picture);

    public void ResetDefault() => CachedImage?.Picture = defaultSetting?.sprSelectionTitleImage;

    void RefreshSub()
    {
        if (settingList.Find(setting => setting.language == currentLanguage)?.sprSelectionTitleImage is { } picture)
            CachedImage?.Picture = picture;
        else
            ResetDefault();
    }

    public sealed record Setting(string? language, Picture? sprSelectionTitleImage);
}

namespace Corvane;

/// <summary>The toggle of one language. The layout binds the toggle's change to <see cref="LanguageSet"/>.</summary>
public sealed class LanguageSetter : Component
{
    public Toggle? toggle { get; set; }

    /// <summary>One of <see cref="LanguageName"/>.</summary>
    public string language { get; set; } = LanguageName.Japanese;

    public void LanguageSet()
    {
        if (toggle is { IsOn: true })
            LocalizeManager.Instance.SetLanguage(language);
    }

    protected override void OnEnable() => toggle?.IsOn = language == LocalizeManager.language;
}

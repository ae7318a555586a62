namespace Corvane;

/// <summary>The choice among the four languages. Whoever closes it saves the settings.</summary>
public sealed class LanguageSelectManager : Component
{
    public Toggle[] languageGroup { get; set; } = [];

    public void ChangeLanguage(string languageName) => LocalizeManager.Instance.SetLanguage(languageName);
}

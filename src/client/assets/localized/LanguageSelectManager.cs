namespace Corvane;

/// <summary>The choice among the four languages. Whoever closes it saves the settings.</summary>
public sealed class LanguageSelectManager : Component
{
    /// <summary>One toggle for each language, in the order of <see cref="LanguageName.All"/>.</summary>
    public Toggle[] languageGroup { get; set; } = [];

    public void ChangeLanguage(string languageName) => LocalizeManager.Instance.SetLanguage(languageName);

    protected override void OnCreate()
    {
        foreach (var (toggle, name) in languageGroup.Zip(LanguageName.All))
            toggle.Changed.Add(isOn =>
            {
                if (isOn && LocalizeManager.language != name)
                    ChangeLanguage(name);
            });
    }

    protected override void OnEnable()
    {
        foreach (var (toggle, name) in languageGroup.Zip(LanguageName.All))
            toggle.SetWithoutNotify(LocalizeManager.language == name);
    }
}

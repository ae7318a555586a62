namespace Corvane;

public sealed partial class TitleManager
{
    /// <summary>The panel that asks a new player to accept the terms.</summary>
    public SceneObject buttonAfterLoad { get; set; } = null!;

    /// <summary>The panel that says that there is no playing without them.</summary>
    public SceneObject buttonAfterDisagreeTermsOfUse { get; set; } = null!;

    public PlayerSelectManager playerSelect { get; set; } = null!;

    /// <summary>The first step of a new player.</summary>
    public void LanguageSetting() =>
        PopupWindowManager.CreateWindow()
            .AddMessage(
                $"<align=\"center\"><size=40>{LocalizeManager.GetText(TitleTexts.ChooseLanguage)}</size></align>")
            .AddToggle("日本語", LanguageName.Japanese)
            .AddToggle("简体中文", LanguageName.ChineseSimplified)
            .AddToggle("繁體中文", LanguageName.ChineseTraditional)
            .AddToggle("English", LanguageName.English)
            .AddButton("OK", _ => KeepLanguage())
            .AddButton(Texts.Cancel, isBackButton: true)
            .Show();

    public void OnClickShowTermsOfServiceButton() => OnClickOpenUrl(LocalizeManager.GetText(TitleTexts.TermsAddress));

    public void OnClickOpenDisagreeTermsOfUse() => buttonAfterDisagreeTermsOfUse.SetActive(true);

    public void OnClickCloseDisagreeTermsOfUse()
    {
        buttonAfterDisagreeTermsOfUse.SetActive(false);
        ShowTerms(false);
    }

    /// <summary>Accepts the terms.</summary>
    public void OnClickButton()
    {
        Analytics.LogBeginTutorial();
        BGMManager.Instance.FadeOutBGM(playerSelect.Open);
        ShowTerms(false);
        Close();
    }

    void KeepLanguage()
    {
        // The row that starts on is never tapped, so nothing else has saved it.
        ConfigModule.save();
        ShowTerms(true);
    }

    void ShowTerms(bool show)
    {
        buttonAfterLoad.SetActive(show);
        titleEffectObject.SetActive(!show);
    }
}

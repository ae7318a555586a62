namespace Corvane.View;

/// <summary>The change-music button, wider in English, whose words run longer.</summary>
public sealed class BgmChangeButtonView : Component
{
    public SceneObject? bgmChangeButton { get; set; }

    public int buttonWidthEnglish { get; set; } = 168;

    public int buttonWidthOtherLanguages { get; set; } = 132;

    public void SetButtonSize(bool isEnglish) =>
        bgmChangeButton?.Wide(isEnglish ? buttonWidthEnglish : buttonWidthOtherLanguages);
}

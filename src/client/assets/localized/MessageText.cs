namespace Corvane.Popup;

/// <summary>
/// Gives a popup's message the line spacing of the current language. Spacings are line heights in ems.
/// </summary>
public sealed class MessageText : Component
{
    public float lineSpacingJp { get; set; } = 1.4f;

    public float lineSpacingEn { get; set; } = 1.3f;

    public float lineSpacingCn { get; set; } = 1.4f;

    public float lineSpacingTw { get; set; } = 1.4f;

    public void ReWriteLineSpacing() => Get<Label>()?.LineHeight =
        LocalizeManager.Instance.Choose(lineSpacingJp, lineSpacingEn, lineSpacingCn, lineSpacingTw);

    protected override void OnEnable() => ReWriteLineSpacing();
}

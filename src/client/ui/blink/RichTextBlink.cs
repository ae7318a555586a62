namespace Corvane;

/// <summary>Fades one game text out and in, over and over.</summary>
public sealed class RichTextBlink : RichTextFadeIn
{
    public string stringNumber { get; set; } = "";

    protected override void Init()
    {
        var text = TextSetter.Parse(stringNumber) is { } number ? LocalizeManager.GetText(number) : "";
        textList = [text, text];
        base.Init();
    }
}

using System.Globalization;

namespace Corvane;

/// <summary>Fades one game text out and in, over and over.</summary>
public sealed class RichTextBlink : RichTextFadeIn
{
    public string stringNumber { get; set; } = "";

    protected override void Init()
    {
        var text = int.TryParse(stringNumber, CultureInfo.InvariantCulture, out var number) ? LocalizeManager.GetLocalizeGameText(number) : "";
        textList = [text, text];
        base.Init();
    }
}

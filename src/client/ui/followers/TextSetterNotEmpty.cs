/*
 * Looks the text up on enable, on start and on each call of ReWrite or TextSet.
 */
namespace Corvane;

/// <summary>Shows a game text, or a default where that is empty.</summary>
public sealed class TextSetterNotEmpty : Component
{
    public string StringNumber { get; set; } = "";

    public string defaultText { get; set; } = "";

    public void ReWrite() => TextSet();

    public void TextSet()
    {
        // A StringNumber that does not parse leaves the labels alone; defaultText is not used
        // then.
        if (TextSetter.Parse(StringNumber) is not { } number)
            return;

        var text = LocalizeManager.GetLocalizeGameText(number) is { Length: > 0 } gameText ? gameText : defaultText;
        // With the default empty too, the labels keep their text.
        if (text.Length > 0)
            Owner.GetAll<Label>().ForEach(label => label.Text = text);
    }

    protected override void OnEnable() => TextSet();

    protected override void OnStart() => TextSet();
}

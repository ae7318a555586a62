namespace Corvane;

/// <summary>Shows a text whose "{}" holes are filled with game texts, at every enable.</summary>
public sealed class TextSetterByFormat : Component
{
    public string formatText { get; set; } = "";

    /// <summary>The game texts' numbers. One more than there are holes goes at the end.</summary>
    public List<string> textId { get; set; } = [];

    /// <summary>Whether only the label of the language's kind gets the text, and the other is emptied.</summary>
    public bool autoSwitch { get; set; }

    public void ReWriteText()
    {
        if (formatText.Length == 0)
            return;

        var fillers = textId.Select(GameTextOf).TakeWhile(text => text is not null).ToList();
        var pieces = formatText.Split("{}").Select((piece, index) => piece + fillers.ElementAtOrDefault(index));
        StoreText(LocalizeManager.ReplaceCRLF(string.Concat(pieces)));
    }

    public void StoreText(string text)
    {
        foreach (var label in Owner.GetAll<Label>())
            label.Text = !autoSwitch || label.IsRich == LocalizeManager.Instance.IsRichTextLabel() ? text : "";
    }

    protected override void OnEnable() => ReWriteText();

    protected override void OnStart() => ReWriteText();

    static string? GameTextOf(string id) => TextSetter.Parse(id) is { } number ? LocalizeManager.GetText(number) : null;
}

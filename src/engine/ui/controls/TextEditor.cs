using System.Globalization;

namespace Corvane.Engine.UI;

/// <summary>
/// One line of text with a caret and a selection. It never splits what a reader sees as one character.
/// </summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>The places where the caret can stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    int Previous => Stops.LastOrDefault(stop => stop < Caret);

    int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = index;
        if (!select)
            Anchor = index;
    }

    public void Step(bool forward, bool select)
    {
        if (Caret != Anchor && !select)
            MoveTo(forward ? SelectionEnd : SelectionStart, select);
        else
            MoveTo(forward ? Next : Previous, select);
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void Erase(bool forward)
    {
        if (Caret == Anchor)
            Step(forward, select: true);
        Insert("", 0);
    }

    /// <summary>Replaces the selection with as much of the text as the limit allows; 0 is no limit.</summary>
    public void Insert(string text, int maxLength)
    {
        text = string.Concat(text.Where(character => !char.IsControl(character)));
        var room = maxLength > 0 ? maxLength - (Text.Length - Selection.Length) : int.MaxValue;
        if (text.Length > room)
            text = text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(stop => stop <= room)];

        var start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        MoveTo(start + text.Length, select: false);
    }
}

using System.Globalization;

using System.Text;

namespace Corvane.Config;

/// <summary>Writes one game text, or several with line breaks between, into a label.</summary>
public sealed class OptionNoteTextSetter : Component
{
    Label? _text;

    public SceneObject? _target { get; set; }

    /// <summary>A game text's number or, with <see cref="multiId"/>, several parted by "/", "," or breaks.</summary>
    public string text { get; set; } = "";

    public bool multiId { get; set; }

    /// <summary>
    /// The pieces of a list of numbers: every line break of the list leaves a piece "x", which stands for a break.
    /// </summary>
    public static List<string> Pieces(string list) =>
        [.. list.Replace("\n", "/x\n", StringComparison.Ordinal).Replace("\r", "", StringComparison.Ordinal)
            .Split('\n', '/', ',')];

    /// <summary>The texts of the pieces joined: a number adds its game text, anything else a line break.</summary>
    public static string StoreMultiLine(IEnumerable<string> pieces, string lineBreak)
    {
        var joined = new StringBuilder();
        foreach (var piece in pieces.Where(piece => piece.Length > 0))
        {
            joined.Append(int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
                ? LocalizeManager.ReplaceCRLF(LocalizeManager.GetLocalizeGameText(number), lineBreak)
                : lineBreak);
        }

        return joined.ToString();
    }

    public void ReWriteText()
    {
        if (multiId)
            ReWriteTextMultiId();
        else
            ReWriteTextSingleId();
    }

    public void ReWriteTextSingleId() => Write([text]);

    public void ReWriteTextMultiId() => Write(Pieces(text));

    protected override void OnEnable()
    {
        _text ??= (_target ?? Owner).Get<Label>();
        ReWriteText();
    }

    void Write(IEnumerable<string> pieces)
    {
        if (_text is null)
            return;

        _text.Text = StoreMultiLine(pieces, _text.IsRich ? CRLF.RICHTEXT : CRLF.TEXT);
    }
}

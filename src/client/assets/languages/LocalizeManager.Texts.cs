using System.Diagnostics.CodeAnalysis;

namespace Corvane;

public sealed partial class LocalizeManager
{
    static readonly string[] PlainBreakMarkers =
        [CRLF.XLS, CRLF.RICHTEXT, CRLF.RICHTEXTa, CRLF.RICHTEXTb, CRLF.RICHTEXTc];

    static readonly string[] RichBreakMarkers = [CRLF.XLS, CRLF.TEXT];

    /// <summary>A game text with line feeds for its line breaks; empty when there is none.</summary>
    public static string GetLocalizeGameText(int stringNumber) => GetText(stringNumber);

    /// <summary>A game text with <paramref name="CRLFType"/> for its line breaks; empty when there is none.</summary>
    public static string GetText(int stringNumber, string? CRLFType = null) =>
        ReplaceCRLF(GetLocalizeGameTextInner(stringNumber) ?? "", CRLFType);

    /// <summary>The table's cell as it stands. There is no falling back to another language.</summary>
    public static string? GetLocalizeGameTextInner(int stringNumber)
    {
        var text = gameTexts?.ElementAtOrDefault(stringNumber)?[LanguageIndex];
        if (gameTexts is not null && string.IsNullOrEmpty(text))
            Log.Error($"Missing game text: {stringNumber}");
        return text;
    }

    /// <summary>The translation of a Japanese word; the word itself where there is none.</summary>
    [return: NotNullIfNotNull(nameof(word))]
    public static string? GetLocalizeWord(string? word)
    {
        if (language == LanguageName.Japanese || word is null || words is null)
            return word;

        var trimmed = word.Trim();
        return words.GetValueOrDefault(trimmed)?[LanguageIndex] is { Length: > 0 } translation ? translation : trimmed;
    }

    /// <summary>
    /// Shows a text with the line breaks of the label's kind. An empty one leaves the label as it is.
    /// </summary>
    public static void SetText(Label label, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            label.Text = ReplaceCRLF(text, label.IsRich ? CRLF.RICHTEXT : CRLF.TEXT);
    }

    /// <inheritdoc cref="SetText(Label, string?)"/>
    public static void SetText(Label label, int stringNumber) => SetText(label, GetLocalizeGameTextInner(stringNumber));

    /// <summary>Turns a text's line-break markers into those of rich text, or else into line feeds.</summary>
    public static string ReplaceCRLF(string localizeText, string? CRLFType = null)
    {
        var (markers, lineBreak) =
            CRLFType == CRLF.RICHTEXT ? (RichBreakMarkers, CRLF.RICHTEXT) : (PlainBreakMarkers, CRLF.TEXT);
        foreach (var marker in markers)
            localizeText = localizeText.Replace(marker, lineBreak);
        return localizeText;
    }

    /// <summary>In a quoted text, a doubled quote becomes one and every other quote goes.</summary>
    public static string RemoveDuplicatedDoubleQuotation(string text) =>
        text.StartsWith('"') && text.EndsWith('"')
            ? string.Join('"', text.Split("\"\"").Select(piece => piece.Replace("\"", "")))
            : text;
}

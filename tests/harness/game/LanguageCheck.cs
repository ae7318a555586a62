using System.Text.RegularExpressions;

namespace Corvane.Harness;

/// <summary>
/// Finds words on screen that are not in the player's language: Japanese script or full-width punctuation in English,
/// Latin words and half-width "!" and "?" in Japanese and Chinese, and the question marks that stand for a missing
/// value.
/// </summary>
public static partial class LanguageCheck
{
    /// <summary>
    /// The words that the game keeps in Latin letters in every language: stats, gauges, levels and points, the
    /// charge skill's CS, the version, sizes, Wi-Fi, the word that an account's deletion asks to be typed, and the Atk
    /// of the community effect that raises max HP and Atk together, whose Japanese is the word that the code looks up.
    /// </summary>
    public static readonly HashSet<string> KeptInLatin =
    [
        "HP", "ATK", "AP", "DP", "CP", "CS", "EXP", "Lv", "LV", "UP", "pt", "Pt", "OK", "ID", "Ver", "KB", "MB", "GB",
        "Wi", "Fi", "DELETE", "Atk",
    ];

    // A language chooser names each language in its own words.
    static readonly HashSet<string> LanguageNames = ["日本語", "English", "简体中文", "繁體中文"];

    /// <summary>What is wrong with a label's text for a player of that language, or null.</summary>
    public static string? Fault(string text, string language)
    {
        if (MissingValue().IsMatch(text))
            return $"\"{text}\" stands for a value that is missing";
        if (LanguageNames.Contains(text.Trim()))
            return null;
        if (language == "en")
        {
            return FarEastern().Match(text) is { Success: true } script
                ? $"\"{text}\" shows \"{script.Value}\" to an English player"
                : null;
        }

        var word = LatinWords().Matches(text).FirstOrDefault(each => !KeptInLatin.Contains(each.Value));
        if (word is not null)
            return $"\"{text}\" shows the Latin word \"{word.Value}\" to a player of {language}";
        // A mark alone, such as a badge's "!", is a sign rather than writing.
        return HalfWidthMark().IsMatch(text) && FarEastern().IsMatch(text)
            ? $"\"{text}\" asks or exclaims with a half-width mark, where {language} writes ？ and ！"
            : null;
    }

    // Kana, ideographs, and the full-width and ideographic punctuation.
    [GeneratedRegex(@"[\u3000-\u30FF\u3400-\u9FFF\uF900-\uFAFF\uFF00-\uFFEF]+")]
    private static partial Regex FarEastern();

    [GeneratedRegex(@"[!?]")]
    private static partial Regex HalfWidthMark();

    [GeneratedRegex(@"[A-Za-z]{2,}")]
    private static partial Regex LatinWords();

    [GeneratedRegex(@"\?\s*\?\s*\?|？\s*？\s*？")]
    private static partial Regex MissingValue();
}

using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Corvane.Server;

/// <summary>Ends a request with "result" false and undoes whatever it had changed.</summary>
sealed partial class Refusal : Exception
{
    /// <param name="text">What the player is shown, in English; the answer words it in the player's language.</param>
    /// <param name="details">Further keys of the answer.</param>
    public Refusal(RefusalText text, object? details = null)
        : base(Fill(text.Key, text.Values))
    {
        Key = text.Key;
        Values = text.Values;
        Details = details;
    }

    /// <summary>The English text with its gaps unfilled, as it stands in the server's table of refusals.</summary>
    public string Key { get; }

    /// <summary>What fills each gap, in every language alike.</summary>
    public IReadOnlyList<string> Values { get; }

    public object? Details { get; }

    public static void Unless([DoesNotReturnIf(false)] bool condition, RefusalText text, object? details = null)
    {
        if (!condition)
        {
            throw new Refusal(text, details);
        }
    }

    /// <summary>The text in a language, from the table's row for it in Japanese, English and both Chineses.</summary>
    public string WordedIn(Language language, IReadOnlyDictionary<string, string[]> table) =>
        Fill(table.GetValueOrDefault(Key)?[(int)language] ?? Key, Values);

    static string Fill(string text, IReadOnlyList<string> values) => values.Count == 0
        ? text
        : Gap().Replace(text, gap => gap.Groups[1].Value[0] - '0' is var at && at < values.Count
            ? values[at]
            : gap.Value);

    [GeneratedRegex(@"\{(\d)\}")]
    private static partial Regex Gap();
}

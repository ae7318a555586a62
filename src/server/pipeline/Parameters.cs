using System.Buffers;
using System.Globalization;
using System.Text;

namespace Corvane.Server;

/// <summary>A request's parameters. Each reader refuses the request when the value is not what it asks for.</summary>
sealed class Parameters(IReadOnlyDictionary<string, string> values)
{
    readonly HashSet<string> asked = [];

    public static Parameters None => new(new Dictionary<string, string>());

    /// <summary>The names that the endpoint looked for, sent or not: what a test must try junk in.</summary>
    public IReadOnlyCollection<string> Asked => asked;

    public bool Has(string name)
    {
        asked.Add(name);
        return values.ContainsKey(name);
    }

    /// <summary>The value as it was sent, or the empty text.</summary>
    public string Raw(string name)
    {
        asked.Add(name);
        return values.GetValueOrDefault(name, "");
    }

    /// <summary>
    /// One line of text that shows as it reads, its length counted in UTF-16 units as the client counts it. Control
    /// and format characters (direction overrides, invisible spaces), separators and broken surrogates are refused,
    /// because other players see names.
    /// </summary>
    public string Text(string name, int minLength, int maxLength)
    {
        var text = Raw(name);
        return text.Length >= minLength && text.Length <= maxLength && IsPlain(text) ? text : throw Invalid(name);
    }

    public int Int(string name, int min = 0, int max = int.MaxValue) => Parse(name, Raw(name), min, max);

    /// <summary>A number that the client leaves out when it is 0.</summary>
    public int OptionalInt(string name) => Has(name) ? Int(name) : 0;

    /// <summary>A comma-separated list, filled up with zeros to <paramref name="slots"/> entries.</summary>
    public int[] Slots(string name, int slots)
    {
        var ids = Ints(name, slots);
        Array.Resize(ref ids, slots);
        return ids;
    }

    public int[] Ints(string name, int maxCount)
    {
        var entries = Raw(name) is "" ? [] : Raw(name).Split(',');
        return entries.Length <= maxCount
            ? [.. entries.Select(entry => Parse(name, entry, 0, int.MaxValue))]
            : throw Invalid(name);
    }

    public static Refusal Invalid(string name) => new($"The parameter \"{name}\" is missing or not valid.");

    static bool IsPlain(string text)
    {
        for (var at = 0; at < text.Length;)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length) != OperationStatus.Done
                || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
                    or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
            {
                return false;
            }

            at += length;
        }

        return true;
    }

    static int Parse(string name, string text, int min, int max) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
        && number >= min && number <= max
            ? number
            : throw Invalid(name);
}

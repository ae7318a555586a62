using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Corvane.Builder.Art;

/// <summary>The values that "$name" and "${name}" stand for at one point of a drawing.</summary>
sealed partial class Variables(ImmutableDictionary<string, string> values)
{
    public static Variables None { get; } = new(ImmutableDictionary<string, string>.Empty);

    public Variables With(string name, string value) => new(values.SetItem(name, value));

    /// <summary>Adds the single values of a recipe, and leaves its lists alone.</summary>
    public Variables With(Yaml? recipe) => new(values.SetItems((recipe?.Entries ?? [])
        .Where(entry => !entry.Value.IsList)
        .Select(entry => KeyValuePair.Create(entry.Key, entry.Value.Text))));

    public Variables WithDefault(string name, string value, Place place) =>
        values.ContainsKey(name) ? this : With(name, Fill(value, place));

    /// <summary>Repeats until no name is left, so "$$element" is first "$fire" and then that colour.</summary>
    public string Fill(string text, Place place)
    {
        while (Reference().IsMatch(text))
        {
            text = Reference().Replace(text, match => values.GetValueOrDefault(match.Groups["name"].Value)
                ?? throw new ContentException(place, $"{match.Value} has no value here"));
        }

        return text;
    }

    [GeneratedRegex(@"\$(?:(?<name>\w+)|\{(?<name>\w+)\})")]
    private static partial Regex Reference();
}

using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.Engine.Story;

/// <summary>The values that a script's conditions ask about, and that stand in for "{name}" in its texts.</summary>
public sealed partial class StoryVariables
{
    readonly Dictionary<string, object?> values = [];

    [GeneratedRegex(@"\{(\w+)\}")]
    static partial Regex Placeholder { get; }

    public object? this[string name]
    {
        get => values.GetValueOrDefault(name);
        set => values[name] = value;
    }

    public static IEnumerable<string> NamesIn(string text) =>
        Placeholder.Matches(text).Select(match => match.Groups[1].Value);

    public bool CanFill(string text) => NamesIn(text).All(values.ContainsKey);

    /// <summary>In one pass, so that braces in a name that a player typed stay as they are.</summary>
    public string Fill(string text) => Placeholder.Replace(text, match => TextOf(match.Groups[1].Value));

    public bool Holds(StoryCondition? condition) =>
        condition is null
        || condition.IsNegated != (condition.Value is null
            ? this[condition.Variable] is true
            : TextOf(condition.Variable) == condition.Value);

    string TextOf(string name) => Convert.ToString(this[name], CultureInfo.InvariantCulture) ?? "";
}

using System.Text.RegularExpressions;

namespace Corvane.Adv;

/// <summary>The chapter that holds a scene, as a quest's label tells it, and the scene's label there.</summary>
public readonly record struct ScenarioAddress(string Chapter, string Label)
{
    public const string AfterBattle = "_afterBattle";

    /// <summary>The chapter with the cast, which is loaded with every other.</summary>
    public const string CommonChapter = "common";

    const string NoChapter = "none";

    static readonly (string Prefix, string Chapter)[] Rules =
    [
        ("quest_evMain", "^quest_evMain_([^_-]+)"),
        ("quest_special", "^quest_special_([^_-]+)[_-]"),
        ("quest_chara", @"^quest_chara_(.*)(?=\d\d)"),
        ("quest_love", "^quest_love_([^_-]+)"),
        ("", "^quest_([^_-]+)[_-]"),
    ];

    public static ScenarioAddress Parse(string label)
    {
        if (Regex.Match(label, "^(.+)/(.+)") is { Success: true, Groups: var path })
            return new(path[1].Value, path[2].Value);

        var rule = Rules.First(rule => label.StartsWith(rule.Prefix, StringComparison.Ordinal));
        var match = Regex.Match(label, rule.Chapter);
        return new(match.Success ? match.Groups[1].Value : NoChapter, label);
    }
}

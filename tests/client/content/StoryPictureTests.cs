using System.Text.RegularExpressions;
using Corvane.Harness;

namespace Corvane.Tests;

/// <summary>A story's words speak only of what its picture shows: the background, and the figures on stage.</summary>
public sealed partial class StoryPictureTests
{
    /// <summary>What a background does not show, in any of the four languages.</summary>
    static readonly Dictionary<string, string> Lacks = new()
    {
        ["town"] = @"門|(?i)\bgates?\b|镇门",
    };

    /// <summary>The foes that a narration may name, each only while it stands on the stage.</summary>
    static readonly Dictionary<string, string> Foes = new()
    {
        ["moth"] = @"蛾|(?i)\bmoths?\b",
    };

    [Fact]
    public void NoLineSpeaksOfWhatItsPictureLacks()
    {
        var faults = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "content", "story"), "*.story"))
        {
            var (background, stage) = ("", new HashSet<string>());
            foreach (var (text, number) in File.ReadLines(file).Select((text, index) => (text, index + 1)))
            {
                var place = $"{Path.GetFileName(file)}:{number}";
                if (Command().Match(text) is { Success: true } command)
                {
                    var names = command.Groups[2].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    switch (command.Groups[1].Value)
                    {
                        case "background":
                            (background, stage) = (names[0], []);
                            break;
                        case "enter":
                            stage.Add(names[0]);
                            break;
                        case "leave" when names.Length == 0:
                            stage.Clear();
                            break;
                        case "leave":
                            stage.ExceptWith(names);
                            break;
                    }
                }
                else if (Line().Match(text) is { Success: true } line)
                {
                    var (actor, words) = (line.Groups[1].Value, line.Groups[2].Value);
                    if (actor != "")
                        stage.Add(actor);
                    if (Lacks.TryGetValue(background, out var lacked) && Regex.IsMatch(words, lacked))
                        faults.Add($"{place} speaks of what the {background} does not show: {words}");
                    faults.AddRange(
                        from foe in Foes
                        where actor == "" && !stage.Contains(foe.Key) && Regex.IsMatch(words, foe.Value)
                        select $"{place} tells of a {foe.Key} that is not on the stage: {words}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [GeneratedRegex(@"^(?:\[[^\]]*\] )?@(\w+) ?(.*)$")]
    private static partial Regex Command();

    // An actor, a face and a voice, or nothing for narration, then the texts.
    [GeneratedRegex(@"^(?:\[[^\]]*\] )?(?:(\w+)(?: \w+)?(?: ~\w+)?)?: (.+)$")]
    private static partial Regex Line();
}

using System.Drawing;
using System.Globalization;
using System.Text.RegularExpressions;
using Corvane.Engine;
using Corvane.Tutorial;

namespace Corvane.Journeys;

/// <summary>A class to a language, so that they run side by side.</summary>
public abstract class TutorialJourneys(string language, string homeButton)
{
    readonly HashSet<string> toCheck = ["TeamButton", "EditTeam", "LevelUp", "Decide", "Submit", "GachaButton"];
    string advice = "";
    string? screenWithGuide;
    readonly List<string> covered = [];

    [Journey]
    public async Task ANewcomerGetsFromAnEmptyFolderToTheHomeView()
    {
        await using var player = await Player.Launch(Accounts.New, new() { Language = language });
        var pilot = new Autopilot(player) { BeforeDeed = deed => CheckTheGuide(player, deed) };
        await pilot.PlayTutorial();
        await player.Tap(homeButton);
        await player.WaitFor("Notice");
        await pilot.GoHome();
        await player.WaitFor("HomeView");

        Assert.Empty(toCheck);
        Assert.True(covered.Count == 0, string.Join("\n", covered));
        var stored = player.Stored;
        Assert.Equal(Server.Tutorial.Finished, stored.Tutorial);
        Assert.Equal(3, stored.Teams[0].CardIds().Count(card => card != 0));
        // The guide asks for the friend whom the summon brought, not one who joined in the story.
        var prizes = player.Server.Pipeline.Run(call =>
            call.Catalog.Gachas.SelectMany(gacha => gacha.Prizes()).Select(prize => prize.Reward.Card).ToHashSet());
        Assert.Contains(stored.Teams[0].Slots[2].CardId, prizes);
        Assert.Single(player.RequestsTo("/character/strengthenCard"));
        Assert.Single(player.RequestsTo("/gacha/exec"));
        Assert.Equal(2, player.RequestsTo("/battle/clear").Count);
    }

    // What the words of each balloon point to, by the step and the screen that show it. The card picker's own notice
    // speaks of sorting and filtering beside the balloon, so those buttons stay in sight too.
    static readonly Dictionary<(int Step, string Screen), string[]> Named = new()
    {
        [(2, "StageSelect")] = ["TeamButton"],
        [(2, "TeamTop")] = ["EditTeam"],
        [(2, "TeamEdit")] = ["Member2"],
        [(2, "CardSelect")] = ["Card117101", "Sort", "Filter"],
        [(2, "TeamEditAfter")] = ["Member1", "Member2", "Save", "Back"],
        [(3, "StageSelect")] = ["TeamButton"],
        [(3, "TeamTop")] = ["LevelUp"],
        [(3, "CardLvUp")] = ["Slot1"],
        [(3, "ItemSelect")] = ["Item1101"],
        [(3, "CardLvUpAfter")] = ["Submit"],
        [(4, "CardLvUp")] = ["StandImage", "Back"],
        [(4, "StageSelect")] = ["Region1"],
        [(5, "StageSelect")] = ["GachaButton"],
        [(6, "StageSelect")] = ["TeamButton"],
        [(6, "TeamEditAfter")] = ["Member3"],
        [(7, "StageSelect")] = ["NextImage"],
    };

    // The guide must call a button what its label does, and leave in sight the one that is to be tapped next and
    // everything that its words point to.
    async Task CheckTheGuide(Player player, string deed)
    {
        if (toCheck.Remove(deed))
            Assert.Contains(await player.Read(deed), advice);
        if (screenWithGuide is not null)
            CheckClear(screenWithGuide, deed, ignoreAbsent: true);

        screenWithGuide = null;
        if (deed != "TutorialOK")
            return;

        (advice, screenWithGuide) = (await player.Read("TutorialMessage"), await player.Tree());
        var balloon = await player.Inside(() => Scenes.FindComponent<TutorialHomeSceneManager>() is { } guide
            ? (DataManager.Instance.tutorialProgress, guide.windowType.ToString())
            : (0, ""));
        if (Named.TryGetValue(balloon, out var named))
        {
            foreach (var thing in named)
                CheckClear(screenWithGuide, thing, ignoreAbsent: false);
        }
        else
            covered.Add($"Nothing lists what the balloon of step {balloon.Item1} on {balloon.Item2} names: {advice}");
    }

    void CheckClear(string screen, string thing, bool ignoreAbsent)
    {
        if (Area(screen, thing) is not { } target)
        {
            if (!ignoreAbsent)
                covered.Add($"{thing} is not in sight beside: {advice}");
            return;
        }

        foreach (var part in new[] { "Balloon", "GuideFigure" })
        {
            if (Area(screen, part)!.Value.IntersectsWith(target))
                covered.Add($"{part} over {thing}: {advice}");
        }
    }

    // From the outline's "Name "text" [state] x,y wxh" lines, whose point is the middle. Of a path such as
    // "ItemRow/Icon", the inner one is looked for in the outer, which stands for it where it draws nothing.
    static RectangleF? Area(string tree, string path)
    {
        var lines = tree.Split('\n');
        Match? found = null;
        var (depth, from) = (-1, 0);
        foreach (var name in path.Split('/'))
        {
            for (var i = from; i < lines.Length && (found is null || Indent(lines[i]) > depth); i++)
            {
                var line = Regex.Match(lines[i],
                    $@"^ *{Regex.Escape(name)}(?: "".*"")?(?: \[\w+\])? (-?\d+),(-?\d+) (\d+)x(\d+)$");
                if (line.Success)
                {
                    (found, depth, from) = (line, Indent(lines[i]), i + 1);
                    break;
                }
            }
        }

        if (found is null)
            return null;

        var (x, y, width, height) = (Number(1), Number(2), Number(3), Number(4));
        return new RectangleF(x - width / 2, y - height / 2, width, height);

        float Number(int group) => float.Parse(found.Groups[group].Value, CultureInfo.InvariantCulture);
        static int Indent(string line) => line.Length - line.TrimStart().Length;
    }

    public class Japanese() : TutorialJourneys("ja", "ホーム");

    public class English() : TutorialJourneys("en", "Home");

    public class SimplifiedChinese() : TutorialJourneys("zh-cn", "主页");

    public class TraditionalChinese() : TutorialJourneys("zh-tw", "主頁");
}

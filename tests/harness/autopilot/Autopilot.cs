using Corvane.MasterData;

namespace Corvane.Harness;

/// <summary>
/// Does what an obedient player would do next, from whatever state the screen is in: answers popups with their first
/// button, skips stories, fights, follows the tutorial, and launches the game again when it has quit.
/// </summary>
public sealed class Autopilot(Player player)
{
    // The deeds that are not named after what was tapped.
    public const string Relaunch = "relaunch";
    public const string Move = "move";
    public const string BackKey = "back key";

    const string Rowan = "Card117101";
    const string Filter = "TitleBar/Filter";
    const string Material = "ItemRow/Icon";
    const string YourMove = "YourMove";
    const double Glance = 0.5;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(30);
    static readonly TimeSpan LongestLull = TimeSpan.FromSeconds(10);

    // What leads on wherever it shows, the more pressing first.
    static readonly string[] Onward =
    [
        "Popup/ButtonGreen", "Popup/Button", "Popup/ButtonRed", "TutorialOK", "LoginBonus/Close", "Notice/Close",
        "DownloadAccept", "CloseHelp", "PassTurn", "Resume", "BattleScene/Yes", "BattleScene/GiveUp", "Skip", "Choice",
        "SkipAll", "CloseScore", "ShowLoot", "LeaveResult", "LeaveBonus", "NotNow", "Continue",
    ];

    static readonly string[] ThroughTheTitle = ["Agree", "Register", "NameField", "Next", "TapToStart"];
    // Leaving without saving is a way out too, and so is showing a screen's hidden buttons again. A ring handover's
    // result takes a tap anywhere once it has stood for a while, and has no back button.
    static readonly string[] WaysOut =
    [
        "DialogOK", "DropdownList", "Cancel", "Close", "Back", "ShowAll", "CloseResult", "HomeSettingDone",
        "TapToClose", "CloseMovie", "AbortMovie", "Completed", "ExchangeResult/OK",
    ];

    // The tutorial leaves just one of these free.
    static readonly string[] Crossroads = ["HomeButton", "QuestButton", "TeamButton", "GachaButton", "Region1"];

    readonly List<string> deeds = [];
    DateTimeOffset lastDeedAt = player.Now;
    DateTimeOffset routeTappedAt;
    string? lastChoice;

    /// <summary>Everything that was done so far, for the report of a failure.</summary>
    public IReadOnlyList<string> Deeds => deeds;

    /// <summary>Runs before each deed, which it is told, and so can look at every screen on the way.</summary>
    public Func<string, Task> BeforeDeed { get; init; } = _ => Task.CompletedTask;

    /// <summary>Plays until the tutorial has reached that step, or its end, and the map is free.</summary>
    public Task PlayTutorial(int upTo = Server.Tutorial.Finished) => PlayUntil(
        async () => await Progress() >= upTo && await IsHome(),
        async () => await TutorialRoute(await Progress()));

    /// <summary>
    /// Plays a quest with the current team until it has been cleared once more, and returns to the map.
    /// </summary>
    /// <param name="path">What to tap between the region and the quest, such as a folder.</param>
    public Task ClearQuest(int questId, params string[] path)
    {
        var clears = player.Stored.Quests.GetValueOrDefault(questId);
        return PlayUntil(
            async () => IsCleared() && await IsHome(),
            async () => IsCleared() ? [] : await QuestRoute(questId, path));

        bool IsCleared() => player.Stored.Quests.GetValueOrDefault(questId) > clears;
    }

    /// <summary>
    /// Leaves whatever is open, finishing a story or a battle, until the map or the home view is free and no window
    /// stands above it.
    /// </summary>
    public Task GoHome() => PlayUntil(async () => await IsHome() && await IsNothingAbove());

    /// <param name="route">What to tap on the way to the goal, the nearest to it first.</param>
    /// <param name="patience">
    /// How long a tap on the route is given to lead on, over a slow network, before a way out may be taken.
    /// </param>
    public async Task PlayUntil(
        Func<Task<bool>> isThere, Func<Task<string[]>>? route = null, TimeSpan patience = default)
    {
        routeTappedAt = DateTimeOffset.MinValue;
        lastDeedAt = player.Now;
        for (var end = player.Now + Patience; player.Now < end;)
        {
            if (player.HasQuit)
                await Do(Relaunch, LaunchAgain);

            try
            {
                if (await isThere())
                    return;

                await Step(route is null ? [] : await route(), patience);
            }
            catch (GameQuitException)
            {
                continue;
            }
        }

        var wanted = route is null ? [] : await route();
        throw new JourneyException(
            $"The game does not go on. Last deeds: {string.Join(", ", deeds.TakeLast(12))}\n"
            + $"It looked for: {string.Join(", ", wanted)}\n{await player.Summary()}");
    }

    async Task Step(string[] route, TimeSpan patience)
    {
        string[] targets = await player.Sees(SceneName.Title)
            ? [.. LanguageChoice(), .. Onward, .. ThroughTheTitle]
            : [.. Onward, .. route];
        string[] waysOut = player.Now - routeTappedAt < patience ? [] : WaysOut;
        if (await player.FirstTappable([.. targets, .. waysOut]) is { } target)
        {
            routeTappedAt = route.Contains(target) ? player.Now : routeTappedAt;
            await Tap(target);
        }
        else if (await player.Sees(YourMove))
            await Do(Move, MakeAMove);
        else if (player.Now - lastDeedAt > LongestLull && !await player.Sees(SceneName.Battle))
            await Do(BackKey, player.Back);

        await player.Wait(Glance);
    }

    string[] LanguageChoice()
    {
        var row = "Toggles/" + player.Options.Language switch
        {
            "ja" => LanguageName.Japanese,
            "zh-cn" => LanguageName.ChineseSimplified,
            "zh-tw" => LanguageName.ChineseTraditional,
            _ => LanguageName.English,
        };
        return lastChoice == row ? [] : [row];
    }

    Task Tap(string target)
    {
        lastChoice = Onward.Contains(target) ? lastChoice : target;
        return Do(target, () => target == "NameField" ? GiveAName() : player.TapIfStillThere(target));
    }

    async Task Do(string deed, Func<Task> act)
    {
        await BeforeDeed(deed);
        deeds.Add(deed);
        player.NoteInput(deed);
        await act();
        lastDeedAt = player.Now;
    }

    async Task MakeAMove() => await player.Drag(await player.Inside(Tactics.ChooseMove));

    async Task GiveAName()
    {
        await player.Fill("NameField", Accounts.PlayerName);
        await player.TapIfStillThere("Next");
    }

    Task LaunchAgain()
    {
        lastChoice = null;
        player.Relaunch();
        return Task.CompletedTask;
    }

    public async Task<bool> IsHome() =>
        await player.FirstTappable([.. Onward, .. WaysOut, .. Crossroads]) is { } target
        && Crossroads.Contains(target);

    // A crossroad can be free for a moment while a story that a window started ends, and the window comes back
    // after it. The map and the home view are the bottom window, with nothing kept beneath.
    async Task<bool> IsNothingAbove() => await player.Sees(SceneName.Home) && await player.Inside(() =>
        WindowManager.Instance is var windows && !windows.HasWindowStack()
        && windows.CurrentWindow == windows.DefaultWindow?.window);

    // The game's own idea of the progress, which is what its screens follow: the server's may be ahead.
    async Task<int> Progress() =>
        await player.Sees(SceneName.Home) ? await player.Inside(() => DataManager.Instance.tutorialProgress) : 0;

    // A filter that was left on may hide what the tutorial asks for. The materials' filter has no button that clears
    // it all, but one that shows every kind.
    async Task<string[]> TutorialRoute(int progress) =>
        lastChoice == Filter ? ["ClearAll", "All", .. await StepRoute(progress)]
        : lastChoice is "ClearAll" or "All" ? ["OK", .. await StepRoute(progress)]
        : await StepRoute(progress);

    async Task<string[]> StepRoute(int progress) => progress switch
    {
        Server.Tutorial.SecondMember => MemberRoute("Member2/Card", Rowan),
        Server.Tutorial.LevelUp when lastChoice == "Slot1" => [Material, Filter, "Slot1"],
        Server.Tutorial.LevelUp => ["Decide", "Submit", Material, "Slot1", Rowan, Filter, "LevelUp", "TeamButton"],
        Server.Tutorial.SecondBattle => await QuestRoute(Server.Tutorial.SecondQuest),
        Server.Tutorial.Draw => ["ConfirmDraw", "DrawOne", "GachaButton"],
        Server.Tutorial.ThirdMember => MemberRoute("Member3/Card", $"Card{DrawnCard()}"),
        _ => [],
    };

    // Going back saves the team. A slot that is already filled opens no picker. When the choice did not take, and
    // the tutorial keeps the way back shut, the slot and the card are tried again.
    string[] MemberRoute(string slot, string card) =>
        lastChoice == card ? ["Back", card, Filter, slot]
        : lastChoice == slot ? [card, Filter, "Back"]
        : [card, slot, "EditTeam", "TeamButton"];

    // The card that the tutorial's summon gave, which the guide asks for: no quest or letter gives a summon's prize.
    int DrawnCard()
    {
        var prizes = player.Server.Pipeline.Run(call =>
            call.Catalog.Gachas.SelectMany(gacha => gacha.Prizes()).Select(prize => prize.Reward.Card).ToHashSet());
        return player.Stored.Cards.Keys.Except([Server.NewPlayer.CardId, ScriptedPlayer.Rowan]).First(prizes.Contains);
    }

    public async Task<string[]> QuestRoute(int questId, params string[] path)
    {
        if (!await player.Sees(SceneName.Home))
            return [];

        var region = await player.Inside(() => Master_Quest.Find(questId)!.regionId);
        return
        [
            "Done", "SetOut", "SupportSelect/Comrade", "NoSupport", $"Quest{questId}/Enter",
            .. Enumerable.Reverse(path),
            $"Region{region}", "QuestButton",
        ];
    }
}

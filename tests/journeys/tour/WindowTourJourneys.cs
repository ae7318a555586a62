using System.Reflection;
using Corvane.Data;
using Corvane.Engine;

namespace Corvane.Journeys;

/// <summary>
/// Reaches every window of the game by taps alone, from the home view, the tray, the footer, the team menu, the map,
/// the friends, the card info and the support rows, checks that it stands on top, and leaves it back to the window it
/// came from, with every label in the player's language. A class to a language, so that they run side by side.
/// </summary>
public abstract class WindowTourJourneys(string language)
{
    const string Home = WindowName.StageSelect;
    const string Rowan = "Card117101";
    const string Lantern = "Container#2";

    // Marks a target that is held rather than tapped.
    const string Held = "held ";
    const string TeamEditManagerName = "TeamEdit";
    const string MapSelectName = "MapSelect";
    const string SupportSelectName = "SupportSelect";
    const string AttackTeamEditName = "AttackTeamEdit";

    /// <summary>
    /// A window, the taps that open it from the one around it, the taps that leave it, and the windows reached from it.
    /// </summary>
    public sealed record Stop(string Window, string[] Open, params Stop[] Inside)
    {
        public string[] Leave { get; init; } = ["Back"];

        public IEnumerable<Stop> All => Inside.SelectMany(stop => stop.All).Prepend(this);
    }

    /// <summary>The walk, from the home view; the ring windows and the guild room are open to the account.</summary>
    public static Stop[] Tour { get; } =
    [
        At(WindowName.TeamTop, ["TeamButton"],
            At(TeamEditManagerName, ["EditTeam"]),
            At(WindowName.MultiSupport, ["SupportTeam"]),
            At(WindowName.CardInfo, ["CardDetails", Rowan],
                At(WindowName.CharaDiagram, ["Relations"]),
                At(WindowName.CommunityPortal, ["SetCommunity"]),
                At(WindowName.CommunityDiagram, ["Diagram"])) with { Leave = ["CardInfo/Back", "Back"] },
            At(WindowName.CardPowerUp, ["LevelUp", Rowan],
                At(WindowName.CardPowerUpResult, ["AutoSelect", "Submit"]) with { Leave = ["Continue", "ButtonRed"] })
                with { Leave = ["Back", "Back"] },
            At(WindowName.EquipList, ["EquipmentList"]),
            At(WindowName.CommunityPortal, ["Communities"],
                At(WindowName.CommunityDiagram, [Lantern, "Diagram"])),
            At(WindowName.RingTop, ["Rings"],
                At(WindowName.CreateRing, ["CreateRing"]),
                At(WindowName.PresentRing, ["PresentRing"]),
                At(WindowName.ReturnRing, ["ReturnRing"]))),
        At(WindowName.Gacha, ["GachaButton"]),
        At(WindowName.Shop, ["ShopButton"],
            At(WindowName.EventExchange, ["EventExchange"]),
            At(WindowName.ExchangeStore, ["ExchangeShops", "ShopBanner#2"]) with { Leave = ["Back", "Back"] }),
        At(WindowName.Mission, ["MissionButton"]),
        At(WindowName.Message, ["PresentButton"]),
        At(WindowName.Friend, ["FriendButton"],
            At(WindowName.Profile, ["Comrade#1/Profile"]),
            At(WindowName.MultiSupport, ["Comrade#1/Deck"]),
            At(WindowName.SupportInfo, [$"{Held}Comrade#1"])),
        At(WindowName.Profile, ["PlayerBadge"]),
        At(WindowName.ExchangeStore, ["ExchangeButton"]),
        At(WindowName.Option, ["OpenTray", "OptionButton"], At(WindowName.ScenarioHistory, ["Stories"])),
        At(WindowName.Guild, ["OpenTray", "GuildButton"]) with { Leave = ["CloseRoom"] },
        At(MapSelectName, ["QuestButton", "MapSelectButton"]) with { Leave = ["Back", "HomeButton"] },
        At(SupportSelectName, ["QuestButton", "Region1", "Quest20001/Enter"],
            At(AttackTeamEditName, ["Comrade"], At(WindowName.CommunityPortal, ["Community"]))) with
        {
            Leave = ["Back", "HomeButton"],
        },
    ];

    static Stop At(string window, string[] open, params Stop[] inside) => new(window, open, inside);

    /// <summary>The windows that no tap opens, and why.</summary>
    public static IReadOnlyDictionary<string, string> NotByTap { get; } = new Dictionary<string, string>
    {
        ["BattleCardInfo"] = "a unit's status in battle: the battle scene has no window stack, and nothing opens it",
        [WindowName.CardPowerUpCutin] = "plays on its own between a power-up's answer and its result",
        [WindowName.RingPresenting] = "the handover that follows presenting a ring, played in the ring journeys",
    };

    readonly LaunchOptions options = new() { Language = language, ChecksLanguage = true };

    [Journey]
    public async Task EveryWindowIsReachedByTapsAndLeftToWhereItCameFrom()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran, options);
        Accounts.Edit(player.Server, player.AuthKey!, stored =>
        {
            (stored.Quests[10172], stored.Quests[10173], stored.Tutorial) = (1, 1, Server.Tutorial.Last);
            stored.Experiences.Add(Presenter.Ring.RingEnhanceTopPresenter.FirstTimeExperienceItemKey);
        });
        // A skill or a note that a card has still to unlock is written ？？？ in Japanese and Chinese, as the game means.
        player.Allow("stands for a value that is missing, in HomeScene/WindowManager/CardInfo/Status/");
        await player.LogIn();
        await player.WaitFor("MissionButton");

        foreach (var stop in Tour)
            await Visit(player, stop, Home);
    }

    static async Task Visit(Player player, Stop stop, string from)
    {
        foreach (var target in stop.Open)
        {
            if (target.StartsWith(Held, StringComparison.Ordinal))
                await player.Hold(target[Held.Length..]);
            else
                await player.Tap(target);
        }

        await OnTop(player, stop.Window, $"{string.Join(", ", stop.Open)} from {from}");
        foreach (var inside in stop.Inside)
            await Visit(player, inside, stop.Window);
        await player.Tap(stop.Leave);
        await OnTop(player, from, $"{string.Join(", ", stop.Leave)} from {stop.Window}");
    }

    static async Task OnTop(Player player, string window, string taps)
    {
        for (var tries = 0; tries < 60; tries++)
        {
            var shown = await player.Inside(() => WindowManager.Instance.CurrentWindow is { IsAlive: true } current
                && current.Owner.IsActive ? current.Name : null);
            if (shown == window)
            {
                await player.Wait(0.5);
                return;
            }

            await player.Wait(0.25);
        }

        var last = await player.Inside(() => WindowManager.Instance.CurrentWindow is { } current
            ? $"{current.Name}{(current.Owner.IsActive ? "" : ", hidden,")}" : "nothing");
        throw new JourneyException($"{taps} should show the window {window}, but {last} is on top.");
    }

    public class English() : WindowTourJourneys("en");

    public class Japanese() : WindowTourJourneys("ja");

    public class SimplifiedChinese() : WindowTourJourneys("zh-cn");

    public class TraditionalChinese() : WindowTourJourneys("zh-tw");
}

/// <summary>Every window that has a layout is a stop of the tour, or is named with why no tap opens it.</summary>
public sealed class WindowTourCoverage
{
    [Fact]
    public void EveryWindowIsAStopOfTheTourOrSaysWhyNoTapOpensIt()
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var windows = typeof(WindowManager).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Static))
            .SelectMany(method => method.GetCustomAttributes<TemplateAttribute>())
            .Select(template => template.Path)
            .Where(path => path.StartsWith(WindowManager.Folder, StringComparison.Ordinal))
            .Select(path => path[WindowManager.Folder.Length..])
            .ToHashSet();
        var visited = WindowTourJourneys.Tour.SelectMany(stop => stop.All).Select(stop => stop.Window).ToHashSet();

        Assert.Empty(windows.Except(visited).Except(WindowTourJourneys.NotByTap.Keys).Order());
        Assert.Empty(visited.Intersect(WindowTourJourneys.NotByTap.Keys));
        Assert.Empty(visited.Union(WindowTourJourneys.NotByTap.Keys).Except(windows));
    }
}

using System.Reflection;
using Corvane.Data;
using Corvane.Engine;

namespace Corvane.Journeys;

/// <summary>
/// Reaches every window of the game by taps alone, from the home view, the tray, the footer, the team menu, the map,
/// the friends, the card info, the team boards and the support rows, checks that it stands on top, scrolls each of its
/// lists to the end and back, and leaves it back to the window it came from, with every label in the player's
/// language. A class to a language, so that they run side
/// by side. The summon and a battle's results open no window of their own: the pity shop lies over the summon, and the
/// results lead back to the home scene or into the next battle.
/// </summary>
public abstract class WindowTourJourneys(string language)
{
    const string Home = WindowName.StageSelect;
    const string Rowan = "Card117101";
    const string Lantern = "Container#2";
    const int RingToPresent = 20004;

    // Marks a target that is held rather than tapped.
    const string Held = "held ";

    // Stand for the cards that the walk chooses to present a ring, which it picks from the account.
    const string Giver = "{giver}";
    const string Receiver = "{receiver}";

    const string TeamEditManagerName = "TeamEdit";
    const string MapSelectName = "MapSelect";
    const string SupportSelectName = "SupportSelect";
    const string AttackTeamEditName = "AttackTeamEdit";

    /// <summary>
    /// A window, the taps that open it from the one around it, the taps that leave it, and the windows reached from it.
    /// A stop in the same window as the one around it is a part of it, such as a tab or a page of the options.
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
            At(TeamEditManagerName, ["EditTeam"], At(WindowName.CardInfo, ["Board/Status#1"])),
            At(WindowName.MultiSupport, ["SupportTeam"], At(WindowName.EquipList, ["Slot0/Plate/Equipment"])),
            At(WindowName.CardInfo, ["CardDetails", Rowan],
                At(WindowName.CharaDiagram, ["Relations"]),
                At(WindowName.CommunityPortal, ["SetCommunity"]),
                At(WindowName.CommunityDiagram, ["Diagram"])) with { Leave = ["CardInfo/Back", "Back"] },
            At(WindowName.CardPowerUp, ["LevelUp", Rowan],
                At(WindowName.Message, ["Presents"]),
                At(WindowName.CardPowerUpResult, ["AutoSelect", "Submit"]) with { Leave = ["Continue", "ButtonRed"] })
                with { Leave = ["Back", "Back"] },
            At(WindowName.EquipList, ["EquipmentList"]),
            At(WindowName.CommunityPortal, ["Communities"],
                At(WindowName.CommunityDiagram, [Lantern, "Diagram"])),
            At(WindowName.RingTop, ["Rings"],
                At(WindowName.CreateRing, ["CreateRing"]),
                At(WindowName.PresentRing, ["PresentRing"],
                    At(WindowName.RingPresenting, [
                        "Giver/Select", Giver, "Receiver/Select", Receiver,
                        "Design/Select", "DesignSelector/Entry#1", "DesignSelector/OK",
                        "Scene/Select", "SceneSelector/Entry#1", "SceneSelector/OK", "Present", "ButtonGreen",
                    ]) with { Leave = ["TapToClose"] }),
                At(WindowName.ReturnRing, ["ReturnRing"]))),
        At(WindowName.Gacha, ["GachaButton"], At(WindowName.Gacha, ["PityShop"]) with { Leave = ["PityShopClose"] }),
        At(WindowName.Shop, ["ShopButton"],
            At(WindowName.EventExchange, ["EventExchange"]),
            At(WindowName.ExchangeStore, ["ExchangeShops", "ShopBanner#2"]) with { Leave = ["Back", "Back"] }),
        At(WindowName.Mission, ["MissionButton"]),
        At(WindowName.Message, ["PresentButton"]),
        At(WindowName.Friend, ["FriendButton"],
            At(WindowName.Friend, ["RequestsTab"]) with { Leave = ["FriendsTab"] },
            At(WindowName.Friend, ["SearchTab"]) with { Leave = ["FriendsTab"] },
            At(WindowName.Profile, ["Comrade#1/Profile"]),
            At(WindowName.MultiSupport, ["Comrade#1/Deck"]),
            At(WindowName.SupportInfo, [$"{Held}Comrade#1"])),
        At(WindowName.Profile, ["PlayerBadge"],
            At(WindowName.Profile, ["ChangeBackground"]) with { Leave = ["CancelBackground"] }),
        At(Home, ["OpenTray", "HomeSettingButton"]) with { Leave = ["HomeSettingDone"] },
        At(WindowName.ExchangeStore, ["ExchangeButton"]),
        At(WindowName.Option, ["OpenTray", "OptionButton"],
            At(WindowName.Option, ["PlayerInfo"]) with { Leave = ["ClosePlayerInfo"] },
            At(WindowName.Option, ["Items"]),
            At(WindowName.Option, ["PlayerSettings"]),
            At(WindowName.Option, ["Account"]),
            At(WindowName.Option, ["Settings"]),
            At(WindowName.ScenarioHistory, ["Stories"])),
        At(WindowName.Guild, ["OpenTray", "GuildButton"],
            At(WindowName.Guild, ["Decorate"],
                At(WindowName.Guild, ["InteriorTab", "EditInteriors"]) with { Leave = ["CancelInteriors"] },
                At(WindowName.Guild, ["EditFrame"]) with { Leave = ["CancelFrame"] }) with { Leave = [] })
        with
        {
            Leave = ["CloseRoom"],
        },
        At(MapSelectName, ["QuestButton", "MapSelectButton"]) with { Leave = ["Back", "HomeButton"] },
        At(SupportSelectName, ["QuestButton", "Region1", "Quest20001/Enter"],
            At(WindowName.SupportInfo, [$"{Held}Comrade"]),
            At(AttackTeamEditName, ["Comrade"],
                At(WindowName.CommunityPortal, ["Community"]),
                At(WindowName.EquipList, ["Board/Equipment#1"]),
                At(WindowName.CardInfo, ["Board/Status#1"]),
                At(WindowName.SupportInfo, ["Board/Status#4"]))) with
        {
            Leave = ["Back", "HomeButton"],
        },

        // Last, as the map stays on the event's afterwards.
        At(Home, ["EventButton"]) with { Leave = ["Back", "HomeButton"] },
    ];

    static Stop At(string window, string[] open, params Stop[] inside) => new(window, open, inside);

    /// <summary>The windows that no tap opens, and why.</summary>
    public static IReadOnlyDictionary<string, string> NotByTap { get; } = new Dictionary<string, string>
    {
        ["BattleCardInfo"] = "a unit's status in battle: the battle scene has no window stack, and nothing opens it",
        [WindowName.CardPowerUpCutin] = "plays on its own between a power-up's answer and its result",
    };

    readonly LaunchOptions options = new() { Language = language, ChecksLanguage = true };

    [Journey]
    public async Task EveryWindowIsReachedByTapsAndLeftToWhereItCameFrom()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran, options);
        var (giver, receiver) = ForTheRing(player);
        Accounts.Edit(player.Server, player.AuthKey!, stored =>
        {
            // The rings open, with one ring to present, and the guild room as the story left it.
            (stored.Quests[10172], stored.Quests[10173], stored.Tutorial) = (1, 1, Server.Tutorial.Last);
            stored.Experiences.Add(Presenter.Ring.RingEnhanceTopPresenter.FirstTimeExperienceItemKey);
            stored.Items[RingToPresent] = 1;
            stored.Cards[giver].LimitCount = stored.Cards[receiver].LimitCount = 3;
        });
        // A skill or a note that a card has still to unlock is written ？？？ in Japanese and Chinese, as the game means.
        player.Allow("stands for a value that is missing, in HomeScene/WindowManager/CardInfo/Status/");
        await player.LogIn();
        await player.WaitFor("MissionButton");

        var cards = new Dictionary<string, string> { [Giver] = $"Card{giver}", [Receiver] = $"Card{receiver}" };
        foreach (var stop in Tour)
            await Visit(player, stop, Home, cards);
    }

    /// <summary>
    /// A giver of rarity 4 or more and a receiver of rarity 3, of another character; Rowan is left as she is, so
    /// that her level-up reaches her cap and offers a limit break.
    /// </summary>
    static (int Giver, int Receiver) ForTheRing(Player player)
    {
        var catalog = player.Server.Pipeline.Catalog;
        var rowan = catalog.Cards[PowerUpPlay.Rowan].CharacterId;
        var owned = player.Stored.Cards.Keys.Where(card => catalog.Cards[card].CharacterId != rowan).Order().ToArray();
        var giver = owned.First(card => catalog.Cards[card].Rarity >= 4);
        var receiver = owned.First(card =>
            catalog.Cards[card].Rarity == 3 && catalog.Cards[card].CharacterId != catalog.Cards[giver].CharacterId);
        return (giver, receiver);
    }

    static async Task Visit(Player player, Stop stop, string from, IReadOnlyDictionary<string, string> cards)
    {
        foreach (var target in stop.Open.Select(target => cards.GetValueOrDefault(target, target)))
        {
            if (target.StartsWith(Held, StringComparison.Ordinal))
                await player.Hold(target[Held.Length..]);
            else
                await player.Tap(target);
        }

        await OnTop(player, stop.Window, $"{string.Join(", ", stop.Open)} from {from}");
        await player.ScrollEveryList();
        foreach (var inside in stop.Inside)
            await Visit(player, inside, stop.Window, cards);
        if (stop.Leave.Length > 0)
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
        var visited = WindowTourJourneys.Tour.SelectMany(stop => stop.All).Select(stop => stop.Window)
            .Where(window => window != WindowName.StageSelect).ToHashSet();

        var unvisited = windows.Except(visited).Except(WindowTourJourneys.NotByTap.Keys).Order().ToList();
        Assert.True(unvisited.Count == 0, $"""
            These windows have a layout, but the tour in {nameof(WindowTourJourneys)} neither visits them nor says in
            {nameof(WindowTourJourneys.NotByTap)} why no tap opens them: {string.Join(", ", unvisited)}
            """);
        Assert.Empty(visited.Intersect(WindowTourJourneys.NotByTap.Keys));
        Assert.Empty(visited.Union(WindowTourJourneys.NotByTap.Keys).Except(windows));
    }
}

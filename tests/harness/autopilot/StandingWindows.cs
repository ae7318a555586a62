using Corvane.Data;

namespace Corvane.Harness;

/// <summary>A window that a veteran reaches from home by its taps; it stands once the last target shows.</summary>
public sealed record Window(string Name, params string[] Route)
{
    /// <summary>
    /// The window's path as the game opens it, and how many taps of the route it stands for. The tutorial locks the
    /// buttons on the way, so a player in it is put into the window so.
    /// </summary>
    public (string Path, int Taps)? Straight { get; init; }
}

/// <summary>The windows between battles, for the runs that go into each of them.</summary>
public static class StandingWindows
{
    const string HomeViewOnly = "MissionButton";
    const string StoryList = "QuestMemory/TitleBar/Back";
    const int StoryListDepth = 8;

    public static IReadOnlyList<Window> All { get; } =
    [
        new("card info", "TeamButton", "CardDetails", "Card117101", "Illustration")
        {
            Straight = ($"{WindowName.CardInfo}/117101", 3),
        },
        new("equipment list", "TeamButton", "EquipmentList", "Equip3"),
        new("equipment detail", "TeamButton", "EquipmentList", "Equip3", "LevelUp"),
        new("missions", "MissionButton", "Tabs") { Straight = (WindowName.Mission, 1) },
        new("presents", "PresentButton", "Letter") { Straight = (WindowName.Message, 1) },
        new("options", "OpenTray", "OptionButton", "Menu") { Straight = (WindowName.Option, 2) },
        new("movie", "OpenTray", "OptionButton", "Movie", "PlayMovie") { Straight = (WindowName.Option, 2) },
        new("story replay", "OpenTray", "OptionButton", "Stories", "Category") { Straight = (WindowName.Option, 2) },
        new("shop menu", "ShopButton", "ExchangeShops") { Straight = (WindowName.Shop, 1) },
        new("exchange store", "ShopButton", "ExchangeShops", "ShopBanner#2", "Product")
        {
            Straight = (WindowName.Shop, 1),
        },
        new("event exchange", "ShopButton", "EventExchange", "Entry#3") { Straight = (WindowName.Shop, 1) },
        new("pity shop", "GachaButton", "PityShop", "PityShopList") { Straight = (WindowName.Gacha, 1) },
        new("friends", "FriendButton", "Comrade#3"),
        new("profile", "PlayerBadge", "Row4/Value"),
        new("support decks", "TeamButton", "SupportTeam", "Slot0/Plate/Detail"),
        new("community portal", "TeamButton", "Communities", "Container#2"),
        new("community", "TeamButton", "Communities", "Container#2", "Release"),
    ];

    /// <summary>Taps from the home view into the window, and waits until it stands.</summary>
    public static async Task Open(Player player, Window window)
    {
        await StartAtHome(player);
        if (!await player.CanTap(HomeViewOnly))
        {
            await player.Tap("HomeButton");
            await player.WaitFor(HomeViewOnly);
        }

        await player.Tap(window.Route[..^1]);
        await player.WaitFor(window.Route[^1]);
    }

    /// <summary>
    /// Where every window is opened from, by taps or straight: home, with nothing open above it and nothing that the
    /// game will open there by itself.
    /// </summary>
    static async Task StartAtHome(Player player)
    {
        var autopilot = new Autopilot(player);
        await autopilot.GoHome();

        // Back from a story replayed from the options, the game opens its list over the options, each time they open,
        // until the player leaves that list by its way back. During the tutorial the map does not open them at once.
        for (var climbs = 0; await player.Inside(() => DataManager.Existing?.IsEnableTempScenarioCategory == true);)
        {
            if (climbs++ == 0)
                await player.Inside(() => { WindowManager.Instance.OpenWindow(WindowName.Option); });
            else if (climbs > StoryListDepth)
                throw new JourneyException("The list of replayed stories does not let the player out.");
            await player.Tap(StoryList);
        }

        await autopilot.GoHome();
    }

    /// <summary>The windows that a player in the tutorial can be put into.</summary>
    public static IEnumerable<Window> Straight => All.Where(window => window.Straight is not null);

    /// <summary>Has the game open the window itself, taps the rest of the way and waits until it stands.</summary>
    public static async Task OpenStraight(Player player, Window window)
    {
        var (path, taps) = window.Straight
            ?? throw new JourneyException($"The game is not told to open the {window.Name} window.");
        await StartAtHome(player);
        await player.Inside(() =>
        {
            WindowManager.Instance.OpenWindow(path);
        });
        foreach (var tap in window.Route[taps..^1])
            await player.Tap(tap);
        await player.WaitFor(window.Route[^1]);
    }
}

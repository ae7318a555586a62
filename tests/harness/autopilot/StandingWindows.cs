namespace Corvane.Harness;

/// <summary>A window that a veteran reaches from home by its taps; it stands once the last target shows.</summary>
public sealed record Window(string Name, params string[] Route);

/// <summary>The windows between battles, for the runs that go into each of them.</summary>
public static class StandingWindows
{
    const string HomeViewOnly = "MissionButton";

    public static IReadOnlyList<Window> All { get; } =
    [
        new("card info", "TeamButton", "CardDetails", "Card117101", "Illustration"),
        new("equipment list", "TeamButton", "EquipmentList", "Equip3"),
        new("equipment detail", "TeamButton", "EquipmentList", "Equip3", "LevelUp"),
        new("missions", "MissionButton", "Tabs"),
        new("presents", "PresentButton", "Letter"),
        new("options", "OpenTray", "OptionButton", "Menu"),
        new("movie", "OpenTray", "OptionButton", "Movie", "PlayMovie"),
        new("story replay", "OpenTray", "OptionButton", "Stories", "Category"),
        new("shop menu", "ShopButton", "ExchangeShops"),
        new("exchange store", "ShopButton", "ExchangeShops", "ShopBanner#2", "Product"),
        new("event exchange", "ShopButton", "EventExchange", "Entry#3"),
        new("pity shop", "GachaButton", "PityShop", "PityShopList"),
        new("friends", "FriendButton", "Comrade#3"),
        new("profile", "PlayerBadge", "Row4/Value"),
        new("support decks", "TeamButton", "SupportTeam", "Slot0/Plate/Detail"),
        new("community portal", "TeamButton", "Communities", "Container#2"),
        new("community", "TeamButton", "Communities", "Container#2", "Release"),
    ];

    /// <summary>Taps from the home view, or the map, into the window, and waits until it stands.</summary>
    public static async Task Open(Player player, Window window)
    {
        if (!await player.Sees(SceneName.Home))
            throw new JourneyException($"The {window.Name} window is opened from the home scene.");
        if (!await player.CanTap(HomeViewOnly))
        {
            await player.Tap("HomeButton");
            await player.WaitFor(HomeViewOnly);
        }

        await player.Tap(window.Route[..^1]);
        await player.WaitFor(window.Route[^1]);
    }
}

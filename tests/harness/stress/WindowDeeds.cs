namespace Corvane.Harness;

/// <summary>A tap that moves a holding in a window between battles, and the taps that lead to it from home.</summary>
public sealed record WindowDeed(string Name, string Path, params string[] Taps);

/// <summary>The deeds that the kill and network runs do in the windows between battles, in English.</summary>
public static class WindowDeeds
{
    // A deed that the account cannot do, or no longer, gives up after so many taps.
    const int MostTaps = 16;

    public static IReadOnlyList<WindowDeed> All { get; } =
    [
        new("presents", "/message/bulkReceive", "PresentButton", "ReceiveAllButLimited", "Confirm/Get"),
        new("missions", "/mission/receiveTermMission", "MissionButton", "Guild Errands", "ReceiveAll"),
        new("exchange", "/shop/exchange/2/6",
            "ShopButton", "ExchangeShops", "ShopBanner#2", "Product#6", "Exchange", "OK"),
        new("polish", "/equip/combine",
            "TeamButton", "EquipmentList", "Equip3", "LevelUp", "Plus", "EquipPowerUp/LevelUp"),
        new("community", "/community/release",
            "TeamButton", "Communities", "Container#2", "Release", "ReleasePopup/OK"),
    ];

    /// <summary>Has the autopilot tap its way to the deed until the game has sent its request, or gives up.</summary>
    /// <returns>Whether the request went out.</returns>
    public static async Task<bool> Do(Player player, Autopilot autopilot, WindowDeed deed)
    {
        var (sent, taps) = (player.RequestsTo(deed.Path).Count, autopilot.Deeds.Count);
        bool IsSent() => player.RequestsTo(deed.Path).Count > sent;
        await autopilot.GoHome();
        await autopilot.PlayUntil(
            () => Task.FromResult(IsSent() || autopilot.Deeds.Count - taps > MostTaps),
            () => Task.FromResult(deed.Taps.Reverse().ToArray()));
        return IsSent();
    }
}

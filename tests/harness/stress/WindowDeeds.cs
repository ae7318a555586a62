using Corvane.Server;

namespace Corvane.Harness;

/// <summary>
/// A tap that moves a holding in a window between battles, and the taps that lead to it from home: names of objects,
/// which stand in every language. <paramref name="Ready"/> gives the account what the deed takes, before each try.
/// </summary>
public sealed record WindowDeed(string Name, string Path, Action<PlayerState>? Ready, params string[] Taps);

/// <summary>The deeds that the kill and network runs do in the windows between battles, in any language.</summary>
public static class WindowDeeds
{
    // A deed that the account cannot do, or no longer, gives up after so many taps.
    const int MostTaps = 16;
    const int ClearThreeQuests = 51;

    // Longer than an answer takes over the slowest network of the runs.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    public static IReadOnlyList<WindowDeed> All { get; } =
    [
        new("presents", "/message/bulkReceive", null, "PresentButton", "ReceiveAllButLimited", "Confirm/Get"),
        // A tab has its button only while another is chosen, so that the errands' button, taken first, leads on.
        new("missions", "/mission/receiveTermMission", state => state.MissionProgress[ClearThreeQuests] = 3,
            "MissionButton", "ReceiveAll", "MissionTab#3/Tab"),
        new("exchange", "/shop/exchange/2/6", null,
            "ShopButton", "ExchangeShops", "ShopBanner#2", "Product#6", "Exchange", "OK"),
        new("polish", "/equip/combine", null,
            "TeamButton", "EquipmentList", "Equip3", "EquipList/LevelUp", "Plus", "EquipPowerUp/LevelUp"),
        new("community", "/community/release", null,
            "TeamButton", "Communities", "Container#2", "Release", "ReleasePopup/OK"),
    ];

    /// <summary>Has the autopilot tap its way to the deed until the game has sent its request, or gives up.</summary>
    /// <returns>Whether the request went out.</returns>
    public static async Task<bool> Do(Player player, Autopilot autopilot, WindowDeed deed)
    {
        await autopilot.GoHome();
        if (deed.Ready is { } ready)
            Accounts.Edit(player.Server, player.AuthKey!, ready);

        // The way home does not count against the deed: after a kill or a fault it may take many taps.
        var (sent, taps) = (player.RequestsTo(deed.Path).Count, autopilot.Deeds.Count);
        bool IsSent() => player.RequestsTo(deed.Path).Count > sent;
        await autopilot.PlayUntil(
            () => Task.FromResult(IsSent() || autopilot.Deeds.Count - taps > MostTaps),
            () => Task.FromResult(deed.Taps.Reverse().ToArray()), Patience);
        return IsSent();
    }
}

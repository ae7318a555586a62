using Corvane.Server;

namespace Corvane.Journeys;

static class PowerUpPlay
{
    public const int Rowan = CSDEF.FIRSTFAMILIAR_CARD1_ID;
    public const string RowanCell = "Card117101";

    /// <summary>The veteran, in the picker of one of the team screen's three power-ups.</summary>
    public static async Task<Player> Begin(string mode, Action<PlayerState>? change = null)
    {
        var player = await Player.AtTitle(Accounts.Veteran);
        if (change is not null)
            Accounts.Edit(player.Server, player.AuthKey!, change);
        await player.LogIn();
        await player.OpenPowerUp(mode);
        return player;
    }

    public static void HoldOnly(this PlayerState stored, int coins, int item, int count)
    {
        stored.Items.Clear();
        (stored.Items[CSDEF.ITEM_COIN], stored.Items[item]) = (coins, count);
    }

    public static async Task OpenPowerUp(this Player player, string mode)
    {
        await player.Tap("TeamButton", mode);
        await player.WaitFor("CardSelect");
    }

    /// <summary>
    /// Taps the button that sends the power-up, and checks that the server took the coins that were asked.
    /// </summary>
    public static async Task SubmitAtItsPrice(this Player player, params string[] taps)
    {
        var left = player.Stored.Coins - await player.ReadNumber("CoinCost");
        await player.Tap(["Submit", .. taps]);
        await player.WaitFor("CardPowerUpCutin");
        await player.WaitFor("CardPowerUpResult/After");
        await player.Wait(1);
        Assert.Equal(left, player.Stored.Coins);
    }
}

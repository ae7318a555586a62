using Corvane.Server;

namespace Corvane.Journeys;

static class TeamSteps
{
    public const string SetParty = "/party/setParty";
    public const int Bearer = 100101;
    public const int Rowan = 117101;

    /// <summary>From the map to the team screen of a quest on Hedgerow Lane, with the first support on offer.</summary>
    public static async Task GetReady(this Player player, int questId = 20001)
    {
        await player.Tap("Region1", $"Quest{questId}/Enter", "SupportSelect/Comrade#1");
        await player.WaitFor("SetOut");
    }

    /// <summary>Leaves a team screen, and waits for the save that this brings.</summary>
    public static async Task LeaveTeam(this Player player)
    {
        await player.Tap("Back");
        await player.WaitUntilGone("Board");
    }

    public static async Task<SentRequest> SetOut(this Player player)
    {
        await player.Tap("SetOut");
        await player.WaitForAny(SceneName.Battle, SceneName.Adv);
        return Assert.Single(player.RequestsTo("/battle/start"));
    }

    public static int[] CardIds(this Server.Team team) => [.. team.Slots.Select(slot => slot.CardId)];

    /// <summary>The bearer and Rowan, so that there is room and cost to spare.</summary>
    public static void SmallTeam(PlayerState stored) =>
        stored.Teams[0] = stored.Teams[0] with { Slots = [new(Bearer), new(Rowan), .. new Slot[4]] };
}

/*
 * Plays the steps between quests for a long playthrough: summon, fill the team, level up, then
 * fight. It reads the stored state to decide, taps through the screens, and lets the Autopilot
 * find the way home and through the quests. The steps rely on starting at the footer, so they end
 * with GoHome wherever they have left it.
 */
using Corvane.MasterData;

namespace Corvane.Journeys;

/// <summary>What a sensible player does between quests, each from the footer and back to it.</summary>
sealed class Campaigner(Player player, Autopilot pilot)
{
    const int WelcomePrice = 20;
    const int PotOfTea = 5;
    const int MiddlingCost = 6;

    /// <summary>
    /// Counted from 1, so slot 5 is Team[4]. Slot 4 is not filled here.
    /// </summary>
    static readonly int[] OwnSlots = [1, 2, 3, 5, 6];

    int[] Team => player.Stored.Teams[0].CardIds();

    public async Task TakeTheWelcomeSummon()
    {
        // The tutorial has made one draw already; a second one means that the welcome summon is
        // taken.
        if (player.Stored.Stones < WelcomePrice || player.Stored.Draws.Count > 1)
            return;

        await player.Tap("GachaButton", "Welcome Summon", "DrawSpecial", "ConfirmDraw", "SkipAll");
        await pilot.GoHome();
    }

    public async Task FillTheTeam()
    {
        // Where is lazy and Team is read anew for each slot, so cards added earlier in the loop
        // are seen.
        foreach (var slot in OwnSlots.Where(slot => Team[slot - 1] == 0))
        {
            if (await player.Inside(DearestAffordableRecruit) is not { } card)
                return;

            await player.Tap("TeamButton", "EditTeam", $"Member{slot}/Card", $"Card{card}");
            await pilot.GoHome();
        }
    }

    public async Task PourTheOilOnTheWeakest()
    {
        var weakest = Team.Where(card => card != 0).MinBy(card => player.Stored.Cards[card].Lv);
        await player.Tap("TeamButton", "LevelUp", $"Card{weakest}", "AutoSelect");
        await player.Wait(0.5);
        // Submit stays locked if AutoSelect found nothing to use.
        if (await player.CanTap("Submit"))
            await player.Tap("Submit");
        await pilot.GoHome();
    }

    /// <summary>Fights on auto, after a pot of tea if the AP is short.</summary>
    public Task Clear(int questId) => pilot.PlayUntil(
        async () => player.Stored.HasCleared(questId) && await pilot.IsHome(),
        async () => player.Stored.HasCleared(questId)
            ? []
            : ["ResultWindow/Close", "Use", $"UseItem{PotOfTea}", "AutoOff", .. await pilot.QuestRoute(questId)]);

    // Keeps enough of the team's cost for a middling card in each slot that is still empty.
    static int? DearestAffordableRecruit()
    {
        var team = User_Team.findMyCurrentTeam();
        var members = team.GetCardIdList().Where(card => card != 0).Select(Master_Card.Get).ToList();
        // The slot being filled is not reserved for, hence the - 1. With a limit of 40 and three
        // members costing 24, one more slot stays empty and holds back 6, so 10 may be spent.
        var spare = User_Player.GetMaxTeamCost() - members.Sum(member => member.cost)
            - (OwnSlots.Length - members.Count - 1) * MiddlingCost;
        // Leaves out characters who are in the team already. Null means that no card fits, which
        // ends FillTheTeam.
        return DataManager.Instance.user_Card.Keys.Select(Master_Card.Get)
            .Where(card => card.cost <= spare && members.All(member => member.charaId != card.charaId))
            .MaxBy(card => card.cost)?.cardId;
    }
}

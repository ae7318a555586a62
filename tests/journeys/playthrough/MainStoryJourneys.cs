/*
 * Plays the story from a new game in two ways. One journey uses a Campaigner to summon, recruit
 * and level up before each quest until the whole list is cleared; the other sends the Autopilot
 * straight from the tutorial into the first four quests. Both need PlayTutorial first, as the list
 * begins where it ends.
 */
namespace Corvane.Journeys;

public class MainStoryJourneys
{
    const int Briar = 118601;

    static readonly int[] AfterTheTutorial = [10003, 10004, 10101, 10102, 10103, 10104, 10170, 10171, 10172, 10173];

    [Journey]
    public async Task TheStoryIsFinishedInOneSittingWithWhatTheGameHandsOut()
    {
        await using var player = await Player.Launch();
        var pilot = new Autopilot(player);
        var campaigner = new Campaigner(player, pilot);
        await pilot.PlayTutorial();

        foreach (var quest in AfterTheTutorial)
        {
            // A summoned card can join the team at once, and a new member can be the one levelled
            // up, so the quest comes last.
            await campaigner.TakeTheWelcomeSummon();
            await campaigner.FillTheTeam();
            await campaigner.PourTheOilOnTheWeakest();
            await campaigner.Clear(quest);
        }

        Assert.Contains(Briar, player.Stored.Cards.Keys);
        // One draw in the tutorial and one welcome summon.
        Assert.Equal(2, player.RequestsTo("/gacha/exec").Count);
    }

    // A careful newcomer wins each of the first chapters' quests at the first try, with the team that the tutorial
    // leaves and the first support offered, and without a continue.
    [Journey]
    public async Task ANewcomerWinsTheFirstQuestsAtTheFirstTryWithTheSupportOffered()
    {
        await using var player = await Player.Launch();
        var pilot = new Autopilot(player);
        await pilot.PlayTutorial();
        // Leaves the tutorial's own battles out of the count; four more starts for four quests
        // mean that none was retried.
        var starts = player.RequestsTo("/battle/start").Count;

        foreach (var quest in AfterTheTutorial[..4])
            await pilot.ClearQuest(quest);

        Assert.Equal(starts + 4, player.RequestsTo("/battle/start").Count);
        Assert.Empty(player.RequestsTo("/battle/resurrect"));
        Assert.Empty(player.RequestsTo("/battle/giveup"));
    }
}

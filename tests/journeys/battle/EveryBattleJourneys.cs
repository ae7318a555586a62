/*
 * Plays each quest that has a battle, apart from the tutorial, with the auto battle and one team,
 * and checks after each that game and server agree on the outcome. For every quest the account is
 * made ready anew, so an earlier win or loss does not decide what can be played next. The classes
 * at the end only choose seed, team and card level, from strong to weak, so that both wins and
 * defeats come up.
 */
using Corvane.MasterData;
using Corvane.Server;

namespace Corvane.Journeys;

/// <summary>
/// The auto battle plays all the content's battles in one launch. Each seed is a class, to run side by side.
/// </summary>
public abstract class EveryBattleJourneys(int seed, int teamNumber, int cardLevel)
{
    [Journey]
    public async Task EveryBattleEndsByTheRulesAndEveryClearIsAccepted()
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new LaunchOptions { Seed = seed });
        await player.UseSpeed(4);
        // Taken before the loop, since MakeReady overwrites the first team and would otherwise
        // build on its own changes.
        var team = player.Stored.Teams[teamNumber - 1];
        var quests = await player.Inside(ListQuests);
        var wins = 0;
        foreach (var quest in quests.Where(quest => quest.HasBattle && quest.Id != CSDEF.QUESTID_TUTORIAL_1_1))
        {
            var questId = quest.Id;
            // A weekday quest is closed on other days, so the clock moves on a day at a time until
            // it opens.
            while (!await player.Inside(() => IsOpenToday(questId)))
                player.PassTime(TimeSpan.FromDays(1));
            player.Edit(stored => MakeReady(stored, team, quest, quests));
            await player.EnterBattle(quest.Id);

            var isWon = await player.AutoFight();
            if (isWon)
                await player.WaitFor("Result");
            else
                await GiveUp(player);
            wins += isWon ? 1 : 0;
            Assert.True(isWon == player.Stored.HasCleared(quest.Id), $"The server disagrees about {quest.Id}.");
            // Every win sends exactly one clear and a defeat sends none, so the two counts stay
            // level.
            Assert.Equal(wins, player.RequestsTo("/battle/clear").Count);
        }

        // A run with hardly any wins would say little about clears.
        Assert.InRange(wins, 10, quests.Length);
    }

    static async Task GiveUp(Player player)
    {
        await player.Tap("GiveUp");
        await player.WaitFor(SceneName.Home);
    }

    static bool IsOpenToday(int questId) =>
        Master_Quest.Get(questId).isWeekDay(Master_Quest.DayOfWeekToInt(TimeLib.getNowDateTime(true).DayOfWeek));

    /// <summary>Weekday quests come last, so that waiting for their days ends no event.</summary>
    static Quest[] ListQuests() =>
    [
        .. from quest in Master_Quest.All
           orderby quest.questType == CSDEF.QUESTTYPE_YOUBI, quest.questId
           let leader = Master_Card.All.FirstOrDefault(card => quest.questType == CSDEF.QUESTTYPE_LOVE
               ? card.charaId == quest.charaId
               : quest.skillId != 0 && card.skillId.Append(card.chargeSkillAddSkillId).Contains(quest.skillId))
           select new Quest(quest.questId, quest.hasBattle, leader?.cardId ?? 0,
               quest.questType == CSDEF.QUESTTYPE_LOVE ? quest.charaId : 0),
    ];

    void MakeReady(PlayerState stored, Server.Team team, Quest quest, Quest[] quests)
    {
        // All other quests count as cleared and this one as not, so it is open and HasCleared can
        // only come from this battle.
        foreach (var each in quests)
            stored.Quests[each.Id] = each == quest ? 0 : 1;
        (stored.Ap, stored.Dp) = (stored.Ap with { Value = 100 }, stored.Dp with { Value = 3 });
        // Set again for every quest, so that experience from earlier wins does not make the team
        // stronger.
        foreach (var card in stored.Cards.Values)
            (card.Lv, card.LimitCount) = (cardLevel, 3);
        // Slots 5, 8, 9 with 8 as the needed leader become 8, empty, 9: the old leader goes, and
        // the same card does not stand in the team twice.
        var followers = team.Slots.Skip(1).Select(slot => slot.CardId == quest.LeaderId ? default : slot);
        stored.Teams[0] = quest.LeaderId == 0 ? team : team with { Slots = [new(quest.LeaderId), .. followers] };
        if (quest.LoverId != 0)
            stored.Characters[quest.LoverId].LoverId = quest.LoverId;
    }

    /// <param name="LeaderId">The card that must lead, if any must.</param>
    public sealed record Quest(int Id, bool HasBattle, int LeaderId, int LoverId);
}

public class StrongTeamJourneys() : EveryBattleJourneys(seed: 1, teamNumber: 1, cardLevel: 50);

public class MiddlingTeamJourneys() : EveryBattleJourneys(seed: 2, teamNumber: 2, cardLevel: 25);

public class WeakTeamJourneys() : EveryBattleJourneys(seed: 3, teamNumber: 3, cardLevel: 10);

using System.Globalization;

namespace Corvane.Server;

static class QuestEndpoints
{
    const int StrangersOffered = 8;

    // A stranger's cards are about as strong as its rank, so one far above the player's would fight the quest alone.
    const int RanksAbove = 1;

    [Get("/quest/questList")]
    public static object List(Call call) => new
    {
        quests = from quest in call.Catalog.Quests.Values
                 let battle = call.Catalog.BattleOf(quest)
                 let isCleared = call.Player.HasCleared(quest.Id)
                 select new
                 {
                     questId = quest.Id,
                     isOpen = QuestAccess.IsOpen(call.Player, quest),
                     isPlayed = call.Player.Quests.ContainsKey(quest.Id),
                     isCleared,
                     clearFlag = isCleared ? 1 : 0,
                     apCost = quest.Ap,
                     winTriggers = battle.Waves.SelectMany((wave, index) => wave.Win.ToWire(index + 1)),
                     hint = battle.Hints.Select(hint => hint.ToWire()),
                 },
    };

    /// <summary>
    /// The quest's guests, the player's friends, and the strangers nearest in rank, none more than a rank above.
    /// </summary>
    [Get("/quest/supportList")]
    public static object Supports(Call call)
    {
        var guests = call.Catalog.BattleOf(call.Quest()).Guests
            .Select(id => OtherPlayers.DescribeGuest(call, call.Catalog.TeamCards[id]));
        var strangers = OtherPlayers.FindAll(call, GeneratedPlayers.Ids(call.Catalog).Except(call.Player.Friends))
            .Where(other => other.Rank <= call.Player.Rank + RanksAbove)
            .OrderBy(other => Math.Abs(other.Rank - call.Player.Rank))
            .Take(StrangersOffered);
        var players = OtherPlayers.FindAll(call, call.Player.Friends)
            .Concat(strangers)
            .Select(other => OtherPlayers.Describe(call, other));

        // The client takes every object at the top level for a player, whatever its key.
        return guests.Concat(players).Index()
            .ToDictionary(entry => entry.Index.ToString(CultureInfo.InvariantCulture), entry => entry.Item);
    }
}

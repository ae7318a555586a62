/*
 * Finds the quest that a request names and refuses a start that the rules do not allow. Quest
 * reads the row by quest_id, RequireStartable tests the player's progress, the time and the costs,
 * and RequireLeader tests the leading card. RequireStartable has to come before RequireLeader,
 * which relies on its partner check. The methods only read: no AP, DP or item is spent here.
 */
namespace Corvane.Server;

/// <summary>Who may start a quest, and when.</summary>
static class QuestAccess
{
    public static QuestRow Quest(this Call call) =>
        call.Catalog.Quests.GetValueOrDefault(call.Params.Int("quest_id"))
        ?? throw new Refusal("That quest was not found.");

    public static bool IsOpen(PlayerState player, QuestRow quest) => quest.Prerequisites.All(player.HasCleared);

    public static void RequireStartable(Call call, QuestRow quest)
    {
        var player = call.Player;
        Refusal.Unless(
            IsOpen(player, quest) && (quest.QuestType == QuestType.Main || player.Tutorial >= Tutorial.Finished),
            "That quest is not open yet.");
        Refusal.Unless(
            JapanTime.InTerm(quest.StartTime, quest.EndTime, call.Now)
            && (quest.QuestType != QuestType.Weekday || (quest.DayOfWeek & WeekdayBit(call.Now)) != 0),
            "That quest cannot be played at this time.");
        // A cleared quest can be played again only where its type has no MaxClearCount; a type
        // without a row in QuestTypes counts as having none.
        Refusal.Unless(
            !player.HasCleared(quest.Id)
            || call.Catalog.QuestTypes.GetValueOrDefault((int)quest.QuestType)?.MaxClearCount is null,
            "That quest cannot be played again.");
        Refusal.Unless(
            quest.Needs.All(need => IsMet(call, need))
            && (quest.QuestType != QuestType.Love || HasLover(player, quest.CharaId)),
            "You do not meet the conditions of that quest.");
        Refusal.Unless(call.Ap.Value >= quest.Ap, "Not enough AP.");
        Refusal.Unless(call.Dp.Value >= quest.Dp, "Not enough DP.");
    }

    public static void RequireLeader(Call call, QuestRow quest, OwnedCard leader)
    {
        var row = call.Catalog.Cards[leader.Id];
        if (quest.QuestType == QuestType.Love)
        {
            // The Characters indexer throws for a character that the player lacks; HasLover in
            // RequireStartable rules that out for a Love quest.
            Refusal.Unless(
                row.CharacterId == call.Player.Characters[quest.CharaId].LoverId, "The leader must be the partner.");
        }
        else if (quest.EvolvesSkill)
        {
            // Slot i of a card's skills is learned at limit-break count i - 1.
            var learned = row.SkillId.Take(leader.LimitCount + 2).Append(row.CskillAddSkillId);
            // A skill without an entry stands at 0, so a quest with SkillEvolutionCount 1 accepts
            // it, while one with 2 needs the first step done.
            Refusal.Unless(
                learned.Contains(quest.SkillId)
                && leader.SkillEvolution.GetValueOrDefault(quest.SkillId) == quest.SkillEvolutionCount - 1,
                "The leader must have the skill that this quest changes.");
        }
    }

    /// <summary>
    /// UseItem only asks whether enough is held, and a ClassName not listed here counts as met.
    /// </summary>
    static bool IsMet(Call call, QuestNeed need) => need.ClassName switch
    {
        "NeedCharacter" => call.Player.Characters.ContainsKey(need.CharacterId),
        "NeedCharacterLimitBreak" => call.Player.Cards.Values.Any(card =>
            call.Catalog.Cards[card.Id].CharacterId == need.CharacterId && card.LimitCount >= need.NeedLimitBreak),
        "EnableAddLoveRelation" => HasLover(call.Player, need.CharacterId),
        "NeedItem" => call.Player.Count(need.ItemId) >= need.NeedValue,
        "UseItem" => call.Player.Count(need.ItemId) >= need.UseValue,
        "WeeklyQuest" => need.EnableDays?.Contains(WeekdayBit(call.Now)) == true,
        _ => true,
    };

    static bool HasLover(PlayerState player, int characterId) =>
        player.Characters.GetValueOrDefault(characterId) is { LoverId: not 0 };

    /// <summary>
    /// Monday is bit 0 and Sunday bit 6: DayOfWeek numbers Sunday 0, and (0 + 6) % 7 = 6 gives 64,
    /// while Monday gives 7 % 7 = 0 and so 1.
    /// </summary>
    static int WeekdayBit(DateTimeOffset now) => 1 << (((int)JapanTime.Day(now).DayOfWeek + 6) % 7);
}

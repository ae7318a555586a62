using System.Text.Json.Nodes;

namespace Corvane.Content.Tests;

/// <summary>What the tables promise a player, held over every row rather than the one that was found wanting.</summary>
public sealed partial class TableTests
{
    const int PrivateTrigger = 999_999;

    [Fact]
    public void EveryKeepsakeEffectSaysHowMuch()
    {
        var silent =
            from equipment in Rows("Equip")
            from effect in equipment["effects"]!.AsArray()
            let note = Real.Words.Get($"{effect!["note"]}", default)
            from text in new[] { note.Japanese, note.English, note.Simplified, note.Traditional }
            where !text.Contains("{0", StringComparison.Ordinal)
            select $"keepsake {equipment["equip_id"]}: \"{text}\"";

        Assert.Empty(silent);
    }

    // A locked quest's row tells what opens it only from its needs; the trigger alone opens it on the server.
    [Fact]
    public void EveryQuestThatWaitsOnAnotherNamesItAsItsNeed()
    {
        var unnamed =
            from quest in Rows("Quest")
            let trigger = Int(quest, "trigger_quest_id")
            where trigger is not (0 or PrivateTrigger)
            where !quest["needResources"]!.AsArray().Any(need =>
                $"{need!["className"]}" == "NeedClearQuest" && Int(need, "questId") == trigger)
            select $"quest {quest["id"]} waits on {trigger}";

        Assert.Empty(unnamed);
    }

    // The card shows the days of the week from the day rows, and a total only as the next one to come; what the
    // very first login gives stands on the first day's tile.
    [Fact]
    public void TheFirstLoginGivesOnlyWhatTheFirstDaysTileShows()
    {
        var totals = Rows("Loginbonus").Where(row => Int(row, "is_total") == 1 && Int(row, "day_n") <= 1);

        Assert.Empty(totals.Select(row => $"total row {row["id"]} gives item {row["item_id"]} on day 1"));
    }

    // Where the game sends a player to find an item, some quest that can be played again and again must yield it:
    // the power-up materials, what a limit break or a quest asks for, and what restores AP or DP.
    [Fact]
    public void EveryItemThatThePlayerIsSentToFindDropsFromARepeatableQuest()
    {
        int[] materialKinds = [2, 3, 4, 5, 6, 7];
        var limitBreaks = Rows("Card_Limit").SelectMany(row =>
            Enumerable.Range(1, 6).Select(slot => Int(row, $"item_id_{slot}")));
        var questNeeds = Rows("Quest").SelectMany(quest => quest["needResources"]!.AsArray())
            .Where(need => need!["itemId"] is not null).Select(need => Int(need!, "itemId"));
        var wanted = Rows("Item")
            .Where(item =>
                materialKinds.Contains(Int(item, "item_kind")) || item["usedEffects"] is JsonArray { Count: > 0 })
            .Select(item => Int(item, "id"))
            .Concat(limitBreaks).Concat(questNeeds).Where(id => id != 0).ToHashSet();

        var repeatable = Rows("QuestType").Where(type => type["max_clear_count"] is null)
            .Select(type => Int(type, "id")).ToHashSet();
        var dropped = Rows("Quest")
            .Where(quest => repeatable.Contains(Int(quest, "quest_type")))
            .Where(quest => Int(quest, "trigger_quest_id") != PrivateTrigger)
            .SelectMany(quest => quest["drops"]!.AsArray())
            .Where(drop => Int(drop!, "type") == 2)
            .Select(drop => Int(drop!, "id"));

        Assert.Empty(wanted.Except(dropped).Order().Select(id => $"item {id} ({Find("Item", id)["name"]})"));
    }

    [Fact]
    public void NoItemNameCarriesACount()
    {
        var counted =
            from item in Rows("Item")
            let name = Real.Words.Get($"{item["name"]}", default)
            from text in new[] { name.Japanese, name.English, name.Simplified, name.Traditional }
            where System.Text.RegularExpressions.Regex.IsMatch(text, @"[×xX]\s*\d|\d+\s*(個|个)")
            select $"item {item["id"]}: \"{text}\"";

        Assert.Empty(counted);
    }
}

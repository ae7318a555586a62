/*
 * Works out the quest columns that the author left out and hands each finished quest to
 * BattleRules. Default only fills a column that is absent, so what the author wrote wins, while
 * Take removes the keys that only steer the builder. It must run before Table.Complete, which
 * would fill the gaps with the schema's fallbacks and refuse the leftover keys.
 */
using System.Text.Json.Nodes;

namespace Corvane.Builder;

/// <summary>Fills a quest's costs, experience and flags from its level, its type and the parts that it has.</summary>
sealed class QuestRules(TableSet tables, BattleRules battles)
{
    const int EveryDay = 127;

    /// <summary>
    /// The position is the bit number in day_of_week, so the order must stay.
    /// </summary>
    static readonly string[] Weekdays = ["mon", "tue", "wed", "thu", "fri", "sat", "sun"];

    readonly Yaml balance = tables.Balance["quests"];

    [Flags]
    enum StoryFlags
    {
        None = 0,
        Before = 1,
        After = 2,
        NoBattle = 4,
        Boost = 8,
        Formation = 16,
        Score = 32,
    }

    public void Apply()
    {
        tables.ForEach("Quest", quest =>
        {
            var hasBattle = quest["waves"] is not null;
            // The gains come before the needs, because AddNeeds reads the ap_cost that is filled
            // in here.
            AddGains(quest, hasBattle);
            AddFlags(quest, hasBattle);
            AddNeeds(quest);
            quest.Default("sort_id", quest.Int("id"));
            // The region is looked up even if spot_name is given, so an unknown region is always a
            // mistake.
            quest.Default("spot_name", tables["Region"].Get(quest.Text("region_id"), quest.Place).Text("name"));
            battles.Add(quest);
        });
        tables.ForEach("Card", card => card.Take("pieces"));
    }

    void AddGains(Row quest, bool hasBattle)
    {
        quest.Default("lv", 1);
        quest.Default("support_ok", hasBattle ? 1 : 0);
        foreach (var column in (string[])["ap_cost", "exp", "rank_exp"])
        {
            // The level must be set by now. With coefficients 5, 2 and 0.5, level 10 gives 5 + 20
            // + 50 = 75.
            quest.Default(column, hasBattle ? TableSet.Curve(balance[column], quest.Int("lv")) : 0);
        }
    }

    void AddFlags(Row quest, bool hasBattle)
    {
        var flags = hasBattle ? StoryFlags.None : StoryFlags.NoBattle;
        // Without an "items" key, a quest offers items exactly when it has a battle.
        if (quest.Take("items")?.Bool ?? hasBattle)
        {
            // The team screen offers one kind of item, never both.
            flags |= quest.Take("formation")?.Bool == true ? StoryFlags.Formation : StoryFlags.Boost;
        }

        if (quest.Take("score")?.Bool == true)
        {
            flags |= StoryFlags.Score;
        }

        if (quest["label"]?.ToString() is { } label)
        {
            // A battle splits the story in two, the second part under its own label; without one
            // there is only the part before.
            flags |= hasBattle ? StoryFlags.Before | StoryFlags.After : StoryFlags.Before;
            tables.Plan.Use("story label", label, quest.Place);
            if (hasBattle)
            {
                tables.Plan.Use("story label", $"{label}_afterBattle", quest.Place);
            }
        }

        // A labelled battle quest with no other keys gets 8 + 1 + 2 = 11, and a labelled quest
        // without a battle 4 + 1 = 5.
        quest["story_flag"] = (int)flags;
    }

    // The client takes AP only through a need, and tests weekdays both by the column and by a need.
    static void AddNeeds(Row quest)
    {
        // The needs below are appended to any that the author wrote.
        quest.Default("needResources", new JsonArray());
        var needs = quest["needResources"]!.AsArray();
        if (quest.Int("ap_cost") > 0)
        {
            needs.Add(new JsonObject { ["className"] = "UseStamina", ["useValue"] = quest.Int("ap_cost") });
        }

        var days = quest.Take("days")?.Items.Select(BitOf).ToList();
        // Monday and Wednesday give 1 + 4 = 5 and a need with the days 1 and 4; without "days" the
        // column is 127, all seven bits, and no need is added.
        quest["day_of_week"] = days?.Sum() ?? EveryDay;
        if (days is not null)
        {
            needs.Add(new JsonObject { ["className"] = "WeeklyQuest", ["enableDays"] = Json.List(days, bit => bit) });
        }
    }

    static int BitOf(Yaml day) => Array.IndexOf(Weekdays, day.Text) is >= 0 and var index
        ? 1 << index
        : throw day.Mistake($"'{day.Text}' is no weekday");
}

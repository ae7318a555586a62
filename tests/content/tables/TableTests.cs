/*
 * Checks the tables planned from the content sources, both how they are made and whether their
 * numbers add up in play. PlanTables runs TableStep on a content root, and its result for the
 * repository is kept in Real, which Rows, Find and Battle parse on request. Tests of mistakes and
 * of repeatability work on workspaces instead, and compare the outcome with the text they altered
 * or with Real.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Corvane.Builder;

namespace Corvane.Content.Tests;

public sealed partial class TableTests
{
    /// <summary>
    /// Planned once and shared by the tests, which only read it. TableStep also plans
    /// server/battles.json, so Battle can read it from here, whereas the letters come from
    /// DataFileStep and need a plan of their own.
    /// </summary>
    static readonly ContentPlan Real = PlanTables(Workspace.Repository);

    [Theory]
    [InlineData("cards/cards.yaml", "home_bg: hedge", "home_gb: hedge", "Card has no column home_gb")]
    [InlineData("cards/cards.yaml", "- stride", "- stroll", "there is no Skill stroll")]
    [InlineData("cards/cards.yaml", "when: moved", "when: moving", "'moving' is no choice for when")]
    [InlineData("cards/cards.yaml", "New Bearer | ", "", "the zh-tw text is missing")]
    [InlineData("quests/main.yaml", "trigger_quest_id: 10003", "trigger_quest_id: 10009", "there is no Quest 10009")]
    [InlineData("quests/main.yaml", "rowan01: 1", "rowan: 1", "there is no card, item or equipment rowan")]
    [InlineData("quests/main.yaml", "win: survive 4", "win: leader", "a wave is won by")]
    [InlineData("quests/repeatable.yaml", "[. . ., imp . imp]", "[. . ., imp . ipm]", "there is no Card ipm01")]
    [InlineData("quests/repeatable.yaml", "[. . ., imp . imp]", "[. . ., oakgiant imp .]", "a giant's other cells")]
    [InlineData("quests/repeatable.yaml", "[. . ., imp . imp]", "[. . . . . ., imp . . . . .]", "a half board has")]
    [InlineData("quests/festival.yaml", "bonus_type: 4", "bonus_type: 6", "an added skill would be shown")]
    [InlineData("quests/characters.yaml", "firstClear: { quill01: 1", "drops: { quill01: 1", "a quest without waves")]
    [InlineData("progress.yaml", "{ id: 2, day_n: 2", "{ id: 1, day_n: 2", "Loginbonus 1 is already defined")]
    [InlineData("cards/characters.yaml", "likes: [player, tansy]", "likes: [rowan, tansy]", "a character cannot like")]
    [InlineData("communities.yaml", "{ lv: 1, next_exp: 100 }", "{ lv: 1, next_exp: 250 }", "next_exp 250 of level 1")]
    [InlineData("communities.yaml", "{ lv: 10, next_exp: 0 }", "{ lv: 10, next_exp: 100 }", "level 10 is the highest")]
    [InlineData("communities.yaml", "{ lv: 0, next_exp: 100 }", "{ lv: 11, next_exp: 100 }", "Community_Tag_Lv needs")]
    public void AMistakeIsReportedAtItsLine(string file, string right, string wrong, string message)
    {
        using var workspace = new Workspace("tables", "data");
        var path = $"content/tables/{file}";
        var text = workspace.Read(path);
        // Only the first occurrence is altered. If the source no longer holds the text, the index
        // is -1 and Remove throws, so an outdated row fails rather than passing unnoticed.
        var at = text.IndexOf(right, StringComparison.Ordinal);
        workspace.Write(path, text.Remove(at, right.Length).Insert(at, wrong));

        var failure = Assert.Throws<ContentException>(() => workspace.Build(new TableStep()));

        Assert.StartsWith($"{path}:{text.AsSpan(0, at).Count('\n') + 1}: {message}", failure.Message);
    }

    [Fact]
    public void TheSameSourcesGiveTheSameTablesAnywhere()
    {
        using var workspace = new Workspace("tables", "data");

        var copy = PlanTables(workspace.Settings.Root);

        // A fixed count keeps two equally incomplete plans from passing as equal. Adding or
        // removing a table means changing it.
        Assert.Equal(45, copy.Tables.Count);
        Assert.Equal(Real.Tables, copy.Tables);
        Assert.Equal(Real.Words.ToTable(), copy.Words.ToTable());
    }

    [Fact]
    public void AShortEffectBecomesColumnsAndADescription()
    {
        var effect = Rows("Skill_Effect").Single(row => Int(row, "skill_id") == 116);

        string[] columns = ["timing", "target_enemy", "add_hp", "max_add_hp", "rate_2_use", "max_rate_2_use"];
        // The bounds are stored with their signs, -100 and -400, while the text shows the sign
        // once, as -100~400.
        Assert.Equal([10, 1, -100, -400, 50, 80], columns.Select(column => Int(effect, column)));
        Assert.Equal("[When hit] The foe: HP -100~400", Real.Words.Get($"{effect["effect_text"]}", default).English);
    }

    // The battle takes what follows the timing and the first に, splits it at ＆ and looks each piece up.
    [Fact]
    public void EveryCutInHasATranslation()
    {
        var texts = Rows("Skill_Effect").Where(row => Int(row, "is_community_skill") == 0)
            .Select(row => $"{row["effect_text"]}");
        // The pattern drops the bracketed timing and what follows up to に, so "[x]敵に攻撃＆回復" leaves
        // 攻撃 and 回復. A text without that opening is split whole.
        foreach (var piece in texts.SelectMany(text => Regex.Replace(text, @"^\[.+\][^に]*に", "").Split('＆')))
        {
            // Hiragana or kanji in the English text means that the piece wasn't translated.
            Assert.DoesNotMatch(@"[\p{IsHiragana}\p{IsCJKUnifiedIdeographs}]", Real.Words.Get(piece, default).English);
        }
    }

    [Fact]
    public void ABoardIsDrawnBackRowFirst()
    {
        var enemies = Battle(10004)["waves"]![0]!["enemies"]!.AsArray();

        // A place is [column, row]. The list must run through row 1 by column before it comes to
        // row 2.
        Assert.Equal(
            ["900101 [1,1]", "900801 [3,1]", "900101 [4,1]", "900201 [2,2]"],
            enemies.Select(enemy => $"{enemy!["card"]} {enemy["at"]!.ToJsonString()}"));
    }

    // The battle makes the bearer stand in these columns, and would repeat the lesson if anything survived.
    [Theory]
    [InlineData(0, 3, 1.0)]
    [InlineData(1, 2, 1.0)]
    [InlineData(2, 1, 1.3)]
    public void EachScriptedMoveOfTheFirstQuestWinsItsWave(int wave, int column, double skill)
    {
        var bearer = Find("Card", 100101);
        var weapon = Find("Weapon", Int(bearer, "weapon_type"));
        // Dividing by 100.0 keeps the fraction. An attack of 150 with a multiplier of 90 gives
        // 135, and a skill of 1.3 raises that to 175.5.
        var damage = Int(bearer, "base_atk") * Int(weapon, "atk_mult") / 100.0 * skill;

        Assert.Equal(4, Int(Find("Quest", 10001), "max_row"));
        Assert.All(Battle(10001)["waves"]![wave]!["enemies"]!.AsArray(), enemy =>
        {
            // The blow reaches the bearer's column and one to either side, so an enemy further off
            // would survive it.
            Assert.InRange((int)enemy!["at"]![0]!, column - 1, column + 1);
            Assert.Equal(1, (int)enemy["at"]![1]!);
            // Health may equal the damage but not exceed it, as one blow must fell each enemy.
            Assert.InRange(Int(enemy, "hp"), 1, damage);
        });
    }

    /// <summary>
    /// Plays the main quests once each in table order, keeping a running total of AP and of one
    /// team member's experience. Before each quest the experience must reach its level and the AP
    /// must cover its cost; only then are its rewards added, so a quest can't pay for itself.
    /// </summary>
    [Fact]
    public void TheMainStoryPaysItsOwnWayInTeaAndExperience()
    {
        const int PotOfTea = 5;
        const int TeamSize = 5;
        // The bar of rank 1 serves for the whole story, so AP gained by rising in rank isn't
        // counted on.
        var fullBar = Int(Find("Rank", 1), "ap_max");
        var (ap, experience) = (fullBar, 0.0);
        foreach (var quest in Rows("Quest").Where(row => Int(row, "quest_type") == 1))
        {
            // Sums the experience of the levels below the quest's own: a quest of level 3 needs
            // the rows of levels 1 and 2.
            var needed = Rows("Lv").Where(row => Int(row, "lv") < Int(quest, "lv")).Sum(row => Int(row, "exp"));
            Assert.True(experience >= needed, $"{quest["id"]} wants {needed} experience, not {experience}");
            // The assertion itself spends the AP, so removing it would make the quests free.
            Assert.True((ap -= Int(quest, "ap_cost")) >= 0, $"AP runs out at {quest["id"]}");

            var battle = Battle(Int(quest, "id"));
            var gifts = battle["drops"]!.AsArray().Concat(battle["firstClear"]!.AsArray())
                .Where(gift => gift!["item"] is not null)
                .Select(gift => (Item: Find("Item", Int(gift!, "item")), Count: Int(gift!, "n")))
                .ToList();
            // Oil is worth 5 × 4^rarity: 20 at rarity 1, 80 at rarity 2, 320 at rarity 3.
            var oil = gifts.Where(gift => Int(gift.Item, "item_kind") == 2)
                .Sum(gift => gift.Count * 5 * Math.Pow(4, Int(gift.Item, "rarity")));
            // Quest experience counts in full, but oil is shared by the team: one oil of rarity 2
            // adds 80 / 5 = 16.
            experience += Int(quest, "exp") + oil / TeamSize;
            // Tea adds a full bar on top of what is left, with no upper limit.
            ap += fullBar * gifts.Count(gift => Int(gift.Item, "id") == PotOfTea);
        }
    }

    // A copy of a keepsake raises its level limit: the limit must rise only where a player chose a summon or a trade.
    [Fact]
    public void NoKeepsakeIsGivenTwiceByLettersAndFirstClears()
    {
        var plan = new ContentPlan(Workspace.Repository);
        new DataFileStep().Plan(plan);
        var letters = JsonNode.Parse(plan.PlainFiles["server/letters.json"].Make())!.AsArray()
            .Where(letter => letter!["present"]?["equip"] is not null)
            .Select(letter => (Equip: Int(letter!["present"]!, "equip"), From: $"letter {letter!["id"]}"));
        // A bonus of type 3 has a keepsake's id in clear_bonus_id; other types use that column for
        // other things.
        var shown = Rows("Quest").Where(quest => Int(quest, "clear_bonus_type") == 3)
            .Select(quest => (Equip: Int(quest, "clear_bonus_id"), From: $"quest {quest["id"]}"));
        var rest = JsonNode.Parse(Real.PlainFiles["server/battles.json"].Make())!.AsArray()
            .SelectMany(battle => battle!["firstClear"]!.AsArray()
                .Where(gift => gift!["equip"] is not null)
                .Select(gift => (Equip: Int(gift!, "equip"), From: $"quest {battle["quest"]}")));

        // Gifts from the three sources are grouped by keepsake, so one that stands both in a
        // quest's row and in its battle's first clear counts twice. The text names each giver,
        // which shows where to take one out.
        var twice = letters.Concat(shown).Concat(rest).GroupBy(gift => gift.Equip).Where(gifts => gifts.Count() > 1)
            .Select(gifts => $"keepsake {gifts.Key} from {string.Join(" and ", gifts.Select(gift => gift.From))}");
        Assert.Empty(twice);
    }

    static ContentPlan PlanTables(string root)
    {
        var plan = new ContentPlan(root);
        new TableStep().Plan(plan);
        return plan;
    }

    /// <summary>
    /// Throws on a missing or null column instead of giving 0, so optional ones are checked for
    /// null before they come here.
    /// </summary>
    static int Int(JsonNode row, string column) => (int)row[column]!;

    /// <summary>
    /// Parses the table anew on each call, so callers get separate nodes.
    /// </summary>
    static IEnumerable<JsonNode> Rows(string table) =>
        JsonNode.Parse(Real.Tables[$"Master_{table}"])!.AsArray()!;

    /// <summary>
    /// Throws unless exactly one row has the id.
    /// </summary>
    static JsonNode Find(string table, int id) => Rows(table).Single(row => Int(row, "id") == id);

    static JsonNode Battle(int quest) =>
        JsonNode.Parse(Real.PlainFiles["server/battles.json"].Make())!.AsArray()
            .Single(battle => Int(battle!, "quest") == quest)!;
}

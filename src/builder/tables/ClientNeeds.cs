/*
 * Refuses table rows that would build but that the client would handle wrongly, and asks the plan
 * for the pictures that cards, characters and items need. Check runs the rules through
 * TableSet.ForEach, and a broken rule throws through Require, so a row reports only its first
 * mistake while the rows after it are still checked. The rules read cells with Int and Text, which
 * throw on a missing cell, so they run after TableStep has completed and linked the rows.
 */
using System.Text.RegularExpressions;

namespace Corvane.Builder;

/// <summary>What the client takes for granted about the tables. It would not complain: it would misbehave.</summary>
sealed partial class ClientNeeds(TableSet tables)
{
    const int PlayerCharacter = 1;
    const int PlayerBodies = 5;
    const int Interior = 11;
    const int AddedSkillBonus = 6;
    const int TeamSizeInTutorial = 3;

    static readonly string[] BoardEffectWords = ["killed", "weapon", "status", "boost", "relation"];

    ContentPlan Plan => tables.Plan;

    public void Check()
    {
        foreach (var table in tables.All)
        {
            // Ids listed under "fixed" in the schema count as used, under the same table name that
            // TableStep.Link defines rows with.
            foreach (var id in table.Schema.Find("fixed")?.Items ?? [])
            {
                Plan.Use(table.Name, id.Text, id.Place);
            }
        }

        tables.ForEach("Card", CheckCard);
        tables.ForEach("Status", CheckStatus);
        tables.ForEach("Item", CheckItem);
        tables.ForEach("Quest", CheckQuest);
        tables.ForEach("Map", CheckMusic);
        tables.ForEach("Rank", CheckRank);
        tables.ForEach("Skill_Effect", effect =>
            Require(effect, effect.Int("mult") == 0 || effect.Int("mult_max") > 0, "mult needs a mult_max"));
        tables.ForEach("QuestBonus", bonus => Require(
            bonus, bonus.Int("bonus_type") != AddedSkillBonus, "an added skill would be shown, but reach no battle"));
        tables.ForEach("ScenarioHistory", row =>
            Require(row, row["parent_category_id"] is not null, "a category without a parent would list itself"));
    }

    static void Require(Row row, bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new ContentException(row.Place, otherwise);
        }
    }

    /// <summary>
    /// The match is case-sensitive and finds a word anywhere in the name, so "big_weapon_up" counts
    /// as a board effect.
    /// </summary>
    static bool IsBoardEffect(string name) => BoardEffectWords.Any(name.Contains);

    void CheckCard(Row card)
    {
        var file = card.Text("filename");
        Require(card, card.Int("max_lv") >= 2, "max_lv is at least 2");
        // The first character is skipped, so a 01 at the very start of the name does not count.
        Require(card, file[1..].Contains("01"), "a figure is shown upright only if its name has 01 in it");
        Require(card, card.Int("id") != 100101 || file == "player01", "the first card's file name is player01");
        string[] effects = [card.Text("cskill_effect_filename1"), card.Text("cskill_effect_filename2")];
        Require(card, !effects.Any(IsBoardEffect), "a charge effect named like a board effect is drawn on the board");

        // Rarity below 3 has a second face, so its pictures are needed both without and with the
        // suffix "b".
        var faces = card.Int("rarity") < 3 ? new[] { "", "b" } : [""];
        // The plain look comes on top of body_skin_n: 2 gives "", "_skin1" and "_skin2".
        var skins = Enumerable.Range(0, card.Int("body_skin_n") + 1).Select(skin => skin == 0 ? "" : $"_skin{skin}");
        var bodies = card.Int("character_id") == PlayerCharacter
            ? Enumerable.Range(1, PlayerBodies).Select(body => $"_bodytype{body}")
            : [""];
        // Each combination is one look. A player card of rarity 2 with one skin has 2 * 2 * 5 = 20
        // looks, up to fg_player01b_skin1_bodytype5, and needs two pictures for each.
        foreach (var look in from face in faces from skin in skins from body in bodies select file + face + skin + body)
        {
            Plan.Need($"fg_{look}", card.Place);
            Plan.Need($"icon_{look}", card.Place);
        }

        // Other characters also need a figure of their own, and a missing one is put down to the
        // character's row, not the card's.
        if (card.Int("character_id") != PlayerCharacter)
        {
            var character = tables["Chara"].Get(card.Text("character_id"), card.Place);
            Plan.Need($"fg_{character.Text("filename")}01", character.Place);
            Plan.Need($"icon_{character.Text("filename")}01", character.Place);
        }
    }

    void CheckStatus(Row status)
    {
        var effect = status.Text("effect_filename");
        Require(status, effect == "none" || IsBoardEffect(effect), $"the board would not draw {effect}");
        Require(status, status.Int("turn") > 0, "a status with no turns has no effect");
        foreach (var column in new[] { "damage_mult", "damaged_mult", "heal_mult" })
        {
            // The values 0 and 100 pass without a maximum; 150 passes only if the _max column is
            // not 0.
            var isBounded = status.Int(column) is 0 or 100 || status.Int($"{column}_max") != 0;
            Require(status, isBounded, $"without {column}_max, {column} doubles or halves by skill level 100");
        }
    }

    void CheckItem(Row item) =>
        Plan.Need((item.Int("item_kind") == Interior ? "sprite_" : "icon_item_") + item.Text("filename"), item.Place);

    void CheckQuest(Row quest)
    {
        var label = quest.Text("label");
        Require(quest, label == "" || StoryLabel().IsMatch(label), $"the client finds no chapter in the label {label}");

        // Follows the triggers until no quest is found. Remembering each id also ends a loop that
        // does not include the first quest: with 3 waiting for 5, 5 for 7 and 7 for 5, the second
        // visit to 5 stops the walk, and quest 3 is reported too.
        var seen = new HashSet<int>();
        for (var step = quest; step is not null; step = tables["Quest"].Find(step.Text("trigger_quest_id")))
        {
            Require(quest, seen.Add(step.Int("id")), "the quest waits for itself and would never open");
        }
    }

    // The home scene looks a map's track up in the music list.
    void CheckMusic(Row map)
    {
        var tracks = Yaml.Load(Plan.File("data/bgm_list.yaml"))["BgmData"].Items
            .Select(track => track["BGM-LOOP"].Text);
        // A map without this path yields no values and passes.
        foreach (var music in Json.Select(map.Cells, "information.bgmFilename"))
        {
            Require(map, tracks.Contains($"{music}"), $"{music} is not in the music list");
        }
    }

    /// <summary>
    /// The dearest card sets the bound for each rank: if it costs 20, cost_max must be at least 60.
    /// </summary>
    void CheckRank(Row rank) => Require(
        rank,
        rank.Int("cost_max") >= TeamSizeInTutorial * tables["Card"].Rows.Max(card => card.Int("cost")),
        "the tutorial needs room in the team for any three cards");

    /// <summary>
    /// The lookahead keeps a malformed chara or love label from slipping through the general form:
    /// quest_chara_anna01 matches, quest_chara_anna1 does not, and quest_evMain_spring_01 does.
    /// </summary>
    [GeneratedRegex(@"^quest_(chara_[a-z]+\d\d|love_[a-z]+|(evMain_|special_)?(?!chara|love|special)[a-z]+_\w+)$")]
    private static partial Regex StoryLabel();
}

/*
 * Completes the card table from the balance and adds the rows that follow from it: skills, voices,
 * limit breaks, enemy characters and relations. Apply handles every card before it turns to the
 * characters, because AddRelations finds a character's cards by the numeric character_id that the
 * first pass writes. Enemy cards add characters of their own during that pass, so the second one
 * visits these too.
 */
using System.Text.Json.Nodes;

namespace Corvane.Builder;

/// <summary>Works out from a card's rarity, build and character what would be tedious to write by hand.</summary>
sealed class CardRules(TableSet tables)
{
    const int PlayerCharacter = 1;
    const int PlayerVoices = 5;
    const int LimitBreakSlots = 6;

    // A card's own skills take ids that follow from its own: 117101 has 1171011 to 1171014, and 1171019 to charge.
    const int SkillIdsPerCard = 10;
    /// <summary>
    /// Leaves slots 1 to 8 for skills written within the card. A tenth would run into the next
    /// card's ids: 117101 * 10 + 10 is 1171020.
    /// </summary>
    const int ChargeSkillSlot = 9;

    readonly Yaml balance = tables.Balance["cards"];

    /// <summary>
    /// Ids from 900000 up are enemies; 899999 is still a playable card.
    /// </summary>
    public static bool IsEnemy(Row card) => card.Int("id") >= 900_000;

    public void Apply()
    {
        tables.ForEach("Card", card =>
        {
            AddStats(card);
            AddSkills(card);
            AddChargeSkill(card);
            if (IsEnemy(card))
            {
                AddEnemyCharacter(card);
            }
            else
            {
                AddPlayableParts(card);
            }
        });
        tables.ForEach("Chara", AddRelations);
    }

    void AddStats(Row card)
    {
        // Has to come first, since the next line reads the rarity to find the costs, caps and
        // power.
        card.Default("rarity", 3);
        var rarity = balance["rarities"][card.Text("rarity")];
        var build = card.Take("build")?.Text ?? "even";
        var factors = balance["builds"].Find(build)
            ?? throw new ContentException(card.Place, $"there is no build {build}");
        var curves = balance[IsEnemy(card) ? "enemy" : "ally"];
        card.Default("cost", rarity["cost"].Int);
        // The last cap is the level that a card reaches once all its limits are broken.
        card.Default("max_lv", rarity["caps"].Items[^1].Int);
        card.Default("cskill_mult", IsEnemy(card) ? curves["charge"].Int : rarity["charge"].Int);
        foreach (var stat in (string[])["hp", "atk"])
        {
            // Rarity and build multiply: a power of 1.2 and a factor of 0.5 scale the curve by
            // 0.6.
            var scale = rarity["power"].Float * factors[stat].Float;
            card.Default($"base_{stat}", TableSet.Curve(curves[stat], 1, scale));
            // Takes the level from the row instead of the caps, so the stat always belongs to the
            // max_lv that the card ends up with.
            card.Default($"max_{stat}", TableSet.Curve(curves[stat], card.Int("max_lv"), scale));
        }
    }

    // The client never shows the first place of the list as a skill to learn, so it stays empty.
    void AddSkills(Row card)
    {
        // A map defines a new skill in place; anything else refers to one in the skill table.
        // References use up a slot too, so a new skill in second place gets slot 2. The query adds
        // rows as it runs, so it must be enumerated only once.
        var skills = (card.Take("skills")?.Items ?? [])
            .Select((skill, index) =>
                skill.IsMap ? AddSkill(card, skill, index + 1).Int("id") : tables["Skill"].IdOf(skill));
        card["skill_id"] = Json.List(skills.Prepend(0), id => id);
    }

    Row AddSkill(Row card, Yaml source, int slot)
    {
        var skill = tables["Skill"].Add(tables.ToRow(source));
        skill["id"] = card.Int("id") * SkillIdsPerCard + slot;
        return skill;
    }

    void AddChargeSkill(Row card)
    {
        var source = card.Take("charge") ?? throw new ContentException(card.Place, "charge is missing");
        // The charge skill is an ordinary row in the skill table, told apart by its slot.
        var skill = AddSkill(card, source, ChargeSkillSlot);
        card["cskill_name"] = skill.Text("name");
        card["cskill_add_skill_id"] = skill.Int("id");
        // The skill may name a weapon of its own; otherwise it uses the card's.
        card["cskill_weapon_type"] = skill.Take("weapon")?.Text ?? card.Text("weapon_type");
        card.Default("cskill_effect_filename1", $"cs_{card.Text("element")}");
    }

    // The boss plate takes its name from the character table.
    void AddEnemyCharacter(Row card)
    {
        // Each enemy card is its own character, under the same id.
        card["character_id"] = card.Int("id");
        card["voice_flag"] = -1;
        // The character's file name is the card's without its last two characters: "wolf01"
        // becomes "wolf".
        var character = new JsonObject
        {
            ["id"] = card.Int("id"),
            ["name"] = card.Text("name"),
            ["filename"] = card.Text("filename")[..^"01".Length],
        };
        tables["Chara"].Add(character, card.Place);
    }

    void AddPlayableParts(Row card)
    {
        var character = tables["Chara"].Get(card.Text("character_id"), card.Place);
        // The card may refer to its character by a key. Writing the number back is what lets
        // AddRelations match the two.
        card["character_id"] = character.Int("id");
        // Read through Source because several cards can share one character, and each of them
        // needs the list.
        card["card_community"] = Json.List(character.Source?.Find("communities")?.Items ?? [], community =>
        {
            var tag = tables["Community_Tag"].Get(community);
            return new JsonObject
            {
                ["card_id"] = card.Int("id"),
                ["community_type"] = tag.Int("community_type"),
                ["community_id"] = tag.Int("community_id"),
                ["release_flag"] = 1,
            };
        });
        AddVoices(card, character);
        AddLimitBreaks(card);
    }

    void AddVoices(Row card, Row character)
    {
        var isPlayer = character.Int("id") == PlayerCharacter;
        // The player's character has voices 1 to 5 and every other character just voice 0, so the
        // first is also the card's voice_flag.
        var voices = isPlayer ? Enumerable.Range(1, PlayerVoices).ToList() : [0];
        // Pairs every voice with every line: five voices and four lines make twenty rows.
        var lines = voices
            .SelectMany(voice => balance["voiceFaces"].Entries, (voice, line) => (Voice: voice, Line: line));
        card["voice_flag"] = voices[0];
        card["card_voice"] = Json.List(lines, entry => new JsonObject
        {
            ["card_id"] = card.Int("id"),
            ["voice_id"] = entry.Voice,
            ["voice_type"] = entry.Line.Key,
            ["voice_text_id"] = entry.Line.Key == "gacha" ? GreetingOf(character) : 0,
            ["face_id"] = entry.Line.Value.Int,
        });
        foreach (var voice in voices)
        {
            var condition = new JsonObject
            {
                ["card_id"] = card.Int("id"),
                ["voice_filename"] = character.Text("filename"),
                ["voice_id"] = voice,
                ["player_voice_id"] = isPlayer ? voice : -1,
            };
            tables["CardVoiceCondition"].Add(condition, card.Place);
            // The player's voices carry their number, as in "voice_hero2_gacha", while others have
            // none. SoundStep builds its names from speaker and line in the same way, so the
            // speakers in voices.yaml must match.
            var speaker = character.Text("filename") + (isPlayer ? voice : "");
            foreach (var (type, _) in balance["voiceFaces"].Entries)
            {
                tables.Plan.Need($"voice_{speaker}_{type}", character.Place);
            }
        }
    }

    /// <summary>
    /// A character without a greeting gets the text id 0.
    /// </summary>
    int GreetingOf(Row character) =>
        character.Source?.Find("greeting") is { } words ? tables.Plan.NumberText(WordTable.Split(words)) : 0;

    // A new card has count 1, which costs nothing.
    void AddLimitBreaks(Row card)
    {
        var caps = balance["rarities"][card.Text("rarity")]["caps"].Items;
        foreach (var (index, cap) in caps.Index())
        {
            var row = new JsonObject { ["card_id"] = card.Int("id"), ["count"] = index + 1, ["lv"] = cap.Int };
            // Index 0 is the new card. The costs start one step later, so count 3, at index 2,
            // pays the second entry of limitBreaks, which needs one entry fewer than there are
            // caps.
            var costs = index == 0 ? [] : balance["limitBreaks"].Items[index - 1].Entries;
            foreach (var (slot, (item, amount)) in costs.Take(LimitBreakSlots).Index())
            {
                // "crest" stands for the token of the card's element, so a fire card asks for
                // "token_fire".
                row[$"item_id_{slot + 1}"] = item == "crest" ? $"token_{card.Text("element")}" : item;
                row[$"item_value_{slot + 1}"] = TableSet.Curve(amount, card.Int("rarity"));
            }

            tables["Card_Limit"].Add(row, card.Place);
        }
    }

    void AddRelations(Row character)
    {
        var id = character.Int("id");
        // Compares as text, so it finds only cards whose character_id already holds the number.
        var cards = tables["Card"].Rows.Where(card => card["character_id"]?.ToString() == $"{id}");
        var relation = new JsonObject { ["chara_id"] = id, ["card_id"] = Json.List(cards, card => card.Int("id")) };
        tables["CharaCardRelation"].Add(relation, character.Place);
        // Taken only now, when the card pass has read both through Source; the results are not
        // needed here.
        character.Take("communities");
        character.Take("greeting");
        // Both lists go into one table, where the sign tells them apart: 1 for a liking and -1 for
        // a dislike.
        foreach (var (key, impression) in new[] { ("likes", 1), ("dislikes", -1) })
        {
            foreach (var other in character.Take(key)?.Items ?? [])
            {
                var row = new JsonObject
                {
                    ["fromCharacterId"] = id,
                    ["toCharacterId"] = other.Text,
                    ["impression"] = impression,
                };
                tables["CharaImpression"].Add(row, other.Place);
            }
        }
    }
}

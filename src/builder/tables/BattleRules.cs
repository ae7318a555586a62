/*
 * Builds the server's battle for each quest and fills the quest's row with what the client shows
 * of it. Add reads the rewards and the waves, turns every wave into a WaveBoard, and passes these
 * boards on to the steps that set the board size, the previews and the waves' JSON. The finished
 * battles gather in Battles, one for each call of Add that succeeds. Ids come from the other
 * tables, and the coins from the balance.
 */
using System.Text.Json.Nodes;

namespace Corvane.Builder;

/// <summary>Writes each quest's battle for the server, and the previews of it that the client's table shows.</summary>
sealed class BattleRules(TableSet tables)
{
    const int MostColumns = 5;
    const int MostRows = 6;
    const int PreviewLength = 6;

    public JsonArray Battles { get; } = [];

    public void Add(Row quest)
    {
        var waves = quest.Take("waves")?.Items ?? [];
        // The sources are kept beside the parsed rewards so that a mistake can point to its own
        // line.
        var (dropSource, firstClearSource) = (quest.Take("drops"), quest.Take("firstClear"));
        var drops = Reward.ReadAll(tables, dropSource);
        var firstClear = Reward.ReadAll(tables, firstClearSource);
        if (firstClear.Any(reward => reward.Chance < Reward.Sure))
        {
            throw new ContentException(quest.Place, "first-clear rewards are not left to chance");
        }

        // The result lists a battle's drops; a quest without a battle has no result, so nothing would tell of them.
        // The rest of its first clear comes in letters instead.
        if (waves.Count == 0 && drops.Count > 0)
        {
            throw dropSource!.Mistake("a quest without waves has no result to list drops on");
        }

        var boards = waves.Select(wave => new WaveBoard(tables, quest, wave)).ToList();
        SetBoardSize(quest, boards);
        SetPreviews(quest, boards, drops);
        // The row has columns for one first-clear reward only. Of three, the first goes here and
        // the other two into the battle's "firstClear".
        if (firstClear is [var shown, ..])
        {
            quest["clear_bonus_type"] = shown.Type;
            quest["clear_bonus_id"] = shown.Id;
            quest["clear_bonus_value"] = shown.Count;
        }

        var battle = new JsonObject
        {
            ["quest"] = quest.Int("id"),
            ["drops"] = Json.List(drops, drop => drop.ToJson()),
            ["firstClear"] = Json.List(firstClear.Skip(1), reward => reward.ToJson()),
            ["hints"] = Json.List(quest.Take("hints")?.Items ?? [], ToHint),
            ["guests"] = Json.List(quest.Take("guests")?.Items ?? [], guest => tables["TeamCard"].IdOf(guest)),
        };
        // A quest without waves still gets a battle, for its rewards, hints and guests, but with
        // no "waves" key.
        if (waves.Count > 0)
        {
            battle["waves"] = Json.List(waves.Zip(boards), wave => ToWave(quest, wave.First, wave.Second));
        }

        Battles.Add(battle);
    }

    static void SetBoardSize(Row quest, List<WaveBoard> boards)
    {
        // A quest without waves has no board, so its size columns are not set.
        if (boards is not [var first, ..])
        {
            return;
        }

        // The sources draw the enemy's half only.
        var (columns, rows) = (first.Columns, first.Rows * 2);
        // The rows are already doubled here, so they are even: halves of 2 or 3 rows give 4 or 6,
        // and nothing else passes.
        if (columns is < 3 or > MostColumns || rows is < 4 or > MostRows)
        {
            throw new ContentException(first.Place, $"a half board has 3 to {MostColumns} columns and 2 or 3 rows");
        }

        // Compares with first.Rows, not with rows, because every board counts its half only.
        if (boards.Find(board => board.Columns != columns || board.Rows != first.Rows) is { } odd)
        {
            throw new ContentException(odd.Place, "every wave of a quest has the same board");
        }

        quest["phase_n"] = boards.Count;
        quest["max_column"] = columns;
        quest["max_row"] = rows;
    }

    void SetPreviews(Row quest, List<WaveBoard> boards, List<Reward> drops)
    {
        // Keeps the last six different cards, so with eight the first two go. A card that returns
        // in a later wave keeps the position of its first appearance.
        var cards = boards.SelectMany(board => board.Cards).Distinct().TakeLast(PreviewLength);
        quest["enemies"] = Json.List(cards, card => new JsonObject
        {
            ["cardId"] = card.Int("id"),
            ["element"] = card.Text("element"),
            ["weapon"] = card.Text("weapon_type"),
        });
        // Coins are dropped by waves, so a quest without any must not show them.
        var all = boards.Count > 0 ? drops.Append(Coins(quest)) : drops;
        // The preview shows what can drop, not how much or how often, so an item that is listed
        // twice appears once.
        quest["drops"] = Json.List(
            all.DistinctBy(drop => (drop.Type, drop.Id)),
            drop => new JsonObject { ["type"] = drop.Type, ["id"] = drop.Id });
    }

    /// <summary>
    /// The amount depends on the quest's level alone, so every wave of a quest drops the same.
    /// </summary>
    Reward Coins(Row quest) => new(
        Reward.Item,
        tables["Item"].Get("coin", quest.Place).Int("id"),
        TableSet.Curve(tables.Balance["quests"]["coinsPerWave"], quest.Int("lv")));

    JsonObject ToWave(Row quest, Yaml source, WaveBoard board)
    {
        var wave = new JsonObject { ["enemies"] = board.Enemies, ["drops"] = new JsonArray(Coins(quest).ToJson()) };
        if (board.Boss is { } boss)
        {
            // The boss's music is set before the wave's own keys are read, so that a "bgm" in the
            // source replaces it.
            wave["boss"] = $"fg_{boss.Text("filename")}";
            wave["bgm"] = "bgm_boss";
        }

        // A wave that is not a map has no settings of its own. The board is left out because
        // WaveBoard has already been given the wave.
        foreach (var (key, value) in source.IsMap ? source.Entries.Where(entry => entry.Key != "board") : [])
        {
            wave[key] = key switch
            {
                "win" => ToWinCondition(value, board),
                "events" => Json.List(value.Items, ToEvent),
                "bgm" or "enemyFirst" => value.ToJson(),
                _ => throw value.Mistake($"a wave has no {key}"),
            };
        }

        // Comes after the loop in order to check the music that is really used. A wave with
        // neither a boss nor a "bgm" needs none.
        if (wave["bgm"] is { } music)
        {
            tables.Plan.Need($"{music}", source.Place);
        }

        return wave;
    }

    /// <summary>
    /// "survive 5" gives all = true and turns = 5. "leaders" gives the tag that the board has for
    /// its marked enemies.
    /// </summary>
    JsonObject ToWinCondition(Yaml source, WaveBoard board) => source.Text.Split(' ') switch
    {
        ["survive", var turns] when int.TryParse(turns, out var count) => new() { ["all"] = true, ["turns"] = count },

        // With no marked enemy on the board the wave would be won before it began.
        ["leaders"] when board.HasLeader => new() { ["tags"] = new JsonArray(board.LeaderTag) },
        _ => throw source.Mistake("a wave is won by 'survive N', or by 'leaders' if it has an enemy marked with *"),
    };

    JsonNode? ToEvent(Yaml source)
    {
        var gimmick = source.ToJson();
        if (source.Find("statusId") is { } status)
        {
            // The source names the status and the battle needs its id. The value cannot be null
            // here: Find has succeeded, so the source is a map and its JSON an object.
            gimmick!["statusId"] = tables["Status"].IdOf(status);
        }

        return gimmick;
    }

    JsonObject ToHint(Yaml source)
    {
        var hint = new JsonObject { ["popup"] = source.Find("popup")?.Bool ?? false };
        // Only these two keys hold words. Each is replaced by the number that NumberText returns
        // for it.
        foreach (var (key, text) in source.Entries.Where(entry => entry.Key is "caption" or "text"))
        {
            hint[key] = tables.Plan.NumberText(WordTable.Split(text));
        }

        return hint;
    }
}

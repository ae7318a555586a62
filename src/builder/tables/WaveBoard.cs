/*
 * Turns a drawn wave into the JSON enemies of a quest and checks the drawing against the cards.
 * The constructor does all the work: it numbers the cells, passes each named one to ToEnemy, and
 * last compares the cells drawn as "=" with those that the giants claim. ToEnemy also fills Cards,
 * Boss and HasLeader as it goes. ToPiece gathers the claimed cells in covered, which is therefore
 * complete only once all enemies are read.
 */
using System.Text.Json.Nodes;

namespace Corvane.Builder;

/// <summary>
/// The enemy's half of the board as a source draws it: one text to a row, the back row first. A cell is "." or an
/// enemy's name, with "*" for a stronger ringleader or ":150" for its HP. A giant is named at its front left cell and
/// covers the others with "=".
/// </summary>
sealed class WaveBoard
{
    readonly TableSet tables;
    readonly Row quest;
    readonly HashSet<(int X, int Y)> covered = [];

    public WaveBoard(TableSet tables, Row quest, Yaml wave)
    {
        this.tables = tables;
        this.quest = quest;
        Place = wave.Place;
        // The rows are reversed, so y counts from the front: of three rows drawn, the last gets y
        // = 1 and the first y = 3. Both x and y start at 1.
        var rows = (wave.IsMap ? wave["board"] : wave).Items
            .Select(row => row.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Reverse().ToList();
        (Columns, Rows) = (rows.FirstOrDefault()?.Length ?? 0, rows.Count);
        if (rows.Any(row => row.Length != Columns))
        {
            throw wave.Mistake("the rows differ in length");
        }

        var cells = rows.SelectMany((row, y) => row.Select((text, x) => (Text: text, At: (X: x + 1, Y: y + 1))))
            .ToList();
        foreach (var (text, at) in cells.Where(cell => cell.Text is not ("." or "=")))
        {
            var enemy = ToEnemy(text, at);

            // The boss plate bears the name of a wave's first enemy.
            Enemies.Insert(enemy.ContainsKey("pieces") ? 0 : Enemies.Count, enemy);
        }

        if (!covered.SetEquals(cells.Where(cell => cell.Text == "=").Select(cell => cell.At)))
        {
            throw wave.Mistake("a giant's other cells, and only those, are drawn as =");
        }
    }

    public Place Place { get; }

    public int Columns { get; }

    public int Rows { get; }

    public JsonArray Enemies { get; } = [];

    /// <summary>
    /// One card per enemy in reading order, repeats included. Enemies can be ordered otherwise,
    /// since a giant moves to its head.
    /// </summary>
    public List<Row> Cards { get; } = [];

    /// <summary>
    /// Each giant read overwrites this and goes in at index 0 of Enemies, so the two agree even
    /// with several giants. Null without a giant.
    /// </summary>
    public Row? Boss { get; private set; }

    public bool HasLeader { get; private set; }

    public int LeaderTag => tables["Tag"].Get("leader", Place).Int("tag_id");

    JsonObject ToEnemy(string text, (int X, int Y) at)
    {
        // The star has to come last: "Name:150*" gives the name and 150, while in "Name*:150" the
        // star would stay in the name.
        var parts = text.TrimEnd('*').Split(':');
        var card = tables["Card"].Get($"{parts[0]}01", Place);
        var enemy = new JsonObject
        {
            ["card"] = card.Int("id"),
            ["at"] = new JsonArray(at.X, at.Y),
            ["skillLv"] = quest.Int("lv"),
        };
        Cards.Add(card);
        if (text.EndsWith('*'))
        {
            HasLeader = true;
            enemy["tags"] = new JsonArray(LeaderTag);
            enemy["hp"] = LeaderStat(card, "hp");
            enemy["atk"] = LeaderStat(card, "atk");
        }

        // This comes after the leader's stats, so an HP that is drawn wins over the computed one.
        if (parts is [_, var health])
        {
            enemy["hp"] = int.TryParse(health, out var hp)
                ? hp
                : throw new ContentException(Place, $"'{health}' is no HP");
        }

        if (card.Source?.Find("pieces") is { } pieces)
        {
            Boss = card;
            enemy["pieces"] = Json.List(pieces.Items, piece => ToPiece(piece, at));
            // The giant's own cell bears its name and not "=", so it is taken out before the
            // constructor compares. If it was not there, no piece has the offset [0, 0].
            if (!covered.Remove(at))
            {
                throw pieces.Mistake("a giant needs a piece at [0, 0]");
            }
        }

        return enemy;
    }

    int LeaderStat(Row card, string stat)
    {
        var (low, high) = (card.Int($"base_{stat}"), card.Int($"max_{stat}"));
        // A straight line from the base stat at level 1 to the maximum at max_lv. With 100, 200
        // and a max_lv of 51, level 26 gives 100 + 100 * 25 / 50 = 150. The 1.0 keeps the division
        // from dropping its fraction; only the result, after the leader's factor, is cut to a
        // whole number.
        var plain = low + (high - low) * (quest.Int("lv") - 1.0) / (card.Int("max_lv") - 1);
        return (int)(plain * tables.Balance["quests"]["leader"][stat].Float);
    }

    JsonObject ToPiece(Yaml piece, (int X, int Y) giant)
    {
        var offset = piece["at"].Items;
        // Offsets count from the giant's named cell, to the right and to the back: [1, 1] on a
        // giant at (2, 1) claims (3, 2).
        covered.Add((giant.X + offset[0].Int, giant.Y + offset[^1].Int));
        return new JsonObject
        {
            ["at"] = piece["at"].ToJson(),
            ["weapon"] = tables["Weapon"].IdOf(piece["weapon"]),
            ["skills"] = Json.List(piece.Find("skills")?.Items ?? [], skill => tables["Skill"].IdOf(skill)),
        };
    }
}

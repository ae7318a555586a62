/*
 * Holds a whole room: player, background, frame, interiors, stickers and characters. The copying
 * constructor gives a separate room to work on, and isValueEquals tells whether two rooms differ,
 * going through their lists with Pairwise. CreateFromJSON and ToJSON handle the room's own values
 * and leave each record to its nested type, which uses ReadPoint and WritePoint for its place.
 */
namespace Corvane.Guild;

/// <summary>A guild room, and its JSON form. An empty character or sticker slot is null.</summary>
public sealed partial class GuildData()
{
    public const int StickerSlots = 3;

    /// <summary>
    /// A copy that shares no record. Its empty sticker slots hold blank stickers, ready to be edited.
    /// </summary>
    public GuildData(GuildData source) : this()
    {
        (playerId, backgroundId, frameId) = (source.playerId, source.backgroundId, source.frameId);
        instObjects = source.instObjects.ConvertAll(interior => new Interior(interior));
        // The blanks that replace nulls do not count as changes, because Sticker.LookAlike takes
        // the two as the same.
        stickerObjects = source.stickerObjects.ConvertAll<Sticker?>(sticker => new Sticker(sticker));
        characters =
            Array.ConvertAll(source.characters, character => character is null ? null : new Character(character));
    }

    public int playerId { get; init; }

    public int backgroundId { get; set; }

    public int frameId { get; set; }

    public List<Interior> instObjects { get; init; } = [];

    /// <summary>Always holds at least the three slots.</summary>
    public List<Sticker?> stickerObjects
    {
        get
        {
            // Filling on reading covers a short list from JSON or from the setter: a list of one
            // sticker gains two nulls. The nulls go into the stored list itself, and a longer list
            // is left alone.
            while (field.Count < StickerSlots)
                field.Add(null);

            return field;
        }
        set;
    } = [];

    /// <summary>
    /// The index is the slot number. The array stays the same after creation, but its slots are
    /// written in place.
    /// </summary>
    public Character?[] characters { get; private init; } = new Character?[Define.CHARA_MAX];

    public static GuildData DefaultData() => new();

    /// <summary>
    /// Null interiors are dropped, since only their sequence matters. Characters and stickers keep
    /// theirs as empty slots, because there the index has a meaning.
    /// </summary>
    public static GuildData CreateFromJSON(JsonTree json) => new()
    {
        playerId = json["playerId"].AsInt,
        backgroundId = json["backgroundId"].AsInt,
        frameId = json["frameId"].AsInt,
        instObjects = [.. json["items"].Children.Where(item => !item.IsNull).Select(Interior.CreateFromJSON)],
        characters =
            [.. Enumerable.Range(0, Define.CHARA_MAX).Select(slot => Character.CreateFromJSON(json["chara"][slot]))],
        stickerObjects = json["sticker"].ToList(Sticker.CreateFromJSON),
    };

    /// <summary>
    /// Whether there is nothing to save. Of an interior only the item and its place in the list count.
    /// </summary>
    public static bool isValueEquals(GuildData a, GuildData b) =>
        (a.playerId, a.backgroundId, a.frameId) == (b.playerId, b.backgroundId, b.frameId)
        && Pairwise(a.instObjects, b.instObjects, (left, right) => left.objectId == right.objectId)
        && Pairwise(a.characters, b.characters, Character.LookAlike)
        && Pairwise(a.stickerObjects, b.stickerObjects, Sticker.LookAlike);

    public bool isValueEquals(GuildData other) => isValueEquals(this, other);

    /// <summary>
    /// Empty slots are written as null, so that later ones keep their index.
    /// </summary>
    public JsonTree ToJSON() => new()
    {
        ["playerId"] = playerId,
        ["backgroundId"] = backgroundId,
        ["frameId"] = frameId,
        ["items"] = JsonTree.Array(instObjects, interior => interior.ToJSON(0)),
        ["chara"] = JsonTree.Array(characters, character => character?.ToJSON() ?? JsonTree.Null),
        ["sticker"] = JsonTree.Array(stickerObjects, sticker => sticker?.ToJSON() ?? JsonTree.Null),
    };

    public override string ToString() => ToJSON().ToJson();

    /// <summary>
    /// Zip stops at the shorter list, so without the count check lists of two and three could pass
    /// as equal.
    /// </summary>
    static bool Pairwise<T>(IReadOnlyList<T> left, IReadOnlyList<T> right, Func<T, T, bool> areAlike) =>
        left.Count == right.Count && left.Zip(right).All(pair => areAlike(pair.First, pair.Second));

    static Vector2 ReadPoint(JsonTree point) => new(point["x"].AsFloat, point["y"].AsFloat);

    static JsonTree WritePoint(Vector2 point) => new() { ["x"] = point.X, ["y"] = point.Y };
}

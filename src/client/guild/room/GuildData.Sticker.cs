/*
 * Holds one sticker's item, place, layer, scale and turn, with its JSON form. The copying
 * constructor, Equals and GetHashCode share the Fields tuple, so a new property has to be added
 * there as well as in both JSON methods. LookAlike is the looser test that GuildData uses to find
 * changes.
 */
namespace Corvane.Guild;

public sealed partial class GuildData
{
    public sealed class Sticker()
    {
        public Sticker(int itemId, int index) : this() => (objectId, position) = (itemId, GetDefaultPosition(index));

        /// <summary>The copy of an empty slot is a blank sticker in the middle.</summary>
        public Sticker(Sticker? source) : this() =>
            (objectId, position, orderId, scale, rotate) = (source ?? new Sticker(0, 1)).Fields;

        /// <summary>The sticker's item, or 0 for a blank.</summary>
        public int objectId { get; set; }

        public Vector2 position { get; set; }

        /// <summary>The layer that it is stuck on.</summary>
        public int orderId { get; set; }

        public float scale { get; set; } = 1;

        /// <summary>Degrees.</summary>
        public float rotate { get; set; }

        (int, Vector2, int, float, float) Fields => (objectId, position, orderId, scale, rotate);

        public static Vector2 GetDefaultPosition(int index) => new(index switch { 0 => -320, 2 => 320, _ => 0 }, 60);

        /// <summary>
        /// Three JSON names differ from the properties: itemId, layerId and rotation. ToJSON has to
        /// use the same ones.
        /// </summary>
        public static Sticker? CreateFromJSON(JsonTree json) => json.IsNull ? null : new()
        {
            objectId = json["itemId"].AsInt,
            position = ReadPoint(json["position"]),
            orderId = json["layerId"].AsInt,
            scale = json["scale"].AsFloat,
            rotate = json["rotation"].AsFloat,
        };

        public JsonTree ToJSON() => new()
        {
            ["itemId"] = objectId,
            ["position"] = WritePoint(position),
            ["layerId"] = orderId,
            ["scale"] = scale,
            ["rotation"] = rotate,
        };

        public override bool Equals(object? obj) => obj is Sticker other && Fields == other.Fields;

        /// <summary>
        /// Depends on settable values, so a sticker must not change while it is a key in a hash
        /// table.
        /// </summary>
        public override int GetHashCode() => Fields.GetHashCode();

        /// <summary>
        /// An empty slot matches another empty slot or a blank, but not a sticker of item 5.
        /// </summary>
        internal static bool LookAlike(Sticker? a, Sticker? b) =>
            a is null || b is null ? (a ?? b) is null or { objectId: 0 } : a.Equals(b);
    }
}

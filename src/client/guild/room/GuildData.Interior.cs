/*
 * Describes one interior by its item, position and order, with its JSON form. The values are set
 * at creation and not changed afterwards, so another item needs a new record.
 */
using Corvane.MasterData;

namespace Corvane.Guild;

public sealed partial class GuildData
{
    public sealed class Interior()
    {
        public Interior(int itemId) : this() => (objectId, orderId) = (itemId, -1);

        public Interior(Interior source) : this() =>
            (objectId, position, orderId) = (source.objectId, source.position, source.orderId);

        public int objectId { get; init; }

        public Vector2 position { get; init; }

        public int orderId { get; init; }

        /// <summary>The order of drawing, back to front.</summary>
        public int interiorTypeOrderBy => Master_Item.Get(objectId).interiorType switch
        {
            Master_Item.INTERIOR_TYPE_WALL => 1,
            Master_Item.INTERIOR_TYPE_FLOOR => 2,
            Master_Item.INTERIOR_TYPE_CEILING => 3,
            _ => 0,
        };

        public static Interior CreateFromJSON(JsonTree json) => new()
        {
            objectId = json["objectId"].AsInt,
            position = ReadPoint(json["position"]),
            orderId = json["orderId"].AsInt,
        };

        /// <summary>
        /// The order written is the caller's, not orderId. GuildData passes 0 for each interior, so
        /// the sequence is kept only by the place in the list.
        /// </summary>
        public JsonTree ToJSON(int order) =>
            new() { ["objectId"] = objectId, ["position"] = WritePoint(position), ["orderId"] = order };
    }
}

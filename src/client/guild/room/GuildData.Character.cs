/*
 * Holds what a room keeps of one character: card, outfit, face, place and scale, with its JSON
 * form. A record made from a card starts at the slot's default place, and the copying constructor
 * gives a separate record that can serve as a backup. GuildData compares characters through
 * LookAlike.
 */
using Corvane.Model;

namespace Corvane.Guild;

public sealed partial class GuildData
{
    public sealed class Character()
    {
        /// <summary>
        /// Held against a squared distance, so places less than about 0.00001 apart count as one.
        /// </summary>
        const float SamePlaceSquared = 9.99999944e-11f;

        public Character(int cardId, int positionId) : this()
        {
            (this.cardId, position, scale) = (cardId, GetDefaultPosition(positionId), 1);
            // Card 0 has no faces to look up, and a card with none to display also gets face 0.
            faceId = cardId == 0 ? 0 : new CardFaceLister(cardId, 0).GetDisplayableFaceIds().FirstOrDefault();
        }

        public Character(Character source) : this() => (cardId, skinId, faceId, position, scale) =
            (source.cardId, source.skinId, source.faceId, source.position, source.scale);

        public int cardId { get; set; }

        public int skinId { get; set; }

        public int faceId { get; set; }

        /// <summary>Where the middle of the figure's top edge is.</summary>
        public Vector2 position { get; set; }

        public float scale { get; set; }

        public static Vector2 GetDefaultPosition(int positionId) =>
            new(positionId switch { 0 => -320, 1 => 320, _ => 0 }, -60);

        /// <summary>
        /// JSON without entries stands for an empty slot.
        /// </summary>
        public static Character? CreateFromJSON(JsonTree json) => json.Count == 0 ? null : new()
        {
            cardId = json["cardId"].AsInt,
            skinId = json["skinId"].AsInt,
            faceId = json["faceId"].AsInt,
            position = ReadPoint(json["position"]),
            scale = json["scale"].AsFloat,
        };

        public JsonTree ToJSON() => new()
        {
            ["cardId"] = cardId,
            ["skinId"] = skinId,
            ["faceId"] = faceId,
            ["position"] = WritePoint(position),
            ["scale"] = scale,
        };

        /// <summary>
        /// An empty slot is like only another empty slot.
        /// </summary>
        internal static bool LookAlike(Character? a, Character? b) => a is null || b is null
            ? a == b
            : (a.cardId, a.skinId, a.faceId, a.scale) == (b.cardId, b.skinId, b.faceId, b.scale)
                && Vector2.DistanceSquared(a.position, b.position) < SamePlaceSquared;
    }
}

/*
 * Reads which cards or items a drop bonus concerns, and supplies its texts. CreateProperty swaps
 * the plain property for an ObjectProperty, which turns the JSON list into propertyContents.
 */
namespace Corvane.Battle.Effects;

/// <summary>Marks a unit that raises the drops. The server counts the bonus; the battle only announces it.</summary>
public class DropValue(JsonTree json) : EffectBase(json)
{
    public override string GetEffectValueText() => Prefix + GetPopupText();

    public override string GetPopupText() => Texts.Get(BattleTexts.DropBonus);

    /// <summary>
    /// Called from the base constructor, so it should rely on nothing but the JSON it is given.
    /// </summary>
    protected override Property CreateProperty(JsonTree json) => new ObjectProperty(json);

    public class ObjectProperty : Property
    {
        public enum Type
        {
            None,
            Card,
            Item,
        }

        public readonly List<ObjectPropertyContent> propertyContents = [];

        public ObjectProperty(JsonTree json) : base(json)
        {
            // This key differs from the base class's "effectFilename" by one capital; when it is
            // absent, the base value stays.
            effectFileName = json["effectFileName"].AsStringOrNull ?? effectFileName;

            // An entry repeats the one before it wherever it leaves a key out.
            var content = new ObjectPropertyContent(Type.None, 0, 0);
            foreach (var entry in json["value"].Children)
            {
                // After a card entry with id 5 and value 1, an entry holding only object_id 7
                // becomes card, 7, 1.
                content = new ObjectPropertyContent(
                    entry.Has("object_type") ? ToType(entry["object_type"].AsString) : content.type,
                    entry["object_id"].AsIntOrNull ?? content.objectId,
                    entry["value"].AsIntOrNull ?? content.value);
                propertyContents.Add(content);
            }
        }

        static Type ToType(string name) => name.ToLowerInvariant() switch
        {
            "card" => Type.Card,
            "item" => Type.Item,
            _ => Type.None,
        };

        public record ObjectPropertyContent(Type type, int objectId, int value);
    }
}

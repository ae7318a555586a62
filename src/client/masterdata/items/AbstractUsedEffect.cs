/*
 * Turns an item's JSON list of effects into typed objects, dropping the entries that yield none.
 */
using Corvane.MasterData.Item.UsedEffect;

namespace Corvane.MasterData.Item;

/// <summary>Something that using an item does.</summary>
public abstract class AbstractUsedEffect
{
    public static AbstractUsedEffect[] ForgeFromJSONArray(JsonTree array) =>
        [.. array.Children.Select(ForgeFromJSON).OfType<AbstractUsedEffect>()];

    /// <summary>
    /// The class name is the key, so renaming RepairStamina stops its data from matching.
    /// </summary>
    public static AbstractUsedEffect? ForgeFromJSON(JsonTree json) => json["effectType"].AsString switch
    {
        nameof(RepairStamina) => MasterDataBuilder.Nested<RepairStamina>(json["effectValue"]),
        _ => null,
    };
}

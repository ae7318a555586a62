/*
 * Loads the effect named by a prefix and a rarity and clones it onto an icon's frame; Preload
 * requests the effects for rarities 4 and 5 ahead of time.
 */
namespace Corvane.Gacha;

/// <summary>The shimmer around the icon of a rare prize.</summary>
static class FrameGlow
{
    public const string CardPrefix = "material_icon_frame_rarity";
    public const string EquipPrefix = "material_equip_icon_frame_rarity";

    const int LeastRarity = 4;

    public static IEnumerator Preload()
    {
        string[] names = [CardPrefix + 4, CardPrefix + 5, EquipPrefix + 4, EquipPrefix + 5];
        foreach (var name in names)
            yield return ResourceManager.LoadEffect(name, null);
    }

    public static IEnumerator Apply(string prefix, int rarity, SceneObject frame)
    {
        // Rarity 3 or less loads nothing, and an effect that arrives as null is skipped.
        if (rarity >= LeastRarity)
            yield return ResourceManager.LoadEffect(prefix + rarity, glow => glow?.Clone(frame));
    }
}

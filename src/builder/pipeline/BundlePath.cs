namespace Corvane.Builder;

/// <summary>Where the client looks for a resource. These rules mirror those of its <c>ResourceManager</c>.</summary>
/// <param name="Name">The bundle's name in the manifest.</param>
/// <param name="InStoryFolder">Music and sound effects are fetched from the folder that stories use.</param>
readonly record struct BundlePath(string Name, bool InStoryFolder)
{
    static readonly (string Prefix, string Folder)[] Rules =
    [
        ("fg_", "fg/"),
        ("equip_card_", "equip/"),
        ("equip_icon_", "icon_equip/"),
        ("sprite_", "sprite/"),
        ("icon_item_", "icon_item/"),
        ("icon_status_", "icon_status/"),
        ("icon_boost_", "icon_status/"),
        ("icon_community_", "icon_community/"),
        ("icon_tag_", "icon_tag/"),
        ("icon_", "icon/"),
        ("banner_", "banner/"),
        ("bgm_", "sound/bgm/"),
        ("se_", "sound/se/"),
        ("voice_", "voice/"),
        ("ui_bg_", "ui/bg/"),
        ("ui_button_", "ui/button/"),
        ("ui_label_", "ui/label/"),
        ("eff_", "effect/"),
        ("Eff_", "effect/"),
        ("effect_", "effect/"),
        ("Effect_", "effect/"),
        ("material_", "ui/material/"),
    ];

    /// <summary>The name of the one asset in the bundle.</summary>
    public static string AssetName(string resourceName) =>
        resourceName[(resourceName.LastIndexOf('/') + 1)..].ToLowerInvariant();

    public static BundlePath Of(string resourceName)
    {
        var (prefix, folder) =
            Array.Find(Rules, rule => resourceName.StartsWith(rule.Prefix, StringComparison.Ordinal));
        var isSound = prefix is "bgm_" or "se_";
        var name = folder + resourceName.TrimStart('/').ToLowerInvariant();
        return new BundlePath(isSound ? $"{name}.asset" : name, isSound);
    }
}

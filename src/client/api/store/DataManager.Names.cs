/*
 * Turns the bare name of a picture, sound or effect into its download address. A player picture
 * first gets a body type suffix, then a marker inside the name picks the folder, and the base
 * comes from the connection manager. PlayerPictureStem decides for both body type methods what
 * counts as a player picture.
 */
using Corvane.Network;

namespace Corvane;

public sealed partial class DataManager
{
    /// <summary>A picture of the player character in the given body type; other names stay as they are.</summary>
    public static string getPlayerBodyTypeResourceName(string name, int bodyType) =>
        PlayerPictureStem(name) is { } stem ? $"{stem}01_bodytype{bodyType}" : name;

    /// <summary>
    /// A picture of the player character in the player's own body type; other names stay as they are.
    /// </summary>
    public string getResourceRealName(string name) =>
        PlayerPictureStem(name) is null ? name : $"{name}_bodytype{user_Player.bodyType}";

    public string getResourceUrl(string name)
    {
        name = getResourceRealName(name);
        var lower = name.ToLowerInvariant();
        var assets = BaseUrl(AssetBundleFolderType.Normal);
        // The first match wins, so icon_item_ must stay above icon_, which it also contains. With
        // body type 2, icon_player01 ends up as icon/icon_player01_bodytype2.
        return name switch
        {
            _ when name.Contains("fg_") => $"{assets}fg/{lower}",
            _ when name.Contains("sprite_") => $"{assets}sprite/{lower}",
            _ when name.Contains("icon_item_") => $"{assets}icon_item/{lower}",
            _ when name.Contains("icon_") => $"{assets}icon/{lower}",
            _ when name.Contains("banner_") => $"{assets}banner/{name}",
            _ when name.Contains("bgm_") => BaseUrl(AssetBundleFolderType.Adv) + name,
            _ when name.Contains("se_") => BaseUrl(AssetBundleFolderType.Adv) + lower,
            _ when name.Contains("voice_") => $"{assets}voice/{name}",
            _ when name.Contains("eff_") || name.Contains("Eff_") || name.Contains("effect_") =>
                $"{assets}effect/effect1",
            _ => assets + name,
        };

        static string BaseUrl(AssetBundleFolderType folder) =>
            $"{ConnectionDomainManager.Instance.GetAssetBundleBaseUrl(folder)}/Android/";
    }

    /// <summary>
    /// Without a slash LastIndexOf gives -1, so the whole path is kept.
    /// </summary>
    public string GetFileName(string path) => path.EndsWith('/') ? path : path[(path.LastIndexOf('/') + 1)..];

    /// <summary>
    /// A name that already holds bodytype gives null, so a second pass adds no second suffix.
    /// </summary>
    static string? PlayerPictureStem(string name) =>
        name.Contains("bodytype") ? null : Array.Find(["fg_player", "icon_player"], name.Contains);
}

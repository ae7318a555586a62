using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Corvane.Network;

namespace Corvane.Utility;

public sealed partial class ResourceManager
{
    /// <summary>The platform folder in every bundle's address. The content server has only this one.</summary>
    public const string OS_PREFIX = "Android";

    // The first rule that matches wins, so the kinds of icon come before icons in general.
    static readonly RegexPathSet[] resourceRegexPathList =
    [
        new("^/", "{0}"),
        new("^fg_", "fg/{0}"),
        new("^equip_card_", "equip/{0}"),
        new("^equip_icon_", "icon_equip/{0}"),
        new("^sprite_", "sprite/{0}"),
        new("^icon_item_", "icon_item/{0}"),
        new("^icon_status_", "icon_status/{0}"),
        new("^icon_boost_", "icon_status/{0}"),
        new("^icon_community_", "icon_community/{0}"),
        new("^icon_tag_", "icon_tag/{0}"),
        new("^icon_", "icon/{0}"),
        new("^banner_", "banner/{0}"),
        new("^bgm_", "sound/bgm/{0}.asset", AssetBundleFolderType.Adv),
        new("^se_", "sound/se/{0}.asset", AssetBundleFolderType.Adv),
        new("^voice_", "voice/{0}"),
        new("^ui_bg_", "ui/bg/{0}"),
        new("^ui_button_", "ui/button/{0}"),
        new("^ui_label_", "ui/label/{0}"),
        new("^[Ee]ff(ect)?/", "{0}"),
        new("^[Ee]ff(ect)?_", "effect/{0}"),
        new("^material_", "ui/material/{0}"),
        new("", "{0}"),
    ];

    [GeneratedRegex(@"^(?!.+_bodytype.)(fg|icon)_player\d")]
    static partial Regex PlayerWithoutBodyType { get; }

    /// <summary>Gives a picture of the player character the body type that it lacks.</summary>
    [return: NotNullIfNotNull(nameof(resourceName))]
    public static string? getPlayerBodyTypeResourceName(string? resourceName, int bodyType) =>
        NeedsBodyType(resourceName) ? $"{resourceName}_bodytype{bodyType}" : resourceName;

    /// <summary>Where a resource's bundle lies below the platform folder. A leading slash is kept.</summary>
    [return: NotNullIfNotNull(nameof(resourceName))]
    public static string? getResourcePath(string? resourceName) =>
        getResourceRealName(resourceName) is { } name ? RuleFor(name).PathOf(name) : null;

    /// <summary>Null while the content server's address is unknown.</summary>
    public static string? getResourceUrl(string? resourceName) =>
        getResourceRealName(resourceName) is { } name ? GetContentUrl(GetBundleName(name), RuleFor(name).Folder) : null;

    /// <summary>The name under which the manifest and the disk cache know a resource's bundle.</summary>
    public static string GetBundleName(string resourceName) => getResourcePath(resourceName).TrimStart('/');

    public static string GetFileName(string filePath) =>
        (filePath.EndsWith('/') ? filePath : filePath[(filePath.LastIndexOf('/') + 1)..]).ToLowerInvariant();

    internal static string? GetContentUrl(string path, AssetBundleFolderType folder = AssetBundleFolderType.Normal) =>
        ConnectionDomainManager.Instance.GetAssetBundleBaseUrl(folder) is { Length: > 0 } baseUrl
            ? $"{baseUrl}/{OS_PREFIX}/{path}"
            : null;

    [return: NotNullIfNotNull(nameof(resourceName))]
    static string? getResourceRealName(string? resourceName) =>
        NeedsBodyType(resourceName)
            ? getPlayerBodyTypeResourceName(resourceName, User_Player.getMyBodyType())
            : resourceName;

    static bool NeedsBodyType(string? resourceName) =>
        resourceName is not null && PlayerWithoutBodyType.IsMatch(resourceName);

    static RegexPathSet RuleFor(string name) => resourceRegexPathList.First(rule => rule.Matches(name));

    sealed class RegexPathSet(string pattern, string path, AssetBundleFolderType folder = AssetBundleFolderType.Normal)
    {
        readonly Regex regex = new(pattern);

        public AssetBundleFolderType Folder => folder;

        public bool Matches(string name) => regex.IsMatch(name);

        public string PathOf(string name) => path.Replace("{0}", name.ToLowerInvariant());
    }
}

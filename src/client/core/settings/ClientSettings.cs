using System.Text.Json;

namespace Corvane;

/// <summary>What a deployment decides for the client. The player's own options are in the settings store.</summary>
public sealed class ClientSettings
{
    static ClientSettings? current;

    /// <summary>The settings in force: those the game was started with, else the file beside the program.</summary>
    public static ClientSettings Current
    {
        get => current ??= Read(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        set => current = value;
    }

    /// <summary>The game server that is asked for the domain list.</summary>
    public string ApiUrl { get; set; } = "";

    /// <summary>The content server, until the domain list names another.</summary>
    public string CdnUrl { get; set; } = "";

    /// <summary>64 hexadecimal digits, shared with the server and the content builder.</summary>
    public string CipherKey { get; set; } = "";

    /// <summary>32 hexadecimal digits, shared with the server and the content builder.</summary>
    public string CipherIv { get; set; } = "";

    /// <summary>32 bytes in Base64, for enciphered bundles.</summary>
    public string BundleKey { get; set; } = "";

    /// <summary>32 bytes in Base64, for enciphered bundles.</summary>
    public string BundleIv { get; set; } = "";

    /// <summary>32 characters, for enciphered values in the settings store.</summary>
    public string OptionKey { get; set; } = "";

    /// <summary>16 characters, for enciphered values in the settings store.</summary>
    public string OptionIv { get; set; } = "";

    /// <summary>The two Blowfish keys of the favourite and greeting files, 28 ASCII characters each.</summary>
    public string FavoriteKey { get; set; } = "";

    public string FavoriteKeyEx { get; set; } = "";

    /// <summary>Salts the token over a battle's totals; shared with the server.</summary>
    public string TokenSalt { get; set; } = "";

    public string StoreUrl { get; set; } = "";

    public string AppStoreUrl { get; set; } = "";

    public string WebsiteUrl { get; set; } = "";

    public string SupportUrl { get; set; } = "";

    /// <summary>The root of the product's website, which the options open in the browser.</summary>
    public string SiteUrl { get; set; } = "";

    /// <summary>The root of the help site; a language's folder and a page's path follow it.</summary>
    public string HelpSiteUrl { get; set; } = "";

    public string AttributionAppToken { get; set; } = "";

    public string AttributionLoginToken { get; set; } = "";

    /// <summary>One token for each tutorial step, separated by spaces.</summary>
    public string AttributionTutorialTokens { get; set; } = "";

    /// <summary>One token for each of the first main quests, separated by spaces.</summary>
    public string AttributionQuestTokens { get; set; } = "";

    /// <summary>Developer switch: quick-start and reset buttons on the title, and no tutorial.</summary>
    public bool DevelopTest { get; set; }

    /// <summary>Developer switch: every charge skill counts as ready.</summary>
    public bool ChargeSkillTest { get; set; }

    /// <summary>Developer switch: empties the bundle cache as the game starts.</summary>
    public bool ClearCacheAtStart { get; set; }

    /// <summary>Keeps the log on, which the game otherwise switches off as it starts.</summary>
    public bool Log { get; set; }

    public static ClientSettings Read(string path) =>
        JsonSerializer.Deserialize<ClientSettings>(
            LocalFile.ReadText(path) ?? throw new FileNotFoundException($"{path} is missing."))
        ?? throw new InvalidDataException($"{path} holds no settings.");

    /// <summary>A page's full address: one that starts with "/" lies on the content server.</summary>
    public static string PageAddress(string address) =>
        address.StartsWith('/') ? Current.CdnUrl.TrimEnd('/') + address : address;
}

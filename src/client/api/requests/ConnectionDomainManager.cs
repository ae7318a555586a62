/*
 * Keeps one address per type name in a dictionary. The constructor seeds API and CDN from the
 * client settings, and the gateway's answer then replaces entries of the same type or adds others.
 * Asset bundle addresses are joined from the current CDN entry and a fixed folder name.
 */
namespace Corvane.Network;

public enum DomainType { None, API, CDN }

public enum AssetBundleFolderType { None, Normal, Adv, Mastertable }

public sealed record ConnectionDomain(string Type, string Url);

/// <summary>Where the game server and the content server are: the settings first, then what the gateway says.</summary>
public sealed class ConnectionDomainManager : Singleton<ConnectionDomainManager>
{
    readonly Dictionary<string, ConnectionDomain> domainList = [];

    public ConnectionDomainManager()
    {
        // The key has to equal DomainType.ToString(), by which GetDomainURL looks it up.
        Store(new(nameof(DomainType.API), ClientSettings.Current.ApiUrl));
        Store(new(nameof(DomainType.CDN), ClientSettings.Current.CdnUrl));
    }

    public bool ready { get; private set; }

    /// <summary>The success handler of "/gateway/list". After a refusal the start scene asks again by itself.</summary>
    public bool API_RESPONCE_RECEIVER(JsonTree? json)
    {
        // No answer gives false and an explicit refusal gives true; both leave the addresses and
        // ready as they were.
        if (json.IsRefused())
            return json is not null;

        foreach (var domain in json["domainList"].Children.Where(domain => domain.Has("type")))
            Store(new(domain["type"].AsString, domain["url"].AsString));

        ready = true;
        return true;
    }

    public string? GetDomainURL(string type) => domainList.GetValueOrDefault(type)?.Url;

    public string? GetDomainURL(DomainType type) =>
        type is DomainType.API or DomainType.CDN ? GetDomainURL(type.ToString()) : null;

    public string? GetAssetBundleFolderName(AssetBundleFolderType type) => type switch
    {
        AssetBundleFolderType.Normal => "corvane_1",
        AssetBundleFolderType.Adv => "adv2024",
        AssetBundleFolderType.Mastertable => "mastertable",
        _ => null,
    };

    /// <summary>
    /// Trailing slashes are trimmed so that the join has just one: a CDN address ending in "/"
    /// gives "…/adv2024" for Adv. An absent or empty address, or the type None, gives null.
    /// </summary>
    public string? GetAssetBundleBaseUrl(AssetBundleFolderType type) =>
        GetDomainURL(DomainType.CDN)?.TrimEnd('/') is { Length: > 0 } cdn
            && GetAssetBundleFolderName(type) is { } folder
            ? $"{cdn}/{folder}"
            : null;

    void Store(ConnectionDomain domain) => domainList[domain.Type] = domain;
}

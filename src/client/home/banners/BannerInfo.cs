namespace Corvane.Model;

public sealed class BannerInfo
{
    /// <summary>What a tap does. The server sends these names.</summary>
    public enum Action
    {
        None,
        OpenURL,
        OpenBrowser,
        OpenRegion,
        OpenExchange,
        OpenGacha,
        OpenMission,
        OpenExchangeStore,
        OpenMap,
        OpenMovie,
    }

    /// <summary>The picture's name without its "banner_" prefix.</summary>
    public string ImageFileName { get; private set; } = "";

    public Action ActionType { get; private set; }

    public string? URL { get; private set; }

    public int RegionId { get; private set; }

    public int EventId { get; private set; }

    public int GachaId { get; private set; }

    public int ShopId { get; private set; }

    public int MapId { get; private set; }

    /// <summary>The page for the system browser, which would open any file or program that it was given.</summary>
    public string? BrowserURL =>
        Uri.TryCreate(URL, UriKind.Absolute, out var page) && page.Scheme is "http" or "https"
            ? page.AbsoluteUri
            : null;

    public BannerInfo SetFromJson(JsonTree json)
    {
        var action = json["action"];
        ImageFileName = json["image"].AsString;
        ActionType = Enum.GetValues<Action>().FirstOrDefault(type => type.ToString() == action["type"].AsString);
        URL = action["url"].AsStringOrNull;
        RegionId = action["regionId"].AsInt;
        EventId = action["eventId"].AsInt;
        GachaId = action["gachaId"].AsInt;
        ShopId = action["shopId"].AsInt;
        MapId = action["mapId"].AsInt;
        return this;
    }
}

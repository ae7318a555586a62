/*
 * Answers the client's questions about addresses, title screen and costs without changing any
 * state. Gateway derives both addresses from the call's base URL, because GameServer serves the
 * content under CdnPath on the same port as the API. The title patterns, the costs and the skip
 * price are read from the catalog's config at each call.
 */
namespace Corvane.Server;

static class ConfigEndpoints
{
    [Get("/gateway/list", Access.Anyone)]
    public static object Gateway(Call call) => new
    {
        domainList = new[]
        {
            new { type = "API", url = call.BaseUrl },
            new { type = "CDN", url = call.BaseUrl + GameServer.CdnPath },
        },
    };

    // The client stores the key of this answer, so it gets its own back, and only one that is good.
    [Get("/config/title", Access.Anyone)]
    public static object Title(Call call) => new
    {
        authKey = call.FindCaller() is null ? null : call.Params.Raw("auth_key"),
        patterns = call.Catalog.Config.TitlePatterns,
    };

    [Get("/config/get")]
    public static object Limits(Call call) => new
    {
        config = new
        {
            ar = new { cost = call.Catalog.Config.EquipCost },
            tag = new { cost = call.Catalog.Config.TagCost },
        },
    };

    [Get("/config/skipConfig")]
    public static object Skip(Call call) =>
        new { skipItemId = call.Catalog.Config.SkipPrice.Item, skipItemCount = call.Catalog.Config.SkipPrice.N };
}

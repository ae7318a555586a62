namespace Corvane;

/// <summary>The cost limits of equipment and of community tags, which the server decides.</summary>
public sealed record ServerConfig(int ARCost, int TagCost)
{
    public static ServerConfig? ForgeFromJSON(JsonTree? json) =>
        json is null ? null : new(json["config"]["ar"]["cost"].AsInt, json["config"]["tag"]["cost"].AsInt);

    /// <summary>Asks until the server answers.</summary>
    public static IEnumerator Load(Action<ServerConfig> onLoad) => CorvaneAPIFactory.GetConfigData()
        .ResendOnError()
        .setFuncSuccess(json =>
        {
            if (json.IsRefused() || ForgeFromJSON(json) is not { } config)
                return false;

            onLoad(config);
            return true;
        })
        .start();
}

namespace Corvane;

/// <summary>What skipping a battle costs. Item id 0 means that it is free.</summary>
public sealed record SkipConfig(int SkipItemId, int SkipItemCount)
{
    const int Attempts = 3;

    public static SkipConfig? ForgeFromJSON(JsonTree? json) =>
        json is null ? null : new(json["skipItemId"].AsInt, json["skipItemCount"].AsInt);

    /// <summary>Null when the server does not answer; the battle then offers no skip.</summary>
    public static async Task<SkipConfig?> LoadAsync(CancellationToken ct)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var api = CorvaneAPIFactory.GetConfigSkipConfig().FinishOnError().setFuncSuccess(json => json is not null);
            await api.StartAsync(ct);
            if (api.isDone && !api.json.IsRefused())
                return ForgeFromJSON(api.json);
        }

        return null;
    }
}

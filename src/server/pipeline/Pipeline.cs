using System.Text.Json.Nodes;

namespace Corvane.Server;

/// <summary>Runs each request as one transaction: load, check, change, save, answer.</summary>
sealed class Pipeline(ServerSettings settings, Catalog catalog, PlayerStore store)
{
    public ServerSettings Settings => settings;

    public Catalog Catalog => catalog;

    readonly TransferAttempts transferAttempts = new();

    /// <summary>Answers a request from a caller that has a thread to spare for it, such as a test.</summary>
    public JsonObject Answer(
        Endpoint endpoint, Parameters parameters, string baseUrl = "", Language language = Language.English) =>
        AnswerAsync(endpoint, parameters, baseUrl, language).GetAwaiter().GetResult();

    /// <summary>
    /// Answers a request. Its groundwork may wait, for a turn to hash a password say, before the transaction begins;
    /// the transaction itself never waits.
    /// </summary>
    public async Task<JsonObject> AnswerAsync(
        Endpoint endpoint, Parameters parameters, string baseUrl = "", Language language = Language.English)
    {
        try
        {
            var groundwork = await endpoint.Prepare(
                new Groundwork(parameters, transferAttempts, settings.Clock.GetUtcNow(), store)).ConfigureAwait(false);
            return store.Transact(players => Answer(
                endpoint,
                new Call(settings, catalog, players, parameters)
                {
                    BaseUrl = baseUrl,
                    Language = language,
                    Groundwork = groundwork,
                }));
        }
        catch (Refusal refusal)
        {
            return Refuse(refusal, language);
        }
        catch (Exception fault)
        {
            settings.Log($"{endpoint.Route.Path} failed: {fault}");
            return Refuse(new Refusal("The server could not handle the request."), language);
        }
    }

    /// <summary>Does the server's own work in a transaction, outside any request.</summary>
    public T Run<T>(Func<Call, T> work) =>
        store.Transact(players => work(new Call(settings, catalog, players, Parameters.None)));

    public void Run(Action<Call> work) => Run(call =>
    {
        work(call);
        return true;
    });

    /// <summary>The answer to a refused request, its message worded in the player's language.</summary>
    public JsonObject Refuse(Refusal refusal, Language language) => Wire.Merge(
        new { result = false, errorMessage = refusal.WordedIn(language, catalog.Refusals) }, refusal.Details);

    static JsonObject Answer(Endpoint endpoint, Call call)
    {
        if (endpoint.Route.Access != Access.Anyone)
        {
            call.Player = call.FindCaller() ?? throw new Refusal("This account was not found.", new { playerId = 0 });
        }

        if (endpoint.Route.Access == Access.Player)
        {
            AccountStanding.RequireGood(call);
        }

        var body = endpoint.Invoke(call);
        return Wire.Merge(new { result = true, actions = call.Actions.Count > 0 ? call.Actions : null }, body);
    }
}

namespace Corvane.Harness;

// A path here is the end of a request's path, such as "/battle/start"; the empty one stands for every request.
public sealed partial class Player
{
    public const int Always = int.MaxValue;

    public IReadOnlyList<SentRequest> RequestsTo(string path) =>
        [.. Requests.Where(request => request.Path.EndsWith(path, StringComparison.Ordinal))];

    /// <summary>Answers in the server's place. The game takes a plain JSON body as it does an enciphered one.</summary>
    public Task Fake(
        string path, string body = "", int status = 200, int times = 1, Dictionary<string, string>? headers = null) =>
        Stage(new(path, times) { Status = status, Body = body, Headers = headers ?? [] });

    /// <summary>Breaks the connection before the server hears of the request.</summary>
    public Task DropRequest(string path, int times = 1) => Stage(new(path, times));

    /// <summary>Breaks the connection after the server has acted on the request.</summary>
    public Task DropAnswer(string path, int times = 1) => Stage(new(path, times) { ReachesServer = true });

    /// <summary>From now on every answer takes that long to arrive, while the game goes on.</summary>
    public Task SetLatency(double seconds) => Do(nameof(Hands.SetLatency), seconds);

    /// <summary>Ends all fakes, drops and latency.</summary>
    public Task MendNetwork() => Do(nameof(Hands.MendNetwork));

    internal Task Stage(StagedAnswer answer) => Do(nameof(Hands.Stage), answer);
}

using System.Text;
using System.Web;
using Corvane.Engine;
using Corvane.Engine.Net;

namespace Corvane.Harness;

/// <summary>What becomes of the next requests whose path ends a certain way.</summary>
sealed record StagedAnswer(string Path, int Times)
{
    /// <summary>0 breaks the connection.</summary>
    public int Status { get; init; }

    public string Body { get; init; } = "";

    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>The server still gets the request and acts on it; only its answer is replaced.</summary>
    public bool ReachesServer { get; init; }

    /// <summary>
    /// If set, only every other request to an address counts: 0 begins with the first, 1 with the second.
    /// </summary>
    public int? Turn { get; init; }

    public TransferResponse ToResponse() => Status == 0
        ? TransferResponse.Failed("Cannot connect to destination host")
        : new(Status, Encoding.UTF8.GetBytes(Body)) { Headers = new(Headers, StringComparer.OrdinalIgnoreCase) };
}

/// <summary>
/// The real network on the virtual clock: answers arrive in the order asked, on the next frame unless there is latency.
/// A request leaves the device as the next frame begins, so one that the game sends in its last frame never arrives.
/// </summary>
sealed class StagedNetwork(HeadlessHost host) : INetwork
{
    readonly HttpNetwork real = new();
    readonly List<StagedAnswer> staged = [];
    readonly List<Exchange> inFlight = [];
    readonly Dictionary<string, int> requestsTo = [];

    /// <summary>How many requests the game has sent to the game server, as opposed to the content server.</summary>
    public long ApiRequests { get; private set; }

    /// <summary>How many answers of the game server's, real or staged, the game has been handed.</summary>
    public long ApiAnswers { get; private set; }

    /// <summary>The game dies as this answer of the game server's arrives, before it can read it.</summary>
    public long DeadlyAnswer { get; set; } = long.MaxValue;

    /// <summary>Seconds of virtual time from a request to its answer.</summary>
    public double Latency { get; set; }

    public void Stage(StagedAnswer answer) => staged.Add(answer);

    public void Mend()
    {
        staged.Clear();
        Latency = 0;
    }

    public Task<TransferResponse> Send(TransferRequest request, Action<float> progress, CancellationToken abort)
    {
        var sent = Describe(request);
        host.Note(noted => noted.Requests.Add(sent));
        var answer = TakeStaged(sent.Path);
        requestsTo[sent.Path] = requestsTo.GetValueOrDefault(sent.Path) + 1;
        var toApi = !request.Url.StartsWith(ClientSettings.Current.CdnUrl, StringComparison.Ordinal);
        if (toApi)
            ApiRequests++;

        // The clock stands still while a transfer is in flight, so no real silence is long enough to end one; a
        // server that hangs hangs the game, which the player reports.
        var leaving = answer is { ReachesServer: false } ? null : request with { Timeout = Timeout.InfiniteTimeSpan };
        inFlight.Add(new Exchange(sent, toApi, leaving, abort, answer, Time.RealNow + Latency));
        return inFlight[^1].Outcome.Task;
    }

    /// <summary>
    /// Sends what the game asked for since the last frame, blocks until the server has answered everything, and hands
    /// over the answers that are due. Hands over none once the game has died.
    /// </summary>
    public void Deliver()
    {
        foreach (var exchange in inFlight.Where(each => each.Leaving is not null && each.Sending is null))
            exchange.Sending = real.Send(exchange.Leaving!, _ => { }, exchange.Abort);

        for (var i = 0; i < inFlight.Count && !host.HasQuit; i++)
        {
            var exchange = inFlight[i];
            var response = exchange.Sending?.GetAwaiter().GetResult();
            if (exchange.Due > Time.RealNow)
                continue;

            if (exchange.ToApi && ++ApiAnswers >= DeadlyAnswer)
            {
                host.Quit();
                return;
            }

            if (exchange.Staging is null && response is { StatusCode: 404 or >= 500 })
                host.Fault($"{exchange.Sent} was answered with {response.StatusCode}.");

            inFlight.RemoveAt(i--);
            exchange.Outcome.SetResult(exchange.Staging?.ToResponse() ?? response!);
        }
    }

    static SentRequest Describe(TransferRequest request)
    {
        Uri.TryCreate(request.Url, UriKind.Absolute, out var uri);
        var fields = HttpUtility.ParseQueryString(request.Form ?? uri?.Query ?? "");
        return new SentRequest(
            request.Form is null ? "GET" : "POST",
            uri?.AbsolutePath ?? request.Url,
            fields.AllKeys.OfType<string>().ToDictionary(key => key, key => fields[key]!));
    }

    StagedAnswer? TakeStaged(string path)
    {
        var turn = requestsTo.GetValueOrDefault(path) % 2;
        var index = staged.FindIndex(each =>
            each.Times > 0 && (each.Turn ?? turn) == turn && path.EndsWith(each.Path, StringComparison.Ordinal));
        return index < 0 ? null : staged[index] = staged[index] with { Times = staged[index].Times - 1 };
    }

    /// <param name="Leaving">What goes to the server, if anything does.</param>
    sealed record Exchange(
        SentRequest Sent,
        bool ToApi,
        TransferRequest? Leaving,
        CancellationToken Abort,
        StagedAnswer? Staging,
        double Due)
    {
        public Task<TransferResponse>? Sending { get; set; }

        public TaskCompletionSource<TransferResponse> Outcome { get; } = new();
    }
}

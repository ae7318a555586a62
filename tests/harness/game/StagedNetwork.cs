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
/// </summary>
sealed class StagedNetwork(HeadlessHost host) : INetwork
{
    readonly HttpNetwork real = new();
    readonly List<StagedAnswer> staged = [];
    readonly List<Exchange> inFlight = [];
    readonly Dictionary<string, int> requestsTo = [];

    /// <summary>How many requests have gone to the game server, as opposed to the content server.</summary>
    public long ApiRequests { get; private set; }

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
        if (!request.Url.StartsWith(ClientSettings.Current.CdnUrl, StringComparison.Ordinal))
            ApiRequests++;

        var sending = answer is { ReachesServer: false } ? null : real.Send(request, _ => { }, abort);
        inFlight.Add(new Exchange(sent, sending, answer, Time.RealNow + Latency, new()));
        return inFlight[^1].Outcome.Task;
    }

    /// <summary>Blocks until the server has answered everything, and hands over the answers that are due.</summary>
    public void Deliver()
    {
        for (var i = 0; i < inFlight.Count; i++)
        {
            var (sent, sending, staging, due, outcome) = inFlight[i];
            var response = sending?.GetAwaiter().GetResult();
            if (due > Time.RealNow)
                continue;

            if (staging is null && response is { StatusCode: 404 or >= 500 })
                host.Fault($"{sent} was answered with {response.StatusCode}.");

            inFlight.RemoveAt(i--);
            outcome.SetResult(staging?.ToResponse() ?? response!);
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

    sealed record Exchange(
        SentRequest Sent,
        Task<TransferResponse>? Sending,
        StagedAnswer? Staging,
        double Due,
        TaskCompletionSource<TransferResponse> Outcome);
}

using System.Net;
using System.Text;

namespace Corvane.Engine.Net;

/// <summary>
/// One HTTP exchange, under way from the moment it is made. Poll <see cref="IsDone"/> once a frame or await
/// <see cref="Completion"/>; the outcome appears between frames, on the main thread, and is never an exception.
/// </summary>
public sealed class Transfer : IDisposable
{
    readonly CancellationTokenSource abort = new();
    TransferResponse response = new(0, []);
    string? text;

    public Transfer(TransferRequest request, IDownloadHandler? handler = null)
    {
        Url = request.Url;
        Handler = handler;
        Completion = Run(request);
    }

    /// <summary>
    /// What carries every transfer. A host that owns the clock puts its own in front of the real one.
    /// </summary>
    public static INetwork Network { get; set; } = new HttpNetwork();

    public string Url { get; }

    public IDownloadHandler? Handler { get; }

    public Task Completion { get; }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>0 until a whole answer has arrived.</summary>
    public int StatusCode => response.StatusCode;

    /// <summary>True when the transfer ended without a whole answer.</summary>
    public bool IsConnectionError => response.Failure is not null;

    /// <summary>Null unless there is a connection error or a status of 400 or more.</summary>
    public string? Error =>
        response.Failure ?? (StatusCode >= 400 ? $"HTTP/1.1 {StatusCode} {(HttpStatusCode)StatusCode}" : null);

    /// <summary>The answer's headers, by name in any case; an error status has them too.</summary>
    public IReadOnlyDictionary<string, string> Headers => response.Headers;

    public byte[] Bytes => response.Body;

    public string Text => IsDone ? text ??= Encoding.UTF8.GetString(Bytes) : "";

    public static Transfer Get(string url, IEnumerable<KeyValuePair<string, string>>? headers = null) =>
        new(new TransferRequest(url) { Headers = headers ?? [] });

    public static Transfer Post(
        string url,
        IEnumerable<KeyValuePair<string, string>> form,
        IEnumerable<KeyValuePair<string, string>>? headers = null) =>
        new(new TransferRequest(url) { Form = TransferRequest.Encode(form), Headers = headers ?? [] });

    /// <summary>Aborts the transfer if it is still under way.</summary>
    public void Dispose() => abort.Cancel();

    async Task Run(TransferRequest request)
    {
        response = await Network.Send(request, fraction => Progress = fraction, abort.Token)
            .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
        if (Handler is not null && Error is null && Deliver(Handler) is { } failure)
            response = TransferResponse.Failed(failure);

        Progress = 1;
        IsDone = true;
    }

    string? Deliver(IDownloadHandler handler)
    {
        try
        {
            if (Headers.ContainsKey("Content-Length"))
                handler.ReceiveContentLength(Bytes.Length);

            if (Bytes.Length > 0 && !handler.ReceiveData(Bytes, Bytes.Length))
                return "The received data was refused";

            handler.CompleteContent();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }
}

/*
 * Carries out requests through HttpClient or from disk and turns the expected failures into
 * responses. Send moves the work to the thread pool, SendOrFail checks the URL and translates
 * exceptions, and ReadFile or Exchange fetches the body. The token source called silence joins the
 * caller's abort with the timeout, and Exchange restarts its clock with each chunk.
 */
using System.Globalization;
using Corvane.Engine.Assets;
using System.Text;

namespace Corvane.Engine.Net;

/// <summary>The real network; "file:" addresses are read from disk.</summary>
public sealed class HttpNetwork : INetwork
{
    static readonly HttpClient Remote = CreateClient(useProxy: true);
    static readonly HttpClient Loopback = CreateClient(useProxy: false);

    /// <summary>
    /// The abort token is not given to Task.Run, which would cancel the task before it starts; this
    /// way the caller still gets a "Request aborted" response.
    /// </summary>
    public Task<TransferResponse> Send(TransferRequest request, Action<float> progress, CancellationToken abort) =>
        Task.Run(() => SendOrFail(request, progress, abort), CancellationToken.None);

    /// <summary>
    /// HttpClient's own timeout is off because it would compete with the limit that each request
    /// brings.
    /// </summary>
    static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    static async Task<TransferResponse> SendOrFail(
        TransferRequest request, Action<float> progress, CancellationToken abort)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var uri))
            return TransferResponse.Failed("Malformed URL");

        using var silence = CancellationTokenSource.CreateLinkedTokenSource(abort);
        silence.CancelAfter(request.Timeout);
        try
        {
            return uri.IsFile ? ReadFile(uri.LocalPath) : await Exchange(uri, request, progress, silence);
        }
        catch (OperationCanceledException)
        {
            // Abort and timeout raise the same exception, so the caller's token tells them apart;
            // if both have happened, the abort is reported.
            return TransferResponse.Failed(abort.IsCancellationRequested ? "Request aborted" : "Request timeout");
        }
        catch (Exception failure) when (
            failure is HttpRequestException or IOException or NotSupportedException or UnauthorizedAccessException)
        {
            return TransferResponse.Failed(failure.Message);
        }
    }

    static TransferResponse ReadFile(string path)
    {
        // FileNotFoundException is an IOException, so SendOrFail turns it into a failed response.
        var body = LocalFile.ReadBytes(path) ?? throw new FileNotFoundException($"{path} is missing.");
        return new(200, body) { Headers = { ["Content-Length"] = body.Length.ToString(CultureInfo.InvariantCulture) } };
    }

    static async Task<TransferResponse> Exchange(
        Uri uri, TransferRequest request, Action<float> progress, CancellationTokenSource silence)
    {
        // Only a null form makes a GET; an empty one is still a POST.
        using var message = new HttpRequestMessage(request.Form is null ? HttpMethod.Get : HttpMethod.Post, uri);
        if (request.Form is not null)
            message.Content = new StringContent(request.Form, Encoding.UTF8, "application/x-www-form-urlencoded");

        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);

        var client = uri.IsLoopback ? Loopback : Remote;
        // Returns once the headers are in, so that the body can be read in chunks that report
        // progress and restart the timeout.
        using var answer = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        await using var stream = await answer.Content.ReadAsStreamAsync(silence.Token);
        var body = new MemoryStream();
        var chunk = new byte[64 * 1024];
        while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            // The limit is on silence and not on the whole download: with 10 seconds, a chunk
            // every 8 seconds can go on for minutes, while one gap of 11 ends it.
            silence.CancelAfter(request.Timeout);
            // Without an announced length there is no fraction to report. With 262144 bytes
            // announced, 65536 received give 0.25.
            if (answer.Content.Headers.ContentLength is { } length)
                progress((float)body.Length / length);
        }

        // Error statuses such as 404 do not throw; they come back with their body like any other
        // answer.
        var response = new TransferResponse((int)answer.StatusCode, body.ToArray());
        // HttpClient keeps headers such as Content-Type with the content, so both sets are merged.
        // Repeated values of one header end up joined in a single string.
        foreach (var (name, values) in answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated))
            response.Headers[name] = values.ToString();

        return response;
    }
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvane.Tests;

/// <summary>A game server on a real socket that gives the answers a test has lined up, path by path.</summary>
public sealed class ScriptedServer : IDisposable
{
    readonly ConcurrentDictionary<string, ConcurrentQueue<Reply>> script = [];

    volatile HttpListener? listener;

    public ScriptedServer()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Url = $"http://{probe.LocalEndpoint}";
        probe.Stop();
        Start();
    }

    public string Url { get; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>The last reply is repeated. A path without replies is accepted with nothing more to say.</summary>
    public void Answer(string path, params Reply[] replies) => script[path] = new(replies);

    public int CountOf(string path) => Requests.Count(request => request.Path == path);

    public void Start()
    {
        var started = listener = new HttpListener { Prefixes = { Url + "/" } };
        started.Start();
        new Thread(() => Serve(started)) { IsBackground = true }.Start();
    }

    public void Dispose() => Interlocked.Exchange(ref listener, null)?.Close();

    void Serve(HttpListener from)
    {
        try
        {
            while (true)
                Respond(from.GetContext());
        }
        catch (Exception) when (listener != from)
        {
            // Closing the listener ends the wait for the next request, even before it stops saying that it listens.
        }
    }

    void Respond(HttpListenerContext context)
    {
        var (request, response) = (context.Request, context.Response);
        var target = request.RawUrl!.Split('?', 2);
        var form = new StreamReader(request.InputStream).ReadToEnd();
        Requests.Enqueue(
            new(request.HttpMethod, target[0], request.HttpMethod == "GET" ? target.ElementAtOrDefault(1) : form,
            request.Headers.AllKeys.ToDictionary(name => name!, name => request.Headers[name]!)));

        var reply = NextReply(target[0]);
        var body = Encoding.UTF8.GetBytes(reply.Body);
        (response.StatusCode, response.KeepAlive) = (reply.Status, false);
        response.ContentLength64 = body.Length + (reply.IsCutShort ? 100 : 0);
        if (reply.Header is var (name, value))
            response.Headers[name] = value;

        response.OutputStream.Write(body);
        if (reply.IsCutShort)
            response.Abort();
        else
            response.Close();
    }

    Reply NextReply(string path) => !script.TryGetValue(path, out var replies) ? """{"result": true}"""
        : replies.Count > 1 && replies.TryDequeue(out var next) ? next
        : replies.Single();

    public sealed record Request(string Method, string Path, string? Parameters, Dictionary<string, string> Headers);

    /// <summary>
    /// A text converts to that JSON, enciphered; the constructor takes the body as it goes on the wire.
    /// </summary>
    public sealed record Reply(string Body, int Status = 200, (string, string)? Header = null, bool IsCutShort = false)
    {
        public static readonly Reply Empty = new("");
        public static readonly Reply Failure = new("", Status: 500);
        public static readonly Reply Refusal = """{"result": false, "errorMessage": "No."}""";

        public static implicit operator Reply(string json) => new(LibCrypt.Encrypt(json));
    }
}

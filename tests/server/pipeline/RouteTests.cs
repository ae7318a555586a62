using System.Net;
using System.Text.RegularExpressions;

namespace Corvane.Server.Tests;

/// <summary>Every request that the client can build reaches an endpoint of the local server.</summary>
public partial class RouteTests : ServerTest
{
    /// <summary>
    /// Requests whose windows are still to come, as "METHOD path" with a builder's interpolations as written. Whoever
    /// serves one removes its line; the test fails for a line whose request is served or no longer built.
    /// </summary>
    static readonly string[] Waiting =
    [
    ];

    [Fact]
    public async Task EveryRequestThatTheClientBuildsIsServed()
    {
        var requests = ClientRequests();
        var faults = new List<string>();
        foreach (var (request, file) in requests)
        {
            var (method, path) = (request[..request.IndexOf(' ')], request[(request.IndexOf(' ') + 1)..]);
            var status = await StatusOf(method, Braces().Replace(path, "1"));
            var waiting = Waiting.Contains(request);
            if (status == HttpStatusCode.NotFound && !waiting)
                faults.Add($"{file} builds {request}, which the local server does not serve. Serve it with "
                    + $"[{(method == "GET" ? "Get" : "Post")}(\"{path}\")] in the feature's folder of src/server (see "
                    + "docs/server.md); only if its window comes later, add it to Waiting in "
                    + "tests/server/pipeline/RouteTests.cs, under its feature.");
            else if (status == HttpStatusCode.MethodNotAllowed && !waiting)
                faults.Add($"{file} builds {request}, but the local server serves {path} by another method: build it "
                    + "with the server's method, or change the endpoint's attribute.");
            else if (status is not (HttpStatusCode.NotFound or HttpStatusCode.MethodNotAllowed) && waiting)
                faults.Add($"The local server now serves {request}: remove it from Waiting in "
                    + "tests/server/pipeline/RouteTests.cs.");
        }

        faults.AddRange(Waiting.Except(requests.Keys).Select(request =>
            $"No builder of the client sends {request} any more: remove it from Waiting in "
            + "tests/server/pipeline/RouteTests.cs."));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheScanFindsTheBuildersWhereverTheyLie()
    {
        var requests = ClientRequests();

        Assert.Contains("GET /gateway/list", requests.Keys);
        Assert.Contains("POST /account/reconnection", requests.Keys);
        Assert.Contains("GET /account/register", requests.Keys);
        Assert.Contains("POST /shop/exchange/{shopId}/{productId}", requests.Keys);
    }

    /// <summary>
    /// Each request that a partial of the client's request factory builds, with the file that builds it. A builder
    /// passes its path as a literal to <c>Get</c>, <c>Post</c> or <c>Build(METHOD_...)</c>; any other path-like
    /// literal in those files fails the scan, so that no request slips past it.
    /// </summary>
    static Dictionary<string, string> ClientRequests()
    {
        var client = Path.Combine(Repository, "src", "client");
        var requests = new Dictionary<string, string>();
        foreach (var file in Directory.EnumerateFiles(client, "*.cs", SearchOption.AllDirectories))
        {
            var code = File.ReadAllText(file);
            if (!Factory().IsMatch(code))
                continue;

            var shown = Path.GetRelativePath(Repository, file);
            var built = Builder().Matches(code);
            foreach (Match match in built)
            {
                var method = match.Groups["verb"].Value.ToUpperInvariant() is "GET" or "METHOD_GET" ? "GET" : "POST";
                requests.TryAdd($"{method} {match.Groups["path"].Value}", shown);
            }

            var paths = built.Select(match => match.Groups["path"].Index).ToHashSet();
            var stray = PathLiteral().Matches(code).FirstOrDefault(literal =>
                !paths.Contains(literal.Groups["path"].Index));
            Assert.True(stray is null, $"{shown}: the request factory sends a path only as the first argument of "
                + $"Get, Post or Build(METHOD_GET or METHOD_POST, ...), written out, not as {stray?.Value}.");
        }

        return requests;
    }

    async Task<HttpStatusCode> StatusOf(string method, string path)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), $"{Server.ApiUrl}{path}?auth_key=");
        using var response = await Http.SendAsync(request, Cancel);
        return response.StatusCode;
    }

    [GeneratedRegex(@"\bpartial\s+class\s+CorvaneAPIFactory\b")]
    private static partial Regex Factory();

    [GeneratedRegex(
        @"\b(?:(?<verb>Get|Post)\(|Build\(\s*(?<verb>METHOD_GET|METHOD_POST)\s*,)" + @"\s*\$?""(?<path>/[^""]*)""")]
    private static partial Regex Builder();

    [GeneratedRegex(@"\$?""(?<path>/[A-Za-z][^""]*)""")]
    private static partial Regex PathLiteral();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Braces();
}

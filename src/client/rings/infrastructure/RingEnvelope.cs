/*
 * Shared request handling for the ring gateways. SendAsync sends a call, checks the answer step by
 * step and returns the JSON root, from which the gateways read their own fields. Its exceptions
 * carry the gateway's name.
 */
namespace Corvane.Infrastructure.Ring;

/// <summary>
/// How a ring gateway sends a request: once, with no popup, throwing unless the answer is a plain yes.
/// </summary>
sealed class RingEnvelope(string gateway, string defaultReason)
{
    /// <summary>
    /// Turns "/ring/bond/create" into "bond/create". The prefix is cut by length and not checked,
    /// so only ring paths may be passed.
    /// </summary>
    public static string PathOf(CorvaneAPI api) => api.path["/ring/".Length..];

    /// <summary>
    /// 3.0 gives 3, while 3.5 and 2147483648 give null. The range is tested before the cast, which
    /// would otherwise be unreliable.
    /// </summary>
    public static int? WholeNumber(JsonTree node) =>
        node is { IsNumber: true, AsDouble: >= int.MinValue and <= int.MaxValue } && double.IsInteger(node.AsDouble)
            ? (int)node.AsDouble
            : null;

    public async Task<JsonTree> SendAsync(CorvaneAPI api, CancellationToken ct)
    {
        await api.FinishOnError().StartAsync(ct);
        var path = PathOf(api);
        // A failed call throws IOException, whereas a bad or refused answer throws
        // InvalidOperationException.
        if (!api.isSuccess)
            throw new IOException($"[{gateway}] {path} 失敗: {api.errorCode}");

        if (api.json is not { IsObject: true } json)
            throw Failure($"{path} のレスポンスが不正です。");

        if (json["result"].Kind != JsonKind.Bool)
            throw Malformed($"{path} の result");

        return json.IsAccepted() ? json : throw Failure($"{path} 失敗: {Reason(json["errorMessage"])}");
    }

    public InvalidOperationException Malformed(string what) => Failure($"{what} が不正です。");

    InvalidOperationException Failure(string message) => new($"[{gateway}] {message}");

    string Reason(JsonTree message) =>
        message.Kind == JsonKind.String && !string.IsNullOrWhiteSpace(message.AsString)
            ? message.AsString
            : defaultReason;
}

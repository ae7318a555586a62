using System.Net;

namespace Corvane.Engine.Net;

/// <summary>What a <see cref="Transfer"/> asks for. With a <see cref="Form"/> it is a POST, otherwise a GET.</summary>
public sealed record TransferRequest(string Url)
{
    /// <summary>The body, already escaped: see <see cref="Encode"/>.</summary>
    public string? Form { get; init; }

    public IEnumerable<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>How long the other end may stay silent before the transfer fails.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Escapes pairs, in their order, as a query or a form body.</summary>
    public static string Encode(IEnumerable<KeyValuePair<string, string>> pairs) =>
        string.Join('&', pairs.Select(pair => $"{WebUtility.UrlEncode(pair.Key)}={WebUtility.UrlEncode(pair.Value)}"));
}

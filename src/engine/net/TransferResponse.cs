namespace Corvane.Engine.Net;

/// <summary>How a transfer ended: with the server's answer, or with status 0 and a <see cref="Failure"/>.</summary>
public sealed record TransferResponse(int StatusCode, byte[] Body)
{
    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Why no whole answer arrived.</summary>
    public string? Failure { get; init; }

    public static TransferResponse Failed(string reason) => new(0, []) { Failure = reason };
}

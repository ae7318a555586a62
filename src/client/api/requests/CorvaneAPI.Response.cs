/*
 * Turns a finished transfer into one Response, which the public properties and Conclude then read.
 * Headers come first, as they also move the clock, the asset manifest and the newest master data
 * version; the body is read only when the transfer reports no error. The result stays in _response
 * until Send clears it for the next attempt.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane;

public sealed partial class CorvaneAPI
{
    /// <summary>What one attempt came to.</summary>
    sealed record Response
    {
        public static readonly Response None = new();

        public JsonTree? Json { get; init; }

        public string? Error { get; init; }

        public ErrorCode Code { get; init; }

        public bool IsOldVersion { get; init; }

        public bool IsMaintenance { get; init; }
    }

    Response? _response;
    int _newestMasterDataVersion;

    public JsonTree? json => Parsed.Json;

    public string? error => Parsed.Error;

    /// <summary>
    /// The answer arrived and was readable. It may still be empty or a refusal: see <see cref="json"/>.
    /// </summary>
    public bool isSuccess => error is null;

    public ErrorCode errorCode => Parsed.Code;

    public bool isMaintenance => Parsed.IsMaintenance;

    /// <summary>
    /// Before the transfer is done this gives None without keeping it, so a later read still parses
    /// the answer.
    /// </summary>
    Response Parsed
    {
        get
        {
            _parseJson();
            return _response ?? Response.None;
        }
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is newer than 1.9. A part that is no number counts as 0,
    /// and a version that is only the start of the other is older: 1.2 comes before 1.2.0.
    /// </summary>
    internal static bool IsOlder(string appVersion, string serverVersion)
    {
        int[] app = Numbers(appVersion), server = Numbers(serverVersion);
        return app.AsSpan().SequenceCompareTo(server) < 0;

        static int[] Numbers(string version) =>
            [.. version.Split('.').Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : 0)];
    }

    internal static string MaskSecrets(string address) => SecretValue().Replace(address, "***");

    [GeneratedRegex("(?<=[?&](auth_key|password)=)[^&\\s]*")]
    private static partial Regex SecretValue();

    void _parseJson()
    {
        if (_response is not null || _www is not { IsDone: true } transfer)
            return;

        var response = ReadHeaders(transfer);
        _response = response.Error is null ? ReadBody(response, transfer.Text) : response;
    }

    /// <summary>
    /// Headers change shared state, so they are handled before the worker starts; the worker runs
    /// only the static ReadBody on text already fetched.
    /// </summary>
    async Task _parseJsonAsync()
    {
        if (_response is not null || _www is not { IsDone: true } transfer)
            return;

        var response = ReadHeaders(transfer);
        var body = transfer.Text;
        _response = response.Error is null ? await Worker.Run(() => ReadBody(response, body)) : response;
    }

    Response ReadHeaders(Transfer transfer)
    {
        var headers = transfer.Headers;
        if (headers.TryGetValue("ExecTime", out var execTime))
            Log.Info($"Exec time:{execTime}\n{MaskSecrets(_uri)}");

        if (headers.TryGetValue("AssetBundleReleased", out var released))
            ResourceManager.ManifestResetIfNewReleased(released);

        if (long.TryParse(headers.GetValueOrDefault("DebugAddSec"), CultureInfo.InvariantCulture, out var seconds))
            TimeLib.DebugAddSeconds = seconds;

        if (headers.TryGetValue("Date", out var date))
            TimeLib.ReserveServerTime(date);

        // Without a readable header, the version from an earlier attempt stays.
        if (int.TryParse(headers.GetValueOrDefault("CDNDataVersion"), CultureInfo.InvariantCulture, out var version))
            _newestMasterDataVersion = version;

        // INIT_ERROR is also the code of an answer without error; Conclude asks for the code only
        // when Error is set.
        return new Response
        {
            IsOldVersion = headers.TryGetValue("ClientVersion", out var newest) && IsOlder(AppVersion.Text, newest),
            IsMaintenance = headers.ContainsKey("Maintenance"),
            Error = transfer.Error is { } failure ? MaskSecrets(failure) : null,
            Code = transfer.Error is null ? ErrorCode.INIT_ERROR : ErrorCode.SERVER_ERROR,
        };
    }

    /// <summary>
    /// Plain JSON has braces or brackets, which base 64 lacks, so Decipher gives null and the
    /// second try reads the body as it came.
    /// </summary>
    static Response ReadBody(Response response, string body) =>
        TryParse(Decipher(body), out var json) || TryParse(body, out json)
            ? response with { Json = json }
            : response with { Code = ErrorCode.JSON_PARSE_ERROR, Error = "JSON parse error" };

    static string? Decipher(string body) => System.Buffers.Text.Base64.IsValid(body) ? LibCrypt.Decrypt(body) : null;

    /// <summary>
    /// Null, when nothing was deciphered, fails; blank text succeeds with a null json.
    /// </summary>
    static bool TryParse(string? text, out JsonTree? json)
    {
        json = null;
        if (string.IsNullOrWhiteSpace(text))
            return text is not null;

        // A bare number or word is JSON too, but read as an answer it would say that the player has nothing.
        if (JsonTree.TryParse(text, out var parsed) && (parsed.IsObject || parsed.IsArray))
            json = parsed;

        return json is not null;
    }
}

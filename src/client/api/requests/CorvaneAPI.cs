using System.Globalization;
using System.Net;
using System.Runtime.InteropServices;
using Corvane.MasterData;
using Corvane.Network;

namespace Corvane;

/// <summary>
/// One request to the game server, run at most once. Its success and error handlers answer true when the request is
/// finished, and false to have it sent again after <see cref="waitSeconds"/>, as often as it takes.
/// </summary>
public sealed partial class CorvaneAPI(string method, string path, Dictionary<string, string> param)
{
    public enum ErrorCode { INIT_ERROR, SERVER_ERROR, JSON_PARSE_ERROR, API_ERROR }

    // In the order of LanguageName.All; the server words its refusals in the language named.
    static readonly string[] LanguageTags = ["ja", "en", "zh-CN", "zh-TW"];

    Transfer? _www;
    string _uri = "";
    Dictionary<string, string> _headers = [];

    public static string userAgent { get; } =
        $"CorvaneAPI/{AppVersion.Text} {RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    public string method { get; } =
        CorvaneAPIFactory.METHOD_POST.Equals(method, StringComparison.OrdinalIgnoreCase)
            ? CorvaneAPIFactory.METHOD_POST
            : CorvaneAPIFactory.METHOD_GET;

    public string path { get; } = path;

    /// <summary>Sent in the order in which the keys were first put.</summary>
    public Dictionary<string, string> param { get; } = param;

    public Func<Transfer, bool>? funcDownloading { get; set; }

    /// <summary>Gets null when the answer had an empty body.</summary>
    public Func<JsonTree?, bool>? funcSuccess { get; set; }

    public Func<CorvaneAPI, bool>? funcNewVersionRelease { get; set; } = _default_NewVersionReleaseFunc;

    public Func<CorvaneAPI, bool>? funcMaintenance { get; set; } = DEFAULT_MAINTENANCE_FUNC;

    public Func<Transfer, ErrorCode, string, bool>? funcError { get; set; } = _default_ErrorFunc;

    public float waitSeconds { get; set; } = 3;

    /// <summary>Stays false after maintenance or a newer client was announced, so that nobody carries on.</summary>
    public bool isDone { get; private set; }

    /// <summary>A handler threw: the request will never be done, and nobody should wait for it.</summary>
    public bool isFaulted { get; private set; }

    public float progress => _www?.Progress ?? 0;

    public IReadOnlyDictionary<string, string>? responseHeaders => _www?.Headers;

    public string? text => _www?.Text;

    bool IsPost => method == CorvaneAPIFactory.METHOD_POST;

    public static int GetMasterDataVersionByInt() => MasterDataManager.Instance.nowLoadedMasterDataVersion;

    public CorvaneAPI setFuncDownloading(Func<Transfer, bool>? handler)
    {
        funcDownloading = handler;
        return this;
    }

    public CorvaneAPI setFuncSuccess(Func<JsonTree?, bool>? handler)
    {
        funcSuccess = handler;
        return this;
    }

    public CorvaneAPI setFuncError(Func<Transfer, ErrorCode, string, bool>? handler)
    {
        funcError = handler;
        return this;
    }

    public CorvaneAPI setFuncNewVersionRelease(Func<CorvaneAPI, bool>? handler)
    {
        funcNewVersionRelease = handler;
        return this;
    }

    public CorvaneAPI setFuncMaintenance(Func<CorvaneAPI, bool>? handler)
    {
        funcMaintenance = handler;
        return this;
    }

    /// <summary>After a failure, sends again without a popup.</summary>
    public CorvaneAPI ResendOnError() => setFuncError(static (_, _, _) => false);

    /// <summary>After a failure, finishes without a popup; the caller reads <see cref="isSuccess"/>.</summary>
    public CorvaneAPI FinishOnError() => setFuncError(static (_, _, _) => true);

    public IEnumerator start()
    {
        if (!Prepare())
            yield break;

        try
        {
            while (true)
            {
                var transfer = Send();
                while (IsDownloading(transfer))
                    yield return null;

                _parseJson();
                if (Conclude(transfer))
                    yield break;

                yield return Wait.RealSeconds(waitSeconds);
            }
        }
        finally
        {
            ReloadWhatLostAnswersMoved();
        }
    }

    public async Task StartAsync(CancellationToken ct = default)
    {
        if (!Prepare())
            return;

        try
        {
            while (true)
            {
                var transfer = Send();
                while (IsDownloading(transfer))
                    await Wait.NextFrame(ct);

                await _parseJsonAsync();
                if (Conclude(transfer))
                    return;

                await Wait.RealSeconds(waitSeconds, ct);
            }
        }
        finally
        {
            ReloadWhatLostAnswersMoved();
        }
    }

    internal string BuildQuery() => IsPost || param.Count == 0
        ? ""
        : "?" + string.Join('&', param.Select(p => $"{WebUtility.UrlEncode(p.Key)}={WebUtility.UrlEncode(p.Value)}"));

    bool Prepare()
    {
        if (_www is not null)
        {
            // No fault in itself: two batches that overlap both start the requests of their shared queue.
            Log.Warning($"CorvaneAPI Duplicate start call!! [{path}]");
            return false;
        }

        _uri = ConnectionDomainManager.Instance.GetDomainURL(DomainType.API) + path + BuildQuery();
        _headers = new()
        {
            ["User-Agent"] = userAgent,
            ["CDNDataVersion"] = GetMasterDataVersionByInt().ToString(CultureInfo.InvariantCulture),
            ["Response-Crypt"] = "enable",
            ["Accept-Language"] = LanguageTags[Math.Max(Array.IndexOf(LanguageName.All, LocalizeManager.language), 0)],
        };
        return true;
    }

    Transfer Send()
    {
        _response = null;
        return _www = IsPost ? Transfer.Post(_uri, param, _headers) : Transfer.Get(_uri, _headers);
    }

    bool IsDownloading(Transfer transfer)
    {
        if (transfer.IsDone)
            return false;

        funcDownloading?.Invoke(transfer);
        return true;
    }

    /// <summary>Hands the parsed answer to its handler; false when the request must be sent again.</summary>
    bool Conclude(Transfer transfer)
    {
        try
        {
            if (Parsed.IsOldVersion || Parsed.IsMaintenance)
            {
                (Parsed.IsOldVersion ? funcNewVersionRelease : funcMaintenance)?.Invoke(this);
                return true;
            }

            MasterDataManager.Instance.SetLatestVersion(_newestMasterDataVersion);
            if (error is null)
                return isDone = Succeed();

            NoteLostAnswer(errorCode);
            isDone = funcError?.Invoke(transfer, errorCode, error) ?? true;
            if (!isDone)
                Log.Warning($"{path} failed, and is sent again in {waitSeconds} s: {errorCode} {error}");
            return isDone;
        }
        catch
        {
            isFaulted = true;
            throw;
        }
    }

    bool Succeed()
    {
        var isFinished = funcSuccess?.Invoke(json) ?? true;
        COMMON_SUCCESS_CALL(json);
        return isFinished;
    }
}

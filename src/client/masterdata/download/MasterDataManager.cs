using System.Net;
using System.Security.Cryptography;
using Corvane.Network;

namespace Corvane.MasterData;

/// <summary>Keeps the stored tables in step with the content server, and loads them.</summary>
public sealed partial class MasterDataManager : SceneSingleton<MasterDataManager>
{
    public const int MESSAGE_ID_MASTER_DATA_DOWNLOAD_ERROR = 1608;
    public const int MESSAGE_ID_RETRY = 181;
    public const int MESSAGE_ID_REBOOT = 1609;

    public const string MASTER_DATA_DIR_PATH = "/datas/MasterDatas/";

    /// <summary>
    /// Many times the largest table, of 78 KB, and the list of their versions; a larger file is damaged, and is not
    /// read.
    /// </summary>
    public const long TableMost = 4L << 20;
    public const string VERSIONS_FILENAME = "Versions";

    const float RetrySeconds = 5;

    readonly ReactiveProperty<bool> ready = new(false);

    MasterDataVersion[] serverVersions = [];
    Routine? initialisation;
    Routine? download;

    /// <summary>Whether enabling the manager starts a download. Off, since the player is asked first.</summary>
    public bool IsAutoLoad { get; set; }

    public bool isReady { get => ready.Value; set => ready.Value = value; }

    public ReadOnlyReactiveProperty<bool> IsReadyRp => ready;

    /// <summary>The highest version in the last list received.</summary>
    public int nowLoadedMasterDataVersion { get; private set; }

    /// <summary>The highest version that any list or server answer has named.</summary>
    public int LatestVersion { get; private set; }

    public bool IsUpgradeNecessary => nowLoadedMasterDataVersion < LatestVersion;

    public static IEnumerable<MasterDataVersion> FindNewestMasterDataVersions(
        IEnumerable<MasterDataVersion>? versions) =>
        (versions ?? []).Where(row => !(MasterDataVersion.Load(row.masterDataName)?.version >= row.version));

    public int GetLocalMasterDataVersion() => nowLoadedMasterDataVersion;

    public void SetLatestVersion(int newVersion) => LatestVersion = Math.Max(LatestVersion, newVersion);

    public void Clear() => isReady = false;

    /// <summary>Fetches the list, downloads what is newer and loads the tables, unless that is under way.</summary>
    public void Init()
    {
        if (initialisation is not { IsDone: false } && download is not { IsDone: false })
        {
            initialisation = StartRoutine(InitCotourine());
        }
    }

    /// <summary>Fetches the version list once. A list without a readable row counts as a failure.</summary>
    public IEnumerator DownloadVersions(Action<MasterDataVersion[]>? onLoad, Action<Transfer>? onError) =>
        DownloadMasterData(VERSIONS_FILENAME, onError: onError, onLoad: request =>
        {
            if (MasterDataVersion.ReadFromCSV(request.Text) is not { Length: > 0 } rows)
            {
                onError?.Invoke(request);
                return;
            }

            serverVersions = rows;
            nowLoadedMasterDataVersion = rows.Max(row => row.version);
            SetLatestVersion(nowLoadedMasterDataVersion);
            onLoad?.Invoke(rows);
        });

    /// <summary>Downloads these tables, loads all and raises the ready flag; or waits for the run under way.</summary>
    public IEnumerator DownloadMasterDatas(IEnumerable<MasterDataVersion> versions)
    {
        if (download is not { IsDone: false })
        {
            download = StartRoutine(DownloadAndLoad(versions));
        }

        yield return download;
    }

    protected override void OnEnable()
    {
        if (IsAutoLoad && !isReady)
        {
            Init();
        }
    }

    static string GetMasterDataURL(string path) =>
        $"{ConnectionDomainManager.Instance.GetDomainURL(DomainType.CDN)}/mastertable/{path}";

    static string GetMD5Hash(byte[] data) => Convert.ToHexStringLower(MD5.HashData(data));

    static IEnumerator DownloadMasterData(string path, Action<Transfer> onLoad, Action<Transfer>? onError) =>
        ResourceManager.Instance.RawLoad(GetMasterDataURL(path), onLoad, onError);

    /// <summary>
    /// Makes the tables' folder. What stands where it or the folder that holds it and the list goes, and no folder
    /// could be, holds no table that the game wrote: it goes aside, whole, and where it is kept is logged.
    /// </summary>
    /// <inheritdoc cref="LocalFile.MakeFolder" path="/exception"/>
    public static void MakeFolder() => LocalFile.MakeFolder(
        new FileModule.FilePath(MASTER_DATA_DIR_PATH).FullPath, new FileModule.FilePath("").FullPath);

    static void SaveToLocalStorage(string filename, byte[] bytes)
    {
        try
        {
            // What stands where no save could go holds no table that the game wrote: it goes aside, whole.
            MakeFolder();
            FileModule.KeepAsideWhatBarsASave(MASTER_DATA_DIR_PATH + filename);
            FileModule.save(MASTER_DATA_DIR_PATH + filename, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException("ファイルの書き込みに失敗しました", error);
        }
    }

    IEnumerator InitCotourine()
    {
        MasterDataVersion[]? versions = null;
        while (versions is null)
        {
            yield return DownloadVersions(
                rows => versions = rows,
                request => Log.Error($"MasterDataVersions Download Error.[{request.StatusCode}]"));
            if (versions is null)
            {
                yield return Wait.RealSeconds(RetrySeconds);
            }
        }

        yield return DownloadMasterDatas(FindNewestMasterDataVersions(versions));
    }

    IEnumerator DownloadAndLoad(IEnumerable<MasterDataVersion> versions)
    {
        foreach (var table in versions)
        {
            yield return DownloadTable(table);
        }

        yield return ExpansionMasterDatas();
        isReady = true;
    }

    /// <summary>Tries until the table is stored, or the server says that it has none.</summary>
    IEnumerator DownloadTable(MasterDataVersion table)
    {
        while (true)
        {
            byte[]? body = null;
            var status = 0;
            yield return DownloadMasterData(
                table.masterDataName, request => body = request.Bytes, request => status = request.StatusCode);

            if (body is null)
            {
                Log.Error($"MasterData {table.masterDataName} Download Error.[{status}]");
                yield return Wait.RealSeconds(RetrySeconds);
                if (status == (int)HttpStatusCode.NotFound)
                {
                    yield break;
                }
            }
            else if (body.Length > 0 && !IsIntact(table, body))
            {
                yield return MasterDataHashCheckFailed();
            }
            else if (body.Length == 0 || TryStore(table, body))
            {
                yield break;
            }
            else
            {
                var popup = UnwritableFolderPopup.Show();
                yield return Wait.While(() => popup.IsAlive);
            }
        }
    }

    static bool IsIntact(MasterDataVersion table, byte[] body)
    {
        var hash = GetMD5Hash(body);
        if (hash != table.hash)
        {
            Log.Error($"Hash Check Failed!!! [{table.hash}]:[{hash}]");
        }

        return hash == table.hash;
    }

    static bool TryStore(MasterDataVersion table, byte[] body)
    {
        try
        {
            SaveToLocalStorage(table.masterDataName, body);
            MasterDataVersion.Save(table);
            return true;
        }
        catch (IOException error)
        {
            Log.Error(error.ToString());
            return false;
        }
    }

    IEnumerator MasterDataHashCheckFailed()
    {
        bool? reboot = null;
        var popup = PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Slim)
            .AddMessage(MESSAGE_ID_MASTER_DATA_DOWNLOAD_ERROR)
            .AddButton(MESSAGE_ID_RETRY, () => reboot = false)
            .AddButton(MESSAGE_ID_REBOOT, () => reboot = true);
        popup.Show();

        // A popup that goes with its scene counts as a retry, or the run would never end.
        yield return Wait.Until(() => reboot is not null || !popup.IsAlive);
        if (reboot == true)
        {
            SceneLoader.NextScene(SceneName.Init);
            SceneLoader.Kick();

            // By the next frame the old scene is gone, and with it whoever would take the end of the run for success.
            yield return null;
            StopAllRoutines();
            yield return null;
        }
    }
}

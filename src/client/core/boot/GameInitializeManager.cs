using System.Globalization;
using Corvane.MasterData;
using Corvane.Network;

namespace Corvane;

/// <summary>Takes the game from a cold start, or from a restart, to the title.</summary>
public sealed class GameInitializeManager : Component
{
    public const string MIGRATION_VERSION = "migration.client.version";

    const float RetrySeconds = 5;

    // Without these there is no keeping an account or a table. The bundle cache can be done without.
    static readonly string[] OwnFolders = ["/", "/Data/", MasterDataManager.MASTER_DATA_DIR_PATH];

    MasterDataVersion[]? versions;
    bool isMaintenance;

    public DownloadConfirmWindow DownloadConfirmWindow { get; set; } = null!;

    public NotificationPermissionRequester NotificationPermissionRequester { get; private set; } = null!;

    [Inject]
    public void Inject(NotificationPermissionRequester requester) => NotificationPermissionRequester = requester;

    public void OnSelectedDownloadAccept() => StartRoutine(DownloadMasterDatas());

    public void OnSelectedDownloadCancel() => App.Quit();

    /// <summary>Records which version of the client last ran on this device.</summary>
    internal static void DoMigration()
    {
        if (VERSION.Parse(ConfigModule.get(MIGRATION_VERSION, "0.0.0")) == VERSION.Parse(AppVersion.Text))
            return;

        ConfigModule.set(MIGRATION_VERSION, AppVersion.Text);
        ConfigModule.save();
    }

    protected override void OnStart() => StartRoutine(Initialize());

    // It makes itself on first use and outlives the scene, so a restart finds the one from before.
    static void CreateFrontCanvasManager() => _ = FrontCanvasManager.Instance;

    static IEnumerator ChangeSceneToTitle()
    {
        var load = Scenes.LoadInBackground(SceneName.Title);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);
    }

    IEnumerator Initialize()
    {
        yield return NotificationPermissionRequester.RequestNotificationPermission();
        CreateFrontCanvasManager();
        BGMManager.Instance.Stop(resetPlaying: true);
        DoMigration();
        yield return Wait.Until(() => LocalizeManager.Instance.isLocalizeLoaded);
        MakeTablesFolder();
        if (OwnFolders.Select(folder => FileModule.FindUnwritableFolder(folder)).OfType<string>().FirstOrDefault()
            is { } unwritable)
        {
            // A folder of the data folder's own is told as the data folder; one that a link leads into, by its path.
            var isOwn = unwritable.StartsWith(new FileModule.FilePath("").FullPath, StringComparison.Ordinal);
            UnwritableFolderPopup.Show(isOwn ? null : unwritable);
            yield break;
        }

        while (true)
        {
            yield return AsyncGatewayConnection();
            if (isMaintenance)
                yield break;
            if (ConnectionDomainManager.Instance.ready)
                break;

            yield return Wait.RealSeconds(RetrySeconds);
        }

        yield return AttributionFacade.RequestTrackingAuthorizationAsync();
        yield return MasterDataDownloadCheck();
    }

    // A plain file where the tables' folder goes bars no more than that cache: it is kept aside, not told as a data
    // folder that cannot be written. What still bars the folder is told by the check that follows.
    static void MakeTablesFolder()
    {
        try
        {
            MasterDataManager.MakeFolder();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The tables' folder could not be made: {error.Message}");
        }
    }

    IEnumerator AsyncGatewayConnection()
    {
        isMaintenance = false;
        return CorvaneAPIFactory.GetGatewayList()
            .setFuncSuccess(ConnectionDomainManager.Instance.API_RESPONCE_RECEIVER)
            .ResendOnError()
            .setFuncMaintenance(api =>
            {
                isMaintenance = true;
                return CorvaneAPI.DEFAULT_MAINTENANCE_FUNC(api);
            })
            .start();
    }

    IEnumerator MasterDataDownloadCheck()
    {
        while (versions is null)
        {
            yield return MasterDataManager.Instance.DownloadVersions(
                rows => versions = rows,
                failed => Log.Error($"MasterDataVersions Download Error.[{failed.StatusCode}]"));
            if (versions is null)
                yield return Wait.RealSeconds(RetrySeconds);
        }

        versions = [.. MasterDataManager.FindNewestMasterDataVersions(versions)];
        if (versions.Sum(row => row.size) is > 0 and var bytes)
            DownloadConfirmWindow.ShowWindow(bytes);
        else
            yield return ChangeSceneToTitle();
    }

    IEnumerator DownloadMasterDatas()
    {
        DownloadConfirmWindow.HideWindow();
        yield return Wait.While(() => DownloadConfirmWindow.Owner.ActiveSelf);
        yield return MasterDataManager.Instance.DownloadMasterDatas(versions ?? []);
        yield return ChangeSceneToTitle();
    }

    public readonly record struct VERSION(int major, int minor, int rev)
    {
        /// <summary>A part that is missing or no number counts as 0.</summary>
        public static VERSION Parse(string? text)
        {
            var parts = (text ?? "").Split('.');
            return new VERSION(Part(0), Part(1), Part(2));

            int Part(int index) =>
                int.TryParse(parts.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var part) ? part : 0;
        }

        public override string ToString() => $"{major}.{minor}.{rev}";
    }
}

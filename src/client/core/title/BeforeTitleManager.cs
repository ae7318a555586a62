/*
 * Runs the preparation that precedes the title, each time its object is enabled. OnEnable resets
 * the state and starts two routines that share the progress field: FirstDownload does the work and
 * moves the step on, while UpdateProgressDisplay repaints the label each frame until it sees
 * READY. When the work is done, AfterLoadClick closes this screen and opens the title.
 */
using System.Globalization;
using Corvane.MasterData;

namespace Corvane;

/// <summary>
/// Gathers what the title needs, saying how far it is. Its texts are its own, since it may run before the text table
/// has come.
/// </summary>
public sealed class BeforeTitleManager : Component
{
    // By PROGRESS. {0} is the moving ellipsis and {1} the percentage.
    static readonly string[] loadingTextListJP =
    [
        "『ヴェルソーン』最新データを確認しています\n{0}更新データ一覧の取得中です{0}",
        "『ヴェルソーン』最新データに更新しています\n{0}サーバと通信中です{0}\n{1:0.00}%完了",
        "『ヴェルソーン』最新データを確認しています\n{0}起動準備中です{0}",
        "『ヴェルソーン』\n最新データの更新が完了しました",
    ];

    static readonly string[] loadingTextListUS =
    [
        "Checking updated data for Velthorn.\n{0} Currently loading update data. {0}",
        "Updating Velthorn.\n{0} Connecting with server. {0}\n {1:0.00}% ",
        "Checking updated data for Velthorn.\n{0} Now Loading. {0}",
        "Update for Velthorn complete.",
    ];

    static readonly string[] loadingTextListTW =
    [
        "正在確認《維爾索恩》的最新資料\n{0} 正在取得更新資料一覽 {0}",
        "正在更新《維爾索恩》的最新資料\n{0} 與伺服器連線中 {0}\n {1:0.00}% ",
        "正在確認《維爾索恩》的最新資料\n{0} 準備啟動中 {0}",
        "《維爾索恩》的最新資料更新完畢",
    ];

    static readonly string[] loadingTextListCN =
    [
        "正在确认“维尔索恩”的最新数据\n{0} 正在获取更新数据一览 {0}",
        "正在更新“维尔索恩”的最新数据\n{0} 与服务器通信中 {0}\n {1:0.00}% ",
        "正在确认“维尔索恩”的最新数据\n{0} 启动准备中 {0}",
        "“维尔索恩”的最新数据已更新完毕",
    ];

    PROGRESS progress;
    /// <summary>
    /// The highest percentage shown since the screen was last enabled.
    /// </summary>
    float downloadPercentSafety;

    /// <summary>
    /// The values index the four text lists, so a step added or moved here needs the same change in
    /// each list.
    /// </summary>
    public enum PROGRESS { LIST_DOWNLOADING, DATA_UPDATE, CLIENT_INIT, READY }

    public TitleManager title { get; set; } = null!;

    /// <summary>Hands over to the title by hand. The preparation does that by itself, so it stays hidden.</summary>
    public SceneObject buttonAfterLoad { get; set; } = null!;

    public Label downloadText { get; set; } = null!;

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    public void OnClickButton() => AfterLoadClick();

    /// <summary>The percentage in it never falls.</summary>
    public string GetNowText(PROGRESS step, float percent)
    {
        downloadPercentSafety = Math.Max(downloadPercentSafety, percent);
        var texts = GetTextList();
        // A step outside the list gets the DATA_UPDATE text rather than an exception.
        var format = texts.ElementAtOrDefault((int)step) ?? texts[(int)PROGRESS.DATA_UPDATE];
        // One to three characters, changing each second: at 7.4 seconds, 7 % 3 + 1 gives two.
        var ellipsis = new string('…', (int)Time.RealNow % 3 + 1);
        // Formats without {1} ignore the percentage; with it, 12.5 is written as 12.50 in any
        // culture.
        return string.Format(CultureInfo.InvariantCulture, format, ellipsis, downloadPercentSafety);
    }

    protected override void OnEnable()
    {
        (progress, downloadPercentSafety) = (PROGRESS.LIST_DOWNLOADING, 0);
        BGMManager.Instance.Stop();
        LocalizeManager.Instance.GetLanguage();
        DataManager.Instance.MasterDataCacheClear();
        StartRoutine(UpdateProgressDisplay());
        StartRoutine(FirstDownload());
    }

    /// <summary>
    /// CN is passed before TW, the reverse of their declaration above; the compiler would not
    /// notice a swap, since all four have the same type.
    /// </summary>
    static string[] GetTextList() =>
        LocalizeManager.Instance.Choose(loadingTextListJP, loadingTextListUS, loadingTextListCN, loadingTextListTW);

    /// <summary>
    /// The steps run strictly in turn, each yield holding back the next. Nothing is requested
    /// before the network is reachable and the language data has loaded.
    /// </summary>
    IEnumerator FirstDownload()
    {
        yield return Wait.Until(() => Reachability.IsReachable);
        yield return Wait.Until(() => LocalizeManager.Instance.isLocalizeLoaded);
        MasterDataManager.Instance.Init();
        progress = PROGRESS.CLIENT_INIT;

        yield return Master_AssetVersion_Manager.Instance.Initialize();
        yield return ExternalVars.Instance.Initialize();
        yield return CorvaneAPIFactory.GetConfigTitle().setFuncSuccess(json =>
        {
            // Handed over before title.Open is called below, so the title has its configuration
            // when it opens.
            title.SetTitleInfo(json);
            return true;
        }).start();

        progress = PROGRESS.READY;
        AfterLoadClick();
    }

    IEnumerator UpdateProgressDisplay()
    {
        while (true)
        {
            downloadText.Text = GetNowText(progress, 0);
            // Checked after the text is set, so the READY text is written once before the routine
            // ends.
            if (progress == PROGRESS.READY)
                yield break;

            yield return null;
        }
    }

    /// <summary>
    /// Reached both from the end of FirstDownload and from a tap on the hidden button.
    /// </summary>
    void AfterLoadClick()
    {
        TitleScreens.ShowDownloading(true);
        buttonAfterLoad.SetActive(false);
        Close();
        title.Open();
    }
}

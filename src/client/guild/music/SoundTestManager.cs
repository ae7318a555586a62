/*
 * Reads the track table once, then links the selector, which owns the chosen number, with the
 * player, which owns the sound. A button or a finished track moves the selector's number; the
 * selector wraps it into the list and calls ChangeTrack, which copies it here and tells the
 * player. OnCreate hands this manager to its three helpers before the table is loaded, so the
 * track getters give nothing until ParseAssetData has run. While the window is shown the frame
 * rate is lowered, and OnDisable puts the former one back.
 */
using System.Globalization;

namespace Corvane.Guild.SoundTest;

/// <summary>The music player window: the track table, the track that plays, and the window's buttons.</summary>
public sealed class SoundTestManager : Component
{
    public const string SAVE_LABEL_REPEAT = "sound.player.repeat";
    public const string SAVE_LABEL_EQ = "sound.player.vfx";
    public const string SAVE_LABEL_TRACK = "sound.player.track";

    const string filename_listData = "bindata/bgm_list";

    readonly List<BgmData> bgmDataArray = [];
    DataTextReader dataReader = null!;
    bool isInitialize;
    bool isSetData;
    /// <summary>
    /// Stays at -1 until OnActivated has stored a rate, which tells OnDisable that there is nothing
    /// to restore.
    /// </summary>
    int backupFrameRate = -1;
    FrameRateManager? pacing;
    FrameRateManager.FPS backupPace;

    public SoundPlayer player { get; set; } = null!;

    public SoundSelector selector { get; set; } = null!;

    public SongListSelector songListSelector { get; set; } = null!;

    /// <summary>Runs when the window closes.</summary>
    public Action? finishAction { get; set; }

    /// <summary>
    /// A table whose rows were all left out still counts as no data, which also keeps the selector
    /// from dividing by a count of zero.
    /// </summary>
    public bool IsSetBgmListData => isSetData && bgmDataArray.Count > 0;

    /// <summary>
    /// Uses the number last passed to ChangeTrack, not the selector's own, which moves first.
    /// </summary>
    public BgmData? BgmData => GetBgmData(TrackNumber);

    public IReadOnlyList<BgmData> BgmDataArray => bgmDataArray;

    /// <summary>The position of the track that the player plays.</summary>
    public int TrackNumber { get; private set; }

    public int MaxTrackNumber => IsSetBgmListData ? bgmDataArray.Count : 0;

    public int TrackNumBySelector => selector.TrackNumber;

    public bool IsInitialize => isInitialize;

    /// <summary>
    /// ElementAtOrDefault lets a negative number or one past the end through without throwing.
    /// </summary>
    public BgmData? GetBgmData(int track) => IsSetBgmListData ? bgmDataArray.ElementAtOrDefault(track) : null;

    public BgmData? GetBgmDataById(int id) => bgmDataArray.Find(track => track.Id == id);

    /// <summary>
    /// The tracks in play order. A row lacking its id, sort key, loop or Japanese title, or whose numbers are not
    /// numbers, is left out; a missing title of the player's language falls back on the Japanese one.
    /// </summary>
    public void ParseAssetData(IReadOnlyList<DataObject>? rows)
    {
        // Empty input returns before the list is cleared, so tracks read earlier stay.
        if (rows is null || rows.Count == 0)
            return;

        bgmDataArray.Clear();
        var titleKey = LocalizeManager.Instance.Choose("TITLE-JP", "TITLE-US", "TITLE-CN", "TITLE-TW");
        foreach (var row in rows)
        {
            var map = row.StringMap;
            // Only absent keys or unreadable numbers drop a row; an id or sort key of 0 passes.
            if (!(Number(map, "ID") is { } id && Number(map, "SORT") is { } sort
                && map.TryGetValue("BGM-LOOP", out var loop) && map.TryGetValue("TITLE-JP", out var japanese)))
                continue;

            var title = map.GetValueOrDefault(titleKey, japanese);
            // A missing intro is stored as an empty string, which PlayTrack turns into null.
            bgmDataArray.Add(new BgmData(id, sort, loop, map.GetValueOrDefault("BGM-INTRO", ""), title));
        }

        bgmDataArray.Sort(PlayOrder);
        isSetData = true;
    }

    /// <summary>
    /// Sort key first, then id: (1, 9) comes before (2, 3), and (2, 3) before (2, 5). List.Sort is
    /// not stable, so the id is what fixes the order of tracks with equal sort keys.
    /// </summary>
    public static int PlayOrder(BgmData a, BgmData b) => (a.Sort, a.Id).CompareTo((b.Sort, b.Id));

    public void ChangeTrack(int newTrackNumber, bool onTerminate)
    {
        // An unchanged number ends here, so refreshing the labels does not restart the music.
        if (newTrackNumber == TrackNumber)
            return;

        // Set before the player is told, because its PlayBGM reads the track back through BgmData.
        TrackNumber = newTrackNumber;
        player?.OnChangeTrack(onTerminate);
    }

    public void DirectSelectTrack(int track) => selector.DirectSelectTrack(track);

    public void AdvanceTrack() => selector.AdvanceTrack();

    public void OnClickPlay() => player.PlayBGM();

    /// <summary>Also what the room does when it closes.</summary>
    public void OnClickStop() => player.StopBGM();

    public void OnClickNext() => selector.NextButton();

    public void OnClickPrev() => selector.PrevButton();

    public void OnClickRepeat() => player.ToggleRepeat();

    public void OnClickEQ() => player.ToggleEQ();

    public void OnClickTrack() => songListSelector.Owner.SetActive(true);

    public void OnClickClose()
    {
        // The player clears its display and writes the settings file while the window is still
        // active; the finish action runs before the window is switched off.
        player.OnClose();
        FrontCanvasManager.Instance.ResetBlackMaskAlpha();
        finishAction?.Invoke();
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        bgmDataArray.Clear();
        isSetData = false;
        player.Initialize(this);
        selector.Initialize(this);
        songListSelector.Initialize(this);
        dataReader = new DataTextReader(filename_listData);
        BGMManager.Instance.Stop();
        StartRoutine(InitializeRoutine());
    }

    protected override void OnEnable() => StartRoutine(OnActivated());

    protected override void OnDisable()
    {
        if (backupFrameRate <= 0)
            return;

        // The pacing goes back first and the saved target rate is written last, so that the saved
        // rate stands whatever SetFPS sets.
        if (pacing is { IsAlive: true })
            pacing.SetFPS(backupPace);
        Time.TargetFrameRate = backupFrameRate;
    }

    /// <summary>
    /// Null stands for both a missing key and text that is not an integer, so one pattern check in
    /// ParseAssetData covers both.
    /// </summary>
    static int? Number(IReadOnlyDictionary<string, string> row, string key) =>
        row.TryGetValue(key, out var text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture,
            out var number) ? number : null;

    IEnumerator InitializeRoutine()
    {
        var loading = FrontCanvasManager.Instance;
        using (loading.Bracket(TargetLayer.TARGET_LAYER_0, cutIn: true))
        {
            yield return dataReader.LoadSync();
            if (dataReader.DataObject.GetObjectArray("BgmData") is { } rows)
                ParseAssetData(rows);
            // Brings the stored number into the list now that its length is known: with 10 tracks,
            // a stored 12 becomes 2. The labels are filled too, but the player ignores the change
            // while it is not playing.
            selector.ChangeValue(false);
            yield return Wait.RealSeconds(0.25f);
        }

        while (loading.IsFade)
            yield return null;
        // Raised only after the fade, since OnActivated waits for it before changing the overlay's
        // mask.
        isInitialize = true;
    }

    IEnumerator OnActivated()
    {
        while (!isInitialize)
            yield return null;

        FrontCanvasManager.Instance.SetBlackMaskAlpha(0);
        // The pacing sets the slower rate, so that it does not take every frame for a dropped one and hurry the
        // game's clock.
        pacing = FrameRateManager.Instance;
        (backupFrameRate, backupPace) = (Time.TargetFrameRate, pacing.FPSInner);
        pacing.SetFPS(FrameRateManager.FPS.FPS30);
    }
}

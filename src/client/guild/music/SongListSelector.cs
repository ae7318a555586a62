/*
 * Fills the list from the manager's tracks each time it is enabled and empties it when disabled,
 * so the rows last only as long as the list is open. Initialize must have supplied the manager
 * before that, or no rows are made. The position to scroll to is kept in isSetIndex and
 * setIndexNumber, and a routine applies it; isDelay stops a second routine from starting
 * meanwhile.
 */
namespace Corvane.Guild.SoundTest;

/// <summary>The track list: a row for each track, scrolled to the one chosen; a tap on a row chooses it.</summary>
public sealed class SongListSelector : Component
{
    public const int ErrorResult = -1;

    // The list shows about twelve rows at once; the current row is brought near the middle.
    const int RowsInView = 11;

    readonly List<SceneObject> contentChild = [];
    SoundTestManager? sndMgr;
    bool isSetIndex;
    int setIndexNumber;
    volatile bool isDelay;
    Routine? delayRoutine;

    public SceneObject? content { get; set; }

    public ScrollView? scrollRect { get; set; }

    public SongListTemplateSetter? songTemplate { get; set; }

    public IReadOnlyList<SceneObject> Rows => contentChild;

    public void Initialize(SoundTestManager manager) => sndMgr = manager;

    public void Clear()
    {
        StopRoutine(delayRoutine);
        delayRoutine = null;
        foreach (var row in contentChild)
        {
            row.SetActive(false);
            row.Destroy();
        }

        contentChild.Clear();
        (isSetIndex, setIndexNumber, isDelay) = (false, 0, false);
    }

    public int AddList(IEnumerable<string> titles)
    {
        // The result is that of the last title, so an empty sequence gives ErrorResult.
        var result = ErrorResult;
        var index = 0;
        foreach (var title in titles)
            result = AddList(title, index++);
        return result;
    }

    public int AddList(string text, int index)
    {
        if (content is null || songTemplate?.CreateSongList(content, index, text) is not { } row)
            return ErrorResult;

        contentChild.Add(row);
        return contentChild.Count - 1;
    }

    public void SetIndexNumber(int index, bool forced)
    {
        (isSetIndex, setIndexNumber) = (true, index);
        if (forced)
            applyIndex();
    }

    public void OnClickIndex(int index)
    {
        sndMgr?.DirectSelectTrack(index);
        OnClickClose();
    }

    public void OnClickClose() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        // The rows come first: applyIndex needs the position that createIndex sets, and its
        // routine checks that position against the row count.
        createIndex();
        applyIndex();
    }

    protected override void OnDisable() => Clear();

    void createIndex()
    {
        if (sndMgr is not { IsSetBgmListData: true } manager)
            return;

        // Sorting a copy leaves the manager's array in its own order. A row's index is thus a
        // place in PlayOrder, and that is what DirectSelectTrack receives.
        var tracks = manager.BgmDataArray.ToList();
        tracks.Sort(SoundTestManager.PlayOrder);
        AddList(tracks.Select(track => track.SongTitle));
        (isSetIndex, setIndexNumber) = (true, manager.TrackNumBySelector);
    }

    void applyIndex()
    {
        if (!isSetIndex)
        {
            if (isDelay)
                return;
            (isSetIndex, setIndexNumber) = (true, 0);
        }

        if (isDelay)
            return;
        isDelay = true;
        delayRoutine = StartRoutine(DelaySetIndex());
    }

    IEnumerator DelaySetIndex()
    {
        var index = setIndexNumber;
        var rows = contentChild.Count;
        if (index >= 0 && index < rows)
        {
            yield return null;
            if (rows > RowsInView && scrollRect is not null)
            {
                // With 30 rows, index 15 gives 9.1 / 18.2 + 0.02 = 0.52 and so a position of 0.48;
                // index 0 falls below zero and gives 1, the top, and index 29 gives 0, the bottom.
                // At least 12 rows are needed here, which keeps the divisor positive.
                var x = (index - 5.9f) / (rows - 11.8f) + 0.02f;
                scrollRect.VerticalPosition = x < 0 ? 1 : 1 - Math.Min(x, 1);
            }
        }

        (isSetIndex, isDelay) = (false, false);
    }
}

/*
 * Loads the music list once and answers lookups by id, by position or by file names. Loading
 * starts in the constructor and runs on its own, so callers watch IsBgmListLoaded to learn when
 * the rows are there. The lookups that return a track end in ToTrack, which turns a missing row
 * into the home theme. Dispose cancels a load that is still running.
 */
using System.Globalization;
using Corvane.Guild.SoundTest;

namespace Corvane.Model;

/// <summary>The music list. A lookup that finds nothing, or comes before the list has, gives the home theme.</summary>
public sealed class BgmRepository : IDisposable
{
    const string ListName = "bindata/bgm_list";
    const float RetrySeconds = 3;

    readonly List<DataObject> _bgmList = [];
    readonly ReactiveProperty<bool> _isBgmListLoaded = new();
    readonly CancellationTokenSource _lifetime = new();

    public BgmRepository() => LoadAsync(_lifetime.Token).Forget();

    public ReadOnlyReactiveProperty<bool> IsBgmListLoaded => _isBgmListLoaded;

    public IReadOnlyList<DataObject> GetBgmList() => _bgmList;

    public BgmData GetDefaultBgmData() => new(1020, 120, "bgm_home", "bgm_home_intro", "Home Theme");

    /// <summary>
    /// Compares ids as text and gives -1 when no row matches or the list is still empty.
    /// </summary>
    public int GetBgmListIndex(int id) =>
        _bgmList.FindIndex(row => row.GetString("ID") == id.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// An index outside the list, such as -1 from GetBgmListIndex, yields null and so the home
    /// theme.
    /// </summary>
    public BgmData GetBgmByIndex(int index) => ToTrack(_bgmList.ElementAtOrDefault(index));

    public BgmData GetBgm(int id) => GetBgmByIndex(GetBgmListIndex(id));

    /// <summary>A row without an intro matches any intro.</summary>
    public BgmData GetBgm(string? intro, string? loop) => ToTrack(_bgmList.Find(row =>
        row.GetString("BGM-LOOP") == loop
            && row.StringMap.GetValueOrDefault("BGM-INTRO", intro ?? "") == (intro ?? "")));

    public void Dispose()
    {
        _lifetime.Cancel();
        _isBgmListLoaded.Dispose();
    }

    /// <summary>
    /// Text that is no whole number counts as 0.
    /// </summary>
    static int Number(DataObject row, string key) =>
        int.TryParse(row.GetString(key), CultureInfo.InvariantCulture, out var number) ? number : 0;

    BgmData ToTrack(DataObject? row) => row is null
        ? GetDefaultBgmData()
        : new(Number(row, "ID"), Number(row, "SORT"), row.GetString("BGM-LOOP"), row.GetString("BGM-INTRO"),
            row.GetString(LocalizeManager.Instance.Choose("TITLE-JP", "TITLE-US", "TITLE-CN", "TITLE-TW")));

    // Login waits for the list, so a failed load is repeated until it succeeds.
    async Task LoadAsync(CancellationToken cancellation)
    {
        while (true)
        {
            var reader = new DataTextReader(ListName);
            await reader.LoadAsync(cancellation);
            if (reader.DataObject.GetObjectArray("BgmData") is { } rows)
            {
                _bgmList.AddRange(rows);
                // Set after the rows are added, because subscribers are notified at once and may
                // read the list straight away.
                _isBgmListLoaded.Value = true;
                return;
            }

            await Wait.RealSeconds(RetrySeconds, cancellation);
        }
    }
}

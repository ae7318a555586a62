/*
 * Holds the mission categories by id and publishes the number of cleared missions. On creation it
 * requests the missions until a dictionary has been saved. FromJsonArray,
 * ToTermMissionCategoryList and SaveCategoryList form the path from JSON to that dictionary.
 * Saving does not touch the count, so GetMissionsWithRewards has to be called afterwards to
 * refresh it.
 */
using Corvane.MasterData;
using Corvane.Model;

namespace Corvane.Mission;

/// <summary>
/// The categories of term missions, and how many rewards wait to be received. Any server answer may bring new ones.
/// </summary>
public sealed class MissionManager : SceneSingleton<MissionManager>
{
    const int API_CONTINUE_WAIT_MSEC = 3000;

    readonly ReactiveProperty<int> _missionNotificationsCount = new();

    /// <summary>
    /// Null means that nothing was saved yet; an empty dictionary counts as loaded and ends the
    /// retries.
    /// </summary>
    Dictionary<int, TermMissionCategory>? _termMissionCategories;

    public ReadOnlyReactiveProperty<int> MissionNotificationsCount => _missionNotificationsCount;

    public bool IsLoaded => _termMissionCategories is not null;

    /// <summary>
    /// A category with id 0 becomes null, which ToTermMissionCategoryList later drops.
    /// </summary>
    public static TermMissionCategory? FromJson(JsonTree json) =>
        MasterDataBuilder.Nested<TermMissionCategory>(json) is { missionCategoryId: not 0 } category ? category : null;

    public static IEnumerable<TermMissionCategory?> FromJsonArray(JsonTree array) => array.Children.Select(FromJson);

    /// <summary>
    /// Grouping first avoids the exception that ToDictionary throws on a repeated id; the last
    /// category with that id wins.
    /// </summary>
    public static Dictionary<int, TermMissionCategory> ToTermMissionCategoryList(
        IEnumerable<TermMissionCategory?> categories) =>
        categories.OfType<TermMissionCategory>()
            .GroupBy(category => category.missionCategoryId)
            .ToDictionary(sameId => sameId.Key, sameId => sameId.Last());

    /// <summary>
    /// Null keeps the present categories, while a dictionary replaces them entirely without
    /// merging.
    /// </summary>
    public void SaveCategoryList(Dictionary<int, TermMissionCategory>? categories) =>
        _termMissionCategories = categories ?? _termMissionCategories;

    public TermMissionCategory? FindCategory(int missionCategoryId) =>
        _termMissionCategories?.GetValueOrDefault(missionCategoryId);

    /// <summary>
    /// Equal order ids are settled by category id: (2,7), (1,9), (2,3) come out as 9, 3, 7. The
    /// result is a copy of the list, not a live view.
    /// </summary>
    public IEnumerable<TermMissionCategory> FindAllCategories() =>
        _termMissionCategories?.Values.OrderBy(category => (category.orderId, category.missionCategoryId)).ToList()
            ?? [];

    /// <summary>Counts the waiting rewards anew.</summary>
    public void GetMissionsWithRewards() => _missionNotificationsCount.Value = FindAllCategories()
        .SelectMany(category => category.missions)
        .Count(mission => mission.GetUserTermMission()?.status == UserTermMission.STATUS_CLEARED);

    protected override void OnCreate()
    {
        base.OnCreate();
        // An instance that is not the current singleton starts no request loop.
        if (Instance == this)
            LoadAsync().Forget();
    }

    async Task LoadAsync()
    {
        while (true)
        {
            await CorvaneAPIFactory.GetTermMission().StartAsync(Lifetime);
            if (IsLoaded)
                return;

            // Reached when the request ended with no dictionary saved; waits 3000 / 1000f = 3
            // seconds before asking again.
            await Wait.RealSeconds(API_CONTINUE_WAIT_MSEC / 1000f, Lifetime);
        }
    }
}

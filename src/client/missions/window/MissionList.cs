/*
 * Turns the missions of the chosen tab into sorted rows and keeps them filtered, counted and
 * scrolled. OnEnable starts loading the player's missions; from then on SetMissionGroupId saves
 * the scroll position, switches the group and starts Reload, which builds hidden rows, waits for
 * their pictures and then shows those that pass the filter. A click on a row or on receive-all
 * starts PostRewardReceive, which calls Reload itself. The pair missionGroupId and missionDataType
 * is shared by these steps: it decides where the rows come from and which kind of claim is sent.
 */
using Corvane.MasterData;
using Corvane.Model;
using Corvane.UserData;
using static Corvane.Mission.MissionWindowManager;

namespace Corvane.Mission;

/// <summary>The missions of the chosen tab, cleared ones first, filtered by status and counted.</summary>
public sealed partial class MissionList : Component
{
    const int CountNoticeNone = 0;

    /// <summary>
    /// The position in this list is the index of the dropdown: index 0 takes four statuses, index 2
    /// only Cleared.
    /// </summary>
    static readonly List<List<MissionStatusType>> Filters =
    [
        [MissionStatusType.Cleared, MissionStatusType.Received, MissionStatusType.InProgress,
            MissionStatusType.ClearExpiredOver],
        [MissionStatusType.Cleared, MissionStatusType.Received],
        [MissionStatusType.Cleared],
        [MissionStatusType.Received],
        [MissionStatusType.InProgress],
    ];

    public List<List<MissionStatusType>> missionFilterArray { get; } = Filters;

    /// <summary>
    /// Text ids matched to Filters by position, so both lists must keep the same length and order.
    /// </summary>
    public List<int> dropdownTextId { get; } = [894, 895, 896, 897, 898];

    /// <summary>
    /// Holds the mission category id while missionDataType is NewType, and the group id of the
    /// master tables for OldType; 0 means that no group is chosen.
    /// </summary>
    public int missionGroupId { get; private set; }

    public int missionDataType { get; private set; } = (int)UnionType.None;

    public required Func<MissionItem> missionItemTemplate { get; init; }

    public required SceneObject contentParent { get; init; }

    public ToggleGroup? toggleGroup { get; set; }

    /// <summary>
    /// Replaced by a new list on a reload of a chosen group, so a reference kept by a caller goes
    /// stale.
    /// </summary>
    public List<MissionStatus> missionList { get; private set; } = [];

    public Dropdown? dropdownFilter { get; set; }

    public Label? countLabel { get; set; }

    public ScrollView? scrollRect { get; set; }

    public NoticeNoItems? noticeNoItems { get; set; }

    /// <summary>
    /// Scroll positions by group id, written when a group is left and read at the end of Reload.
    /// </summary>
    public Dictionary<int, float> tabScrollPosition { get; } = new(3);

    public bool isInitialized { get; private set; }

    /// <summary>Set once the player's missions have come.</summary>
    public LoadNotify loadNotify => Owner.GetOrAdd<LoadNotify>();

    /// <summary>
    /// Without a dropdown, or with its index out of range, such as -1, the first filter applies.
    /// </summary>
    List<MissionStatusType> CurrentFilter =>
        dropdownFilter is { } filter && filter.Index >= 0 && filter.Index < missionFilterArray.Count
            ? missionFilterArray[filter.Index]
            : missionFilterArray[0];

    /// <summary>
    /// Finds the toggle that is on and takes the group from the ToggleValue beneath it; with no
    /// such toggle the group becomes 0, for which Reload builds no rows.
    /// </summary>
    public void SetMissionGroup(ToggleGroup? group)
    {
        var chosen = group?.Owner.GetAllInChildren<Toggle>().FirstOrDefault(toggle => toggle.IsOn)
            ?.Owner.GetInChildren<ToggleValue>();
        if (chosen is null)
            SetMissionGroupId(0, UnionType.OldType);
        else
            SetMissionGroup(chosen);
    }

    public void SetMissionGroup(ToggleValue value) => SetMissionGroupId(value.value, (UnionType)value.subValue);

    public void SetMissionGroupId(int groupId, UnionType type)
    {
        // Choosing the shown group again does nothing, so its rows and scroll position stay.
        if (groupId == missionGroupId && (int)type == missionDataType)
            return;

        // Must come before the assignment below, since the position belongs to the group being
        // left.
        StackScrollPsition(missionGroupId);
        (missionGroupId, missionDataType) = (groupId, (int)type);
        StartRoutine(Reload());
    }

    public void OnSelectedMissionItem(MissionItem row)
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        // The sound answers every click, but only a cleared mission has a claim to send.
        if (row.status != MissionStatusType.Cleared)
            return;

        if (missionDataType == (int)UnionType.NewType)
            StartRoutine(PostRewardReceive(missionGroupId, [row.missionId]));
        else
            StartRoutine(PostRewardReceive([row.missionId]));
    }

    public void OnClickAllReceive()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        // Taken from the whole list and not from the visible rows, so cleared missions hidden by
        // the filter are claimed too.
        List<int> cleared = [.. missionList.Where(entry => entry.statusCode == MissionStatusType.Cleared)
            .Select(entry => entry.missionId)];
        if (cleared.Count == 0)
            return;

        StartRoutine(missionDataType == (int)UnionType.NewType
            ? PostRewardReceive(missionGroupId, cleared)
            : PostRewardReceive(cleared));
    }

    public void OnChangedDropdown(int index)
    {
        // The index is only checked here; ShowByFilter reads the choice from the dropdown itself
        // through CurrentFilter.
        if (index < 0 || index >= missionFilterArray.Count)
            return;

        ShowByFilter();
        if (scrollRect is not null)
        {
            scrollRect.Owner.SetActive(false);
            scrollRect.Owner.SetActive(true);
        }
    }

    /// <summary>Every row has its reward picture, so that the tabs may change.</summary>
    public bool IsLoadedMissionItemList() =>
        missionList.All(entry => entry.rootObject?.Get<MissionItem>()?.loadNotify.IsLoaded() == true);

    /// <summary>
    /// Gives null when the id is not in the current list.
    /// </summary>
    public MissionStatus? GetMission(int missionId) => missionList.Find(entry => entry.missionId == missionId);

    public void SetActiveMissionCount(int shown, int total)
    {
        // With 3 of 10 rows shown the text is "3 / 10 ", trailing space included; the invariant
        // culture keeps the format the same in any language.
        countLabel?.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} / {1} ", shown, total);
        noticeNoItems?.AllClear();
        noticeNoItems?.SetNoItems(shown == CountNoticeNone);
    }

    public void SetNoticeNoItem(bool shown) => noticeNoItems?.SetNoItems(shown);

    /// <summary>
    /// Stores 1 when there is no scroll view, the same default that SetScrollPosition uses for a
    /// group not yet stored.
    /// </summary>
    public void StackScrollPsition(int groupId) => tabScrollPosition[groupId] = scrollRect?.VerticalPosition ?? 1;

    public void SetScrollPosition(int groupId)
    {
        // The value is limited only when it is restored: a stored 1.03 comes back as 1.
        if (scrollRect is not null)
            scrollRect.VerticalPosition = Math.Clamp(tabScrollPosition.GetValueOrDefault(groupId, 1), 0, 1);
    }

    /// <summary>
    /// Drops rows and entries together, so that no entry keeps a destroyed row; the chosen group
    /// and the counter are left alone.
    /// </summary>
    public void MissionListClear()
    {
        contentParent.DestroyChildren();
        missionList = [];
    }

    public void SetDropdownText()
    {
        if (dropdownFilter is null)
            return;

        dropdownFilter.Options = [.. dropdownTextId.Select(LocalizeManager.GetLocalizeGameText)];
        dropdownFilter.SetWithoutNotify(0);
    }

    protected override void OnEnable()
    {
        // The flag is reset only in OnDestroy, so enabling the component again neither loads the
        // missions anew nor forgets the scroll positions.
        if (isInitialized)
            return;

        tabScrollPosition.Clear();
        SetDropdownText();
        User_Mission.LoadFromAPI(force: true);
        StartRoutine(WaitForMissions());
        isInitialized = true;
    }

    protected override void OnDestroy()
    {
        User_Mission.ClearDatas();
        isInitialized = false;
    }

    /// <summary>
    /// Selects the group only after the missions have come. SetLoaded follows at once, so it tells
    /// that the data is there and not that the rows are finished.
    /// </summary>
    IEnumerator WaitForMissions()
    {
        yield return Wait.Until(() => User_Mission.IsLoadOver);
        if (toggleGroup is not null)
            SetMissionGroup(toggleGroup);
        loadNotify.SetLoaded();
        DataManager.Instance.ShowNewDataReleased();
    }

    /// <summary>
    /// Rebuilds the rows of the current group. Reward claims wait for it with a yield, while a
    /// change of group starts it as a routine of its own.
    /// </summary>
    IEnumerator Reload()
    {
        yield return Wait.Until(() => User_Mission.IsLoadOver);
        contentParent.DestroyChildren();
        if (missionGroupId == 0 || missionDataType == (int)UnionType.None)
            yield break;

        // Both names refer to the same new list, so what is added to entries appears in
        // missionList.
        var entries = missionList = [];
        if (missionDataType == (int)UnionType.OldType)
        {
            entries.AddRange(Master_Mission.FindAllByGroupId(missionGroupId).Select(row => new MissionStatus(row)));
        }
        else
        {
            foreach (var record in UserTermMission.findAll())
            {
                Log.Info($"missionCategoryId:{record.missionCategoryId}, missionId:{record.missionId}, " +
                    $"progress:{record.progress}, status:{record.status}");
                var isShown = record.missionCategoryId == missionGroupId;
                // A term mission needs both the chosen category and a status found by
                // FindTermMission; a record that fails either gets no row.
                if (isShown && UnionUserMissionStatus.FindTermMission(record) is not null)
                    entries.Add(new MissionStatus(record));
            }
        }

        // Sorted before the rows are made, because they are attached to contentParent in this
        // order.
        entries.Sort(MissionStatus.OrderBy);
        foreach (var entry in entries)
        {
            var row = missionItemTemplate();
            row.Owner.SetParent(contentParent);
            entry.SetRootObject(row.Owner);
            row.onClickMissionItem.Add(OnSelectedMissionItem);
            row.SetMissionMaster(entry.mMission);
            // Rows stay hidden until the pictures of all have loaded, and ShowByFilter then
            // reveals the matching ones together.
            row.Owner.SetActive(false);
        }

        var filter = CurrentFilter;
        // The counter is set before the wait, using IsActiveByFilter, which tests the status
        // without showing the row.
        SetActiveMissionCount(dropdownFilter is null ? entries.Count : entries.Count(e => e.IsActiveByFilter(filter)),
            entries.Count);
        yield return Wait.Until(IsLoadedMissionItemList);
        ShowByFilter();
        yield return null;
        SetScrollPosition(missionGroupId);
    }

    void ShowByFilter()
    {
        var filter = CurrentFilter;
        // SetActiveByFilter switches the row and also returns whether it is shown, so one pass
        // does both the display and the count.
        var shown = missionList.Count(entry => entry.SetActiveByFilter(dropdownFilter is null ? null : filter));
        SetActiveMissionCount(shown, missionList.Count);
    }

    /// <summary>One entry of the list, with the row that shows it.</summary>
    public sealed class MissionStatus
    {
        public MissionStatus(int missionId) : this(Master_Mission.Get(missionId)) { }

        public MissionStatus(Master_Mission row) => (missionId, mMission) = (row.missionId, new(row));

        public MissionStatus(UserTermMission record) => (missionId, mMission) = (record.missionId, new(record));

        public int missionId { get; }

        public UnionUserMissionStatus mMission { get; private set; }

        public SceneObject? rootObject { get; private set; }

        public MissionStatusType statusCode => mMission.missionStatusType;

        /// <summary>
        /// The rank used for sorting, independent of the numeric values of the enum; a status not
        /// named here goes last.
        /// </summary>
        public static int GetStatusCodeOrderValue(MissionStatusType status) => status switch
        {
            MissionStatusType.Cleared => 0,
            MissionStatusType.InProgress => 1,
            MissionStatusType.Received => 2,
            MissionStatusType.ClearExpiredOver => 3,
            _ => 4,
        };

        public static int OrderBy(MissionStatus a, MissionStatus b)
        {
            var (first, second) = (a.statusCode, b.statusCode);
            if (first != second)
                return GetStatusCodeOrderValue(first).CompareTo(GetStatusCodeOrderValue(second));
            // Within one status the sequence id decides, then the mission id. List.Sort does not
            // keep equal entries in order, so the last comparison makes the result repeatable.
            var bySequence = a.mMission.missionSeqId.CompareTo(b.mMission.missionSeqId);
            return bySequence != 0 ? bySequence : a.missionId.CompareTo(b.missionId);
        }

        public bool IsActiveByFilter(List<MissionStatusType> filter) => filter.Contains(statusCode);

        /// <summary>Shows or hides the row; no filter shows it.</summary>
        public bool SetActiveByFilter(List<MissionStatusType>? filter)
        {
            var shown = filter is null || IsActiveByFilter(filter);
            rootObject?.SetActive(shown);
            return shown;
        }

        /// <summary>
        /// Changes the data only: the row, its place and its visibility stay as they are until
        /// something updates them.
        /// </summary>
        public void SetMissionData(UnionUserMissionStatus mission) => mMission = mission;

        public SceneObject? RootObject() => rootObject;

        public void SetRootObject(SceneObject root) => rootObject = root;
    }
}

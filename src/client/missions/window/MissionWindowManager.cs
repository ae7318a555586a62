/*
 * Applies the pictures that the external switches choose, finds the mission list and opens the
 * exchange counter, and gives two kinds of mission one shape. OnCreate runs CheckImageFiles and
 * then looks up the list. The nested classes each wrap either a row of the master tables or a term
 * record: Set stores the object together with its unionType and nulls the members of the other
 * kind, and the read-only properties pick from whichever is there. A wrapper made without an
 * argument stays at None and answers with zeros, empty texts and nulls until Set is called.
 */
using Corvane.MasterData;
using Corvane.Model;
using Corvane.UserData;

namespace Corvane.Mission;

/// <summary>The mission window: its tabs, list and points, and the pictures that the feature switches choose.</summary>
public sealed partial class MissionWindowManager : Component
{
    public const string KeyImgFiles = "Mission.Characters";
    public const string KeyBgFiles = "Mission.Background";

    Window? _window;

    public enum UnionType { None = -1, OldType = 0, NewType = 1 }

    /// <summary>
    /// The numbers matter: GetMissionStatusType casts the status of a UserTermMission straight to
    /// this enum, so renumbering a member would change what stored records mean.
    /// </summary>
    public enum MissionStatusType { InProgress = 0, Cleared = 1, Received = 2, ClearExpiredOver = 3 }

    public LoadChecker? loadChecker { get; set; }

    public RandomImageLoader? randomLoader { get; set; }

    public ImageAutoLoad? bgLoader { get; set; }

    public MissionUIManager? missionGroupList { get; private set; }

    public int missionCategoryId { get; set; }

    public int MissionCategoryId
    {
        get => missionCategoryId;
        set => missionCategoryId = value;
    }

    /// <summary>
    /// Looked up on first use and kept from then on. The component relies on a Window being found
    /// by Get.
    /// </summary>
    public Window window => _window ??= Get<Window>()!;

    /// <summary>
    /// Without a checker there is nothing to wait for, so the window counts as initialized.
    /// </summary>
    public bool isInitialized => loadChecker?.IsLoadCompleted() ?? true;

    public void CheckImageFiles()
    {
        // A missing or empty list skips both calls, so the loader keeps the files it already has.
        if (ExternalVars.Instance.GetArray(KeyImgFiles) is { Count: > 0 } characters && randomLoader is not null)
        {
            randomLoader.SetImageFileList(characters);
            randomLoader.Load();
        }

        if (bgLoader is null)
            return;

        if (ExternalVars.Instance.Get(KeyBgFiles) is { Length: > 0 } background)
            bgLoader.filename = background;
        // The state is read before anything is switched. An active owner is turned off and on, so
        // that being enabled happens again with the new filename in place; an inactive one is left
        // inactive.
        var wasActive = bgLoader.Owner.ActiveSelf;
        bgLoader.Enabled = true;
        if (wasActive)
        {
            bgLoader.Owner.SetActive(false);
            bgLoader.Owner.SetActive(true);
        }
    }

    /// <summary>Opens the exchange counter of the shown category, or goes back to one that is open.</summary>
    public void OnClickPointExchangeCenter()
    {
        // Inactive windows are searched too, because an exchange counter lying hidden under this
        // window must still be found. In that case closing this window is enough to go back to it.
        var windows = WindowManager.Instance.Owner.GetAllInChildren<Window>(includeInactive: true);
        if (windows.Any(open => open.Name == WindowName.ExchangeStore && open.IsAlive))
        {
            window.Close();
            return;
        }

        // An unknown category, or one whose shopId is 0, opens nothing. For shopId 7 the path is
        // the window's name followed by "/7".
        if (MissionManager.Instance.FindCategory(missionCategoryId) is { shopId: not 0 } category)
            WindowManager.Instance.OpenWindow($"{WindowName.ExchangeStore}/{category.shopId}");
    }

    /// <summary>
    /// Searches for the list at each call instead of using missionGroupList, so it does not depend
    /// on OnCreate having run. Nothing happens when no list is found.
    /// </summary>
    public void RefreshMissionPoint() => Owner.GetInChildren<MissionUIManager>()?.SetPointViewer(-1);

    /// <summary>Loads an asset as a routine of the window, so that the load ends with it.</summary>
    public void LoadAssetBundle<T>(
        string? filename, Action<T?>? onLoad, Action? onCompleted = null, Action<string>? onError = null)
        where T : class => StartRoutine(ResourceManager.Load(filename, onLoad, onCompleted, onError));

    protected override void OnCreate()
    {
        CheckImageFiles();
        // The list may still be hidden when the window is created, hence includeInactive.
        missionGroupList = Owner.GetInChildren<MissionUIManager>(includeInactive: true);
    }

    /// <summary>One mission of either kind; the members of the other kind are null.</summary>
    public sealed class UnionUserMissionStatus
    {
        public UnionUserMissionStatus(Master_Mission row) => Set(row);

        public UnionUserMissionStatus(UserTermMission record) => Set(record);

        public UnionUserMissionStatus() { }

        public UnionType unionType { get; private set; } = UnionType.None;

        public Master_Mission? master_Mission { get; private set; }

        public User_Mission? user_Mission { get; private set; }

        public UserTermMission? userTermMission { get; private set; }

        public TermMission? termMission { get; private set; }

        /// <summary>
        /// The null-forgiving marks here and below hold because Set assigns unionType in the same
        /// statement as the object it stands for.
        /// </summary>
        public int missionId => unionType switch
        {
            UnionType.OldType => master_Mission!.missionId,
            UnionType.NewType => userTermMission!.missionId,
            _ => 0,
        };

        /// <summary>
        /// For a term mission the category takes the place of the group.
        /// </summary>
        public int missionGroupId => unionType switch
        {
            UnionType.OldType => master_Mission!.missionGroupId,
            UnionType.NewType => userTermMission!.missionCategoryId,
            _ => 0,
        };

        public string missionLabel => unionType switch
        {
            UnionType.OldType => master_Mission!.missionLabel,
            UnionType.NewType => termMission?.GetMissionLabel() ?? "",
            _ => "",
        };

        /// <summary>
        /// The object that is present decides. A term mission whose definition was not found gives
        /// 0 here and for the reward, while its missionId still comes from the user's record.
        /// </summary>
        public int conditionValue => master_Mission?.conditionValue ?? termMission?.conditionValue ?? 0;

        /// <summary>
        /// An old mission without a user record falls through to 0, since userTermMission is null
        /// for that kind.
        /// </summary>
        public int progress => user_Mission?.progress ?? userTermMission?.progress ?? 0;

        public int rewardType => master_Mission?.rewardType ?? termMission?.reward.rewardType ?? 0;

        public int rewardId => master_Mission?.rewardId ?? termMission?.reward.rewardId ?? 0;

        public int rewardValue => master_Mission?.rewardValue ?? termMission?.reward.num ?? 0;

        public int missionSeqId => master_Mission?.missionSeqId ?? 0;

        public MissionStatusType missionStatusType => GetMissionStatusType(this);

        public bool isReceived => missionStatusType == MissionStatusType.Received;

        /// <summary>
        /// The order of the arms decides. A term mission with status 0 becomes ClearExpiredOver
        /// once its end time has passed, while one with status 1 stays Cleared however late it is.
        /// For an old mission isReceived comes before the count: with conditionValue 10, progress 9
        /// is InProgress and 10 is Cleared, unless the reward was already received. An empty
        /// wrapper has no records and ends as InProgress.
        /// </summary>
        public static MissionStatusType GetMissionStatusType(UnionUserMissionStatus entry) => entry.unionType switch
        {
            UnionType.NewType when entry.IsClearExpiredOver() && entry.userTermMission!.status == 0 =>
                MissionStatusType.ClearExpiredOver,
            UnionType.NewType => (MissionStatusType)entry.userTermMission!.status,
            _ when entry.user_Mission is null || entry.master_Mission is null => MissionStatusType.InProgress,
            _ when entry.user_Mission.isReceived => MissionStatusType.Received,
            _ when entry.user_Mission.progress >= entry.master_Mission.conditionValue => MissionStatusType.Cleared,
            _ => MissionStatusType.InProgress,
        };

        public static TermMission? FindTermMission(UserTermMission record) =>
            FindTermMission(record.missionCategoryId, record.missionId);

        /// <summary>
        /// Gives null when either the category or the mission in it is not found, and the callers
        /// pass that null on.
        /// </summary>
        public static TermMission? FindTermMission(int missionCategoryId, int missionId) =>
            MissionManager.Instance.FindCategory(missionCategoryId)?.FindMission(missionId);

        /// <summary>The period to clear it in is over, by the device's clock.</summary>
        public bool IsClearExpiredOver() =>
            unionType == UnionType.NewType && termMission?.GetEndTime() is { } end && end < Clock.UtcNow;

        /// <summary>
        /// Searches again at each call, whereas termMission keeps what was found when Set ran.
        /// </summary>
        public TermMission? GetTermMission() => userTermMission is null ? null : FindTermMission(userTermMission);

        public object? GetRawData() => (object?)master_Mission ?? userTermMission;

        /// <summary>
        /// All five members change together, so nothing of an earlier mission is left behind when a
        /// wrapper is reused. The user's record is looked up only here; call Set again to pick up
        /// one that is created later.
        /// </summary>
        public void Set(Master_Mission row) =>
            (unionType, master_Mission, user_Mission, userTermMission, termMission) =
            (UnionType.OldType, row, User_Mission.findByMissionId(row.missionId), null, null);

        public void Set(UserTermMission record) =>
            (unionType, master_Mission, user_Mission, userTermMission, termMission) =
            (UnionType.NewType, null, null, record, FindTermMission(record));
    }

    /// <summary>The group of one tab: a mission group of the master tables, or a term category.</summary>
    public sealed class UnionMissionGroup
    {
        public UnionMissionGroup(Master_MissionGroup row) => Set(row);

        public UnionMissionGroup(TermMissionCategory category) => Set(category);

        public UnionMissionGroup() { }

        public UnionType unionType { get; private set; } = UnionType.None;

        public Master_MissionGroup? master_MissionGroup { get; private set; }

        public TermMissionCategory? termMissionCategory { get; private set; }

        public string missionGroupName => master_MissionGroup?.missionGroupName
            ?? termMissionCategory?.getMissionCatgoryName() ?? "";

        public int missionGroupId =>
            master_MissionGroup?.missionGroupId ?? termMissionCategory?.missionCategoryId ?? 0;

        public DateTimeOffset? startTime =>
            master_MissionGroup?.startTime ?? termMissionCategory?.GetStartDateTime();

        public DateTimeOffset? endTime => master_MissionGroup?.endTime ?? termMissionCategory?.GetEndDateTime();

        public object? GetRawData() => (object?)master_MissionGroup ?? termMissionCategory;

        /// <summary>
        /// Clearing the other member keeps the ?? chains above from mixing two groups when an
        /// object is reused.
        /// </summary>
        public void Set(Master_MissionGroup row) =>
            (unionType, master_MissionGroup, termMissionCategory) = (UnionType.OldType, row, null);

        public void Set(TermMissionCategory category) =>
            (unionType, master_MissionGroup, termMissionCategory) = (UnionType.NewType, null, category);
    }
}

/*
 * Draws one mission as a list row and reports clicks on it through onClickMissionItem.
 * SetMissionMaster stores the entry and runs the redraw steps, each of which reads unionMission
 * for itself and can also be called alone. Progress and target are set by different steps and meet
 * in RedrawBar, which updates the gauge, its colour and its text. The reward picture comes through
 * the enclosing MissionWindowManager, and loadNotify signals when that load has ended.
 */
using System.Globalization;
using static Corvane.Mission.MissionWindowManager;

namespace Corvane.Mission;

/// <summary>One row of the mission list: label, progress, reward and the time that is left.</summary>
public sealed class MissionItem : Component
{
    const int EndTimeText = 956;
    const int ReceiveDeadlineText = 957;

    public MissionStatusType status { get; private set; }

    public UnionUserMissionStatus? unionMission { get; private set; }

    public MissionUIManager? missionGroupList { get; private set; }

    public Label missionLabel { get; set; } = null!;

    public Gauge progressBar { get; set; } = null!;

    public Label progressBarLabel { get; set; } = null!;

    public Image rewardIcon { get; set; } = null!;

    public Label rewardValueLabel { get; set; } = null!;

    public RichTextFadeIn? remainTimeLabel { get; set; }

    public SceneObject completeIcon { get; set; } = null!;

    public SceneObject receivedMask { get; set; } = null!;

    public Color colorSliderInProgress { get; set; } = Theme.Brass;

    public Color colorSliderComplete { get; set; } = Theme.Leaf;

    public int progressValue { get; private set; }

    public int progressMax { get; private set; }

    public Signal<MissionItem> onClickMissionItem { get; } = new();

    /// <summary>Set once the reward picture has come, or could not come.</summary>
    public LoadNotify loadNotify => Owner.GetOrAdd<LoadNotify>();

    public int missionId => unionMission?.missionId ?? 0;

    public void SetMissionMaster(UnionUserMissionStatus? entry)
    {
        // A null entry leaves the row as it is, with its former mission still shown.
        if (entry is null)
            return;

        unionMission = entry;
        RedrawConditionInfo();
        RedrawRewardInfo();
        RedrawProgressBar();
        RedrawCompleteIcon();
        RedrawStatus();
    }

    public void RedrawConditionInfo()
    {
        missionLabel.Text = unionMission?.missionLabel ?? "";
        // The bar is redrawn at once with the progressValue held so far; in SetMissionMaster the
        // later RedrawProgressBar puts in the new entry's progress.
        progressMax = unionMission?.conditionValue ?? 0;
        RedrawBar();
    }

    public void RedrawRewardInfo()
    {
        if (unionMission is not { } entry)
            return;

        // Groups thousands independently of the device's culture: 1500 gives "x1,500".
        rewardValueLabel.Text = string.Format(CultureInfo.InvariantCulture, "x{0:#,##0}", entry.rewardValue);
        remainTimeLabel?.SetTextList([.. RemainingTimes(entry)]);
        missionGroupList ??= Owner.GetInParent<MissionUIManager>() ?? Owner.GetInChildren<MissionUIManager>();
        var window = Owner.GetInParent<MissionWindowManager>();
        var picture = RewardPicture(entry);
        // Nothing to load also counts as loaded, since otherwise a caller waiting on loadNotify
        // would never be told.
        if (picture is null || window is null)
        {
            loadNotify.SetLoaded();
            return;
        }

        window.LoadAssetBundle<Picture>(picture, loaded =>
        {
            // The load can end after the row is destroyed, and then neither the image nor the
            // notifier is touched.
            if (!IsAlive)
                return;
            rewardIcon.Picture = loaded;
            loadNotify.SetLoaded();
        }, onError: _ =>
        {
            // A failed load is reported as loaded too, so a missing picture does not hold up the
            // waiting caller.
            if (IsAlive)
                loadNotify.SetLoaded();
        });
    }

    public void RedrawProgressBar()
    {
        progressValue = unionMission?.progress ?? 0;
        RedrawBar();
    }

    /// <summary>
    /// ClearExpiredOver gets no check mark, although RedrawStatus masks such a row like a received
    /// one.
    /// </summary>
    public void RedrawCompleteIcon() =>
        completeIcon.SetActive(
            unionMission?.missionStatusType is MissionStatusType.Cleared or MissionStatusType.Received);

    public void RedrawStatus()
    {
        status = unionMission?.missionStatusType ?? MissionStatusType.InProgress;
        receivedMask.SetActive(status is MissionStatusType.Received or MissionStatusType.ClearExpiredOver);
        RedrawConditionInfo();
    }

    public void OnChangeSliderValue(float value)
    {
        // Only a full bar gets the complete colour; a fraction of 0.99 still counts as in
        // progress.
        var color = value < 1 ? colorSliderInProgress : colorSliderComplete;
        progressBar.Bar.Style = new(color.Shade(1.2f), ShapeStyle.Round) { FillEnd = color.Shade(0.85f) };
    }

    public void OnClick() => onClickMissionItem.Invoke(this);

    /// <summary>
    /// Yields up to two texts, and none for entries of another type or for received rewards. A
    /// missing user record does not exclude the mission, since nothing has been received yet.
    /// </summary>
    static IEnumerable<string> RemainingTimes(UnionUserMissionStatus entry)
    {
        if (entry.unionType != UnionType.NewType || entry.userTermMission is { IsReceived: true }
            || entry.termMission is not { } mission)
            yield break;

        if (mission.GetEndTime() is { } end)
            yield return LocalizeManager.GetLocalizeGameText(EndTimeText) + Left(end);
        if (mission.GetReceiveExpireTime() is { } deadline)
            yield return LocalizeManager.GetLocalizeGameText(ReceiveDeadlineText) + Left(deadline);
    }

    /// <summary>
    /// GetLeftDateTimeString takes text, so the moment is first moved to the JST offset and written
    /// in the wire format; without ToOffset the text would carry the clock time of whatever offset
    /// the value had.
    /// </summary>
    static string Left(DateTimeOffset moment) => TimeLib.GetLeftDateTimeString(
        moment.ToOffset(TimeLib.JST_TIMESPAN).ToString(TimeLib.WireFormat, CultureInfo.InvariantCulture)) ?? "";

    /// <summary>
    /// Null for an unknown type or a missing record, which RedrawRewardInfo treats as nothing to
    /// load.
    /// </summary>
    static string? RewardPicture(UnionUserMissionStatus entry) => entry.rewardType switch
    {
        3 => MasterData.Master_Equip.Find(entry.rewardId)?.GetIconFilename(),
        2 => MasterData.Master_Item.Find(entry.rewardId)?.GetIconImageName(),
        1 => MasterData.Master_Card.Find(entry.rewardId)?.GetIconImageName(0, 0, 0),
        _ => null,
    };

    void RedrawBar()
    {
        // Avoids division by zero and caps overshoot: 3 of 10 gives 0.3, 12 of 10 gives 1, and a
        // target of 0 gives an empty bar. The label keeps the raw numbers, such as "12 / 10".
        var fraction = progressMax > 0 ? Math.Clamp((float)progressValue / progressMax, 0, 1) : 0;
        progressBar.Value = fraction;
        OnChangeSliderValue(fraction);
        progressBarLabel.Text =
            string.Format(CultureInfo.InvariantCulture, "{0:#,##0} / {1:#,##0}", progressValue, progressMax);
    }
}

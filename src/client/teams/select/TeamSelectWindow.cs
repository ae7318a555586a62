/*
 * Builds a banner per team each time it is enabled and turns a tap on one into a request, whose
 * stream depends on the tab that is on. OnEnable goes back to the select tab and subscribes
 * OnSelectTeam to the banners; OnDisable destroys them, so the next opening starts from the
 * current data. Choosing a team closes the window after the request is sent, while the break tab
 * sends its request and closes without a team being chosen.
 */
using Corvane.Team;

namespace Corvane;

/// <summary>Lists the player's teams, and reports which one is to be selected, copied over or swapped with.</summary>
public sealed class TeamSelectWindow : Component
{
    readonly Subject<int> _onRequestTeamSelect = new();
    readonly Subject<int> _onRequestTeamCopy = new();
    readonly Subject<int> _onRequestTeamCopyWithoutName = new();
    readonly Subject<int> _onRequestTeamSwap = new();
    readonly Subject<Unit> _onRequestTeamBreak = new();

    public required Func<TeamSelectBanner> bannerTemplate { get; init; }

    public ScrollView scrollArea { get; set; } = null!;

    public Toggle teamSelectTab { get; set; } = null!;

    public Toggle teamCopyTab { get; set; } = null!;

    public Toggle teamSwapTab { get; set; } = null!;

    public Toggle teamBreakTab { get; set; } = null!;

    public Toggle teamNameCopyCheckBox { get; set; } = null!;

    public Label guideText { get; set; } = null!;

    public Observable<int> OnRequestTeamSelect => _onRequestTeamSelect.TakeUntilDestroy(this);

    public Observable<int> OnRequestTeamCopy => _onRequestTeamCopy.TakeUntilDestroy(this);

    public Observable<int> OnRequestTeamCopyWithoutName => _onRequestTeamCopyWithoutName.TakeUntilDestroy(this);

    public Observable<int> OnRequestTeamSwap => _onRequestTeamSwap.TakeUntilDestroy(this);

    public Observable<Unit> OnRequestTeamBreak => _onRequestTeamBreak.TakeUntilDestroy(this);

    public void OnSelectTeam(int teamId)
    {
        // Swap is tested first, then anything but copy means select; the check box counts only
        // under copy. With the copy tab on and the box off, team 3 goes out as 3 on
        // _onRequestTeamCopyWithoutName.
        var request = teamSwapTab.IsOn ? _onRequestTeamSwap
            : !teamCopyTab.IsOn ? _onRequestTeamSelect
            : teamNameCopyCheckBox.IsOn ? _onRequestTeamCopy
            : _onRequestTeamCopyWithoutName;
        request.OnNext(teamId);
        OnClickClose();
    }

    public void OnSelectTeamBreakTab()
    {
        _onRequestTeamBreak.OnNext(Unit.Default);
        OnClickClose();
    }

    public void SetGuideText(string message) => guideText.Text = message;

    public void OnClickClose() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        Observable.Merge(teamSelectTab.Changed, teamCopyTab.Changed, teamSwapTab.Changed).Subscribe(_ => ShowMode())
            .AddTo(this);
        // Reacts only to the tab being switched on; leaving it for another tab would otherwise
        // send a second break request.
        teamBreakTab.Changed.Where(on => on).Subscribe(_ => OnSelectTeamBreakTab()).AddTo(this);
    }

    protected override void OnEnable()
    {
        (teamSelectTab.IsOn, teamNameCopyCheckBox.IsOn) = (true, false);
        foreach (var team in DataManager.Instance.user_Team ?? [])
        {
            var banner = bannerTemplate();
            banner.Initialize(team);
            banner.Owner.SetParent(scrollArea.Content);
            // Tied to the banner, so the subscription ends when OnDisable destroys it.
            banner.OnClickSelectButton.Subscribe(OnSelectTeam).AddTo(banner);
        }

        scrollArea.VerticalPosition = 1;
    }

    protected override void OnDisable() => scrollArea.Content.DestroyChildren();

    /// <summary>
    /// Runs when one of the three tabs goes on or off, so it reads the tabs' state and not the
    /// event's value.
    /// </summary>
    void ShowMode()
    {
        var guide = teamCopyTab.IsOn ? TeamTexts.CopyGuide
            : teamSwapTab.IsOn ? TeamTexts.SwapGuide
            : TeamTexts.SelectGuide;
        SetGuideText(Texts.Format(guide));
        teamNameCopyCheckBox.Owner.SetActive(teamCopyTab.IsOn);
    }
}

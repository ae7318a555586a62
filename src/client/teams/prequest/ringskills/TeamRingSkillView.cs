/*
 * Shows the two layers of the popup and passes taps on as observables, leaving the decisions to
 * its caller. A normal opening runs PrepareConfirmation, ShowMembers, the image calls and then
 * ShowConfirmation, which fades the layer in. ShowSelection rebuilds the candidate rows over the
 * confirmation, and ShowConfirmation leads back from it. Whether the popup is open is read from
 * the active state of the two roots, not kept in a field.
 */
using Corvane.ApplicationLayer.Card;

namespace Corvane.View.Team;

/// <summary>
/// The ring-skill popup of a team: a confirmation layer of its members and, over it, the choice of one member's ring
/// skill. It shows what it is given and tells what is tapped.
/// </summary>
public sealed class TeamRingSkillView : Component
{
    /// <summary>
    /// Rows of the latest choice. They outlive Close and are destroyed when ShowSelection next
    /// runs.
    /// </summary>
    readonly List<TeamRingSkillCandidateView> _candidates = [];
    readonly Subject<int> _onChangeRequested = new();
    readonly Subject<int> _onCandidateSelected = new();
    readonly Subject<Unit> _onDisabled = new();
    /// <summary>
    /// True while ShowSelection builds its rows, so that a selection raised by the building itself
    /// plays no sound.
    /// </summary>
    bool _isBuildingSelection;

    public SceneObject confirmationRoot { get; set; } = null!;

    public Group confirmationGroup { get; set; } = null!;

    public TeamRingSkillMemberView[] members { get; set; } = [];

    public Button closeButton { get; set; } = null!;

    public SceneObject selectionRoot { get; set; } = null!;

    public ScrollView candidateScroll { get; set; } = null!;

    public SceneObject candidateContent { get; set; } = null!;

    public Func<TeamRingSkillCandidateView> candidateTemplate { get; set; } = null!;

    public ToggleGroup candidateGroup { get; set; } = null!;

    public Button okButton { get; set; } = null!;

    public Button cancelButton { get; set; } = null!;

    public FadeBase confirmationFade { get; set; } = null!;

    public FadeBase selectionFade { get; set; } = null!;

    public Observable<int> OnChangeRequested => _onChangeRequested;

    public Observable<int> OnCandidateSelected => _onCandidateSelected;

    public Observable<Unit> OnOkClicked => okButton.Clicked.AsObservable();

    public Observable<Unit> OnCancelClicked => cancelButton.Clicked.AsObservable();

    public Observable<Unit> OnCloseClicked => closeButton.Clicked.AsObservable();

    public Observable<Unit> OnDisabled => _onDisabled;

    /// <summary>
    /// Already true after PrepareConfirmation, thus also during the load before the fade.
    /// </summary>
    public bool IsOpen => confirmationRoot.ActiveSelf || selectionRoot.ActiveSelf;

    public CancellationToken DestroyToken => Lifetime;

    /// <summary>
    /// Makes the confirmation active at the start value of its fade, ready for ShowConfirmation.
    /// With the choice open it returns at once, so that the layer behind the choice does not drop
    /// to that value during a refresh.
    /// </summary>
    public void PrepareConfirmation()
    {
        if (selectionRoot.ActiveSelf)
            return;

        // Stopped before the alpha is set; a running fade could overwrite the value.
        confirmationFade.Stop();
        confirmationGroup.Alpha = confirmationFade.beginValue;
        (confirmationGroup.Interactable, confirmationGroup.BlocksPointer) = (true, true);
        confirmationRoot.SetActive(true);
    }

    public void ShowConfirmation()
    {
        // Has to be read before the selection root is deactivated below.
        var fromSelection = selectionRoot.ActiveSelf;
        selectionFade.Stop();
        selectionRoot.SetActive(false);
        confirmationRoot.SetActive(true);
        confirmationFade.Stop();
        (confirmationGroup.Interactable, confirmationGroup.BlocksPointer) = (true, true);
        // Behind the choice the confirmation was already at its end value, so coming back keeps it
        // there; only a first showing fades in.
        if (fromSelection)
            confirmationGroup.Alpha = confirmationFade.endValue;
        else
            confirmationFade.FadeIn();
    }

    /// <summary>
    /// An empty candidate list is allowed and just clears the rows. A selectedId that no candidate
    /// has leaves no row marked.
    /// </summary>
    public void ShowSelection(IReadOnlyList<TeamRingSkillCandidateViewData> candidates, int selectedId)
    {
        _isBuildingSelection = true;
        try
        {
            foreach (var row in _candidates)
            {
                row.Owner.SetActive(false);
                row.Owner.Destroy();
            }

            _candidates.Clear();
            foreach (var candidate in candidates)
            {
                var row = candidateTemplate();
                row.Owner.SetParent(candidateContent);
                // Bound before the subscription and activated last, so the first mark is not
                // reported as a tap and the row appears already filled.
                row.Bind(candidate, candidateGroup, selectedId);
                row.OnSelected.Subscribe(OnCandidateRowSelected).AddTo(row);
                row.Owner.SetActive(true);
                _candidates.Add(row);
            }

            confirmationFade.Stop();
            // The confirmation stays visible behind the choice, even if its own fade was
            // unfinished, but the next line stops it from taking input.
            confirmationGroup.Alpha = confirmationFade.endValue;
            (confirmationGroup.Interactable, confirmationGroup.BlocksPointer) = (false, false);
            selectionRoot.SetActive(true);
        }
        finally
        {
            // In a finally block, because a failed build would otherwise leave the selection sound
            // muted.
            _isBuildingSelection = false;
        }

        // Set once the rows are in place, so the list does not keep the scroll position of the
        // previous choice.
        candidateScroll.VerticalPosition = 1;
        selectionFade.Stop();
        selectionFade.FadeIn();
    }

    /// <summary>
    /// Hides both layers at once without a fade. Fades are stopped first, and the bound rows stay
    /// as they are.
    /// </summary>
    public void Close()
    {
        confirmationFade.Stop();
        selectionFade.Stop();
        selectionRoot.SetActive(false);
        confirmationRoot.SetActive(false);
    }

    /// <summary>At most as many as there are rows: members first, then the empty places, then blank rows.</summary>
    public void ShowMembers(IReadOnlyList<TeamRingSkillMemberViewData> memberRows, IReadOnlyList<int>? emptyPositions)
    {
        for (var index = 0; index < members.Length; index++)
        {
            // Index into the empty places once the members run out: with 3 members and places 3
            // and 5 empty, row 3 gets index 0 and place 3, and row 4 gets index 1 and place 5. A
            // null list leaves the remaining rows blank.
            var empty = index - memberRows.Count;
            if (index < memberRows.Count)
                members[index].Bind(memberRows[index], 0);
            else if (emptyPositions is not null && empty < emptyPositions.Count)
                members[index].Bind(null, emptyPositions[empty]);
            else
                members[index].Bind(null, 0);
        }
    }

    /// <summary>
    /// Finds the row by the place it was last bound to and does nothing if no row shows that place.
    /// </summary>
    public void SetMemberImages(
        int positionId, Picture? card, Picture? giver, Picture? design, Picture? element, Picture? weapon,
        CardStandImageLayoutDto? layout) =>
        members.FirstOrDefault(row => row.PositionId == positionId)
            ?.SetImages(card, giver, design, element, weapon, layout);

    /// <summary>
    /// Waits for the rows one after another, then for the enabled images of the layer that lie
    /// outside them; those inside were handled by their row.
    /// </summary>
    public async Task EnsureMemberImagesLoadedAsync(CancellationToken cancellation)
    {
        foreach (var row in members)
            await row.EnsureImagesLoadedAsync(cancellation);

        foreach (var image in confirmationRoot.GetAllInChildren<ImageAutoLoad>()
                     .Where(image => image.Enabled && !members.Any(row => image.Owner.IsWithin(row.Owner))))
        {
            cancellation.ThrowIfCancellationRequested();
            image.Get<Image>()?.OverridePicture = null;
            await image.EnsureLoadedAsync(cancellation);
        }
    }

    public void SetCanConfirm(bool canConfirm) => okButton.Interactable = canConfirm;

    public void ShowError(string message) =>
        PopupWindowManager.CreateWindow()
            .AddMessage(message)
            .AddButton(GameTextNumber.OK)
            .Show(popupNoTouch: true);

    /// <summary>
    /// Needs the rows and buttons already assigned. The change events of the rows are merged into
    /// one, and the click sounds play whatever the subscriber does with the click.
    /// </summary>
    protected override void OnCreate()
    {
        foreach (var row in members)
            row.OnChangeRequested.Subscribe(_onChangeRequested.OnNext).AddTo(this);

        closeButton.Clicked.AsObservable().Subscribe(_ => BGMManager.Instance.PlaySE(SoundEffect.SWIPE)).AddTo(this);
        OnOkClicked.Subscribe(_ => BGMManager.Instance.PlaySE(SoundEffect.PI)).AddTo(this);
        OnCancelClicked.Subscribe(_ => BGMManager.Instance.PlaySE(SoundEffect.SWIPE)).AddTo(this);
    }

    protected override void OnDisable()
    {
        // OnDestroy disposes the subject, and OnNext must not reach it if disabling comes
        // afterwards.
        if (!_onDisabled.IsDisposed)
            _onDisabled.OnNext(Unit.Default);
    }

    protected override void OnDestroy()
    {
        _onChangeRequested.Dispose();
        _onCandidateSelected.Dispose();
        _onDisabled.Dispose();
    }

    void OnCandidateRowSelected(int id)
    {
        if (!_isBuildingSelection)
            BGMManager.Instance.PlaySE(SoundEffect.PING2);

        // Passed on during building too; only the sound is held back.
        _onCandidateSelected.OnNext(id);
    }
}

/*
 * Drives the ring-skill popup from opening to the changed team. Open checks the team and starts
 * LoadConfirmationAsync, which fetches the ring relations once, fills the member rows and then
 * reveals them. OpenSelection offers the skills for one member, SelectCandidate only remembers the
 * tapped id, and Confirm writes it through the team service; confirming or cancelling reloads the
 * rows without another fetch. A non-null _selectedMember marks a choice in progress, and _teamId
 * is 0 while the popup is closed. Loads can outlive a change of team, so the code compares with
 * the current team again after waiting.
 */
using Corvane.ApplicationLayer.Ring;
using Corvane.ApplicationLayer.Team;
using Corvane.Presenter.Ring;
using Corvane.View.Card;
using Corvane.View.Team;

namespace Corvane.Presenter.Team;

/// <summary>
/// The ring-skill popup of the team being edited: its own members with their rings, and the choice of a member's
/// ring skill. The choice changes the team in memory; the team edit sends it with the team.
/// </summary>
public sealed class TeamRingSkillPresenter : IEntryPoint, IDisposable
{
    public const int LoadingDelayMilliseconds = 500;

    /// <summary>More do not fit the popup; the support is never among them.</summary>
    const int ShownMembers = 5;

    /// <summary>
    /// Places are numbered 1 to 6. Without the support place five remain, one for each row of the
    /// popup.
    /// </summary>
    const int Positions = 6;

    readonly DelayedLoadingScopeFactory _loadingScopeFactory;
    readonly TeamRingSkillView _view;
    /// <summary>
    /// Asked again at each check instead of stored, so that a switch to another team during a load
    /// is noticed.
    /// </summary>
    readonly Func<int> _currentTeamId;
    readonly TeamRingSkillOpenRequest _openRequest;
    readonly ITeamEditor _teamEditor;
    readonly TeamRingSkillApplicationService _teamRingSkill;
    readonly IRingSkillQuery _ringSkills;
    readonly RingBondQuery _ringBonds;
    readonly FetchRingBondListUseCase _fetchRingBonds;
    readonly TeamRingSkillImageLoader _imageLoader;
    readonly Gate _gate;
    readonly CompositeDisposable _subscriptions = [];
    /// <summary>
    /// Source of the latest refresh, owned here; null when none has begun or the last was
    /// cancelled.
    /// </summary>
    CancellationTokenSource? _refreshCancellation;
    int _teamId;
    /// <summary>
    /// The member as it was when the choice opened. CanConfirm compares it with the team's present
    /// member.
    /// </summary>
    TeamMemberDto? _selectedMember;
    int _selectedRingSkillId;
    /// <summary>
    /// True only after the candidates of the open choice were built; until then selecting and
    /// confirming do nothing.
    /// </summary>
    bool _candidatesAvailable;
    /// <summary>
    /// Reset by Open and set by a successful fetch. While false, members count as having no ring.
    /// </summary>
    bool _relationsAvailable;

    public TeamRingSkillPresenter(
        TeamRingSkillView view, Func<int> currentTeamId, TeamRingSkillOpenRequest openRequest,
        ITeamEditor teamEditor, TeamRingSkillApplicationService teamRingSkill, IRingSkillQuery ringSkills,
        RingBondQuery ringBonds, FetchRingBondListUseCase fetchRingBonds, TeamRingSkillImageLoader imageLoader,
        Gate gate, DelayedLoadingScopeFactory loadingScopeFactory)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _currentTeamId = currentTeamId ?? throw new ArgumentNullException(nameof(currentTeamId));
        _openRequest = openRequest ?? throw new ArgumentNullException(nameof(openRequest));
        _teamEditor = teamEditor ?? throw new ArgumentNullException(nameof(teamEditor));
        _teamRingSkill = teamRingSkill ?? throw new ArgumentNullException(nameof(teamRingSkill));
        _ringSkills = ringSkills ?? throw new ArgumentNullException(nameof(ringSkills));
        _ringBonds = ringBonds ?? throw new ArgumentNullException(nameof(ringBonds));
        _fetchRingBonds = fetchRingBonds ?? throw new ArgumentNullException(nameof(fetchRingBonds));
        _imageLoader = imageLoader ?? throw new ArgumentNullException(nameof(imageLoader));
        _gate = gate ?? throw new ArgumentNullException(nameof(gate));
        _loadingScopeFactory = loadingScopeFactory ?? throw new ArgumentNullException(nameof(loadingScopeFactory));
    }

    /// <summary>
    /// The first arm wins, so a received ring hides the rarity: (5, true) gives Ring, (5, false)
    /// gives Rarity5, and a rarity outside 1 to 5 without a ring gives Empty.
    /// </summary>
    public static CardDisplayFrame GetMemberFrame(int rarity, bool hasReceivedRing) => (rarity, hasReceivedRing) switch
    {
        (_, true) => CardDisplayFrame.Ring,
        (1 or 2, _) => CardDisplayFrame.Rarity1Or2,
        (3, _) => CardDisplayFrame.Rarity3,
        (4, _) => CardDisplayFrame.Rarity4,
        (5, _) => CardDisplayFrame.Rarity5,
        _ => CardDisplayFrame.Empty,
    };

    public static string GetCommunicationErrorMessage() => RingErrorMessage.GetCommunicationErrorMessage();

    public void Start()
    {
        _view.Close();
        _openRequest.OnRequested.Subscribe(Open).AddTo(_subscriptions);
        // Opening the choice and confirming it share one gate; cancel, close and row taps do not
        // pass through it.
        _view.OnChangeRequested.SubscribeWithGate(_gate, OpenSelection).AddTo(_subscriptions);
        _view.OnCandidateSelected.Subscribe(SelectCandidate).AddTo(_subscriptions);
        _view.OnOkClicked.SubscribeWithGate(_gate, _ => Confirm()).AddTo(_subscriptions);
        _view.OnCancelClicked.Subscribe(_ => CancelSelection()).AddTo(_subscriptions);
        _view.OnCloseClicked.Subscribe(_ => Close()).AddTo(_subscriptions);
        // Disabling the popup ends the session as the close button does, so a running load is
        // cancelled too.
        _view.OnDisabled.Subscribe(_ => Close()).AddTo(_subscriptions);
    }

    public void Dispose()
    {
        CancelRefresh();
        _subscriptions.Dispose();
    }

    /// <summary>
    /// Ignores ids below 1, a popup that is already open and a request for a team other than the
    /// current one.
    /// </summary>
    public void Open(int teamId)
    {
        if (teamId <= 0 || _view.IsOpen || teamId != _currentTeamId())
            return;

        (_selectedMember, _teamId, _relationsAvailable) = (null, teamId, false);
        // Activates the layer before loading. IsOpen is then true, which turns away a second
        // request and lets the load pass its final check.
        _view.PrepareConfirmation();
        // Blanks the rows, so that members of an earlier opening do not appear while this one
        // loads.
        _view.ShowMembers([], null);
        LoadConfirmationAsync(fetchRelations: true, BeginRefresh()).Forget();
    }

    /// <summary>
    /// Looks the member up again and repeats the permission check, because the team may have
    /// changed since the row was bound.
    /// </summary>
    public void OpenSelection(int positionId)
    {
        if (!IsCurrentTeam() || _selectedMember is not null)
            return;

        var member = FindOwnMember(positionId);
        if (member is null || !CanOpenSelection(member))
            return;

        // Also cancels a confirmation load that is still running; its ShowConfirmation would
        // otherwise hide the choice.
        var token = BeginRefresh();
        using var loading = _loadingScopeFactory.Begin(LoadingDelayMilliseconds, token);
        (_selectedMember, _selectedRingSkillId, _candidatesAvailable) = (member, member.RingSkillId, false);
        var errorMessage = "";
        try
        {
            var candidates = BuildCandidates(positionId);
            _candidatesAvailable = true;
            // A skill missing from the list falls back to "not set": with skill 7 set and only 0
            // to 5 listed, row 0 is marked.
            var selected = candidates.Any(candidate => candidate.Id == member.RingSkillId) ? member.RingSkillId : 0;
            _selectedRingSkillId = selected;
            _view.ShowSelection(candidates, selected);
            _view.SetCanConfirm(CanConfirm());
        }
        catch (Exception failure)
        {
            Log.Warning($"[TeamRingSkillPresenter] 指輪スキルの取得に失敗した。{failure}");
            // The choice still opens, but empty and with OK disabled, so that the player can
            // cancel out of it after the message.
            _candidatesAvailable = false;
            _view.ShowSelection([], member.RingSkillId);
            _view.SetCanConfirm(false);
            errorMessage = GetCommunicationErrorMessage();
        }

        if (!token.IsCancellationRequested && IsCurrentTeam() && _view.IsOpen && errorMessage.Length > 0)
            _view.ShowError(errorMessage);
    }

    public void SelectCandidate(int ringSkillId)
    {
        if (_selectedMember is null || !_candidatesAvailable)
            return;

        // Kept in memory only; the team is not touched until Confirm.
        _selectedRingSkillId = ringSkillId;
        _view.SetCanConfirm(CanConfirm());
    }

    public void Confirm()
    {
        if (_selectedMember is not { } member || !_candidatesAvailable)
            return;

        // The team was switched or the popup hidden under the open choice, so the session ends
        // without setting anything.
        if (!IsCurrentTeam() || !_view.IsOpen)
        {
            Close();
            return;
        }

        // Checked again at the press, since the OK state dates from the last tap. If TrySet
        // refuses, the choice stays open with OK disabled until another candidate is tapped.
        if (CanConfirm() && _teamRingSkill.TrySet(_teamId, member.PositionId, _selectedRingSkillId))
        {
            // Cleared before the refresh; while it is set, OpenSelection ignores the change
            // buttons.
            _selectedMember = null;
            RefreshConfirmation();
        }
        else
        {
            _view.SetCanConfirm(false);
        }
    }

    public void CancelSelection()
    {
        _selectedMember = null;
        RefreshConfirmation();
    }

    /// <summary>
    /// Setting _teamId to 0 makes IsCurrentTeam false, so a load that resumes later does not show
    /// the popup again. Calling it when already closed is harmless.
    /// </summary>
    public void Close()
    {
        CancelRefresh();
        _selectedMember = null;
        _teamId = 0;
        _view.Close();
    }

    public void RefreshConfirmation()
    {
        if (IsCurrentTeam())
            LoadConfirmationAsync(fetchRelations: false, BeginRefresh()).Forget();
        else
            Close();
    }

    /// <summary>
    /// The lower bound keeps a closed popup, with _teamId 0, from matching a current team id of 0.
    /// </summary>
    public bool IsCurrentTeam() => _teamId >= 1 && _currentTeamId() == _teamId;

    /// <summary>
    /// Only one refresh lives at a time: the previous one is cancelled first. The link to
    /// DestroyToken ends the new one when the view goes away as well.
    /// </summary>
    public CancellationToken BeginRefresh()
    {
        CancelRefresh();
        _refreshCancellation = CancellationTokenSource.CreateLinkedTokenSource(_view.DestroyToken);
        return _refreshCancellation.Token;
    }

    /// <summary>
    /// Setting the field to null allows repeated calls; Cancel on a disposed source would throw.
    /// </summary>
    public void CancelRefresh()
    {
        if (_refreshCancellation is null)
            return;

        _refreshCancellation.Cancel();
        _refreshCancellation.Dispose();
        _refreshCancellation = null;
    }

    /// <summary>
    /// Fills the rows, waits for the pictures, then reveals the confirmation. A failure does not
    /// stop the reveal; its message is shown on top afterwards.
    /// </summary>
    public async Task LoadConfirmationAsync(bool fetchRelations, CancellationToken ct)
    {
        using var loading = _loadingScopeFactory.Begin(LoadingDelayMilliseconds, ct);
        var errorMessage = "";
        try
        {
            if (fetchRelations)
                errorMessage = await FetchRingRelationsAsync(ct);
            // A failed fetch only leaves a message, and the rows are then built without rings. The
            // token is checked because it may have been cancelled meanwhile.
            ct.ThrowIfCancellationRequested();
            if (!IsCurrentTeam())
            {
                Close();
                return;
            }

            var members = _teamEditor.FindMembers(_teamId).Where(member => member.IsOwnMember).Take(ShownMembers)
                .ToList();
            // Must come after the fetch, because both the frame and the change permission depend
            // on the ring relations.
            var rows = members.Select(member => new TeamRingSkillMemberViewData(
                member, GetSkillName(member.RingSkillId), CanOpenSelection(member),
                GetMemberFrame(member.Rarity, HasActiveReceivedRing(member)))).ToList();
            var support = _teamEditor.GetSupportPosition(_teamId);
            // With the support at 6 and own members at 1, 2 and 4, this gives 3 and 5; three
            // members and two empty places fill the five rows.
            var empty = Enumerable.Range(1, Positions)
                .Where(position => position != support && members.All(member => member.PositionId != position))
                .ToList();
            // Does nothing while the choice is still shown; the choice then stays up until
            // ShowConfirmation replaces it.
            _view.PrepareConfirmation();
            _view.ShowMembers(rows, empty);
            // ShowMembers has to run before this, as the pictures are assigned to rows by their
            // PositionId.
            await Task.WhenAll(LoadMemberImagesAsync(members, ct), _view.EnsureMemberImagesLoadedAsync(ct));
            ct.ThrowIfCancellationRequested();
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
            // A newer refresh or Close now controls the view, so it is left alone. A cancellation
            // that did not come from ct goes to the next catch, and the confirmation is still
            // shown.
            return;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception failure)
        {
            Log.Warning($"[TeamRingSkillPresenter] 確認画面の表示に失敗した。{failure}");
            errorMessage = GetCommunicationErrorMessage();
        }

        await loading.CompleteAsync(ct);
        // The waits above leave time for the popup to close or the team to change.
        if (!IsCurrentTeam() || !_view.IsOpen)
            return;

        _view.ShowConfirmation();
        if (errorMessage.Length > 0)
            _view.ShowError(errorMessage);
    }

    /// <summary>
    /// Returns an empty string on success and the message to show on failure. Cancellation is
    /// thrown on to the caller.
    /// </summary>
    public async Task<string> FetchRingRelationsAsync(CancellationToken ct)
    {
        try
        {
            await _fetchRingBonds.ExecuteAsync(ct);
            ct.ThrowIfCancellationRequested();
            _relationsAvailable = true;
            return "";
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // A failure that arrives together with cancellation is reported as cancellation,
            // without a warning or a message.
            ct.ThrowIfCancellationRequested();
            Log.Warning($"[TeamRingSkillPresenter] 指輪関係の取得に失敗した。{failure}");
            return GetCommunicationErrorMessage();
        }
    }

    /// <summary>
    /// Loads member by member, in order, so each row gets its pictures as soon as they are ready.
    /// Without an active ring the loader receives giver card 0 and a null design.
    /// </summary>
    public async Task LoadMemberImagesAsync(IReadOnlyList<TeamMemberDto> members, CancellationToken ct)
    {
        foreach (var member in members)
        {
            var bond = ActiveReceivedRing(member);
            var images = await _imageLoader.LoadAsync(member, bond?.GiverCardId ?? 0, bond?.RingDesignId, ct);
            ct.ThrowIfCancellationRequested();
            if (!IsCurrentTeam())
            {
                // Close cancels the refresh that ct belongs to, so the caller stops at its next
                // check of the token.
                Close();
                return;
            }

            _view.SetMemberImages(member.PositionId, images.Illustration, images.GiverIcon, images.Design,
                images.Element, images.Weapon, images.Layout);
        }
    }

    /// <summary>A member without a ring may open the choice only to take off a ring skill that is still set.</summary>
    public bool CanOpenSelection(TeamMemberDto? member) => member switch
    {
        null => false,
        _ when HasActiveReceivedRing(member) => _teamRingSkill.CanSet(_teamId, member.PositionId, 0),
        { RingSkillId: not 0 } => _teamRingSkill.CanSet(_teamId, member.PositionId, 0),
        _ => false,
    };

    /// <summary>
    /// Puts id 0, "not set", before the skills, so two skills give three rows. Skills that cannot
    /// be set are listed too, but disabled. An empty skill list throws, which OpenSelection turns
    /// into the error message.
    /// </summary>
    public IReadOnlyList<TeamRingSkillCandidateViewData> BuildCandidates(int positionId)
    {
        var skills = _ringSkills.FindAll();
        if (skills.Count == 0)
            throw new InvalidOperationException("指輪スキルを取得できなかった。");

        return
        [
            new(0, LocalizeManager.GetLocalizeGameText(GameTextNumber.NOT_SET), "",
                _teamRingSkill.CanSet(_teamId, positionId, 0)),
            .. skills.Select(skill => new TeamRingSkillCandidateViewData(skill.Id, SkillNumber(skill.DisplayNumber),
                skill.Description, _teamRingSkill.CanSet(_teamId, positionId, skill.Id))),
        ];
    }

    /// <summary>Also false when the member has moved, been replaced or changed since the choice was opened.</summary>
    public bool CanConfirm()
    {
        if (_selectedMember is not { } chosen || !_candidatesAvailable || !IsCurrentTeam())
            return false;

        // Place, ownership, card, character and skill must all still match. If the choice opened
        // with skill 3 and the place now has 5, the result is false even when the new skill could
        // be set.
        return FindMember(chosen.PositionId) is { IsOwnMember: true } now
            && (now.CardId, now.CharacterId, now.RingSkillId) == (chosen.CardId, chosen.CharacterId, chosen.RingSkillId)
            && _teamRingSkill.CanSet(_teamId, now.PositionId, _selectedRingSkillId);
    }

    /// <summary>
    /// Id 0 gives the "not set" text; an unknown id or a display number below 1 gives an empty
    /// name.
    /// </summary>
    public string GetSkillName(int ringSkillId)
    {
        if (ringSkillId == 0)
            return LocalizeManager.GetLocalizeGameText(GameTextNumber.NOT_SET);

        return _ringSkills.FindById(ringSkillId) is { DisplayNumber: >= 1 } skill
            ? SkillNumber(skill.DisplayNumber)
            : "";
    }

    /// <summary>
    /// Puts the number into the localized text with a plain replace: for 3, "{0}" becomes "3"
    /// whatever the culture of the device.
    /// </summary>
    static string SkillNumber(int displayNumber) =>
        LocalizeManager.GetLocalizeGameText(GameTextNumber.RING_SKILL_NUMBER)
            .Replace("{0}", displayNumber.ToString(System.Globalization.CultureInfo.InvariantCulture));

    TeamMemberDto? FindMember(int positionId) =>
        _teamEditor.FindMembers(_teamId).FirstOrDefault(member => member.PositionId == positionId);

    TeamMemberDto? FindOwnMember(int positionId) =>
        _teamEditor.FindMembers(_teamId)
            .FirstOrDefault(member => member.PositionId == positionId && member.IsOwnMember);

    bool HasActiveReceivedRing(TeamMemberDto member) => ActiveReceivedRing(member) is not null;

    /// <summary>
    /// Null when the relations were not fetched, no bond exists for the character or the bond is
    /// inactive; callers treat these cases alike.
    /// </summary>
    RingBondDto? ActiveReceivedRing(TeamMemberDto member) =>
        _relationsAvailable && _ringBonds.FindByReceiverCharacterId(member.CharacterId) is { IsActive: true } bond
            ? bond
            : null;
}

using Corvane.Team;
using Corvane.View.Team;

namespace Corvane.Presenter.Team;

/// <summary>Carries a request for a team's ring-skill popup, by serial id, from the button to the popup.</summary>
public sealed class TeamRingSkillOpenRequest : IDisposable
{
    readonly Subject<int> _requests = new();

    public Observable<int> OnRequested => _requests;

    public void Request(int teamId) => _requests.OnNext(teamId);

    public void Dispose() => _requests.Dispose();
}

/// <summary>The button shows only for a team of the player's own: a quest's fixed team has no ring skills.</summary>
public sealed class TeamRingSkillButtonPresenter : IEntryPoint, IDisposable
{
    readonly TeamRingSkillButtonView _view;
    readonly AttackTeamEditManager _teamEdit;
    readonly TeamRingSkillOpenRequest _openRequest;
    readonly Gate _gate;
    readonly CompositeDisposable _subscriptions = [];

    public TeamRingSkillButtonPresenter(
        TeamRingSkillButtonView view, AttackTeamEditManager teamEdit, TeamRingSkillOpenRequest openRequest, Gate gate)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _teamEdit = teamEdit ?? throw new ArgumentNullException(nameof(teamEdit));
        _openRequest = openRequest ?? throw new ArgumentNullException(nameof(openRequest));
        _gate = gate ?? throw new ArgumentNullException(nameof(gate));
    }

    public void Start()
    {
        _view.SetVisible(EditedTeamId > 0);
        _teamEdit.OnTeamChanged.Subscribe(teamId => _view.SetVisible(teamId > 0)).AddTo(_subscriptions);
        _view.OnClick.SubscribeWithGate(_gate, _ => HandleClick()).AddTo(_subscriptions);
    }

    public void HandleClick()
    {
        if (EditedTeamId > 0)
            _openRequest.Request(EditedTeamId);
    }

    public void Dispose() => _subscriptions.Dispose();

    // The window sets its team only once it is shown.
    int EditedTeamId => _teamEdit.TargetTeam?.teamSerialId ?? 0;
}

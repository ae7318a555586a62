using Corvane.Data.Battle;
using Corvane.MasterData;
using Corvane.Team.BoostStall;
using Corvane.Team.Card;

namespace Corvane.Team;

/// <summary>
/// What the team screen before a quest and the one in the menu share. Both edit the stored team in place; the server
/// hears of it at the next save.
/// </summary>
public abstract partial class TeamEditScreen : Component
{
    readonly Subject<int> teamChanged = new();
    bool first_passed;

    /// <summary>0 for none.</summary>
    public int questId { get; set; }

    /// <summary>The members that the quest fixes; null for a team of the player's own.</summary>
    public QuestTeamLimit? TeamLimit { get; set; }

    public User_Team? SystemTeam { get; private set; }

    public User_Team TargetTeam
    {
        get;
        set
        {
            field = value;
            teamChanged.OnNext(value.teamSerialId);
        }
    } = null!;

    /// <summary>The serial id, at every assignment of <see cref="TargetTeam"/>.</summary>
    public Observable<int> OnTeamChanged => teamChanged;

    /// <summary>A copy of the team as it was last drawn; null has it drawn again.</summary>
    public User_Team? ViewTargetTeam { get; protected set; }

    public User_SupportPlayer? supportPlayer { get; set; }

    public SupportCard? supportCard { get; set; }

    public SupportCommunity? supportCommunity { get; set; }

    public Label teamTitleText { get; set; } = null!;

    public SceneObject NoticeText { get; set; } = null!;

    /// <summary>The controls that lead to other teams, of no use when the quest fixes the members.</summary>
    public List<SceneObject> teamControls { get; } = [];

    public Button btnOK { get; set; } = null!;

    public SceneObject tutorialPointer { get; set; } = null!;

    public Button teamBreak { get; set; } = null!;

    public Button eventBonusButton { get; set; } = null!;

    public Button teamBonusButton { get; set; } = null!;

    public TeamBonusIcons targetIcons { get; set; } = null!;

    public BoostItemWindowInfo boostItemWindowInfo { get; set; } = null!;

    public FormationBuffWindowInfo formationBuffWindowInfo { get; set; } = null!;

    protected abstract MemberBoard Board { get; }

    protected abstract bool HasOkCallback { get; }

    protected abstract TargetLayer LoadLayer { get; }

    protected Master_Quest? Quest => questId == 0 ? null : Master_Quest.Get(questId);

    protected Window window => Get<Window>()!;

    public void Reload()
    {
        Owner.SetActive(false);
        Owner.SetActive(true);
    }

    public void ShowPopup(string message) =>
        PopupWindowManager.CreateWindow().AddMessage(message).AddButton(Texts.Close, isBackButton: true).Show();

    public void OnClickTeamBonus() => Attach(BonusLayout.TeamBonus()).Open(TargetTeam, questId, supportCard);

    public void OnClickEventBonus() =>
        Attach(BonusLayout.EventBonus()).Open(TeamForEventBonus(), questId, supportPlayer, supportCommunity);

    protected virtual User_Team TeamForEventBonus() => TargetTeam;

    /// <summary>Settles which team is edited, and which controls that and the quest call for.</summary>
    protected void SetUp()
    {
        DataManager.Instance.ReloadTeamCardData();
        eventBonusButton.Owner.SetActive(Master_Event.FindInTermEventList().Count > 0);
        teamBonusButton.Owner.SetActive(Quest is { TeamEffectId: not Master_TeamEffect.NONE });
        var title = HasOkCallback ? TeamTexts.PreQuestTitle : TeamTexts.EditTeam;
        LocalizeManager.SetText(teamTitleText, TeamLimit is null ? title : TeamTexts.FixedTeam);
        if (TeamLimit is not null)
        {
            HideTeamControls();
            teamBreak.Interactable = false;
            NoticeText.SetActive(true);
            TargetTeam = SystemTeam ??= new User_Team(TeamLimit, Quest?.isSupportOK ?? false);
        }

        TargetTeam ??= DataManager.Instance.getCurrentUser_Team();
    }

    protected void HideTeamControls() => teamControls.ForEach(control => control.SetActive(false));

    protected override void OnEnable()
    {
        using var _ = FrontCanvasManager.Instance.Bracket();
        StartRoutine(AutoLoad());
        if (selectingPosition > 0)
            ChangeMember(TargetTeam.teamSerialId, selectingPosition);
    }

    protected override void OnStart()
    {
        Board.onSelectMember.Add(tap => ChangeMember(tap.TeamId, tap.PositionId));
        Board.OnDragAndDropMember.Add(move => OnDragAndDropMember(move.Dragged, move.Dropped));
        Board.onSelectMemberInfo.Add(tap => ShowMemberInfo(tap.TeamId, tap.PositionId));
    }

    protected override void OnDestroy() => teamChanged.OnCompleted();

    protected virtual void Draw()
    {
        TargetTeam.SetCard(TargetTeam.supportPosition, supportCard);
        ViewTargetTeam = TargetTeam.Copy();
        Board.support = supportPlayer;
        Board.SetTeam(TargetTeam);
        btnOK.Owner.SetActive(HasOkCallback);

        // The two item panels share a place, and a boost comes first.
        boostItemWindowInfo.SetEnable(Quest is { isBoostEnable: true });
        formationBuffWindowInfo.SetEnable(Quest is { isBoostEnable: false, isFormationEnable: true });
        if (Quest is { } quest && teamBonusButton.Owner.ActiveSelf)
            targetIcons.Show(quest, TargetTeam, supportCard);
        TeamTutorial.Point(tutorialPointer, NextTutorialTap());
        if (!TeamTutorial.IsRunning)
            return;

        teamBreak.Interactable = false;
        GuideTutorial();
    }

    IEnumerator AutoLoad()
    {
        while (true)
            yield return TargetTeam.IsEqual(ViewTargetTeam) ? null : Redraw();
    }

    IEnumerator Redraw()
    {
        using var _ = first_passed ? FrontCanvasManager.Instance.Bracket(LoadLayer, cutIn: true) : LoadingTips.Show();
        Draw();
        yield return null;
        yield return Wait.Until(Board.Get<LoadChecker>()!.IsLoadCompleted);
        first_passed = true;
    }

    T Attach<T>(T dialog) where T : Component
    {
        dialog.Owner.SetParent(Owner);
        return dialog;
    }
}

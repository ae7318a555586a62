using Corvane.ApplicationLayer.Ring;
using Corvane.Battle.Log;
using Corvane.Data.Battle;
using Corvane.MasterData;
using Corvane.Model;
using static Corvane.BattleInfo;

namespace Corvane.Battle;

/// <summary>
/// Runs one quest's battle as a machine of phases. Each phase is a routine that hands over by leaving the next phase
/// pending; buttons and wave events may do the same, and the last one to do so wins.
/// </summary>
public partial class BattleManager : Component, IBattleManager
{
    public const int TEXTID_RESISTED_BUFF_REMOVE = 1882;
    public const int TEXTID_RESISTED_DEBUFF_REMOVE = 1883;

    static BattleManager? _Instance;

    readonly ReactiveProperty<EventStatus> _eventState = new(EventStatus.Default);
    readonly BattleJudge battleJudge = new();

    ProcessPhase battlePhase;
    ProcessPhase? nextPhase;
    BattleActionLog battleLog = null!;

    /// <summary>What the player's input is busy with. It is the one lock between drag, auto move and popups.</summary>
    public enum EventStatus
    {
        Default,
        OnDragCharacter,
        OnShowingCharacterStatus,
        OnShowingInfomation,
    }

    /// <summary>The battle scene's controller, or null outside that scene.</summary>
    public static BattleManager? Current => _Instance is { IsAlive: true }
        ? _Instance
        : _Instance = Scenes.FindComponent<BattleManager>(includeInactive: true);

    public static BattleManager Instance => Current ?? throw new InvalidOperationException("No battle is running.");

    public BattleInfo battleInfo { get; set; } = new();

    public IRingSkillQuery? RingSkills { get; set; }

    public IRingEffectQuery? RingEffects { get; set; }

    public UserQuestDataManager UserQuestData { get; set; } = null!;

    public CardEquipOwnershipSnapshot CardEquipSnapshot { get; set; } = null!;

    public ReadOnlyReactiveProperty<EventStatus> EventState => _eventState;

    public EventStatus CurrentEventState => _eventState.Value;

    /// <summary>The wave began with the enemies' half-turn, and the player has not had one since.</summary>
    internal bool StartsWithEnemyTurn { get; set; }

    static PieceManager Board => PieceManager.Instance;

    static CharacterManager Units => CharacterManager.Instance;

    static IEnumerable<Character> Team => Units.GetTeamCharacterList();

    static IEnumerable<Character> Enemies => Units.GetEnemyCharacterList();

    static DataManager Store => DataManager.Instance;

    int QuestId => battleInfo.questInfo.questId;

    Master_Quest Quest => Master_Quest.Get(QuestId);

    Phase Wave => battleInfo.questInfo.GetPhase(battleInfo.nowWave)
        ?? throw new InvalidOperationException($"Quest {QuestId} has no wave {battleInfo.nowWave}.");

    [Inject]
    public void Inject(
        UserQuestDataManager userQuestDataManager,
        CardEquipOwnershipSnapshot cardEquipSnapshot,
        IRingSkillQuery ringSkills,
        IRingEffectQuery ringEffects)
    {
        UserQuestData = userQuestDataManager;
        CardEquipSnapshot = cardEquipSnapshot;
        RingSkills = ringSkills;
        RingEffects = ringEffects;
    }

    public BattleActionLog BattleLog() => battleLog;

    public ProcessPhase getCurrentPhase() => battlePhase;

    public void setNextPhase(ProcessPhase phase) => nextPhase = phase;

    public bool IsContinueProcessing() => nextPhase == ProcessPhase.Continue;

    /// <summary>Refuses to go from one busy state straight to another.</summary>
    public bool SetEventStatus(EventStatus state)
    {
        if (state != EventStatus.Default && CurrentEventState != EventStatus.Default && state != CurrentEventState)
            return false;

        _eventState.Value = state;
        return true;
    }

    /// <summary>Popups open only while the battle waits for the player to pick up a unit.</summary>
    public bool CanOpenPopup() =>
        battlePhase == ProcessPhase.MyMove && nextPhase is null && Board.isEnableMove && !Board.isPlayerMoving;

    public List<Drop> GetDropedList() => battleInfo.dropedList;

    public IEnumerator PhaseManager()
    {
        while (battlePhase != ProcessPhase.Exit)
            yield return RunPhase();
        yield return RunPhase();
    }

    /// <summary>Runs the current phase and moves on to the pending one. A phase that leaves none runs again.</summary>
    internal IEnumerator RunPhase()
    {
        _setGameSpeed(battlePhase is not (ProcessPhase.Lose or ProcessPhase.GameOver or ProcessPhase.Exit));
        yield return RoutineOf(battlePhase);
        (battlePhase, nextPhase) = (nextPhase ?? battlePhase, null);
    }

    protected override void OnStart() => StartRoutine(PhaseManager());

    protected override void OnFrame()
    {
        UpdateMoveArea();
        if (Board.dragFinishTrig)
            EndTimedOutDrag();
    }

    protected override void OnDestroy()
    {
        _setGameSpeed(false);
        battleJudge.Dispose();
        _eventState.Dispose();
    }

    IEnumerator? RoutineOf(ProcessPhase phase) => phase switch
    {
        ProcessPhase.Init => Phase_Init(),
        ProcessPhase.Load => Phase_Load(),
        ProcessPhase.WaveSetup => Phase_WaveSetup(),
        ProcessPhase.BossAppearEffect => Phase_BossAppearEffect(),
        ProcessPhase.StartsWithEnemyTurnEffect => Phase_StartsWithEnemyTurnEffect(),
        ProcessPhase.SkillOnAppearance => Phase_SkillOnAppearance(),
        ProcessPhase.MySetup => Phase_MySetup(),
        ProcessPhase.MyMove => Phase_MyMove(),
        ProcessPhase.MyAttack => Phase_MyAttack(),
        ProcessPhase.EnemySetup => Phase_EnemySetup(),
        ProcessPhase.EnemyMove => Phase_EnemyMove(),
        ProcessPhase.EnemyAttack => Phase_EnemyAttack(),
        ProcessPhase.TurnEnd => Phase_TurnEnd(),
        ProcessPhase.TurnEndAfterWaveWin => Phase_TurnEndAfterWaveWin(),
        ProcessPhase.WaveWin => Phase_WaveWin(),
        ProcessPhase.NextWave => Phase_NextWave(),
        ProcessPhase.Win => Phase_Win(),
        ProcessPhase.Lose => Phase_Lose(),
        ProcessPhase.Continue => Phase_Continue(),
        ProcessPhase.GameOver => Phase_GameOver(),
        ProcessPhase.Exit => Phase_Exit(),
        _ => null,
    };
}

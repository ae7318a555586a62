/*
 * Tests the automatic player: its stored switch, the reach it plans with, and the move it makes in
 * place of the user's. BeginAutoMove brings the battle to the player's move, connects the deciding
 * and moving services to the real board, and starts the phase as a routine. The tests then step
 * frames and look at cells, phase and control.
 */
using Corvane.ApplicationLayer.Battle.Auto;
using Corvane.ApplicationLayer.Battle.Auto.Ports;
using Corvane.Battle;
using Corvane.Domain.Battle.Auto;
using Corvane.Domain.Primitives;
using Corvane.Infrastructure.Battle.Auto;
using Corvane.Infrastructure.Battle.Auto.Adapters;
using R3;
using static Corvane.BattleInfo;

namespace Corvane.Tests.Battles;

public class AutoBattleTests : BattleRig
{
    const string Setting = "battle.auto.enabled";

    /// <summary>
    /// The text 1 and any casing of true mean on; other values tried here mean off. Setting the
    /// state it already has reports nothing, so the list holds just the second call, and the
    /// setting is written back as True or False.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("TRUE", true)]
    [InlineData("0", false)]
    [InlineData("yes", false)]
    public void TheSwitchReadsItsSettingAndReportsOnlyChanges(string stored, bool isOn)
    {
        ConfigModule.set(Setting, stored);
        using var state = new AutoBattleStateRepository();
        using var changes = state.OnChanged.ToLiveList();

        state.SetEnabled(isOn);
        state.SetEnabled(!isOn);

        Assert.Equal([!isOn], changes);
        Assert.Equal(isOn ? "False" : "True", ConfigModule.get(Setting, null));
    }

    /// <summary>
    /// Below 100 CP the charge skill isn't ready, so the normal reach of 3 cells counts. At 100 the
    /// plan uses the charge skill's single cell.
    /// </summary>
    [Theory]
    [InlineData(99, 3)]
    [InlineData(100, 1)]
    public void AChargedUnitIsPlannedWithItsChargeSkillsReach(int cp, int cellsReached)
    {
        Duel(card: 3);
        Hero.SetCp(cp);
        Hero.SetReadyChargeSkill();

        var unit = BattleUnitSnapshotBuilder.Create(Hero, Board);

        Assert.Equal(cellsReached, unit.GetForwardAttackOffsets(new IntVector2(0, 0)).Count);
        Assert.True(unit.IsAttackCapable);
    }

    [Fact]
    public void AnAutoMoveWaitsForAPopupAndSwapsAsADragDoes()
    {
        // Only the wide swing of the second member reaches an enemy from the corner.
        Start([Member(0, 2), Member(1, 2, card: 3)], [Enemy(1, 3)]);
        BeginAutoMove(new BattleActorResolver(), BattleManager.EventStatus.OnShowingCharacterStatus);
        Step(120);
        Assert.Equal("0,2 1,2", Cells(Team));

        // Closing the popup lets the waiting routine go on without being started again.
        Fight.SetEventStatus(BattleManager.EventStatus.Default);
        StepUntil(() => Fight.getCurrentPhase() == ProcessPhase.MyAttack);

        Assert.Equal("1,2 0,2", Cells(Team));
        Assert.All(Team, unit => Assert.True(unit.IsMoved));
    }

    [Fact]
    public void AFailedAutoMoveHandsTheTurnBack()
    {
        Duel();
        BeginAutoMove(new LostActor());
        Step(120);

        // The failure is recorded as one exception, while the phase stays at MyMove and dragging
        // is enabled again, so the player can still act.
        Assert.Contains("Character not found for handle -1", Assert.Single(TakeExceptions()));
        Assert.Equal(ProcessPhase.MyMove, Fight.getCurrentPhase());
        Assert.True(Board.isEnableMove);
    }

    [Fact]
    public void TheTutorialsMovesAreLeftToThePlayer()
    {
        // The quest is chosen before the battle starts. The automatic switch is on here as well,
        // so it is the tutorial that keeps the unit in place.
        Quest(id: CSDEF.QUESTID_TUTORIAL_1_1);
        Duel();
        BeginAutoMove(new BattleActorResolver());
        Step(120);

        Assert.True(Board.isEnableMove);
        Assert.False(Hero.IsMoved);
    }

    void BeginAutoMove(IBattleActorResolver actors, BattleManager.EventStatus status = default)
    {
        RunUntil(ProcessPhase.MyMove);
        var (units, state) = (CharacterManager.Instance, new AutoBattleStateRepository());
        var resolver = new BattleActorHandleToCharacterResolver(units);
        var decider = Deciders.AsInBattle();
        state.SetEnabled(true);
        Fight.InjectAutoBattle(
            state,
            new AutoBattleMoveDecisionService(new BattleBoardSnapshotProvider(units, Board), decider),
            new AutoBattleMoveExecutor(
                actors, new BattleBoardMover(Board, units, resolver),
                new AutoBattleMoveIntegrationPort(Board, units, resolver)));
        // Set before the routine starts, so that a popup is already open at its first frame.
        Fight.SetEventStatus(status);
        // Only started here: the phase advances as the test steps frames, which allows a look at
        // it halfway.
        Store.StartRoutine(Fight.RunPhase());
    }

    /// <summary>
    /// Gives a handle that matches no unit, which makes the later lookup throw.
    /// </summary>
    sealed class LostActor : IBattleActorResolver
    {
        public BattleActorHandle Resolve(IBattleUnit unit) => new(-1);
    }
}

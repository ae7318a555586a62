using static Corvane.BattleInfo;

namespace Corvane.Battle;

// What the two half-turns share, and the turn's end.
public partial class BattleManager
{
    bool _isTurnEndProcessed;

    /// <summary>Fires one timing's skills of a whole side, unit after unit.</summary>
    public IEnumerator ActivateSkill(
        int activeTiming, Piece? targetPiece, bool isEnemy, ActivateSkillParameter? asParam) =>
        InTurn(Units.GetSide(isEnemy).OnField(), unit => unit.ActivateSkill(activeTiming, targetPiece, asParam));

    public IEnumerator ChargeCheck()
    {
        foreach (var unit in Units.characterList.Fighting())
            unit.SetReadyChargeSkill();
        yield return null;
    }

    public static void InitializeMoveFlag() => Units.characterList.ForEach(unit => unit.IsMoved = false);

    /// <summary>Statuses count down when their owner's half-turn begins, not at the turn end, where they act.</summary>
    public static void StatusTurnMinusOne(IEnumerable<Character> units)
    {
        foreach (var unit in units.OnField())
            unit.DecreaseAllStatusTurn();
    }

    public IEnumerator Phase_TurnEnd()
    {
        SaveProgress();
        yield return StatusChangeAtTurnEnd();
        yield return RunEffectHooks(Team.Concat(Enemies).OnField(), (script, piece) => script.OnTurnEnd(this, piece));

        battleInfo.elapsedTurn++;
        yield return BattleJudge();
        if (nextPhase is null)
        {
            battleInfo.totalize.summaryElapsedTurn++;
            nextPhase = ProcessPhase.MySetup;
        }

        _isTurnEndProcessed = true;
        yield return null;
    }

    public IEnumerator Phase_TurnEndAfterWaveWin()
    {
        yield return StatusChangeAtTurnEnd();
        yield return RunEffectHooks(Team.Fighting(), (script, piece) => script.OnTurnEnd(this, piece));
        yield return Wait.Seconds(0.5);

        nextPhase = IsLastWave ? ProcessPhase.Win : ProcessPhase.NextWave;
        _isTurnEndProcessed = true;
        yield return null;
    }

    public IEnumerator StatusChangeAtTurnEnd()
    {
        yield return InTurn(Team.Concat(Enemies).OnField(), unit => unit.doBuffEffectable());
        yield return ExecKnockback();
    }

    /// <summary>Runs a routine for each unit, every one to its end before the next unit is looked at.</summary>
    static IEnumerator InTurn(IEnumerable<Character> units, Func<Character, IEnumerator> routine) =>
        units.Select(routine).GetEnumerator();

    static IEnumerator RunEffectHooks(IEnumerable<Character> units, Func<EffectBase, Piece, IEnumerator> hook) =>
        InTurn(units, unit => unit.RunEffectHooks(hook));

    /// <summary>
    /// A unit's attack: its charge skill if that is ready, and a second, normal one under double attack.
    /// </summary>
    static IEnumerator Attack(Character unit)
    {
        if (!unit.IsAttackEnable())
            yield break;

        var usesChargeSkill = unit.IsReadyChargeSkill() && unit.CsPossible();
        if (unit.IsReadyChargeSkill() && !usesChargeSkill)
            unit.UpdateIcon();
        yield return usesChargeSkill ? unit.AttackByCharge() : unit.AttackByNormal();

        if (unit.GetStatusFlag(CSDEF.SKILL_DOUBLEATTACK_ID))
        {
            unit.LockChargeSkill();
            unit.SetReadyChargeSkill();
            yield return unit.AttackByNormal();
            unit.UnLockChargeSkill();
        }

        unit.SetReadyChargeSkill();
    }

    /// <summary>
    /// Fires the skills that follow a move, or the lack of one, and remembers whether any unit had such.
    /// </summary>
    sealed class MoveSkills
    {
        public bool AnyFired { get; private set; }

        public IEnumerator Fire(int timing, params IEnumerable<Character> units)
        {
            foreach (var unit in units.Where(unit => unit.HasSkill(timing)))
            {
                AnyFired = true;
                yield return unit.ActivateSkill(timing);
            }
        }
    }

    void UpdateLog() => battleLog.Update(this, isCreatePhaseAndTurn: true);

    /// <summary>Ends a phase of a half-turn. A verdict or a give-up that is already pending comes first.</summary>
    IEnumerator HandOver(ProcessPhase phase)
    {
        nextPhase ??= phase;
        UpdateLog();
        yield return null;
    }
}

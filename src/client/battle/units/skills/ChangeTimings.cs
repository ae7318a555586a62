namespace Corvane.Battle;

/// <summary>Raises the timings that follow a change of HP or CP, on a piece or on a whole unit.</summary>
static class ChangeTimings
{
    public delegate IEnumerator Activation(int timing, Piece? target, ActivateSkillParameter? asParam);

    public static IEnumerator RaiseForHp(Activation activate, int before, int after)
    {
        var timing = after < before ? CSDEF.TIMING_AFTER_HP_DECREASE : CSDEF.TIMING_AFTER_HP_RECOVERY;
        if (after != before)
            yield return activate(timing, null, new ActivateSkillParameter().SetPrevHP(before).SetHP(after));
    }

    public static IEnumerator RaiseForCp(Activation activate, int before, int after)
    {
        var timing = after < before ? CSDEF.TIMING_AFTER_CP_DECREASE : CSDEF.TIMING_AFTER_CP_INCREASE;
        if (after != before)
            yield return activate(timing, null, new ActivateSkillParameter().SetPrevCP(before).SetCP(after));
    }
}

namespace Corvane.Battle;

/// <summary>Finds the status that turns an attack on the unit into a heal. Nothing disables that reversal.</summary>
public class DamageReversalJudge(IEnumerable<Buff> allBuffs) : IReversible<Buff>
{
    public Buff? CauseOfReversal { get; } = allBuffs.FirstOrDefault(buff => buff.GetMasterStatus().IsDamageReversed);

    public bool IsReversed => CauseOfReversal is not null;
}

using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>An amount of HP, never negative, and the status that turns it into its opposite, if one does.</summary>
public abstract class HPCalculator : ICalculator<int>, IReversible<Buff>
{
    public int Result { get; protected set; }

    public Buff? CauseOfReversal { get; protected set; }

    public bool IsReversed => CauseOfReversal is not null;

    /// <summary>Rounds up in double precision, so the error of a single-precision factor can add a point.</summary>
    protected static int Round(int amount, float factor, int addition) =>
        (int)Math.Clamp(Math.Ceiling(amount * (double)factor + addition), 0, CSDEF.HP_CHANGE_UPPER_LIMIT);

    /// <summary>The amount after every status has had its say; an amount below 1 stays 0.</summary>
    protected static int Modify(
        int amount, IEnumerable<Buff> buffs, Func<Master_Status, int, float> factorOf,
        Func<Master_Status, int, int> additionOf)
    {
        var factor = 1f;
        var addition = 0;
        foreach (var buff in buffs)
        {
            factor *= factorOf(buff.GetMasterStatus(), buff.lv);
            addition += additionOf(buff.GetMasterStatus(), buff.lv);
        }

        return amount < 1 ? 0 : Round(amount, factor, addition);
    }

    protected static Buff? FirstWith(IEnumerable<Buff> buffs, Func<Master_Status, bool> flag) =>
        buffs.FirstOrDefault(buff => flag(buff.GetMasterStatus()));

    protected static int Saturate(long amount) => (int)Math.Clamp(amount, 0, int.MaxValue);
}

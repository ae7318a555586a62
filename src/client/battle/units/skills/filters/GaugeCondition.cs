namespace Corvane.Battle.Skill.Filter;

/// <summary>Up to three tests of how full a gauge is, in percent. A bound below 0 is not set.</summary>
readonly record struct GaugeCondition(int Less, int Greater, int Equal, bool CombinedByOr)
{
    public bool Holds(int value, int max)
    {
        if (Less < 0 && Greater < 0 && Equal < 0)
            return true;

        var scaled = value * 100L;
        var less = Less < 0 ? !CombinedByOr : scaled < (long)Less * max;
        var greater = Greater < 0 ? !CombinedByOr : scaled > (long)Greater * max;
        var equal = Equal < 0 ? !CombinedByOr : scaled == (long)Equal * max;
        return CombinedByOr ? less || greater || equal : less && greater && equal;
    }
}

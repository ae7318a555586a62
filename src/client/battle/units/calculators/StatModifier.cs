namespace Corvane.Battle;

/// <summary>
/// What effect scripts do to a stat: an addition before the rate, the rate, and an addition after it.
/// </summary>
/// <remarks>
/// All of it is single precision and folded in list order; the last digit of a result depends on both.
/// </remarks>
public readonly record struct StatModifier(float AddBase, float Rate, float Boost)
{
    public static readonly StatModifier None = new(0, 1, 0);

    public StatModifier With(float addBase, float rate, float boost) =>
        new(AddBase + addBase, Rate * rate, Boost + boost);

    /// <summary>Never below 1. The unit's HP multiplier, in percent, comes last.</summary>
    public int MaxHp(int baseHp, int hpMultiplier)
    {
        var boosted = (long)Math.Clamp(Math.Ceiling((baseHp + (double)AddBase) * Rate + Boost), 0, int.MaxValue);
        return (int)Math.Clamp(boosted * hpMultiplier / 100, 1, CSDEF.HP_UPPER_LIMIT);
    }

    /// <summary>The attack that the detail popup shows.</summary>
    public int Attack(int baseAtk) => RoundUp(Boost + Rate * (AddBase + baseAtk), int.MaxValue);

    /// <summary>
    /// The damage of one hit; <paramref name="statusAdd"/> is the flat share of both sides' statuses.
    /// </summary>
    public int Damage(int baseAtk, float multiplier, int statusAdd) =>
        RoundUp(Boost + Rate * ((AddBase + baseAtk) * multiplier) + statusAdd, CSDEF.HP_CHANGE_UPPER_LIMIT);

    static int RoundUp(float value, int limit) => value >= limit ? limit : value > 0 ? (int)MathF.Ceiling(value) : 0;
}

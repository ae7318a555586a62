using Corvane.MasterData;

namespace Corvane.Battle;

public partial class Character
{
    public const int cpMaxValue = 100;

    int hp;
    int maxHp;
    int hpPlus;
    int cp;

    /// <summary>Has HP left. Whether the object still exists is <c>Owner.IsAlive</c>.</summary>
    public new bool IsAlive => hp > 0;

    /// <summary>In percent. It only grows.</summary>
    public int HpMultiplier { get; private set; } = 100;

    bool CanHoldCp => weaponLv >= 1 && (!IsSupport || IsFriend);

    public int GetNowHp() => hp;

    public int GetBaseMaxHp() => maxHp;

    public int GetBaseMaxHpWithHpPlus() => maxHp + hpPlus;

    public int GetMaxHp()
    {
        var battle = BattleManager.Current;
        var modifier = StatModifier.None;
        foreach (var script in effectList)
        {
            modifier = modifier.With(
                script.AddHpBase(battle, null, null),
                script.HpRate(battle, null, null),
                script.AddHpBoost(battle, null, null));
        }

        return modifier.MaxHp(GetBaseMaxHpWithHpPlus(), HpMultiplier);
    }

    /// <summary>Changes HP within 0 and the maximum, and returns the change that was made.</summary>
    public int AddHp(int changeValue)
    {
        var before = hp;
        SetHp((int)Math.Clamp((long)hp + changeValue, 0, GetMaxHp()));
        return hp - before;
    }

    public void SetHp(int hpValue)
    {
        hp = hpValue;
        RefreshHp();
    }

    /// <summary>Takes a hit, which also charges CP, and returns the HP lost. A reversed hit heals instead.</summary>
    public int Damage(int damageValue, bool isReversed)
    {
        var change = AddHp(isReversed ? damageValue : -damageValue);
        AddCP(Master_Weapon.Get(GetWeaponId()).cpByDamaged, isRandom: true);
        return isReversed ? 0 : -change;
    }

    public void MultiplyHp(int percent) => HpMultiplier =
        (int)Math.Min((long)HpMultiplier * Math.Max(percent, 100) / 100, CSDEF.HP_MULTIPLIER_UPPER_LIMIT);

    public void SetHpMultiplier(int percent) => HpMultiplier = percent;

    public int GetNowCp() => cp;

    /// <summary>Changes CP within 0 and 100, and returns the change that was made.</summary>
    public int AddCP(int addValue, bool isRandom)
    {
        if (!CanHoldCp)
            return 0;

        var bonus = isRandom ? RollCpBonus(addValue, () => Chance.Value) : 0;
        var before = cp;
        cp = (int)Math.Clamp((long)cp + addValue + (addValue < 0 ? -bonus : bonus), 0, cpMaxValue);
        RefreshCp();
        return cp - before;
    }

    public void SetCp(int changeCp)
    {
        if (!CanHoldCp)
            return;

        cp = Math.Clamp(changeCp, 0, cpMaxValue);
        Engine.Log.Info($"{GetName()} SET CP CP:{cp}");
        RefreshCp();
    }

    /// <summary>Up to a fifth of the change; where that comes to nothing, a second roll gives 0, 1 or 2.</summary>
    internal static int RollCpBonus(int change, Func<float> roll)
    {
        var bonus = (int)MathF.Floor(roll() / 5 * MathF.Abs(change));
        return bonus > 0 ? bonus : roll() switch
        {
            >= 0.9f => 2,
            >= 0.5f => 1,
            _ => 0,
        };
    }
}

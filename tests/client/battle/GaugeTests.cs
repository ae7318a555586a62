/*
 * Checks the two gauges of a unit, HP and CP: their limits, and how skills, statuses and effect
 * scripts raise, lower, drain or reverse them. The first tests call StatModifier, Character and
 * HealCalculator directly; the others set up a Duel, fix the starting HP or CP and compare what is
 * left after a skill or a turn end. Starting values are set after Duel, which creates the units.
 */
using Corvane.Battle;

namespace Corvane.Tests.Battles;

public class GaugeTests : BattleRig
{
    /// <summary>
    /// Costs 2 × 25 HP a turn, and 20 more while the bearer also has a status of type 2.
    /// </summary>
    const string WorseWhenAiling =
        "'id': 9, 'hp_recover_add': -25, 'plus_hp_recover_add': -20, 'trigger_status_type': 2";

    /// <summary>
    /// The modified value is rounded up before the percentage and rounded down after it: (1200 +
    /// 50) × 1.5 + 10 = 1885, then 150 percent is 2827.5, hence 2827. In the third row the float
    /// 1.2 lies slightly above 1.2, which makes 1201. The result stays between 1 and 999,999,999.
    /// </summary>
    [Theory]
    [InlineData(1200, 50, 1.5f, 10, 100, 1885)]
    [InlineData(1200, 50, 1.5f, 10, 150, 2827)]
    [InlineData(1000, 0, 1.2f, 0, 100, 1201)]
    [InlineData(1000, -2000, 1, 0, 100, 1)]
    [InlineData(2_000_000_000, 0, 9, 0, int.MaxValue, 999_999_999)]
    public void MaximumHp(int baseHp, float addBase, float rate, float boost, int multiplier, int maxHp) =>
        Assert.Equal(maxHp, new StatModifier(addBase, rate, boost).MaxHp(baseHp, multiplier));

    /// <summary>
    /// For a change of 50 either way, the first draw sets the bonus in tenths: 0.55 gives 5. For
    /// small changes it decides whether there is a bonus, and the second draw sets its size: 0.5
    /// gives 1, 0.9 gives 2. The queue holds two numbers, so a third draw would throw.
    /// </summary>
    [Theory]
    [InlineData(50, 0.99f, 0, 9)]
    [InlineData(-50, 0.55f, 0, 5)]
    [InlineData(10, 0.49f, 0.49f, 0)]
    [InlineData(4, 0.99f, 0.5f, 1)]
    [InlineData(0, 0.99f, 0.9f, 2)]
    public void TheRandomCpBonus(int change, float first, float second, int bonus) =>
        Assert.Equal(bonus, Character.RollCpBonus(change, new Queue<float>([first, second]).Dequeue));

    /// <summary>
    /// AddCP returns the new gauge, which stops at 100. A unit without a weapon level cannot fill
    /// it, nor can a support member unless it is a friend.
    /// </summary>
    [Theory]
    [InlineData("", 100)]
    [InlineData("'weapon_lv': 0", 0)]
    [InlineData("'is_support': true", 0)]
    [InlineData("'is_support': true, 'is_friend': true", 100)]
    public void WhoCanCharge(string member, int cp)
    {
        Duel(member);
        Assert.Equal(cp, Hero.AddCP(130, isRandom: false));
        Assert.Equal(cp == 100, Hero.CsPossible());
    }

    /// <summary>
    /// A reduced heal ends at 0 and does not become a loss. Result stays positive even when
    /// reversed; the cause is reported separately and is the first reversing status in the list.
    /// Status 5 blocks the reversal, and a heal of 0 has nothing to reverse.
    /// </summary>
    [Theory]
    [InlineData(101, new[] { 1, 2 }, 68, null)]
    [InlineData(2, new[] { 2 }, 0, null)]
    [InlineData(int.MaxValue, new int[0], 999_999_999, null)]
    [InlineData(250, new[] { 4, 3 }, 250, 4)]
    [InlineData(250, new[] { 3, 5 }, 250, null)]
    [InlineData(0, new[] { 1, 3 }, 0, null)]
    public void HealsPassThroughTheReceiversStatuses(int heal, int[] statusIds, int result, int? reversedBy)
    {
        Statuses(
            "'id': 1, 'heal_mult_max': 120, 'heal_mult': 110, 'heal_add': 5",
            "'id': 2, 'heal_mult_max': 50, 'heal_mult': 90, 'heal_add': -1, 'heal_add_max': -3",
            "'id': 3, 'heal_reverse': 1", "'id': 4, 'heal_reverse': 1", "'id': 5, 'heal_reverse_disabled': 1");
        var calculator = new HealCalculator(heal, Buffs(statusIds));
        Assert.Equal((result, reversedBy), (calculator.Result, calculator.CauseOfReversal?.statusId));
    }

    /// <summary>
    /// A loss of 500 from 300 HP takes 299 and leaves 1. The drain is reckoned from those 299, with
    /// its 25 percent counted twice: 149.5, rounded up to 150, unless the upper limit of 3 applies.
    /// When the loss is reversed the target gains 500 and the user drains nothing.
    /// </summary>
    [Theory]
    [InlineData("'max_add_hp': 9000", 0, 601, 5000)]
    [InlineData("'add_hp_rate_by_self_hp': 15", 0, 601, 480)]
    [InlineData("'max_add_hp': -500", 0, 601, 1)]
    [InlineData("'max_add_hp': -500, 'hp_drain_mult': 25", 0, 751, 1)]
    [InlineData("'max_add_hp': -500, 'hp_drain_mult': 25, 'hp_drain_upper_limit': 3", 0, 604, 1)]
    [InlineData("'max_add_hp': 20, 'add_hp_rate_by_self_hp': -5", 0, 601, 280)]
    [InlineData("'max_add_hp': 500", 1, 601, 1)]
    [InlineData("'max_add_hp': -500, 'hp_drain_mult': 25", 2, 601, 800)]
    [InlineData("'damage_drain_mult': 25", 0, 601, 304)]
    [InlineData("'hp_multiplier': 120, 'hp_multiplier_max': 150", 0, 601, 450)]
    public void SkillsChangeHpButNeverTakeTheLast(string effect, int targetStatus, int userHp, int targetHp)
    {
        Statuses("'id': 0", "'id': 1, 'heal_reverse': 1", "'id': 2, 'hp_loss_reverse': 1");
        Duel();
        Hero.SetHp(601);
        Foe.SetHp(300);
        Give(Foe, targetStatus);
        Cast(Hero, Foe, effect, new ActivateSkillParameter().SetDamage(7));
        Assert.Equal((userHp, targetHp), (Hero.GetNowHp(), Foe.GetNowHp()));
    }

    /// <summary>
    /// No random bonus is added here. Amounts count twice, so 25 + 2 × 5 = 35. The drain goes by
    /// the 25 CP really lost, not the 30 asked for: half of it, 12.5, rounds up to 13.
    /// </summary>
    [Theory]
    [InlineData("'add_cp': 5", 0, 35)]
    [InlineData("'add_cp': -15", 0, 0)]
    [InlineData("'add_cp': -15, 'cp_drain_mult': 25", 13, 0)]
    [InlineData("'add_cp': -15, 'cp_drain_add': 20, 'cp_drain_upper_limit': 7", 7, 0)]
    public void ACommunitySkillChangesCpExactly(string effect, int userCp, int targetCp)
    {
        // The weapon level lets the foe hold CP at all; see WhoCanCharge.
        Duel(enemy: "'weapon_lv': 1");
        Foe.SetCp(25);
        Cast(Hero, Foe, $"'is_community_skill': 1, {effect}");
        Assert.Equal((userCp, targetCp), (Hero.GetNowCp(), Foe.GetNowCp()));
    }

    /// <summary>
    /// Amounts count twice: 600 + 2 × (60 × 1.5 − 5) = 770. Status 59 ignores the other status's
    /// hot_add and hot_reverse. A dot_add larger than the damage brings it to 0, not to a heal.
    /// Damage leaves 1 HP unless is_dot_penetration is set.
    /// </summary>
    [Theory]
    [InlineData("'id': 9, 'hp_recover_add': 60", "'hot_mult': 110, 'hot_mult_max': 150, 'hot_add': -5", 770)]
    [InlineData("'id': 59, 'hp_recover_add': 60", "'hot_add': -5, 'hot_reverse': 1", 720)]
    [InlineData("'id': 9, 'hp_recover_add': 60", "'hot_reverse': 1", 480)]
    [InlineData(WorseWhenAiling, "'status_type': 2", 530)]
    [InlineData(WorseWhenAiling, "'status_type': 6", 550)]
    [InlineData("'id': 9, 'hp_recover_add': -25", "'dot_add': -100", 600)]
    [InlineData("'id': 9, 'hp_recover_mult': -25", "'dot_add': 0", 100)]
    [InlineData("'id': 9, 'hp_recover_add': -500", "'dot_add': 0", 1)]
    [InlineData("'id': 9, 'hp_recover_add': -500, 'is_dot_penetration': 1", "'hp_recover_add': 50", 0)]
    public void StatusesHealAndHurtAtTheTurnEnd(string ticking, string other, int hp)
    {
        Statuses(ticking, $"'id': 8, {other}");

        // Half of 1,001 rounds to the even 500.
        Duel("'hp_plus': 1");
        Hero.SetHp(600);
        Give(Hero, Tree($"{{{ticking}}}")["id"].AsInt, 8);
        Finish(Hero.doBuffEffectable());
        Assert.Equal(hp, Hero.GetNowHp());
    }

    /// <summary>
    /// The two kinds differ at the bottom: dotDamageHp leaves 1 HP, while a negative regenerateHp
    /// can take the last.
    /// </summary>
    [Theory]
    [InlineData("dotDamageHp", -500, 1)]
    [InlineData("regenerateHp", -500, 0)]
    [InlineData("regenerateHp", 50, 350)]
    public void EffectScriptsHealAndHurtAtTheTurnEnd(string kind, int value, int hp)
    {
        Duel($"'effect': [{{'class': '{kind}', 'value': {value}}}]");
        Hero.SetHp(300);
        Finish(Hero.GetEffectList()[0].OnTurnEnd(Fight, Body(Hero)));
        Assert.Equal(hp, Hero.GetNowHp());
    }
}

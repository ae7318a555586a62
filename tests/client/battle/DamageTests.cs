/*
 * Checks what a normal or charged attack takes from its target and what it changes besides: damage
 * totals, hate, CP and statuses. Statuses and Effects load the rules, Duel or Start places the
 * units, Give hands out loaded statuses, and Hit or Finish runs the attack routine to its end. A
 * plain hit is worth 1000, so most expected numbers are that base times the factors under test.
 */
using Corvane.Battle;
using Corvane.Engine.UI;

namespace Corvane.Tests.Battles;

public class DamageTests : BattleRig
{
    const string Plus50 = "{'class': 'atk', 'value': 50}";
    const string Plus25Percent = "{'class': 'atk', 'value': 25, 'isPercent': true}";

    /// <summary>
    /// The order is addBase, rate, boost: (1000 + 50) × 1.25 + 10 = 1322.5, which rounds up to
    /// 1323. A negative total ends at 0 and a huge one at 999,999,999. Zero times infinity is not a
    /// number, and it must come out as 0 too.
    /// </summary>
    [Theory]
    [InlineData(50, 1.25f, 10, 1000, 1, 0, 1323)]
    [InlineData(0, 1, 0, 121, 0.1f, 0, 13)]
    [InlineData(0, 1, 0, 100, 1, -121, 0)]
    [InlineData(0, 1, 0, 2_000_000_000, 1, 0, 999_999_999)]
    [InlineData(0, 0, 0, 1, float.PositiveInfinity, 0, 0)]
    public void DamageIsRoundedUpAndKeptInRange(
        float addBase, float rate, float boost, int atk, float multiplier, int statusAdd, int damage) =>
        Assert.Equal(damage, new StatModifier(addBase, rate, boost).Damage(atk, multiplier, statusAdd));

    /// <summary>
    /// Flat attack is added before the percentage, whatever their order in the list: (1000 + 50) ×
    /// 1.25 = 1312.5, hence 1313. With the element, (1000 + 7) × 1.5 = 1510.5, hence 1511. The def
    /// script scales the damage as a percentage; its flat form leaves the hit at 1000.
    /// </summary>
    [Theory]
    [InlineData("", "", 1000)]
    [InlineData("'atk_plus': 7", "'element': 3", 1511)]
    [InlineData($"'effect': [{Plus25Percent}, {Plus50}]", "", 1313)]
    [InlineData("", "'effect': [{'class': 'def', 'value': -50, 'isPercent': true}]", 500)]
    [InlineData("", "'effect': [{'class': 'def', 'value': -50}]", 1000)]
    public void ElementsAndEffectScriptsScaleAHit(string member, string enemy, int damage)
    {
        Duel(member, enemy);
        Assert.Equal(damage, Hit());
    }

    /// <summary>
    /// In the second row the halving and both additions count twice: 1000 × 0.5 × 0.5 + 2 × (15 −
    /// 5) = 270. Status 55 halves once. A trigger_status_id is looked for on the attacker, so 9,
    /// which it bears, raises the hit, while 8, borne by the foe, does not.
    /// </summary>
    [Theory]
    [InlineData("'id': 9, 'damage_mult': 120, 'damage_mult_max': 150", "'id': 8", 1500)]
    [InlineData("'id': 9, 'damage_add': 15", "'id': 8, 'damaged_mult': 50, 'damaged_add': -5", 270)]
    [InlineData("'id': 9, 'plus_damage_mult': 50, 'trigger_status_id': 9, 'trigger_status_type': 2", "'id': 8", 1500)]
    [InlineData("'id': 9, 'plus_damage_mult': 50, 'trigger_status_id': 8, 'trigger_status_type': 2", "'id': 8", 1000)]
    [InlineData("'id': 55, 'damage_mult': 50", "'id': 8", 500)]
    [InlineData("'id': 63", "'id': 8", 1750)]
    public void StatusesOfBothSidesScaleAHit(string attackers, string defenders, int damage)
    {
        Statuses(attackers, defenders);
        Duel();
        // A quarter of the full 1000 HP. Status 63 has no multiplier in its row; its 1750 comes
        // from the missing three quarters, 1000 × (1 + 0.75).
        Hero.SetHp(250);
        Give(Hero, Tree($"{{{attackers}}}")["id"].AsInt);
        Give(Foe, 8);
        Assert.Equal(damage, Hit());
    }

    /// <summary>
    /// Two doublings give 1000 × 2 × 2 = 4000, but against status 37 the result stays at a single
    /// doubling, 2000. The rows left at 1000 have a timing that plays no part in this hit, or ask
    /// for HP below half while both units are unhurt.
    /// </summary>
    [Theory]
    [InlineData("'timing': 6, 'anti_element_id': 1", 4000)]
    [InlineData("'timing': 5, 'anti_status_id': 8", 4000)]
    [InlineData("'timing': 5, 'anti_status_id': 37", 2000)]
    [InlineData("'timing': 8, 'anti_status_id': 8", 1000)]
    [InlineData("'timing': 6, 'anti_skill_id': 2, 'cond_hp_prop_less': 50", 1000)]
    [InlineData("'timing': 6, 'anti_skill_id': 2", 4000)]
    public void TwoSpecialStrengthsMultiplyExceptAgainstEvasion(string condition, int damage)
    {
        Statuses("'id': 8", "'id': 37");
        Effects($"{condition}, 'mult_max': 200", $"{condition}, 'mult_max': 200");
        Duel(enemy: "'skill_id_list': [2]", card: 2);
        Give(Foe, 8, 37);
        Assert.Equal(damage, Hit());
    }

    /// <summary>
    /// One effect names both the weapon and the element, and its 50 percent applies for each: 1000
    /// × 0.5 × 0.5 = 250.
    /// </summary>
    [Fact]
    public void ResistancesToWeaponAndElementBothCount()
    {
        Effects("'reduce_weapon_id': 1, 'reduce_element_id': 1, 'mult_max': 50");
        Duel(enemy: "'skill_id_list': [1]");
        Assert.Equal(250, Hit());
    }

    [Fact]
    public void AHitCountsInTheTotalsAndEarnsCpAndHate()
    {
        Duel(enemy: "'hp': 300");
        Finish(Hero.AttackByNormal());

        // The foe stays on the field at 0 HP, because the attack itself does not clear it away.
        // The totals take the full 1000, not the 300 HP there were to lose.
        Assert.Equal((0, true), (Foe.GetNowHp(), Foe.IsOnField));
        Assert.Equal((1000, 1000f), (Fight.battleInfo.totalize.summaryPlayerDamage, Hero.GetMaxDamage()));
        Assert.Equal(11, Foe.GetHate(Hero.GetMemberId()));
        Assert.InRange(Hero.GetNowCp(), 10, 12);
    }

    [Fact]
    public void AReversedHitHealsAndCountsNothing()
    {
        Statuses("'id': 8, 'damage_reverse': 1");
        Duel();
        Give(Foe, 8);
        // Leaves room for the heal, since HP stops at the foe's maximum.
        Foe.SetHp(200);
        Assert.Equal(-1000, Hit());
        Assert.Equal(0, Fight.battleInfo.totalize.summaryPlayerDamage);
    }

    /// <summary>
    /// The first member has no giant within reach, so it keeps its 100 CP and is not counted as a
    /// charge. The second spends its CP and then earns what a plain hit earns, 10 plus a random 0
    /// to 2.
    /// </summary>
    [Fact]
    public void AChargeSkillGrowsWithTheWeaponLevelAndKeepsItsCpWithoutATarget()
    {
        Start([Member(0, 0), Member(2, 2, "'weapon_lv': 10")], [Giant(2, 3)]);
        Team.ForEach(unit => unit.SetCp(100));
        Team.ForEach(unit => Finish(unit.AttackByCharge()));

        Assert.Equal(500, Foe.GetNowHp());
        Assert.Equal(46, Foe.GetHate(Team[1].GetMemberId()));
        Assert.Equal(100, Hero.GetNowCp());
        Assert.InRange(Team[1].GetNowCp(), 10, 12);
        Assert.Equal(1, Fight.battleInfo.totalize.summaryPlayerCS);
    }

    [Fact]
    public void ABlowOnAFallenGiantIsAnOverkillThatStripsGuts()
    {
        Effects("'skill_id': 2, 'timing': 7, 'target_enemy': 1, 'add_status_id': 1, 'max_rate_2_use': 0");
        Start([Member(2, 2)], [Giant(2, 3, "'hp': 1")]);
        Statuses("'id': 41", "'id': 9, 'acquired_skill_id': 2, 'change_weapon_type': 1, 'change_weapon_id': 3");
        Give(Hero, 9);
        Give(Foe, Guts);
        Finish(Hero.AttackByNormal());

        Assert.Equal(1000, Fight.battleInfo.totalize.summaryPlayerDamage);
        // A plain hit would earn 10 to 12, so this range can be reached only with the overkill
        // bonus.
        Assert.InRange(Hero.GetNowCp(), 50, 62);
        Assert.False(Foe.GetIsGuts());
    }

    [Fact]
    public void AnOverkillWithFullChargeAnnouncesNoBonus()
    {
        LoadGameTexts((BattleTexts.CpBonus, "BONUS CP+{0}"));
        Start([Member(2, 2)], [Giant(2, 3, "'hp': 1")]);
        Statuses("'id': 41");
        Give(Foe, Guts);
        Finish(Hero.AttackByNormal());
        Hero.AddCP(1000, isRandom: false);
        // The label is attached after the first attack, so the bonus text of that one cannot get
        // into the set.
        var popup = new Label().On("Popup");
        Foe.DamageText = popup;
        var shown = new HashSet<string>();

        var overkill = Store.StartRoutine(Hero.AttackByNormal());
        StepUntil(() =>
        {
            // The popup's text changes while the routine runs, so it is gathered at every step
            // instead of being read at the end.
            shown.Add(popup.Text);
            return overkill.IsDone;
        });

        Assert.DoesNotContain(shown, text => text.Contains("CP+"));
    }

    /// <summary>
    /// The enemy stands right in front, yet the blow falls on the ally behind, whose 1000 HP it
    /// takes in one hit.
    /// </summary>
    [Fact]
    public void APossessedUnitStrikesItsOwnSide()
    {
        Statuses("'id': 56");
        Start([Member(2, 2), Member(2, 1)], [Enemy(2, 3)]);
        Give(Hero, 56);
        Assert.Equal(0, Hit());
        Assert.False(Team[1].IsAlive);
    }

    /// <summary>
    /// Returns the HP the foe lost, so a heal comes out negative. The loss cannot exceed the HP the
    /// foe had; a test of a stronger blow has to read the totals instead.
    /// </summary>
    int Hit()
    {
        var before = Foe.GetNowHp();
        Finish(Hero.AttackByNormal());
        return before - Foe.GetNowHp();
    }
}

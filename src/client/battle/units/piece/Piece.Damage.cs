/*
 * Turns one attack into a damage number. GetAttackDamage runs on the attacker: GetAttackMult
 * multiplies the element, skill and status factors of both sides, then the effect scripts of both
 * sides are folded into one StatModifier, which combines them with the base attack and the flat
 * status amounts. The defence methods are called on the target, not on the attacker. The two
 * coroutines hand back their results through callbacks, so a caller must run them before it reads
 * a result.
 */
using Corvane.MasterData;
using static Corvane.Battle.Skill.Filter.SkillEffectFilterBuilder;

namespace Corvane.Battle;

// The damage formula. It is single precision, so the order of the factors is part of the rule.
public partial class Piece
{
    /// <summary>A bonus against this status counts once in a hit, however many effects give one.</summary>
    public const int STATUS_ID_AVOID = 37;

    /// <summary>Computes one hit and, unless the target reverses it, counts it in the battle's totals.</summary>
    public IEnumerator GetAttackDamage(
        Piece targetPiece, float baseMult, Action<int, DamageReversalJudge>? damageCallback, bool isChargeSkill)
    {
        var mult = baseMult;
        // GetAttackMult calls the lambda as its last step, so mult still equals baseMult until
        // this coroutine has finished.
        yield return GetAttackMult(targetPiece, factor => mult *= factor, isChargeSkill);

        var modifier = targetPiece.WithDefence(AttackModifier(targetPiece), this);
        var damage = modifier.Damage(GetBaseAtk(), mult, StatusDamageAdd() + targetPiece.StatusDamagedAdd());
        // The callback hears of reversed hits too; those only stay out of the totals and the
        // unit's best hit.
        var judge = new DamageReversalJudge(targetPiece.character.GetBuffList());
        damageCallback?.Invoke(damage, judge);
        if (judge.IsReversed)
            yield break;

        Battle.battleInfo.totalize.AddDamage(damage, IsEnemy);
        if (!IsEnemy && !IsFriend)
            character.SetMaxDamage(Math.Max(character.GetMaxDamage(), damage));
    }

    /// <summary>Combines the multipliers, announcing a special strength or resistance on the way.</summary>
    public IEnumerator GetAttackMult(Piece targetPiece, Action<float> multCallback, bool isChargeSkill)
    {
        // The product is fixed before a cut-in plays, so nothing that happens meanwhile can change
        // it. The element factor goes first: unless an override is set, GetElementId fills an
        // elementId that is still null from the card, and the next two factors read that field
        // directly.
        var element = GetElementAttackMult(targetPiece);
        var strength = GetAttackSpecialEffectMult(targetPiece, isChargeSkill);
        var resistance = targetPiece.GetDefenceSpecialEffectMult(this, isChargeSkill);
        var mult = element * strength * resistance
            * GetAttackStatusMult(isChargeSkill) * targetPiece.GetDefenceStatusMult();

        if (strength > 1)
            yield return Board.PlayCutinAmplifyOrReduce(targetPiece, "amplify", this);
        if (resistance < 1)
            yield return Board.PlayCutinAmplifyOrReduce(targetPiece, "reduce", targetPiece);
        multCallback(mult);
    }

    /// <summary>
    /// GetAttackMult leaves this factor out, so it reaches a hit only as part of the caller's
    /// baseMult.
    /// </summary>
    public float GetWeaponAttackMult() => Master_Weapon.Get(GetWeaponId()).atkMult;

    public float GetElementAttackMult(Piece targetPiece) =>
        Master_Element_Mult.Get(GetElementId(), targetPiece.GetElementId()).GetAttackMult();

    /// <summary>
    /// Effects count at the timing of this kind of hit, or at TIMING_SUISIDEATTACK for both kinds.
    /// Without any, the result is 1.
    /// </summary>
    public float GetAttackSpecialEffectMult(Piece targetPiece, bool isChargeSkill)
    {
        var damageTiming = isChargeSkill ? CSDEF.TIMING_BEFORECHARGESKILL : CSDEF.TIMING_ATTACK;
        var penetrationFlag = false;

        // Both products share penetrationFlag and the passives go first, so a passive that uses up
        // the bonus against STATUS_ID_AVOID leaves none for the charge skill.
        var mult = Product(PassiveEffects());
        if (isChargeSkill)
            mult *= Product(EffectsOf(character.GetAllChargeSkills(), GetChargePassiveSkillEffectFilter()));
        return mult;

        float Product(IEnumerable<(Master_Skill_Effect Effect, int Level)> effects) => effects
            .Where(pair => pair.Effect.timing == damageTiming || pair.Effect.timing == CSDEF.TIMING_SUISIDEATTACK)
            .Aggregate(1f, (product, pair) =>
                product * CalcSpecialAttackMult(targetPiece, pair.Effect, pair.Level, ref penetrationFlag));
    }

    /// <summary>
    /// The effect's multiplier, once for each skill, status and element of the target that it is made for.
    /// </summary>
    public static float CalcSpecialAttackMult(
        Piece targetPiece, Master_Skill_Effect checkEffect, int level, ref bool penetrationFlag)
    {
        var target = targetPiece.character;
        // Duplicates count, and id 0 matches nothing. With a value of 1.5, two matching skills and
        // a matching element make three matches: 1.5 * 1.5 * 1.5 = 3.375. No match gives 1.
        var matches = targetPiece.skillList.Concat(target.GetEquipmentBattleSkillList())
            .Count(skill => skill.Skill.skillId != 0 && skill.Skill.skillId == checkEffect.antiSkillId);
        // The second test spends the flag, so it must run only once the target is known to have
        // the status.
        if (target.GetStatusFlag(checkEffect.antiStatusId)
            && CheckAntiStatusMult(checkEffect.antiStatusId, ref penetrationFlag))
            matches++;
        if (targetPiece.elementId == checkEffect.AntiElementId)
            matches++;

        return Enumerable.Repeat(checkEffect.GetMultValue(level), matches).Aggregate(1f, (product, k) => product * k);
    }

    /// <summary>
    /// The first effect to ask gets the bonus, not the greatest: two of 1.5 against STATUS_ID_AVOID
    /// give 1.5, not 2.25. Other statuses pass every time.
    /// </summary>
    public static bool CheckAntiStatusMult(int antiStatusId, ref bool penetrationFlag)
    {
        if (antiStatusId != STATUS_ID_AVOID)
            return true;

        var isFirst = !penetrationFlag;
        penetrationFlag = true;
        return isFirst;
    }

    public float GetDefenceSpecialEffectMult(Piece attackPiece, bool isChargeSkill)
    {
        var weapon = isChargeSkill ? attackPiece.GetCSWeaponId() : attackPiece.GetWeaponId();
        var mult = 1f;
        foreach (var (effect, level) in PassiveEffects())
        {
            // Weapon and element are judged separately, so an effect of 0.8 that matches both
            // gives 0.64.
            if (effect.reduceWeaponId != 0 && effect.reduceWeaponId == weapon)
                mult *= effect.GetMultValue(level);
            if (effect.ReduceElementId == attackPiece.elementId)
                mult *= effect.GetMultValue(level);
        }

        return mult;
    }

    public float GetAttackStatusMult(bool isChargeSkill)
    {
        var mult = 1f;
        foreach (var buff in character.GetBuffList().Where(buff => buff.isEnable))
        {
            var status = buff.GetMasterStatus();
            // This status is a percentage, so 60 gives 0.6 on a normal hit. It skips the general
            // factor below.
            if (buff.statusId == CSDEF.SKILL_DOUBLEATTACK_ID)
            {
                mult *= isChargeSkill ? 1 : status.damageMult / 100f;
                continue;
            }

            // There is no continue here, so the general factor applies as well. At 25 of 100 HP
            // this one is 1.75.
            if (buff.statusId == CSDEF.SKILL_LIMIT_ID)
                mult *= LimitDamagemult();
            // The two values are added into one factor: 1.2 and 0.3 give 1.5. A sum of 0 would
            // wipe out the whole hit.
            mult *= status.GetDamageMultValue(buff.lv) + status.GetTriggerBuffMultValue(this, "DAMAGE_MULT");
        }

        return mult;
    }

    /// <summary>1 at full HP, rising towards 2 as the unit nears defeat.</summary>
    public float LimitDamagemult() => 1 - (float)character.GetNowHp() / character.GetMaxHp() + 1;

    public float GetDefenceStatusMult()
    {
        var mult = 1f;
        foreach (var buff in character.GetBuffList().Where(buff => buff.isEnable))
        {
            var status = buff.GetMasterStatus();
            mult *= status.GetDamagedMultValue(buff.lv) + status.GetTriggerBuffMultValue(this, "DAMAGED_MULT");
        }

        return mult;
    }

    /// <summary>
    /// GetBoostedAtk passes no target, so scripts must cope with null here.
    /// </summary>
    StatModifier AttackModifier(Piece? target) => character.GetEffectList().Aggregate(
        StatModifier.None,
        (modifier, script) => modifier.With(
            script.AttackAddBase(Battle, this, target),
            script.AttackRate(Battle, this, target),
            script.AttackAddBoost(Battle, this, target)));

    /// <summary>
    /// Continues from the attacker's modifier. The flat defence values are negated to work against
    /// the attack, while the rate is passed on as it is.
    /// </summary>
    StatModifier WithDefence(StatModifier attack, Piece attacker) => character.GetEffectList().Aggregate(
        attack,
        (modifier, script) => modifier.With(
            -script.DefenceAddBase(Battle, this, attacker),
            script.DefenceRate(Battle, this, attacker),
            -script.DefenceAddBoost(Battle, this, attacker)));

    int StatusDamageAdd() => character.GetBuffList().Sum(buff =>
        buff.GetMasterStatus().GetDamageAddValue(buff.lv)
        + buff.GetMasterStatus().GetTriggerBuffAddValue(this, "DAMAGE_ADD"));

    int StatusDamagedAdd() => character.GetBuffList().Sum(buff =>
        buff.GetMasterStatus().GetDamagedAddValue(buff.lv)
        + buff.GetMasterStatus().GetTriggerBuffAddValue(this, "DAMAGED_ADD"));
}

/*
 * Runs the charge-skill attack on the aiming, alerting and striking steps of the normal attack.
 * Once a target is found, Unleash spends the CP and plays the cut-in, and ChargeSkillAttackPiece
 * handles each target in turn. It sets an override element around the blow and runs the charge
 * skill's effects before and after it.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

public partial class Piece
{
    /// <summary>The charge-skill attack. With nothing in reach it keeps its CP.</summary>
    public IEnumerator ActivateChargeSkill()
    {
        // Also keeps zero and negative levels away from the logarithm in GetCSAttackMult.
        if (cardWeaponLv <= 0)
            yield break;

        var weapon = Master_Weapon.Get(GetCSWeaponId());
        var direction = GetAttackDirection();
        var targets = new List<Piece>();
        yield return Aim(weapon, direction, targets);
        if (targets.Count == 0)
            yield break;

        yield return Unleash(CharacterManager.Instance.GetCharacterList(targets));
        yield return AlertTargets(targets);
        yield return Strike(weapon, direction, targets, target => ChargeSkillAttackPiece(target));
    }

    public IEnumerator ChargeSkillAttackPiece(Piece targetPiece, Action<Piece, Piece, int>? damageAct = null)
    {
        const int before = CSDEF.TIMING_BEFORECHARGESKILL;
        var blow = new Blow(targetPiece, IsChargeSkill: true);
        // Fixed before any effect runs: a target felled by the effects before the blow still takes
        // the hit and does not count as an overkill.
        var isOverkill = !targetPiece.character.IsAlive;

        SetOverRideElement(character.ChargeSkillUpgrade?.Element ?? UNSET_OVERRIDE_ELEMENT);
        if (isOverkill)
        {
            yield return Overkill(
                targetPiece, GetCSWeaponId(), [ActivateSkillForChargeSkillForOverkill(before, targetPiece, Silent())]);
        }
        else
        {
            yield return ActivateSkillForChargeSkill(before, targetPiece, new ActivateSkillParameter());
            yield return Hit(blow, GetCSAttackMult());
            Conclude(blow, damageAct);
        }

        // Cleared before the closing effects, so the element covers only the blow and what
        // precedes it.
        SetOverRideElement(UNSET_OVERRIDE_ELEMENT);
        var outcome = new ActivateSkillParameter()
            .SetDamage(blow.HpLost).SetIsOverkill(isOverkill).SetAttackedPiece(targetPiece);
        yield return ActivateSkillForChargeSkill(CSDEF.TIMING_AFTERCHARGESKILL, targetPiece, outcome);
    }

    /// <summary>Each tenfold of the weapon level adds half the multiplier again.</summary>
    public float GetCSAttackMult()
    {
        // An upgrade of 50 and a card multiplier of 2 make 2.5. Weapon level 1 leaves that as it
        // is, and level 10 makes it 3.75, before the weapon's own atkMult.
        var mult = (character.ChargeSkillUpgrade?.Mult ?? 0) / 100f + Card.chargeSkillMult;
        return Master_Weapon.Get(GetCSWeaponId()).atkMult * (mult * (MathF.Log10(cardWeaponLv) * 0.5f + 1));
    }

    IEnumerator Unleash(List<ICharacter> targetUnits)
    {
        PlayChargeSkillVoice();
        // Emptied before the blows, so the CP that Hit earns from them is not wiped out.
        character.SetCp(0);
        yield return Battle.PlayBattleEffect("eff_status_chargeskill", GetOwnPos());
        yield return Wait.Seconds(1);
        yield return Board.PlayCutin(
            character, null, isChargeSkill: true, Owner.WorldPosition, Vector2.Zero, targetUnits);

        var totals = Battle.battleInfo.totalize;
        if (IsEnemy)
            totals.summaryEnemyCS++;
        else
            totals.summaryPlayerCS++;
    }

    void PlayChargeSkillVoice()
    {
        if (Battle.PlaysEquipmentVoice && character.equipment?.GetChargeSkillVoiceName() is { } clip)
            BGMManager.Instance.PlayVoice(clip, 0);
        else
            PlayCardVoice("chargeskill");
    }
}

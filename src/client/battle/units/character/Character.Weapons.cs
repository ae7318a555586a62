/*
 * Answers which weapon and element the unit uses now, and runs its attacks. The unit's own values
 * are the fallback, and an enabled status can replace either weapon. CsPossible is worked out
 * afresh at each call and switches the "Now" getters to the charge skill, whereas
 * isReadyChargeSkill is a stored answer that changes only through SetReadyChargeSkill and
 * SetNoChargeSkill.
 */
using Corvane.Equip;
using Corvane.MasterData;

namespace Corvane.Battle;

public partial class Character
{
    int weaponId;
    int weaponLv;
    int csWeaponTypeId;
    int elementId;
    /// <summary>
    /// -1 stands for the same element as the normal attack.
    /// </summary>
    int csElementId = -1;
    bool isReadyChargeSkill;

    public bool IsChargeSkillLocked { get; private set; }

    /// <summary>What the unit's equipment does to its charge skill, if anything.</summary>
    public EquipCskill? ChargeSkillUpgrade => IsCsPlus() ? equipment?.Cskill : null;

    public int GetWeaponLv() => weaponLv;

    public int GetWeaponId() =>
        GetChangedWeaponStatus(CSDEF.STATUS_CHANGE_WEAPON_TYPE_NORMAL)?.changeWeaponId ?? weaponId;

    public int GetCSWeaponId() =>
        GetChangedWeaponStatus(CSDEF.STATUS_CHANGE_WEAPON_TYPE_CS)?.changeWeaponId ?? csWeaponTypeId;

    /// <summary>The weapon of the unit's next attack.</summary>
    public int GetNowWeaponId() => CsPossible() ? GetCSWeaponId() : GetWeaponId();

    public bool IsChangedWeapon(int changeWeaponType) => GetChangedWeaponStatus(changeWeaponType) is not null;

    /// <summary>
    /// Gives 0 when no status replaces the weapon; GetWeaponId and GetCSWeaponId fall back to the
    /// unit's own weapon instead.
    /// </summary>
    public int GetChangeWeaponId(int changeWeaponType) => GetChangedWeaponStatus(changeWeaponType)?.changeWeaponId ?? 0;

    public int GetChangedWeaponType(int changeWeaponType) =>
        GetChangedWeaponStatus(changeWeaponType)?.changeWeaponType ?? 0;

    /// <summary>Of the statuses that replace this weapon, the one gained last wins.</summary>
    public Master_Status? GetChangedWeaponStatus(int changeWeaponType) =>
        GetChangedWeaponStatusAll(changeWeaponType).LastOrDefault();

    /// <summary>
    /// The types are bit flags: a status with the value 3 answers a query for 1 and one for 2. The
    /// order gained is kept, which lets the last entry win.
    /// </summary>
    public IEnumerable<Master_Status> GetChangedWeaponStatusAll(int changeWeaponType) =>
        ActiveStatuses.Where(status => (status.changeWeaponType & changeWeaponType) != 0);

    public int GetElementId() => elementId;

    public int GetCSElementId() => csElementId == -1 ? elementId : csElementId;

    public int GetNowElementId() => CsPossible() ? GetCSElementId() : elementId;

    /// <summary>
    /// CP must equal the maximum exactly, and a status that forbids attacks forbids the charge
    /// skill too.
    /// </summary>
    public bool CsPossible() => cp == cpMaxValue && !IsChargeSkillLocked && IsAttackEnable() && IsChargeSkillEnable();

    /// <summary>
    /// Whether the charge skill was possible at the last check: CP filled since then must wait a turn.
    /// </summary>
    public bool IsReadyChargeSkill() => isReadyChargeSkill || DataManager.Instance.enableChargeSkillTest;

    public void SetReadyChargeSkill()
    {
        isReadyChargeSkill = CsPossible();
        UpdateIcon();
    }

    public void SetNoChargeSkill()
    {
        isReadyChargeSkill = false;
        UpdateIcon();
    }

    public void LockChargeSkill() => IsChargeSkillLocked = true;

    public void UnLockChargeSkill() => IsChargeSkillLocked = false;

    public IEnumerator AttackByNormal()
    {
        if (!IsAlive || !IsAttackEnable())
            yield break;

        yield return RunEffectHooks((script, piece) => script.OnBeforeAttack(Battle, piece));
        yield return AttackWithEachPiece(piece => piece.Attack());
    }

    public IEnumerator AttackByCharge() => AttackWithEachPiece(piece => piece.ActivateChargeSkill());

    IEnumerator AttackWithEachPiece(Func<Piece, IEnumerator> attack)
    {
        foreach (var piece in pieceList)
        {
            // Knockback is carried out after each piece, so the next piece attacks from the board
            // as it then stands.
            yield return attack(piece);
            yield return Battle.ExecKnockback();
        }
    }
}

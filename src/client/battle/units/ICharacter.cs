/*
 * Describes a unit in battle: its place, HP and CP, weapon and element, statuses, skills and
 * popups. Most state is read through getters and changed through methods such as AddHp, AddCP and
 * SetStatus, while a few flags can be written directly. Members that return IEnumerator are
 * routines, which the caller has to run and wait for. CharacterManager keeps the units themselves
 * and hands them out under this interface from GetCharacterList.
 */
using Corvane.Equip;
using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>A battle unit as skills, effect scripts and views see it.</summary>
public interface ICharacter : ICharacterAttribute
{
    SceneObject Owner { get; }
    /// <summary>
    /// May be null, so check before writing to it.
    /// </summary>
    Label? DamageText { get; }
    Equipment? equipment { get; }
    Vector2Int NowPos { get; }

    /// <summary>Has HP left. A unit at 0 HP stays on the field until the battle is judged.</summary>
    bool IsAlive { get; }

    /// <summary>
    /// Separate from IsAlive. CharacterQueries.Fighting asks for both, while OnField also lets
    /// through a unit at 0 HP.
    /// </summary>
    bool IsOnField { get; }
    /// <summary>
    /// Splits the units into two sides, as CharacterManager.GetSide compares just this flag.
    /// </summary>
    bool IsEnemy { get; }
    bool IsFriend { get; }
    /// <summary>
    /// FindLeaderCharacter looks for this flag on the team's side, and can be told to skip a leader
    /// who has fallen.
    /// </summary>
    bool IsLeader { get; }
    bool IsSupport { get; }
    bool IsSystem { get; }
    bool IsChargeSkillLocked { get; }
    /// <summary>
    /// This flag and the three below it can be set by whoever holds the unit, so a change here
    /// reaches all who read them.
    /// </summary>
    bool IsChanged { get; set; }
    bool IsMoved { get; set; }
    bool IsMoving { get; set; }
    bool IsReplacement { get; set; }

    // Identity
    int GetMemberId();
    string GetName();
    int GetCardLv();
    int GetCardSkillLv();
    int GetSkillPlus();
    int GetWeaponLv();
    int GetFaceId();
    int GetSkinId();
    int GetBodyTypeId();
    Character.Player? GetPlayer();

    // Body and place
    List<Piece> GetPieceList();
    /// <summary>
    /// Null when the unit has no such piece. CharacterManager.FindGrid then answers with the zero
    /// cell, which looks like a real position.
    /// </summary>
    Piece? GetOwnBasisPiece();
    bool IsGiant();
    Vector2 GetCenterGlobalPos();
    Vector2 GetCenterCoordinate();
    Vector2Int GetMoveArea();
    bool HasMovingPower();
    bool GetIsDraggable();

    // HP and CP
    int GetNowHp();
    int GetMaxHp();
    int GetBaseMaxHp();
    int GetBaseMaxHpWithHpPlus();
    int AddHp(int changeValue);
    int Damage(int damageValue, bool isReversed);
    void MultiplyHp(int percent);
    int GetNowCp();
    int AddCP(int addValue, bool isRandom);
    void SetCp(int changeCp);
    float GetMaxDamage();

    // Weapon, element and charge skill
    int GetCSWeaponId();
    int GetNowWeaponId();
    bool IsChangedWeapon(int changeWeaponType);
    int GetCSElementId();
    int GetNowElementId();
    bool CsPossible();
    bool IsReadyChargeSkill();
    void SetNoChargeSkill();

    // Statuses
    List<Buff> GetBuffList();
    /// <summary>
    /// The buffs can be changed by whoever receives them, and one counts as enabled with at least
    /// one turn left and a level above 0.
    /// </summary>
    IEnumerable<Buff> GetRealtimeBuffs();
    IEnumerable<Buff> GetAllBuffsWithStatusSkill();
    bool GetStatusFlag(int statusId);
    int GetStatusLv(int statusId);
    int GetStatusTurn(int statusId);
    bool GetIsGuts();
    /// <summary>
    /// Accepts null and may return null, so the result needs a check before use.
    /// </summary>
    Buff? SetStatus(Buff? buff);
    Buff? RemoveStatus(int statusId);
    List<Buff> RemoveStatusEffects(int removeStatusCount, bool isRemoveGoodStatus, bool isRemoveBadStatus);
    bool IsMoveEnable();
    bool IsAttackEnable();
    bool IsSkillEnable();
    bool IsChargeSkillEnable();
    IEnumerator DotDamage(int damageValue, Master_Status? status);

    // Skills, effect scripts and hate
    List<EffectBase> GetEffectList();
    IEnumerable<IBattleSkill> GetAllChargeSkills();
    IEnumerable<IBattleSkill> GetEquipmentBattleSkillList();
    IEnumerable<IBattleSkill> GetCommunityBattleSkillList();
    IEnumerable<IBattleSkill> GetRingBattleSkillList();
    bool IsEquip();
    bool IsCsPlus();
    /// <summary>
    /// The target and the parameter are optional, and an implementation has to cope with null for
    /// both.
    /// </summary>
    IEnumerator ActivateSkill(int activeTiming, Piece? target = null, ActivateSkillParameter? asParam = null);
    /// <summary>
    /// Hate is kept for each target by its member id, and AddHate changes the value for that one
    /// target.
    /// </summary>
    int GetHate(int targetMemberId);
    void AddHate(int changeValue, int targetMemberId);

    // Popups
    IEnumerator CallPopup(int damageValue, int damageStatusId);
    IEnumerator PopupNumberEffect(int damageValue, int damageStatusId, bool isOnlyCPChange);
    IEnumerator PopupSkillEffectNote(string noteText);
}

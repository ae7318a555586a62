/*
 * Describes buffs and debuffs as rows keyed by status id. Small predicates interpret the coded
 * columns, above all the bit mask in statusType, which decides whether a status is good, bad or
 * locked against removal. The static forms take an id, fetch the row with Get and ask it the same
 * question. Values that grow with level are kept here as start and maximum columns, and the
 * level-based Get methods of this class combine them.
 */
namespace Corvane.MasterData;

/// <summary>
/// A buff or debuff. Multipliers are in percent; a "max" column is the value at level 100, where 0 means the default
/// that the matching property without "Raw" works out.
/// </summary>
public sealed partial class Master_Status : MasterTable<Master_Status>
{
    /// <summary>
    /// Marks a missing file name in the data. It is compared as text, so a row without an icon has
    /// to carry exactly this word.
    /// </summary>
    public const string FILENAME_NONE = "none";

    /// <summary>
    /// The value with no bit set; the three that follow are bits of statusType and can be combined,
    /// so 5 is a good status that cannot be removed and 6 a bad one.
    /// </summary>
    public const int NO_STATUS = 0;
    public const int GOOD_STATUS = 1;
    public const int BAD_STATUS = 2;
    public const int NOT_REMOVE_STATUS = 4;

    [Column("id")] public int statusId { get; init; }
    /// <summary>
    /// The stored text is a key that LocalizeManager looks up on every read, so the property does
    /// not return what was loaded. The initial value goes through the same look-up.
    /// </summary>
    [Column("name")] public string name { get => LocalizeManager.GetLocalizeWord(field); init; } = "none";
    [Column("note")] public string note { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("filename")] public string filename { get; init; } = FILENAME_NONE;
    [Column("effect_filename")] public string effectFilename { get; init; } = FILENAME_NONE;
    [Column("status_type")] public int statusType { get; init; }
    [Column("turn")] public int turn { get; init; }
    /// <summary>
    /// Here 0 is not a default to be worked out: GetBuffTurn then returns turn unchanged. The
    /// maxima of rate2UseAdd and the two moves follow the same rule.
    /// </summary>
    [Column("turn_max")] public int turnMax { get; init; }

    [Column("damage_add")] public int damageAdd { get; init; }
    [Column("damage_add_max")] public int maxDamageAddRaw { get; init; }
    [Column("damage_mult")] public int damageMult { get; init; }
    [Column("damage_mult_max")] public int maxDamageMultRaw { get; init; }
    [Column("damaged_add")] public int damagedAdd { get; init; }
    [Column("damaged_add_max")] public int maxDamagedAddRaw { get; init; }
    [Column("damaged_mult")] public int damagedMult { get; init; }
    [Column("damaged_mult_max")] public int maxDamagedMultRaw { get; init; }
    [FlagColumn("damage_reverse")] public bool IsDamageReversed { get; init; }
    [FlagColumn("is_member_count_damage")] public bool IsMemberCountDamage { get; init; }

    [Column("hp_recover_add")] public int hpRecoverAdd { get; init; }
    [Column("hp_recover_add_max")] public int maxHpRecoverAddRaw { get; init; }
    [Column("hp_recover_mult")] public int hpRecoverMult { get; init; }
    [FlagColumn("is_dot_penetration")] public bool IsDotPenetration { get; init; }
    [Column("cp_add")] public int cpAdd { get; init; }
    [Column("rate2_use_add")] public int rate2UseAdd { get; init; }
    [Column("rate2_use_add_max")] public int rate2UseAddMax { get; init; }

    [FlagColumn("no_drag")] public bool noDrag { get; init; }
    [FlagColumn("no_attack")] public bool noAttack { get; init; }
    [FlagColumn("no_skill")] public bool noSkill { get; init; }
    [FlagColumn("no_charge_skill")] public bool noChargeSkill { get; init; }
    [Column("regist_move_knockback")] public int registMoveKnockBack { get; init; }
    [Column("regist_move_forcepull")] public int registMoveForcePull { get; init; }
    [Column("regist_move_horizontal")] public int registMoveHorizontal { get; init; }
    [Column("resist_remove_good")] public int resistRemoveGood { get; init; }
    [Column("resist_remove_bad")] public int resistRemoveBad { get; init; }
    [Column("add_hate")] public int addHate { get; init; }
    /// <summary>
    /// GetMoveHorizontal and GetMoveVertical use the move columns only when the current team's
    /// community sets no move for the status.
    /// </summary>
    [Column("move_h_add")] public int moveHAdd { get; init; }
    [Column("move_h_add_max")] public int moveHAddMax { get; init; }
    [Column("move_v_add")] public int moveVAdd { get; init; }
    [Column("move_v_add_max")] public int moveVAddMax { get; init; }
    [Column("change_weapon_id")] public int changeWeaponId { get; init; }
    [Column("change_weapon_type")] public int changeWeaponType { get; init; }
    [Column("acquired_skill_id")] public int acquiredSkillId { get; init; }

    [Column("is_have_dispersal")] int Dispersal { get; init; }
    [Column("copy_status_type")] int CopyType { get; init; }
    [Column("copy_status_buff_type")] public int copyStatusBuffType { get; init; }
    [Column("copy_status_buff_value")] int CopyCount { get; init; }

    [Column("trigger_status_type")] public int triggerStatusType { get; init; }
    [Column("trigger_status_id")] public int triggerStatusId { get; init; }
    [Column("plus_damage_add")] public int plusDamageAdd { get; init; }
    /// <summary>
    /// Percentage points to add, so 25 becomes 0.25 once GetTriggerBuffMultValue has divided it by
    /// 100.
    /// </summary>
    [Column("plus_damage_mult")] int PlusDamagePercent { get; init; }
    [Column("plus_damaged_add")] public int plusDamagedAdd { get; init; }
    [Column("plus_damaged_mult")] int PlusDamagedPercent { get; init; }
    [Column("plus_hp_recover_add")] public int plusHpRecoverAdd { get; init; }
    [Column("plus_hp_recover_mult")] public int plusHpRecoverMult { get; init; }
    [Column("plus_cp_add")] public int plusCpAdd { get; init; }
    [Column("plus_rate2_use_add")] public int plusRate2UseAdd { get; init; }

    /// <summary>
    /// 100 is the neutral percentage, and MaxPercent keeps it at 100 when no maximum is set, so a
    /// status without these columns has the same start and maximum. The DOT, heal and HP loss
    /// multipliers start the same way.
    /// </summary>
    [Column("hot_mult")] public int hotMult { get; init; } = 100;
    [Column("hot_mult_max")] public int hotMultMaxRaw { get; init; }
    [Column("hot_add")] public int hotAdd { get; init; }
    [Column("hot_add_max")] public int hotAddMaxRaw { get; init; }
    [FlagColumn("hot_reverse")] public bool IsHOTReversed { get; init; }

    [Column("dot_mult")] public int dotMult { get; init; } = 100;
    [Column("dot_mult_max")] public int dotMultMaxRaw { get; init; }
    [Column("dot_add")] public int dotAdd { get; init; }
    [Column("dot_add_max")] public int dotAddMaxRaw { get; init; }
    [FlagColumn("dot_reverse")] public bool IsDOTReversed { get; init; }

    [Column("heal_mult")] public int healMult { get; init; } = 100;
    [Column("heal_mult_max")] public int healMultMaxRaw { get; init; }
    [Column("heal_add")] public int healAdd { get; init; }
    [Column("heal_add_max")] public int healAddMaxRaw { get; init; }
    [FlagColumn("heal_reverse")] public bool IsHealReversed { get; init; }
    [FlagColumn("heal_reverse_disabled")] public bool IsHealReverseDisabled { get; init; }

    [Column("hp_loss_mult")] public int hpLossMult { get; init; } = 100;
    [Column("hp_loss_mult_max")] public int hpLossMultMaxRaw { get; init; }
    [Column("hp_loss_add")] public int hpLossAdd { get; init; }
    [Column("hp_loss_add_max")] public int hpLossAddMaxRaw { get; init; }
    [FlagColumn("hp_loss_reverse")] public bool IsHPLossReversed { get; init; }

    public float plusDamageMult => PlusDamagePercent;

    public float plusDamagedMult => PlusDamagedPercent;

    /// <summary>
    /// Only 1 counts; any other value, even a non-zero one, reads as false.
    /// </summary>
    public bool IsHaveDispersal => Dispersal == 1;

    /// <summary>
    /// Compared as a whole and not by bit, so a value that combines GOOD_STATUS with another bit
    /// does not count.
    /// </summary>
    public bool IsCopyBuffType => copyStatusBuffType == GOOD_STATUS;

    /// <summary>
    /// Any positive value counts, whatever its size; 0 and negative values mean no resistance.
    /// </summary>
    public bool IsRemoveGoodInvalid => resistRemoveGood > 0;

    public bool IsRemoveBadInvalid => resistRemoveBad > 0;

    protected override int Key => statusId;

    /// <summary>
    /// The static forms use the result of Get at once and have no answer of their own for an id
    /// without a row, so callers should pass an id that exists.
    /// </summary>
    public static bool isGoodStatus(int statusId) => Get(statusId).isGoodStatus();

    public static bool IsBadStatus(int statusId) => Get(statusId).isBadStatus();

    public static bool isEnableBuffRemove(int statusId) => Get(statusId).isEnableBuffRemove();

    public static bool isEnableDebuffRemove(int statusId) => Get(statusId).isEnableDebuffRemove();

    public static bool isDisableStatusRemove(int statusId) => Get(statusId).IsDisableStatusRemove();

    public static bool IsChangedWeapon(int statusId) => Get(statusId).IsChangedWeapon();

    /// <summary>
    /// A bit test, so a type of 3 is good and bad at once, and a NO_STATUS row is neither.
    /// </summary>
    public bool isGoodStatus() => (statusType & GOOD_STATUS) != 0;

    public bool isBadStatus() => (statusType & BAD_STATUS) != 0;

    public bool IsDisableStatusRemove() => (statusType & NOT_REMOVE_STATUS) != 0;

    /// <summary>
    /// Both conditions are needed: type 1 can be removed as a buff, 5 is good but locked, and 2 is
    /// no buff at all.
    /// </summary>
    public bool isEnableBuffRemove() => isGoodStatus() && !IsDisableStatusRemove();

    /// <summary>
    /// Type 2 passes, while 6 fails because of its NOT_REMOVE_STATUS bit.
    /// </summary>
    public bool isEnableDebuffRemove() => isBadStatus() && !IsDisableStatusRemove();

    /// <summary>
    /// Goes by the weapon type alone; changeWeaponId is not consulted.
    /// </summary>
    public bool IsChangedWeapon() => changeWeaponType != 0;

    public int GetCopyStausType() => CopyType;

    public int GetCopyBuffValue() => CopyCount;

    public bool HasIconFilePath() => filename != FILENAME_NONE;

    /// <summary>
    /// Does not look for FILENAME_NONE and would build icon_status_none from it, so ask
    /// HasIconFilePath first.
    /// </summary>
    public string GetIconFilePath() => $"icon_status_{filename}";
}

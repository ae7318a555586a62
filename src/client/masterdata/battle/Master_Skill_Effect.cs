/*
 * Holds the effects of skills as rows whose columns are set once, and turns the coded columns
 * among them into yes-or-no properties. Rows are cached under the pair of skill id and effect
 * serial id. Whenever rows are stored, Store also regroups the cache by skill into a static
 * lookup, which FindBySkillId reads, so a search by skill finds nothing before the first Store.
 * Targets, interval kinds and the way conditions combine are best read through the derived
 * properties, because the columns behind them are bit masks and inverted flags.
 */
namespace Corvane.MasterData;

/// <summary>
/// One effect of a skill. Rates and multipliers are in percent, a "max" column is the value at level 100, and a
/// condition or element of -1 is none.
/// </summary>
public sealed partial class Master_Skill_Effect : MasterPairTable<Master_Skill_Effect>, IRange
{
    /// <summary>
    /// The phase kind is 0, the absence of the other two bits, while the total-turn and recast
    /// kinds are separate bits that can be set together.
    /// </summary>
    public const int TURN_INTERVAL_TYPE_PHASE_TURN = 0;
    public const int TURN_INTERVAL_TYPE_TOTAL_TURN = 1;
    public const int TURN_INTERVAL_TYPE_RECAST = 2;

    /// <summary>
    /// These are bits of target_enemy, so values add up: 5 selects TARGET_ENEMY_TARGET and
    /// TARGET_ENEMY_DAMAGE but not TARGET_ENEMY_TEAM. A new kind needs a free power of two.
    /// </summary>
    public const int TARGET_ENEMY_TARGET = 1;
    public const int TARGET_ENEMY_TEAM = 2;
    public const int TARGET_ENEMY_DAMAGE = 4;

    /// <summary>
    /// Shared by all instances and null until Store has run. Store replaces it as a whole instead
    /// of editing it, so a sequence taken from the former lookup does not change under its reader.
    /// </summary>
    static ILookup<int, Master_Skill_Effect>? bySkill;

    [Column("id")] public int id { get; init; }
    [Column("skill_id")] public int skillId { get; init; }
    [Column("effect_serial_id")] public int effectSerialId { get; init; }
    [Column("effect_text")] public string OriginalEffectText { get; init; } = "";
    [Column("filename")] public string filename { get; init; } = "";
    [Column("weapon_id")] public int weaponId { get; init; }
    [FlagColumn("is_community_skill")] public bool IsCommunitySkill { get; init; }
    [Column("timing")] public int timing { get; init; }
    [Column("target_self")] public int targetSelf { get; init; }
    [Column("target_my_team")] public int targetMyTeam { get; init; }
    [Column("target_enemy")] public int targetEnemy { get; init; }

    [Column("distance")] public int distance { get; init; }
    [Column("distance_h")] public int distanceH { get; init; }
    [Column("range_h")] public int rangeH { get; init; }
    [Column("range_v")] public int rangeV { get; init; }
    [Column("range_d")] public int rangeD { get; init; }
    [FlagColumn("is_square")] public bool isSquare { get; init; }

    [Column("rate_2_use")] public int rate2Use { get; init; }
    [Column("max_rate_2_use")] public int maxRate2UseRaw { get; init; }
    [Column("mult")] public int mult { get; init; }
    [Column("mult_max")] public int multMax { get; init; }
    [Column("add_status_id")] public int addStatusId { get; init; }
    [Column("remove_status_id")] public int removeStatusId { get; init; }
    [Column("resist_remove_good")] public int resistRemoveGood { get; init; }
    [Column("resist_remove_bad")] public int resistRemoveBad { get; init; }
    [Column("anti_skill_id")] public int antiSkillId { get; init; }
    [Column("anti_status_id")] public int antiStatusId { get; init; }
    /// <summary>
    /// Starts at -1 because an absent column would otherwise leave 0, which does not mean none for
    /// an element.
    /// </summary>
    [Column("anti_element_id")] public int AntiElementId { get; init; } = -1;
    [Column("reduce_weapon_id")] public int reduceWeaponId { get; init; }
    [Column("reduce_status_id")] public int reduceStatusId { get; init; }
    [Column("reduce_element_id")] public int ReduceElementId { get; init; } = -1;

    [Column("add_hp")] public int addHp { get; init; }
    [Column("max_add_hp")] public int maxAddHpRaw { get; init; }
    [Column("add_hp_rate_by_upper")] public int addHpRateByUpper { get; init; }
    [Column("add_hp_rate_by_upper_max")] public int addHpRateByUpperMax { get; init; }
    [Column("add_hp_rate_by_self_hp")] public int AddHpRateBySelfHp { get; init; }
    [Column("add_hp_rate_by_self_hp_max")] public int AddHpRateBySelfHpMaxRaw { get; init; }
    [Column("hp_multiplier")] public int HpMultiplier { get; init; }
    [Column("hp_multiplier_max")] public int HpMultiplierMaxRaw { get; init; }
    [Column("add_cp")] public int addCp { get; init; }
    [Column("max_add_cp")] public int maxAddCpRaw { get; init; }

    [Column("add_sp_v")] public int addSp_v { get; init; }
    [Column("add_sp_h")] public int addSp_h { get; init; }
    [Column("add_sp_d")] public int addSp_d { get; init; }
    [Column("add_hate")] public int addHate { get; init; }
    [Column("knockback")] public int knockback { get; init; }
    [Column("knockback_horizontal")] public int knockbackHorizontal { get; init; }
    [Column("knockback_random")] public int knockbackRandom { get; init; }
    [Column("regist_move_horizontal")] public int registMoveHorizontal { get; init; }
    [Column("regist_knockback")] public int registKnockback { get; init; }
    [Column("regist_forcepull")] public int registForcepull { get; init; }

    [Column("add_exp")] public int addExp { get; init; }
    [Column("max_add_exp")] public int maxAddExp { get; init; }
    [Column("add_money")] public int addMoney { get; init; }
    [Column("max_add_money")] public int maxAddMoney { get; init; }
    [Column("add_rank_exp")] public int addRankExp { get; init; }
    [Column("max_add_rank_exp")] public int maxAddRankExp { get; init; }
    [Column("add_support_point")] public int addSupportPoint { get; init; }
    [Column("max_add_support_point")] public int maxAddSupportPoint { get; init; }
    [Column("item_id")] public int itemIdForDropProbUp { get; init; }
    [Column("prob_value")] public int addItemDropProb { get; init; }
    [Column("prob_max_value")] public int maxAddItemDropProb { get; init; }
    [Column("add_item_id")] public int addItemId { get; init; }
    [Column("add_item")] public int addItemVal { get; init; }

    /// <summary>
    /// A stored 0, or a column that is not set, reads as 1, so an interval never comes out as zero
    /// turns. Negative values pass through unchanged.
    /// </summary>
    [Column("turn_interval")] public int turnInterval { get => field == 0 ? 1 : field; init; }
    [Column("turn_interval_surplus")] public int turnIntervalSurplus { get; init; }
    /// <summary>
    /// Despite the column's name this is no plain flag, as it can also carry the phase and recast
    /// codes. A row that sets nothing counts total turns. The code stays private, and callers read
    /// it through the three IsInterval properties.
    /// </summary>
    [Column("turn_interval_is_total_turn")] int IntervalType { get; init; } = TURN_INTERVAL_TYPE_TOTAL_TURN;

    [Column("hp_drain_mult")] public int hpDrainMult { get; init; }
    [Column("hp_drain_mult_max")] public int hpDrainMultMaxRaw { get; init; }
    [Column("hp_drain_add")] public int hpDrainAdd { get; init; }
    [Column("hp_drain_add_max")] public int hpDrainAddMaxRaw { get; init; }
    [Column("hp_drain_upper_limit")] public int hpDrainUpperLimitRaw { get; init; }

    [Column("damage_drain_mult")] public int damageDrainMult { get; init; }
    [Column("damage_drain_mult_max")] public int damageDrainMultMaxRaw { get; init; }
    [Column("damage_drain_add")] public int damageDrainAdd { get; init; }
    [Column("damage_drain_add_max")] public int damageDrainAddMaxRaw { get; init; }
    [Column("damage_drain_upper_limit")] public int damageDrainUpperLimitRaw { get; init; }

    [Column("cp_drain_mult")] public int cpDrainMult { get; init; }
    [Column("cp_drain_mult_max")] public int cpDrainMultMaxRaw { get; init; }
    [Column("cp_drain_add")] public int cpDrainAdd { get; init; }
    [Column("cp_drain_add_max")] public int cpDrainAddMaxRaw { get; init; }
    [Column("cp_drain_upper_limit")] public int cpDrainUpperLimitRaw { get; init; }

    /// <summary>
    /// Each HP or CP group from here on has an equal, a less and a greater bound. The initialisers
    /// matter because 0 is a bound in its own right: an absent column left at 0 would turn into a
    /// comparison with 0.
    /// </summary>
    [Column("cond_hp_prop_equal")] public int condHPPropEqual { get; init; } = -1;
    [Column("cond_hp_prop_less")] public int condHPPropLess { get; init; } = -1;
    [Column("cond_hp_prop_greater")] public int condHPPropGreater { get; init; } = -1;
    /// <summary>
    /// Tells whether all bounds of the group must hold; when false, the default, one is enough.
    /// With less at 30 and greater at 70, for example, no HP share meets both, so such a pair only
    /// makes sense when combined by OR.
    /// </summary>
    [FlagColumn("cond_hp_prop_combination_type")] bool NeedsAllHP { get; init; }

    [Column("cond_prev_hp_prop_equal")] public int condPrevHPPropEqual { get; init; } = -1;
    [Column("cond_prev_hp_prop_less")] public int condPrevHPPropLess { get; init; } = -1;
    [Column("cond_prev_hp_prop_greater")] public int condPrevHPPropGreater { get; init; } = -1;
    [FlagColumn("cond_prev_hp_prop_combination_type")] bool NeedsAllPrevHP { get; init; }

    [Column("cond_diff_hp_prop_equal")] public int condDiffHPPropEqual { get; init; } = -1;
    [Column("cond_diff_hp_prop_less")] public int condDiffHPPropLess { get; init; } = -1;
    [Column("cond_diff_hp_prop_greater")] public int condDiffHPPropGreater { get; init; } = -1;
    [FlagColumn("cond_diff_hp_prop_combination_type")] bool NeedsAllDiffHP { get; init; }

    [Column("cond_cp_equal")] public int condCPEqual { get; init; } = -1;
    [Column("cond_cp_less")] public int condCPLess { get; init; } = -1;
    [Column("cond_cp_greater")] public int condCPGreater { get; init; } = -1;
    [FlagColumn("cond_cp_combination_type")] bool NeedsAllCP { get; init; }

    [Column("cond_prev_cp_equal")] public int condPrevCPEqual { get; init; } = -1;
    [Column("cond_prev_cp_less")] public int condPrevCPLess { get; init; } = -1;
    [Column("cond_prev_cp_greater")] public int condPrevCPGreater { get; init; } = -1;
    [FlagColumn("cond_prev_cp_combination_type")] bool NeedsAllPrevCP { get; init; }

    [Column("cond_diff_cp_equal")] public int condDiffCPEqual { get; init; } = -1;
    [Column("cond_diff_cp_less")] public int condDiffCPLess { get; init; } = -1;
    [Column("cond_diff_cp_greater")] public int condDiffCPGreater { get; init; } = -1;
    [FlagColumn("cond_diff_cp_combination_type")] bool NeedsAllDiffCP { get; init; }

    /// <summary>
    /// The negation makes OR the outcome for a row that leaves the combination flag unset. The same
    /// goes for the five properties that follow.
    /// </summary>
    public bool condHPPropCombinedByOR => !NeedsAllHP;
    public bool condPrevHPPropCombinedByOR => !NeedsAllPrevHP;
    public bool condDiffHPPropCombinedByOR => !NeedsAllDiffHP;
    public bool condCPCombinedByOR => !NeedsAllCP;
    public bool condPrevCPCombinedByOR => !NeedsAllPrevCP;
    public bool condDiffCPCombinedByOR => !NeedsAllDiffCP;

    public bool isTargetSelf => targetSelf != 0;
    public bool isTargetMyTeam => targetMyTeam != 0;
    /// <summary>
    /// Tests one bit and ignores the others, so several enemy properties can be true for one row:
    /// with target_enemy 6, the team and damage ones are true and this one is false.
    /// </summary>
    public bool isTargetEnemy => (targetEnemy & TARGET_ENEMY_TARGET) != 0;
    public bool isTargetEnemyTeam => (targetEnemy & TARGET_ENEMY_TEAM) != 0;
    public bool isTargetDamageEnemy => (targetEnemy & TARGET_ENEMY_DAMAGE) != 0;

    /// <summary>
    /// Compared as a whole, because a bit test against 0 would never succeed. A row with any bit
    /// set is therefore not of the phase kind.
    /// </summary>
    public bool IsIntervalPhaseTurn => IntervalType == TURN_INTERVAL_TYPE_PHASE_TURN;
    /// <summary>
    /// With code 3 this and IsIntervalRecast are both true, so callers cannot treat the two as
    /// exclusive.
    /// </summary>
    public bool IsIntervalTotalTurn => (IntervalType & TURN_INTERVAL_TYPE_TOTAL_TURN) != 0;
    public bool IsIntervalRecast => (IntervalType & TURN_INTERVAL_TYPE_RECAST) != 0;

    public bool IsRemoveGoodInvalid => resistRemoveGood > 0;
    public bool IsRemoveBadInvalid => resistRemoveBad > 0;

    /// <summary>
    /// A serial id only has to be unique within its skill, as the pair identifies the row. The id
    /// column takes no part in the key.
    /// </summary>
    protected override (int, int) Key => (skillId, effectSerialId);

    /// <summary>A skill's effects in serial order.</summary>
    public static IEnumerable<Master_Skill_Effect> FindBySkillId(int skillId) => bySkill?[skillId] ?? [];

    public static new IEnumerable<(int, int)> FindAllKeys() => All.Select(row => row.Key);

    public static new IEnumerable<Master_Skill_Effect> FindAllValues() => All;

    protected override void Store(
        IDictionary<(int, int), Master_Skill_Effect> cache, IEnumerable<Master_Skill_Effect> rows)
    {
        // Has to come first: the lookup below is built from the cache, which would otherwise still
        // lack the new rows. Reading the cache instead of the rows argument also takes in entries
        // that it already held.
        base.Store(cache, rows);
        bySkill = cache.Values.ToLookup(row => row.skillId);
    }
}

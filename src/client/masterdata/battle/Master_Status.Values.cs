/*
 * Works out what a status is worth at a given level. For most values a max property first replaces
 * an unset maximum by a default, and the matching Get method then hands start, maximum and level
 * to LevelScale. Turns, rate additions and moves skip that default and do not grow when no maximum
 * is set. Moves can be overridden by the current team's community, and the trigger methods give a
 * bonus only while the target's buff list meets the status's trigger.
 */
using Corvane.Battle;
using Corvane.Community;
using static Corvane.MasterData.LevelScale;

namespace Corvane.MasterData;

public sealed partial class Master_Status
{
    public int maxDamageAdd => MaxOrDouble(damageAdd, maxDamageAddRaw);
    public int maxDamagedAdd => MaxOrDouble(damagedAdd, maxDamagedAddRaw);
    public int maxHpRecoverAdd => MaxOrDouble(hpRecoverAdd, maxHpRecoverAddRaw);
    /// <summary>
    /// No max column exists for this one, so it doubles outright: 5 percent becomes 10. MaxPercent
    /// would not fit, as it takes values below 100 for reductions and would halve the 5.
    /// </summary>
    public int maxHpRecoverMult => hpRecoverMult * 2;
    public int hotAddMax => MaxOrDouble(hotAdd, hotAddMaxRaw);
    public int dotAddMax => MaxOrDouble(dotAdd, dotAddMaxRaw);
    public int healAddMax => MaxOrDouble(healAdd, healAddMaxRaw);
    public int hpLossAddMax => MaxOrDouble(hpLossAdd, hpLossAddMaxRaw);

    /// <summary>
    /// Without a max column, a damage_mult of 150 gives 300, 80 gives 40 and 100 stays 100. With a
    /// max column of 120 the result is 120 whatever the start.
    /// </summary>
    public float maxDamageMult => MaxPercent(damageMult, maxDamageMultRaw);
    public float maxDamagedMult => MaxPercent(damagedMult, maxDamagedMultRaw);
    public float hotMultMax => MaxPercent(hotMult, hotMultMaxRaw);
    public float dotMultMax => MaxPercent(dotMult, dotMultMaxRaw);
    public float healMultMax => MaxPercent(healMult, healMultMaxRaw);
    public float hpLossMultMax => MaxPercent(hpLossMult, hpLossMultMaxRaw);

    /// <summary>
    /// Reads the raw maximum, so 0 there means no growth: 3 turns stay 3 at every level instead of
    /// doubling.
    /// </summary>
    public int GetBuffTurn(int statusLv) => GrownIfSet(turn, turnMax, statusLv);

    public int GetRate2UseAdd(int statusLv) => GrownIfSet(rate2UseAdd, rate2UseAddMax, statusLv);

    /// <summary>
    /// A start of 0 switches the addition off even when a maximum is set, unlike the HOT, DOT, heal
    /// and HP loss additions, which go to Rounded whatever their start.
    /// </summary>
    public int GetDamageAddValue(int statusLv) => GrownUnlessZero(damageAdd, maxDamageAdd, statusLv);

    public int GetDamagedAddValue(int statusLv) => GrownUnlessZero(damagedAdd, maxDamagedAdd, statusLv);

    public int GetHpRecoverAddValue(int statusLv) => GrownUnlessZero(hpRecoverAdd, maxHpRecoverAdd, statusLv);

    public int GetHOTAddValue(int statusLv) => Rounded(hotAdd, hotAddMax, statusLv);

    public int GetDOTAddValue(int statusLv) => Rounded(dotAdd, dotAddMax, statusLv);

    public int GetHealAddValue(int statusLv) => Rounded(healAdd, healAddMax, statusLv);

    public int GetHPLossAddValue(int statusLv) => Rounded(hpLossAdd, hpLossAddMax, statusLv);

    public float GetDamageMultValue(int statusLv) => Factor(damageMult, maxDamageMult, statusLv);

    public float GetDamagedMultValue(int statusLv) => Factor(damagedMult, maxDamagedMult, statusLv);

    public float GetHOTMultValue(int statusLv) => Factor(hotMult, hotMultMax, statusLv);

    public float GetDOTMultValue(int statusLv) => Factor(dotMult, dotMultMax, statusLv);

    public float GetHealMultValue(int statusLv) => Factor(healMult, healMultMax, statusLv);

    public float GetHPLossMultValue(int statusLv) => Factor(hpLossMult, hpLossMultMax, statusLv);

    /// <summary>The HP change per turn, as a share of the carrier's maximum HP.</summary>
    public float GetHpRecoverMultValue(int statusLv) => Factor(hpRecoverMult, maxHpRecoverMult, statusLv);

    /// <summary>
    /// A community move replaces the status's own even when it is 0, because only null falls
    /// through to the columns. The search goes by the statusId argument, while the fallback uses
    /// this row.
    /// </summary>
    public int GetMoveHorizontal(int statusLv, int statusId) =>
        CommunityMove(statusId)?.Horizontal ?? GrownIfSet(moveHAdd, moveHAddMax, statusLv);

    public int GetMoveVertical(int statusLv, int statusId) =>
        CommunityMove(statusId)?.Vertical ?? GrownIfSet(moveVAdd, moveVAddMax, statusLv);

    /// <summary>
    /// The trigger is checked only once the key has matched, and the match is case-sensitive; an
    /// unknown key gives 0.
    /// </summary>
    public int GetTriggerBuffAddValue(Piece target, string key) => key switch
    {
        "DAMAGE_ADD" when IsTriggeredBy(target) => plusDamageAdd,
        "DAMAGED_ADD" when IsTriggeredBy(target) => plusDamagedAdd,
        _ => 0,
    };

    /// <summary>What to add to the status's damage factor while its trigger holds.</summary>
    public float GetTriggerBuffMultValue(Piece target, string key) => key switch
    {
        "DAMAGE_MULT" when IsTriggeredBy(target) => plusDamageMult / 100f,
        "DAMAGED_MULT" when IsTriggeredBy(target) => plusDamagedMult / 100f,
        _ => 0,
    };

    /// <summary>Without a max column, a boost doubles by level 100 and a reduction halves.</summary>
    static float MaxPercent(int start, int max) => max != 0 ? max : start switch
    {
        > 100 => start * 2f,
        < 100 => start * 0.5f,
        _ => 100,
    };

    static int GrownIfSet(int start, int max, int level) => max == 0 ? start : Rounded(start, max, level);

    static int GrownUnlessZero(int start, int max, int level) => start == 0 ? 0 : Rounded(start, max, level);

    /// <summary>The movement that the current team's community sets for the status, whoever carries it.</summary>
    static (int Horizontal, int Vertical)? CommunityMove(int statusId)
    {
        // Tag 0 means no community, and it is also the result while no team data exists, so the
        // current team is not asked for too early. A community that is not a CommunityForBattle
        // counts as none, and the null result sends callers back to the columns.
        var tagId = DataManager.Existing is { user_Team: not null } store ? store.getCurrentUser_Team().PartyTagId : 0;
        var community = tagId == 0 ? null : CommunityFactory.Instance.GetCommunity(tagId) as CommunityForBattle;
        var effect = community?.FindCommunitySkill(statusId);
        return effect?.MoveDataList.Find(move => move.Level == effect.Level) is { } bonus
            ? (bonus.MoveHAdd, bonus.MoveVAdd)
            : null;
    }

    // The whole type must be equal: a trigger on bad statuses ignores those that also cannot be removed.
    bool IsTriggeredBy(Piece target) => target.character.GetBuffList().HasTriggerOf(this);
}

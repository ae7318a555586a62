using Corvane.Battle.Skill;
using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>One status on a unit, with its level and the turns that it has left.</summary>
public class Buff
{
    public int statusId;
    public int turn;
    public int lv;

    IBattleSkill? statusSkill;

    public bool isEnable => turn >= 1 && lv > 0;

    /// <summary>A status with all the turns that its level gives it.</summary>
    public static Buff Fresh(int statusId, int lv) =>
        new() { statusId = statusId, lv = lv, turn = Master_Status.Get(statusId).GetBuffTurn(lv) };

    public Master_Status GetMasterStatus() => Master_Status.Get(statusId);

    public bool IsRemoveGoodInvalid() => GetMasterStatus().resistRemoveGood > 0;

    public bool IsRemoveBadInvalid() => GetMasterStatus().resistRemoveBad > 0;

    public bool HasStatusSkill() => GetMasterStatus().acquiredSkillId > 0;

    public IBattleSkill? GetStatusSkill() => statusSkill ??=
        HasStatusSkill() ? BattleSkillFactory.Instance.GetStatusSkill(GetMasterStatus().acquiredSkillId, lv) : null;
}

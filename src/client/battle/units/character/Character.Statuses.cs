/*
 * Keeps the unit's statuses and derives from them what it may do and how far it can move.
 * SetStatus and RemoveStatus change buffList and tell the views at once; removal by count, by
 * expired turns and by full recovery goes through RemoveStatus, so the icons follow.
 * ActiveStatuses leaves out disabled statuses, while the lookups by id count them as held.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

public partial class Character
{
    /// <summary>In the order gained, and at most one of each id.</summary>
    readonly List<Buff> buffList = [];

    IEnumerable<Master_Status> ActiveStatuses =>
        buffList.Where(buff => buff.isEnable).Select(buff => buff.GetMasterStatus());

    /// <summary>A copy, so the caller may add and remove statuses while walking it.</summary>
    public List<Buff> GetBuffList() => [.. buffList];

    /// <summary>Statuses whose damage can defeat the unit come last, after every heal.</summary>
    public List<Buff> GetBuffListSortedByDot() =>
        [.. buffList.OrderBy(buff => buff.GetMasterStatus().IsDotPenetration)];

    public IEnumerable<Buff> GetRealtimeBuffs() => buffList.RealtimeBuffs();

    public IEnumerable<Buff> GetAllBuffsWithStatusSkill() =>
        GetRealtimeBuffs().Where(buff => buff.isEnable && buff.HasStatusSkill());

    public bool GetStatusFlag(int statusId) => FindBuff(statusId) is not null;

    public int GetStatusLv(int statusId) => FindBuff(statusId)?.lv ?? 0;

    public int GetStatusTurn(int statusId) => FindBuff(statusId)?.turn ?? 0;

    public bool GetIsGuts() => GetStatusFlag(CSDEF.SKILL_GUTS_ID);

    /// <summary>Adds a status and returns it. One that is held already is neither refreshed nor stacked.</summary>
    public Buff? SetStatus(Buff? buff)
    {
        // A null result tells the caller that nothing was added. This check keeps the ids unique,
        // and FindBuff relies on that because it returns the first match.
        if (buff is null || GetStatusFlag(buff.statusId))
            return null;

        buffList.Add(buff);
        ShowBuff(buff);
        return buff;
    }

    public Buff? SetStatus(int setStatusId, int setStatusLv) => SetStatus(Buff.Fresh(setStatusId, setStatusLv));

    public Buff? RemoveStatus(int statusId)
    {
        if (FindBuff(statusId) is not { } buff)
            return null;

        buffList.Remove(buff);
        HideBuff(buff);
        return buff;
    }

    /// <summary>Removes the oldest removable statuses of the chosen kinds, and returns them.</summary>
    public List<Buff> RemoveStatusEffects(int removeStatusCount, bool isRemoveGoodStatus, bool isRemoveBadStatus)
    {
        // The list is built before anything is removed, because a lazy query over buffList would
        // fail once the list changes. With a count of 2 and three matching statuses, the two
        // gained first go; with both flags false, none do.
        var removed = buffList
            .Where(buff => buff.IsRemovable())
            .Where(buff => (isRemoveGoodStatus && buff.IsGoodStatus()) || (isRemoveBadStatus && buff.IsBadStatus()))
            .Take(removeStatusCount)
            .ToList();
        removed.ForEach(buff => RemoveStatus(buff.statusId));
        return removed;
    }

    public Buff? DecreaseStatusTurn(int statusId)
    {
        var buff = FindBuff(statusId);
        // A status with 2 turns left drops to 1 and stays; one with 1 left drops to 0 and is
        // removed. The buff is returned either way, so a caller can read from its turn whether it
        // expired.
        if (buff is not null && --buff.turn < 1)
            RemoveStatus(statusId);
        return buff;
    }

    /// <summary>
    /// Only the id of the argument matters: the turn is taken from the held status with that id,
    /// which may be another object.
    /// </summary>
    public Buff? DecreaseStatusTurn(Buff? buff) => buff is null ? null : DecreaseStatusTurn(buff.statusId);

    public void DecreaseAllStatusTurn() => GetBuffList().ForEach(buff => DecreaseStatusTurn(buff));

    public void FullRecoverMySelf()
    {
        AddHp(GetMaxHp());
        // Good statuses go as well as bad ones, and IsRemovable is not asked.
        GetBuffList().ForEach(buff => RemoveStatus(buff.statusId));
    }

    public IEnumerator UseGuts()
    {
        // The removal is also the test, so one status pays for one use, and without it nothing
        // happens.
        if (RemoveStatus(CSDEF.SKILL_GUTS_ID) is null)
            yield break;

        AddHp(1);
        yield return Battle.PlayBattleEffectOnEffectCamera("eff_status_guts", this);
    }

    public bool IsMoveEnable() => !ActiveStatuses.Any(status => status.noDrag);

    public bool IsAttackEnable() => !ActiveStatuses.Any(status => status.noAttack);

    public bool IsSkillEnable() => !ActiveStatuses.Any(status => status.noSkill);

    public bool IsChargeSkillEnable() =>
        !ActiveStatuses.Any(status => status.noChargeSkill) && !GetStatusFlag(CSDEF.SKILL_POSSESSION_ID);

    public int GetHorizontalMoveSpeed() => GetMoveArea().x;

    public int GetVerticalMoveSpeed() => GetMoveArea().y;

    /// <summary>How many cells the unit may move sideways (x) and up or down (y).</summary>
    public Vector2Int GetMoveArea()
    {
        var speed = DataManager.Instance.getCardSp(cardId, cardLv);
        var area = new Vector2Int(speed, speed);
        // The sum may fall below 0 on the way and is raised to 0 only at the end. From speed 2,
        // changes of -3 and +2 give 1; a floor after each step would give 2.
        foreach (var buff in buffList)
        {
            var status = buff.GetMasterStatus();
            area += new Vector2Int(
                status.GetMoveHorizontal(buff.lv, buff.statusId), status.GetMoveVertical(buff.lv, buff.statusId));
        }

        // Each piece receives the area that the piece before it returned, so their order can
        // matter.
        foreach (var piece in pieceList)
            area = piece.GetMoveAreaBySkill(area);
        return new Vector2Int(Math.Max(area.x, 0), Math.Max(area.y, 0));
    }

    public bool HasMovingPower() => GetMoveArea() != Vector2Int.zero;

    public bool GetIsDraggable() => IsAlive && IsMoveEnable() && HasMovingPower();

    Buff? FindBuff(int statusId) => buffList.Find(buff => buff.statusId == statusId);
}

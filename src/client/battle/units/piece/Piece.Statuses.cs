/*
 * Carries out the status part of a skill effect, with the skill's user as this piece.
 * ApplyStatusPart chooses between removing statuses, copying them, dealing out copies and
 * inflicting a new one. Whatever is given ends in AddStatus on the receiver, which checks for a
 * held status and rolls resistances. SharedSkillData carries copies from a collecting effect to a
 * later dispersing one.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

public partial class Piece
{
    /// <summary>
    /// A count, not a status id: it means all as long as no unit holds more statuses than this.
    /// </summary>
    const int AllStatuses = 999;

    /// <summary>Gives this piece's unit a status, unless it holds or resists it.</summary>
    public IEnumerator AddStatus(int statusId, int statusLv, Piece? giver)
    {
        // The resistance check comes last because it rolls and shows cut-ins. A status already
        // held is not renewed, even at a higher level.
        if (statusId == 0 || character.GetStatusFlag(statusId) || RegistStatusBySkill(statusId))
            yield break;

        if (Master_Status.Get(statusId).effectFilename is not ("" or Master_Status.FILENAME_NONE) and var effectName)
            Board.PlayBattleEffect(effectName, GetOwnPos());
        character.SetStatus(statusId, statusLv);
        // Rolls again now that the status is set, since a status can bring a skill of its own.
        // This may also remove the new status.
        RemoveStatusByResistSkill();
        yield return ExecStatusAddAfterSkill(giver, statusId);
    }

    /// <summary>Rolls the piece's resistances against a status, and shows those that hold.</summary>
    public bool RegistStatusBySkill(int statusId)
    {
        // Counted in a single pass, because enumerating the effects again would roll anew and
        // might show a different number. One success is enough to resist.
        var resistances = character.GetStatusFlag(statusId)
            ? 0
            : GetAllReactiveSkillEffects().Count(effect => effect.removeStatusId == statusId);
        for (var shown = 0; shown < resistances; shown++)
            ShowResistance(statusId);

        // This fresh roll is not limited to statusId: it clears any held status that a rolled
        // effect names.
        RemoveStatusByResistSkill();
        return resistances > 0;
    }

    public void RemoveStatusByResistSkill()
    {
        foreach (var effect in GetAllReactiveSkillEffects())
        {
            if (character.RemoveStatus(effect.removeStatusId) is not null)
                ShowResistance(effect.removeStatusId);
        }
    }

    /// <summary>
    /// The receiver's own skills react here. A status that is neither good nor bad triggers
    /// nothing.
    /// </summary>
    public IEnumerator ExecStatusAddAfterSkill(Piece? giver, int statusId)
    {
        var status = Master_Status.Get(statusId);
        if (status.isGoodStatus())
            yield return ActivateSkill(CSDEF.TIMING_ADD_BUF_AFTER, giver);
        else if (status.isBadStatus())
            yield return ActivateSkill(CSDEF.TIMING_ADD_DEBUF_AFTER, giver);
    }

    /// <summary>
    /// Started without waiting, because the callers are plain methods and cannot yield.
    /// </summary>
    void ShowResistance(int statusId) => Board.StartRoutine(Board.PlayCutinAntiSpecificStatus(this, statusId));

    IEnumerator ApplyStatusPart(
        Piece target, Master_Skill_Effect effect, int level, ActivateSkillParameter asParam, SharedSkillData shared)
    {
        // The four removal ids are commands, so they must be caught before the lookup of a status
        // to give.
        return effect.addStatusId switch
        {
            CSDEF.STATUS_REMOVEONEGOOD => Remove(1, good: true),
            CSDEF.STATUS_REMOVEONEBAD => Remove(1, good: false),
            CSDEF.STATUS_REMOVEALLGOOD => Remove(AllStatuses, good: true),
            CSDEF.STATUS_REMOVEALLBAD => Remove(AllStatuses, good: false),
            var id => Give(Master_Status.Get(id)),
        };

        IEnumerator Remove(int count, bool good) => RemoveStatuses(target, effect, level, asParam, count, good);

        // The order of the cases matters: copying and dispersal come before the guard question,
        // and a status that cannot be removed bypasses both scripts and guards.
        IEnumerator Give(Master_Status status) => status.GetCopyStausType() switch
        {
            CSDEF.STATUS_COPY => CopyStatuses(target, status, shared),
            CSDEF.STATUS_DISPERSAL => DisperseStatuses(target, status, shared),
            _ when status.IsDisableStatusRemove() => Inflict(target, effect, status, level),
            _ => InflictThroughGuards(target, effect, status, level),
        };
    }

    IEnumerator RemoveStatuses(
        Piece target, Master_Skill_Effect effect, int level, ActivateSkillParameter asParam, int count, bool good)
    {
        var unit = target.character;
        if (good ? target.IsRemoveGoodInvalid() : target.IsRemoveBadInvalid())
        {
            var text = good ? BattleManager.TEXTID_RESISTED_BUFF_REMOVE : BattleManager.TEXTID_RESISTED_DEBUFF_REMOVE;
            Battle.PlayPopupEffectLabel(unit, Texts.Get(text));
            yield break;
        }

        // When the calculator says so, guts alone is removed, even if count asks for all statuses.
        var hasRemoved = new RemoveGutsFirstCalculator(target, effect, asParam).Result
            ? unit.RemoveStatus(CSDEF.SKILL_GUTS_ID) is not null
            : unit.RemoveStatusEffects(count, isRemoveGoodStatus: good, isRemoveBadStatus: !good).Count > 0;
        if (hasRemoved)
            yield return Board.PlaySkillCutin(effect, level, this, target, placeOf: this);
    }

    IEnumerator CopyStatuses(Piece target, Master_Status status, SharedSkillData shared)
    {
        // The target's statuses are only read. The copies are either kept for a later dispersal or
        // received by this piece at once.
        var copies = Pick(status, target.character.GetBuffList());
        if (status.IsHaveDispersal)
            shared.Collect(copies, good: status.IsCopyBuffType);
        else
            yield return ReceiveCopies(copies, giver: target);
    }

    IEnumerator DisperseStatuses(Piece target, Master_Status status, SharedSkillData shared)
    {
        // Null means that nothing was collected, and the user's own statuses serve instead; an
        // empty list gives nothing. As this method is no iterator, the choice is made at the call,
        // so collecting must have run before.
        var collected = status.IsCopyBuffType ? shared.BuffCopyList : shared.DebuffCopyList;
        return target.ReceiveCopies(Pick(status, collected ?? character.GetBuffList()), giver: target);
    }

    /// <summary>
    /// Builds a new list, so adding or removing statuses later does not disturb the loop over the
    /// copies.
    /// </summary>
    static List<Buff> Pick(Master_Status copyRule, List<Buff> from) =>
        [.. from.TakeRemovable(copyRule.GetCopyBuffValue(), good: copyRule.IsCopyBuffType)];

    IEnumerator ReceiveCopies(List<Buff> copies, Piece giver)
    {
        foreach (var copy in copies)
        {
            // Only id and level are passed on, not the turns left, and AddStatus can still refuse
            // the copy.
            yield return AddStatus(copy.statusId, copy.lv, giver);
            yield return Board.PlayCutinBestowStatus(this, copy.statusId);
        }
    }

    /// <summary>
    /// The target's effect scripts come first, then its one-use guards: a reflection before an immunity.
    /// </summary>
    IEnumerator InflictThroughGuards(Piece target, Master_Skill_Effect effect, Master_Status status, int skillLv)
    {
        var level = skillLv;
        // Works on a snapshot, so a script may change the list while it runs. Each script sees the
        // level that the one before it left: if the first lowers 5 to 3, the next is offered 3. A
        // script that does not answer changes nothing, and null refuses the status before any
        // guard is spent.
        foreach (var script in target.character.GetEffectList().ToArray())
        {
            var proposed = Buff.Fresh(effect.addStatusId, level);
            var admitted = proposed;
            yield return script.OnReceiveStatus(Battle, target, this, effect, proposed, left => admitted = left);
            if (admitted is null)
                yield break;

            level = admitted.lv;
        }

        // SpendGuard uses the guard up, so the kind of status must be tested first. A target with
        // both guards against bad statuses loses just the reflection.
        if (status.isGoodStatus() && SpendGuard(CSDEF.StatusIdAntiGoodStatus))
        {
            yield return Board.PlayCutinAntiOrReflect(target, CSDEF.StatusIdAntiGoodStatus);
        }
        else if (status.isBadStatus() && SpendGuard(CSDEF.StatusIdReflectBadStatus))
        {
            // The reflected status returns at the skill's own level, not the one the scripts left.
            // It skips this piece's scripts and guards, so it cannot bounce back again.
            yield return Receive(status, skillLv, giver: null);
            yield return Board.PlayCutinAntiOrReflect(target, CSDEF.StatusIdReflectBadStatus);
            yield return Board.PlaySkillCutin(effect, skillLv, source: target, target: this, placeOf: target);
        }
        else if (status.isBadStatus() && SpendGuard(CSDEF.StatusIdAntiBadStatus))
        {
            yield return Board.PlayCutinAntiOrReflect(target, CSDEF.StatusIdAntiBadStatus);
        }
        else
        {
            yield return Inflict(target, effect, status, level);
        }

        bool SpendGuard(int guardId) => target.character.RemoveStatus(guardId) is not null;
    }

    IEnumerator Inflict(Piece target, Master_Skill_Effect effect, Master_Status status, int level)
    {
        yield return target.Receive(status, level, giver: this);
        yield return Board.PlaySkillCutin(effect, level, this, target, placeOf: this);
    }

    IEnumerator Receive(Master_Status status, int level, Piece? giver)
    {
        yield return AddStatus(status.statusId, level, giver);
        // AddStatus may have refused the status or lost it to a resistance, so the charge skill is
        // blocked only if the unit really holds it.
        if (status.noChargeSkill && character.GetStatusFlag(status.statusId))
            character.SetNoChargeSkill();
    }
}

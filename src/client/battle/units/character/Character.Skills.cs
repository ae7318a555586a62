/*
 * Keeps the effect scripts attached to a unit and gathers its skills from pieces, equipment,
 * community and ring. Scripts are added through SetEffect and dropped through RemoveEffects, which
 * keep the displayed boosts in step with effectList. Hooks and piece skills are routines that run
 * one after another as the caller steps through them.
 */
using Corvane.Battle.Skill;
using Corvane.Equip;
using Corvane.MasterData;

namespace Corvane.Battle;

public partial class Character
{
    List<EffectBase> effectList = [];
    IBattleSkill? _ringSkill;

    public List<EffectBase> GetEffectList() => effectList;

    public void SetEffect(EffectBase effect)
    {
        effectList.Add(effect);
        ShowBoost(effect);
    }

    public void SetEffectList(IEnumerable<EffectBase?> effects)
    {
        // Read out in full before the removal, so a lazy sequence that looks at this unit's own
        // effects still finds them. Null entries are dropped.
        var replacements = effects.OfType<EffectBase>().ToList();
        RemoveEffects(_ => true);
        replacements.ForEach(SetEffect);
    }

    /// <summary>Adds the effect scripts that the server gave this unit.</summary>
    public void AddEffectBaseStatus()
    {
        // The enemy's list comes first, then the member's; a unit with neither gains nothing.
        foreach (var effect in enemy?.effectList ?? member?.effectList ?? [])
            SetEffect(effect);
    }

    public void RemoveFormationEffect() => RemoveEffects(effect => effect.formation);

    public void RemoveAllEffect() => RemoveEffects(_ => true);

    /// <summary>Runs one hook of every effect script, for every piece, each to its end.</summary>
    public IEnumerator RunEffectHooks(Func<EffectBase, Piece, IEnumerator> hook)
    {
        // Loops over a copy because a hook may change effectList, and a List that changes during
        // foreach throws. A script added midway waits for the next run, and one removed midway
        // still has its turn here.
        foreach (var script in effectList.ToArray())
        {
            foreach (var piece in pieceList)
                yield return hook(script, piece);
        }
    }

    public bool HasSkill(int timing) => pieceList.Exists(piece => piece.HasSkill(timing));

    public IEnumerator ActivateSkill(int activeTiming, Piece? target = null, ActivateSkillParameter? asParam = null)
    {
        foreach (var piece in pieceList)
            yield return piece.ActivateSkill(activeTiming, target, asParam);
    }

    /// <summary>
    /// Falls back to the card's own charge skill at weaponLv when there is no basis piece or it
    /// supplies none.
    /// </summary>
    public IBattleSkill GetChargeSkill() =>
        GetOwnBasisPiece()?.GetBattleCSkill()
        ?? BattleSkillFactory.Instance.GetInnateSkill(Master_Card.Get(cardId).chargeSkillAddSkillId, weaponLv);

    public IEnumerable<IBattleSkill> GetAllChargeSkills()
    {
        yield return GetChargeSkill();
        // An AddSkillId of 0 means no second skill. This one takes the equipment's LevelLimit, not
        // weaponLv.
        if (equipment is not null && ChargeSkillUpgrade is { AddSkillId: not 0 and var skillId })
            yield return BattleSkillFactory.Instance.GetARSkill(skillId, equipment.LevelLimit);
    }

    public IEnumerable<IBattleSkill> GetEquipmentBattleSkillList() => equipment?.GetSkillList() ?? [];

    public IEnumerable<IBattleSkill> GetCommunityBattleSkillList() => Community?.GetEnabledSkillList() ?? [];

    public IEnumerable<IBattleSkill> GetRingBattleSkillList() => _ringSkill is null ? [] : [_ringSkill];

    public int GetRingSkillId() => member is { CanWearRing: true } ? member.RingSkillId : 0;

    public bool IsEquip() => equipment is not null;

    public bool IsEquipment(int equipId) => equipment?.EquipId == equipId;

    public bool IsCsPlus() => equipment?.IsCsPlus() ?? false;

    /// <summary>
    /// An id of 0 leaves the present equipment in place.
    /// </summary>
    public void ResumeEquipment(int id, int lv, int limit, int cnt)
    {
        if (id != 0)
            equipment = EquipmentFactory.Instance.CreateEquipmentNoCache(new UserEquip(id, lv, limit, cnt, 1));
    }

    void RemoveEffects(Predicate<EffectBase> match)
    {
        effectList.FindAll(match).ForEach(HideBoost);
        // Builds a new list, so one obtained earlier from GetEffectList keeps the old contents and
        // misses later changes.
        effectList = effectList.FindAll(effect => !match(effect));
    }
}

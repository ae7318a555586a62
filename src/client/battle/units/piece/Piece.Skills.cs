/*
 * Answers which skills a piece has and which of their effects apply. GatherSkills joins the
 * unit's, the card's and the statuses' skills, and the other queries filter that sequence by
 * timing, by passive effect or by a random roll. The sequences are lazy, so each enumeration reads
 * the current statuses again; keep a result if it must not change between two uses.
 */
using Corvane.Battle.Skill;
using Corvane.MasterData;
using static Corvane.Battle.Skill.Filter.SkillEffectFilterBuilder;

namespace Corvane.Battle;

public partial class Piece
{
    /// <summary>The card's skills that its limit breaks have unlocked. The first two need none.</summary>
    public List<IBattleSkill> UpdateLearnSkillList() =>
        [.. Card.skillId.Where((id, index) => id != 0 && IsSkillEnabled(index)).Select(Learn)];

    /// <summary>
    /// The index counts from 0: without limit breaks 0 and 1 are open, and with three, 0 to 4.
    /// </summary>
    public bool IsSkillEnabled(int index) => Card.skillId.Length >= index && cardLimitBreakLv + 1 >= index;

    /// <summary>
    /// Evolution swaps skills in place and keeps their order and number, since the skill texts go
    /// by position. The last evolved entry for a base skill wins.
    /// </summary>
    public IEnumerable<IBattleSkill> GetLearnedSkillList(bool afterEvolution) => afterEvolution
        ? skillList.Select(skill => evolutionSkillList.FindLast(e => e.BaseSkillId == skill.Skill.skillId) ?? skill)
        : skillList;

    /// <summary>
    /// Sealing does not matter here, nor in HasSkill or the passive and reactive effects, which
    /// build on this.
    /// </summary>
    public IEnumerable<IBattleSkill> GetAllBattleSkills() => GatherSkills(withLearned: true);

    /// <summary>The skills with an effect at this timing, without the card's own while they are sealed.</summary>
    public IEnumerable<IBattleSkill> GetAvailableBattleSkills(int timing) =>
        GatherSkills(withLearned: character.IsSkillEnable()).Where(skill => ActsAt(skill, timing));

    public bool HasSkill(int timing) => GetAllBattleSkills().Any(skill => ActsAt(skill, timing));

    /// <summary>Every enumeration rolls anew, once for each skill.</summary>
    public IEnumerable<Master_Skill_Effect> GetAllReactiveSkillEffects() => GetAllBattleSkills().SelectMany(
        skill => skill.GetFilteredSkillEffects(GetReactiveSkillEffectFilter(GetRandomValueOnSkill()), character));

    public IEnumerable<Master_Skill_Effect> GetAllPassiveSkillEffects() => PassiveEffects().Select(pair => pair.Effect);

    /// <summary>
    /// Statuses are asked first, so a roll is made only when none of them protects. Two calls can
    /// differ.
    /// </summary>
    public bool IsRemoveGoodInvalid() =>
        character.GetBuffList().Exists(buff => buff.IsRemoveGoodInvalid())
        || GetAllReactiveSkillEffects().Any(effect => effect.IsRemoveGoodInvalid);

    public bool IsRemoveBadInvalid() =>
        character.GetBuffList().Exists(buff => buff.IsRemoveBadInvalid())
        || GetAllReactiveSkillEffects().Any(effect => effect.IsRemoveBadInvalid);

    public Vector2Int GetMoveAreaBySkill(Vector2Int start) => GetAllPassiveSkillEffects()
        .Aggregate(start, (area, effect) => area + new Vector2Int(effect.addSp_h, effect.addSp_v));

    /// <summary>The charge skill once it has evolved; null before.</summary>
    public IBattleSkill? GetBattleCSkill()
    {
        var skillId = Card.chargeSkillAddSkillId;
        // The support flag is needed because a support member may have the same card as one of the
        // player's own.
        var member = Battle.battleInfo.questInfo.members
            .FirstOrDefault(member => member.cardId == cardId && member.isSupport == IsSupport);
        // No member, no entry and a count of 0 all end in null. The skill takes the weapon level,
        // not the skill level.
        return member?.skillEvolution.GetValueOrDefault(skillId) is { } count and not 0
            ? BattleSkillFactory.Instance.GetEvolvedInnateSkill(skillId, member.weaponLv, count)
            : null;
    }

    static bool ActsAt(IBattleSkill skill, int timing) => skill.SkillEffects.Any(effect => effect.timing == timing);

    /// <summary>
    /// Reads cardSkillLv at the call, so the initializers must set the levels before they learn
    /// skills.
    /// </summary>
    IBattleSkill Learn(int skillId) => BattleSkillFactory.Instance.GetInnateSkill(skillId, cardSkillLv);

    // Lazy, and statuses last: a status that one skill gives can add its own skill to the same activation.
    IEnumerable<IBattleSkill> GatherSkills(bool withLearned) => character.GetCommunityBattleSkillList()
        .Concat(character.GetEquipmentBattleSkillList())
        .Concat(character.GetRingBattleSkillList())
        .Concat(withLearned ? GetLearnedSkillList(afterEvolution: true) : [])
        .Concat(character.GetAllBuffsWithStatusSkill().Select(buff => buff.GetStatusSkill()).OfType<IBattleSkill>());

    IEnumerable<(Master_Skill_Effect Effect, int Level)> PassiveEffects() =>
        EffectsOf(GetAllBattleSkills(), GetPassiveSkillEffectFilter());

    /// <summary>
    /// Each effect keeps the level of its own skill, which GetMultValue needs. Their order matters
    /// to the damage formula, where the first effect against STATUS_ID_AVOID takes the bonus.
    /// </summary>
    IEnumerable<(Master_Skill_Effect Effect, int Level)> EffectsOf(
        IEnumerable<IBattleSkill> skills, ISkillEffectFilter filter) =>
        from skill in skills
        from effect in skill.GetFilteredSkillEffects(filter, character)
        select (effect, skill.Level);
}

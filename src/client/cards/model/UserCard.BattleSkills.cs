/*
 * Looks up the battle form of a card's skills and of its charge skill's added skill, and writes
 * the texts that describe them. The lookups pass through Innate, which asks the factory for the
 * evolved or the plain form according to the card's evolution map. The text methods build on these
 * lookups, and Describe decides by slot how much of a skill is revealed.
 */
using Corvane.Battle;
using Corvane.Battle.Skill;

namespace Corvane.Team.Card;

public sealed partial class UserCard
{
    const int NotLearnedText = 113;
    const int NotLearnedLine = 114;
    const int SecretSkillText = 115;
    const int AddedEffectLine = 116;

    /// <summary>
    /// The number is a plain index into skillId, and learned or not makes no difference here.
    /// Outside the array the result is null.
    /// </summary>
    public IBattleSkill? GetBattleSkill(int orderN) =>
        Master is { } card && orderN >= 0 && orderN < card.skillId.Length
            ? Innate(card.skillId[orderN], SkillLv)
            : null;

    /// <summary>The skill that the charge skill adds. Its level is the weapon level.</summary>
    public IBattleSkill? GetBattleCSkill() => Master is { } card ? Innate(card.chargeSkillAddSkillId, WeaponLv) : null;

    /// <summary>
    /// One text for each slot: the next skill to learn is greyed out, and later ones are kept secret.
    /// </summary>
    public string[]? GetSkillText() => Master?.skillId
        .Select((_, slot) => slot > 0 && GetBattleSkill(slot) is { } skill ? Describe(skill, slot) : null)
        .OfType<string>()
        .ToArray();

    public string? GetCSkillText() => GetBattleCSkill() is { } skill
        ? "\n" + Texts.Format(AddedEffectLine, skill.Skill.GetChargeSkillText())
        : null;

    /// <summary>
    /// Once evolved, the charge skill goes by the name of its added skill; until then the card's
    /// own localized name is used.
    /// </summary>
    public string? GetCSkillName() => IsEvolutionCSkill() ? GetBattleCSkill()?.Skill.name
        : Master is { } card ? LocalizeManager.GetLocalizeWord(card.chargeSkillName)
        : null;

    public string? GetCSkillRuby() => IsEvolutionCSkill() ? GetBattleCSkill()?.Skill.note : Master?.chargeSkillNameRuby;

    IBattleSkill? Innate(int skillId, int level) => EvolutionCountOf(skillId) is not 0 and var count
        ? BattleSkillFactory.Instance.GetEvolvedInnateSkill(skillId, level, count)
        : BattleSkillFactory.Instance.GetInnateSkill(skillId, level, 0);

    string Describe(IBattleSkill skill, int slot)
    {
        var description = skill.GetSkillDescription(SkillLv, SkillPlus, null);
        // With one limit break LastLearnedSlot is 2: slots 1 and 2 are described in full, slot 3
        // is previewed in grey, and slot 4 shows only the secret text.
        if (slot <= LastLearnedSlot)
            return description.ToString(true, true, false);

        var preview = slot == LastLearnedSlot + 1
            ? description.ToString(false, true, false)
            : LocalizeManager.GetLocalizeGameText(SecretSkillText);
        var line = Texts.Format(NotLearnedLine, LocalizeManager.GetLocalizeGameText(NotLearnedText), preview);
        return $"<color=#777>{line}</color>";
    }
}

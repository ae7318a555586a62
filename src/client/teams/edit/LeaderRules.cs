using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Team;

/// <summary>What the quests that train a skill, or court a character, demand of the leader.</summary>
static class LeaderRules
{
    const string UnknownSkill = "？？？";

    public static bool TrainsSkill(this Master_Quest quest) =>
        quest.questType is CSDEF.QUESTTYPE_SKILL_EVOLUTION or CSDEF.QUESTTYPE_SKILL_CHANGE;

    public static bool TrainsChargeSkill(this Master_Quest quest) => quest.questType == CSDEF.QUESTTYPE_CS_EVOLUTION;

    public static bool IsLove(this Master_Quest quest) => quest.questType == CSDEF.QUESTTYPE_LOVE;

    /// <summary>The character that the quest's character loves; 0 for nobody.</summary>
    public static int LoverId(this Master_Quest quest) =>
        DataManager.Instance.getUser_Chara(quest.charaId).loverCharaId;

    /// <summary>
    /// Whether the card has something left to gain from a quest that trains a skill. Any card suits the others.
    /// </summary>
    public static bool CanTrain(this Master_Quest quest, UserCard card) =>
        quest.TrainsSkill() ? HasTrainedSkill(quest, card)
        : !quest.TrainsChargeSkill()
            || (HasChargeSkill(quest, card) && card.GetEvolutionCSkillCount() < quest.skillEvolutionId);

    /// <summary>
    /// Why the leader lacks the skill that the quest trains, in one of the two texts; null when it does not.
    /// </summary>
    public static string? RefuseUntrained(this Master_Quest quest, UserCard leader, int skillText, int chargeSkillText)
    {
        if (quest.TrainsSkill() && !HasTrainedSkill(quest, leader))
        {
            var skill = Master_Skill.Get(TrainedSkillId(quest));
            return Texts.Format(skillText, skill.isEmpty ? UnknownSkill : skill.name);
        }

        if (!quest.TrainsChargeSkill() || HasChargeSkill(quest, leader))
            return null;

        var wanted = Master_Card.Get(Master_Card.GetCardIdByCSkillId(quest.skillId));
        return Texts.Format(chargeSkillText, wanted.name,
            RichText.Escape(wanted.getCharaName(usePlayerNameIfPlayer: true)));
    }

    static int TrainedSkillId(Master_Quest quest) =>
        Master_SkillEvolution.Find(quest.skillId, quest.skillEvolutionId - 1) is { isEmpty: false } step
            ? step.afterSkillId
            : quest.skillId;

    static bool HasTrainedSkill(Master_Quest quest, UserCard card) =>
        card.GetLearnedSkillIds(includeBase: false, includeEvolved: true, includeIntermediate: false)
            ?.Contains(TrainedSkillId(quest)) ?? false;

    static bool HasChargeSkill(Master_Quest quest, UserCard card) =>
        Master_Card.Get(card.CardId).chargeSkillAddSkillId == quest.skillId;
}

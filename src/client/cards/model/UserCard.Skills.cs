/*
 * Works out which skills a card has learned and which evolved form of each applies. Limit breaks
 * decide how many slots are open, the evolution map gives a count for each base skill id, and
 * Master_SkillEvolution leads from that count to the id of the form. Nothing is cached, so a
 * changed card answers differently at the next call.
 */
using Corvane.MasterData;

namespace Corvane.Team.Card;

// Skill slots count from 1, and each limit break opens the next one.
public sealed partial class UserCard
{
    int LastLearnedSlot => LimitBreakCount + 1;

    /// <summary>
    /// An index outside the array gives id 0, and a count without a matching form falls back to the
    /// base id. Whether the slot is learned is not checked.
    /// </summary>
    public int GetEvolvedSkillId(int orderN)
    {
        var id = Master?.skillId.ElementAtOrDefault(orderN) ?? 0;
        return Master_SkillEvolution.findById(id).GetValueOrDefault(EvolutionCountOf(id), id);
    }

    /// <summary>The chosen forms of each learned skill. A skill that has not evolved always gives its own id.</summary>
    public int[]? GetLearnedSkillIds(bool includeBase, bool includeEvolved, bool includeIntermediate)
    {
        return Master?.skillId.Skip(1).Take(LastLearnedSlot).SelectMany(FormsOf).ToArray();

        IEnumerable<int> FormsOf(int skillId)
        {
            var count = EvolutionCountOf(skillId);
            // With a count of 2, key 0 is the base form, 1 an intermediate and 2 the evolved one,
            // while 3 is left out. With a count of 0 only key 0 remains, whatever the flags say.
            return Master_SkillEvolution.findById(skillId)
                .Where(form => form.Key switch
                {
                    0 => count == 0 || includeBase,
                    var step when step < count => includeIntermediate,
                    var step => step == count && includeEvolved,
                })
                .Select(form => form.Value);
        }
    }

    public bool IsLearnedSkill(int skillId, bool includeBeforeEvolved) =>
        GetLearnedSkillIds(includeBeforeEvolved, true, includeBeforeEvolved)?.Contains(skillId) ?? false;

    public bool IsEvolutionCSkill() =>
        Master is { } card && SkillEvolutionList?.ContainsKey(card.chargeSkillAddSkillId) == true;

    public int GetEvolutionCSkillCount() => Master is { } card ? EvolutionCountOf(card.chargeSkillAddSkillId) : 0;

    int EvolutionCountOf(int skillId) => SkillEvolutionList?.GetValueOrDefault(skillId) ?? 0;
}

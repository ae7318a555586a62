/*
 * Decides whether a character may carry a ring skill, joining the bond state with the skill
 * definitions.
 */
namespace Corvane.ApplicationLayer.Ring;

public sealed class RingSkillEligibilityQuery(
    CharacterRingStateQuery characterRingStateQuery, IRingSkillQuery ringSkillQuery)
{
    readonly CharacterRingStateQuery _ringState = Required.Argument(characterRingStateQuery);
    readonly IRingSkillQuery _skills = Required.Argument(ringSkillQuery);

    public bool IsLoaded => _ringState.IsLoaded;

    public bool HasReceivedRing(int characterId) => characterId > 0 && _ringState.HasAlreadyReceivedRing(characterId);

    /// <summary>Skill 0 takes the ring skill off, which anybody may.</summary>
    public bool CanSet(int characterId, int ringSkillId) => characterId > 0 && ringSkillId switch
    {
        < 0 => false,
        0 => true,
        _ => IsLoaded && HasReceivedRing(characterId) && _skills.FindById(ringSkillId) is not null,
    };
}

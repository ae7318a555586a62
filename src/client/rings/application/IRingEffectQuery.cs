/*
 * Finds a ring skill's battle effect by id, or gives null.
 */
namespace Corvane.ApplicationLayer.Ring;

public interface IRingEffectQuery
{
    RingEffectDefinition? FindById(int ringSkillId);
}

/*
 * Answers locally which experiences are completed, without asking the server each time.
 */
namespace Corvane.Domain.ExperienceState;

public interface IExperienceCompletionRepository
{
    bool Contains(ExperienceItemKey key);

    void Add(ExperienceItemKey key);

    /// <summary>Replaces all keys.</summary>
    void Load(IReadOnlyList<ExperienceItemKey> keys);
}

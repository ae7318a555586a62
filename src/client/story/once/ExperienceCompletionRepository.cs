/*
 * Keeps the completed keys in memory for quick checks; Load swaps in a new set, dropping earlier
 * keys and merging duplicates.
 */
using Corvane.Domain.ExperienceState;

namespace Corvane.Infrastructure.ExperienceState;

public sealed class ExperienceCompletionRepository : IExperienceCompletionRepository
{
    HashSet<ExperienceItemKey> _completedItemKeys = [];

    public bool Contains(ExperienceItemKey key) => _completedItemKeys.Contains(key);

    public void Add(ExperienceItemKey key) => _completedItemKeys.Add(key);

    public void Load(IReadOnlyList<ExperienceItemKey> keys) => _completedItemKeys = [.. keys];
}

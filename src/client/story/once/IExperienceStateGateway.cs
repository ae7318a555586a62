/*
 * Fetches and records completed experiences remotely; fetched keys are plain strings, not yet
 * validated.
 */
using Corvane.Domain.ExperienceState;

namespace Corvane.ApplicationLayer.ExperienceState;

public interface IExperienceStateGateway
{
    Task<IReadOnlyList<string>> FetchCompletedItemKeysAsync(CancellationToken cancellation);

    Task RecordCompletedAsync(ExperienceItemKey key, CancellationToken cancellation);
}

/*
 * Fills the local store with the server's completed keys. If the fetch fails or a key is empty,
 * the exception comes before Load, and the earlier keys stay.
 */
using Corvane.Domain.ExperienceState;

namespace Corvane.ApplicationLayer.ExperienceState;

public sealed class LoadExperienceCompletionCacheUseCase(
    IExperienceStateGateway gateway, IExperienceCompletionRepository repository)
{
    readonly IExperienceStateGateway _gateway = Required.Argument(gateway);
    readonly IExperienceCompletionRepository _repository = Required.Argument(repository);

    public async Task ExecuteAsync(CancellationToken cancellation)
    {
        var keys = await _gateway.FetchCompletedItemKeysAsync(cancellation);
        _repository.Load([.. keys.Select(key => new ExperienceItemKey(key))]);
    }
}

using Corvane.Domain.ExperienceState;

namespace Corvane.ApplicationLayer.ExperienceState;

public sealed class RunExperienceOnceUseCase(
    IExperienceStateGateway gateway, IExperienceCompletionRepository repository)
{
    readonly IExperienceStateGateway _gateway = Required.Argument(gateway);
    readonly IExperienceCompletionRepository _repository = Required.Argument(repository);

    /// <summary>
    /// An experience counts as completed only once the server has recorded it; until then it runs again.
    /// </summary>
    public async Task ExecuteAsync(string itemKey, Func<CancellationToken, Task> action, CancellationToken cancellation)
    {
        var key = new ExperienceItemKey(itemKey);
        if (_repository.Contains(key))
            return;

        await action(cancellation);
        await _gateway.RecordCompletedAsync(key, cancellation);
        _repository.Add(key);
    }
}

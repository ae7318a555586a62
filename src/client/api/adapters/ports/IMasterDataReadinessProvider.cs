/*
 * Lets callers check or await master data before reading it.
 */
namespace Corvane.ApplicationLayer.MasterData;

public interface IMasterDataReadinessProvider
{
    bool IsReady { get; }

    Task WaitUntilReadyAsync(CancellationToken cancellation);
}

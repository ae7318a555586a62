namespace Corvane.Server;

/// <summary>
/// The slow part of a request, done before its transaction so that no other player waits behind it. What the
/// method named by <see cref="EndpointAttribute.Groundwork"/> returns reaches the endpoint as
/// <see cref="Call.Groundwork"/>; a <see cref="Refusal"/> from it refuses the request.
/// </summary>
sealed class Groundwork(Parameters parameters, TransferAttempts attempts, DateTimeOffset now, PlayerStore store)
{
    public Parameters Params => parameters;

    public TransferAttempts TransferAttempts => attempts;

    public DateTimeOffset Now => now;

    /// <summary>Looks something up in a transaction of its own, which the request's own may find changed.</summary>
    public T Read<T>(Func<PlayerSession, T> read) => store.Transact(read);
}

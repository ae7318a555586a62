namespace Corvane.Engine.Net;

/// <summary>Carries requests. It is called on the main thread and reports failures in the response.</summary>
public interface INetwork
{
    /// <param name="progress">Told the fraction received so far, from any thread.</param>
    Task<TransferResponse> Send(TransferRequest request, Action<float> progress, CancellationToken abort);
}

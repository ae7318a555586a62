namespace Corvane.ApplicationLayer.Ring;

/// <summary>A rule refused the operation, and nothing was sent.</summary>
public sealed class RingOperationRejectedException(string message) : InvalidOperationException(message);

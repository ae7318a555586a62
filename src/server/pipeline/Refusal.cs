using System.Diagnostics.CodeAnalysis;

namespace Corvane.Server;

/// <summary>Ends a request with "result" false and undoes whatever it had changed.</summary>
/// <param name="message">What the player is shown.</param>
/// <param name="details">Further keys of the answer.</param>
sealed class Refusal(string message, object? details = null) : Exception(message)
{
    public object? Details => details;

    public static void Unless([DoesNotReturnIf(false)] bool condition, string message, object? details = null)
    {
        if (!condition)
        {
            throw new Refusal(message, details);
        }
    }
}

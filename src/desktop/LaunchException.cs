namespace Corvane.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the player.</summary>
sealed class LaunchException(string message) : Exception(message);

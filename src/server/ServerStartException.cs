namespace Corvane.Server;

/// <summary>The server cannot start, for a reason that the player can be told as it stands.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);

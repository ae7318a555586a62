namespace Corvane.Server;

public sealed record ServerSettings
{
    /// <summary>Where the database lies. One server at a time may use a folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The builder's output: the folder that holds <c>cdn/</c> and <c>server/</c>.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The AES-256 key of the answers, in hexadecimal.</summary>
    public required string CipherKey { get; init; }

    public required string CipherIv { get; init; }

    /// <summary>The salt of the digest that signs a battle's totals.</summary>
    public required string TokenSalt { get; init; }

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Decides drops and draws. Secrets never come from it.</summary>
#pragma warning disable RS0030 // The real dice are chosen here, where a test can replace them.
    public Random Dice { get; init; } = Random.Shared;
#pragma warning restore RS0030

    /// <summary>Gets the server's own faults, and never a request's parameters.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    /// <summary>
    /// Told as soon as the server takes connections, which may be while it still deals out the other players: until
    /// then the content is served, and the game's requests wait.
    /// </summary>
    public Action<GameServer>? Listening { get; init; }

    /// <summary>The developer's switch of the game: a new player may then skip the tutorial.</summary>
    public bool DevelopTest { get; init; }

    public override string ToString() => $"{nameof(ServerSettings)} for {DataFolder}";
}

using Corvane.Server;

namespace Corvane.Harness;

/// <summary>Named accounts, made in a running server's store.</summary>
public static class Accounts
{
    /// <summary>No account at all: the game starts with character making.</summary>
    public const string New = "new";

    /// <summary>Has just finished the tutorial, and has the first login bonus to come.</summary>
    public const string Graduate = "graduate";

    /// <summary>Has most cards and all items, three teams, friends, and today's login bonus behind them.</summary>
    public const string Veteran = "veteran";

    public const string Banned = "banned";

    /// <summary>Deleted, and can be recovered.</summary>
    public const string Deleted = "deleted";

    /// <summary>Deleted too long ago to be recovered.</summary>
    public const string Erased = "erased";

    /// <summary>Agreed only to older terms.</summary>
    public const string Reagree = "reagree";

    /// <summary>The name that every one of these players has.</summary>
    public const string PlayerName = "Ash";

    public static IReadOnlyList<string> Names { get; } =
    [
        New, .. Enumerable.Range(0, Server.Tutorial.Finished).Select(Tutorial),
        Graduate, Veteran, Banned, Deleted, Erased, Reagree,
    ];

    /// <summary>Has played the tutorial up to a step from 0 to 7.</summary>
    public static string Tutorial(int step) => $"tutorial{step}";

    /// <returns>The account's auth key; null for <see cref="New"/>.</returns>
    public static string? Create(GameServer server, string name)
    {
        if (!Names.Contains(name))
        {
            throw new ArgumentException($"No account is named {name}. There are: {string.Join(", ", Names)}.");
        }

        if (name == New)
        {
            return null;
        }

        var player = ScriptedPlayer.Register(server, PlayerName);
        player.PlayTutorialTo(char.IsDigit(name[^1]) ? name[^1] - '0' : Server.Tutorial.Finished);
        player.Change(call => Finish(call, name));
        return player.Key;
    }

    /// <summary>What the server has stored at this moment.</summary>
    public static PlayerState Stored(GameServer server, string key) =>
        server.Pipeline.Run(call => call.Players.FindByKey(key))
        ?? throw new InvalidOperationException("The server has no account with this key.");

    /// <summary>What the server has stored at this moment of another player, such as a generated one.</summary>
    public static PlayerState StoredById(GameServer server, int id) =>
        server.Pipeline.Run(call => call.Players.Find(id))
        ?? throw new InvalidOperationException("The server has no player with this id.");

    /// <summary>Changes what the server has stored, to set a scene.</summary>
    public static void Edit(GameServer server, string key, Action<PlayerState> change) =>
        new ScriptedPlayer(server, key).Change(call => change(call.Player));

    static void Finish(Call call, string name)
    {
        switch (name)
        {
            case Veteran:
                VeteranAccount.Equip(call);
                break;
            case Banned:
                call.Player.BanReasons = "Trampling the hedge";
                break;
            case Deleted:
                call.Player.DeletedAt = call.Now;
                break;
            case Erased:
                call.Player.DeletedAt = call.Now.AddDays(-call.Catalog.Config.RecoveryDays);
                break;
            case Reagree:
                call.Player.AgreedTerms--;
                break;
        }
    }
}

/*
 * Reads players' JSON documents within one SQLite transaction and keeps a single live object per
 * player id in the loaded dictionary. Callers change the objects they are handed directly; nothing
 * reaches the database until SaveChanges compares each with the text it was read from and writes
 * those that differ. The finders run through Load, which lets an object already held win over a
 * fresh read. PlayerStore.Transact makes one session per transaction, calls SaveChanges after the
 * work and then commits.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Corvane.Server;

/// <summary>The players as one transaction sees them. What it hands out is saved when it has changed.</summary>
sealed class PlayerSession(SqliteTransaction transaction)
{
    const string Upsert = """
        INSERT INTO players (id, key_hash, transfer_code, state) VALUES ($0, $1, $2, $3)
        ON CONFLICT (id) DO UPDATE SET key_hash = $1, transfer_code = $2, state = $3
        """;

    /// <summary>
    /// Stored is the text the row held when it was read. It is null for an added player, which
    /// therefore differs from any document and gets inserted.
    /// </summary>
    readonly Dictionary<int, (PlayerState State, string? Stored)> loaded = [];

    public PlayerState? Find(int id) => loaded.TryGetValue(id, out var entry)
        ? entry.State
        : Load("SELECT state FROM players WHERE id = $0", id);

    /// <summary>
    /// The query sees the columns as last saved, so a key or transfer code changed in this session
    /// is not found by its new value until SaveChanges has run.
    /// </summary>
    public PlayerState? FindByKey(string authKey) =>
        Load("SELECT state FROM players WHERE key_hash = $0", Secrets.HashKey(authKey));

    public PlayerState? FindByTransferCode(string code) =>
        Load("SELECT state FROM players WHERE transfer_code = $0", code);

    public void Add(PlayerState player) => loaded.Add(player.Id, (player, null));

    /// <summary>The players whose friend requests hold one from the id.</summary>
    public List<PlayerState> AskedBy(int id)
    {
        var query = $"""
            SELECT players.id FROM players, json_each(players.state, '$.{nameof(PlayerState.FriendRequests)}')
            WHERE json_each.value = $0
            """;
        var stored = new List<int>();
        using (var command = Command(query, id))
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
                stored.Add(reader.GetInt32(0));
        }

        // The query misses requests added in memory but not yet saved, so the players already
        // loaded are candidates too, and the filter below drops those whose request has since been
        // removed. The ids are copied to an array first because Find may add to loaded while they
        // are walked.
        int[] candidates = [.. stored.Union(loaded.Keys)];
        return [.. candidates.Select(Find).OfType<PlayerState>().Where(player => player.FriendRequests.Contains(id))];
    }

    public void SaveChanges()
    {
        foreach (var (player, stored) in loaded.Values)
        {
            var document = JsonSerializer.Serialize(player);
            if (document != stored)
            {
                using var command = Command(Upsert, player.Id, player.KeyHash, player.TransferCode, document);
                command.ExecuteNonQuery();
            }
        }
    }

    PlayerState? Load(string query, object argument)
    {
        using var command = Command(query, argument);
        if (command.ExecuteScalar() is not string document)
        {
            return null;
        }

        var player = JsonSerializer.Deserialize<PlayerState>(document)!;
        // If player 7 was loaded and changed, and is then found again by key, TryAdd leaves the
        // first object in place and the new copy is dropped. Returning the new one would split the
        // player in two and lose one set of changes.
        loaded.TryAdd(player.Id, (player, document));
        return loaded[player.Id].State;
    }

    SqliteCommand Command(string text, params object?[] arguments)
    {
        var command = new SqliteCommand(text, transaction.Connection, transaction);
        foreach (var (index, argument) in arguments.Index())
        {
            // A null key hash or code must go in as a database NULL. SQLite allows many NULLs in a
            // UNIQUE column, so players without a key do not collide.
            command.Parameters.AddWithValue($"${index}", argument ?? DBNull.Value);
        }

        return command;
    }
}

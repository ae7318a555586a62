/*
 * Owns the SQLite database and the lock file that keeps a second process out of the same folder.
 * Open takes the lock file, then opens the database and creates the table if it is missing. After
 * that, work goes through Transact, which lends the one shared connection to one caller at a time.
 * Dispose waits for a running transaction before closing both.
 */
using Microsoft.Data.Sqlite;

namespace Corvane.Server;

/// <summary>The database: one JSON document to a player. Transactions run one at a time.</summary>
sealed class PlayerStore(FileStream claim, SqliteConnection connection) : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>
    /// The key hash and transfer code also stand in the JSON state; as columns of their own they
    /// can be searched by index and kept unique.
    /// </summary>
    const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY,
            key_hash TEXT UNIQUE,
            transfer_code TEXT UNIQUE,
            state TEXT NOT NULL);
        """;

    readonly Lock turn = new();

    public static PlayerStore Open(string folder)
    {
        // The claim comes before the database is touched, so a second process fails here without
        // having opened the file.
        var claim = Claim(folder);
        var path = Path.Combine(folder, FileName);
        // Without pooling, disposing the connection really closes the database file, which has to
        // happen before the claim is given up.
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(address.ToString());
        var store = new PlayerStore(claim, connection);
        try
        {
            connection.Open();
            using var command = new SqliteCommand(Schema, connection);
            command.ExecuteNonQuery();
            return store;
        }
        catch (SqliteException error)
        {
            store.Dispose();
            throw new ServerStartException(
                $"The saved game {path} cannot be opened and was left as it is. {error.Message}", error);
        }
    }

    /// <summary>Saves every player that the work changed, or none of them if it throws.</summary>
    public T Transact<T>(Func<PlayerSession, T> work)
    {
        // The work must not call Transact again: the lock lets its own thread back in, but the
        // connection cannot begin a second transaction inside the first.
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var session = new PlayerSession(transaction);
            // If this or the saving throws, Commit is skipped and disposing the transaction rolls
            // it back.
            var result = work(session);
            session.SaveChanges();
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            // The database closes first, so that no other process can claim the folder while it is
            // still open here.
            connection.Dispose();
            claim.Dispose();
        }
    }

    // The system drops the file lock with the process, so a killed game never blocks the next one.
    static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, "server.lock");
        try
        {
            Directory.CreateDirectory(folder);
            // FileShare.None makes a second open fail for as long as this stream lives, so the
            // store must hold on to it until Dispose.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new ServerStartException($"Another copy of the game is already using {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The data folder {folder} cannot be written. {error.Message}", error);
        }
    }
}

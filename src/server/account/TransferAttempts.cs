namespace Corvane.Server;

/// <summary>
/// Counts the tries of each transfer code, so that its password cannot be guessed: after ten wrong ones in an hour
/// the code takes no password until the oldest is an hour old. Kept in memory, as guessing needs a running server.
/// </summary>
sealed class TransferAttempts
{
    public const int Limit = 10;

    static readonly TimeSpan Window = TimeSpan.FromHours(1);

    readonly Dictionary<string, List<DateTimeOffset>> failures = [];

    /// <summary>Counts a try as wrong until it is forgiven; false when the code is shut.</summary>
    public bool TryBegin(string code, DateTimeOffset now)
    {
        lock (failures)
        {
            if (!failures.TryGetValue(code, out var times))
            {
                failures[code] = times = [];
            }

            times.RemoveAll(time => now - time >= Window);
            if (times.Count >= Limit)
            {
                return false;
            }

            times.Add(now);
            return true;
        }
    }

    public void Forgive(string code, DateTimeOffset now)
    {
        lock (failures)
        {
            if (failures.TryGetValue(code, out var times) && times.Remove(now) && times.Count == 0)
            {
                failures.Remove(code);
            }
        }
    }
}

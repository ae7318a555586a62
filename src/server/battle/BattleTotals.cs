using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Server;

/// <summary>The parameter "info": a battle's totals as a query, followed by that query's salted digest.</summary>
static class BattleTotals
{
    const string TokenKey = "token=";

    static readonly string[] Counts = ["ecs", "edmg", "emdmg", "pcs", "pdmg", "pmdmg", "turn"];

    public static string Sign(string query, string salt) =>
        $"{query}&{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{query}&{salt}")))}";

    /// <summary>The battle token of the call's totals. Refuses the call when they do not match their digest.</summary>
    public static string ReadToken(Call call)
    {
        var info = call.Params.Raw("info");
        var query = info[..Math.Max(0, info.LastIndexOf('&'))];
        var expected = Sign(query, call.Settings.TokenSalt);
        var token = query.Split('&').FirstOrDefault(pair => pair.StartsWith(TokenKey, StringComparison.Ordinal));
        Refusal.Unless(
            CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(info), Encoding.UTF8.GetBytes(expected))
            && token is not null,
            "The battle's result could not be verified.");
        return token[TokenKey.Length..];
    }

    /// <summary>
    /// Refuses totals that no battle can give: a count missing, named twice or below zero, no turn at all where there
    /// were enemies to fight, or more turns than seconds since the battle began. The server knows no battle rules, so
    /// this is all it can check.
    /// </summary>
    public static void RequirePlausible(Call call, Reservation battle)
    {
        var info = call.Params.Raw("info");
        var totals = info[..Math.Max(0, info.LastIndexOf('&'))].Split('&')
            .Select(pair => pair.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToLookup(pair => pair[0], pair => pair[1]);
        long Count(string name) => totals[name].ToArray() is [var text]
            && long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
                ? count
                : -1;

        // A quest that is only a story ends before any turn.
        var turns = Count("turn");
        var isFought = call.Catalog.BattleOf(call.Quest()).Waves.Any(wave => wave.Enemies.Length > 0);
        Refusal.Unless(
            Counts.All(name => Count(name) >= 0)
            && turns >= (isFought ? 1 : 0)
            && turns <= (call.Now - battle.StartedAt).TotalSeconds,
            "The battle's result is not one that a battle can give.");
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Corvane.Server;

/// <summary>The parameter "info": a battle's totals as a query, followed by that query's salted digest.</summary>
static class BattleTotals
{
    const string TokenKey = "token=";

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
}

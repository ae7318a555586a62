using System.Security.Cryptography;
using System.Text;

namespace Corvane.Server;

static class Secrets
{
    const int Iterations = 210_000;

    // Codes are copied by hand, so the letters that look like digits are left out.
    const string CodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>Gives the player a new auth key, which ends the old one. Only its hash is kept.</summary>
    public static string IssueKey(PlayerState player)
    {
        var key = RandomNumberGenerator.GetHexString(64, lowercase: true);
        player.KeyHash = HashKey(key);
        return key;
    }

    public static string HashKey(string key) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)));

    public static string NewTransferCode() => RandomNumberGenerator.GetString(CodeAlphabet, 12);

    /// <summary>Hashes in its turn on <see cref="Hashing"/>'s threads.</summary>
    public static Task<PasswordHash> HashPassword(string password) => Hashing.Run(() =>
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new PasswordHash(salt, Iterations, Derive(password, salt, Iterations));
    });

    /// <summary>Hashes in its turn on <see cref="Hashing"/>'s threads.</summary>
    public static Task<bool> Matches(this PasswordHash stored, string password) => Hashing.Run(() =>
        CryptographicOperations.FixedTimeEquals(stored.Hash, Derive(password, stored.Salt, stored.Iterations)));

    /// <summary>Whether the two are one stored hash, read at different times.</summary>
    public static bool IsSameAs(this PasswordHash stored, PasswordHash other) =>
        stored.Iterations == other.Iterations && stored.Salt.AsSpan().SequenceEqual(other.Salt)
        && stored.Hash.AsSpan().SequenceEqual(other.Hash);

    static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA512, 32);
}

public sealed record PasswordHash(byte[] Salt, int Iterations, byte[] Hash);

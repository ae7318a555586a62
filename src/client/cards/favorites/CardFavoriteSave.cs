/*
 * Stores a text of ids and their count as hex entries in a config file. SavedIdList calls
 * SetTotalCount and SetRawData and then Write, which calls save. On reading, ReadBytes turns the
 * hex into bytes, Decipher turns those into text, and the two copies are compared; a mismatch
 * gives a count of 0 or an empty text.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Corvane;

/// <summary>
/// The file of a list of ids. The count and the ids are each stored twice, under two Blowfish keys, and read as empty
/// unless both copies agree.
/// </summary>
public sealed class CardFavoriteSave(string filePath) : ConfigModuleBase(filePath)
{
    const string HEAD_KEYS = "foo";
    const string HEAD_KEYS_EXT = "bar";
    const string BODY_KEYS = "baz";
    const string BODY_KEYS_EXT = "qux";
    /// <summary>
    /// Its 4 characters are no multiple of 16, so ReadBytes turns this value into null.
    /// </summary>
    const string NO_DATA = "none";
    const int BlockSize = 8;
    const int CountRotation = 13;

    readonly KeyParameter bfish = new(Encoding.ASCII.GetBytes(ClientSettings.Current.FavoriteKey));
    readonly KeyParameter bfishex = new(Encoding.ASCII.GetBytes(ClientSettings.Current.FavoriteKeyEx));

    public uint GetTotalCount()
    {
        var head = ReadBytes(HEAD_KEYS);
        if (head is null || head.Length == 0)
            return 0;

        // The first 8 bytes are the vector that SetTotalCount put in front; the rest is the
        // enciphered count.
        var count = ParseCount(Decipher(head[BlockSize..], bfish, head[..BlockSize]));
        var copy = ParseCount(Decipher(ReadBytes(HEAD_KEYS_EXT), bfishex));
        // A count of 12 has the copy 12 * 8192 = 98304, and rotating that right by 13 bits gives
        // 12 again. A copy that is missing or is no number parses to 0, which makes the result 0
        // as well.
        return BitOperations.RotateRight(copy, CountRotation) == count ? count : 0;
    }

    public string GetRawData() =>
        Decipher(ReadBytes(BODY_KEYS), bfish) is { } ids && ids == Decipher(ReadBytes(BODY_KEYS_EXT), bfishex)
            ? ids
            : "";

    public void SetTotalCount(uint count)
    {
        var iv = RandomNumberGenerator.GetBytes(BlockSize);
        set(HEAD_KEYS, Convert.ToHexStringLower(iv) + Encipher($"{count}", bfish, iv));
        set(HEAD_KEYS_EXT, Encipher($"{BitOperations.RotateLeft(count, CountRotation)}", bfishex));
    }

    public void SetRawData(string ids)
    {
        set(BODY_KEYS, Encipher(ids, bfish));
        set(BODY_KEYS_EXT, Encipher(ids, bfishex));
    }

    /// <summary>
    /// True whenever it returns. SavedIdList.Save learns of a failed write from the exception
    /// instead.
    /// </summary>
    public bool Write()
    {
        save();
        return true;
    }

    static uint ParseCount(string? text) =>
        uint.TryParse(text, CultureInfo.InvariantCulture, out var count) ? count : 0;

    static string Encipher(string text, KeyParameter key, byte[]? iv = null)
    {
        var plain = Encoding.ASCII.GetBytes(text);
        // Pads with zero bytes to whole blocks, since the cipher adds no padding of its own: 10
        // bytes become 17 / 8 * 8 = 16, and 8 stay 8. Decipher takes the zeros out again.
        Array.Resize(ref plain, (plain.Length + BlockSize - 1) / BlockSize * BlockSize);
        return Convert.ToHexStringLower(Transform(true, plain, key, iv));
    }

    static string? Decipher(byte[]? bytes, KeyParameter key, byte[]? iv = null) =>
        bytes is null ? null : Encoding.ASCII.GetString(Transform(false, bytes, key, iv)).Replace("\0", "");

    /// <summary>Chains the blocks when it is given a vector.</summary>
    static byte[] Transform(bool encipher, byte[] bytes, KeyParameter key, byte[]? iv)
    {
        var cipher =
            new BufferedBlockCipher(iv is null ? new BlowfishEngine() : new CbcBlockCipher(new BlowfishEngine()));
        cipher.Init(encipher, iv is null ? key : new ParametersWithIV(key, iv));
        return cipher.DoFinal(bytes);
    }

    /// <summary>Null for an entry that is missing, or is not whole blocks in hex.</summary>
    byte[]? ReadBytes(string key) =>
        get(key, NO_DATA) is { } hex && hex.Length % (2 * BlockSize) == 0 && hex.All(char.IsAsciiHexDigit)
            ? Convert.FromHexString(hex)
            : null;
}

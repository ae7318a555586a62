using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Corvane.Crypt;

/// <summary>The bundle cipher: Rijndael in CBC mode with a 256-bit block, which AES proper does not offer.</summary>
public sealed class AESCryptography(byte[] initVector, byte[] key) : ICrypt
{
    public const int BlockSize = 256;
    public const int KeySize = 256;

    /// <summary>Takes the SHA-256 digests of two passphrases as IV and key.</summary>
    public AESCryptography(string initVector, string key) : this(Digest(initVector), Digest(key))
    {
    }

    public byte[] InitVector { get; } = initVector;

    public byte[] Key { get; } = key;

    public IBufferedCipher GetEncryptor() => CreateCipher(forEncryption: true);

    public IBufferedCipher GetDecryptor() => CreateCipher(forEncryption: false);

    public byte[]? Encrypt(byte[]? data) => data is null or [] ? data : GetEncryptor().DoFinal(data);

    /// <summary>Data that is no whole number of blocks was never enciphered, and comes back as it is.</summary>
    public byte[]? Decrypt(byte[]? data)
    {
        if (data is null or [] || data.Length % (BlockSize / 8) != 0)
            return data;

        try
        {
            return GetDecryptor().DoFinal(data);
        }
        catch (CryptoException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    PaddedBufferedBlockCipher CreateCipher(bool forEncryption)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(BlockSize)));
        cipher.Init(forEncryption, new ParametersWithIV(new KeyParameter(Key), InitVector));
        return cipher;
    }
}

/*
 * Round-trips data through the three ciphers, LibCrypt, CryptographyUtil and AESCryptography, and
 * pins how they differ on bad input: some return null, some throw, and one hands the input back.
 */
using System.Security.Cryptography;
using Corvane.Crypt;
using Corvane.Utility;

namespace Corvane.Tests.Core;

public class CipherTests
{
    [Theory]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 7, 0, 0 })]
    public void DecipheredDataKeepsItsTrailingZeros(byte[] plain) =>
        Assert.Equal(plain, LibCrypt.BinDecrypt(LibCrypt.BinEncrypt(plain)));

    [Fact]
    public void TextComesBackFromBothForms()
    {
        Assert.Equal("灯火の街", LibCrypt.Decrypt(LibCrypt.Encrypt("灯火の街")));
        Assert.Equal("灯火の街", LibCrypt.Decrypt(LibCrypt.BinEncrypt("灯火の街")));
        Assert.Equal("", LibCrypt.Decrypt(""));
    }

    [Fact]
    public void DamagedDataGivesNullButBadBase64Throws()
    {
        Assert.Null(LibCrypt.Decrypt(new byte[15]));
        // A string is decoded from Base64 first, and a brace is outside that alphabet, so this
        // fails before any deciphering.
        Assert.Throws<FormatException>(() => LibCrypt.Decrypt("{\"result\":true}"));
    }

    [Fact]
    public void TheOptionCipherRoundTripsAndThrowsOnDamage()
    {
        Assert.Equal("1,2,3", CryptographyUtil.Decrypt(CryptographyUtil.Encrypt("1,2,3")));
        Assert.Equal("", CryptographyUtil.Decrypt(CryptographyUtil.Encrypt("")));
        // "AAAA" is valid Base64 for three bytes, so the failure comes from the cipher and not
        // from the decoding.
        Assert.ThrowsAny<CryptographicException>(() => CryptographyUtil.Decrypt("AAAA"));
    }

    [Fact]
    public void TheBundleCipherWorksInBlocksOf32Bytes()
    {
        var cipher = new AESCryptography("iv", "key");
        var plain = new byte[32];
        var notBlocks = new byte[48];

        var enciphered = cipher.Encrypt(plain);

        // A plain text that fills its block still gains a whole block: 32 + 32 = 64.
        Assert.Equal(64, enciphered?.Length);
        Assert.Equal(plain, cipher.Decrypt(enciphered));
        // 48 is no multiple of 32, so the very same array comes back.
        Assert.Same(notBlocks, cipher.Decrypt(notBlocks));
        Assert.Null(new AESCryptography("iv", "another key").Decrypt(enciphered));
    }
}

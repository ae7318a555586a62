namespace Corvane.Crypt;

public interface ICrypt
{
    byte[]? Encrypt(byte[]? data);

    /// <summary>The plain bytes, or null when the data does not decipher.</summary>
    byte[]? Decrypt(byte[]? data);
}

namespace Corvane.ResourceCrypt;

/// <summary>The key and IV of enciphered bundles, each 32 bytes in Base64.</summary>
public sealed class ResourceEncryptSetting(string key, string initVector)
{
    public string AESKey { get; } = key;

    public string AESInitVector { get; } = initVector;
}

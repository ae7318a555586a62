using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Corvane;

/// <summary>
/// A text in the data folder, enciphered with a random key of this installation. Only the owner can read either file.
/// </summary>
static class SecretFile
{
    const string InstallationKeyPath = "/Data/InstallationKey";
    const string SealedMark = "sealed:";
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeaderSize = NonceSize + TagSize;
    const int PlainSecretMost = 512;

    // A sealed secret of the longest plain one takes under a kilobyte; a larger file is damaged and is not read.
    const long StoredMost = 16 << 10;

    static readonly SearchValues<char> PlainSecretCharacters =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-._~+/=");

    /// <summary>
    /// Null when there is no such file. A plain secret, as another installation may keep it, is taken as it is; any
    /// other text is garbled, however much of it looks sealed.
    /// </summary>
    public static string? Read(string path)
    {
        var stored = FileModule.read(path, StoredMost);
        if (stored is null || !stored.StartsWith(SealedMark, StringComparison.Ordinal))
            return stored is null || IsPlainSecret(stored) ? stored : throw new FormatException($"{path} is garbled.");

        var box = Convert.FromBase64String(stored[SealedMark.Length..]).AsSpan();
        if (box.Length < HeaderSize)
            throw new CryptographicException($"{path} is cut short.");

        var key = ReadInstallationKey() ?? throw new CryptographicException($"{InstallationKeyPath} is lost.");
        var plain = new byte[box.Length - HeaderSize];
        using var cipher = new AesGcm(key, TagSize);
        cipher.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], plain);
        return Encoding.UTF8.GetString(plain);
    }

    public static void Write(string path, string secret)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        var box = new byte[HeaderSize + plain.Length].AsSpan();
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = new AesGcm(ReadInstallationKey() ?? CreateInstallationKey(), TagSize);
        cipher.Encrypt(box[..NonceSize], plain, box[HeaderSize..], box[NonceSize..HeaderSize]);
        WriteForOwner(path, Encoding.ASCII.GetBytes(SealedMark + Convert.ToBase64String(box)));
    }

    /// <summary>
    /// One word of the characters that a key is made of: those that travel in an address unchanged, and those of
    /// base 64. A mark, a space, a line break or any other text is not a key.
    /// </summary>
    static bool IsPlainSecret(string text) =>
        text.Length <= PlainSecretMost && !text.AsSpan().ContainsAnyExcept(PlainSecretCharacters);

    static byte[]? ReadInstallationKey() =>
        FileModule.exist(InstallationKeyPath)
        && FileModule.byteRead(InstallationKeyPath, StoredMost) is { Length: KeySize } key
            ? key
            : null;

    static byte[] CreateInstallationKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        WriteForOwner(InstallationKeyPath, key);
        return key;
    }

    // Written aside and then moved, so that a crash in between cannot cost the player the account. Through a link to
    // a file that can be read, the file that it leads to is replaced; a folder, or a link to nothing or to a folder,
    // is left as it stands: what it leads to may be the key that the player means to keep.
    static void WriteForOwner(string path, byte[] bytes)
    {
        var target = Path.Join(App.DataFolder, path);
        var draft = target + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        new FileInfo(target).Directory?.Create();
        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            FileModule.replace(draft, target);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}

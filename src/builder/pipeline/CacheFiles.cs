namespace Corvane.Builder;

/// <summary>
/// The file operations of the recipe cache. Windows refuses to replace a file that another worker holds open, where
/// Linux lets it; the cache never replaces a file, and a test can lay Windows' rules over these operations anywhere.
/// </summary>
class CacheFiles
{
    public static CacheFiles System { get; } = new();

    /// <summary>Null when there is no such file.</summary>
    public virtual byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public virtual void Write(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);

    /// <exception cref="IOException">There is a file at <paramref name="to"/> already.</exception>
    public virtual void MoveToNew(string from, string to) => File.Move(from, to, overwrite: false);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>
    /// Lays the file down whole where there is none, even if this process is killed. Where another worker has laid
    /// one meanwhile, that stays, and this returns false.
    /// </summary>
    public bool Create(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        Write(temporary, bytes);
        try
        {
            MoveToNew(temporary, path);
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            Delete(temporary);
            return false;
        }
    }
}

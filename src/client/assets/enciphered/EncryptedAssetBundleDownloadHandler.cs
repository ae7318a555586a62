using Corvane.Crypt;

namespace Corvane.Network;

/// <summary>Receives a bundle as it is served: into the disk cache if its version is given, else into memory.</summary>
public class EncryptedAssetBundleDownloadHandler(CachedAssetBundle? version, ICrypt? crypt)
    : IDownloadHandler, IDisposable
{
    readonly string? cachePath = version is { } known ? GetCachePath(known) : null;

    // The temporary file, or a wrapping stream over the memory that holds a download that is not cached.
    Stream? stream;
    MemoryStream? memory;
    byte[]? loadedData;
    int offset;
    int length;

    /// <exception cref="ArgumentException">The name leads out of the cache, or the hash is zero.</exception>
    public static string GetCachePath(CachedAssetBundle version) =>
        BundleCache.Shared.PathOf(version.Name, version.Hash)
        ?? throw new ArgumentException($"{version} cannot be cached.");

    public static bool CacheExists(CachedAssetBundle version) =>
        BundleCache.Shared.Contains(version.Name, version.Hash);

    public static bool isPlainBundle(byte[] data) => data.AsSpan().StartsWith(Bundle.Signature);

    public string? GetTemporaryFilePath() =>
        version is var (name, hash) ? new FileModule.FilePath($"temporary_download/{name}_{hash}").FullPath : null;

    public float GetProgress() => length == 0 ? 0 : (float)offset / length;

    /// <summary>The content as it was served; empty until all of it has arrived.</summary>
    public virtual byte[] GetData() =>
        loadedData ?? (cachePath is null ? null : LocalFile.ReadBytes(cachePath, Bundle.Most)) ?? [];

    public byte[]? DecryptedData()
    {
        var data = GetData();
        return crypt is null || isPlainBundle(data) ? data : crypt.Decrypt(data);
    }

    /// <summary>Null when the content is neither a plain bundle nor deciphers to one.</summary>
    public Bundle? GetAssetBundle() => DecryptedData() is { } data ? Bundle.Open(data) : null;

    public void ReceiveContentLength(int contentLength)
    {
        length = contentLength;
        stream = OpenStream(contentLength);
    }

    /// <summary>Refuses whatever goes beyond the announced length.</summary>
    public bool ReceiveData(byte[] data, int count)
    {
        if (stream is null || count > length - offset)
            return false;

        stream.Write(data, 0, count);
        offset += count;
        return true;
    }

    public void CompleteContent()
    {
        if (stream is null)
            return;

        loadedData = memory?.ToArray();
        stream.Flush();
        stream.Dispose();
        if (stream is FileStream file && cachePath is not null)
            MoveIntoCache(file.Name, new FileInfo(cachePath));
        stream = null;
    }

    /// <summary>Deletes what an unfinished download has left.</summary>
    public void Dispose()
    {
        stream?.Dispose();
        if (stream is FileStream file)
            File.Delete(file.Name);
        stream = null;
    }

    protected virtual Stream OpenStream(int contentLength)
    {
        if (GetTemporaryFilePath() is not { } path)
            return new WrappingStream(memory = new MemoryStream());

        var file = new FileInfo(path);
        LocalFile.MakeFolder(file.DirectoryName!, App.DataFolder);
        LocalFile.KeepAsideWhatBarsAWrite(file.FullName);
        return file.Create();
    }

    // What stands where no bundle could go, a folder or a link to no file that can be read, is kept aside beside it,
    // as is what stands where the bundle's folder or one on the way to it goes and no folder could be, so that this
    // download and every one after it are kept. Both caches lie in the data folder, which is not theirs to move.
    static void MoveIntoCache(string download, FileInfo target)
    {
        LocalFile.MakeFolder(target.DirectoryName!, App.DataFolder);
        LocalFile.KeepAsideWhatBarsAWrite(target.FullName);
        FileModule.replace(download, target.FullName);
        BundleCache.DeleteOtherVersions(target.Directory!, target.FullName);
    }
}

/// <summary>Receives a bundle that is read back from the disk cache.</summary>
public sealed class EncryptedAssetBundleDownloadHandlerFromLocal(CachedAssetBundle version, ICrypt? crypt)
    : EncryptedAssetBundleDownloadHandler(version, crypt)
{
    byte[] buffer = [];

    /// <summary>The buffer that the cached file is read into.</summary>
    public override byte[] GetData() => buffer;

    /// <summary>The file's whole length is known at once, so it is read into a buffer of that size.</summary>
    protected override Stream OpenStream(int contentLength) =>
        new WrappingStream(new MemoryStream(buffer = new byte[contentLength]));
}

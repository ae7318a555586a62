using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Primitives;

namespace Corvane.Server;

/// <summary>
/// The content folder's files, but none whose real path, with every link followed, lies outside it, and none asked
/// for as a folder, which the system would find only to refuse to open.
/// </summary>
sealed class ContentFiles(string folder) : IFileProvider
{
    readonly PhysicalFileProvider files = new(folder);
    readonly string realFolder = RealPath(folder) + Path.DirectorySeparatorChar;

    public IFileInfo GetFileInfo(string subpath)
    {
        if (subpath.EndsWith('/') || Path.EndsInDirectorySeparator(subpath))
        {
            return new NotFoundFileInfo(subpath);
        }

        var file = files.GetFileInfo(subpath);
        try
        {
            return file is { Exists: true, IsDirectory: false, PhysicalPath: { } path }
                && RealPath(path).StartsWith(realFolder, StringComparison.Ordinal)
                    ? file
                    : new NotFoundFileInfo(subpath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new NotFoundFileInfo(subpath);
        }
    }

    public IDirectoryContents GetDirectoryContents(string subpath) => NotFoundDirectoryContents.Singleton;

    public IChangeToken Watch(string filter) => NullChangeToken.Singleton;

    /// <summary>The path with each link along it replaced by what it finally points at.</summary>
    static string RealPath(string path)
    {
        var full = Path.GetFullPath(path);
        var real = Path.GetPathRoot(full)!;
        var parts = full[real.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        foreach (var part in parts)
        {
            var next = Path.Combine(real, part);
            var target = new FileInfo(next).LinkTarget is null
                ? null
                : new FileInfo(next).ResolveLinkTarget(returnFinalTarget: true);
            real = target is null ? next : RealPath(target.FullName);
        }

        return real;
    }
}

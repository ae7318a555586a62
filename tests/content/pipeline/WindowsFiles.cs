using System.Collections.Concurrent;
using Corvane.Builder;

namespace Corvane.Content.Tests;

/// <summary>
/// The cache's files under Windows' rule: a file that somebody holds open cannot be written over, moved onto or
/// deleted. Reads hold their file a little while, as a large picture's would.
/// </summary>
sealed class WindowsFiles : CacheFiles
{
    readonly ConcurrentDictionary<string, int> open = [];

    public ConcurrentBag<string> Created { get; } = [];

    public override byte[]? Read(string path)
    {
        open.AddOrUpdate(path, 1, (_, count) => count + 1);
        try
        {
            Thread.Sleep(2);
            return base.Read(path);
        }
        finally
        {
            open.AddOrUpdate(path, 0, (_, count) => count - 1);
        }
    }

    public override void Write(string path, byte[] bytes)
    {
        Refuse(path);
        base.Write(path, bytes);
    }

    public override void MoveToNew(string from, string to)
    {
        Refuse(to);
        base.MoveToNew(from, to);
        Created.Add(to);
    }

    public override void Delete(string path)
    {
        Refuse(path);
        base.Delete(path);
    }

    void Refuse(string path)
    {
        if (open.GetValueOrDefault(path) > 0)
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }
}

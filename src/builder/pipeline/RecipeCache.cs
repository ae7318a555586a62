using System.Collections.Concurrent;

namespace Corvane.Builder;

/// <summary>
/// Keeps what recipes made. An entry appears whole or not at all and is never replaced, so builders can share the
/// folder, and a worker can read an entry while another makes the same recipe.
/// </summary>
sealed class RecipeCache(string folder, CacheFiles? files = null)
{
    readonly CacheFiles files = files ?? CacheFiles.System;
    readonly ConcurrentDictionary<string, Lazy<byte[]>> made = [];

    /// <summary>A recipe that several workers ask for is made and kept by one; the others wait for it.</summary>
    public byte[] Make(Recipe recipe) =>
        recipe.Key is null ? recipe.Make() : made.GetOrAdd(recipe.Key, key => new(() => Load(key, recipe))).Value;

    byte[] Load(string key, Recipe recipe)
    {
        var file = Path.Combine(folder, Hashes.Of(key));
        if (files.Read(file) is { } kept)
        {
            return kept;
        }

        // Another builder that shares the folder may have kept the same bytes meanwhile; either copy will do.
        var bytes = recipe.Make();
        files.Create(file, bytes);
        return bytes;
    }
}

using System.Text;

namespace Corvane.Builder;

/// <summary>How to make an asset's bytes. Recipes run in parallel.</summary>
/// <param name="Key">
/// Any text that changes whenever the result would, and is shared with no other result: the cache keeps the bytes
/// under it. Null for bytes that cost less to make than to keep.
/// </param>
sealed record Recipe(string? Key, Func<byte[]> Make)
{
    public static Recipe Of(byte[] bytes) => new(null, () => bytes);

    public static Recipe Of(string text) => Of(Encoding.UTF8.GetBytes(text));
}

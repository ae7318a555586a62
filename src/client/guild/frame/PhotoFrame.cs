/*
 * Holds one frame's id, name and picture file, built from a master item, from JSON or as the empty
 * choice, and derives the bundle path of its picture.
 */
using Corvane.MasterData;

namespace Corvane.Guild;

/// <summary>One choice of the room's photo frame; id 0 is no frame.</summary>
public sealed class PhotoFrame
{
    public const string NoneName = "なし";

    public int id { get; init; }

    public string photoName { get; init; } = "";

    public string filename { get; init; } = "";

    /// <summary>
    /// The id stays 0 and filename stays empty, which PhotoFrameManager takes as a picture to
    /// clear.
    /// </summary>
    public static PhotoFrame CreateNone() => new() { photoName = NoneName };

    public static PhotoFrame CreateFromMasterItem(Master_Item item) =>
        new() { id = item.itemId, photoName = item.name, filename = item.filename };

    public static PhotoFrame CreateFromJSON(string text)
    {
        var json = JsonTree.Parse(text);
        return new() { id = json["id"].AsInt, photoName = json["name"].AsString, filename = json["filename"].AsString };
    }

    public string GetAssetBundleFilepath() => $"sprite_{filename}";
}

/*
 * Gives an element's name and icon paths by id, where each lookup has its own fallback for an id
 * without a row: a word, an empty path or null.
 */
namespace Corvane.MasterData;

public sealed class Master_Element : MasterTable<Master_Element>, IResource
{
    [Column("id")] public int elementId { get; init; }
    [Column("filename")] public string filename { get; init; } = "";
    [Column("name")] public string name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";

    protected override int Key => elementId;

    public static string findNameById(int elementId) => Find(elementId)?.name ?? LocalizeManager.GetLocalizeWord("不明");

    public static string findFrameImagePathById(int elementId) =>
        Find(elementId) is { } element ? $"Icons/Element/icon_element_{element.filename}" : "";

    public static string findIconPathById(int elementId) =>
        Find(elementId) is { } element ? $"Icons/Element/element_{element.filename}" : "";

    /// <summary>
    /// Null also for a row without a filename, so a path never ends at the bare prefix.
    /// </summary>
    public static string? GetFrameImageAssetBundlePathById(int elementId) =>
        Find(elementId) is { filename: not "" } element ? $"ui/icon/element/icon_element_{element.filename}" : null;

    public string GetResourceName() => findNameById(elementId);
}

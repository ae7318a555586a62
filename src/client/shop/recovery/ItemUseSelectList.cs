/*
 * Fills a list with one row per item and shows a notice while it has none.
 */
using Corvane.MasterData;

namespace Corvane.Item;

public sealed class ItemUseSelectList : Component
{
    public required Func<SceneObject> rowTemplate { get; init; }

    public SceneObject content { get; set; } = null!;

    public SceneObject emptyViewObject { get; set; } = null!;

    public void AddContents(Master_Item item)
    {
        var row = rowTemplate();
        // Inactive parts are included so that a hidden one also gets its item.
        row.GetAllInChildren<IItemSetter>(includeInactive: true).ForEach(part => part.SetItem(item));
        row.SetParent(content);
        emptyViewObject.SetActive(false);
    }

    public void Clear()
    {
        // Everything under content is destroyed, so only rows belong there.
        content.DestroyChildren();
        emptyViewObject.SetActive(true);
    }
}

/*
 * Runs the popup that offers recovery items. Instantiate creates it from its template, stores the
 * caller's callbacks and fills the list from the selector. Choosing an item or going back then
 * asks the matching callback whether the popup is to close.
 */
using Corvane.MasterData;

namespace Corvane.Item;

public interface IMessageItemSubmit
{
    void OnItemSubmit(Master_Item item);
}

/// <summary>Lets the player pick a recovery item. Using it is up to the caller.</summary>
public sealed class ItemUseSelectPopup : Component, IMessageItemSubmit, IMessageBackSubmit
{
    public const string TemplatePath = "Prefabs/Popup/ItemUsePopup";

    public required ItemUseSelectList itemList { get; init; }

    /// <summary>Answers whether the popup is to close.</summary>
    public Func<Master_Item, bool>? onSelected { get; set; }

    /// <inheritdoc cref="onSelected"/>
    public Func<bool>? onCanceled { get; set; }

    public static ItemUseSelectPopup Instantiate(
        SceneObject? parent, IItemSelector? selector, Func<Master_Item, bool>? onSelected, Func<bool>? onCanceled)
    {
        var popup = Templates.Create(TemplatePath, parent)!.Get<ItemUseSelectPopup>()!;
        (popup.onSelected, popup.onCanceled) = (onSelected, onCanceled);
        return popup.SetItemSelector(selector);
    }

    /// <summary>
    /// Clearing first lets the choice be replaced later. A null selector leaves the list empty with
    /// its notice showing.
    /// </summary>
    public ItemUseSelectPopup SetItemSelector(IItemSelector? selector)
    {
        itemList.Clear();
        foreach (var item in selector?.GetSelectedItemList() ?? [])
            itemList.AddContents(item);
        return this;
    }

    public void OnItemSubmit(Master_Item item)
    {
        Log.Info($"item [{item.itemId}:{item.name}] selected");
        // Only an explicit false keeps the popup open; without a callback the result is null,
        // which closes it.
        if (onSelected?.Invoke(item) != false)
            Close();
    }

    public void OnBackSubmit()
    {
        if (onCanceled?.Invoke() != false)
            Close();
    }

    /// <summary>
    /// The popup is destroyed, not hidden, so showing it again takes a new Instantiate.
    /// </summary>
    public void Close() => Owner.Destroy();
}

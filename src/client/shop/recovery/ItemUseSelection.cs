using Corvane.MasterData;

namespace Corvane.Item;

/// <summary>A part of a row that shows something of the row's item.</summary>
public interface IItemSetter
{
    void SetItem(Master_Item item);
}

/// <summary>On a row's button: tells the popup of the item, if the player has one.</summary>
public sealed class ItemUseSelection : Component, IItemSetter
{
    Master_Item shown = null!;

    public Label selectionLabel { get; set; } = null!;

    public void SetItem(Master_Item item)
    {
        shown = item;
        var held = User_Item.findNumById(item.itemId);
        Get<Button>()!.Interactable = held > 0;
        selectionLabel.Text = $"{item.name} ({LocalizeManager.GetText(RecoveryTexts.Held)} {held})\nDP+1";
        Owner.Name = $"UseItem{item.itemId}";
    }

    public void OnClick() => Events.SendUp<IMessageItemSubmit>(Owner, popup => popup.OnItemSubmit(shown));
}

public sealed class ItemInfo : Component, IItemSetter
{
    public Label? itemName { get; set; }

    public Image itemIcon { get; set; } = null!;

    public void SetItem(Master_Item item)
    {
        itemName?.Text = item.name;
        ResourceManager.LoadImage(itemIcon, item.GetIconImageName());
    }
}

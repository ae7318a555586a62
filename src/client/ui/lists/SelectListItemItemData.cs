using Corvane.MasterData;

namespace Corvane;

/// <summary>Fills a row of a <see cref="SelectList"/> with its item's icon and name.</summary>
public sealed class SelectListItemItemData : Component
{
    /// <summary>The name of the row that stands for no item: a full-width hyphen in Japanese and Chinese.</summary>
    public const int Nothing = 6633;

    Master_Item? mItem;
    bool isLoaded;

    public Image? iconImage { get; set; }

    public Label? nameLabel { get; set; }

    public void SetNameLabel(string? text = null) => nameLabel?.Text = text ?? mItem?.name;

    protected override void OnEnable()
    {
        if (!isLoaded && Get<SelectListItem>() is { } row)
            StartRoutine(AutoLoad(row));
    }

    IEnumerator AutoLoad(SelectListItem row)
    {
        yield return Wait.Until(() => row.GetItemId() is not null);
        mItem = row.GetItemId() is > 0 and int id ? Master_Item.Get(id) : null;
        if (mItem is not null && iconImage is not null)
            ResourceManager.LoadImage(iconImage, mItem.GetIconImageName());
        SetNameLabel(mItem is null ? Texts.Get(Nothing) : null);
        isLoaded = true;
    }
}

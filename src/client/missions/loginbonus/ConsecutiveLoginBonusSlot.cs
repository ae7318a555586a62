/*
 * Fills the item plates of one day from the left index up. AddItem appends at ItemCount, so
 * ClearItems must come first when a slot is filled anew.
 */
namespace Corvane;

/// <summary>One day of the login week.</summary>
public sealed class ConsecutiveLoginBonusSlot : LoginBonusSlot
{
    public const int MAX_ITEM_NUM = 3;

    public required ItemPlate[] items { get; init; }

    /// <summary>Marks today.</summary>
    public SceneObject frame { get; set; } = null!;

    public int ItemCount { get; private set; }

    public bool IsEmpty => ItemCount == 0;

    public void ClearItems()
    {
        ItemCount = 0;
        foreach (var item in items)
            item.Owner.SetActive(false);
    }

    public void AddItem(int itemId, int value)
    {
        // The old count serves as the index: the first gift takes items[0], and a fourth is
        // ignored.
        if (ItemCount < MAX_ITEM_NUM)
            Show(items[ItemCount++], itemId, value);
    }

    public void SetVisibleFrame(bool isVisible) => frame.SetActive(isVisible);

    public void PlayBonusGetEffect() => Stamp();
}

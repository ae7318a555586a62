/*
 * Defines access to the player's item counts, and the entity that guards a count.
 */
namespace Corvane.Domain.Item;

public interface IItemHoldingRepository
{
    int GetCount(int itemId);

    ItemHolding GetHolding(int itemId);

    IReadOnlyList<ItemHolding> GetAll();
}

public sealed class ItemHolding
{
    public ItemHolding(int itemId, int quantity)
    {
        ItemId = itemId;
        SetQuantity(quantity);
    }

    public int ItemId { get; }

    public int Quantity { get; private set; }

    /// <summary>
    /// The constructor also comes through here, so Quantity is never negative; 0 is allowed.
    /// </summary>
    public void SetQuantity(int quantity) => Quantity = quantity >= 0
        ? quantity
        : throw new ArgumentOutOfRangeException(nameof(quantity), "所持個数に負数は指定できない");
}

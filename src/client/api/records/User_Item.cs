using Corvane.MasterData;

namespace Corvane;

/// <summary>How many of one item the player holds. Change counts through the store, which announces them.</summary>
public sealed class User_Item(int itemId) : IPlayerResource<int>
{
    // Kept because the item lists filter every stored item by them.
    int? itemType;
    int? interiorType;

    public int itemId { get; } = itemId;

    public int haveN { get; set; }

    public static User_Item findByItemId(int itemId) => DataManager.Instance.getUser_Item(itemId);

    public static int findNumById(int itemId) => findByItemId(itemId).haveN;

    public static IEnumerable<User_Item> findByItemType(int itemType, bool isHaveOnly) =>
        Stored(isHaveOnly).Where(item => item.GetItemType() == itemType);

    public static IEnumerable<User_Item> findByInteriorType(int interiorType, bool isHaveOnly) =>
        Stored(isHaveOnly).Where(item => item.GetInteriorType() == interiorType);

    public int GetItemType() => (itemType ??= Master_Item.Find(itemId)?.type) ?? 0;

    public int GetInteriorType() => GetItemType() == Master_Item.ITEM_KIND_MYGUILD_INTERIOR
        ? (interiorType ??= Master_Item.Find(itemId)?.interiorType) ?? 0
        : 0;

    public int GetResourceValue() => haveN;

    /// <summary>Whether that many are held. It spends nothing: the server does.</summary>
    public bool Use(int value) => haveN >= value;

    // A copy, because looking up an unknown item while walking the result adds a record.
    static IEnumerable<User_Item> Stored(bool isHaveOnly) =>
        DataManager.Instance.user_Item.Values.ToArray().Where(item => item.haveN > 0 || !isHaveOnly);
}

/*
 * Sorts card materials into classes by their item records, and counts or adds up lists of item ids
 * in which each entry is one piece. ClassOf looks the record up through Of and hands it to Class,
 * whose answer the list helpers compare with the class asked for. Nothing is kept here between
 * calls, so each one looks its records up again.
 */
using Corvane.MasterData;

namespace Corvane.Item;

/// <summary>What an item does to a card. Seeds and flowers stand in the order in which lists show them.</summary>
public enum MaterialClass { Other, LevelItem, SkillItem, HpSeed, AtkSeed, HpFlower, AtkFlower, LevelSeed, SkillSeed }

static class Materials
{
    /// <summary>An empty slot, id 0, gives a blank record.</summary>
    public static Master_Item Of(int itemId) => itemId == 0 ? new() : Master_Item.Get(itemId);

    public static string IconOf(int itemId) =>
        itemId == 0 ? "icon_item_none" : Master_Item.Get(itemId).GetIconImageName();

    public static MaterialClass ClassOf(int itemId) => Of(itemId).Class();

    /// <summary>
    /// The interior type matters only for seeds. A seed whose interior type has no row here falls
    /// to Other although IsSeed still accepts it, so the two tests are not interchangeable.
    /// </summary>
    public static MaterialClass Class(this Master_Item item) => (item.type, item.interiorType) switch
    {
        (CSDEF.ITEM_CARDLVUP, _) => MaterialClass.LevelItem,
        (CSDEF.ITEM_CARDSKILLUP, _) => MaterialClass.SkillItem,
        (CSDEF.ITEM_CARD_UP_SEED, CSDEF.ITEM_SEED_TYPE_HP) => MaterialClass.HpSeed,
        (CSDEF.ITEM_CARD_UP_SEED, CSDEF.ITEM_SEED_TYPE_ATK) => MaterialClass.AtkSeed,
        (CSDEF.ITEM_CARD_UP_SEED, CSDEF.ITEM_SEED_TYPE_HP_S) => MaterialClass.HpFlower,
        (CSDEF.ITEM_CARD_UP_SEED, CSDEF.ITEM_SEED_TYPE_ATK_S) => MaterialClass.AtkFlower,
        (CSDEF.ITEM_CARD_UP_SEED, CSDEF.ITEM_SEED_TYPE_LEVEL) => MaterialClass.LevelSeed,
        (CSDEF.ITEM_CARD_UP_SEED, CSDEF.ITEM_SEED_TYPE_SKILL) => MaterialClass.SkillSeed,
        _ => MaterialClass.Other,
    };

    public static bool IsSeed(this Master_Item item) => item.type == CSDEF.ITEM_CARD_UP_SEED;

    public static bool IsFlower(this Master_Item item) =>
        item.Class() is MaterialClass.HpFlower or MaterialClass.AtkFlower;

    /// <summary>
    /// A repeated id counts each time it appears: two pieces of the same HP seed give 2 for HpSeed.
    /// </summary>
    public static int CountOf(this IEnumerable<int> itemIds, MaterialClass kind) =>
        itemIds.Count(id => ClassOf(id) == kind);

    public static bool Holds(this IEnumerable<int> itemIds, MaterialClass kind) => itemIds.CountOf(kind) > 0;

    /// <summary>What the seeds or flowers of one class add together.</summary>
    public static int ValueOf(this IEnumerable<int> itemIds, MaterialClass kind) =>
        itemIds.Select(Of).Where(item => item.Class() == kind).Sum(item => item.maxLv);
}

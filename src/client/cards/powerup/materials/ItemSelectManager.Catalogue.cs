/*
 * Decides which items serve as materials for which purpose, and how many one power-up may take.
 * The choice narrows in steps: GetItemTypeId turns a type into item kinds, GetEnableItemIdList
 * picks the master items of those kinds, and GetShowItems keeps those that the player holds and
 * Suits allows. ClassOf links an ItemType to the finer MaterialClass of a single item. The slot
 * limit hangs on the switch that KeyInit reads, and is 5 until then.
 */
using Corvane.MasterData;

namespace Corvane.Item;

public sealed partial class ItemSelectManager
{
    public const int SelectedItemMax = 20;
    public const int SelectedSeedMax = 20;
    public const int SelectedLevelItemMax = 20;
    public const int SelectedSkillItemMax = 20;

    const string KeyMaxItem = "Card.PowerUp.Items20";
    const string ValueMaxItem = "EnbldItm";
    const int OldSlotCount = 5;

    static bool isInit;

    /// <summary>
    /// The order matters: GetItemTypeId tests the range from Seed to FlowerAtk, and
    /// GetEnableItemIdList treats the types after Seed as single classes.
    /// </summary>
    public enum ItemType { None, LvUp, SkillUp, Seed, SeedHp, SeedAtk, FlowerHp, FlowerAtk, Max }

    /// <summary>Whether the feature switch for twenty material slots is on.</summary>
    public static bool IsNewTypeSelectedItem { get; private set; }

    /// <summary>How many pieces one power-up may use.</summary>
    public static int SelectedItemCount => IsNewTypeSelectedItem ? SelectedItemMax : OldSlotCount;

    /// <summary>Reads the feature switch, once in a run.</summary>
    public static void KeyInit()
    {
        if (!isInit)
            (isInit, IsNewTypeSelectedItem) = (true, ExternalVars.Instance.Get(KeyMaxItem) == ValueMaxItem);
    }

    public static bool IsLevelItem(int itemId) => Materials.ClassOf(itemId) == MaterialClass.LevelItem;

    public static bool IsSkillItem(int itemId) => Materials.ClassOf(itemId) == MaterialClass.SkillItem;

    /// <summary>
    /// The type test covers both LvUp and SkillUp before the class is compared. Without it a type
    /// such as Seed would match level items, which are ClassOf's fallback.
    /// </summary>
    public static bool IsPowerUpItem(int itemId, ItemType itemType) =>
        itemType is ItemType.LvUp or ItemType.SkillUp && Materials.ClassOf(itemId) == ClassOf(itemType);

    /// <summary>The item kinds that a type is made of.</summary>
    public static List<int> GetItemTypeId(ItemType itemType, bool includeSeed)
    {
        int[] seeds = includeSeed ? [CSDEF.ITEM_CARD_UP_SEED] : [];
        switch (itemType)
        {
            case ItemType.LvUp:
                return [CSDEF.ITEM_CARDLVUP, .. seeds];
            case ItemType.SkillUp:
                return [CSDEF.ITEM_CARDSKILLUP, .. seeds];
            case >= ItemType.Seed and <= ItemType.FlowerAtk:
                return [CSDEF.ITEM_CARD_UP_SEED];
            default:
                Log.Error($"ItemSelectWindow unknown itemType: {itemType}");
                return [];
        }
    }

    /// <summary>
    /// Up to Seed the kind alone decides; beyond it the class must match too, since seeds and
    /// flowers share one kind. SeedHp thus gives only items of class HpSeed, while None and Max
    /// have no kinds and give an empty list.
    /// </summary>
    public static List<int> GetEnableItemIdList(ItemType itemType, bool includeSeed)
    {
        var kinds = GetItemTypeId(itemType, includeSeed);
        return
        [
            .. Master_Item.All.Where(
                item => kinds.Contains(item.type) && (itemType <= ItemType.Seed || item.Class() == ClassOf(itemType)))
                .Select(item => item.itemId),
        ];
    }

    /// <summary>The held count of each material that the type can use, in id order.</summary>
    public static SortedDictionary<int, int> GetShowItems(ItemType itemType, bool includeSeed) =>
        new(GetEnableItemIdList(itemType, includeSeed)
            .Where(id => User_Item.findNumById(id) > 0 && Suits(itemType, Materials.ClassOf(id)))
            .ToDictionary(id => id, User_Item.findNumById));

    /// <summary>
    /// LevelItem is also the answer for None, Seed and Max, so a caller for whom that matters has
    /// to rule them out first.
    /// </summary>
    internal static MaterialClass ClassOf(ItemType itemType) => itemType switch
    {
        ItemType.SkillUp => MaterialClass.SkillItem,
        ItemType.SeedHp => MaterialClass.HpSeed,
        ItemType.SeedAtk => MaterialClass.AtkSeed,
        ItemType.FlowerHp => MaterialClass.HpFlower,
        ItemType.FlowerAtk => MaterialClass.AtkFlower,
        _ => MaterialClass.LevelItem,
    };

    /// <summary>
    /// Skill seeds share their item kind with the other seeds, so the kinds alone would offer them
    /// for a level-up; this takes them out. SkillUp in turn refuses HP and attack seeds and
    /// flowers.
    /// </summary>
    static bool Suits(ItemType itemType, MaterialClass material) => itemType switch
    {
        ItemType.LvUp => material != MaterialClass.SkillSeed,
        ItemType.SkillUp => material is MaterialClass.SkillItem or MaterialClass.SkillSeed,
        _ => true,
    };
}

using Corvane.MasterData;
using static Corvane.Item.ItemSelectManager;

namespace Corvane.Item;

// Every order here compares keys, so that none can contradict itself.
public static partial class SelectItemUtil
{
    /// <summary>As many of the held materials as are useful, best first.</summary>
    public static List<int> SelectMaxItems(int cardId, ItemType itemType, bool limitBreak) =>
        AdjustSelectedItems(
            cardId, itemType, CalcHaveItems(GetShowItems(itemType, false), SelectedItemMax), limitBreak);

    public static List<int> CalcHaveItems(IEnumerable<KeyValuePair<int, int>> haveItemCounts, int maxNumOfEachItem) =>
        [.. haveItemCounts.SelectMany(held => Enumerable.Repeat(held.Key, Math.Min(held.Value, maxNumOfEachItem)))];

    /// <summary>Drops those of the type's materials that the card does not need to reach its limit.</summary>
    /// <param name="limitBreak">
    /// Keeps the piece that passes the limit, instead of looking for smaller ones that reach it.
    /// </param>
    public static List<int> AdjustSelectedItems(
        int cardId, ItemType itemType, IEnumerable<int> itemIds, bool limitBreak)
    {
        var card = Master_Card.Get(cardId);
        var pieces = itemIds.Select(Materials.Of).ToLookup(item => item.Class() == ClassOf(itemType));
        var candidates = pieces[true].OrderBy(item => CandidateKey(item, card));
        List<int> kept =
            [.. TakeNeeded(cardId, itemType, candidates, limitBreak), .. pieces[false].Select(item => item.itemId)];
        kept.Sort((a, b) => itemType == ItemType.SkillUp
            ? AutoSelectSkillItemSortFunc(a, b, card.weaponId)
            : AutoSelectItemSortFunc(a, b, card.elementId));
        return kept;
    }

    public static int ItemSelectorSortFunc(Master_Item a, Master_Item b, bool isAscend)
    {
        return (isAscend ? 1 : -1) * Key(a).CompareTo(Key(b));

        static (int, int, int, int) Key(Master_Item item) =>
            item.IsSeed() ? (item.type, (int)item.Class(), item.maxLv, item.itemId)
                : (item.type, item.rarity, item.weaponId, item.itemId);
    }

    public static int AutoSelectItemSortFunc(int a, int b, int cardElementId)
    {
        return Key(Materials.Of(a)).CompareTo(Key(Materials.Of(b)));

        (int, int, int, int, int) Key(Master_Item item) => item.IsSeed()
            ? (-RankOf(item), Affinity(0, cardElementId), item.interiorType, -SizeOf(item), item.itemId)
            : (-item.rarity, Affinity(item.element, cardElementId), item.element, 0, item.itemId);

        // Flowers of one kind stay together, where the rarest of them belongs, so that their values can order them.
        static int RankOf(Master_Item seed) =>
            seed.IsFlower()
                ? Master_Item.All.Where(item => item.Class() == seed.Class()).Max(item => item.rarity)
                : seed.rarity;
    }

    public static int AutoSelectSkillItemSortFunc(int a, int b, int cardWeaponId)
    {
        return Key(Materials.Of(a)).CompareTo(Key(Materials.Of(b)));

        (int, int, int) Key(Master_Item item) => (-item.rarity, Affinity(item.weaponId, cardWeaponId), -item.itemId);
    }

    /// <summary>The card's own element or weapon first, then materials that suit any.</summary>
    static int Affinity(int ofItem, int ofCard) => ofItem == ofCard ? 0 : ofItem == 0 ? 1 : 2;

    static int SizeOf(Master_Item item) => item.IsFlower() ? item.maxLv : item.rarity;

    static (int, int, int) CandidateKey(Master_Item item, Master_Card card) => item.Class() switch
    {
        MaterialClass.LevelItem => (-item.rarity, Affinity(item.element, card.elementId), -item.element),
        MaterialClass.SkillItem => (-item.rarity, Affinity(item.weaponId, card.weaponId), -item.itemId),
        _ => (-SizeOf(item), 0, -item.itemId),
    };

    static List<int> TakeNeeded(int cardId, ItemType itemType, IEnumerable<Master_Item> bestFirst, bool limitBreak)
    {
        var most = itemType is ItemType.None or ItemType.Seed or ItemType.Max ? SelectedItemCount : SelectedItemMax;
        List<int> taken = [];
        List<int>? lastEnough = null;
        var tooBig = int.MaxValue;
        foreach (var item in bestFirst.TakeWhile(_ => taken.Count < most).Where(item => SizeOf(item) < tooBig))
        {
            taken.Add(item.itemId);
            if (!CheckOverValue(cardId, itemType, taken, out var over))
                continue;

            lastEnough = [.. taken];
            taken.RemoveAt(taken.Count - 1);
            tooBig = SizeOf(item);
            if (limitBreak || (item.IsSeed() && over == 0))
                break;
        }

        return lastEnough is null || CheckOverValue(cardId, itemType, taken, out _) ? taken : lastEnough;
    }
}

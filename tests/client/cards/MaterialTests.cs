/*
 * Checks what SelectItemUtil, MaterialGrayOut and ItemCellDataManager make of the materials chosen
 * for one card. The constructor loads small master tables and stores card 1 as owned, and xUnit
 * runs it anew for each case. A test then sets HpPlus, LimitBreakCount or item quantities where
 * its result needs them, and passes the choice as plain item ids.
 */
using Corvane.Item;
using Corvane.Item.ItemSelect;
using Corvane.MasterData;
using Corvane.Team.Card;
using static Corvane.Item.ItemSelectManager;

namespace Corvane.Tests;

public sealed class MaterialTests : StoreRig
{
    const int Vial = 11, Flask = 12, FireFlask = 13, Book = 21, OtherBook = 22;
    const int HpSeed = 31, BigHpSeed = 32, HpFlower = 33, BigHpFlower = 34, AtkSeed = 35;
    const int LevelSeed = 36, SkillSeed = 37;

    readonly UserCard card;

    // A water card of rarity 4 at level 1 of 5, with 100 experience to a level. A vial gives 96 and a flask 384.
    public MaterialTests()
    {
        Master_Card.Load("""[{"id": 1, "rarity": 4, "element": 2, "weapon_type": 1, "max_lv": 50}]""");
        Master_Card_Limit.Load("""[{"card_id": 1, "count": 1, "lv": 5}, {"card_id": 1, "count": 3, "lv": 9}]""");
        Master_Lv.Cache(Enumerable.Range(1, 30).Select(lv => new Master_Lv { isEmpty = false, lv = lv, expMax = 100 }));
        Master_Item.Cache(
        [
            new() { isEmpty = false, itemId = Vial, type = 2, rarity = 2 },
            new() { isEmpty = false, itemId = Flask, type = 2, rarity = 3 },
            new() { isEmpty = false, itemId = FireFlask, type = 2, rarity = 3, element = 1 },
            new() { isEmpty = false, itemId = Book, type = 3, rarity = 4, weaponId = 1 },
            new() { isEmpty = false, itemId = OtherBook, type = 3, rarity = 4, weaponId = 2 },
            Seed(HpSeed, 1, 5, rarity: 2), Seed(BigHpSeed, 1, 30, rarity: 3), Seed(AtkSeed, 2, 5, rarity: 2),
            Seed(HpFlower, 16, 10, rarity: 4), Seed(BigHpFlower, 16, 50, rarity: 2), Seed(LevelSeed, 4, 1, 4),
            Seed(SkillSeed, 8, 1, 4),
        ]);
        Store.setUser_Card(card = new UserCard(1) { IsHave = true });
    }

    /// <summary>
    /// The price depends on how many pieces of the same sort came before: six vials cost five times
    /// 120 and then 200. Seeds are counted by their own type, so the attack seed among six HP seeds
    /// still costs 100 and does not bring the dearer sixth HP seed forward. At 995 the first HP
    /// seed reaches 1000, and the second is priced from there.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 5 * 120 + 200, Vial, Vial, Vial, Vial, Vial, Vial)]
    [InlineData(2, 995, 5050 + 7600, HpSeed, HpSeed, 0)]
    [InlineData(2, 0, 5 * 100 + 200 + 100, HpSeed, HpSeed, HpSeed, AtkSeed, HpSeed, HpSeed, HpSeed)]
    [InlineData(2, 0, 1_500_000, LevelSeed, LevelSeed)]
    [InlineData(3, 0, 5 * 104 + 3944, Book, Book, Book, Book, Book, Book, 0)]
    [InlineData(4, 0, 8000)]
    public void EachPieceIsPricedByWhatCameBeforeIt(int kind, int hpPlus, int coins, params int[] items)
    {
        card.HpPlus = hpPlus;

        Assert.Equal(coins, SelectItemUtil.GetCoinFromSelectedItem(1, kind, items));
    }

    /// <summary>
    /// Five matching books give 600 each and the sixth 420. In the first case that leaves 300 for
    /// the book of another weapon, half of a matching one.
    /// </summary>
    [Theory]
    [InlineData(900, Book, OtherBook)]
    [InlineData(3000 + 420, Book, Book, Book, Book, Book, Book)]
    public void SkillMaterialsGiveLessAfterEachFive(int hundredths, params int[] items) =>
        Assert.Equal(hundredths, SelectItemUtil.GetEstimatedSkillLevelPercent(card, items));

    /// <summary>
    /// Level 5 is 400 experience away, and one flask gives 384. The last piece stays a flask when
    /// overshoot is kept, 768 in all; otherwise a vial will do, 480 in all. Seeds fill up to 1000,
    /// as in 960 + 30 + 5 + 5, and flowers to 2000. From 975 one big seed is taken, since three
    /// small ones would only reach 990.
    /// </summary>
    [Theory]
    [InlineData(ItemType.LvUp, 0, true, Flask, Flask)]
    [InlineData(ItemType.LvUp, 0, false, Flask, Vial)]
    [InlineData(ItemType.SeedHp, 960, false, BigHpSeed, HpSeed, HpSeed)]
    [InlineData(ItemType.SeedHp, 940, false, BigHpSeed, BigHpSeed)]
    [InlineData(ItemType.SeedHp, 975, false, BigHpSeed)]
    [InlineData(ItemType.SeedHp, 1000, false)]
    [InlineData(ItemType.FlowerHp, 1940, false, BigHpFlower, HpFlower)]
    public void TheAutomaticChoiceStopsAtTheLimit(ItemType type, int hpPlus, bool keepsOvershoot, params int[] chosen)
    {
        card.HpPlus = hpPlus;
        // Stocking every item means the expected lists also show what is passed over, such as the
        // fire flask for this water card.
        foreach (var item in Master_Item.All)
            Store.SetUserItemQuantity(item.itemId, 3);

        Assert.Equal(chosen, SelectItemUtil.SelectMaxItems(1, type, keepsOvershoot));
    }

    [Fact]
    public void NoOrderContradictsItself()
    {
        Master_Item.Cache([Seed(99, type: 64, 1, rarity: 3)]);
        int[] ids = [.. Master_Item.All.Select(item => item.itemId)];
        Comparison<int>[] orders =
        [
            (a, b) => SelectItemUtil.AutoSelectItemSortFunc(a, b, 1),
            (a, b) => SelectItemUtil.AutoSelectSkillItemSortFunc(a, b, 1),
            (a, b) => SelectItemUtil.ItemSelectorSortFunc(Master_Item.Get(a), Master_Item.Get(b), false),
        ];

        Assert.All(orders, order =>
        {
            Array.Sort(ids, order);
            // Each id is compared with all later ones, not just its neighbour, so that a tie
            // between two items or a circle such as a < b < c < a fails the test.
            Assert.All(ids, (id, place) => Assert.All(ids[(place + 1)..], later => Assert.True(order(id, later) < 0)));
        });
    }

    /// <summary>
    /// The same material can be open or shut depending on the choice: one flask leaves room for
    /// more level items, while three, worth 1152 experience, do not. HP seeds and HP flowers
    /// exclude each other, but a flower leaves attack seeds open.
    /// </summary>
    [Theory]
    [InlineData(MaterialClass.LevelItem, GrayOutReason.None, Flask)]
    [InlineData(MaterialClass.LevelItem, GrayOutReason.PowerLimit, Flask, Flask, Flask)]
    [InlineData(MaterialClass.LevelItem, GrayOutReason.ItemPowerMax, LevelSeed)]
    [InlineData(MaterialClass.LevelSeed, GrayOutReason.None)]
    [InlineData(MaterialClass.LevelSeed, GrayOutReason.DoNotUseSeedLv, Vial)]
    [InlineData(MaterialClass.SkillSeed, GrayOutReason.DoNotUseSeedSkill)]
    [InlineData(MaterialClass.HpSeed, GrayOutReason.FlowerHpSelected, HpFlower)]
    [InlineData(MaterialClass.HpFlower, GrayOutReason.SeedHpSelected, HpSeed)]
    [InlineData(MaterialClass.AtkSeed, GrayOutReason.None, HpFlower)]
    [InlineData(MaterialClass.AtkSeed, GrayOutReason.SelectMax, Vial, Vial, Vial, Vial, Vial)]
    public void AChoiceShutsOutWhatCannotJoinIt(MaterialClass material, GrayOutReason reason, params int[] chosen)
    {
        card.LimitBreakCount = 3;

        Assert.Equal(reason, MaterialGrayOut.ReasonFor(material, card, chosen));
    }

    [Fact]
    public void TheGridClosesUpOverHiddenItemsAndGivesBackTheLastPieces()
    {
        var grid = new ItemCellDataManager();
        grid.SetItemData([new(Vial, 2), new(Flask, 4)], [Flask]);
        grid.GetAllItems()[0].SetVisible(false);
        grid.GetItemCellData(3)!.Value.SetSelected(true);
        grid.GetItemCellData(2)!.Value.SetSelected(true);

        // Flask pieces 0, 2 and 3 are selected by now, the first through SetItemData. Asking for
        // two gives back the one furthest along, 3, although 2 was selected after it.
        grid.SetSelectedItemIds([Flask, Flask]);
        grid.GetAllItems()[1].SetSelectable(false);

        // A selected piece stays selectable when its item is shut out, which is how 0 and 2 show
        // here. With the vials hidden, the four flasks take places 0 to 3 and place 4 has no cell.
        Assert.Equal([true, false, true, false, null],
            Enumerable.Range(0, 5).Select(place => grid.GetItemCellData(place)?.Selectable));
    }

    /// <summary>
    /// The value goes into maxLv, which for a seed is the amount that one piece adds.
    /// </summary>
    static Master_Item Seed(int id, int type, int value, int rarity) =>
        new()
        {
            isEmpty = false,
            itemId = id,
            type = CSDEF.ITEM_CARD_UP_SEED,
            interiorType = type,
            maxLv = value,
            rarity = rarity
        };
}

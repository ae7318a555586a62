/*
 * Checks the equipment list: its order, the text and favourite mark on a cell, its filters, event
 * bonuses, and the stored look of the details view. Master tables are loaded from small JSON
 * texts, and user records go through UserEquip, whose later changes a cell must pick up. Filter
 * tests write options to ConfigModule and build a new EquipFilterData to read them back. That is
 * why the constructor removes the stored filter options before each test.
 */
using Corvane.Data;
using Corvane.Engine;
using Corvane.Equip;
using Corvane.MasterData;
using static Corvane.Equip.EquipSort;

namespace Corvane.Tests;

public sealed class EquipListTests : StoreRig
{
    /// <summary>
    /// Pieces 1 and 6 differ only in id, and several others share a rarity, level or limit, so the
    /// cases below also exercise ties.
    /// </summary>
    static readonly EquipListOrder.Entry[] Pieces =
    [
        new(1, Rarity: 3, Level: 5, LevelLimit: 20, IsFavorite: false),
        new(2, Rarity: 5, Level: 5, LevelLimit: 40, IsFavorite: false),
        new(3, Rarity: 3, Level: 9, LevelLimit: 20, IsFavorite: true),
        new(4, Rarity: 5, Level: 1, LevelLimit: 20, IsFavorite: false),
        new(5, Rarity: 4, Level: 5, LevelLimit: 20, IsFavorite: true),
        new(6, Rarity: 3, Level: 5, LevelLimit: 20, IsFavorite: false),
    ];

    // Skill 10 makes seeds drop more often, 20 another item, 30 nothing of the kind. The options outlive a test.
    public EquipListTests()
    {
        Master_Skill_Effect.Load("""
            [{"id": 1, "skill_id": 10, "item_id": 123, "prob_value": 5},
             {"id": 2, "skill_id": 20, "item_id": 700, "prob_max_value": 9},
             {"id": 3, "skill_id": 30, "item_id": 800}]
            """);
        foreach (var key in new[] { "status", "rarity", "skill.dropAmountUp", "skill.dropProbUp", "bonus" })
            ConfigModule.remove($"equiplist.filter.{key}");
    }

    /// <summary>
    /// Carried pieces keep the order 6, 4 whatever the sort. Within the other groups the rarer
    /// piece wins a tie: 5 precedes 3 at limit 20, and 2 precedes 1 at level 5. A sort type that is
    /// not known returns the input order, with not even the carried pieces moved up.
    /// </summary>
    [Theory]
    [InlineData(SortType.RARITY, true, "6,4,5,3,2,1")]
    [InlineData(SortType.ID, false, "6,4,3,5,1,2")]
    [InlineData(SortType.MAXLV, false, "6,4,5,3,1,2")]
    [InlineData(SortType.NOWLV, true, "6,4,3,5,2,1")]
    [InlineData((SortType)7, true, "1,2,3,4,5,6")]
    public void CarriedPiecesComeFirstAsCarriedThenFavouritesThenTheRest(SortType type, bool isDesc, string order) =>
        Assert.Equal(order, string.Join(',', EquipListOrder.Sort(Pieces, [6, 4], type, isDesc)));

    [Fact]
    public void ABonusOutranksTheCarriedOrderOnlyOutsideTheCarriedGroupAndFavouritesWinATie()
    {
        int Bonus(int id) => id is 1 or 3 ? 50 : 0;

        // Carried id 7 matches no piece and is passed over. Pieces 3 and 1 share the bonus of 50,
        // so the favourite, 3, leads; 1 still precedes 5, a favourite without a bonus.
        Assert.Equal([6, 3, 1, 5, 2, 4], EquipListOrder.Sort(Pieces, [6, 7], SortType.RARITY, isDesc: false, Bonus));
    }

    [Fact]
    public void ACellFollowsEveryChangeOfItsRecordAndFavouriteMark()
    {
        Master_Equip.Load("""[{"equip_id": 1, "rarity": 3, "filename": "gloves"}]""");
        var record = UserEquip.StoreUserEquip(new UserEquip(1, level: 10, levelLimit: 20, haveCount: 1));
        var cell = EquipIconLayout.Cell(100);
        cell.Get<EquipData>()!.SetEquipment(EquipmentFactory.Instance.CreateEquipment(record));
        var param = cell.Get<EquipParam>()!;
        var favorites = EquipFavoriteManager.Instance;
        // A mark left from earlier would spoil the first comparison, so it is cleared.
        favorites.RemoveFavorite(1);
        (string, bool) Shown()
        {
            // This cell is in no scene and gets no frames, so it has to be drawn by hand before it
            // is read.
            param.Draw();
            return (param.LvLabel.Text + param.LvValue.Text, param.favoriteImage!.ActiveSelf);
        }

        Assert.Equal(("Lv<size=22>10</size>/20", false), Shown());
        record.Level = 11;
        Assert.Equal(("Lv<size=22>11</size>/20", false), Shown());
        // Storing another record with the same id reaches the cell without a new SetEquipment. The
        // first record object stays in use, as the count set through it further down still changes
        // the cell.
        UserEquip.StoreUserEquip(new UserEquip(1, level: 11, levelLimit: 30, haveCount: 1));
        Assert.Equal(("Lv<size=22>11</size>/30", false), Shown());
        favorites.SetFavorite(1);
        Assert.Equal(("Lv<size=22>11</size>/30", true), Shown());
        // With none owned, the level text is empty altogether rather than showing a level of 0.
        record.HaveCount = 0;
        favorites.RemoveFavorite(1);
        Assert.Equal(("", false), Shown());
    }

    // Shown and stepped, as in a list: between changes it takes no frame steps, and wakes for each of them.
    [Fact]
    public void AShownCellFollowsItsRecordItsFavouriteMarkAndOtherEquipmentFrameByFrame()
    {
        Master_Equip.Load("""[{"equip_id": 1, "rarity": 3}, {"equip_id": 2, "rarity": 4}]""");
        var record = UserEquip.StoreUserEquip(new UserEquip(1, level: 10, levelLimit: 20, haveCount: 1));
        var other = UserEquip.StoreUserEquip(new UserEquip(2, level: 3, levelLimit: 40, haveCount: 1));
        var cell = EquipIconLayout.Cell(100);
        var data = cell.Get<EquipData>()!;
        data.SetEquipment(EquipmentFactory.Instance.CreateEquipment(record));
        Scenes.Active.Add(cell);
        var param = cell.Get<EquipParam>()!;
        var favorites = EquipFavoriteManager.Instance;
        favorites.RemoveFavorite(1);
        (string, bool) Shown()
        {
            // No Draw here: the cell has to notice the change by itself within three frames.
            Step(3);
            return (param.LvValue.Text, param.favoriteImage!.ActiveSelf);
        }

        Assert.Equal(("<size=22>10</size>/20", false), Shown());
        record.Level = 11;
        Assert.Equal(("<size=22>11</size>/20", false), Shown());
        favorites.SetFavorite(1);
        Assert.Equal(("<size=22>11</size>/20", true), Shown());
        // The favourite mark belongs to equipment 1, so it must vanish along with the old level
        // when the cell turns to equipment 2.
        data.SetEquipment(EquipmentFactory.Instance.CreateEquipment(other));
        Assert.Equal(("<size=22>3</size>/40", false), Shown());
        cell.SetActive(false);
        // The limit changes while the cell is inactive and cannot react, so it has to catch up
        // once it is active again.
        other.LevelLimit = 50;
        Step();
        cell.SetActive(true);
        Assert.Equal(("<size=22>3</size>/50", false), Shown());
    }

    /// <summary>
    /// The second stored number is the equipable switch: 0,1 narrows the card's list but not the
    /// plain one. The first number narrows both, and it counts even when the second is missing.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData("0,1", true, false)]
    [InlineData("1,0", false, false)]
    [InlineData("1", false, false)]
    public void AStatusSwitchThatIsOnNarrowsTheListButAPlainListIgnoresEquipable(
        string? stored, bool allVisibleForNoCard, bool allVisibleForACard)
    {
        // The option has to be stored before the filter is built, because the constructor reads
        // it.
        if (stored is not null)
            ConfigModule.set(CVNConfigKeyName.EQUIP_LIST_FILTER_STATUS, stored);
        var filter = new EquipFilterData();

        Assert.Equal(allVisibleForNoCard, filter.IsAllVisible(ignoreFilterEquipable: true));
        Assert.Equal(allVisibleForACard, filter.IsAllVisible(ignoreFilterEquipable: false));
    }

    [Fact]
    public void TheDropChanceFilterKeepsItsItemsAndStoresOnlyWhatItHides()
    {
        var filter = new EquipFilterData();
        var chance = filter.DropProbUpSkillFilterData;
        // Item 123 is the seed item and has a switch of its own, so it is not listed among the
        // others. Item 800 is listed although its row gives no probability.
        Assert.Equal([700, 800], chance.OtherItemIds);

        chance.IsNoSkillVisible = false;
        chance.SetVisibility(700, false);
        // Visible is the default, so this leaves no trace in the stored text: only 700 and the n
        // for pieces without such a skill are written.
        chance.SetVisibility(800, true);
        filter.SaveToConfig();
        var read = new EquipFilterData().DropProbUpSkillFilterData;

        Assert.Equal("700,n", $"{read}");
        Assert.False(new EquipFilterData().IsAllVisible(ignoreFilterEquipable: true));
        Assert.True(read.IsVisibleBySkillIds([10]));
        Assert.False(read.IsVisibleBySkillIds([20]));
        // Item 800 is visible, but skill 30 has no drop chance value, so the piece counts as
        // having no such skill and is hidden with those.
        Assert.False(read.IsVisibleBySkillIds([30]));
        Assert.False(read.IsVisibleBySkillIds([]));
        read.IsSeedSkillVisible = false;
        // One visible skill would be enough to show the piece; with seeds hidden as well as 700,
        // neither skill is left to do so.
        Assert.False(read.IsVisibleBySkillIds([10, 20]));
    }

    [Fact]
    public void APieceTakesTheFirstBonusRowThatItMeetsAndARarityRowCountsByRarity()
    {
        Master_Equip.Load(
            """[{"equip_id": 1, "rarity": 3}, {"equip_id": 4, "rarity": 4}, {"equip_id": 9, "rarity": 1}]""");
        // Type 7 matches the equipment id: the row for 1 gives piece 1 its 20, and piece 9, whose
        // rarity is 1, gets nothing. Type 10 goes by rarity, so piece 4 meets both of the first
        // two rows and takes 15 from the earlier, not the higher 30.
        Master_QuestBonus.Load("""
            [{"id": 1, "condition_type": 10, "condition_id": 4, "bonus_type": 2, "bonus_value": 15},
             {"id": 2, "condition_type": 7, "condition_id": 4, "bonus_type": 2, "bonus_value": 30},
             {"id": 3, "condition_type": 7, "condition_id": 1, "bonus_type": 2, "bonus_value": 20}]
            """);
        // The first match wins, so the rows are put in id order before they are handed over.
        var bonus = new EquipEventBonus([.. Master_QuestBonus.All.OrderBy(row => row.bonusId)]);

        Assert.Equal([20, 15, null], new int?[] { bonus.ValueOf(1), bonus.ValueOf(4), bonus.ValueOf(9) });
    }

    /// <summary>
    /// The first number says whether the frame view is on, and the second selects the view mode.
    /// </summary>
    [Theory]
    [InlineData("0,2", false, EquipDetailManager.VIEW_MODE_TEXT)]
    [InlineData("1,1", true, EquipDetailManager.VIEW_MODE_CSPLUS)]
    [InlineData("1,7", true, EquipDetailManager.VIEW_MODE_INFO)]
    public void TheDetailsLookIsReadBackAsItWasLeft(string stored, bool isFrameView, int viewMode) =>
        Assert.Equal((isFrameView, viewMode), EquipDetailManager.ParseConfig(stored));

    /// <summary>
    /// A missing value, too few numbers and text that is no number all give null instead of a
    /// half-read pair.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("1")]
    [InlineData("a,b")]
    public void ADamagedLookLeavesTheDefaults(string? stored) => Assert.Null(EquipDetailManager.ParseConfig(stored));
}

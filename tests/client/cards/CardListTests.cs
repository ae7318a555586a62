/*
 * Fixes how the card list is sorted, how its filters survive in the configuration, and how the
 * filter toggles respond to taps. Sorting and filter storage work on plain data, while the toggle
 * cases build real rows and click them. CardFilterData reads the configuration in its constructor,
 * so stored values have to be set before one is created.
 */
using Corvane.Card;
using Corvane.Data;
using Corvane.Engine.UI;
using Corvane.MasterData;
using Corvane.Team.Card;
using static Corvane.Card.CardSortViewButton;

namespace Corvane.Tests;

public sealed class CardListTests : StoreRig
{
    /// <summary>
    /// The element number falls as the id rises, and rarity is the same throughout, so rarity
    /// cannot decide an order.
    /// </summary>
    public CardListTests() =>
        Master_Card.Cache(Enumerable.Range(1, 7)
            .Select(id => new Master_Card { isEmpty = false, cardId = id, elementId = 7 - id, rarity = 3 }));

    /// <summary>
    /// The groups stay put in both directions: the empty card (id 0), members by position (2 before
    /// 1), the bonus card 3, the favourite 4. Only the level order turns, moving card 5 with level
    /// 9 from last to first of the rest. Cards 6 and 7 tie on level and remain 7, 6 either way.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 2, 1, 3, 4, 7, 6, 5)]
    [InlineData(false, 0, 2, 1, 3, 4, 5, 7, 6)]
    public void OnlyTheSortKeyFollowsTheDirection(bool ascending, params int[] order)
    {
        CardIconStatus[] entries =
        [
            new(new UserCard(5) { Lv = 9 }), new(new UserCard(6)), new(new UserCard(7)),
            new(new UserCard(4), isFavorite: true),
            new(new UserCard(3), bonusValue: 10), new(new UserCard(1), memberPos: 5),
            new(new UserCard(2), memberPos: 1), new(new UserCard()),
        ];

        Assert.Equal(order,
            CardListOrder.Sort(entries, SortType.LV, ascending, byBonus: true).Select(entry => entry.uCard.CardId));
    }

    [Fact]
    public void AFilterIsStoredWholeAndADamagedValueReadsAsTheDefault()
    {
        // Shorter than the full row on purpose: missing entries read as 1, and saving writes out
        // all twelve.
        ConfigModule.set(CVNConfigKeyName.CARD_LIST_FILTER_ELEMENT, "1,0");
        var filter = new CardFilterData();
        filter.CommunityTagFilterData.SetVisibility(130, false);
        filter.CommunityTagFilterData.IsVisibleWhoNotBelongToAnyOtherCommunity = false;
        filter.EventFilterData.EventId = 404;
        filter.SaveToConfig();

        var read = new CardFilterData();
        Assert.Equal("1,0,1,1,1,1,1,1,1,1,1,1", ConfigModule.get(CVNConfigKeyName.CARD_LIST_FILTER_ELEMENT, null));
        Assert.Equal(("130,N", "0,0,0"), ($"{read.CommunityTagFilterData}", $"{read.EventFilterData}"));

        // The stored 0 for an element would itself make IsAllVisible false, so it goes before the
        // damaged values are tried.
        ConfigModule.remove(CVNConfigKeyName.CARD_LIST_FILTER_ELEMENT);
        ConfigModule.set(CVNConfigKeyName.CARD_LIST_FILTER_COMMUNITY_TAG, "not Base64");
        ConfigModule.set(CVNConfigKeyName.CARD_LIST_FILTER_BONUS, "AAAA");
        Assert.True(new CardFilterData().IsAllVisible());
    }

    /// <summary>
    /// Starting from 111, a tap on 1 leaves 010 and a tap on 2 then adds it, 011. Tapping the last
    /// one off refills an unlinked row to 111, but leaves a linked row at 000. In "1200" the third
    /// tap completes the row and the fourth narrows it to 100.
    /// </summary>
    [Theory]
    [InlineData(false, "1", "010")]
    [InlineData(false, "12", "011")]
    [InlineData(false, "11", "111")]
    [InlineData(true, "11", "000")]
    [InlineData(false, "1200", "100")]
    public void TheFirstTapNarrowsARowAndOnlyALinkedRowMayBeEmpty(bool isLinked, string taps, string flags)
    {
        var row = FilterRows.Row("Row", "", Enumerable.Range(0, 3).Select(FilterRows.Rarity));
        var other = FilterRows.Row("Other", "", [FilterRows.Rarity(1)]);
        // The rows are told about each other in both directions before the link is switched on.
        row.ReWriteLinkedSelector(other);
        other.ReWriteLinkedSelector(row);
        row.SetLinkFlag(isLinked);

        // The last case fills the row again, so that its next tap narrows it anew.
        foreach (var toggle in taps.Select(tap => row.Owner.FindDeep($"Rarity{tap}")!.Get<Toggle>()!))
        {
            // The toggle changes first and the handler runs second, because the handler is to see
            // the state after the tap.
            toggle.IsOn = !toggle.IsOn;
            row.OnClickToggle(toggle);
        }

        Assert.Equal(flags, string.Concat(row.GetResult().Select(on => on ? 1 : 0)));
    }
}

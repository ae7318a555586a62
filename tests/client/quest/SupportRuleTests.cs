/*
 * Checks the rules for choosing a support player: the sort order, the event bonus filter and the
 * choices restored from stored settings. The sort tests build players with Player and pass them to
 * FriendSort, either through a whole ordering or by comparing one pair. The settings test stores
 * its values before it places the widgets that read them.
 */
using Corvane.Engine.UI;
using Corvane.Equip;
using Corvane.Friend;
using Corvane.MasterData;
using Corvane.Team.Card;
using static Corvane.Friend.FriendSort;

namespace Corvane.Tests;

public class SupportRuleTests : StoreRig
{
    /// <summary>
    /// Guest and friend have a login time of 0 and still lead in both directions. A player without
    /// a card comes last by level either way, but by login time is sorted like the others.
    /// </summary>
    [Theory]
    [InlineData(SortType.LoginTime, true, "guest friend empty high low twin")]
    [InlineData(SortType.LoginTime, false, "guest friend low twin high empty")]
    [InlineData(SortType.Level, true, "guest friend low twin high empty")]
    [InlineData(SortType.Level, false, "guest friend high low twin empty")]
    public void GuestsAndFriendsLeadAndEqualsKeepTheirPlaces(SortType type, bool ascends, string expected)
    {
        User_SupportPlayer[] players =
        [
            Player("low", level: 5, login: 30),
            Player("empty", level: null, login: 10),
            Player("twin", level: 5, login: 30),
            Player("high", level: 9, login: 20),
            new(Player("friend", level: 7)) { isFriend = true },
            new(Player("guest", level: 7)) { isNpc = true },
        ];

        Assert.Equal(expected,
            string.Join(' ', players.OrderBy(player => player, new FriendSort(type, ascends))
                .Select(player => player.playerName)));
    }

    /// <summary>
    /// Small on the card: 5 counts as 50 against 4 * 10 = 40, so the card leads. Large on the card:
    /// 15 stays 15 and loses to 2 * 10 = 20.
    /// </summary>
    [Theory]
    [InlineData(5, 4, -1)]
    [InlineData(15, 2, 1)]
    public void ADropChanceCountsTenfoldButOnACardOnlyWhileItIsSmall(int onCard, int onEquipment, int order)
    {
        Master_Card.Load("""[{"id":1},{"id":2}]""");
        Master_Equip.Load("""[{"equip_id":7}]""");
        Master_QuestBonus.Load($$"""
            [{"id":1,"event_id":1,"condition_type":6,"condition_id":1,"bonus_type":3,"bonus_value":{{onCard}}},
             {"id":2,"event_id":1,"condition_type":7,"condition_id":7,"bonus_type":3,"bonus_value":{{onEquipment}}}]
            """);
        var sort = new FriendSort(SortType.EventBonus, SortAscend.Descend)
        {
            bonusEventId = 1,
            filterValues = new() { eventId = 1, cardBonusType = 3, equipBonusType = 3 },
        };

        // The second player carries card 2, which has no bonus, so that only the equipment counts
        // for that side.
        Assert.Equal(order, sort.SortFunc(Player("card", 1), Player("equipment", 1, cardId: 2, equipId: 7)));
    }

    [Fact]
    public void TheFilterOffersEachKindOfBonusOnce()
    {
        (int Type, int Id)[] kinds = [(3, 2), (1, 7), (1, 5), (1, 5)];

        var choices = EventBonusFilterManager.Choices(
            kinds.Select(kind => new Master_QuestBonus { bonusType = kind.Type, bonusObjectId = kind.Id }));

        // The pair (-1, 0) is offered even without bonuses, (0, 0) only when there are some. The
        // rest are ordered by type, then id.
        Assert.Equal([new(-1, 0), new(0, 0), new(1, 5), new(1, 7), new BonusData(3, 2)], choices);
        Assert.Equal([new BonusData(-1, 0)], EventBonusFilterManager.Choices([]));
    }

    /// <summary>
    /// There are 12 toggles, numbered 0 to 11, so 12 is the first value past the end.
    /// </summary>
    [Theory]
    [InlineData("3", SortType.Rank, 3)]
    [InlineData("12", SortType.LoginTime, 0)]
    [InlineData("-1", SortType.LoginTime, 0)]
    public void AStoredChoiceOutOfRangeReadsAsTheDefault(string stored, SortType type, int slot)
    {
        ConfigModule.set("friendlist.sort.type", stored);
        ConfigModule.set("friendlist.element", stored);

        var sorting = Place(new FriendSortButton { sortTypeText = Kit.Body(), sortOrderButton = Kit.Image() });
        var elements =
            Place(new FriendElementToggle { toggles = [.. Enumerable.Range(0, 12).Select(_ => new Toggle().On(""))] });

        Assert.Equal((type, slot), (sorting.SortType, elements.ToggleIndex));
    }

    /// <summary>
    /// A null level leaves the card slot itself null, which is how a player without a support card
    /// is made.
    /// </summary>
    static User_SupportPlayer Player(string name, int? level, long login = 0, int cardId = 1, int equipId = 0) => new()
    {
        playerName = name,
        lastLoginTime = login,
        support = new SupportDeck
        {
            supportCards = [level is { } lv ? new SupportCard { CardId = cardId, Lv = lv } : null],
            supportEquips = [new UserEquip(equipId)],
        },
    };
}

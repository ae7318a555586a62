/*
 * Covers the shop model from restock dates to purchase limits. Most state arrives as server JSON
 * through COMMON_SUCCESS_CALL or FromJson and is then read back from the stored shops and records.
 * The class is itself the listener for record changes: isListening decides its answer to the
 * store, and notices counts what it hears.
 */
using System.Globalization;
using Corvane.MasterData;
using Corvane.Model;

namespace Corvane.Tests;

public sealed class ShopModelTests : StoreRig, IParameterChangedListener<UserShopProduct>
{
    bool isListening = true;
    int notices;

    void IParameterChangedListener<UserShopProduct>.OnParameterChanged(UserShopProduct record) => notices++;

    /// <summary>
    /// Once this answers false, the next change drops the listener without notifying it.
    /// </summary>
    bool IParameterChangedListener<UserShopProduct>.IsUnsubscribe(UserShopProduct record) => isListening;

    /// <summary>
    /// Master_Item.Load fills a static table, whose rows would otherwise reach the next test.
    /// </summary>
    public override void Dispose()
    {
        MasterTables.UnloadAll();
        base.Dispose();
    }

    /// <summary>
    /// The result is strictly later than now: at exactly 05:00 on the 15th it moves on to February.
    /// An empty rule means midnight on the 1st, and day 31 becomes 28 February, then 31 March
    /// again.
    /// </summary>
    [Theory]
    [InlineData("""{"day": 15, "hour": 5}""", "2027-01-10 12:00", "2027-01-15 05:00")]
    [InlineData("""{"day": 15, "hour": 5}""", "2027-01-15 05:00", "2027-02-15 05:00")]
    [InlineData("{}", "2027-12-01 00:00", "2028-01-01 00:00")]
    [InlineData("""{"day": 31}""", "2027-02-10 00:00", "2027-02-28 00:00")]
    [InlineData("""{"day": 31}""", "2027-02-28 00:00", "2027-03-31 00:00")]
    public void TheRestockIsTheNextSuchDayOrTheLastOfAShortMonth(string rule, string now, string restock) =>
        Assert.Equal(
            Japan(restock), new ShopProductStock { restockValue = rule }.GetNextRestockDateTime_Month(Japan(now)));

    /// <summary>
    /// Going from +09:00 to +13:00 adds four hours, which near the end of 9999 can exceed the
    /// largest DateTime.
    /// </summary>
    [Fact]
    public void TheEndOfTheCalendarCanBeReadEastOfJapan() =>
        Assert.Equal(9999, TimeLib.StringToDateTime(TimeLib.Never, TimeSpan.FromHours(13))?.Year);

    /// <summary>
    /// Product 1 is used up (2 of 2) and product 2 is not. Conditions 2 and 1 in the same group
    /// pass because one holds; with 1 moved to group 1, the default group has just the failing 2.
    /// Id 9 matches no product, and with condNot it fails.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("""{"condId": 1}""", true)]
    [InlineData("""{"condId": 2}""", false)]
    [InlineData("""{"condId": 2, "condNot": 1}""", true)]
    [InlineData("""{"condId": 9, "condNot": 1}""", false)]
    [InlineData("""{"condId": 2}, {"condId": 1}""", true)]
    [InlineData("""{"condId": 2}, {"condId": 1, "group": 1}""", false)]
    public void EachGroupOfPreconditionsNeedsOneThatHolds(string conditions, bool isOffered)
    {
        CorvaneAPI.COMMON_SUCCESS_CALL(Json($$"""
            {"shops": [{"shopId": 1, "products": [
               {"shopId": 1, "productId": 1, "maxExchangeCount": 2},
               {"shopId": 1, "productId": 2, "maxExchangeCount": 1},
               {"shopId": 1, "productId": 3, "preconds": [{{conditions}}]}]}],
             "userShopProducts": [{"shopId": 1, "productId": 1, "exchangedCount": 2}]}
            """));
        var products = Shop.find(1)!.products;

        Assert.Equal(isOffered, products[2].IsEnablePrecond(products));
    }

    /// <summary>
    /// The smallest limit wins. Holding 7 at a price of 3 pays for 2, a rest of 1 cuts that to 1,
    /// and -1 sets no stock limit. 9000 / 3 = 3000 is capped at 1000 for this item of kind 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 7, 2)]
    [InlineData(1, 7, 1)]
    [InlineData(0, 7, 0)]
    [InlineData(-1, 9000, 1000)]
    public void ExchangesAreLimitedByStockPurseAndKind(int rest, int held, int exchanges)
    {
        Master_Item.Load("""[{"id": 10, "item_kind": 2}]""");
        CorvaneAPI.COMMON_SUCCESS_CALL(Json($$$"""
            {"shops": [{"shopId": 2, "products": [
               {"productId": 1, "productItemType": 2, "productItemId": 10, "priceItemId": 3, "priceItemNum": 3}]}],
             "actions": [{"action": "getItem", "data": {"itemId": 3, "nowValue": {{{held}}} }}]}
            """));

        Assert.Equal(exchanges, Record(shopId: 2, rest).GetMaxExchangeValue());
    }

    [Fact]
    public void ListenersHearOfChangesUntilTheyAreGone()
    {
        // The repeated 5 is no change, 4 gives the single notice, and 3 finds the listener
        // unwilling, so nothing is left to unsubscribe.
        Record(shopId: 3, rest: 5).SubscribeOnValueChanged(this);
        Record(shopId: 3, rest: 5);
        Record(shopId: 3, rest: 4);
        isListening = false;

        Assert.False(Record(shopId: 3, rest: 3).UnsubscribeListenerOnValueChanged(this));
        Assert.Equal(1, notices);
    }

    static UserShopProduct Record(int shopId, int rest) =>
        UserShopProduct.FromJson(new() { ["shopId"] = shopId, ["productId"] = 1, ["exchangeRest"] = rest })!;

    static DateTimeOffset Japan(string time) => DateTimeOffset.Parse($"{time} +09:00", CultureInfo.InvariantCulture);
}

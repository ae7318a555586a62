/*
 * Checks the order in which SortList arranges exchange shops in place, and the defaults a shop
 * takes when it is built from null.
 */
using Corvane.Engine;
using Corvane.Model;

namespace Corvane.Tests;

public sealed class ShopListRuleTests
{
    [Fact]
    public void ShopsSortBySortIdThenTheLaterEndFirstAndNeverEndingLast()
    {
        List<ExchangeShopList.ExchangeShop> shops =
        [
            Shop(1, 2, "9999-12-31 23:59:59"),
            Shop(2, 1, ""),
            Shop(3, 1, "2027-02-01 00:00:00"),
            Shop(4, 1, "2027-02-02 00:00:00"),
        ];

        // Shop 4 ends a day after shop 3 and so precedes it; shop 2, with an empty end, follows
        // both. Shop 1 comes last because sort id 2 outweighs its end in 9999.
        ExchangeShopList.SortList(shops);

        Assert.Equal([4, 3, 2, 1], shops.Select(shop => shop.id));
    }

    [Fact]
    public void AShopReadFromNothingIsEmpty()
    {
        var shop = new ExchangeShopList.ExchangeShop(null);

        Assert.Equal((0, 0, "", ""), (shop.id, shop.sortId, shop.filename, shop.endTime));
    }

    static ExchangeShopList.ExchangeShop Shop(int id, int sortId, string end) => new(JsonTree.Parse(
        $$"""{"shop_id": {{id}}, "sort_id": {{sortId}}, "end_time": "{{end}}"}"""));
}

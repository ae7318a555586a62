/*
 * Checks which buttons a gacha offers, which of them are locked, and how drawn prizes are read.
 * The button test builds a gacha from JSON and writes its offers as one string, so that their
 * order, number and locks are compared together. What the constructor puts in the player's store
 * decides the cases that turn on price.
 */
using Corvane.Engine;
using Corvane.Gacha;
using Kind = Corvane.Gacha.Gacha.GachaType;

namespace Corvane.Tests;

public sealed class GachaRuleTests : StoreRig
{
    const string Stones = """ "itemId": 2, "price": 300 """;
    const string PaidStones = """ "itemId": 1, "price": 300 """;
    const string Tickets = """ "itemId": 4, "price": 1 """;

    public GachaRuleTests()
    {
        // Neither count covers a price of 300 alone, but together they make exactly 300. Item 4,
        // the ticket, is not held.
        Store.user_Item[1] = new User_Item(1) { haveN = 100 };
        Store.user_Item[2] = new User_Item(2) { haveN = 200 };
    }

    // Each case has the price types 1 and 3, or 2 alone for a once-only gacha. A button that is locked has a "!".
    [Theory]
    [InlineData(Kind.RARE, Stones, true, "One Ticket")]
    [InlineData(Kind.RARE, PaidStones, true, "One! Ticket!")]
    [InlineData(Kind.RARE, PaidStones, false, "One Ticket")]
    [InlineData(Kind.RARE, Tickets, false, "One! Ticket!")]
    [InlineData(Kind.EQUIPMENT, Stones, true, "One! Ticket!")]
    [InlineData(Kind.FRIEND, Stones, false, "One")]
    [InlineData(Kind.OMIKUJI, Stones, false, "Special")]
    [InlineData(Kind.LIMITED_ONCE, PaidStones + """, "condition": {"max": 1}""", false, "Special")]
    [InlineData(Kind.LIMITED_ONCE, Stones + """, "condition": {"max": 1, "userCnt": 1}""", false, "Special!")]
    [InlineData(Kind.LIMITED_ONCE, Stones + """, "condition": {"max": 1, "isEnable": false}""", false, "Special!")]
    [InlineData(Kind.LIMITED_ONCE, Stones + """, "condition": 1""", false, "Special!")]
    public void AGachasKindDecidesItsButtons(Kind kind, string price, bool inTutorial, string buttons)
    {
        int[] ids = kind == Kind.LIMITED_ONCE ? [2] : [1, 3];
        // The condition of a once-only gacha travels inside the price. The button locks when
        // userCnt has reached max, when isEnable is false, or when the condition is a bare number
        // and not an object.
        var prices = string.Join(',', ids.Select(id => $$"""{"priceTypeId": {{id}}, {{price}}}"""));
        var gacha = Gacha.Gacha.CreateFromJSON(
            JsonTree.Parse($$"""{"gachaType": {{(int)kind}}, "priceTypes": [{{prices}}]}"""));

        var offers = PriceOffer.Of(gacha, inTutorial).Select(offer => $"{offer.Button}{(offer.CanPress ? "" : "!")}");

        Assert.Equal(buttons, string.Join(' ', offers));
    }

    [Fact]
    public void AnUnknownResultLeavesAGapAndOnlyAPrizeWithoutAPastIsNew()
    {
        // Type 4 becomes a null that keeps its place, so the later prizes do not move up. Type 2
        // has no "before" either, yet it is neither new nor a duplicate.
        var result = GachaResult.CreateFromJson(null, JsonTree.Parse("""
            {"result": true, "gachaResults": [
                {"type": 1, "id": 7}, {"type": 4}, {"type": 3, "before": {"maxLv": 60}}, {"type": 2, "id": 9}]}
            """));

        Assert.Equal([true, null, false, false], result!.gachaResults.Select(each => each?.IsNew()));
        Assert.Equal([false, null, true, false], result.gachaResults.Select(each => each?.IsDuplicate()));
    }
}

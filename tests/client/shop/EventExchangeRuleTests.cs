/*
 * Checks two rules of the event exchange shop without a game rig: whether a row's preconditions
 * hold against a list of exchanges, and which line the clerk speaks next. Rows are parsed from
 * JSON by Row, so the reading of missing fields is tested along with the rules.
 */
using Corvane.Engine;
using Corvane.Shops;
using Exchange = Corvane.Shops.ExchangeEventItemManager.ExchangeData;

namespace Corvane.Tests;

public sealed class EventExchangeRuleTests
{
    // Exchange 1 is used up, exchange 2 is not.
    static readonly Exchange[] List =
    [
        Row("""{"id": 1, "exchange_count_max": 2, "exchange_count": 2}"""),
        Row("""{"id": 2, "exchange_count_max": 5, "exchange_count": 1}"""),
    ];

    /// <summary>
    /// A condition holds when its exchange is used up, and "not" reverses that. Exchange 2 or
    /// exchange 1 within group 1 passes, but the same two split over groups 1 and 2 fail. A list
    /// that opens with group 2 fails even though exchange 1 is used up, and id 9, absent from List,
    /// counts as holding.
    /// </summary>
    [Theory]
    [InlineData("""[{"group": 1, "exchange_item_id": 1, "not": false}]""", true)]
    [InlineData("""[{"group": 1, "exchange_item_id": 2, "not": false}]""", false)]
    [InlineData("""[{"group": 1, "exchange_item_id": 2, "not": false}, {"group": 1, "exchange_item_id": 1}]""", true)]
    [InlineData("""[{"group": 1, "exchange_item_id": 1}, {"group": 2, "exchange_item_id": 2}]""", false)]
    [InlineData("""[{"group": 1, "exchange_item_id": 2, "not": true}]""", true)]
    [InlineData("""[{"group": 2, "exchange_item_id": 1}]""", false)]
    [InlineData("""[{"group": 1, "exchange_item_id": 9}]""", true)]
    public void RunsOfAGroupAreAlternativesAndEveryRunMustHold(string conditions, bool enabled)
    {
        var row = Row($$$"""{"id": 3, "exchange_count_max": 1, "precond": {"exchange": {{{conditions}}}}}""");

        Assert.Equal(enabled, row.precond!.IsEnable(List));
    }

    [Fact]
    public void ARowWithoutConditionsHasNone() =>
        Assert.Null(Row("""{"id": 3, "precond": {"other": []}}""").precond);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void TheClerkAlwaysFindsALineAndNeverRepeatsTheOneShown(int lines)
    {
        // One history list serves all 40 taps, so whatever DecideSerif leaves in it carries over.
        List<int> history = [-1, 0];
        var shown = 0;
        for (var tap = 0; tap < 40; tap++)
        {
            var next = ExchangeEventItemManager.DecideSerif(lines, shown, history);

            Assert.InRange(next, 0, lines - 1);
            Assert.True(lines == 1 || next != shown, $"line {next} again with {lines} lines");
            shown = next;
        }
    }

    static Exchange Row(string json) => new(JsonTree.Parse(json));
}

/*
 * Checks three lookups that depend on master data or the player's state: the address of a
 * resource, the voices of a card and the place of a figure on the team board.
 */
using Corvane.Infrastructure;
using Corvane.MasterData;

namespace Corvane.Tests;

public sealed class ResourceNameTests : StoreRig
{
    /// <summary>
    /// Body type 3 is appended only to a player name that has none. The item icon's name is
    /// lowered, while the banner keeps its capitals.
    /// </summary>
    [Theory]
    [InlineData("fg_player01", "corvane_1/Android/fg/fg_player01_bodytype3")]
    [InlineData("fg_player01_bodytype2", "corvane_1/Android/fg/fg_player01_bodytype2")]
    [InlineData("icon_item_Coin", "corvane_1/Android/icon_item/icon_item_coin")]
    [InlineData("Banner_Event", "corvane_1/Android/Banner_Event")]
    [InlineData("base_map", "adv2024/Android/base_map")]
    [InlineData("eff_fire_big", "corvane_1/Android/effect/effect1")]
    public void TheFirstMatchingRulePlacesAResource(string name, string location)
    {
        Store.user_Player.bodyType = 3;

        Assert.Equal($"http://cdn.test/{location}", Store.getResourceUrl(name));
    }

    /// <summary>
    /// Cards of one character can differ, 7 against 10 voices, and a card missing from the table
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData(100101, 7)]
    [InlineData(100103, 10)]
    [InlineData(21, 11)]
    [InlineData(404, null)]
    public void ACardsVoicesDependOnWhoItIs(int cardId, int? count)
    {
        Master_Card.Load("""
            [{"id": 100101, "character_id": 1}, {"id": 100103, "character_id": 1}, {"id": 21, "character_id": 2}]
            """);
        Store.setUser_Chara(new(2) { loverCharaId = 1 });

        Assert.Equal(count, Store.GetCardVoiceList(cardId, includeLover: true)?.Count);
    }

    /// <summary>
    /// A centre of 100 becomes 65 and one of 80 becomes 52, both times 0.65, but 60 becomes 31.2
    /// instead of 39.
    /// </summary>
    [Theory]
    [InlineData(60, 31.2f)]
    [InlineData(80, 52f)]
    public void AnUnscaledFigureShrinksOnTheTeamBoard(int centerY, float y)
    {
        Master_Card.Load($$"""[{"id": 21, "size_x": 1, "size_y": 1, "center_x": 100, "center_y": {{centerY}}}]""");

        var layout = new CardStandImageLayoutQueryService().GetTeamEditLayout(21);

        Assert.Equal(65, layout.PositionX, 3);
        Assert.Equal(y, layout.PositionY, 3);
    }
}

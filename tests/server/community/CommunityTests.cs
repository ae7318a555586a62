/*
 * Checks communities through the server's requests: releasing one, raising and switching its
 * effects, and giving its tag to characters or a team. Veteran stocks an account with the items
 * that serve as payment, and Released goes one step further and opens the River community, which
 * the later requests need. Payment is sent as an item id and a count joined by an underscore, and
 * the tests expect a wrong item or amount to be refused.
 */
namespace Corvane.Server.Tests;

public class CommunityTests : ServerTest
{
    const int Charter = 1006;
    const int Seal = 1007;
    const int Coin = 3;
    const int River = 102;
    const int PlayerCharacter = 1;

    [Fact]
    public void AReleasedCommunityIsListedAndItsEffectsRaisedAndSwitched()
    {
        var player = Veteran();
        var charters = player.Stored.Count(Charter);
        Assert.Empty(player.Do("/community/list").List("communities"));

        var released = player.Do("/community/release", new { tag_id = River, use_items = $"{Charter}_1" });
        Assert.Equal(charters - 1, released.Announced(Charter));
        var listed = Assert.Single(player.Do("/community/list").List("communities"));
        Assert.Equal(River, listed.Int("tag_id"));
        // The level and the switch are added up, so one comparison with 0 shows that a new effect
        // has no level and is off.
        Assert.All(
            listed.List("tag_effects"),
            effect => Assert.Equal(0, effect.Int("effect_lv") + effect.Int("effect_is_on")));
        Assert.Equal([1, 2, 3, 4], listed.List("tag_effects").Select(effect => effect.Int("effect_sequence_id")));
        // A released community cannot be released again, though the account still holds charters.
        Refused(player, "/community/release", new { tag_id = River, use_items = $"{Charter}_1" });

        var seals = player.Stored.Count(Seal);
        var raised = player.Do("/community/combine", new { tag_id = River, sequence_id = 1, use_items = $"{Seal}_2" });
        // The first two levels cost one seal each, so two seals lead from 0 to 2.
        Assert.Equal((0, 2), (raised.Int("before"), raised.Int("after")));
        Assert.Equal(seals - 2, raised.Announced(Seal));
        Assert.Equal(2, player.Stored.Communities[River][1].Lv);

        player.Do("/community/setEffect", new { tag_id = River, set_effects = "1" });
        Assert.True(player.Stored.Communities[River][1].IsOn);
        // Effect 2 is still at level 0 and cannot be switched on. The next request is refused for
        // naming the same effect twice.
        Refused(player, "/community/setEffect", new { tag_id = River, set_effects = "1,2" });
        Refused(player, "/community/setEffect", new { tag_id = River, set_effects = "1,1" });
        // The list replaces the whole selection, so an empty one switches everything off.
        player.Do("/community/setEffect", new { tag_id = River, set_effects = "" });
        Assert.False(player.Stored.Communities[River][1].IsOn);

        // All four effects get a level first, so that the refusal below comes from their number:
        // three may be on together, four may not.
        foreach (var sequence in new[] { 2, 3, 4 })
            player.Do("/community/combine", new { tag_id = River, sequence_id = sequence, use_items = $"{Seal}_1" });
        Refused(player, "/community/setEffect", new { tag_id = River, set_effects = "1,2,3,4" });
        player.Do("/community/setEffect", new { tag_id = River, set_effects = "2,3,4" });
        // Effect 1 was left out of the list and stays off.
        Assert.Equal([false, true, true, true], player.Stored.Communities[River].Values.Select(effect => effect.IsOn));
    }

    [Theory]
    [InlineData(103, "1006_2")] // not the release's price
    [InlineData(103, "1007_1")] // not the release item
    [InlineData(999, "1006_1")] // no such community
    public void AReleaseForTheWrongItemsIsRefused(int tagId, string useItems) =>
        Refused(Veteran(), "/community/release", new { tag_id = tagId, use_items = useItems });

    [Theory]
    [InlineData(River, 1, "1007_3")] // three seals make one level and half of the next
    [InlineData(River, 1, "1007_0")]
    [InlineData(River, 1, "1006_1")]
    [InlineData(River, 9, "1007_1")]
    [InlineData(103, 1, "1007_1")] // not released
    [InlineData(River, 1, "1007_31")] // beyond the highest level
    public void AnUpgradeThatMakesNoWholeLevelIsRefused(int tagId, int sequenceId, string useItems)
    {
        var player = Released(Veteran());
        // Brings the effect to level 2, where a level costs two seals, so that three seals leave
        // one over.
        player.Do("/community/combine", new { tag_id = River, sequence_id = 1, use_items = $"{Seal}_2" });
        Refused(player, "/community/combine", new { tag_id = tagId, sequence_id = sequenceId, use_items = useItems });
    }

    /// <summary>
    /// The whole way from 0 to 10 takes 3,000. From level 2 the next two levels take 400 together,
    /// and the last one takes 500. Experience that ends inside a level, such as 150, or passes the
    /// top, such as 3,100, gives null.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1)]
    [InlineData(0, 3000, 10)]
    [InlineData(2, 400, 4)]
    [InlineData(9, 500, 10)]
    [InlineData(0, 150, null)]
    [InlineData(0, 3100, null)]
    public void ExperienceRaisesAnEffectOnlyByWholeLevels(int lv, int exp, int? reached) =>
        Assert.Equal(reached, CommunityEndpoints.LevelReached(Catalog, lv, exp));

    [Fact]
    public void ACharactersTagIsSetForItsPriceAndAResendIsFree()
    {
        var player = Released(Veteran());
        // The character has to be one without the member price, or the offer of 500 below might be
        // the right one.
        var character = Outsider(player);
        var coins = player.Stored.Coins;
        Refused(player, "/character/setCommunity", Change(character, River, $"{Coin}_500"));

        player.Do("/character/setCommunity", Change(character, River, $"{Coin}_3000"));
        Assert.Equal(River, player.Stored.Characters[character].TagId);
        Assert.Equal(coins - 3000, player.Stored.Coins);
        // The tag is already River, so the same request succeeds and the coins announced are those
        // left after the first payment.
        var again = player.Do("/character/setCommunity", Change(character, River, $"{Coin}_3000"));
        Assert.Equal(coins - 3000, again.Announced(Coin));

        var community = Assert.Single(player.Do("/community/list").List("communities"));
        Assert.Equal(1, community.Int("tag_chara_count"));
        var cards = player.Do("/user/cardList").List("cards")
            .Where(card => Catalog.Cards[card.Int("cardId")].CharacterId == character);
        // The tag is stored once, on the character, yet each of its owned cards has to show it.
        Assert.All(cards, card => Assert.Equal(River, card["community"]!.Int("tag_id")));

        // A tag id of 0 takes the tag away for 1,000 coins, which makes 4,000 spent in all.
        player.Do("/character/setCommunity", Change(character, 0, $"{Coin}_1000"));
        Assert.Equal((0, coins - 4000), (player.Stored.Characters[character].TagId, player.Stored.Coins));
    }

    [Fact]
    public void AFullTagTakesOnlyThePlayersOwnCharacter()
    {
        var player = Released(Veteran());
        var others = player.Stored.Characters.Keys.Where(id => id != PlayerCharacter).ToArray();
        // Fills the tag by writing the state directly, which avoids paying for each character.
        Accounts.Edit(Server, player.Key, state =>
        {
            foreach (var id in others.Take(Catalog.Config.TagCost))
                state.Characters[id].TagId = River;
        });

        // The first TagCost entries were tagged above, so this index is the next character, still
        // without a tag and one too many.
        Refused(player, "/character/setCommunity", Change(others[Catalog.Config.TagCost], River, $"{Coin}_3000"));
        player.Do("/character/setCommunity", Change(PlayerCharacter, River, $"{Coin}_500"));
        var community = player.Do("/community/list").List("communities")[0];
        // The player's own character now has the tag too, but the count has not moved: it takes up
        // no place.
        Assert.Equal(Catalog.Config.TagCost, community.Int("tag_chara_count"));
    }

    [Fact]
    public void ATagThatTheCharacterHasOrThatIsLockedIsRefused()
    {
        var player = Veteran();
        // Looks for a card with an open slot of type 0, so that its character belongs to a
        // community by nature and not through a tag set by the player.
        var member = player.Stored.Cards.Keys.Select(id => Catalog.Cards[id])
            .First(card => card.CardCommunity.Any(slot => slot.ReleaseFlag != 0 && slot.CommunityType == 0));
        var slot = member.CardCommunity.First(slot => slot.ReleaseFlag != 0 && slot.CommunityType == 0);
        var own = Catalog.CommunityTags.Values
            .First(tag => (tag.CommunityType, tag.CommunityId) == (0, slot.CommunityId));
        Refused(player, "/character/setCommunity", Change(member.CharacterId, own.Id, $"{Coin}_3000"));

        // The refusal above came while the community was still locked. Releasing it removes that
        // reason, so the next refusal is about the character already belonging to it.
        player.Do("/community/release", new { tag_id = own.Id, use_items = $"{Charter}_1" });
        Refused(player, "/character/setCommunity", Change(member.CharacterId, own.Id, $"{Coin}_3000"));
    }

    [Fact]
    public void ATeamsTagReachesItsMembersInTheListAndInBattle()
    {
        var player = Veteran();
        var lanternCard = player.Stored.Cards.Keys.First(id => Catalog.Cards[id].HasTag(Catalog, 101));
        // The second card must also be of another character, so that the two can be told apart by
        // membership in the same team.
        var outsider = player.Stored.Cards.Keys.First(id => !Catalog.Cards[id].HasTag(Catalog, 101)
            && Catalog.Cards[id].CharacterId != Catalog.Cards[lanternCard].CharacterId);
        var team = new { party_id = 1, party_name = "TEAM1", cards = new[] { lanternCard, outsider }, tag_id = 101 };
        // A team cannot carry the tag of a community that is not released; the same team is
        // accepted after the release.
        Refused(player, "/party/setParty", team);

        player.Do("/community/release", new { tag_id = 101, use_items = $"{Charter}_1" });
        player.Do("/party/setParty", team);
        var party = player.Do("/party/list").List("parties")[0];
        Assert.Equal(101, party.Int("partyTagId"));
        // The team's tag shows on the member who belongs to the community and is null on the
        // other.
        Assert.Equal(
            [101, null],
            party.List("members").Select(member => (int?)member["community"]?["tag_id"]));

        var battle = player.Do("/battle/start", new { quest_id = 10172, party_number = 1 });
        // The support member is not part of the team that was set, so it is left out of the
        // comparison.
        var members = battle.List("party_member").Where(member => !member.Bool("is_support"));
        Assert.Equal([101, null], members.Select(member => (int?)member["community"]?["tag_id"]));
    }

    static object Change(int character, int tagId, string useItems) =>
        new { character_id = character, community_type = 0, tag_id = tagId, use_items = useItems };

    /// <summary>
    /// Forty seals leave enough for the request of 31 even after two are spent, so that one fails
    /// on the highest level and not on the holdings.
    /// </summary>
    ScriptedPlayer Veteran()
    {
        var player = Account(Accounts.Veteran);
        Accounts.Edit(Server, player.Key, state =>
        {
            state.Items[Charter] = 3;
            state.Items[Seal] = 40;
            state.Items[Coin] = 100_000;
        });
        return player;
    }

    /// <summary>
    /// Spends one charter and hands back the same player, so the call can wrap Veteran.
    /// </summary>
    ScriptedPlayer Released(ScriptedPlayer player)
    {
        player.Do("/community/release", new { tag_id = River, use_items = $"{Charter}_1" });
        return player;
    }

    // An owned character, not the player's own, none of whose cards belongs to a guild with the member price.
    int Outsider(ScriptedPlayer player) => player.Stored.Characters.Keys.First(id => id != PlayerCharacter
        && !Catalog.Cards.Values.Any(card => card.CharacterId == id
            && card.CardCommunity.Any(
                slot => slot.CommunityId is 1 || (slot.CommunityType, slot.CommunityId) == (0, River))));
}

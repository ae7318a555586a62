/*
 * Checks how a lover is set and reset through the server's requests: who may be chosen, what the
 * love quest needs and what a reset costs. Each test takes an account from Veteran, sends requests
 * as that player, then looks at the refusal or at the stored state. Partners come from the cards
 * the account owns, so the account has to be prepared before PartnerCard or LowPartner is asked
 * for one.
 */
namespace Corvane.Server.Tests;

public class LoverTests : ServerTest
{
    const int Rowan = ScriptedPlayer.Rowan;
    const int LoveQuest = 40101;
    const int TriggerQuest = 40001;
    const int ResetItem = 9;

    [Fact]
    public void ASetLoverOpensTheLoveQuestAndAResetSpendsAnItem()
    {
        var player = Veteran(limitCount: 3);
        var (rowan, partnerCard) = (CharacterOf(Rowan), PartnerCard(player, rarity: 3));
        var partner = CharacterOf(partnerCard);
        var items = player.Stored.Count(ResetItem);
        player.SetTeam(partnerCard);
        // The team is already in place here, so the lover set below is the one change between this
        // refusal and the accepted start.
        Assert.Equal("You do not meet the conditions of that quest.", StartRefusal(player));

        player.Do("/character/setLover", new { character_id = rowan, love_character_id = partner });

        Assert.Equal(partner, player.Stored.Characters[rowan].LoverId);
        Assert.Null(StartRefusal(player));
        // StartRefusal got its null by really starting the battle, so the battle is given up
        // before the next request.
        player.Do("/battle/giveup", new { quest_id = LoveQuest });
        // Choosing the partner who is already set is refused; sending 0 is what clears the lover.
        Refused(player, "/character/setLover", new { character_id = rowan, love_character_id = partner });

        var answer = player.Do("/character/setLover", new { character_id = rowan, love_character_id = 0 });
        Assert.Equal(0, player.Stored.Characters[rowan].LoverId);
        Assert.Equal(items - 1, player.Stored.Count(ResetItem));
        Assert.Contains("useItem", answer.ToJsonString());
        // The lover is already 0 by now, so there is nothing left to reset.
        Refused(player, "/character/setLover", new { character_id = rowan, love_character_id = 0 });
    }

    [Fact]
    public void AnUnfitCharacterOrPartnerIsRefused()
    {
        var player = Veteran(limitCount: 3);
        var rowan = CharacterOf(Rowan);
        Refused(player, "/character/setLover", new { character_id = rowan, love_character_id = rowan });
        Refused(player, "/character/setLover", new { character_id = rowan, love_character_id = LowPartner(player) });

        // A partner of rarity 3 is accepted at limit count 3 in the other tests, so the refusal
        // here turns on the count of 2.
        var early = Veteran(limitCount: 2);
        Refused(early, "/character/setLover", new { character_id = rowan, love_character_id = Partner(early, 3) });
    }

    [Fact]
    public void AResetWithoutTheItemIsRefused()
    {
        var player = Veteran(limitCount: 3);
        var rowan = CharacterOf(Rowan);
        player.Do("/character/setLover", new { character_id = rowan, love_character_id = Partner(player, 3) });
        // The lover is set before the item is taken away; without one, the reset would be refused
        // for that reason and the test would prove nothing about the item.
        Accounts.Edit(Server, player.Key, state => state.Items.Remove(ResetItem));

        Refused(player, "/character/setLover", new { character_id = rowan, love_character_id = 0 });
    }

    ScriptedPlayer Veteran(int limitCount)
    {
        var player = Account(Accounts.Veteran);
        Accounts.Edit(Server, player.Key, state =>
        {
            state.Cards[Rowan].LimitCount = limitCount;
            state.Quests[TriggerQuest] = 1;
        });
        return player;
    }

    int CharacterOf(int cardId) => Catalog.Cards[cardId].CharacterId;

    /// <summary>A character other than Rowan's whose best owned card has at least this rarity.</summary>
    int Partner(ScriptedPlayer player, int rarity) => CharacterOf(PartnerCard(player, rarity));

    /// <summary>A character whose only card, given here, has rarity 2: too low to be a lover.</summary>
    int LowPartner(ScriptedPlayer player)
    {
        var low = Catalog.Cards.Values.First(card => card.Rarity == 2 && card.CharacterId != CharacterOf(Rowan));
        Accounts.Edit(Server, player.Key, state =>
        {
            // A better card of the same character would make it a fit partner, so its cards go
            // before the low one is added. ToList copies the ids first, because the loop removes
            // from the collection it reads.
            foreach (var id in state.Cards.Keys.Where(id => CharacterOf(id) == low.CharacterId).ToList())
            {
                state.Cards.Remove(id);
            }

            state.Cards[low.Id] = new OwnedCard { Id = low.Id };
            // TryAdd leaves the character as it is when the account already has it.
            state.Characters.TryAdd(low.CharacterId, new OwnedCharacter());
        });
        return low.CharacterId;
    }

    /// <summary>
    /// Judges a character by its best card: one with cards of rarity 2 and 4 counts as 4. First
    /// throws when no character reaches the rarity, so the account must own a suitable card.
    /// </summary>
    int PartnerCard(ScriptedPlayer player, int rarity) =>
        player.Stored.Cards.Keys.Select(id => Catalog.Cards[id])
            .GroupBy(card => card.CharacterId)
            .Where(group => group.Key != CharacterOf(Rowan))
            .Select(group => group.MaxBy(card => card.Rarity)!)
            .First(card => card.Rarity >= rarity)
            .Id;

    /// <summary>
    /// Null means that the battle has started and is still open. The var pattern matches whatever
    /// Try returns and only names the answer, so that both branches can read it.
    /// </summary>
    static string? StartRefusal(ScriptedPlayer player) =>
        player.Try("/battle/start", new { quest_id = LoveQuest, party_number = 1 }) is var answer
            && (bool)answer["result"]! ? null : (string)answer["errorMessage"]!;
}

/*
 * Checks card growth, limit breaks, seeds and skill training through the server's requests, on a
 * veteran account. Tests put the card, the character or the holdings into a chosen state, send a
 * list of item ids, and compare the answer and the stored state with figures from the catalog and
 * the growth rules. A request is taken whole or refused, so the exact number and order of the
 * pieces matter throughout.
 */
namespace Corvane.Server.Tests;

public class PowerUpTests : ServerTest
{
    const int Rowan = ScriptedPlayer.Rowan;

    [Fact]
    public void ACardGrowsToItsCapAndFurtherOnlyAfterALimitBreak()
    {
        var player = Account(Accounts.Veteran);
        var (cap, next) = (Catalog.CardLimits[(Rowan, 1)].Lv, Catalog.CardLimits[(Rowan, 2)]);
        var feast = new { card_id = Rowan, items = Enumerable.Repeat(1103, 20) };
        // The card is still below its cap, so it cannot break the limit yet, and twenty jugs are
        // more than it needs to get there.
        Refused(player, "/character/limitBreak", new { card_id = Rowan });
        Refused(player, "/character/strengthenCard", feast);

        var enough = JugsToTheCap(player);
        // The card starts at level 10, hence the 10 taken from the cap. The same request fails on
        // the next line because a card at its cap can gain nothing.
        Assert.Equal(cap - 10, player.Do("/character/strengthenCard", enough).Int("lvUpNum"));
        Refused(player, "/character/strengthenCard", enough);

        // Keeps the holdings from before the limit break, so that the coins and each material can
        // be compared with what is left.
        var before = player.Stored;
        player.Do("/character/limitBreak", new { card_id = Rowan });
        Assert.Equal(before.Coins - 6_000, player.Stored.Coins);
        Assert.All(next.Materials(), m => Assert.Equal(m.N, before.Count(m.Item) - player.Stored.Count(m.Item)));
        // The jugs are counted afresh, since the level and the cap have both changed.
        var further = player.Do("/character/strengthenCard", JugsToTheCap(player));
        Assert.Equal(next.Lv - cap, further.Int("lvUpNum"));
    }

    /// <summary>As many jugs of oil as take Rowan to the level cap, and no more, as the picker keeps.</summary>
    object JugsToTheCap(ScriptedPlayer player)
    {
        var card = player.Stored.Cards[Rowan];
        // Tries 1, 2, 3 and so on up to 20 jugs and stops at the first number that reaches the
        // cap, so the last jug is needed and none is spare. First throws if even 20 fall short.
        var jugs = Enumerable.Range(1, 20).First(n => CardGrowth.After(
            Catalog, card, PowerUpRules.Exp(Catalog.Cards[Rowan], Enumerable.Repeat(Catalog.Items[1103], n))).Lv
            == CardGrowth.LevelCap(Catalog, card));
        return new { card_id = Rowan, items = Enumerable.Repeat(1103, jugs) };
    }

    // Just what the material picker keeps is taken: in the order sent, every piece must raise its figure. Seeds and
    // flowers raise the same figure; skill materials give less the higher the level that those before them reached.
    // "1203*17" is seventeen of that item.
    [Theory]
    [InlineData("hp", 990, "1401", true)]
    [InlineData("hp", 995, "1401", true)]
    [InlineData("hp", 990, "1401,1401", false)]
    [InlineData("hp", 990, "1401,1401,1401,1401,1401", false)]
    [InlineData("hp", 980, "1401,1401,1401,1402,1402", false)]
    [InlineData("hp", 980, "1401,1401,1402,1402", true)]
    [InlineData("hp", 990, "1405,1401", false)]
    [InlineData("hp", 990, "1401,1405", true)]
    [InlineData("atk", 995, "1406,1402", false)]
    [InlineData("atk", 1_970, "1406,1406", true)]
    [InlineData("atk", 1_970, "1406,1406,1406", false)]
    [InlineData("skill", 99, "1203", true)]
    [InlineData("skill", 99, "1203,1203", true)]
    [InlineData("skill", 99, "1203,1203,1203", false)]
    [InlineData("skill", 99, "1203,1203,1201", false)]
    [InlineData("skill", 98, "1203,1203,1203,1201", true)]
    [InlineData("skill", 83, "1201,1202,1202,1203*17", true)]
    [InlineData("skill", 83, "1203*17,1202,1202,1201", false)]
    public void AChoiceThatReachesTheLimitWithoutItsLastPieceIsRefused(
        string raised, int from, string items, bool isTaken)
    {
        // From 980, two 1401 reach 1,000 and a third would add nothing, yet 1402 may still follow
        // because it raises the other stat. A flower sent first can pass the seeds' limit and make
        // a later seed useless, so 1405,1401 fails where 1401,1405 passes. The last two rows hold
        // the same twenty pieces in opposite orders, and only one order is taken.
        var player = Account(Accounts.Veteran);
        player.Change(call =>
        {
            var character = call.CharacterOf(call.Player, Rowan);
            // Health and attack bonuses belong to the character, the skill level to the card. The
            // switch is used for its assignments, and its value is thrown away.
            _ = raised switch
            {
                "hp" => character.HpPlus = from,
                "atk" => character.AtkPlus = from,
                _ => call.Player.Cards[Rowan].SkillLv = from,
            };
        });
        var path = raised == "skill" ? "/character/strengthenSkill" : "/character/strengthenCard";
        // A piece with a star splits into an id and a count and is repeated that often; a piece
        // without one stands for itself. The order is kept, because the outcome depends on it.
        var pieces = items.Split(',')
            .SelectMany(piece => piece.Split('*') is [var id, var n] ? Enumerable.Repeat(id, int.Parse(n)) : [piece])
            .Select(int.Parse)
            .ToArray();
        var request = new { card_id = Rowan, items = pieces };

        if (!isTaken)
        {
            Refused(player, path, request);
            return;
        }

        var before = player.Stored;
        player.Do(path, request);
        // Pieces are counted per id, so an item sent seventeen times must be down by exactly
        // seventeen.
        foreach (var (id, count) in pieces.CountBy(id => id))
        {
            Assert.Equal(before.Count(id) - count, player.Stored.Count(id));
        }
    }

    [Fact]
    public void LevelItemsArePricedFromTheLevelAtEachFifth()
    {
        var player = Account(Accounts.Veteran);
        var coins = player.Stored.Coins;
        // Each of these items gives 384 experience, so this is the level from which the sixth is
        // priced.
        var levelAfterFive = CardGrowth.After(Catalog, player.Stored.Cards[Rowan], 5 * 384).Lv;
        var items = Enumerable.Repeat(1132, 6);

        var answer = player.Do("/character/strengthenCard", new { card_id = Rowan, items });

        // Guards the price check below: if five items gave no level, the sixth would cost the same
        // and the repricing would go unseen.
        Assert.True(levelAfterFive > 10);
        Assert.Equal(6 * 384, answer.Int("addExp"));
        // The first five cost 10 * 20 + 100 = 300 each, from level 10; the sixth uses the same sum
        // with the level reached by then.
        Assert.Equal(coins - 5 * 300 - (levelAfterFive * 20 + 100), player.Stored.Coins);
    }

    [Fact]
    public void SeedsRaiseTheCharacterAndAllItsCards()
    {
        var player = Account(Accounts.Veteran);

        // The items field is a single number here, which is accepted like a list of one.
        var plus = player.Do("/character/strengthenCard", new { card_id = 100101, items = 1401 }).Int("afterHpPlus");

        Assert.Equal(Catalog.Items[1401].Lv, plus);
        var otherCard = player.Do("/user/cardList").List("cards").Single(card => card.Int("cardId") == 100102);
        Assert.Equal(plus, otherCard.Int("hpPlus"));
        Assert.Equal(plus, player.Do("/user/characterList").List("characters")[0].Int("hpPlus"));
    }

    [Fact]
    public void WrongOrUnaffordableMaterialsAreRefused()
    {
        var player = Account(Accounts.Veteran);
        // In turn: nothing at all, a skill material, a mix with one unfit piece, the coin item and
        // an id of 0.
        foreach (var items in new[] { "", "1201", "1101,1403", "3", "0" })
        {
            Refused(player, "/character/strengthenCard", new { card_id = Rowan, items });
        }

        Refused(player, "/character/strengthenSkill", new { card_id = Rowan, items = 1404 });
        Refused(player, "/character/strengthenCard", new { card_id = 900101, items = 1101 });

        // One is held and two are asked for, so the pieces have to be counted together and not
        // checked one at a time.
        player.Change(call => call.Player.Items[1101] = 1);
        Refused(player, "/character/strengthenCard", new { card_id = Rowan, items = "1101,1101" });
        // The price is 103 coins: 102 is refused and 103 is just enough.
        player.Change(call => call.Player.Items[ItemIds.Coin] = 102);
        Refused(player, "/character/strengthenSkill", new { card_id = Rowan, items = 1203 });
        player.Change(call => call.Player.Items[ItemIds.Coin] = 103);
        Assert.Equal(6, player.Do("/character/strengthenSkill", new { card_id = Rowan, items = 1203 }).Int("lvUpNum"));
    }
}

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
        Refused(player, "/character/limitBreak", new { card_id = Rowan });

        Assert.Equal(cap - 10, player.Do("/character/strengthenCard", feast).Int("lvUpNum"));
        Refused(player, "/character/strengthenCard", feast);

        var before = player.Stored;
        player.Do("/character/limitBreak", new { card_id = Rowan });
        Assert.Equal(before.Coins - 6_000, player.Stored.Coins);
        Assert.All(next.Materials(), m => Assert.Equal(m.N, before.Count(m.Item) - player.Stored.Count(m.Item)));
        Assert.InRange(player.Do("/character/strengthenCard", feast).Int("lvUpNum"), 1, next.Lv - cap);
    }

    [Fact]
    public void LevelItemsArePricedFromTheLevelAtEachFifth()
    {
        var player = Account(Accounts.Veteran);
        var coins = player.Stored.Coins;
        var levelAfterFive = CardGrowth.After(Catalog, player.Stored.Cards[Rowan], 5 * 384).Lv;
        var items = Enumerable.Repeat(1132, 6);

        var answer = player.Do("/character/strengthenCard", new { card_id = Rowan, items });

        Assert.True(levelAfterFive > 10);
        Assert.Equal(6 * 384, answer.Int("addExp"));
        Assert.Equal(coins - 5 * 300 - (levelAfterFive * 20 + 100), player.Stored.Coins);
    }

    [Fact]
    public void SeedsRaiseTheCharacterAndAllItsCards()
    {
        var player = Account(Accounts.Veteran);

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
        foreach (var items in new[] { "", "1201", "1101,1403", "3", "0" })
        {
            Refused(player, "/character/strengthenCard", new { card_id = Rowan, items });
        }

        Refused(player, "/character/strengthenSkill", new { card_id = Rowan, items = 1404 });
        Refused(player, "/character/strengthenCard", new { card_id = 900101, items = 1101 });

        player.Change(call => call.Player.Items[1101] = 1);
        Refused(player, "/character/strengthenCard", new { card_id = Rowan, items = "1101,1101" });
        player.Change(call => call.Player.Items[ItemIds.Coin] = 102);
        Refused(player, "/character/strengthenSkill", new { card_id = Rowan, items = 1203 });
        player.Change(call => call.Player.Items[ItemIds.Coin] = 103);
        Assert.Equal(6, player.Do("/character/strengthenSkill", new { card_id = Rowan, items = 1203 }).Int("lvUpNum"));
    }
}

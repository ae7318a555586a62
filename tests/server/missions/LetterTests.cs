namespace Corvane.Server.Tests;

public class LetterTests : ServerTest
{
    [Fact]
    public void EachLetterComesOnceAndLeavesWhenEmptied()
    {
        var player = Account(Accounts.Graduate);
        var letters = player.Do("/message/list").List("messages");
        var coins = letters.Single(letter => letter.Int("objectId") == ItemIds.Coin);
        var welcome = letters.Single(letter => !letter.Bool("objectFlag"));
        var before = player.Stored.Coins;

        Assert.Equal(letters.Length, player.Do("/message/list").List("messages").Length);
        Assert.NotEmpty($"{player.Do("/message/read", new { message_id = welcome.Int("messageId") })["messageText"]}");
        Refused(player, "/message/delete", new { message_id = coins.Int("messageId") });
        player.Do("/message/receive", new { message_id = coins.Int("messageId") });
        Refused(player, "/message/receive", new { message_id = coins.Int("messageId") });
        player.Do("/message/delete", new { message_id = coins.Int("messageId") });
        player.Do("/message/delete", new { message_id = welcome.Int("messageId") });

        Assert.Equal(before + coins["objectValues"]!.Int("num"), player.Stored.Coins);
        Assert.Equal(letters.Length - 2, player.Do("/message/list").List("messages").Length);
        Assert.True(player.Do("/message/list").List("messages").All(letter => letter.Bool("readFlag") == false));
    }

    [Fact]
    public void APresentThatWouldPassTheLimitStaysInTheBox()
    {
        var player = Account(Accounts.Graduate);
        player.Change(call => call.Player.Items[ItemIds.Coin] = 9_999_000);
        var letters = player.Do("/message/list").List("messages");
        var coins = letters.Single(letter => letter.Int("objectId") == ItemIds.Coin).Int("messageId");
        Refused(player, "/message/receive", new { message_id = coins });

        var ids = string.Join(',', letters.Select(letter => letter.Int("messageId")));
        var answer = player.Do("/message/bulkReceive", new { message_ids = ids });

        Assert.Equal("""{"card":1,"equip":1,"item":10}""", answer["successList"]!.ToJsonString());
        Assert.Equal("""{"coin":20000}""", answer["failedList"]!.ToJsonString());
        Assert.Equal([coins], player.Do("/message/list").List("messages").Select(letter => letter.Int("messageId")));
        Assert.Single(answer.Actions("equipCard"));
        Assert.Equal(9_999_000, player.Stored.Coins);
    }

    [Fact]
    public void ACardPresentThatWouldRaiseNothingStaysInTheBox()
    {
        var player = Account(Accounts.Graduate);
        var letters = player.Do("/message/list").List("messages");
        var card = letters.Single(letter => letter.Int("objectType") == 1);
        player.Change(call => call.Player.Cards[card.Int("objectId")] =
            new OwnedCard { Id = card.Int("objectId"), WeaponLv = 100 });

        Refused(player, "/message/receive", new { message_id = card.Int("messageId") });
        var answer = player.Do("/message/bulkReceive", new { message_ids = $"{card.Int("messageId")}" });

        Assert.Equal("""{"card":1}""", answer["failedList"]!.ToJsonString());
        var kept = player.Do("/message/list").List("messages").Single(letter => letter.Int("objectType") == 1);
        Assert.False(kept.Bool("objectReceivedFlag"));
    }
}

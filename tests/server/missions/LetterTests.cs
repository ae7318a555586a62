/*
 * Drives the present box through its /message endpoints and checks the answers against the
 * player's stored state. A letter is picked out of the list by what it carries, then its id goes
 * to the read, receive, bulk receive or delete call. Receiving either grants the present or leaves
 * the letter where it is, so the tests look at both the holdings and the list afterwards.
 */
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

        // Listing a second time must not deliver the same letters again.
        Assert.Equal(letters.Length, player.Do("/message/list").List("messages").Length);
        Assert.NotEmpty($"{player.Do("/message/read", new { message_id = welcome.Int("messageId") })["messageText"]}");
        // A letter whose coins are still inside cannot be deleted; once they are received, the
        // same delete goes through.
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
        // The letter's 20,000 coins would make 10,019,000, which is over the limit, so the single
        // and the bulk receive must both leave them.
        player.Change(call => call.Player.Items[ItemIds.Coin] = 9_999_000);
        var letters = player.Do("/message/list").List("messages");
        var coins = letters.Single(letter => letter.Int("objectId") == ItemIds.Coin).Int("messageId");
        Refused(player, "/message/receive", new { message_id = coins });

        var ids = string.Join(',', letters.Select(letter => letter.Int("messageId")));
        var answer = player.Do("/message/bulkReceive", new { message_ids = ids });

        // Both lists give amounts by kind, not letter ids: the one coin letter shows as 20000.
        Assert.Equal("""{"card":1,"equip":1,"item":10}""", answer["successList"]!.ToJsonString());
        Assert.Equal("""{"coin":20000}""", answer["failedList"]!.ToJsonString());
        Assert.Equal([coins], player.Do("/message/list").List("messages").Select(letter => letter.Int("messageId")));
        Assert.Single(answer.Actions("equipCard"));
        Assert.Equal(9_999_000, player.Stored.Coins);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void APresentThatCouldRaiseNothingStaysInTheBoxUntilThrownAway(int type)
    {
        var player = Account(Accounts.Graduate);
        var letters = player.Do("/message/list").List("messages");
        var letter = letters.Single(letter => letter.Int("objectType") == type);
        var (id, present) = (letter.Int("messageId"), letter.Int("objectId"));
        // With the card's weapon or the equip already at its highest level, another copy has
        // nothing left to raise.
        player.Change(call =>
        {
            if (type == 1)
                call.Player.Cards[present] = new OwnedCard { Id = present, WeaponLv = Holdings.MaxWeaponLv };
            else
                call.Player.Equips[present] = new OwnedEquip(present, 1, Holdings.MaxEquipLv, 5);
        });

        Refused(player, "/message/receive", new { message_id = id });
        var answer = player.Do("/message/bulkReceive", new { message_ids = $"{id}" });
        Assert.Equal(type == 1 ? """{"card":1}""" : """{"equip":1}""", answer["failedList"]!.ToJsonString());
        var kept = player.Do("/message/list").List("messages").Single(letter => letter.Int("messageId") == id);
        Assert.False(kept.Bool("objectReceivedFlag"));

        // Taken after the refused receives, so that the delete is the only change between the two
        // snapshots.
        var before = Snapshot(player);
        player.Do("/message/delete", new { message_id = id });
        Assert.DoesNotContain(player.Do("/message/list").List("messages"), letter => letter.Int("messageId") == id);
        // Deleting only sets a flag, and the letter stays in storage. With the flag cleared the
        // snapshot must match again, which shows that the thrown away present granted nothing.
        player.Change(call => call.Player.Letters.Single(letter => letter.Id == id).Deleted = false);
        Assert.Equal(before, Snapshot(player));
    }
}

/*
 * Reads and writes player profiles through scripted requests and checks which values the server
 * takes from the client and which it supplies itself. Most tests fetch a page with the Page
 * helper, change its JSON in place and send it back as the text of profile_data, then read it
 * again or expect a refusal. Expected counts are worked out from the player's stored state and the
 * catalog where possible, and are fixed numbers elsewhere.
 */
namespace Corvane.Server.Tests;

public class ProfileTests : ServerTest
{
    const string Get = "/profile/get";
    const string Set = "/profile/set";

    [Fact]
    public void APlayerStartsWithTheFirstCardAndCountedRowsAndSeesAnothersPage()
    {
        var player = Account(Accounts.Veteran);
        var page = Page(player, player.Stored.Id);

        Assert.Equal((player.Stored.SupportDeck[0].CardId, "default", 1, 1),
            (page.Int("card_id"), $"{page["background_filename"]}", page.Int("profile_pos_type"),
                page.Int("favorite_card_frame_type")));
        // The starting height depends on the card: below rarity 4 it is moved to -132, from 4
        // upwards it stays at 0.
        var low = Catalog.Cards[page.Int("card_id")].Rarity < 4;
        Assert.Equal((0f, low ? -132f : 0f, 1f),
            ((float)page["card_pos_x"]!, (float)page["card_pos_y"]!, (float)page["card_scale"]!));
        Assert.Equal([3, 4, 6, 7], page.List("userProfileItemList").Select(row => row.Int("item_type")));
        Assert.Equal([1, 2, 3, 4], page.List("userProfileItemList").Select(row => row.Int("slot_id")));
        var characters = player.Stored.Cards.Keys.Select(id => Catalog.Cards[id].CharacterId).Distinct().Count();
        // The values stand in the order of the types 3, 4, 6 and 7. Characters are counted once
        // however many of their cards are held, so this can be less than the number of cards.
        Assert.Equal([characters, player.Stored.Equips.Count, 24, 6522],
            page.List("userProfileItemList").Select(row => row.Int("item_value")));
        // Only empty entries are counted, so a new profile must offer three free places in frame
        // type 1 and six in frame type 2.
        Assert.Equal([(1, 3), (2, 6)], page.List("userProfileFavoriteCardList")
            .Where(entry => entry.Int("card_value") == 0)
            .GroupBy(entry => entry.Int("frame_type")).Select(frame => (frame.Key, frame.Count())));

        // Generated players have pages too; the expected card comes from the stored state that the
        // server gives for the same id.
        var stranger = GeneratedPlayers.Ids(Catalog).First();
        var other = Page(player, stranger);
        Assert.Equal((stranger, Accounts.StoredById(Server, stranger).SupportDeck[0].CardId),
            (other.Int("player_id"), other.Int("card_id")));
        Refused(player, Get, new { player_id = 123_456_789 });
    }

    [Fact]
    public void AnotherPlayersDaysAndMainProgressGrowWithTheirRank()
    {
        var player = Account(Accounts.Veteran);
        var chapters = Catalog.Quests.Values.Where(quest => quest.QuestType == QuestType.Main)
            .Select(quest => quest.RegionId).Distinct().Count();
        // The test takes the first and last generated ids as the lowest and highest rank, so it
        // depends on the order of Ids.
        var (lowest, highest) = (GeneratedPlayers.Ids(Catalog).First(), GeneratedPlayers.Ids(Catalog).Last());
        // Single fails if the page lacks a row of this type or has two.
        int Row(int id, int type) => Page(player, id).List("userProfileItemList")
            .Single(row => row.Int("item_type") == type).Int("item_value");

        // The upper bound is one less than the highest player's value, which makes the comparison
        // strict: equal values fail.
        Assert.InRange(Row(lowest, 6), 1, Row(highest, 6) - 1);
        // Type 7 starts at 6520 and gains one for each region that has a main quest, so the
        // highest rank has passed them all.
        Assert.Equal((6520, 6520 + chapters), (Row(lowest, 7), Row(highest, 7)));
    }

    [Fact]
    public void ASetProfileComesBackWithTheServersNameAndCountsAndTheCardsOwnLook()
    {
        var player = Account(Accounts.Veteran);
        var page = Page(player, player.Stored.Id);
        // A level above 1 tells the card's own level apart from a starting value of 1.
        var favorite = player.Stored.Cards.Values.First(card => card.Lv > 1);
        // Name and rank are sent with false values, to show that the answer takes both from the
        // account.
        page["player_name"] = "Someone else";
        page["rank"] = 999;
        (page["card_pos_x"], page["card_pos_y"], page["card_scale"]) = (-120.5, 40, 1.25);
        (page["background_filename"], page["profile_pos_type"], page["favorite_card_frame_type"]) =
            ("profile_mist", 2, 2);
        // The first row has a counted type, so its 999 must be discarded. The second becomes type
        // 2, whose value is the client's choice and must come back as 101.
        page["userProfileItemList"]![0]!["item_value"] = 999;
        (page["userProfileItemList"]![1]!["item_type"], page["userProfileItemList"]![1]!["item_value"]) = (2, 101);
        // The client may choose the card of a favourite, but the level 77 sent with it must give
        // way to the level of the stored card.
        var entry = page["userProfileFavoriteCardList"]![4]!;
        (entry["card_type"], entry["card_value"], entry["lv"]) = (1, favorite.Id, 77);
        player.Do(Set, new { profile_data = page.ToJsonString() });

        var back = Page(player, player.Stored.Id);
        // The numbers -120.5 and 1.25 are exact in binary, so they can be compared as floats
        // without a tolerance.
        Assert.Equal((player.Stored.Identity.Name, 30, -120.5f, 1.25f, "profile_mist", 2, 2),
            ($"{back["player_name"]}", back.Int("rank"), (float)back["card_pos_x"]!, (float)back["card_scale"]!,
                $"{back["background_filename"]}", back.Int("profile_pos_type"), back.Int("favorite_card_frame_type")));
        Assert.NotEqual(999, back.List("userProfileItemList")[0].Int("item_value"));
        Assert.Equal((2, 101), (back.List("userProfileItemList")[1].Int("item_type"),
            back.List("userProfileItemList")[1].Int("item_value")));
        var shown = back.List("userProfileFavoriteCardList")[4];
        Assert.Equal((favorite.Id, favorite.Lv, favorite.SkinId),
            (shown.Int("card_value"), shown.Int("lv"), shown.Int("skin_id")));
    }

    /// <summary>
    /// Each entry spoils one thing on an otherwise valid page, except the last, which empties it to
    /// {}. The text names the case when the assertion fails.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>> Refusals => new()
    {
        { "a card not held", page => page["card_id"] = 999_999 },
        { "a skin the card lacks", page => page["card_skin_id"] = 9 },
        { "a face out of range", page => page["card_face_id"] = 40 },
        { "a background not held", page => page["background_filename"] = "profile_nowhere" },
        { "a side outside 1-2", page => page["profile_pos_type"] = 3 },
        { "a frame type outside 1-2", page => page["favorite_card_frame_type"] = 0 },
        { "three rows", page => page["userProfileItemList"]!.AsArray().RemoveAt(0) },
        { "a type outside 0-9", page => page["userProfileItemList"]![0]!["item_type"] = 10 },
        { "an unknown tag", page => (page["userProfileItemList"]![0]!["item_type"],
            page["userProfileItemList"]![0]!["item_value"]) = (1, 999_999) },
        { "a missing favourite slot", page => page["userProfileFavoriteCardList"]!.AsArray().RemoveAt(0) },
        { "a favourite slot twice", page => page["userProfileFavoriteCardList"]![1]!["slot_id"] = 1 },
        { "an unheld favourite", page => page["userProfileFavoriteCardList"]![0]!["card_value"] = 999_999 },
        { "a scale below 0.5", page => page["card_scale"] = 0.4 },
        { "a scale above 1.5", page => page["card_scale"] = 1.6 },
        { "a position in words", page => page["card_pos_x"] = "far" },
        { "no object", page => page.Clear() },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ASetIsRefusedWhole(string fault, Action<JsonObject> spoil)
    {
        var player = Account(Accounts.Veteran);
        var page = Page(player, player.Stored.Id);
        // A change made before the fault would show in the snapshot if the server saved part of
        // the page before refusing.
        page["background_filename"] = "profile_meadow";
        spoil(page);
        var before = Snapshot(player);

        Refused(player, Set, new { profile_data = page.ToJsonString() });
        Assert.True(before == Snapshot(player), fault);
        Refused(player, Set, new { profile_data = "{ not json" });
        // The number 1e999 is well-formed JSON but beyond the range of a double, so parsing alone
        // does not reject it.
        Refused(player, Set, new { profile_data = """{"card_pos_x": 1e999}""" });
    }

    [Fact]
    public void RowsAreCountedForTheTypesAskedAndACommunityRowKeepsItsTag()
    {
        var player = Account(Accounts.Veteran);
        // The community row is expected to offer the lowest tag of community type 0, leaving out
        // five ids, as long as the player has saved none.
        var firstGuildTag = Catalog.CommunityTags.Values
            .Where(tag => tag.CommunityType == 0 && tag.Id is not (101 or 122 or 123 or 124 or 125)).Min(tag => tag.Id);
        JsonNode[] Rows(string types) => player.Do("/profile/getProfileItems", new { profile_items = types })
            .List("userProfileItemList");

        // Rows come back in the order asked, with slots numbered from 1, so type 6 lands in slot
        // 2.
        var rows = Rows("1,6,3");
        Assert.Equal([(1, 1, firstGuildTag), (2, 6, 24)],
            rows.Take(2).Select(row => (row.Int("slot_id"), row.Int("item_type"), row.Int("item_value"))));
        Assert.Equal(3, rows.Length);

        var page = Page(player, player.Stored.Id);
        (page["userProfileItemList"]![2]!["item_type"], page["userProfileItemList"]![2]!["item_value"]) = (2, 201);
        player.Do(Set, new { profile_data = page.ToJsonString() });
        // The tag was saved in the third row but is asked for in second place, so it is found by
        // its type and not by its slot.
        Assert.Equal(201, Rows("5,2")[1].Int("item_value"));
        Assert.Equal(player.Stored.Cards.Values.Sum(card => card.WeaponLv), Rows("5")[0].Int("item_value"));

        // Type 10 lies outside 0-9, and five types are more than the four rows of a profile.
        Refused(player, "/profile/getProfileItems", new { profile_items = "10" });
        Refused(player, "/profile/getProfileItems", new { profile_items = "1,2,3,4,5" });
    }

    /// <summary>
    /// Drops the two keys that belong to the answer and not to the profile, so that the rest can be
    /// edited and sent back as profile_data.
    /// </summary>
    static JsonObject Page(ScriptedPlayer player, int id)
    {
        var page = player.Do(Get, new { player_id = id });
        foreach (var key in new[] { "result", "actions" })
            page.Remove(key);
        return page;
    }
}

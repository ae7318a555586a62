/*
 * Saves guild rooms as JSON text in a form field and reads them back, to check both what the
 * server normalises and what it refuses. Room(player) builds a full valid room from the account's
 * own cards, and the theory makes one named change to it before posting, so a refusal can be
 * traced to that change. Room(answer) reduces a document to the room's own keys, so that posted
 * and stored rooms can be compared as text.
 */
namespace Corvane.Server.Tests;

public class GuildRoomTests : ServerTest
{
    const int Background = 1802;
    const int Wall = 1811;
    const int OtherWall = 1812;
    const int Floor = 1821;
    const int Ceiling = 1831;
    const int Frame = 1841;
    const int Sticker = 1851;
    const int SeedOfTypeOne = 1401;

    [Fact]
    public void TheRoomIsEmptyUntilSavedAndComesBackWithItsInteriorsInWallFloorCeilingOrder()
    {
        var player = Account(Accounts.Veteran);
        var empty = player.Do("/guild/room");
        Assert.Equal(player.Stored.Id, empty.Int("playerId"));
        // Compared as text, so key order counts too, as do the two card slots and three sticker
        // slots that an unsaved room shows as null.
        Assert.Equal(
            """{"backgroundId":0,"frameId":0,"items":[],"chara":[null,null],"sticker":[null,null,null]}""",
            Room(empty).ToJsonString());

        var posted = Room(player);
        // A foreign id is posted on purpose; the room must still come back under the player's own.
        posted["playerId"] = 99_999;
        player.Do("POST /guild/room", new { guild_data = posted.ToJsonString() });

        var stored = player.Do("/guild/room");
        Assert.Equal(player.Stored.Id, stored.Int("playerId"));
        // They were posted as ceiling, wall, floor.
        Assert.Equal([Wall, Floor, Ceiling], stored.List("items").Select(item => item.Int("objectId")));
        // Interior posts -1 by default, so a 0 here was set by the server.
        Assert.All(stored.List("items"), item => Assert.Equal(0, item.Int("orderId")));
        // The posted room is rewritten to the two expected differences, order and orderId.
        // Everything else, including the null and the empty sticker slot, must come back as it was
        // sent.
        posted["items"] = new JsonArray(
            [.. new[] { Wall, Floor, Ceiling }.Select(id => Interior(id, orderId: 0))]);
        Assert.Equal(Room(posted).ToJsonString(), Room(stored).ToJsonString());
    }

    /// <summary>
    /// Each name selects a case of the switch in the test below, and the flag says whether the
    /// changed room is accepted. A name without a case posts the room unchanged; "not JSON" has
    /// none because its text is replaced later.
    /// </summary>
    public static TheoryData<string, bool> Changes => new()
    {
        { "not JSON", false },
        { "no sticker list", false },
        { "a null interior", false },
        { "a frame as background", false },
        { "a seed as background", false },
        { "a background not held", false },
        { "two walls", false },
        { "a wall as sticker", false },
        { "four sticker slots", false },
        { "a card not held", false },
        { "one card twice", false },
        { "a skin past the card's", false },
        { "a face below 0", false },
        { "a face past the card's", false },
        { "the card's last face", true },
        { "an empty fourth interior", false },
        { "a card at scale 0.4", false },
        { "a sticker at scale 1.6", false },
        { "a sticker on layer 3", false },
        { "a sticker at layer -1 and scales at the limits", true },
        { "empty slots of every form", true },
        { "nothing at all", true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void ARoomIsStoredOnlyWhenThePlayerHoldsAllOfItAndCouldHavePlacedIt(string change, bool taken)
    {
        var player = Account(Accounts.Veteran);
        // Makes sure the neighbouring background is not held, whatever the account starts with.
        Accounts.Edit(Server, player.Key, state => state.Items.Remove(Background + 1));
        var room = Room(player);
        // These are the room's own nodes, not copies, so changes made through them reach the
        // posted text.
        var chara = room["chara"]!.AsArray();
        var sticker = room["sticker"]!.AsArray();
        switch (change)
        {
            case "no sticker list": room.Remove("sticker"); break;
            case "a null interior": room["items"]!.AsArray().Add(null); break;
            case "a frame as background": room["backgroundId"] = Frame; break;
            case "a seed as background": room["backgroundId"] = SeedOfTypeOne; break;
            case "a background not held": room["backgroundId"] = Background + 1; break;
            // A different wall, so the refusal is about two of a kind and not a repeated id.
            case "two walls": room["items"]!.AsArray().Add(Interior(OtherWall)); break;
            case "a wall as sticker": sticker[0]!["itemId"] = Wall; break;
            case "four sticker slots": sticker.Add(null); break;
            case "a card not held": chara[1]!["cardId"] = 100_000; break;
            case "one card twice": chara[1]!["cardId"] = (int)chara[0]!["cardId"]!; break;
            case "a skin past the card's":
                // The unchanged room already wears skin BodySkinN and is accepted, so this is the
                // first number past the end.
                chara[0]!["skinId"] = Catalog.Cards[(int)chara[0]!["cardId"]!].BodySkinN + 1;
                break;
            case "a face below 0": chara[0]!["faceId"] = -5; break;
            // Faces count from 0, so FaceN is one too many: with 8 faces, 7 is the last accepted
            // and 8 is refused.
            case "a face past the card's": chara[0]!["faceId"] = Catalog.Cards[(int)chara[0]!["cardId"]!].FaceN; break;
            case "the card's last face":
                chara[0]!["faceId"] = Catalog.Cards[(int)chara[0]!["cardId"]!].FaceN - 1;
                break;
            // An id of 0 is an empty interior, yet as a fourth entry beside the three already
            // there it is refused.
            case "an empty fourth interior": room["items"]!.AsArray().Add(Interior(0)); break;
            case "a card at scale 0.4": chara[0]!["scale"] = 0.4; break;
            case "a sticker at scale 1.6": sticker[0]!["scale"] = 1.6; break;
            case "a sticker on layer 3": sticker[0]!["layerId"] = 3; break;
            // The accepted side of the limits: a sticker scale of 1.5 passes where 1.6 fails, a
            // card scale of 0.5 where 0.4 fails.
            case "a sticker at layer -1 and scales at the limits":
                (sticker[0]!["layerId"], sticker[0]!["scale"], chara[1]!["scale"]) = (-1, 1.5, 0.5);
                break;
            // A slot counts as empty when it is null, an object without keys, or has item id 0.
            // The scale of 9 would be out of range on a real sticker, but is not held against an
            // empty one.
            case "empty slots of every form":
                (chara[0], chara[1]) = (new JsonObject(), null);
                (sticker[0], sticker[1]) = (new JsonObject(), new JsonObject { ["itemId"] = 0, ["scale"] = 9 });
                break;
            case "nothing at all":
                // Replaces the whole room, leaving out the background and frame keys as well.
                room = JsonNode.Parse("""{"items":[],"chara":[],"sticker":[]}""")!.AsObject();
                break;
        }

        // The text is cut off inside the list, so it cannot be parsed.
        var data = change == "not JSON" ? "{\"items\":[" : room.ToJsonString();
        if (!taken)
        {
            Refused(player, "POST /guild/room", new { guild_data = data });
            return;
        }

        player.Do("POST /guild/room", new { guild_data = data });
        // A room posted without a background reads back as 0.
        Assert.Equal(
            room["backgroundId"]?.GetValue<int>() ?? 0, player.Do("/guild/room").Int("backgroundId"));
    }

    /// <summary>A full room as the client writes it, with the interiors out of order.</summary>
    JsonObject Room(ScriptedPlayer player)
    {
        // Two cards of different characters, one for each slot; the changes above index both, so
        // the account must hold at least two characters.
        var cards = player.Stored.Cards.Keys.Select(id => Catalog.Cards[id])
            .DistinctBy(card => card.CharacterId).Take(2).ToArray();
        return new JsonObject
        {
            ["playerId"] = player.Stored.Id,
            ["backgroundId"] = Background,
            ["frameId"] = Frame,
            ["items"] = new JsonArray(Interior(Ceiling), Interior(Wall), Interior(Floor)),
            ["chara"] = new JsonArray(
                [.. cards.Select((card, slot) => JsonNode.Parse($$"""
                    {"cardId":{{card.Id}},"skinId":{{card.BodySkinN}},"faceId":2,
                    "position":{"x":{{slot * 640 - 320}},"y":-60.25},"scale":1.2}
                    """))]),
            ["sticker"] = new JsonArray(
                JsonNode.Parse($$"""
                    {"itemId":{{Sticker}},"position":{"x":-320,"y":60},"layerId":1,"scale":0.75,"rotation":-33.5}
                    """),
                null,
                JsonNode.Parse("""{"itemId":0,"position":{"x":0,"y":60},"layerId":0,"scale":1,"rotation":0}""")),
        };
    }

    /// <summary>
    /// Builds a new node at each call, because a JsonNode can have only one parent and adding it to
    /// a second one throws.
    /// </summary>
    static JsonObject Interior(int id, int orderId = -1) =>
        new() { ["objectId"] = id, ["position"] = new JsonObject { ["x"] = 0, ["y"] = 0 }, ["orderId"] = orderId };

    /// <summary>The room's own keys, in the order the client writes them.</summary>
    static JsonObject Room(JsonNode answer) => new()
    {
        ["backgroundId"] = answer["backgroundId"]!.DeepClone(),
        ["frameId"] = answer["frameId"]!.DeepClone(),
        ["items"] = answer["items"]!.DeepClone(),
        ["chara"] = answer["chara"]!.DeepClone(),
        ["sticker"] = answer["sticker"]!.DeepClone(),
    };
}

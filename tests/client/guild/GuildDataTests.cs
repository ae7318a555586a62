/*
 * Checks how the data of a guild room is read, written and compared. One test takes JSON through
 * Read and back to text, the other edits copies of a room and asks whether they still equal it.
 * Both use the same furnished room, which has filled and empty slots.
 */
using Corvane.Engine;
using Corvane.Guild;

namespace Corvane.Tests;

public class GuildDataTests
{
    /// <summary>
    /// Parsing and writing the text once drops its layout, so it can be compared as a string.
    /// </summary>
    static readonly string Furnished = JsonTree.Parse("""
        {"playerId": 7, "backgroundId": 1, "frameId": 2,
         "items": [{"objectId": 3, "position": {"x": 12.5, "y": -3}, "orderId": 0},
                   {"objectId": 4, "position": {"x": 0, "y": 0}, "orderId": 0}],
         "chara": [null, {"cardId": 5, "skinId": 1, "faceId": 2, "position": {"x": 1, "y": 2}, "scale": 1}],
         "sticker": [null, {"itemId": 6, "position": {"x": 3, "y": 4}, "layerId": 2, "scale": 0.5, "rotation": 90},
                     null]}
        """).ToJson();

    [Fact]
    public void ARoomIsWrittenAsItWasReadWithAllItsSlots()
    {
        Assert.Equal(Furnished, Read(Furnished).ToString());
        // A null item is dropped, but character and sticker slots are filled up with nulls to two
        // and three.
        Assert.Equal(
            """{"playerId":0,"backgroundId":0,"frameId":0,"items":[],"chara":[null,null],"sticker":[null,null,null]}""",
            Read("""{"items": [null], "chara": [{}]}""").ToString());
    }

    [Fact]
    public void OnlyARealEditOfTheCopyCountsAsAChange()
    {
        var room = Read(Furnished);
        // The copy must share no edited part with the room, or an edit would change both and go
        // unseen.
        bool IsChangedBy(Action<GuildData> edit)
        {
            var copy = new GuildData(room);
            edit(copy);
            return !room.isValueEquals(copy);
        }

        Assert.False(IsChangedBy(copy => copy.characters[1]!.position += new System.Numerics.Vector2(1e-6f)));
        Assert.True(IsChangedBy(copy => copy.characters[1]!.scale = 1.2f));
        Assert.True(IsChangedBy(copy => copy.characters[1] = null));
        // Both items have orderId 0, so the order of the list itself must count.
        Assert.True(IsChangedBy(copy => copy.instObjects.Reverse()));
        Assert.True(IsChangedBy(copy => copy.stickerObjects[0]!.objectId = 6));
        Assert.True(IsChangedBy(copy => copy.stickerObjects[1]!.rotate = 0));
    }

    static GuildData Read(string json) => GuildData.CreateFromJSON(JsonTree.Parse(json));
}

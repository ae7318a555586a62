/*
 * Drives the guild room's sticker editor as a player would and checks that three views agree: the
 * manager's working data, the object on screen and the account the server stores. Each journey
 * enters through GuildRoomJourneys.InTheRoom, which takes an edit of the stored account, then taps
 * and drags by object name. The helpers at the end read the live GuildManager, so they run within
 * player.Inside, while player.Stored and player.RequestsTo are read from the test. The journeys
 * close the room before they look at requests or at the stored sticker.
 */
using Corvane.Engine;
using Corvane.Guild;
using Corvane.Server;

namespace Corvane.Journeys;

public sealed class GuildStickerJourneys
{
    const string Room = "/guild/room";
    const int Lantern = 1853;
    const int Cat = 1854;
    /// <summary>
    /// The object's name holds the item id, so this must change together with Lantern.
    /// </summary>
    const string Placed = "Sticker_1853";

    // The bearer stands in slot 0, Rowan in slot 1.
    static readonly GuildRoom TwoCharacters = GuildRoom.Default with
    {
        Chara = [new(100101, 0, 0, new(-320, -60), 1), new(117101, 0, 0, new(320, -60), 1)],
    };

    [Journey]
    public async Task AStickerOnTheMiddleLayerTurnedLiesBetweenTheCharactersAndComesBackAfterARestart()
    {
        await using var player = await GuildRoomJourneys.InTheRoom(stored => stored.GuildRoom = TwoCharacters);
        await player.Tap("Decorate", "StickerTab", "ChooseStickers", $"Item{Lantern}", "OkStickers");
        await player.Tap("PlaceStickers", "MoveSticker", "Layer1");

        await player.Drag(Placed, "568,300");
        await player.Pinch(Placed, 100, 260);
        var pinched = await player.Inside(() => Sticker(0)!.scale);
        // The fingers spread to 2.6 times their distance, but the scale must grow far less. The
        // upper bound is the 1.1 that is expected after the wheel has turned.
        Assert.InRange(pinched, 1.02f, 1.1f);
        await player.Wheel(Placed, -2);
        await player.Tap("TurnSticker");
        await player.Drag(Placed, "700,200");
        await player.Tap("StickerMoveDone", "OkPlace");
        await player.Wait(1);

        // The values are copied into a tuple inside the game. A missing sticker gives zeros, so
        // the checks below fail with readable values and not on a null reference.
        var sticker = await player.Inside(() => Sticker(0) is { } record
            ? (record.objectId, record.orderId, record.scale, record.rotate, record.position.X, record.position.Y)
            : default);
        Assert.Equal((Lantern, 1, 1.1f), (sticker.objectId, sticker.orderId, sticker.scale));
        Assert.NotEqual(0, sticker.rotate);
        // The characters stand at x -320 and 320, so the middle between them is 0, with 30 allowed
        // to either side for the drag.
        Assert.InRange(sticker.X, -30, 30);
        Assert.Equal(20, Math.Round(sticker.Y));
        // Three active children carry a key, the two characters and the sticker. The falling keys
        // mean that a higher one is drawn further back.
        Assert.Equal((int[])[3, 2, 1], await player.Inside(BackToFront));

        await player.Tap("CloseRoom");
        await player.WaitUntilGone("CloseRoom");
        // The drags, the pinch, the wheel and the turn together lead to one request, not one each.
        Assert.Single(player.RequestsTo(Room), request => request.Method == "POST");
        var stored = player.Stored.GuildRoom!.Sticker[0]!;
        Assert.Equal(
            (Lantern, 1, 1.1f, sticker.rotate), (stored.ItemId, stored.LayerId, stored.Scale, stored.Rotation));

        // After the relaunch the sticker has to be rebuilt from what the server stored, so the
        // comparison below covers loading as well as saving.
        player.Relaunch();
        await player.LogIn();
        await player.Tap("OpenTray", "GuildButton");
        await GuildRoomJourneys.WaitForRoom(player);
        await player.WaitFor(Placed);
        var shown = await player.Inside(() => Shown(0) is { } placed
            ? (placed.Position.X, placed.Position.Y, placed.Rotation, placed.Get<Guild.Sticker.StickerDragObject>()!
                .selfImage!.Owner.Scale.X)
            : default);
        Assert.Equal((stored.Position.X, stored.Position.Y, stored.Rotation, stored.Scale), shown);
        Assert.Equal((int[])[3, 2, 1], await player.Inside(BackToFront));
    }

    [Journey]
    public async Task CancelInEitherStickerEditorPutsTheStickersBackAndNothingIsSent()
    {
        // The sticker's values are item, position, layer, scale and rotation, in the order in
        // which they are read back after both cancels.
        await using var player = await GuildRoomJourneys.InTheRoom(stored => stored.GuildRoom = TwoCharacters with
        {
            Sticker = [new(Lantern, new(100, 50), 2, 1.25f, 30), null, null],
        });
        await player.WaitFor(Placed);

        await player.Tap("Decorate", "StickerTab", "ChooseStickers");
        await player.WaitFor($"StickerPage0/Item{Lantern}");
        Assert.Equal((Lantern, 100f), await player.Inside(() => (Sticker(0)!.objectId, Sticker(0)!.position.X)));
        await player.Tap($"Item{Cat}", "StickerTab1", $"Item{Lantern}");
        // The second sticker appears before anything is confirmed, so cancelling has something to
        // take away.
        await player.WaitFor("Sticker_1854");
        await player.Tap("CancelStickers");
        await player.WaitUntilGone("Sticker_1854");

        await player.Tap("PlaceStickers", "MoveSticker", "Layer0");
        await player.Drag(Placed, "300,500");
        await player.Wheel(Placed, 3);
        await player.Tap("StickerMoveDone", "CancelPlace");
        await player.Wait(1);

        var back = await player.Inside(() => Sticker(0) is { } record
            ? (record.objectId, record.position.X, record.position.Y, record.orderId, record.scale, record.rotate)
            : default);
        Assert.Equal((Lantern, 100f, 50f, 2, 1.25f, 30f), back);
        // A freed slot may hold null or a record without an item id. Both count as empty here.
        Assert.Null(await player.Inside(() => Sticker(1)?.objectId is > 0 ? "placed" : null));
        await player.Tap("CloseRoom");
        await player.WaitUntilGone("CloseRoom");
        Assert.DoesNotContain(player.RequestsTo(Room), request => request.Method == "POST");
    }

    [Journey]
    public async Task WhileAStickerIsPlacedTheRoomTakesNoTapsAndBackEndsOnlyThePlacing()
    {
        await using var player = await GuildRoomJourneys.InTheRoom(stored => stored.GuildRoom = TwoCharacters);
        await player.Tap("Decorate", "StickerTab", "ChooseStickers", $"Item{Lantern}", "OkStickers");
        await player.Tap("PlaceStickers", "MoveSticker");
        await player.Drag(Placed, "300,500");

        foreach (var behind in (string[])["CloseRoom", "Decorate", "Rewards", "ViewRoom"])
            Assert.False(await player.CanTap(behind), $"{behind} is live behind the sticker being placed");
        // Back must close the move controls alone: OkPlace is still live afterwards, and the
        // sticker stays where it was dragged.
        await player.Back();
        await player.WaitUntilGone("StickerMoveControls");
        Assert.True(await player.CanTap("OkPlace"));
        var placed = await player.Inside(() => Sticker(0) is { } record
            ? (record.position.X, record.position.Y)
            : default);
        // Only the fact that the sticker is not at this point matters here. The position just read
        // is what the server must hold in the end.
        Assert.NotEqual((-320f, 60f), placed);

        await player.Tap("OkPlace");
        await player.Tap("CloseRoom");
        await player.WaitUntilGone("CloseRoom");
        var stored = player.Stored.GuildRoom!.Sticker[0]!;
        Assert.Equal(placed, (stored.Position.X, stored.Position.Y));
    }

    /// <summary>
    /// Single throws unless exactly one GuildManager is found, so the helpers work only while one
    /// room exists.
    /// </summary>
    static GuildManager Manager() => Scenes.FindComponents<GuildManager>().Single();

    static GuildData.Sticker? Sticker(int slot) => Manager().viewGuildData.stickerObjects[slot];

    /// <summary>
    /// Gives null when there is no sticker manager yet, which the caller turns into default values.
    /// </summary>
    static SceneObject? Shown(int slot) => Manager().stickerManager?.findObjectByIndex(slot);

    /// <summary>The draw-order keys of what the room shows, from the back to the front.</summary>
    static int[] BackToFront() => [.. Manager().charaManager.charaSetParent!.Children
        .Where(child => child.IsActive)
        .Select(child => child.Get<GuildContentSortValue>()?.GetOrder() ?? -1)
        .Where(key => key >= 0)];
}

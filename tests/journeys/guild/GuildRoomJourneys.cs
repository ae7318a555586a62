/*
 * Walks through the guild room from its first notice to editing, saving, failed requests and
 * speech. Most journeys enter through InTheRoom, which can change the stored player before login,
 * and all of them pass WaitForRoom before they touch the room. Edits show at once in the manager's
 * viewGuildData but reach the server only when the room closes, as a POST to the path that also
 * loads it. Journeys therefore compare three things: the view, the requests sent and the stored
 * room.
 */
using System.Numerics;
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Guild;
using Corvane.Server;

namespace Corvane.Journeys;

public sealed class GuildRoomJourneys
{
    const string Room = "/guild/room";

    [Journey]
    public async Task TheNoticeOpensTheTrayAndTheNewRoomIsTheGuildHallThatCloseLeavesUnsaved()
    {
        // The tutorial done and the guild room's quest won, the notice not yet seen.
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // The stored player is edited between title and login: the key exists by then, and the
        // login still has to read the change.
        Accounts.Edit(player.Server, player.AuthKey!, stored => stored.Tutorial = 8);
        await player.LogIn();
        await player.WaitFor("Your guild room is ready!");
        await player.Tap("CLOSE");
        await player.WaitFor("CloseTray");
        // Closing the notice moves the stored step from 8 to 9.
        Assert.Equal(9, player.Stored.Tutorial);

        await player.Tap("GuildButton");
        await WaitForRoom(player);
        Assert.Equal("sprite_bg_concrete", await player.Inside(() =>
            Scenes.FindComponents<GuildContentBackground>().Single().targetImage.Picture?.Name));
        // The hall on show is a default, since nothing is stored for this player yet.
        Assert.Null(player.Stored.GuildRoom);

        await player.Tap("CloseRoom");
        await player.WaitUntilGone("CloseRoom");
        // Loading uses the same path, so only the method tells a save from a load.
        Assert.DoesNotContain(player.RequestsTo(Room), request => request.Method == "POST");
    }

    [Journey]
    public async Task EveryEditorChangesTheRoomThatOneCloseSavesAndTheHomeViewShowsAfterARestart()
    {
        await using var player = await InTheRoom();
        await player.Tap("Decorate", "Backgrounds/Item1802");
        await player.Tap("InteriorTab", "EditInteriors", "WallItems/Item1811", "FloorTab", "FloorItems/Item1821",
            "CeilingTab", "CeilingItems/Item1831", "OkInteriors");
        await player.Tap("EditFrame", "NextFrame");
        Assert.Equal("Oak Frame", await player.Read("FrameName"));
        await player.Tap("OkFrame");

        // Cancel in each editor brings back what it found.
        await player.Tap("EditInteriors", "WallItems/Item1812", "CancelInteriors");
        await player.Tap("EditFrame", "NextFrame", "CancelFrame");
        // The line reads background, frame, then interiors in order. Item 1812 is absent and the
        // frame is still 1841, because both cancelled edits were undone.
        Assert.Equal("1802 1841 1811,1821,1831", await player.Inside(() =>
        {
            var room = Manager().viewGuildData;
            var interiors = string.Join(',', room.instObjects.Select(item => item.objectId));
            return $"{room.backgroundId} {room.frameId} {interiors}";
        }));

        await player.Tap("EditCharacters", "ChooseCharacter0", "Card117101");
        await player.WaitFor("ChooseCharacter1");
        await player.Tap("ChooseCharacter1");
        await player.WaitFor("Card117501");
        // A card that already stands in slot 0 is not offered for slot 1.
        Assert.False(await player.Sees("Card117101"));
        await player.Tap("Card117501");
        await WaitForRoom(player);
        await player.Tap("MoveCharacter0");
        Assert.False(await player.CanTap("CloseRoom"), "the room takes no taps behind a character being placed");
        await player.Drag("MoveObjects/Resident", "420,300");
        // These two edits return in the saved record of this character: the zoom as scale 1.1, the
        // outfit step as skin 1.
        await player.Tap("ZoomIn", "MoveDone", "StepOutfit0");
        await player.Wait(1);
        var moved = await player.Inside(() => Manager().viewGuildData.characters[0]!.position);
        Assert.NotEqual(GuildData.Character.GetDefaultPosition(0), moved);
        // Counted before the tap, because a figure with fewer than two faces has none to step to;
        // the check on the stored face then passes by itself.
        var faces = await player.Inside(() => Figure(0).CardFaceIdQueue!.Count);
        await player.Tap("Resident");
        await player.Wait(0.5);
        // The swap puts the edited character into slot 1, so from here on its outfit, position and
        // face are looked for there.
        await player.Tap("SwapCharacters");
        await player.Wait(2);
        await player.Tap("OkCharacters");
        await player.Tap("EditCharacters", "StepOutfit1", "CancelCharacters");
        // Cancel takes back the extra outfit step and leaves the skin that was confirmed before.
        Assert.Equal(1, await player.Inside(() => Manager().viewGuildData.characters[1]!.skinId));

        // Taken before the close, so the posted text and the room after the restart can both be
        // compared with what was on the screen.
        var shown = await player.Inside(() => Manager().viewGuildData.ToString());
        await player.Tap("CloseRoom");
        await player.WaitUntilGone("CloseRoom");
        var posts = player.RequestsTo(Room).Where(request => request.Method == "POST").ToList();
        Assert.Equal(shown, Assert.Single(posts)["guild_data"]);
        var stored = player.Stored.GuildRoom!;
        Assert.Equal((1802, 1841), (stored.BackgroundId, stored.FrameId));
        Assert.Equal([1811, 1821, 1831], stored.Items.Select(item => item.ObjectId));
        var (quill, rowan) = (stored.Chara[0]!, stored.Chara[1]!);
        Assert.Equal((117501, 117101, 1, 1.1f), (quill.CardId, rowan.CardId, rowan.SkinId, rowan.Scale));
        Assert.Equal((moved.X, moved.Y), (rowan.Position.X, rowan.Position.Y));
        Assert.True(faces < 2 || rowan.FaceId != 0, "a tap on the figure steps its face");

        // The home view shows the same room as its wallpaper, and so does the room, after a restart.
        Accounts.Edit(player.Server, player.AuthKey!, state =>
        {
            // All slots get the guild room as their category, but only slot 0 is selected.
            for (var slot = 0; slot < state.Wallpapers.Count; slot++)
            {
                state.Wallpapers[slot] = state.Wallpapers[slot] with
                {
                    IsSelected = slot == 0,
                    Category = WallpaperCategory.GuildRoom,
                };
            }
        });
        player.Relaunch();
        await player.LogIn();
        await player.WaitFor("Wallpaper/Room/Backdrop");
        await player.Wait(2);
        var home = await player.Inside(() =>
        {
            var wallpaper = Scenes.FindComponents<Presenter.Home.Wallpaper.MyGuildPresenter>().Single();
            // The background comes first and the frame last, with the characters between them; the
            // checks on home[0] and home[^1], and the comparison with the room, rely on this
            // order.
            return Names([wallpaper.myGuildBackground, .. wallpaper.characterList, wallpaper.photoFrame]);
        });
        Assert.Equal(("sprite_room_bg_archive", "sprite_room_frame_oak"), (home[0], home[^1]));
        await player.Tap("OpenTray", "GuildButton");
        await WaitForRoom(player);
        Assert.Equal(shown, await player.Inside(() => Manager().viewGuildData.ToString()));
        Assert.Equal(home, await player.Inside(() =>
        {
            // The owner's name alone may match elsewhere, so the frame must also sit beneath the
            // guild manager.
            var frame = Scenes.FindComponents<Image>().Single(image => image.Owner.Name == "PhotoFrame"
                && image.Owner.GetInParent<GuildManager>() is not null);
            return Names([Manager().contentBackground.targetImage, Figure(0).selfImage, Figure(1).selfImage, frame]);
        }));

        // As it came back, with its interiors in order and its three sticker records, the room has nothing to save.
        await player.Tap("CloseRoom");
        await player.WaitUntilGone("CloseRoom");
        // The one POST is the save from before the restart, so this second close added none.
        Assert.Single(player.RequestsTo(Room), request => request.Method == "POST");
    }

    /// <summary>
    /// An image without a picture gives an empty name, which keeps its place in the array and shows
    /// up as a mismatch.
    /// </summary>
    static string[] Names(IEnumerable<Image> images) => [.. images.Select(image => image.Picture?.Name ?? "")];

    [Journey]
    public async Task RemovingACharacterLeavesItsSlotARecordWithoutACardThatTheRoomSaves()
    {
        await using var player = await InTheRoom(stored => stored.GuildRoom = GuildRoom.Default with
        {
            Chara = [new RoomCharacter(117101, 0, 0, new RoomPoint(-320, -60), 1), null],
        });
        await player.Tap("Decorate", "InteriorTab", "EditCharacters", "ChooseCharacter0", "Remove");
        await WaitForRoom(player);
        Assert.Equal("None", await player.Read("CharacterSlot0/CharacterName"));
        // The figure is gone, but the slot holds a record with card id 0 rather than null, and
        // that is what gets saved.
        Assert.True(await player.Inside(() => Manager().charaManager.findObjectByIndex(0) is null
            && Manager().viewGuildData.characters[0] is { cardId: 0 }));

        await player.Tap("OkCharacters", "CloseRoom");
        await player.WaitUntilGone("CloseRoom");
        Assert.Equal(0, player.Stored.GuildRoom!.Chara[0]!.CardId);
    }

    [Journey]
    public async Task ASaveCutOffAsksAgainAndKeepsTheEditsUntilOneGoesThrough()
    {
        await using var player = await InTheRoom();
        await player.Tap("Decorate", "Backgrounds/Item1803");
        // One drop is for the first close and one for the retry, so the third attempt goes
        // through.
        await player.DropRequest(Room, times: 2);
        await player.Tap("CloseRoom");
        await player.WaitFor("The room could not be saved.");
        await player.Tap("Try again");
        await player.WaitFor("The room could not be saved.");
        Assert.Null(player.Stored.GuildRoom);
        // Giving up on the save returns to the open room with the edit still in view and nothing
        // stored.
        await player.Tap("Close");
        await player.Wait(1);
        Assert.True(await player.CanTap("CloseRoom"));
        Assert.Equal(1803, await player.Inside(() => Manager().viewGuildData.backgroundId));
        Assert.Null(player.Stored.GuildRoom);

        await player.Tap("CloseRoom");
        await player.WaitUntilGone("CloseRoom");
        Assert.Equal(1803, player.Stored.GuildRoom!.BackgroundId);
        // The two dropped attempts are counted along with the one that succeeded.
        Assert.Equal(3, player.RequestsTo(Room).Count(request => request.Method == "POST"));
    }

    [Journey]
    public async Task ARoomThatFailedToLoadClosesUnsavedAndASecondCloseWaitsForTheFirst()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, stored => stored.GuildRoom = GuildRoom.Default with
        {
            BackgroundId = 1802,
        });
        await player.LogIn();
        await player.WaitFor("OpenTray");
        // Set after login, so the answer that fails is the one to opening the room.
        await player.Fake(Room, """{"result": false}""");
        await player.Tap("OpenTray", "GuildButton");
        await WaitForRoom(player);
        await player.Tap("Decorate", "Backgrounds/Item1803", "CloseRoom");
        await player.WaitUntilGone("CloseRoom");
        // A room that never loaded must not be saved, or its edited default would replace the
        // stored background 1802.
        Assert.DoesNotContain(player.RequestsTo(Room), request => request.Method == "POST");
        Assert.Equal(1802, player.Stored.GuildRoom!.BackgroundId);

        await player.Tap("OpenTray", "GuildButton");
        await WaitForRoom(player);
        await player.Tap("Decorate", "Backgrounds/Item1803");
        await player.SetLatency(1);
        // The handler is called directly, twice within one step inside the game, and the added
        // latency keeps the first save under way when the second call comes.
        await player.Inside(() =>
        {
            Manager().OnClickClose();
            Manager().OnClickClose();
        });
        await player.WaitUntilGone("CloseRoom");
        // The log spans both visits, so the single POST also confirms that the first visit sent
        // none.
        Assert.Single(player.RequestsTo(Room), request => request.Method == "POST");
        Assert.Equal(1803, player.Stored.GuildRoom!.BackgroundId);
    }

    [Journey]
    public async Task ATapOnTheRoomMakesEachCharacterSpeakInTurnWithAPulseOverItsFigure()
    {
        // The two characters stand 640 apart, so a pulse within a distance of 1 from a figure's
        // centre can belong to only one of them.
        await using var player = await InTheRoom(stored => stored.GuildRoom = GuildRoom.Default with
        {
            Chara =
            [
                new RoomCharacter(117101, 0, 0, new RoomPoint(-320, -60), 1),
                new RoomCharacter(117501, 0, 0, new RoomPoint(320, -60), 1),
            ],
        });
        await player.Tap("RoomVoice");
        var pulses = new List<int>();
        // Polls until a first pulse has been seen and the speech has then ended. The limit of 200
        // steps, each with a wait of 0.05 s, stops it if no pulse comes or the speech never ends.
        for (var step = 0; step < 200 && (pulses.Count == 0 || await player.Inside(IsSpeaking)); step++)
        {
            var pulsing = await player.Inside(() =>
            {
                // A slot counts as pulsing if its effect copy exists, is visible and is centred on
                // that slot's figure.
                var effect = Scenes.FindComponents<GuildVoiceEffect>().Single();
                return Enumerable.Range(0, 2).Where(slot => effect.EffectObject(slot) is { } copy
                    && copy.Get<Image>() is { Alpha: > 0 }
                    && Vector2.Distance(copy.WorldRect.Center, Figure(slot).Owner.WorldRect.Center) < 1).ToArray();
            });
            // Only a reading with exactly one pulsing slot counts, and repeats are merged:
            // readings of 0, 0, 1, 1 become 0, 1.
            if (pulsing is [var slot] && (pulses.Count == 0 || pulses[^1] != slot))
                pulses.Add(slot);
            await player.Wait(0.05);
        }

        Assert.Equal([0, 1], pulses);
    }

    [Journey]
    public async Task ACharacterWhoseFaceHasNoPictureStandsInItsOwnLook()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // The missing picture is what this journey provokes, so it is allowed before anything can
        // ask for it.
        player.Allow("fg_rowan01h");
        Accounts.Edit(player.Server, player.AuthKey!, stored => stored.GuildRoom = GuildRoom.Default with
        {
            Chara = [new RoomCharacter(117101, 0, 7, new RoomPoint(-320, -60), 1), null],
        });
        await player.LogIn();
        await player.Tap("OpenTray", "GuildButton");
        await WaitForRoom(player);

        // The alpha is checked too, because the right picture on an invisible figure would still
        // be a failure.
        Assert.Equal(("fg_rowan01", 1f), await player.Inside(() =>
            (Figure(0).selfImage.Picture?.Name ?? "", Figure(0).selfImage.Alpha)));
    }

    /// <summary>
    /// The routine field is set while the characters speak and null otherwise, which is what ends
    /// the polling loop.
    /// </summary>
    static bool IsSpeaking() => Scenes.FindComponents<GuildRandomVoice>().Single().kickRoutine is not null;

    static GuildManager Manager() => Scenes.FindComponents<GuildManager>().Single();

    /// <summary>
    /// Works only for a slot with a figure in it; the journey that empties a slot asks the
    /// character manager directly.
    /// </summary>
    static GuildChara Figure(int slot) => Manager().charaManager.findObjectByIndex(slot)!.Get<GuildChara>()!;

    /// <summary>
    /// Logs in and opens the room, applying the change before login so the game loads it. The
    /// caller owns the returned player and disposes it.
    /// </summary>
    internal static async Task<Player> InTheRoom(Action<PlayerState>? change = null)
    {
        var player = await Player.AtTitle(Accounts.Veteran);
        if (change is not null)
            Accounts.Edit(player.Server, player.AuthKey!, change);
        await player.LogIn();
        await player.Tap("OpenTray", "GuildButton");
        await WaitForRoom(player);
        return player;
    }

    /// <summary>
    /// The close button can show before the room is usable, so this polls up to 100 times, 0.1 s
    /// apart, until the room has settled. The final check fails the journey if it never does.
    /// </summary>
    internal static async Task WaitForRoom(Player player)
    {
        await player.WaitFor("CloseRoom");
        for (var tries = 0; tries < 100 && !await player.Inside(IsSettled); tries++)
            await player.Wait(0.1);
        Assert.True(await player.Inside(IsSettled));
    }

    /// <summary>
    /// With no manager in the scene yet, the pattern is simply false and the polling goes on. A
    /// ready room still under a fade does not count as settled.
    /// </summary>
    static bool IsSettled() => Scenes.FindComponents<GuildManager>().SingleOrDefault() is { ready: true }
        && !FrontCanvasManager.Instance.IsFade;
}

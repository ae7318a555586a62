/*
 * Drives the home screen's setting as a player would, then compares what the server has stored
 * with what the home view shows and plays. Edits stay in the client until HomeSettingDone sends
 * them to /wallpaper/set. The journeys cover a save that outlasts a restart, edits dropped by a
 * relaunch, a slot that shows the guild room, and a save that is refused and sent again.
 * OpenSetting needs a player who is logged in. Slot n on the screen is Stored.Wallpapers[n - 1].
 */
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Server;

namespace Corvane.Journeys;

public sealed class HomeSettingJourneys
{
    const int RiverRoad = 1030;

    [Journey]
    public async Task TheSecondSlotAloneIsShownWithItsCardAndMusicAlsoAfterARestart()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        var card = player.Stored.Cards.Keys.First(id => id != player.Stored.Wallpapers[0].CardId);
        var equip = player.Stored.Equips.Keys.Max();
        await OpenSetting(player);
        // At the start slot 1 is the one slot switched on, and the last slot that is on cannot be
        // switched off.
        Assert.False(await player.CanTap("ShowSlot1"));
        await player.Tap("EquipSlot2", "ChooseTarget2", $"Equip{equip}");
        await player.WaitUntilGone("EquipList");
        // The order matters: slot 2 has to be on before slot 1 can go off. The lock seen on
        // ShowSlot1 above has then moved to ShowSlot2.
        await player.Tap("CharacterSlot2", "ShowSlot2", "ShowSlot1", "ChooseTarget2", $"Card{card}");
        Assert.False(await player.CanTap("ShowSlot2"));
        await player.Tap("ChangeBgm2", "The River Road", "ConfirmBgm", "HomeSettingDone");
        await player.WaitUntilGone("HomeSetting");
        await player.Wait(1);

        // The equip, the card, the switches and the music travel together in a single save.
        Assert.Single(player.RequestsTo("/wallpaper/set"));
        var (first, second) = (player.Stored.Wallpapers[0], player.Stored.Wallpapers[1]);
        Assert.False(first.IsSelected);
        Assert.Equal((true, card, RiverRoad), (second.IsSelected, second.CardId, second.BgmId));
        Assert.Equal(equip, second.EquipId);
        Assert.StartsWith("bgm_map", player.Sounds.Last(sound => sound.StartsWith("bgm_")));
        // Read before the relaunch, so that the second run has something to be compared with.
        var shown = await Figure(player);

        player.Relaunch();
        await player.LogIn();
        await player.WaitFor("Wallpaper/Character/Scene");
        await player.Wait(2);
        Assert.Equal(shown, await Figure(player));
        Assert.StartsWith("bgm_map", player.Sounds.Last(sound => sound.StartsWith("bgm_")));
        Assert.Equal(second, player.Stored.Wallpapers[1]);
    }

    [Journey]
    public async Task EditsThatAreNotCompletedChangeNothing()
    {
        // Before the guild room is won, so that no slot may show it.
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // Done at the title, so that the login below starts from the changed state.
        Accounts.Edit(player.Server, player.AuthKey!, state =>
        {
            state.Tutorial = 8;
            state.Quests.Remove(10104);
        });
        await player.LogIn();
        var before = player.Stored.Wallpapers.ToList();
        await OpenSetting(player);
        await player.Tap("HomeSettingHelp");
        await player.WaitFor("*At least one slot must stay switched on.*");
        Assert.Single(player.RequestsTo("/cdn/site/help/en/home_setting/"));
        await player.Back();
        await player.Tap("ShowSlot3", "ChangeBgm3");
        await player.WaitFor("The Thicket");
        Assert.Equal([Grey, Dark], await player.Inside(() => RowColours(1, 2)));
        await player.Tap("The Thicket", "ConfirmBgm");
        Assert.False(await player.CanTap("GuildRoomSlot3"));

        // HomeSettingDone was not tapped, so the switch and the music chosen for slot 3 must be
        // gone after the relaunch.
        player.Relaunch();
        await player.LogIn();
        await OpenSetting(player);
        Assert.Empty(player.RequestsTo("/wallpaper/set"));
        Assert.Equal(before, player.Stored.Wallpapers);
        Assert.Equal("Lantern Town", await player.Read("BgmTitle3"));
    }

    [Journey]
    public async Task OnceTheGuildRoomIsAnnouncedASlotShowsTheRoom()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, state => state.Tutorial = 9);
        await player.LogIn();
        await OpenSetting(player);
        // Slot 2 is switched on and given the room before slot 1 goes off, which leaves the room
        // as the one thing the home view can show.
        await player.Tap("ShowSlot2", "GuildRoomSlot2", "ShowSlot1", "HomeSettingDone");

        await player.WaitFor("Wallpaper/Room/Backdrop");
        Assert.Equal(WallpaperCategory.GuildRoom, player.Stored.Wallpapers[1].Category);
    }

    [Journey]
    public async Task ARefusedSaveShowsTheServersWordsAndIsSentAgain()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        player.Allow("<i>Not</i> now");
        // The fake answers the first save; the second reaches the server, or slot 4 would not be
        // stored as selected at the end.
        await player.Fake("/wallpaper/set", """{"result": false, "errorMessage": "<i>Not</i> now"}""");
        await OpenSetting(player);
        await player.Tap("ShowSlot4", "HomeSettingDone");
        // The tags must appear as plain characters, not turn the word italic.
        await player.WaitFor("<i>Not</i> now");
        await player.Tap("Close", "HomeSettingDone");
        await player.WaitUntilGone("HomeSetting");

        Assert.Equal(2, player.RequestsTo("/wallpaper/set").Count);
        Assert.True(player.Stored.Wallpapers[3].IsSelected);
    }

    static async Task OpenSetting(Player player)
    {
        await player.Tap("OpenTray", "HomeSettingButton");
        await player.WaitFor("Slot1");
    }

    // The music list's rows alternate from a grey first row.
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 0.25f);
    static readonly Color Dark = new(0, 0, 0, 0.25f);

    static Color[] RowColours(params int[] numbers)
    {
        // Single throws unless exactly one row carries the number, and the colours come back in
        // the order of the numbers asked for.
        var rows = Scenes.FindObject("BgmListPopupPresenter")!.GetAllInChildren<Corvane.View.BgmListCellView>();
        return [.. numbers.Select(number => rows.Single(row => row.numberText.Text == $"{number}").background.Color)];
    }

    /// <summary>
    /// Names the picture of the figure on the home view. It throws if a link of the chain is
    /// missing, so the character's scene has to be up before the call.
    /// </summary>
    static Task<string> Figure(Player player) => player.Inside(() =>
        Scenes.FindObject("Wallpaper")!.FindDeep("Figure")!.GetInChildren<Image>()!.Picture!.Name);
}

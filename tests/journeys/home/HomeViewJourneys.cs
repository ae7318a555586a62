/*
 * Follows the home screen: how the wallpaper answers taps, what its slot shows, how often it is
 * drawn, and how the banners and event stores behave. Journeys that need a changed account or a
 * faked answer stop at the title and log in afterwards. Names and sounds are checked from the
 * test, while faces, pages and wallpaper layers are read inside the game. CountDraws has to
 * subscribe before the story starts, because only later draws are counted.
 */
using Corvane.Engine;
using Corvane.DiContainer;
using Corvane.Engine.UI;
using Corvane.Model;
using Corvane.Server;
using R3;

namespace Corvane.Journeys;

public class HomeViewJourneys
{
    [Journey]
    public async Task TheWallpaperCardAnswersTapsWithVoicesAndFaces()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // The second tap follows at once and must not start another voice.
        await player.Tap("Wallpaper/Voice", "Wallpaper/Voice");
        await player.Wait(1);
        Assert.Single(Voices(player));

        var faces = new HashSet<int>();
        for (var tap = 0; tap < 6; tap++)
        {
            await player.Tap("Wallpaper/Voice");
            await player.Wait(1.1);
            // The hash code tells one picture from another. The set needs only two different faces
            // in six taps, so a face may repeat.
            faces.Add(await player.Inside(() => Scenes.FindObject("Wallpaper")!.FindDeep("Figure")!
                .GetInChildren<Image>()!.Picture!.GetHashCode()));
        }

        // One voice from the double tap and one from each of the six spaced taps.
        Assert.Equal(7, Voices(player).Count);
        Assert.True(faces.Count > 1);
    }

    [Theory]
    [InlineData(WallpaperCategory.Equip, "Wallpaper/Equipment/Backdrop")]
    [InlineData((WallpaperCategory)3, "Wallpaper/Room/Backdrop")]
    public async Task ASlotCanShowAKeepsakeOrTheGuildRoom(WallpaperCategory category, string layer)
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // Both cases get the same keepsake id, so the category alone decides which layer appears.
        // First throws if the account owns no keepsake.
        Accounts.Edit(player.Server, player.AuthKey!, state =>
            state.Wallpapers[0] =
                state.Wallpapers[0] with { Category = category, EquipId = state.Equips.Keys.First() });
        await player.LogIn();

        await player.WaitFor(layer);
        // Gives a character's layer time to turn up before the next line says that there is none.
        await player.Wait(1);
        Assert.False(await player.Sees("Wallpaper/Character/Scene"));
    }

    [Theory]
    [InlineData("en", "Main Story", "Hedgerow Lane", "First Light")]
    [InlineData("ja", "メインストーリー", "生垣の道", "最初の灯")]
    public async Task NoWallpaperIsDrawnWhileTheMapPassesOnToTheOptionsThatAReplayedStoryReturnsTo(
        string language, string category, string place, string story)
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new() { Language = language });
        await player.Tap("OpenTray", "OptionButton", "Stories", category, place);
        await player.Inside(() => CountDraws());
        await player.Tap(story);
        await ScenarioHistoryJourneys.SkipBackToTheList(player);

        await player.Wait(2);
        // Passing through the map on the way back from the story must not put up any layer, not
        // even for a moment.
        Assert.Equal(0, await player.Inside(() => draws));

        await player.Back();
        await player.Back();
        await player.Back();
        await player.WaitUntilGone("QuestMemory");
        await player.Tap("Back");
        await player.WaitFor("Wallpaper/Character/Scene");
        await player.Wait(1);
        // Only the real return home draws the wallpaper, and just once. A 2 would mean that it was
        // put up twice.
        Assert.Equal(1, await player.Inside(() => draws));
    }

    [Journey]
    public async Task BannersAdvanceAloneAndBySwipeAndOpenTheirRegion()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.WaitFor("Strip/Banner");
        await player.Wait(5.5);
        Assert.Equal(1, await BannerInView(player));

        // Dragging to the right turns back to page 0. The finger then rests for 6 seconds, longer
        // than the strip needed to advance alone, so page 0 also shows that a held strip stays
        // put.
        await player.DragAndHold("60,465", "240,465");
        await player.Wait(6);
        await player.Release();
        Assert.Equal(0, await BannerInView(player));

        await player.Tap("OpenBanners");
        Assert.False(await player.Sees("ButtonsWithBadge"));
        await player.Tap("BannerList/Banner#1");
        await player.WaitFor("Bring members who have an event bonus.");
        await player.Wait(2);
        // Sounds also holds voices and effects, so the latest music is found by its prefix.
        Assert.StartsWith("bgm_shop", player.Sounds.Last(sound => sound.StartsWith("bgm_")));

        await player.Tap("HomeButton");
        await player.WaitFor("OpenBanners");
        await player.Tap("EventButton");
        await player.WaitFor("Bring members who have an event bonus.");
    }

    [Journey]
    public async Task SeveralEventStoresAreOfferedInAList()
    {
        // Stops at the title so that the faked banners are in place before the login.
        await using var player = await Player.AtTitle(Accounts.Veteran);
        const string list = "EventStores";
        const string store = """{"image": "home_event", "action": {"type": "OpenExchange", "eventId": 1}}""";
        // In a $$ string the double braces insert the store, while single ones belong to the JSON.
        // Of the three banners the middle one has no store action, so the list must show two.
        await player.Fake("/mypage/banner", $$"""{"banners": [{{store}}, {"image": "home_rare"}, {{store}}]}""");
        await player.LogIn();
        await player.WaitFor("Strip/Banner");

        // The button stays disabled for as long as the game has no store window.
        await player.Inside(() => Scenes.FindComponents<Presenter.EventExchangeStoreButtonPresenter>().First()
            .OnClickEventExchangeStoreButton());
        await player.WaitFor($"{list}/Banner");
        Assert.Equal(2, await player.Count($"{list}/Banner"));
        await player.Tap($"{list}/Banner");
        await player.WaitUntilGone(list);
    }

    // Counts in the game's process each time a layer of the wallpaper is put up.
    static int draws;

    /// <summary>
    /// Nothing resets the count, so the expected 0 and 1 rely on a game that starts with it at
    /// zero.
    /// </summary>
    static bool CountDraws()
    {
        // Merging the three layers counts whichever is shown. The filter drops the signals for a
        // layer being hidden.
        var wallpapers = Scenes.FindComponent<HomeLifetimeScope>()!.Resolve<WallpaperDataManager>();
        Observable.Merge(wallpapers.IsShowCharacter, wallpapers.IsShowEquip, wallpapers.IsShowMyGuild)
            .Where(shown => shown).Subscribe(_ => draws++);
        return true;
    }

    static List<string> Voices(Player player) => [.. player.Sounds.Where(sound => sound.StartsWith("voice_player"))];

    static Task<int> BannerInView(Player player) =>
        player.Inside(() => Scenes.FindObject("Strip")!.GetInChildren<Pager>()!.Page);
}

/*
 * Tests the models behind the home screen: banners, music, maps and regions, wallpapers, card
 * faces and the navigator. A test first lays down what the model will find, as scripted server
 * answers, content files or master table rows, and then creates the model. Loading goes on over
 * frames, so Await runs the game until a model's loaded flag is set, and Finish does so for a
 * task. The order of the scripted answers matters, since each request takes the next one.
 */
using Corvane.Engine;
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Model;
using Corvane.Utility;
using R3;
using static Corvane.Tests.ScriptedServer;

namespace Corvane.Tests;

public sealed class HomeModelTests : StoreRig
{
    /// <summary>
    /// Master tables are static and would carry their rows into the next test, so they are emptied
    /// before the rig is taken down.
    /// </summary>
    public override void Dispose()
    {
        MasterTables.UnloadAll();
        base.Dispose();
    }

    [Fact]
    public void BannersOutlastBadAnswersAndReloadOnlyWhenDueOrForced()
    {
        const string path = "/mypage/banner";
        Server.Answer(path, Reply.Failure, "{}",
            """{"banners": [{"action": {"type": "OpenExchange"}}, {"action": {"type": "openmap"}}]}""");
        // One call is enough to get through a failure and an answer without banners to the good
        // third one, so three requests are made before the flag is set.
        using var banners = new BannerDataManager();
        banners.UpdateBannerList();
        Await(banners.IsBannersLoaded);
        // Action names must match in case as well: openmap is not recognised and becomes None, yet
        // its banner stays in the list.
        Assert.Equal([BannerInfo.Action.OpenExchange, BannerInfo.Action.None],
            banners.Banners.Select(banner => banner.ActionType));

        banners.UpdateBannerList(forceUpdate: true);
        // While a forced reload runs, the flag is down but the two old banners remain, so the
        // screen has something to show.
        Assert.Equal((false, 2), (banners.IsBannersLoaded.CurrentValue, banners.Banners.Count));
        Await(banners.IsBannersLoaded);
        banners.UpdateBannerList();
        // Three requests for the first load and one for the forced reload. The plain call just
        // before adds none, because the list is still fresh.
        Assert.Equal(4, Server.CountOf(path));
        banners.UpdateBannerList(forceUpdate: true);
        Assert.Equal(5, Server.CountOf(path));
    }

    /// <summary>
    /// An address comes from the server, so a file or a bare path must not reach the system's
    /// opener; such a banner has no BrowserURL at all.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    public void OnlyWebPagesGoToTheBrowser(string url, bool goes) =>
        Assert.Equal(goes, new BannerInfo().SetFromJson(new() { ["action"] = new JsonTree { ["url"] = url } })
            .BrowserURL is not null);

    [Fact]
    public void TheMusicListIsAskedForUntilItArrives()
    {
        const string list = "bindata/bgm_list";
        Content.AddText(list, """
            {"BgmData": [{"ID": "5", "SORT": "1", "BGM-LOOP": "a"}, {"ID": "06", "BGM-LOOP": "b", "BGM-INTRO": "i"}]}
            """);
        var path = ResourceManager.GetBundleName(list);
        // The file is there, but its path answers 404 until the overrides are cleared. No second
        // call is made below, so the repository has to keep asking by itself.
        Content.Answer(path, FakeContentServer.Ok([]) with { StatusCode = 404 });
        using var music = new BgmRepository();
        StepSeconds(1);
        Assert.False(music.IsBgmListLoaded.CurrentValue);

        Content.Overrides.Clear();
        Await(music.IsBgmListLoaded);
        // Looking up 6 doesn't find the row written as "06" and falls back on the home music.
        Assert.Equal(("a", "bgm_home"), (music.GetBgm(5).FileBody, music.GetBgm(6).FileBody));
        // A row without an intro matches whatever intro is asked for, so "any" finds 5. A row with
        // an intro needs the same one: "i" finds 6, while "x" gets the fallback, 1020.
        Assert.Equal((5, 6, 1020), (music.GetBgm("any", "a").Id, music.GetBgm("i", "b").Id, music.GetBgm("x", "b").Id));
    }

    [Fact]
    public void OpeningARegionElsewhereChangesTheMapAndClosesTheOldRegionFirst()
    {
        Master_Map.Load("""[{"id": 1}, {"id": 2}]""");
        Master_Region.Load("""[{"id": 10, "map_id": 1}, {"id": 20, "map_id": 2}, {"id": 30, "map_id": 3}]""");
        using var maps = new MapDataManager();
        var seen = new List<string>();
        maps.CurrentMap.Skip(1).Subscribe(map => seen.Add($"map {map?.mapId}"));
        using var regions = new RegionDataManager(maps);
        regions.CurrentRegionId.Skip(1).Subscribe(id => seen.Add($"{id}"));

        // Opening 10 again, 0 while on the same map, or 30, whose map has no row, reports nothing.
        // Region 20 lies on map 2, so the map changes, the old region closes with a 0, and then 20
        // opens.
        foreach (var id in (int[])[10, 10, 0, 30, 20])
            regions.OpenRegion(id);
        // An unknown map leads back to map 1, which closes region 20 too.
        maps.ChangeMap(99);

        Assert.Equal(["10", "map 2", "0", "20", "map 1", "0"], seen);
    }

    [Fact]
    public void ASlotsFirstKeepsakeIsTheSmallestThatThePlayerOwns()
    {
        using var music = new BgmRepository();
        using var wallpapers = new WallpaperDataManager(new(music));
        Assert.Equal(0, wallpapers.GetInitEquipId());

        // A shop's offer puts a model into the pool that the player does not have.
        EquipmentFactory.Instance.GetEquipment(1);
        Assert.Equal(0, wallpapers.GetInitEquipId());
        // The larger ID is stored first, so an answer of 4 can't come from taking the first one
        // stored.
        UserEquip.StoreUserEquip(new UserEquip(7, level: 1, levelLimit: 10, haveCount: 1));
        UserEquip.StoreUserEquip(new UserEquip(4, level: 1, levelLimit: 10, haveCount: 1));

        Assert.Equal(4, wallpapers.GetInitEquipId());
    }

    [Fact]
    public void OnlyChangedWallpapersAreSavedAndAFailedSaveKeepsThem()
    {
        // The first request is refused, so the list arrives only on a second try. That refusal
        // must not show up among the save errors collected below.
        Server.Answer(
            "/wallpaper/get", Reply.Refusal, """{"wallpapers": [{"slot_id": 1, "category": 7}, {"slot_id": 2}]}""");
        Server.Answer("/wallpaper/set", Reply.Refusal, Reply.Empty, """{"result": true}""");
        using var music = new BgmRepository();
        using var wallpapers = new WallpaperDataManager(new(music));
        var errors = new List<string>();
        wallpapers.OnSaveError.Subscribe(errors.Add);
        wallpapers.GetWallpaperInfo();
        Await(wallpapers.IsWallpapersLoaded);
        // Category 7 is not a known one and reads as None.
        Assert.Equal(WallpaperInfo.CategoryType.None, wallpapers.Wallpapers[0].Category);

        wallpapers.Wallpapers[0].BgmId = 1;
        // Puts slot 1 back as it was loaded, so only slot 2, changed afterwards, may appear in the
        // request.
        wallpapers.ResetWallpapers();
        wallpapers.Wallpapers[1].CardId = 4;
        // Three rounds: a refusal, an empty answer and a success. The slot stays marked as changed
        // after each of the first two; were the mark dropped on failure, the loop would end early
        // and the change would be lost.
        while (wallpapers.ExistsDirtyWallpaper())
            Finish(wallpapers.SaveDirtyWallpapersAsync(CancellationToken.None));

        Assert.Equal(["No.", "データがありません"], errors);
        Assert.EndsWith(
            """{"wallpaper_data":[{"slot_id":2,"is_selected":false,"category":0,"card_id":4,"equip_id":0"""
                + ""","preset_id":0,"bgm_id":0}]}""",
            Uri.UnescapeDataString(Server.Requests.Last().Parameters!));
    }

    /// <summary>
    /// A letter after the file name stands for a face: none is 0, b is 1, c is 2 and d is 3.
    /// Without a skin c has no picture, which leaves 0, 1 and 3, and rarity 2 moves face 1 to the
    /// front. Skin 1 has only c, and skin 2 has nothing, which gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(3, 0, new[] { 0, 1, 3 })]
    [InlineData(2, 0, new[] { 1, 0, 3 })]
    [InlineData(2, 1, new[] { 2 })]
    [InlineData(3, 2, new int[0])]
    public void ACardHasTheFacesThatHavePicturesAndACommonOneStartsFriendly(int rarity, int skin, int[] faces)
    {
        Master_Card.Load($$"""[{"id": 50, "filename": "imp", "rarity": {{rarity}}}]""");
        foreach (var picture in (string[])["fg_imp", "fg_impb", "fg_impd", "fg_impc_skin1"])
            Content.AddPicture(picture, 1);
        Finish(ResourceManager.LoadAsync<Picture>("fg_imp", CancellationToken.None));

        Assert.Equal(faces, new CardFaceLister(50, skin).GetDisplayableFaceIds());
    }

    [Fact]
    public void ANavigatorSpeaksInOrderOrWithoutRepeatingHerself()
    {
        var master = new Master_Navigator
        {
            Serifs = [new() { SerifId = 1 }, new() { SerifId = 2 }, new() { SerifId = 3 },
                new() { SerifId = 4, SerifType = 3 }],
        };
        int[] Lines(int order, int count)
        {
            // A new navigator for each run, as she remembers which line comes next.
            var navigator = new Navigator(master, order, null);
            return [.. Enumerable.Range(0, count).Select(_ => navigator.GetExchangedSerif()!.serifId)];
        }

        // The line of type 3 is left out in plain order and takes its turn only in timetable
        // order.
        Assert.Equal([1, 2, 3, 1], Lines(Navigator.PLAY_ASC, 4));
        Assert.Equal([1, 2, 3, 4, 1], Lines(Navigator.PLAY_TIMETABLE, 5));
        // Each group of three holds all three lines, so a shuffled round is used up before another
        // begins. A line may still come twice running where two rounds meet.
        Assert.All(Lines(Navigator.PLAY_RANDOM, 30).Chunk(3), three => Assert.Equal([1, 2, 3], three.Order()));
    }

    [Fact]
    public void AScreenDoesNotWaitForANavigatorWhoIsMissing()
    {
        // No navigator is loaded for scene 99. She must still report that she is done, or whatever
        // waits for her would hang.
        var navigator = Scenes.Active.Add(NavigatorLayout.Build(sceneId: 99)).Get<NavigationCharacter>()!;

        StepUntil(() => navigator.isInitializeDone);

        Assert.Null(navigator.GetTouchSerif());
    }

    /// <summary>
    /// The property gives its present value on subscribing, so a flag that is already set finishes
    /// at once.
    /// </summary>
    static void Await(ReadOnlyReactiveProperty<bool> flag) =>
        Finish(flag.FirstAsync(isSet => isSet, CancellationToken.None));
}

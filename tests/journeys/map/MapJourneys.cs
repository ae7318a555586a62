/*
 * Drives the veteran's map through panning, zooming, changing maps, opening a region and reading
 * the header. Each journey starts from HomeMap.Reach, which stores any changes before the login
 * and returns with the map open, and then taps, waits and asserts through the player. MapExtent
 * reads the picture's rectangle inside the game and rounds it to an Extent, so that positions
 * compare as whole numbers.
 */
using Corvane.Engine;

namespace Corvane.Journeys;

public class MapJourneys
{
    [Journey]
    public async Task TheMapGlidesToTheStoryPansAndZoomsWithoutShowingItsEdge()
    {
        await using var player = await HomeMap.Reach();
        Assert.True(await player.Sees("Region3/NextImage"));
        Assert.True(await player.Sees("Region1/NewImage"));
        Assert.False(await player.Sees("Region25"));
        Assert.Equal(new Extent(-576, 328, 1152), await MapExtent(player));

        // Turned away from the player, the wheel zooms in, as in the guild room and on the profile.
        await player.Wheel("568,320", -20);
        // Zoomed in, the picture is 1920 - 1152 = 768 wider than at the start, less than the
        // drag's 800, so the pan has to be stopped for the left edge to stand at -576 again.
        await player.Drag("200,200", "1000,500");
        Assert.Equal(new Extent(-576, 328, 1920), await MapExtent(player));

        await player.Wheel("568,320", 20);
        await player.Wait(0.1);
        Assert.Equal(new Extent(-576, 328, 1152), await MapExtent(player));

        await player.Tap("HideControls");
        Assert.False(await player.Sees("Footer"));
        await player.Tap("ShowControls");
        await player.WaitFor("Footer");
    }

    [Journey]
    public async Task MapsChangeWithTheirMusicAndANewDayLogsInOnce()
    {
        await using var player = await HomeMap.Reach();
        await player.Tap("MapSelectButton");
        await player.WaitFor("MapButton");
        Assert.False(await player.Sees("Footer"));
        Assert.Equal("Lantern Festival", await player.Read("MapButton#1/MapName"));
        Assert.Equal(2, await player.Count("MapButton"));

        await player.Tap("Root Hollow");
        await player.WaitFor("Region30");
        await player.Tap("MapHelp", "WebView/Close", "MapBack");
        await player.WaitFor("Region3");
        Assert.False(await player.Sees("MapBack"));
        Assert.Contains("se_step", player.Sounds);
        Assert.Contains("bgm_thicket_intro", player.Sounds);

        // Slow answers leave room for the game to ask again while the new day's login is still
        // pending. The count below allows one login for the start and one for the new day.
        await player.SetLatency(2);
        player.PassTime(TimeSpan.FromHours(13));
        await player.Wait(75);
        Assert.Equal(2, player.RequestsTo("/account/login").Count);
    }

    [Journey]
    public async Task ARegionTakesThePlaceOfTheControlsUntilItIsClosed()
    {
        await using var player = await HomeMap.Reach();
        await player.Tap("HideControls", "Region1");
        await player.WaitFor("QuestList");
        Assert.False(await player.Sees("MapSelectButton"));

        await player.Tap("HomeButton");
        Assert.False(await player.Sees("QuestList"));
        await player.Tap("QuestButton");
        // The region was left open by way of the home screen, so the list returns without Region1
        // being tapped again. Back is what closes it.
        await player.WaitFor("QuestList");
        await player.Back();
        await player.WaitFor("MapSelectButton");
    }

    [Journey]
    public async Task AMapWhosePictureIsLostStillOpens()
    {
        await using var player = await HomeMap.Reach();
        // Player.Always keeps the 404 in place for repeated requests too, so Region30 has to
        // appear without the picture.
        await player.Fake("sprite_map_hollow", status: 404, times: Player.Always);
        await player.Tap("MapSelectButton", "Root Hollow");
        await player.WaitFor("Region30");
        await player.Tap("MapBack");
        await player.WaitFor("Region3");
    }

    [Journey]
    public async Task TheHeaderCountsDownAndSpellsOutWhatItCannotShow()
    {
        await using var player = await HomeMap.Reach(stored =>
        {
            // The next point falls due two minutes after the login, so the countdown starts with
            // 01. Once 38 is reached a new wait of about eight minutes begins, hence 07 or 08.
            stored.Ap = new(37, stored.LastLogin.AddMinutes(2));
            (stored.Items[CSDEF.ITEM_STONE], stored.Items[CSDEF.ITEM_FREESTONE]) = (6000, 4000);
        });
        Assert.Equal("37/98", await player.Read("ApValue"));
        Assert.StartsWith("01:", await player.Read("ApRestTime"));
        await player.WaitFor("38/98", seconds: 120);
        Assert.Matches("^0[78]:", await player.Read("ApRestTime"));

        Assert.True(await player.Sees("StonesLimit"));
        // Holding the pointer down on the header brings up the full sum, 6,000 + 4,000 = 10,000,
        // which StonesLimit stands for.
        await player.DragAndHold("880,32", "884,32");
        await player.WaitFor("*in all: 10,000*");
        await player.Release();
        await player.Tap("HomeButton");
        Assert.False(await player.Sees("PopText"));
    }

    /// <summary>
    /// Top is taken from Max.Y because the world's y axis points up. Without a MapPicture in the
    /// scene this fails instead of returning an empty extent.
    /// </summary>
    static Task<Extent> MapExtent(Player player) => player.Inside(() =>
    {
        var map = Scenes.FindObject("MapPicture")!.WorldRect;
        return new Extent((int)Math.Round(map.Min.X), (int)Math.Round(map.Max.Y), (int)Math.Round(map.Size.X));
    });

    public sealed record Extent(int Left, int Top, int Width);
}

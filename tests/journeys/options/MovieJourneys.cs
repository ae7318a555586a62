/*
 * Follows a movie from the option menu or a banner through download, playback, storage and
 * deletion. The kept files in the folder given by Movies and the number of requests to the movie's
 * address show whether a copy was reused or fetched. WifiNote serves as the sign on the screen
 * that a download is still to come. Latency and faked replies bring about the slow, aborted and
 * failed cases, and most journeys start from OptionJourneys.OpenOptions.
 */
using Corvane.Engine;

namespace Corvane.Journeys;

public sealed class MovieJourneys
{
    const string Movie = "/cdn/movies/lanterns.webp";

    [Journey]
    public async Task AMovieIsDownloadedOnceThenPlaysAndTheMusicResumes()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await OptionJourneys.OpenOptions(player);
        await player.Tap("Movie");
        Assert.True(await player.Sees("WifiNote"));
        Assert.False(await player.Sees("MovieOption"));

        // Slows the replies, so that the download lasts long enough for AbortMovie to be seen
        // before CloseMovie takes its place.
        await player.SetLatency(1);
        await player.Tap("PlayMovie");
        await player.WaitFor("AbortMovie");
        await player.WaitFor("CloseMovie");
        Assert.False(await player.Inside(() => BGMManager.Instance.IsPlayingBGM()));
        Assert.True(await player.Inside(() => App.KeepsScreenAwake));
        // The ten seconds of pictures end with the sound.
        await player.Wait(9.5);
        // At 9.5 of the 10 seconds both picture and sound must still run; the wait below then
        // allows one more second for the player to close by itself.
        Assert.True(await player.Sees("CloseMovie"));
        // The movie's sound runs on the last voice channel, index VOICE_MAX - 1, while the
        // background music is silent.
        Assert.True(await player.Inside(() => BGMManager.Instance.isPlayingVoice(BGMManager.VOICE_MAX - 1)));
        await player.WaitUntilGone("CloseMovie", 1);
        await player.Wait(1);
        Assert.True(await player.Inside(() => BGMManager.Instance.IsPlayingBGM()));
        Assert.False(await player.Inside(() => App.KeepsScreenAwake));
        Assert.Single(player.RequestsTo(Movie));

        await player.Tap("Movie");
        // With the movie kept there is nothing to download, so the note is absent and the count of
        // requests stays at one.
        Assert.False(await player.Sees("WifiNote"));
        await player.Tap("PlayMovie");
        await player.WaitFor("CloseMovie", 1);
        await player.Tap("CloseMovie");
        Assert.False(await player.Inside(() => App.KeepsScreenAwake));
        Assert.Single(player.RequestsTo(Movie));
        Assert.Equal(2, Directory.GetFiles(Movies(player)).Length);

        await player.Tap("Movie", "MovieOption", "DeleteMovies");
        Assert.Empty(Directory.GetFiles(Movies(player)));
    }

    [Journey]
    public async Task AnAbortedDownloadLeavesNothingAndTheNextOpeningWorks()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await OptionJourneys.OpenOptions(player);
        await player.SetLatency(5);
        await player.Tap("Movie", "PlayMovie", "AbortMovie");
        await player.WaitUntilGone("MoviePlayer");
        // Outlasts the latency of 5, so that a late reply has had time to arrive and would be
        // caught if it wrote a file.
        await player.Wait(6);
        // The folder may not exist yet, and GetFiles would throw on a missing one.
        Assert.Empty(Directory.Exists(Movies(player)) ? Directory.GetFiles(Movies(player)) : []);

        await player.SetLatency(0);
        await player.Tap("Movie");
        Assert.True(await player.Sees("WifiNote"));
        await player.Tap("PlayMovie");
        await player.WaitFor("CloseMovie");
    }

    [Journey]
    public async Task AKeptMovieThatCannotBeReadIsFetchedAgainAndOneThatCannotBeFetchedSaysSo()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await OptionJourneys.OpenOptions(player);
        await player.Tap("Movie", "PlayMovie", "CloseMovie");
        foreach (var file in Directory.GetFiles(Movies(player)))
            File.WriteAllText(file, "not a movie");

        player.Allow("cannot be read");
        await player.Tap("Movie", "PlayMovie");
        await player.WaitFor("CloseMovie");
        // One request for the first download and one for the replacement of the spoilt copy.
        Assert.Equal(2, player.RequestsTo(Movie).Count);
        await player.Tap("CloseMovie");

        // Without the deletion the kept copy would play and the 404 would not be met.
        await player.Tap("Movie", "MovieOption", "DeleteMovies");
        await player.Fake(Movie, status: 404);
        player.Allow("404");
        await player.Tap("Movie", "PlayMovie");
        await player.WaitFor("The movie could not be played.");
        await player.Tap("Popup/Close");
        await player.WaitUntilGone("Popup");
        Assert.True(await player.Sees("Menu"));
    }

    /// <summary>
    /// The last segments are an empty name, the parent folder, and one in which %2F stands for a
    /// slash, so that it decodes to ../auth.
    /// </summary>
    [Theory]
    [InlineData("/movies/")]
    [InlineData("/movies/..")]
    [InlineData("/movies/..%2Fauth")]
    public async Task ABannerMovieWithoutAPlainFileNameClosesThePlayer(string address)
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // Three dollar signs make {{{address}}} the hole and leave the two closing braces of the
        // JSON as they are.
        var banner = $$$"""{"image": "home_movie", "action": {"type": "OpenMovie", "url": "{{{address}}}"}}""";
        await player.Fake("/mypage/banner", $$"""{"banners": [{{banner}}]}""");
        await player.LogIn();
        await player.Tap("OpenBanners", "BannerList/Banner#1");
        await player.Wait(1);

        Assert.False(await player.Sees("MovieDialog"));
        Assert.DoesNotContain(player.Requests, sent => sent.Path.StartsWith("/cdn/movies/", StringComparison.Ordinal));
        // The banner still takes a tap after the first one, so no closed player is left lying over
        // the list.
        await player.Tap("BannerList/Banner#1");
        await player.Wait(1);
        Assert.False(await player.Sees("MoviePlayer"));
    }

    static string Movies(Player player) => Path.Combine(player.DataFolder, "movs");
}

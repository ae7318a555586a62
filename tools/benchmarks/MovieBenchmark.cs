using Corvane.Harness;

namespace Corvane.Benchmarks;

/// <summary>
/// A movie frame's cost over a home-view frame's, in one run: the frames are decoded off the main thread, so that
/// playing costs little more than showing a picture.
/// </summary>
sealed class MovieBenchmark : IBenchmark
{
    const double Seconds = 4;

    public async Task<Figure[]> Measure()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Meter(() => player.Wait(Seconds));
        var home = await player.Meter(() => player.Wait(Seconds));

        await player.Tap("OpenTray", "OptionButton", "Movie", "PlayMovie");
        await player.WaitFor("CloseMovie");
        await player.Wait(1);
        var movie = await player.Meter(() => player.Wait(Seconds));

        var playing = movie.Average(frame => frame.Milliseconds);
        return [new("movie_over_home", playing / home.Average(frame => frame.Milliseconds))];
    }
}

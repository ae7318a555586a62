using Corvane.Harness;

namespace Corvane.Benchmarks;

/// <summary>
/// A frame of the guild room with the music playing and both spectrum displays, whose 640 lines change every frame,
/// over a frame of the home view at rest, in one run.
/// </summary>
sealed class GuildMusicBenchmark : IBenchmark
{
    /// <summary>Shown once the spectrum displays have their bands of lines.</summary>
    public const string FirstBand = "SpectrumLeft/Bands/Band00";

    const double Seconds = 4;

    public async Task<Figure[]> Measure()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Meter(() => player.Wait(Seconds));
        var home = await player.Meter(() => player.Wait(Seconds));

        await player.Tap("OpenTray", "GuildButton", "MusicPlayer", "Spectrum", "Play");
        await player.WaitFor(FirstBand);
        await player.Wait(1);
        var music = await player.Meter(() => player.Wait(Seconds));

        var playing = music.Average(frame => frame.Milliseconds);
        return [new("guild_music_over_home", playing / home.Average(frame => frame.Milliseconds))];
    }
}

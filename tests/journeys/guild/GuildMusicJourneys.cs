/*
 * Runs the guild room's music player and compares what its labels say with what the audio engine
 * plays. Both journeys enter through GuildRoomJourneys.InTheRoom, steer by taps, and read the
 * sound, volume and loop times from BGMManager through the helpers at the end. The long waits are
 * computed from the current track's timing, so Timing must be read right before the wait it sizes.
 */
using Corvane.Engine;

namespace Corvane.Journeys;

public sealed class GuildMusicJourneys
{
    [Journey]
    public async Task ATrackFadesAfterTwoLoopsIntoTheNextAndRepeatOneNeverFades()
    {
        await using var player = await GuildRoomJourneys.InTheRoom();
        await player.Tap("MusicPlayer", "Spectrum", "Play");
        await player.WaitFor("SpectrumLeft/Bands/Band00");
        var bars = await player.Inside(LitLines);
        await player.Wait(0.5);
        Assert.NotEqual(bars, await player.Inside(LitLines));
        Assert.Equal(("Track  001", "Velthorn"), (await player.Read("TrackNumber"), await player.Read("TrackTitle")));

        // Two passes of the loop after the intro, then a fade of 5 s.
        var (intro, loop) = await player.Inside(Timing);
        // Stops one second short of the fade: an intro of 10 s and a loop of 60 s would give 129
        // s, with the volume still full.
        await player.Wait(intro + 2 * loop - 1);
        Assert.Equal(1f, await player.Inside(Volume));
        // This lands 2 s into the 5 s fade, where an even fade would stand near 0.6; the range
        // allows for some drift.
        await player.Wait(3);
        Assert.InRange(await player.Inside(Volume), 0.2f, 0.9f);
        await player.WaitFor("Track  002", seconds: 6);
        await player.Wait(1);
        Assert.Equal(("bgm_home", 1f), await player.Inside(() => (Playing(), Volume())));

        await player.Tap("Repeat", "Repeat");
        Assert.Equal("Repeat 1", await player.Read("Repeat"));
        (intro, loop) = await player.Inside(Timing);
        // Covers two loops, the 5 s a fade would take and 3 s more, so a fade started by mistake
        // would already show the next track.
        await player.Wait(intro + 2 * loop + 8);
        Assert.Equal(("Track  002", "bgm_home", 1f),
            (await player.Read("TrackNumber"), await player.Inside(Playing), await player.Inside(Volume)));
    }

    [Journey]
    public async Task TheTrackRepeatAndDisplaySurviveARestartAndClosingTheRoomBringsTheHomeMusicBack()
    {
        await using var player = await GuildRoomJourneys.InTheRoom();
        var home = await player.Inside(Playing);
        // Without this check, silence before and after would compare as equal at the end.
        Assert.NotNull(home);
        // Two steps on from track 001 give 003, and two taps on Repeat reach Repeat 1.
        await player.Tap("MusicPlayer", "Next", "Next", "Repeat", "Repeat", "Spectrum");
        Assert.Equal("Repeat 1", await player.Read("Repeat"));
        await player.Tap("Close");

        player.Relaunch();
        await player.LogIn();
        await player.Tap("OpenTray", "GuildButton");
        await GuildRoomJourneys.WaitForRoom(player);
        await player.Tap("MusicPlayer");
        await player.WaitFor("SpectrumWindow");
        Assert.Equal(("Track  003", "Repeat 1"), (await player.Read("TrackNumber"), await player.Read("Repeat")));

        await player.Tap("Play");
        await player.Wait(1);
        Assert.Equal("bgm_map", await player.Inside(Playing));
        await player.Tap("Close", "CloseRoom");
        await player.WaitUntilGone("CloseRoom");
        await player.Wait(2);
        Assert.Equal(home, await player.Inside(Playing));
    }

    static int LitLines() => Scenes.FindComponents<Guild.SoundTest.SoundEQBase>().Sum(band => band.value);

    /// <summary>
    /// The first value is the time left until the loop starts, taken against the mixer's clock, so
    /// it shrinks as the track plays. The second is the length of one pass.
    /// </summary>
    static (double, double) Timing()
    {
        var audio = BGMManager.Instance;
        return (audio.DspTimeLoop - Engine.Audio.Mixer.Clock, audio.DspTimeLoopLength);
    }

    static float Volume() => BGMManager.Instance.loopAudio.Volume;

    static string? Playing() => BGMManager.Instance.IsPlayingBGM() ? BGMManager.Instance.loopAudio.Sound?.Name : null;
}

/*
 * Checks background music and sound effects by rendering the mixer's output or reading the
 * manager's state. The constructor adds constant tones as assets and steps once with the manager
 * in place; Play then gives a command and steps until it is complete.
 */
using Corvane.Engine.Assets;
using Corvane.Engine.Audio;

namespace Corvane.Tests.Assets;

public class AudioTests : GameRig
{
    const int IntroFrames = 1_001;

    public AudioTests()
    {
        AddTone("bgm_intro", IntroFrames, 0.25f);
        AddTone("bgm_loop", 700, 0.5f);
        AddTone("se_ping", 700, 0.5f);
        _ = Audio;
        Step();
    }

    static BGMManager Audio => BGMManager.Instance;

    [Fact]
    public void AnIntroRunsIntoItsLoopWithNeitherGapNorOverlap()
    {
        Audio.ChangeBGMVolume(1);
        Play("bgm_intro", "bgm_loop");

        var stereo = new float[2 * 8_000];
        Mixer.Render(stereo);

        // The left channel times four gives 0 for silence, 1 for the intro and 2 for the loop; an
        // overlap would give 3.
        var quarters = string.Concat(stereo.Chunk(2).Select(frame => Math.Round(frame[0] * 4)));
        // The loop fills the last 2,589 frames, more than three of its 700-frame rounds, so its
        // own seams are checked too.
        Assert.Equal((new string('0', 4_410) + new string('1', IntroFrames)).PadRight(8_000, '2'), quarters);
    }

    [Fact]
    public void APieceThatALaterCommandOverrulesIsNeverFetched()
    {
        // No step follows this command, so the next one overrules it before a fetch can begin.
        Audio.Play("bgm_intro", "none");
        Play("none", "bgm_loop");

        Assert.True(Audio.IsNowPlaying(null, "bgm_loop"));
        Assert.DoesNotContain(Content.Requests, path => path.Contains("bgm_intro"));
    }

    [Fact]
    public void AskingForThePieceThatSoundsDoesNotRestartIt()
    {
        Play("bgm_intro", "bgm_loop");
        var started = Audio.DspTimeInto;
        // Moving the mixer on gives a restart a different start time, which the comparison would
        // reveal.
        Mixer.Skip(1);

        Play("bgm_intro", "bgm_loop");

        Assert.Equal(started, Audio.DspTimeInto);
        Assert.Same(Audio.loopAudio, Audio.GetNowAudioSource);
    }

    [Fact]
    public void AFadeEndsInSilenceAndLeavesTheNextPieceItsVolume()
    {
        Play("none", "bgm_loop");
        var faded = false;

        Audio.FadeOutBGM(() => faded = true);
        StepUntil(() => faded);

        // The volume must be back at 1 after the fade, or the next piece would start silent.
        Assert.Equal((false, null, 1), (Audio.IsPlayingBGM(), Audio.loopAudio.Sound, Audio.loopAudio.Volume));
    }

    /// <summary>
    /// Decibels are 20 times the base-10 logarithm, so 0.1 gives -20. Zero stops at -80, and 1.7 is
    /// capped at 0 although the option keeps 1.70.
    /// </summary>
    [Theory]
    [InlineData(0f, -80, "0.00")]
    [InlineData(0.1f, -20, "0.10")]
    [InlineData(1.7f, 0, "1.70")]
    public void AVolumeReachesTheMixerAndTheOptionsAndZeroPlaysNothing(float volume, float decibels, string stored)
    {
        Audio.ChangeSEVolume(volume);
        Audio.PlaySE("se_ping");
        Step(10);

        Assert.Equal(decibels, Audio.mixerGroupSE.VolumeDb, 0.01f);
        Assert.Equal(stored, ConfigModule.get("sevolume", null));
        Assert.Equal(volume > 0, Audio.seAudio.IsPlaying);
    }

    static void Play(string intro, string loop)
    {
        Audio.Play(intro, loop);
        StepUntil(Audio.IsCompleted);
    }

    void AddTone(string name, int frames, float level) =>
        Content.Add(name, AssetKind.Sound, Sound.Encode([.. Enumerable.Repeat(level, frames)], channels: 1));
}

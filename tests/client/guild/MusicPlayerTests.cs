/*
 * Plays the sound test window through simulated frames and checks its track list, stepping, repeat
 * modes, fades and frame rate. The constructor stocks half-second sounds, the track table and the
 * texts, and clears the saved settings. A test that needs a stored setting writes it next, and
 * only then calls Open, which builds the window and waits until it has read everything. Run then
 * moves the mixer and the game on together, so that playing time is counted in frames and not by a
 * real clock.
 */
using Corvane.Engine;
using Corvane.Engine.Assets;
using Corvane.Engine.Audio;
using Corvane.Engine.UI;
using Corvane.Guild.SoundTest;
using static Corvane.Guild.SoundTest.SoundPlayer;

namespace Corvane.Tests;

public class MusicPlayerTests : GameRig
{
    // Loops of half a second, so that two passes and a fade take a few seconds of frames.
    const string Table = """
        {"BgmData": [
            {"ID": 3, "SORT": "20", "BGM-LOOP": "loop_c", "TITLE-JP": "ja:C", "TITLE-US": "Third"},
            {"ID": 2, "SORT": "10", "BGM-LOOP": "loop_b", "BGM-INTRO": "intro_b", "TITLE-JP": "ja:B", "TITLE-US": ""},
            {"ID": 1, "SORT": "10", "BGM-LOOP": "loop_a", "TITLE-JP": "ja:A", "TITLE-US": "First"},
            {"ID": 4, "SORT": "x", "BGM-LOOP": "loop_a", "TITLE-JP": "ja:D"},
            {"ID": 5, "SORT": "30", "TITLE-JP": "ja:E"}
        ]}
        """;

    /// <summary>
    /// The settings outlive a window, so they are removed here; otherwise a track or repeat mode
    /// stored by one test would decide how the next one starts.
    /// </summary>
    public MusicPlayerTests()
    {
        foreach (var name in (string[])["loop_a", "loop_b", "loop_c", "intro_b"])
            Content.Add(name, AssetKind.Sound, Sound.Encode([.. Enumerable.Repeat(0.5f, Mixer.SampleRate / 2)], 1));
        Content.AddText("bindata/bgm_list", Table);
        foreach (var key in (string[])["sound.player.repeat", "sound.player.vfx", "sound.player.track"])
            ConfigModule.remove(key);
        LoadGameTexts((MusicTexts.TrackNumber, "Track  {0:000}"), (MusicTexts.RepeatAll, "Repeat ALL"),
            (MusicTexts.RepeatOne, "Repeat 1"));
    }

    static BGMManager Audio => BGMManager.Instance;

    [Fact]
    public void TheTableIsInSortOrderWithoutBrokenRowsAndTitlesFallBackOnJapanese()
    {
        var window = Open();

        // Rows 1 and 2 share the sort value 10 and come out by ID, although the table has 2 first.
        // Row 4 is dropped because its sort value is no number, and row 5 because it names no
        // loop. Row 2 has an empty US title and so shows the Japanese one.
        Assert.Equal([(1, "First"), (2, "ja:B"), (3, "Third")],
            window.BgmDataArray.Select(track => (track.Id, track.SongTitle)));
        Assert.Equal(("intro_b", ""), (window.GetBgmDataById(2)!.FileIntro, window.GetBgmDataById(1)!.FileIntro));
    }

    /// <summary>
    /// Three tracks give the positions 0 to 2. From 2 a step of 1 reaches 3 and wraps to 0; from 0
    /// a step of -1 wraps to 2. A stored 7 comes down to 1 (7 - 6), and text that is no number
    /// counts as 0, so that -4 ends at 2 (-4 + 6).
    /// </summary>
    [Theory]
    [InlineData("0", 1, 1)]
    [InlineData("2", 1, 0)]
    [InlineData("0", -1, 2)]
    [InlineData("7", 0, 1)]
    [InlineData("junk", -4, 2)]
    public void StepsWrapAroundTheListAndAreStored(string stored, int step, int shown)
    {
        ConfigModule.set(SoundTestManager.SAVE_LABEL_TRACK, stored);
        var window = Open();

        window.selector.DirectSelectTrack(window.TrackNumBySelector + step);

        // The label counts from one while the position and the stored value count from zero.
        Assert.Equal((shown, $"Track  {shown + 1:000}"), (window.TrackNumber, window.selector.labelTrackNumber!.Text));
        Assert.Equal($"{shown}", ConfigModule.get(SoundTestManager.SAVE_LABEL_TRACK, null));
    }

    [Fact]
    public void ATrackFadesOutAfterTwoPassesAndTheNextOnePlaysAtTheOldVolume()
    {
        var window = Open();
        window.OnClickPlay();
        // At 0.9 seconds the first half-second pass is over and the second is still running, hence
        // one counted loop and no fade yet.
        Run(0.9);
        Assert.Equal((BGMPlayer.PlayStatus.Play, 1), (Player(window).playStatus, Player(window).LoopCount));

        // This makes 1.3 seconds, past the end of the second pass at 1.0, where the fade starts.
        Run(0.4);
        Assert.Equal(BGMPlayer.PlayStatus.FadeOut, Player(window).playStatus);
        Run(2.5);
        Assert.InRange(Audio.loopAudio.Volume, 0.3f, 0.7f);

        // By 7.8 seconds the fade is over. The second track has an intro, which plays on the
        // separate once-only source, and the loop source must be back at full volume or the new
        // track would be faint.
        Run(4);
        Assert.Equal((1, "intro_b", 1f), (window.TrackNumber, Audio.onceAudio.Sound?.Name, Audio.loopAudio.Volume));
        Assert.True(window.player.isPlay);
    }

    /// <summary>
    /// The two extra calls come at 1.5 and 3.5 seconds, both inside the fade that began at 1.0. The
    /// check is at 7.5 seconds: a fade started afresh by the second call would have had only four
    /// seconds to finish and hand over to the next track.
    /// </summary>
    [Fact]
    public void AFadeAskedForDuringAFadeChangesNothing()
    {
        var window = Open();
        window.OnClickPlay();
        Run(1.5);
        Player(window).FadeOut(5);
        Run(2);
        Player(window).FadeOut(5);

        Run(4);

        Assert.Equal((1, 1f), (window.TrackNumber, Audio.loopAudio.Volume));
    }

    [Fact]
    public void RepeatOneNeverFadesAndRepeatNoneStopsAfterTheLastTrack()
    {
        ConfigModule.set(SoundTestManager.SAVE_LABEL_REPEAT, "2");
        var window = Open();
        Assert.Equal("Repeat 1", window.player.textRepeat1!.Text);
        window.OnClickPlay();
        // Four seconds are eight passes, far beyond the two after which the other modes fade.
        Run(4);
        Assert.Equal((0, BGMPlayer.PlayStatus.Play), (window.TrackNumber, Player(window).playStatus));

        // The click goes on from repeating one track to no repeat, and the step back from the
        // first track wraps to the last. When that one has faded, the position returns to 0 and
        // nothing plays.
        window.OnClickRepeat();
        window.OnClickPrev();
        Run(9);

        Assert.Equal((RepeatMode.None, 0, false), (window.player.repeat, window.TrackNumber, window.player.isPlay));
        Assert.False(Audio.IsPlayingBGM());
    }

    /// <summary>
    /// No repeat has no text of its own: it shows the label of repeating all at half strength, so
    /// the label's alpha is what tells the two apart.
    /// </summary>
    [Theory]
    [InlineData("7", RepeatMode.None, "Repeat ALL", 0.5f)]
    [InlineData("-1", RepeatMode.None, "Repeat ALL", 0.5f)]
    [InlineData("1", RepeatMode.All, "Repeat ALL", 1f)]
    public void AStoredRepeatModeOutsideTheThreeReadsAsNone(string stored, RepeatMode mode, string label, float alpha)
    {
        ConfigModule.set(SoundTestManager.SAVE_LABEL_REPEAT, stored);
        var window = Open();

        Assert.Equal((mode, label, alpha),
            (window.player.repeat, window.player.textRepeat1!.Text, window.player.textRepeat1.Alpha));
    }

    [Fact]
    public void TheGameClockKeepsToRealTimeAtTheWindowsSlowerRateAndTheRateComesBackOnClose()
    {
        _ = FrameRateManager.Instance;
        var window = Open();
        Step();
        Assert.Equal(30, Time.TargetFrameRate);

        // Frames a little longer than a thirtieth of a second, as a device gives them.
        var (game, real) = (Time.Now, Time.RealNow);
        // Sixty such frames last 2.013 seconds. A game clock that allowed at most a thirtieth per
        // frame would reach only 2.000 and fall behind by more than the tolerance of 0.01.
        for (var frame = 0; frame < 60; frame++)
            Game.Step(1 / 29.8f);
        Assert.Equal(Time.RealNow - real, Time.Now - game, 0.01f);

        window.OnClickClose();
        Step();
        Assert.Equal((60, FrameRateManager.FPS.FPS60), (Time.TargetFrameRate, FrameRateManager.Instance.FPSInner));
    }

    static BGMPlayer Player(SoundTestManager window) => window.player.bgmPlayer;

    /// <summary>
    /// The mixer goes first in each frame, so that the game's step already sees the sound where it
    /// should be by then. 2.5 seconds make 150 frames.
    /// </summary>
    static void Run(double seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Mixer.Skip(1 / 60.0);
            Step();
        }
    }

    /// <summary>
    /// Labels and parts are tied together before the window joins the scene, since its start-up
    /// uses them. The list starts inactive, that is, closed. Loading takes some frames, so the
    /// window is handed out only once it says that it is initialized.
    /// </summary>
    SoundTestManager Open()
    {
        var player = new SoundPlayer { textRepeat1 = new Label(), textEQ = new Label() };
        var selector = new SoundSelector { labelTrackName = new Label(), labelTrackNumber = new Label() };
        var list = new SongListSelector();
        var window = new SoundTestManager { player = player, selector = selector, songListSelector = list };
        var listObject = new SceneObject("List");
        listObject.Add(list);
        listObject.SetActive(false);
        var root = Scenes.Active.Add(new SceneObject("Window", listObject,
            new SceneObject("Repeat").With(player.textRepeat1), new SceneObject("EQ").With(player.textEQ),
            new SceneObject("Name").With(selector.labelTrackName),
            new SceneObject("Number").With(selector.labelTrackNumber)));
        root.Add(window);
        root.Add(player);
        root.Add(selector);
        StepUntil(() => window.IsInitialize);
        return window;
    }
}

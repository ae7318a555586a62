using Corvane.Engine;
using Corvane.Engine.Audio;
using Corvane.Engine.Net;
using Corvane.Movie;
using SkiaSharp;

namespace Corvane.Tests;

public class MoviePlayerTests : GameRig
{
    const string Address = "http://cdn.test/movies/clip.webp";
    const double Seconds = 3;

    public MoviePlayerTests()
    {
        Templates.Register(typeof(PopupWindowManager).Assembly);
        _ = FrameRateManager.Instance;
    }

    // While the movie plays, battery saving is off and cannot undo the slower rate; whichever way the movie ends, the
    // full rate and battery saving come back.
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void TheGameClockKeepsToRealTimeAtTheMoviesSlowerRateAndTheRateComesBackWhenItEnds(bool saving,
        bool playsToTheEnd)
    {
        var battery = SaveBattery(saving);
        Serve();
        var player = Open();

        player.OnClickPlay();
        StepUntilDone(() => player.closeButton.Owner.ActiveSelf);
        Assert.Equal((30, FrameRateManager.FPS.FPS30), (Time.TargetFrameRate, FrameRateManager.Instance.FPSInner));

        // Frames a little longer than a thirtieth of a second, as a device gives them.
        var (game, real) = (Time.Now, Time.RealNow);
        for (var frame = 0; frame < 60; frame++)
            Game.Step(1 / 29.8f);
        Assert.Equal(Time.RealNow - real, Time.Now - game, 0.01f);

        if (playsToTheEnd)
            StepUntil(() => !player.Owner.ActiveSelf);
        else
            player.OnClickClose();
        Step();
        Assert.False(player.Owner.ActiveSelf);
        AssertRateIsBack(battery, saving);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADownloadThatIsStoppedOrFailsGivesTheRateBack(bool stopped)
    {
        var battery = SaveBattery(saving: true);
        var waiting = new TaskCompletionSource<TransferResponse>();
        if (stopped)
            Content.Overrides[Address] = waiting.Task;
        var player = Open();

        player.OnClickPlay();
        Step(3);
        if (stopped)
        {
            Assert.Equal((30, false), (Time.TargetFrameRate, battery.Enabled));
            player.OnClickAbort();
        }

        StepUntilDone(() => !player.Owner.ActiveSelf);
        Step();
        AssertRateIsBack(battery, saving: true);
        waiting.SetResult(new(404, []));
    }

    public static TheoryData<string> WhatStands() => new([.. Harness.Standing.Kinds, "a link to a file"]);

    // A link to a file is kept as the player made it, and read and written through; a link to no file, or a folder,
    // is kept aside whole. The movie comes, its sound does not, and each clean-up spares them.
    [Theory]
    [MemberData(nameof(WhatStands))]
    public void AFailedDownloadLeavesALinkOrAFolderInTheMoviesPlace(string kind)
    {
        var path = MoviePlayer.GetLocalPathByURL(Address);
        var stood = kind == "a link to a file"
            ? Harness.Standing.PutLinkToFile(path, [9, 9]).Described
            : Harness.Standing.Put(path, kind);
        if (kind == "a link to a file")
            File.WriteAllBytes(MoviePlayer.SoundOf(path), [9, 9]);
        Serve();
        Content.Answer(MoviePlayer.SoundOf(Address), new TransferResponse(404, []));
        var player = Open();

        player.OnClickPlay();
        StepUntilDone(() => !player.Owner.ActiveSelf);

        Assert.Equal(stood, Harness.Standing.Describe(kind == "a link to a file" ? path : path + ".damaged"));
    }

    public static TheoryData<string, string> WhatBarsAWriteAndWhere() => new(
        from kind in Harness.Standing.Kinds
        from place in (string[])["movie", "its part", "its sound"]
        select (kind, place));

    // A folder or a link to no file that can be read, where a movie's file or its part is kept, is no movie and no
    // write goes through it: the movie is not taken for kept, though its other file is, what stands there is kept
    // aside whole, and the movie that comes is kept and plays from disk the next time.
    [Theory]
    [MemberData(nameof(WhatBarsAWriteAndWhere))]
    public void WhatBarsAMoviesWriteIsKeptAsideAndTheMoviePlaysFromDiskTheNextTime(string kind, string place)
    {
        var movie = MoviePlayer.GetLocalPathByURL(Address);
        var (barred, other) = place switch
        {
            "movie" => (movie, MoviePlayer.SoundOf(movie)),
            "its part" => (movie + ".part", null),
            _ => (MoviePlayer.SoundOf(movie), movie),
        };
        var stood = Harness.Standing.Put(barred, kind);
        if (other is not null)
            File.WriteAllBytes(other, [9, 9]);
        Serve();
        PlayTwice();

        Assert.Equal([Address, MoviePlayer.SoundOf(Address)],
            Content.Requests.Where(request => request.Contains("/movies/", StringComparison.Ordinal)));
        Assert.Equal(stood, Harness.Standing.Describe(barred + ".damaged"));
        Assert.Contains(Logged, line => line.Contains(Path.GetFileName(barred) + ".damaged", StringComparison.Ordinal));
    }

    // A plain file where the movies' folder goes is kept aside whole and told once: the movie comes once, plays, and
    // plays from disk the next time.
    [Fact]
    public void AFileWhereTheMoviesFolderGoesIsKeptAsideAndTheMoviePlaysFromDiskTheNextTime()
    {
        var barred = MoviePlayer.GetLocalFolderPath();
        File.WriteAllBytes(barred, [7, 7]);
        Serve();
        PlayTwice();

        Assert.Equal([Address, MoviePlayer.SoundOf(Address)],
            Content.Requests.Where(request => request.Contains("/movies/", StringComparison.Ordinal)));
        Assert.Equal([7, 7], File.ReadAllBytes(barred + ".damaged"));
        Assert.Single(Logged, line => line.Contains(barred, StringComparison.Ordinal)
            && line.Contains(Path.GetFileName(barred) + ".damaged", StringComparison.Ordinal));
    }

    // The movie is played twice: fetched and kept the first time, played from disk the second.
    void PlayTwice()
    {
        foreach (var isKept in (bool[])[false, true])
        {
            var player = Open();
            Assert.Equal(isKept, player.buttonOption.Owner.ActiveSelf);
            player.OnClickPlay();
            StepUntilDone(() => player.closeButton.Owner.ActiveSelf || !player.Owner.ActiveSelf);
            Assert.True(player.closeButton.Owner.ActiveSelf, "The movie did not play.");
            player.OnClickClose();
            Step();
        }
    }

    // The movie's sound has the last voice slot to itself: a voice, which plays on the first, neither cuts it off
    // nor is cut off by the movie's end.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMoviesSoundPlaysOnTheLastVoiceSlotBesideAVoice(bool playsToTheEnd)
    {
        Serve();
        var player = Open();
        player.OnClickPlay();
        StepUntilDone(() => player.closeButton.Owner.ActiveSelf);
        var voices = BGMManager.Instance;
        var voice = voices.GetVoiceAudioSource(0)!;
        voice.Sound = Sound.Decode(Sound.Encode(new float[Mixer.SampleRate * 10], 1), "voice");
        voice.Play();
        Step();
        Assert.Equal((true, true), (voices.isPlayingVoice(0), voices.isPlayingVoice(BGMManager.VOICE_MAX - 1)));

        if (playsToTheEnd)
            StepUntil(() => !player.Owner.ActiveSelf);
        else
            player.OnClickClose();
        Step();
        Assert.Equal((true, false), (voices.isPlayingVoice(0), voices.isPlayingVoice(BGMManager.VOICE_MAX - 1)));
    }

    static void AssertRateIsBack(BatterySaving battery, bool saving) =>
        Assert.Equal((60, FrameRateManager.FPS.FPS60, saving),
            (Time.TargetFrameRate, FrameRateManager.Instance.FPSInner, battery.Enabled));

    static BatterySaving SaveBattery(bool saving)
    {
        BatterySaving.ConfigData = saving;
        var battery = Place(new BatterySaving());
        battery.Owner.Add<BatterySavingOptionSetter>();
        Step();
        return battery;
    }

    static MoviePlayer Open()
    {
        var player = Scenes.Active.Add(MoviePlayerLayout.Build()).Get<MoviePlayer>()!;
        player.MovieUrl = Address;
        player.Owner.SetActive(true);
        Step();
        return player;
    }

    /// <summary>A movie of a few seconds, one grey a second, and its silent sound.</summary>
    void Serve()
    {
        var greys = Enumerable.Range(0, (int)Seconds).Select(second =>
        {
            var grey = new SKBitmap(8, 8);
            grey.Erase(new SKColor((byte)(80 * second), (byte)(80 * second), (byte)(80 * second)));
            return grey;
        }).ToList();
        var frames = greys.Select(grey => new SKWebpEncoderFrame(grey, TimeSpan.FromSeconds(1))).ToArray();
        using var movie = SKWebpEncoder.EncodeAnimated(frames,
            new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 100));
        greys.ForEach(grey => grey.Dispose());
        Content.Answer(Address, FakeContentServer.Ok(movie!.ToArray()));
        var silence = new float[(int)(Mixer.SampleRate * Seconds)];
        Content.Answer(MoviePlayer.SoundOf(Address), FakeContentServer.Ok(Sound.Encode(silence, 1)));
    }
}

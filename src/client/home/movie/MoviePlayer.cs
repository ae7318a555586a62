using Corvane.Presenter;
using SkiaSharp;

namespace Corvane.Movie;

/// <summary>
/// Plays a movie full screen: its frames from an animated WebP and its sound from a track of the same length,
/// both kept in the folder "movs" once downloaded.
/// </summary>
public sealed partial class MoviePlayer : Component, IMoviePlayer
{
    public const string SoundExtension = ".sound";
    const string Folder = "movs";

    readonly MovieDownloader mvdl = new();
    CancellationTokenSource? playback;
    Task? decoding;
    IDisposable? cover;
    MovieClip? clip;
    bool bgmPause;
    int backupFrameRate = 60;
    FrameRateManager? pacing;
    FrameRateManager.FPS backupPace;

    public string MovieUrl { get; set; } = "";

    public string MoviePath { get; private set; } = "";

    public string LocalPath { get; private set; } = "";

    public bool isExistsLocalFile { get; private set; }

    public Image rawImage { get; set; } = null!;

    public SceneObject dialog { get; set; } = null!;

    public SceneObject textWifi { get; set; } = null!;

    public Button buttonOption { get; set; } = null!;

    public SceneObject dialogOption { get; set; } = null!;

    public SceneObject progressWindow { get; set; } = null!;

    public Gauge progressBar { get; set; } = null!;

    public Button closeButton { get; set; } = null!;

    public static string GetLocalFolderPath() => Path.Combine(App.DataFolder, Folder);

    public static string GetFullPath(string fileName) => Path.Combine(GetLocalFolderPath(), fileName);

    /// <summary>
    /// The cache file of an address: the last segment of its path. Empty when that is no plain file name, so that
    /// an address cannot name a file outside the folder.
    /// </summary>
    public static string GetLocalPathByURL(string? address) =>
        PageAddress.Resolve(address) is { } uri && GetFileName(uri.AbsolutePath) is { Length: > 0 } name
            ? GetFullPath(name)
            : "";

    /// <summary>The text after the path's last "/", unescaped, or empty when it is not a plain name.</summary>
    public static string GetFileName(string path)
    {
        var name = Uri.UnescapeDataString(path[(path.LastIndexOf('/') + 1)..]);
        var isPlain = name is not ("" or "." or "..")
            && name.IndexOfAny(['/', '\\', ':']) < 0
            && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
        return isPlain ? name : "";
    }

    /// <summary>The sound track beside a movie: the same address or file with another extension.</summary>
    public static string SoundOf(string path) => Path.ChangeExtension(path, SoundExtension);

    public static bool isExists(string path) =>
        path.Length > 0 && LocalFile.IsFile(path) && LocalFile.IsFile(SoundOf(path));

    public void OnClickPlay()
    {
        dialog.SetActive(false);
        rawImage.Enabled = false;
        rawImage.Picture = null;
        playback?.Cancel();
        playback = new CancellationTokenSource();
        DownloadAndPlay(playback.Token).Forget(Fail);
    }

    public void OnClickCancel() => CloseWindow();

    public void OnClickOption()
    {
        dialog.SetActive(false);
        dialogOption.SetActive(true);
    }

    /// <summary>Deletes every movie, of whatever address, as the game empties a folder of its own.</summary>
    public void OnClickDelete()
    {
        try
        {
            LocalFile.DeleteOwnFolder(GetLocalFolderPath(), App.DataFolder, keepsFolder: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The movies could not be deleted: {error.Message}");
        }

        CloseOptionDialog();
        CloseWindow();
    }

    public void OnClickCancelOption()
    {
        CloseOptionDialog();
        CloseWindow();
    }

    public void CloseOptionDialog() => dialogOption.SetActive(false);

    public void OnClickAbort() => mvdl.AbortRequest = true;

    public void OnClickClose()
    {
        Soundtrack?.Stop();
        CloseWindow();
    }

    protected override void OnEnable()
    {
        backupFrameRate = Time.TargetFrameRate;
        MoviePath = MovieUrl.Length > 0 ? MovieUrl : LocalizeManager.GetLocalizeGameText(MovieTexts.DefaultMovie);
        LocalPath = GetLocalPathByURL(MoviePath);
        if (LocalPath.Length == 0)
        {
            Log.Warning($"Not a movie's address: {MoviePath}");
            StartRoutine(CloseSoon());
            return;
        }

        isExistsLocalFile = isExists(LocalPath);
        textWifi.SetActive(!isExistsLocalFile);
        buttonOption.Owner.SetActive(isExistsLocalFile);
        dialogOption.SetActive(false);
        progressWindow.SetActive(false);
        closeButton.Owner.SetActive(false);
        dialog.SetActive(true);
    }

    protected override void OnDisable() => Release();

    IEnumerator CloseSoon()
    {
        yield return null;
        CloseWindow();
    }

    async Task DownloadAndPlay(CancellationToken token)
    {
        // The pacing sets the slower rate, so that it does not take every frame for a dropped one and hurry the
        // game's clock. It comes after battery saving is switched off, which puts the full rate back.
        if (pacing is null)
        {
            pacing = FrameRateManager.Instance;
            backupPace = pacing.FPSInner;
        }

        SetBatterySaving(false);
        pacing.SetFPS(FrameRateManager.FPS.FPS30);
        SetNoSleep();

        // A kept movie that can no longer be read is fetched again.
        var opened = isExistsLocalFile ? await Open(token) : null;
        if (opened is null && isExistsLocalFile)
        {
            ForgetKeptMovie();
            isExistsLocalFile = false;
        }

        if (!isExistsLocalFile)
        {
            cover = FrontCanvasManager.Instance.Bracket(cutIn: true);
            FrontCanvasManager.Instance.SetBlackMaskAlpha(0);
            await Wait.NextFrame(token);
            FrontCanvasManager.Instance.SetBlackMask(false);
            progressBar.Value = 0;
            progressWindow.SetActive(true);
            var address = PageAddress.Resolve(MoviePath)!.AbsoluteUri;
            mvdl.Start(this, [(address, LocalPath), (SoundOf(address), SoundOf(LocalPath))],
                progress => progressBar.Value = progress);
            await Wait.Until(() => mvdl.IsDone, token);
            progressWindow.SetActive(false);
            EndCover();
            opened = mvdl.IsError ? null : await Open(token);
        }

        if (opened is not var (movie, soundBytes))
        {
            // A download that the player stopped is no failure.
            var isAborted = mvdl.AbortRequest;
            CloseWindow();
            if (!isAborted)
                TellFailure();
            return;
        }

        bgmPause = true;
        BGMManager.Instance.Pause();
        await Play(movie, soundBytes, token);
    }

    /// <returns>The movie and its sound, or null when the files cannot be read as such.</returns>
    async Task<(MovieClip Clip, byte[] Sound)?> Open(CancellationToken token)
    {
        var path = LocalPath;
        try
        {
            return await Worker.Run(() =>
            {
                var movie = MovieClip.Open(path);
                try
                {
                    return (movie, LocalFile.ReadBytes(SoundOf(path), MovieClip.Most)
                        ?? throw new FileNotFoundException($"{SoundOf(path)} is missing."));
                }
                catch
                {
                    movie.Dispose();
                    throw;
                }
            }, token);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The movie {Path.GetFileName(path)} cannot be read: {error.Message}");
            return null;
        }
    }

    void ForgetKeptMovie()
    {
        foreach (var file in new[] { LocalPath, SoundOf(LocalPath) })
        {
            try
            {
                LocalFile.DeletePlainFile(file);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The movie {Path.GetFileName(file)} could not be deleted: {error.Message}");
            }
        }
    }

    /// <summary>The last voice slot, which no voice plays on: a voice and the movie's sound cut neither off.</summary>
    static SoundSource? Soundtrack => BGMManager.Instance.GetVoiceAudioSource(BGMManager.VOICE_MAX - 1);

    static void TellFailure() => PopupWindowManager.CreateWindow()
        .AddMessage(MovieTexts.Failed)
        .AddButton(Texts.Close, isBackButton: true)
        .Show();

    async Task Play(MovieClip movie, byte[] soundBytes, CancellationToken token)
    {
        clip = movie;
        token.ThrowIfCancellationRequested();
        var sound = Sound.Decode(soundBytes, Path.GetFileName(SoundOf(LocalPath)));
        Show(await Decode(0), movie);
        token.ThrowIfCancellationRequested();

        if (Soundtrack is { } source && sound is not null)
        {
            source.Stop();
            source.Sound = sound;
            source.Play();
        }

        var (shown, elapsed, next) = (0, 0.0, Decode(1));
        rawImage.Enabled = true;
        closeButton.Owner.SetActive(true);
        while (elapsed < clip.Length)
        {
            await Wait.NextFrame(token);
            // By the real clock, as the sound plays: the game's clock runs faster while frames are dropped.
            elapsed += Time.RealDelta;
            if (clip.FrameAt(elapsed) <= shown || !next.IsCompleted)
                continue;

            Show(await next, movie);
            shown++;
            next = Decode(shown + 1);
        }

        CloseWindow();
    }

    /// <summary>
    /// Decodes off the main thread, at the size that the frame before was shown at, so that a frame's cost stays
    /// that of a blit.
    /// </summary>
    Task<SKImage?> Decode(int index)
    {
        var (movie, size) = (clip!, rawImage.DrawnSize);
        var frame = index < movie.FrameCount
            ? Worker.Run<SKImage?>(() => movie.Decode(index, size))
            : Task.FromResult<SKImage?>(null);
        decoding = frame;
        return frame;
    }

    /// <summary>At the movie's own size in design units, however many pixels the frame has.</summary>
    void Show(SKImage? frame, MovieClip movie)
    {
        if (frame is not null)
            rawImage.Picture = new Picture(frame, "movie", frame.Width / (float)movie.Size.Width);
    }

    void Fail(Exception error)
    {
        if (error is OperationCanceledException)
            return;

        Log.Warning($"video error:{error.Message}");
        if (IsAlive)
            CloseWindow();
    }

    /// <summary>The screen stays awake while a movie downloads and plays.</summary>
    public static void SetNoSleep() => App.KeepsScreenAwake = true;

    /// <summary>The screen sleeps as the system says again.</summary>
    public static void SetSleepDefault() => App.KeepsScreenAwake = false;

    static void SetBatterySaving(bool saving)
    {
        if (BatterySaving.ConfigData)
            Scenes.FindComponent<BatterySavingOptionSetter>()?.SetBatterySavingOption(saving, saveConfig: false);
    }

    /// <summary>Leaves the player ready for the next opening, whatever stopped this one.</summary>
    void CloseWindow()
    {
        Release();
        Owner.SetActive(false);
    }

    void Release()
    {
        playback?.Cancel();
        playback = null;

        mvdl.AbortRequest = true;
        EndCover();
        if (pacing is { IsAlive: true })
            pacing.SetFPS(backupPace);
        pacing = null;
        Time.TargetFrameRate = backupFrameRate;
        SetBatterySaving(true);
        SetSleepDefault();
        rawImage.Enabled = false;
        rawImage.Picture = null;
        if (clip is { } movie)
        {
            // A frame may still be decoding on another thread; the clip goes once it is done.
            if (decoding is { IsCompleted: false } pending)
                pending.ContinueWith(_ => movie.Dispose(), TaskScheduler.Default);
            else
                movie.Dispose();
            clip = null;
        }

        if (bgmPause)
        {
            bgmPause = false;
            Soundtrack?.Stop();
            BGMManager.Instance.Replay();
        }
    }

    void EndCover()
    {
        if (cover is null)
            return;

        cover.Dispose();
        cover = null;
        FrontCanvasManager.Instance.ResetBlackMaskAlpha();
        FrontCanvasManager.Instance.SetBlackMask(true);
    }
}

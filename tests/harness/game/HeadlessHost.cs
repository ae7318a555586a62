using Corvane.Engine;
using Corvane.Engine.Audio;
using Corvane.Engine.Net;
using Corvane.Utility;
using SkiaSharp;

namespace Corvane.Harness;

/// <summary>Runs the game with no window, as fast as it will go, and notes what it does.</summary>
sealed class HeadlessHost : IHost
{
    const double SecondsToLoadTexts = 1;

    readonly GameStart start;
    readonly SharedClock clock;
    readonly Lock gate = new();
    Happenings happenings = new();
    bool hasBooted;
    long lastRequest = long.MaxValue;
    bool countsAnswers;
    double secondsLeft;

    public HeadlessHost(GameStart start)
    {
        this.start = start;
        clock = new SharedClock(start.Folder);
        FrameBudget.IsBoundless = true;
        Transfer.Network = Network = new StagedNetwork(this);
        Mixer.Started += sound => Note(noted => noted.Sounds.Add(sound.Name));
        Log.Written += OnLogLine;
        Game.Start(this);
    }

    public StagedNetwork Network { get; }

    /// <summary>While there is one, every frame is drawn and timed.</summary>
    public FrameMeter? Meter { get; set; }

    public bool HasQuit { get; private set; }

    public TimeProvider Clock => clock;

    long Counted => countsAnswers ? Network.ApiAnswers : Network.ApiRequests;

    public int Seed => start.Options.Seed;

    public string DataFolder => Path.Combine(start.Folder, "game");

    public string SystemLanguage => start.Options.Language;

    public bool ChecksLanguage => start.Options.ChecksLanguage;

    public string Clipboard { get; set; } = "";

    public void StartTextInput(Rect area)
    {
    }

    public void StopTextInput()
    {
    }

    public void OpenBrowser(Uri address) => Note(noted => noted.OpenedPages.Add(address.ToString()));

    public void Quit() => HasQuit = true;

    /// <summary>
    /// The game dies that long after it has sent, or been answered, that many more requests of the game server's. An
    /// answer that it dies on, with no time left, it never reads.
    /// </summary>
    public void DieAfter(int requests, double seconds, bool answered)
    {
        countsAnswers = answered;
        (lastRequest, secondsLeft) = (Counted + requests, seconds);
        Network.DeadlyAnswer = answered && seconds <= 0 ? lastRequest : long.MaxValue;
    }

    /// <summary>
    /// Runs one frame, once all real work that is under way has ended: the clock stands still for that.
    /// </summary>
    public void Step()
    {
        if (HasQuit)
            throw new JourneyException("The game has quit.");

        BootOnce();
        Network.Deliver();
        if (HasQuit)
            return;

        SpinWait.SpinUntil(static () => !Worker.IsBusy);
        var seconds = 1.0 / Time.TargetFrameRate;
        clock.Advance(TimeSpan.FromSeconds(seconds));
        Mixer.Skip(seconds);
        if (Meter is null)
            Game.Step((float)seconds);
        else
            Meter.Step((float)seconds);

        if (Counted >= lastRequest && (secondsLeft -= seconds) <= 0)
            HasQuit = true;
    }

    public void Run(double seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end && !HasQuit;)
            Step();
    }

    public SKImage Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Game.Draw(surface, Screen.Width, Screen.Height);
        return surface.Snapshot();
    }

    public void Fault(string fault) => Note(noted => noted.Faults.Add(fault));

    public void Note(Action<Happenings> note)
    {
        lock (gate)
            note(happenings);
    }

    public Happenings TakeHappenings()
    {
        lock (gate)
        {
            happenings.HasQuit = HasQuit;
            return Interlocked.Exchange(ref happenings, new Happenings());
        }
    }

    // Put off until the first frame, so that a journey can stage the network for the very first request.
    void BootOnce()
    {
        if (hasBooted)
            return;

        hasBooted = true;
        var settings = Repository.ReadSettings();
        (settings.ApiUrl, settings.CdnUrl) = (start.ApiUrl, start.CdnUrl);
        var builtIn = Path.Combine(start.ContentFolder, "builtin.zip");
        if (start.Options.Boot)
        {
            GameClient.Start(settings, builtIn);
        }
        else
        {
            GameClient.StartServices(settings, builtIn);
            Run(SecondsToLoadTexts);
        }
    }

    void OnLogLine(LogLevel level, string message)
    {
        Note(noted => noted.LogLines.Add($"[{level}] {message}"));
        if (level >= LogLevel.Error)
            Fault($"[{level}] {message}");
    }
}

using R3;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>The frame loop. There is one game to a process, and all of it runs on the thread that started it.</summary>
public static class Game
{
    static IHost? host;

    /// <summary>
    /// Raised at the top of every frame, for engine services that poll. Subscriptions outlive a stop.
    /// </summary>
    public static event Action? FrameStarted;

    /// <summary>Raised between the routines and the late frame step, for engine services that animate.</summary>
    public static event Action? Animating;

    /// <summary>Raised once every object is gone, for engine services to drop their state.</summary>
    public static event Action? Stopped;

    public static IHost Host => host ?? throw new InvalidOperationException("The game has not been started.");

    public static bool IsRunning => host is not null;

    /// <summary>False while the last drawn frame still shows the truth.</summary>
    public static bool NeedsDraw => Stage.NeedsDraw;

    public static void Start(IHost newHost)
    {
        if (IsRunning)
            throw new InvalidOperationException("The game is already running.");

        // Only this makes Skia use the processor's wide instructions, which draw two to four times as fast.
        SKGraphics.Init();
        host = newHost;
        Time.Reset();
        Chance.Seed(newHost.Seed);
        MainThread.Install();
        ObservableSystem.DefaultFrameProvider = Time.Frames;
        ObservableSystem.DefaultTimeProvider = Time.Real;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    /// <summary>Runs one frame that took the given real time.</summary>
    public static void Step(float realSeconds)
    {
        MainThread.Enter();
        Time.Advance(realSeconds);
        Scenes.Step();
        Log.Guard(FrameStarted);
        Lifecycle.RunStarts();
        Input.Step();
        MainThread.RunPosted();
        Lifecycle.RunFrame();
        Time.RunStreams();
        Scheduler.Step(endOfFrame: false);
        Log.Guard(Animating);
        MainThread.RunPosted();
        Lifecycle.RunLateFrame();
        Scheduler.Step(endOfFrame: true);
        Lifecycle.RunDestructions();
    }

    /// <summary>Draws the design area, letterboxed, onto a surface of the given size in pixels.</summary>
    public static void Draw(SKCanvas canvas, int width, int height) => Stage.Draw(canvas, width, height);

    /// <summary>
    /// Draws as <see cref="Draw(SKCanvas, int, int)"/> does on the surface's canvas. Where the surface's pixels lie in
    /// memory, a costly frame is drawn on several threads at once.
    /// </summary>
    public static void Draw(SKSurface surface, int width, int height)
    {
        Bands.Draw(surface, (width, height), static (canvas, size) => Stage.Draw(canvas, size.width, size.height),
            static size => Stage.PixelsDrawnAfresh(size.width, size.height));
    }

    public static void Stop()
    {
        if (!IsRunning)
            return;

        App.Stop();
        Scenes.Reset();
        Lifecycle.Reset();
        Scheduler.Reset();
        Input.Reset();
        Log.Guard(Stopped);
        Heap.EndHold();
        MainThread.Uninstall();
        host = null;
    }
}

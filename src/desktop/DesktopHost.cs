/*
 * Drives the game from one loop: Run sleeps until a frame is due, drains SDL's event queue, steps
 * the game by the time that has passed and draws if something changed. ReadEvents handles
 * quitting, exposure, focus, pause, memory and audio device events itself and leaves the rest to
 * InputReader. Quit only raises a flag that ends the loop. Dispose releases the speaker and the
 * window, so Run must have returned by then.
 */
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using Corvane.Engine;
using Corvane.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Runs the game in a window, which it owns, at the game's own frame rate whatever the monitor's is.</summary>
sealed class DesktopHost(string dataFolder, GameWindow window) : IHost, IDisposable
{
    // Beyond this many missed frames the time passes in one long step, or a slow machine would never draw again.
    const int MostStepsToADraw = 4;

    readonly Speaker? speaker = Speaker.Open();

    // Also set by the thread that starts the built-in server, should it fail.
    volatile bool hasQuit;

    public GameWindow Window => window;

    public TimeProvider Clock => TimeProvider.System;

    public int Seed { get; } = RandomNumberGenerator.GetInt32(int.MaxValue);

    public string DataFolder => dataFolder;

    public string SystemLanguage => SystemLanguageTag;

    /// <summary>
    /// The invariant culture has an empty name, for which "en" stands in. Static, so that it can be
    /// asked before there is a host.
    /// </summary>
    public static string SystemLanguageTag => CultureInfo.CurrentUICulture.Name is { Length: > 0 } tag ? tag : "en";

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void StartTextInput(Rect area) => window.StartTextInput(area);

    public void StopTextInput() => window.StopTextInput();

    public void OpenBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser did not open: {SDL_GetError()}");
    }

    /// <summary>
    /// May be called from another thread. The loop sees the flag at its next check, so a sleep or
    /// step under way still finishes.
    /// </summary>
    public void Quit() => hasQuit = true;

    public void Run(Picture? icon)
    {
        if (icon is not null)
            window.SetIcon(icon);

        var input = new InputReader(window);
        var watch = Stopwatch.StartNew();
        for (var stepped = 0.0; !hasQuit;)
        {
            // Worked out anew in each round, so a changed target rate takes effect from the next
            // frame.
            var frame = 1.0 / Time.TargetFrameRate;
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, stepped + frame - watch.Elapsed.TotalSeconds)));
            ReadEvents(input);

            // At 50 frames a second, a lag of 0.07 s makes 3 frames due, stepped one by one, and
            // the odd 0.01 s is left for the next round. A lag of 0.21 s makes 10, above the
            // limit, and passes as a single step of 0.2 s. One frame is due even if the sleep ends
            // slightly early.
            var due = Math.Max(1, (int)((watch.Elapsed.TotalSeconds - stepped) / frame));
            var steps = due > MostStepsToADraw ? 1 : due;
            for (var i = 0; i < steps && !hasQuit; i++)
                Step(frame * due / steps);

            stepped += frame * due;
            GameWindow.KeepScreenAwake(App.KeepsScreenAwake);
            window.DrawIfChanged();
        }
    }

    public void Dispose()
    {
        speaker?.Dispose();
        window.Dispose();
    }

    void Step(double seconds)
    {
        // With no speaker open, the mixer's time has to be moved on from here, in step with the
        // game.
        if (speaker is null)
            Mixer.Skip(seconds);

        Game.Step((float)seconds);
    }

    unsafe void ReadEvents(InputReader input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    // The picture must be drawn again although nothing in the game may have
                    // changed, and DrawIfChanged would otherwise skip it.
                    window.Invalidate();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    MainThread.Post(() => App.FocusChanged.Invoke(true));
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    MainThread.Post(() => App.FocusChanged.Invoke(false));
                    break;
                case SDL_EventType.SDL_EVENT_DID_ENTER_BACKGROUND:
                    MainThread.Post(() => App.PauseChanged.Invoke(true));
                    break;
                case SDL_EventType.SDL_EVENT_DID_ENTER_FOREGROUND:
                    MainThread.Post(() => App.PauseChanged.Invoke(false));
                    break;
                case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                    MainThread.Post(App.LowMemory.Invoke);
                    break;
                case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED or SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED:
                    MainThread.Post(Mixer.NotifyDeviceChanged);
                    break;
                default:
                    input.Read(next);
                    break;
            }
        }
    }
}

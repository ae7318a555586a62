/*
 * Chooses between OpenGL and the processor once, in the constructor, and sends every later frame
 * through the IDisplay chosen there. ConnectToDisplay comes first, as it sets SDL's hints and
 * starts its video. The window is made hidden, and made anew if OpenGL fails, so the player sees
 * only the one that is kept. After that DrawIfChanged shows the game's frame when something has
 * changed, and Draw shows another picture at once.
 */
using System.Numerics;
using Corvane.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>The window, drawn with OpenGL where a graphics card runs it and on the CPU otherwise.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Velthorn";

    readonly SDL_Window* window;
    readonly IDisplay display;
    /// <summary>
    /// Starts true so that the first frame is drawn even when the game reports no change.
    /// </summary>
    bool isStale = true;

    public GameWindow(Renderer renderer)
    {
        IDisplay? gl = null;
        // The pattern "is var name" matches null too, so both answers, no context and a software
        // renderer, turn Auto into Cpu before this process makes a context. Gl skips the probe.
        if (renderer == Renderer.Auto && OpenGlProbe.Ask() is var name && (name is null || GlDisplay.IsSoftware(name)))
        {
            Log.Info(name is null
                ? "OpenGL has no context for a window, so the processor draws."
                : $"OpenGL is drawn by {name}, in software: the processor draws faster alone.");
            renderer = Renderer.Cpu;
        }

        if (renderer != Renderer.Cpu)
        {
            GlDisplay.AskForStencil();
            // Covers the making of both the window and its context, and ends with this block,
            // before the fallback window is made.
            using var trap = X11Errors.Trap();
            window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (window is not null)
                gl = GlDisplay.Open(window, takesSoftware: renderer == Renderer.Gl);

            // Asked even when a display was opened, since an X error can arrive although the calls
            // seemed to succeed.
            if (trap?.ErrorOn(window) is { } error)
            {
                Log.Warning($"OpenGL failed, so the processor draws: {error}");
                gl?.Dispose();
                gl = null;
            }
        }

        if (gl is not null)
        {
            display = gl;
        }
        else
        {
            // Or SDL would look for OpenGL again at the first frame, and replace the window in the attempt.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

            SDL_DestroyWindow(window);
            window = Create(0);
            display = window is null
                ? throw new LaunchException($"The window cannot be opened: {SDL_GetError()}")
                : new CpuDisplay(window);
        }

        Log.Info($"Drawing with {display.GetType().Name}.");
        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        SDL_ShowWindow(window);
    }

    /// <summary>In the units of pointer events, which on a dense screen are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <exception cref="LaunchException">There is no display.</exception>
    public static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "velthorn");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // SDL would turn Ctrl+C into an event, which nobody reads while the content is being built.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // SDL can start with these three drivers, but none of them counts as a display here.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("Velthorn needs a display, and found none.");
    }

    public static void KeepScreenAwake(bool awake)
    {
        // The two are opposites, so equal values mean a change is due: awake while the screen
        // saver is enabled disables it.
        if (awake == SDL_ScreenSaverEnabled())
            _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void SetIcon(Picture picture)
    {
        var image = picture.Image;
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // ARGB8888 is a packed 32-bit value, which lies in little-endian memory as B, G, R, A, so
        // Skia's name for it is Bgra8888.
        var format = new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        if (image.ReadPixels(format, icon->pixels, icon->pitch))
            SDL_SetWindowIcon(window, icon);

        SDL_DestroySurface(icon);
    }

    public void Invalidate() => isStale = true;

    public void DrawIfChanged()
    {
        // A minimized window returns before isStale is cleared, so a pending redraw waits until it
        // is restored.
        if (!isStale && !Game.NeedsDraw || SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            return;

        // Cleared before drawing, so that an Invalidate during the frame asks for another.
        isStale = false;
        display.Show();
    }

    /// <summary>Draws a picture of the desktop's own in place of the game's frame.</summary>
    public void Draw(Action<SKCanvas, int, int> draw)
    {
        if (!SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            display.Show(draw);
    }

    public void StartTextInput(Rect area)
    {
        // Max.Y is the upper edge in the game's units, while the window's y grows downwards;
        // taking the corners this way gives a positive width and height.
        var upperLeft = Screen.ToWindow(new Vector2(area.Min.X, area.Max.Y), Size);
        var size = Screen.ToWindow(new Vector2(area.Max.X, area.Min.Y), Size) - upperLeft;
        var place = new SDL_Rect { x = (int)upperLeft.X, y = (int)upperLeft.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &place, 0);
        SDL_StartTextInput(window);
    }

    public void StopTextInput() => SDL_StopTextInput(window);

    public void Dispose()
    {
        // The display goes first, because its drawing surface or context belongs to the window.
        display.Dispose();
        SDL_DestroyWindow(window);
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        // SDL gives 0 when it cannot tell the scale, which Max raises to 1; a scale of 1.5 makes a
        // window 1.5 times the design size each way.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, (int)(Screen.Width * scale), (int)(Screen.Height * scale), flags);
    }
}

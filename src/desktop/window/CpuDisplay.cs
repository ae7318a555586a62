using Corvane.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>
/// Draws on the processor straight into the window's own pixels, or where their format is not Skia's, into memory
/// that SDL then converts.
/// </summary>
sealed unsafe class CpuDisplay(SDL_Window* window) : IDisplay
{
    SDL_Surface* screen;
    SDL_Surface* copy;
    SKSurface? surface;

    // Of the window's surface when it was last attached: SDL may have freed that since, and made another in its place.
    (nint Pixels, int Width, int Height) attached;

    public void Show() => Present(Game.Draw);

    public void Show(Action<SKCanvas, int, int> draw) => Present((surface, width, height) =>
        draw(surface.Canvas, width, height));

    void Present(Action<SKSurface, int, int> draw)
    {
        var current = SDL_GetWindowSurface(window);
        if (current is null)
            return;

        // SDL makes a new surface when the window's size changes, maybe where the old one was.
        if (surface is null || attached != ((nint)current->pixels, current->w, current->h) || current != screen)
            Attach(current);

        var target = copy is null ? screen : copy;
        draw(surface!, target->w, target->h);
        if (copy is not null)
            SDL_BlitSurface(copy, null, screen, null);

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(copy);
        copy = null;
    }

    void Attach(SDL_Surface* current)
    {
        Dispose();
        screen = current;
        attached = ((nint)current->pixels, current->w, current->h);
        var isSkias = screen->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        copy = isSkias ? null : SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var target = copy is null ? screen : copy;
        var format = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(format, target->pixels, target->pitch);
    }
}

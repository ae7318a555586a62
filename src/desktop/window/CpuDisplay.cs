using Corvane.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Draws in memory and has SDL copy the pixels into the window, whatever their format there.</summary>
sealed unsafe class CpuDisplay(SDL_Window* window) : IDisplay
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public void Show()
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
            return;

        if (surface is null || pixels->w != screen->w || pixels->h != screen->h)
        {
            Dispose();
            pixels = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }

        Game.Draw(surface.Canvas, pixels->w, pixels->h);
        SDL_BlitSurface(pixels, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}

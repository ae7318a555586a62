/*
 * Paints the window's icon from outlines held in code, so it needs no picture: Set draws them into
 * a bitmap, wraps its pixels in an SDL surface and hands that to the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>A lit lantern on the night.</summary>
static class WindowIcon
{
    const int Side = 128;

    /// <summary>
    /// Painted in this order, later shapes over earlier ones. The outlines are laid out on a square
    /// of 128, the same as Side. Colours are ARGB: the 0x33 is an alpha of 51 in 255, or 20%.
    /// </summary>
    static readonly (string Outline, uint Color)[] Shapes =
    [
        ("M24 0H104Q128 0 128 24V104Q128 128 104 128H24Q0 128 0 104V24Q0 0 24 0Z", 0xff151a2e),
        ("M16 70A48 48 0 0 1 112 70A48 48 0 0 1 16 70Z", 0x33ff9d3c),
        ("M50 28A14 16 0 0 1 78 28H72A8 10 0 0 0 56 28ZM50 27H78L94 46H34ZM40 100H88L92 114H36Z", 0xffe0b25c),
        ("M38 48H90L85 98H43Z", 0xffff9d3c),
        ("M64 54Q82 78 74 87Q64 97 54 87Q46 78 64 54Z", 0xfff7f1e3),
    ];

    public static unsafe void Set(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var (outline, color) in Shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            canvas.DrawPath(path, paint);
        }

        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it.
        var icon = SDL_CreateSurfaceFrom(Side, Side, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}

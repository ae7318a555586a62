using Corvane.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Desktop;

sealed unsafe class GlDisplay(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : IDisplay
{
    const int StencilBits = 8;

    SKSurface? surface;
    SKSizeI size;

    /// <summary>To be called before the window is made.</summary>
    public static void AskForStencil() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>Null when the system has no OpenGL that Skia can use.</summary>
    public static GlDisplay? Open(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // GLX answers any name with an address, and Skia would call the EGL functions that it then believes in.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlDisplay(window, gl, skia);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Show()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (size != new SKSizeI(width, height))
            Resize(new SKSizeI(width, height));

        if (surface is null)
            return;

        Game.Draw(surface.Canvas, width, height);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void Resize(SKSizeI pixels)
    {
        size = pixels;
        surface?.Dispose();
        var screen = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, screen);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}

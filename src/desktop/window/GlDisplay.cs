using System.Runtime.InteropServices;
using Corvane.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Desktop;

sealed unsafe class GlDisplay(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : IDisplay
{
    const int StencilBits = 8;
    const uint RendererString = 0x1F01;

    static readonly string[] SoftwareRenderers =
    [
        "llvmpipe", "softpipe", "SwiftShader", "Software Rasterizer", "Software Renderer", "Basic Render",
        "GDI Generic",
    ];

    SKSurface? surface;
    SKSizeI size;

    /// <summary>To be called before the window is made.</summary>
    public static void AskForStencil() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>Null when there is no OpenGL that Skia can use, or only one in software that is not wanted.</summary>
    public static GlDisplay? Open(SDL_Window* window, bool takesSoftware)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            Log.Warning($"OpenGL has no context for the window: {SDL_GetError()}");
            return null;
        }

        var renderer = RendererName();
        if (!takesSoftware && IsSoftware(renderer))
        {
            Log.Info($"OpenGL is drawn by {renderer}, in software: the processor draws faster alone.");
            SDL_GL_DestroyContext(gl);
            return null;
        }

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

    /// <summary>Whether the name that OpenGL gives its renderer is that of a rasteriser on the processor.</summary>
    public static bool IsSoftware(string renderer) => SoftwareRenderers.Any(
        name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    public void Show() => Show(Game.Draw);

    public void Show(Action<SKCanvas, int, int> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (size != new SKSizeI(width, height))
            Resize(new SKSizeI(width, height));

        if (surface is null)
            return;

        draw(surface.Canvas, width, height);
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

    /// <summary>Of the current context.</summary>
    public static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererString));
        return name ?? "";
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

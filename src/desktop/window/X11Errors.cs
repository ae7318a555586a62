using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>
/// Xlib ends the process on an error that nobody handles, and a broken OpenGL driver raises them while its context is
/// made, even while SDL opens a window for it. A trap catches them from its start until it is disposed, so that the
/// game can draw in another way.
/// </summary>
sealed unsafe partial class X11Errors : IDisposable
{
    const string Library = "libX11.so.6";

    static string? caught;

    readonly delegate* unmanaged<nint, ErrorEvent*, int> before;

    X11Errors()
    {
        caught = null;
        before = XSetErrorHandler(&Record);
    }

    /// <summary>Null where the game is not shown by an X server.</summary>
    public static X11Errors? Trap() =>
        OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11" ? new X11Errors() : null;

    /// <summary>The first error since the trap was set, or null.</summary>
    public string? ErrorOn(SDL_Window* window)
    {
        // Errors come back with the replies, later than the requests that caused them.
        var display = window is null
            ? 0
            : SDL_GetPointerProperty(SDL_GetWindowProperties(window), "SDL.window.x11.display", 0);
        if (display != 0)
            XSync(display, 0);

        return caught;
    }

    public void Dispose() => XSetErrorHandler(before);

    [UnmanagedCallersOnly]
    static int Record(nint display, ErrorEvent* report)
    {
        if (caught is null)
        {
            var text = stackalloc byte[256];
            XGetErrorText(display, report->ErrorCode, text, 256);
            caught = $"{Marshal.PtrToStringUTF8((nint)text)} (request {report->RequestCode}.{report->MinorCode})";
        }

        return 0;
    }

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [LibraryImport(Library)]
    private static partial int XGetErrorText(nint display, int code, byte* buffer, int length);

    [LibraryImport(Library)]
    private static partial int XSync(nint display, int discard);

    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}

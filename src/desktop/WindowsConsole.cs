using System.Runtime.InteropServices;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which gets no console of its own; started from one, it writes to that,
/// in UTF-8 so that the game's Japanese and Chinese reach it whole. Started from the desktop it has nowhere to write
/// why it could not start, so it shows that in a message box too.
/// </summary>
static unsafe partial class WindowsConsole
{
    const int ParentProcess = -1;
    const int StandardError = -12;
    const uint UnknownFileType = 0;

    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
            return;

        if (!Console.IsOutputRedirected && !AttachConsole(ParentProcess))
            return;

        try
        {
            Console.OutputEncoding = Encoding.UTF8;
        }
        catch (IOException)
        {
            // Output to a pipe or a file has no code page to set.
        }
    }

    /// <summary>Writes why the game cannot start to standard error, and where nobody reads it, on the screen.</summary>
    public static void ReportFailure(string reason, bool serving)
    {
        Console.Error.WriteLine(reason);
        if (OperatingSystem.IsWindows()
            && ShowsFailureBox(onWindows: true, serving, GetConsoleWindow() != 0, IsErrorRedirected()))
        {
            _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, reason, null);
        }
    }

    /// <summary>
    /// Only a player who started the game from the desktop gets a box. A console shows the line already, and whatever
    /// took standard error (a pipe, a file or the null device) is a tool or a test, which a box would leave waiting.
    /// </summary>
    public static bool ShowsFailureBox(bool onWindows, bool serving, bool hasConsole, bool errorIsRedirected) =>
        onWindows && !serving && !hasConsole && !errorIsRedirected;

    // A program started from the desktop has no standard error at all.
    static bool IsErrorRedirected()
    {
        var handle = GetStdHandle(StandardError);
        return handle != 0 && handle != -1 && GetFileType(handle) != UnknownFileType;
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetConsoleWindow();

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);
}

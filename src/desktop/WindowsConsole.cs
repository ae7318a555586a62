using System.Runtime.InteropServices;
using System.Text;

namespace Corvane.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which gets no console of its own; started from one, it writes to that,
/// in UTF-8 so that the game's Japanese and Chinese reach it whole.
/// </summary>
static partial class WindowsConsole
{
    const int ParentProcess = -1;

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

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}

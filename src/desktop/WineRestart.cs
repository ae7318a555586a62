using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// Wine cannot free the code of a dynamic method while the runtime keeps code's writable and executable views apart,
/// and the runtime stops with an internal error at the first such method collected. The runtime reads the setting that
/// keeps them together only as it starts, so under Wine the game starts itself again with it. Windows itself is left
/// as it is.
/// </summary>
static class WineRestart
{
    public const string Setting = "DOTNET_EnableWriteXorExecute";

    public static bool IsNeeded(bool underWine, string? setting) => underWine && setting != "0";

    /// <summary>Null when the game can go on in this process; else the exit code of the one that it started.</summary>
    public static int? RunIfNeeded(string[] arguments)
    {
        if (!IsNeeded(IsUnderWine(), Environment.GetEnvironmentVariable(Setting)))
            return null;

        var start = ThisProgram.Start(arguments);
        start.Environment[Setting] = "0";
        try
        {
            using var game = Process.Start(start)!;
            game.WaitForExit();
            return game.ExitCode;
        }
        catch (Win32Exception failure)
        {
            Console.Error.WriteLine($"Velthorn could not start itself again for Wine, and may stop: {failure.Message}");
            return null;
        }
    }

    // Wine's own library of the system's calls says what it is; Windows' has no such function.
    static bool IsUnderWine() =>
        OperatingSystem.IsWindows()
        && NativeLibrary.TryLoad("ntdll.dll", out var system)
        && NativeLibrary.TryGetExport(system, "wine_get_version", out _);
}

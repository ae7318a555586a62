using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>How the running game starts another process of itself.</summary>
static class ThisProgram
{
    public static ProcessStartInfo Start(IEnumerable<string> arguments)
    {
        // Started by the SDK's host, the program is the host's first argument.
        var program = Environment.ProcessPath!;
        string[] words = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [typeof(ThisProgram).Assembly.Location, .. arguments]
            : [.. arguments];
        return new ProcessStartInfo(program, words) { UseShellExecute = false };
    }
}

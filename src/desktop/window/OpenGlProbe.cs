using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>
/// Asks a process of its own what OpenGL would draw the window with. A driver that draws in software leaves its
/// threads and memory in the process that made a context, long after the context is gone, and where OpenGL is
/// drawn in software the game draws on the processor anyway.
/// </summary>
static unsafe class OpenGlProbe
{
    /// <summary>Set in the environment of the process that only answers.</summary>
    public const string Variable = "VELTHORN_OPENGL_PROBE";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static bool IsAsked => Environment.GetEnvironmentVariable(Variable) == "1";

    /// <summary>The renderer's name, or null where OpenGL has no context for a window.</summary>
    public static string? Ask()
    {
        var start = ThisProgram.Start([]);
        start.Environment[Variable] = "1";
        start.Environment.Remove("DOTNET_STARTUP_HOOKS");
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        try
        {
            using var probe = Process.Start(start)!;
            probe.ErrorDataReceived += (_, _) => { };
            probe.BeginErrorReadLine();
            var answer = probe.StandardOutput.ReadToEndAsync();
            if (!probe.WaitForExit(Patience))
            {
                probe.Kill();
                return null;
            }

            return probe.ExitCode == 0 && answer.GetAwaiter().GetResult().Trim() is { Length: > 0 } name ? name : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    /// <summary>In the process that only answers: writes the renderer's name, and returns the exit code.</summary>
    /// <remarks>A broken driver may end this process on an X server's error: the game then draws without it.</remarks>
    public static int Answer()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;

        GlDisplay.AskForStencil();
        var window = SDL_CreateWindow(
            GameWindow.Title, 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null || SDL_GL_CreateContext(window) is null)
            return 1;

        Console.WriteLine(GlDisplay.RendererName());
        return 0;
    }
}

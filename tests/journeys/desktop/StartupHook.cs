using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Corvane.Engine;
using Corvane;
using Corvane.Engine.UI;
using Corvane.Journeys;

/// <summary>
/// Loaded into an installed game through DOTNET_STARTUP_HOOKS, which wants this name outside any namespace. It needs
/// nothing that the game does not bring: it says on standard output where each control of the way in can be tapped,
/// as "NAME x y" counted from the window's upper left, once it takes a tap and stands still.
/// </summary>
static class StartupHook
{
    // Popups grow and slide into place; a tap on the way would miss.
    const int FramesAtRest = 15;

    static readonly Vector2[] AimPoints = [new(0.5f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.2f, 0.5f)];
    static readonly Dictionary<string, (Vector2 Point, int Frames)> Seen = [];

    // Where the harness names a file, the hook keeps in it what it sees, for a journey that waited in vain to tell.
    static readonly string? ReportFile = Environment.GetEnvironmentVariable(ReportVariable);
    static readonly Stopwatch Running = Stopwatch.StartNew();
    static TimeSpan nextReport;
    static long frames;

    public const string ReportVariable = "VELTHORN_HOOK_REPORT";

    public static void Initialize() => Game.FrameStarted += () =>
    {
        frames++;
        Report();
        foreach (var name in WayIn.Controls.Where(name => Seen.GetValueOrDefault(name).Frames <= FramesAtRest))
        {
            if (Scenes.FindObject(name) is not { } control || Aim(control) is not { } point)
                continue;

            var frames = Seen.TryGetValue(name, out var before) && before.Point == point ? before.Frames + 1 : 0;
            Seen[name] = (point, frames);
            if (frames == FramesAtRest)
            {
                var (x, y) = (point.X, Screen.Height - point.Y);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {x:0} {y:0}"));
            }
        }
    };

    static void Report()
    {
        if (ReportFile is null || Running.Elapsed < nextReport)
            return;

        nextReport = Running.Elapsed + TimeSpan.FromSeconds(2);
        var seconds = Running.Elapsed.TotalSeconds;
        var drawn = $"{frames} frames in {seconds:0} s, scene {Scenes.Active.Name}";
        File.WriteAllLines(ReportFile, WayIn.Controls.Select(Describe).Prepend(drawn));
    }

    static string Describe(string name)
    {
        if (Scenes.FindObject(name) is not { } control)
            return $"{name}: not in the scene";
        if (Aim(control) is { } point)
            return $"{name}: at {point}, still for {Seen.GetValueOrDefault(name).Frames} frames";

        var over = FirstHit(Screen.FromWorld(control.WorldRect.Center))?.Name ?? "nothing";
        var (at, size) = (control.WorldRect.Min, control.WorldRect.Size);
        return $"{name}: at {at}, {size} large, out of reach: {over} takes a tap at its centre";
    }

    static Vector2? Aim(SceneObject control)
    {
        var area = control.WorldRect;
        return AimPoints.Select(fraction => Screen.FromWorld(area.Min + area.Size * fraction))
            .Cast<Vector2?>()
            .FirstOrDefault(point => TakerOf(FirstHit(point!.Value)) == control);
    }

    // A multi-selector passes taps on to what lies under it.
    static SceneObject? FirstHit(Vector2 point) =>
        Events.HitsAt(point).FirstOrDefault(hit => hit.Get<UIMultiSelector>() is null);

    // What is drawn on a button, or in front of a tap area, passes the press on to it.
    static SceneObject? TakerOf(SceneObject? hit) =>
        hit is null || hit.Get<Selectable>() is not null ? hit : TakerOf(hit.Parent);
}

namespace Corvane.Journeys
{
    /// <summary>What a newcomer taps, in order, from the first start to the choice of a language.</summary>
    static class WayIn
    {
        public static readonly string[] Controls = ["DownloadAccept", "TapToStart", "English"];
    }
}

using System.Globalization;

namespace Corvane.DebugMemory;

/// <summary>Shows the frame rate and the battery saving in a corner of the screen, in debug builds only.</summary>
public sealed class DebugMemoryManager : SceneSingleton<DebugMemoryManager>
{
#if DEBUG
    static readonly bool IsDebugBuild = true;
#else
    static readonly bool IsDebugBuild = false;
#endif

    Label? display;

    public static float Fps { get; set; } = 60;

    public bool show { get; set; }

    /// <param name="strong">Lets go of the loaded assets first.</param>
    public static void ForcedGCCollect(bool strong)
    {
        if (strong)
            ResourceManager.Instance.ReleaseAllocMemory();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    internal static string Describe()
    {
        var pacing = FrameRateManager.Instance;
        var saving = Scenes.FindComponent<BatterySaving>() is { Enabled: true } ? "ON ]" : "OFF]";
        return string.Create(CultureInfo.InvariantCulture,
            $"FPS: {pacing.Fps:0.0}\t\tDrop: {pacing.DropFrameCount:0}\n"
            + $"DeltaAvrg:\t{pacing.DeltaTimeAvarage:0.000}\n"
            + $"TimeScale:\t{pacing.TimeScale:0.0}\n"
            + $"TimeScaleForDrop:\t{pacing.TimeScaleForDropFrame:0.0}\n"
            + $"PowerSave[{saving}{BatterySaving.IdleTime / 60} : {pacing.FPSInner} / {pacing.Fps}");
    }

    protected override void OnLateFrame()
    {
        if (IsDebugBuild && show)
            (display ??= DiagnosticsLayout.FrameRateDisplay(Owner)).Text = Describe().Replace('\t', ' ');

        display?.Owner.Parent?.SetActive(show);
    }
}

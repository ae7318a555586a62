namespace Corvane.Utility;

/// <summary>Shared by the buttons of one screen, so that one tap starts one operation and no two run at once.</summary>
public class Gate(double coolTimeMs = Gate.DEFAULT_COOL_TIME_MS) : IDisposable
{
    public const double DEFAULT_COOL_TIME_MS = 200;

    readonly ReactiveProperty<bool> isOpened = new(true);

    /// <summary>How long the gate stays closed after a synchronous handler, in game time.</summary>
    public double CoolTimeMs { get; } = coolTimeMs;

    public bool IsOpened => isOpened.Value;

    public ReadOnlyReactiveProperty<bool> IsOpenedRp => isOpened;

    public void Open() => SetOpened(true);

    public void Close() => SetOpened(false);

    public void Dispose() => isOpened.Dispose();

    void SetOpened(bool opened)
    {
        // A handler that closes its own window ends after the window's gate is gone.
        if (!isOpened.IsDisposed)
            isOpened.Value = opened;
    }
}

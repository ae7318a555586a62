/*
 * Holds the auto-battle switch in memory, backed by the config store, and announces real changes
 * only.
 */
using Corvane.ApplicationLayer.Battle.Auto.Ports;

namespace Corvane.Infrastructure.Battle.Auto;

public sealed class AutoBattleStateRepository : IAutoBattleStateRepository, IDisposable
{
    const string KeyAutoBattleEnabled = "battle.auto.enabled";

    readonly Subject<bool> changed = new();

    public bool IsEnabled { get; private set; } = IsOn(ConfigModule.get(KeyAutoBattleEnabled, "false"));

    public Observable<bool> OnChanged => changed;

    public void SetEnabled(bool enabled)
    {
        if (enabled == IsEnabled)
            return;

        // Set before saving and announcing, so a failed save still switches for this session and
        // subscribers already read the new value.
        IsEnabled = enabled;
        try
        {
            ConfigModule.set(KeyAutoBattleEnabled, enabled.ToString());
            ConfigModule.save();
        }
        catch (Exception error)
        {
            Log.Warning($"[AutoBattleStateRepository] Save failed: {error.Message}");
        }

        changed.OnNext(enabled);
    }

    public void Dispose() => changed.Dispose();

    /// <summary>
    /// Accepts "1" as well as the "True" that SetEnabled writes, in any case; null or other text
    /// means off.
    /// </summary>
    static bool IsOn(string? stored) => stored == "1" || (bool.TryParse(stored, out var isOn) && isOn);
}

namespace Corvane;

/// <summary>
/// Applies the player's battery-saving option, and shows it on the toggle of its object if there is one.
/// </summary>
public sealed class BatterySavingOptionSetter : Component
{
    public void SetBatterySavingOption(bool saving) => SetBatterySavingOption(saving, saveConfig: true);

    public void SetBatterySavingOption(bool saving, bool saveConfig)
    {
        Scenes.FindComponent<BatterySaving>()?.SetActiveBatterySaving(saving);
        if (saveConfig)
            BatterySaving.ConfigData = saving;
    }

    protected override void OnEnable() => Get<Toggle>()?.IsOn = BatterySaving.ConfigData;

    protected override void OnStart() => SetBatterySavingOption(BatterySaving.ConfigData, saveConfig: false);
}

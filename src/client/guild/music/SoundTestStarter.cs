namespace Corvane.Guild.SoundTest;

/// <summary>
/// Makes the music player window the first time that it is switched on, and shows it each time; the room's own
/// interface is hidden meanwhile and comes back when the player closes.
/// </summary>
public sealed class SoundTestStarter : Component
{
    public Func<SceneObject>? soundTestTemplate { get; set; }

    /// <summary>The room's interface, switched on again when the player closes.</summary>
    public SceneObject? returnCanvas { get; set; }

    public Button? musicPlayerButton { get; set; }

    public SceneObject? instance { get; private set; }

    public bool PowerSaveOff { get; set; }

    public bool PowerSaveOn { get; set; } = true;

    /// <summary>The room's music button: the room's interface makes way for the player.</summary>
    public void OnClickMusicPlayer()
    {
        returnCanvas?.SetActive(false);
        Owner.SetActive(true);
    }

    public static void SetPowerSave(bool flag)
    {
        if (BatterySaving.ConfigData && Scenes.FindComponent<BatterySaving>() is { } saving)
            saving.SetActiveBatterySaving(flag);
    }

    public void SetMusicButtonInteractive(bool interactive)
    {
        if (musicPlayerButton is null)
            return;

        musicPlayerButton.Interactable = interactive;
        if (musicPlayerButton.Owner.GetInChildren<Label>(includeInactive: true) is { } caption)
            caption.Alpha = interactive ? 1 : 0.5f;
    }

    public void SetMusicButtonByToggle(Toggle? toggle)
    {
        if (toggle is not null)
            SetMusicButtonInteractive(!toggle.IsOn);
    }

    protected override void OnEnable()
    {
        if (instance is null && soundTestTemplate is not null)
        {
            instance = soundTestTemplate();
            instance.SetActive(false);
            instance.SetParent(Owner);
            if (instance.GetInChildren<SoundTestManager>(includeInactive: true) is { } manager)
                manager.finishAction = OnFinish;
        }

        if (instance is null)
            return;

        SetPowerSave(PowerSaveOff);
        instance.SetActive(true);
    }

    void OnFinish()
    {
        SetPowerSave(PowerSaveOn);
        returnCanvas?.SetActive(true);
        Owner.SetActive(false);
    }
}

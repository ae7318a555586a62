namespace Corvane.Adv;

/// <summary>Ties a toggle to the option of fast-forwarding stories.</summary>
public sealed class AdvFastForwardConfigSetter : Component
{
    bool isLoad;

    public Toggle? toggle { get; set; }

    public void OnClickToggle()
    {
        if (toggle is not null && isLoad)
            AdvFastForwardManager.SetFastForward(toggle.IsOn);
    }

    protected override void OnStart()
    {
        toggle ??= Get<Toggle>();
        toggle?.IsOn = AdvFastForwardManager.GetFastForward();
        isLoad = true;
        OnClickToggle();
    }
}

namespace Corvane;

/// <summary>Shows a graphic while the toggle on its object is off.</summary>
public sealed class ToggleImage : Component
{
    public Graphic? offGraphic { get; set; }

    public void OnValeChanged(bool on) => offGraphic?.Enabled = !on;

    protected override void OnStart() => Get<Toggle>()?.Changed.Add(OnValeChanged);
}

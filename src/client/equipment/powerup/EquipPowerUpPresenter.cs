namespace Corvane.Equip.PowerUp;

/// <summary>A part of the level-up screen that follows its manager from the screen's first showing.</summary>
public abstract class EquipPowerUpPresenter : Component
{
    public EquipPowerUpManager manager { get; set; } = null!;

    protected override void OnCreate() => Bind();

    protected abstract void Bind();
}

/*
 * Hides both signs when the manager initializes, then lets the Success flag of each finished
 * request choose exactly one of them to show, until the next initialization clears it again.
 */
namespace Corvane.Equip.PowerUp;

/// <summary>The sign of success or failure after a request.</summary>
public sealed class LvUpResultImagePresenter : EquipPowerUpPresenter
{
    public SceneObject lvUpSuccessImage { get; set; } = null!;

    public SceneObject lvUpFailImage { get; set; } = null!;

    protected override void Bind()
    {
        manager.OnInitialize.Subscribe(_ => Show(false, false)).AddTo(this);
        manager.OnEquipLvUpEnd.Subscribe(result => Show(result.Success, !result.Success)).AddTo(this);
    }

    void Show(bool success, bool failure)
    {
        lvUpSuccessImage.SetActive(success);
        lvUpFailImage.SetActive(failure);
    }
}

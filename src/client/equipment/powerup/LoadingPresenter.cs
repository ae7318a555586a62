namespace Corvane.Equip.PowerUp;

/// <summary>Covers the game while the request runs, and never leaves the cover behind.</summary>
public sealed class LoadingPresenter : EquipPowerUpPresenter
{
    bool isCovering;

    protected override void Bind()
    {
        manager.OnEquipLvUpStart.Subscribe(_ => Cover(true)).AddTo(this);
        manager.OnEquipLvUpEnd.Subscribe(_ => Cover(false)).AddTo(this);
    }

    protected override void OnDisable() => Cover(false);

    // Only what this began is ended, so that another screen's cover on the same layer stays.
    void Cover(bool on)
    {
        if (on == isCovering)
            return;

        isCovering = on;
        if (on)
            FrontCanvasManager.Instance.Begin(TargetLayer.TARGET_EQUIP_POWERUP);
        else
            FrontCanvasManager.Instance.End(TargetLayer.TARGET_EQUIP_POWERUP);
    }
}

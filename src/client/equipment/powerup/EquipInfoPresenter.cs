/*
 * Keeps the equipment's side of the dialog in step with the manager. Bind subscribes to its
 * reactive properties, which hand over their current value at once and each change afterwards, so
 * the manager's Open only has to set them.
 */
namespace Corvane.Equip.PowerUp;

/// <summary>The equipment's picture, name, rarity and level limit.</summary>
public sealed class EquipInfoPresenter : EquipPowerUpPresenter
{
    public Image equipThumbImage { get; set; } = null!;

    public Image equipFrameImage { get; set; } = null!;

    public Label equipNameText { get; set; } = null!;

    public Stars equipRarityText { get; set; } = null!;

    public Label equipLvCapText { get; set; } = null!;

    protected override void Bind()
    {
        manager.EquipLvCap.Subscribe(cap => equipLvCapText.Text = $"{cap}").AddTo(this);
        manager.EquipName.Subscribe(name => equipNameText.Text = name ?? "").AddTo(this);
        manager.EquipRarity.Subscribe(rarity => equipRarityText.Count = rarity).AddTo(this);
        // A picture is null until its load ends, so nulls are skipped and the image stays as it
        // was.
        manager.EquipThumb.WhereNotNull().Subscribe(picture => equipThumbImage.Picture = picture).AddTo(this);
        manager.EquipFrame.WhereNotNull().Subscribe(picture => equipFrameImage.Picture = picture).AddTo(this);
    }
}

namespace Corvane.Equip;

static class EquipIconLayout
{
    public static EquipIcon Build()
    {
        var icon = new EquipIcon { imgIcon = Kit.Image("Picture").Stretch(2), imgFrame = Kit.Image("Frame").Stretch() };
        return icon.On(nameof(EquipIcon), icon.imgIcon, icon.imgFrame).With(new EquipData());
    }
}

/*
 * Builds equipment icons in code: Build makes a plain picture with its frame, Cell the full icon
 * of a list. Cell creates the components first, hands each the images and labels that it drives,
 * and then attaches them to one object, where they find each other through Get. Neither sets any
 * equipment; the caller does so through EquipData.
 */
namespace Corvane.Equip;

static class EquipIconLayout
{
    public static EquipIcon Build()
    {
        var icon = new EquipIcon { imgIcon = Kit.Image("Picture").Stretch(2), imgFrame = Kit.Image("Frame").Stretch() };
        return icon.On(nameof(EquipIcon), icon.imgIcon, icon.imgFrame).With(new EquipData());
    }

    /// <summary>
    /// An icon of an equipment list: the picture with its level, favourite mark and event bonus, who carries it,
    /// and why it cannot be chosen. A tap selects it and a long press opens its details.
    /// </summary>
    public static SceneObject Cell(float size)
    {
        var icon = new EquipIcon { imgIcon = Kit.Image("Picture").Stretch(2), imgFrame = Kit.Image("Frame").Stretch() };
        var param = new EquipParam
        {
            LvLabel = Kit.Small().Bold().Tinted(Theme.Brass).OneLine(),
            LvValue = Kit.Small().Named("Level").Bold().OneLine(),
            favoriteImage = Kit.BuiltInImage("CardSelect/sprite_icon_favorite").Named("Favorite").Sized(26)
                .At(Align.TopRight, -4, -4).Hidden().Owner,
        };
        // The label is created and assigned inside the call, so param holds both the badge and the
        // text in it.
        param.eventBonus = Kit.Badge(param.eventBonusValue = Kit.Small().Tinted(Theme.Night), Theme.Light)
            .Named("EventBonus").At(Align.Top, 0, 18).Hidden();
        var overlay = new UserEquipOverlay
        {
            equipImage = Kit.Image("Carrier").Sized(40).At(Align.TopLeft, -6, -6),
            costoverImage = Kit.Badge("COST").Named("CostOver").At(Align.Center).Hidden(),
            disequipableImage = Kit.Fill(Color.Black.WithAlpha(0.55f), Theme.Corner).Named("CannotCarry").Stretch()
                .Hidden().Owner,
        };
        // Disabled rather than hidden, because UserEquipOverlay switches Enabled on this image
        // once the carrier mark has loaded.
        overlay.equipImage.Enabled = false;
        var selectable = new EquipSelectable
        {
            SelectedImage = Kit.Surface(new ShapeStyle(Color.Clear, Theme.Corner)
            { Border = Theme.Lantern, BorderWidth = 4 }).Named("Selected").Stretch(-3),
        };
        selectable.SelectedImage.Enabled = false;

        var level = Kit.Plate(Kit.Row(param.LvLabel, param.LvValue).Spaced(2).Aligned(Align.Center))
            .Named("LevelPlate").Dock(Align.Bottom, 26, new Insets(6, 2));
        var press = new Longclick();
        press.onClick.Add(selectable.OnTap);
        press.onLongPress.Add(selectable.OnLongTap);
        // Later children lie over earlier ones, so the shade for a piece that cannot be carried
        // darkens the picture and frame but leaves the level, the marks and the selection border
        // clear.
        return Kit.Box("Cell", icon.imgIcon, icon.imgFrame, overlay.disequipableImage, level, param.favoriteImage,
                param.eventBonus, overlay.equipImage, overlay.costoverImage, selectable.SelectedImage)
            .Sized(size).With(icon, new EquipData(), param, overlay, selectable, press, new CopyWhileUnchanged());
    }
}

/*
 * Puts a slot's values on the controls of one panel, as HomeSettingPresenter directs. It keeps no
 * copy of the slot, and what the player changes goes to the presenter through the toggles' own
 * events. Pictures come in from the presenter's loads, each whenever it is ready.
 */
using Corvane.Model;

namespace Corvane.View;

/// <summary>Shows a slot on its panel's own toggles, so that setting one raises the panel's change events.</summary>
public sealed class HomeSettingView : Component
{
    static readonly Color Selected = new(0, 1, 1, 1);

    public Toggle selectSetting { get; set; } = null!;

    public Label selectSettingText { get; set; } = null!;

    public Toggle character { get; set; } = null!;

    public Toggle equip { get; set; } = null!;

    public Toggle myGuild { get; set; } = null!;

    public Image? categoryBackground { get; set; }

    public Image? characterIcon { get; set; }

    public Image? equipIcon { get; set; }

    public void SetSelectSetting(bool isOn) => selectSetting.IsOn = isOn;

    public void SetSelectSettingColor(bool isSelected) => selectSettingText.Color = isSelected ? Selected : Color.White;

    public void SetCategory(WallpaperInfo.CategoryType category)
    {
        // Only the toggle to switch on is touched; an unlisted category gives null and changes
        // nothing.
        var toggle = category switch
        {
            WallpaperInfo.CategoryType.Character => character,
            WallpaperInfo.CategoryType.Equip => equip,
            WallpaperInfo.CategoryType.MyGuild => myGuild,
            _ => null,
        };
        toggle?.IsOn = true;
    }

    /// <summary>
    /// A null picture, as passed after a failed load, clears the image, and a panel without this
    /// image ignores the call.
    /// </summary>
    public void SetCategoryBackground(Picture? picture) => categoryBackground?.Picture = picture;

    public void SetCharacterIcon(Picture? picture) => characterIcon?.Picture = picture;

    public void SetEquipIcon(Picture? picture) => equipIcon?.Picture = picture;
}

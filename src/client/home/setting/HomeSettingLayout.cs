/*
 * Builds the wallpaper setting screen: a row of slot panels, a title bar with a help button, and a
 * button to finish. For each slot, Panel creates a presenter, a view and a music button view,
 * hands them the controls as it makes them, and attaches them to the panel with a scope. Build
 * places the panels in the screen and only then gives the frame and each panel presenter a
 * reference to it, since the screen does not exist while the panels are being made.
 */
using System.Globalization;
using Corvane.DiContainer.Home.StageSelect.HomeView;
using Corvane.Presenter;
using Corvane.View;

namespace Corvane;

static class HomeSettingLayout
{
    /// <summary>
    /// Five panels take 5 * 212 = 1060, before the gaps between them and the margins at the sides.
    /// </summary>
    const float PanelWidth = 212;
    const float PreviewHeight = 96;

    [Template(HomeSettingButtonPresenter.homeSettingTemplate)]
    public static SceneObject Build()
    {
        var frame = new HomeSettingPopPresenter();
        // Slots count from 1. ToList is needed because Select is lazy and the panels are walked
        // twice: without it, the loop that sets the screen would build five new panels and leave
        // the shown ones without it.
        var panels = Enumerable.Range(1, WallpaperSlots).Select(slot => Panel(slot)).ToList();
        // The bottom inset of the row is the height of the finishing button plus a margin below
        // and above it, so the panels end clear of that button.
        var screen = Kit.Screen(frame,
                Kit.Backdrop("sprite_bg_town"),
                Kit.Scrim(),
                Kit.TitleBar(Kit.Title(HomeSettingTexts.Title), null,
                    frame.helpButton = Kit.IconButton("HomeSettingHelp", Symbol.Help)),
                Kit.Row(panels.Select(panel => panel.Owner)).Named("Slots").Spaced(Theme.Gap)
                    .Stretch(new Insets(Theme.Margin, Theme.TitleBarHeight, Theme.Margin,
                        Theme.ButtonHeight + 2 * Theme.Margin)),
                frame.settingCompletedButton = Kit.Primary("HomeSettingDone", HomeSettingTexts.Done).Wide(240)
                    .At(Align.BottomRight, Theme.Margin, Theme.Margin))
            .Named("HomeSetting").Layered(DrawOrder.Frame + 10);
        frame.homeSettingPop = screen;
        panels.ForEach(panel => panel.screen = screen);
        return screen.With(new HomeSettingPopLifetimeScope());
    }

    /// <summary>As many panels as the server keeps slots; one whose slot is missing hides itself.</summary>
    const int WallpaperSlots = 5;

    static HomeSettingPresenter Panel(int slot)
    {
        var (panel, view) = (new HomeSettingPresenter { slotId = slot }, new HomeSettingView());
        var button = new BgmChangeButtonView();
        // One check box serves both the presenter, as its toggle, and the view.
        var enabling = Kit.CheckBox($"ShowSlot{slot}", HomeSettingTexts.Show);
        (panel.enablingSettingsToggle, view.selectSetting) = (enabling, enabling);
        view.selectSettingText = enabling.CaptionLabel();
        panel.characterToggle = view.character = Kit.Radio($"CharacterSlot{slot}", HomeSettingTexts.Character);
        // The help popup has to sit on the radio's own object, because it looks there for the
        // Toggle whose Interactable decides whether a note is shown.
        panel.equipToggle = view.equip = Kit.Radio($"EquipSlot{slot}", HomeSettingTexts.Equipment)
            .With(new EquipHelpPopupPresenter());
        panel.myGuildToggle = view.myGuild = Kit.Radio($"GuildRoomSlot{slot}", HomeSettingTexts.GuildRoom)
            .With(new MyGuildHelpPopupPresenter());
        var categories = Kit.Column(panel.characterToggle.Owner, panel.equipToggle.Owner, panel.myGuildToggle.Owner)
            .Named("Categories");
        // Makes the three radios one group, so that choosing a category clears the one chosen
        // before.
        categories.OneOf();

        // The previews stand in the same order as the category radios above: character, equipment,
        // guild room.
        panel.selectIconList =
        [
            (view.characterIcon = Kit.Image("CharacterIcon")).Sized(PreviewHeight).Owner,
            (view.equipIcon = Kit.Image("EquipIcon")).Sized(PreviewHeight).Owner,
            Kit.Icon(Symbol.Lantern, 72).Tinted(Theme.Lantern).Named("GuildRoomMark").Owner,
        ];
        var preview = Kit.Box("Preview", panel.selectIconList).Tall(PreviewHeight);
        // The previews lie on top of each other in the centre, so they all start hidden until one
        // is chosen to be shown.
        foreach (var mark in panel.selectIconList)
            mark.At(Align.Center).SetActive(false);

        // The same button goes to the presenter, as the control to tap, and to
        // BgmChangeButtonView, which sets its width by language.
        var change = Kit.Button($"ChangeBgm{slot}", HomeSettingTexts.ChangeMusic).Compact();
        button.bgmChangeButton = change.Owner;
        panel.homeSettingDetail = Kit.Box("Detail",
                view.categoryBackground = Kit.Image("CategoryBackground").Set(image => image.Fit = ImageFit.Cover)
                    .Stretch(),
                Kit.Column(
                        preview,
                        panel.selectTargetButton = Kit.Button($"ChooseTarget{slot}", HomeSettingTexts.Choose)
                            .Compact(),
                        categories,
                        Kit.Divider(),
                        Kit.Row(Kit.Icon(Symbol.Play, 16).Tinted(Theme.Brass),
                                panel.bgmTitleLabel = Kit.Small().Named($"BgmTitle{slot}").OneLine().Grow())
                            .Spaced(4).Tall(24),
                        Kit.Row(panel.changeBgmButton = change).Aligned(Align.Center))
                    .Spaced(4).Padded(8, 6).Stretch())
            .Grow();
        panel.homeSettingView = view;
        panel.bgmChangeButtonView = button;

        // With has just put this presenter on the panel, so Get finds it and the result is not
        // null. Returning the presenter instead of the object lets Build reach both the panel,
        // through Owner, and its screen property.
        return Kit.Panel(
                Kit.Row(Kit.Heading(slot.ToString(CultureInfo.InvariantCulture)).Wide(24), enabling.Grow())
                    .Tall(Theme.TapHeight),
                panel.homeSettingDetail)
            .Named($"Slot{slot}").Padded(8).Spaced(4).Wide(PanelWidth)
            .With(panel, view, button, new HomeSettingLifetimeScope()).Get<HomeSettingPresenter>()!;
    }
}

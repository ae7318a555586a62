/*
 * Builds the tray's objects and binds them to a TrayPresenter. The presenter's button properties
 * are filled while the buttons are created, and it is then added to the outer box. That box holds
 * both handles and the shelf, so they slide together.
 */
using Corvane.Presenter;

namespace Corvane;

static class TrayLayout
{
    /// <summary>
    /// The width equals the sliding distance: an OpenPos of -178 gives 178. Placed at -Width, the
    /// panel lies just beyond the right edge, and opening brings exactly its width into view.
    /// </summary>
    const float Width = -TrayMovement.OpenPos;
    const float Top = Theme.HeaderHeight + Theme.Margin;

    public static TrayPresenter Build(List<Button> voiceButtons)
    {
        var view = new TrayPresenter { voicePlayButtonList = voiceButtons };
        var shelf = Kit.Grid(ShortcutLayout.Side, ShortcutLayout.Side, 2,
            LoginBonusLayout.Icon(),
            view.myGuildButton = ShortcutLayout.Button("GuildButton", "guild", HomeFrameTexts.GuildRoom)
                .LeadingTo(WindowName.Guild).With(new MyGuildButtonPresenter()),
            view.optionButton = ShortcutLayout.Button("OptionButton", "option", HomeFrameTexts.Options)
                .LeadingTo(WindowName.Option).With(new OptionButtonPresenter()),
            ShortcutLayout.Button("HomeSettingButton", "setting", HomeFrameTexts.Wallpaper)
                .With(new HomeSettingButtonPresenter())).Spaced(4);
        return Kit.Box("Tray",
                view.openButton = Handle("OpenTray", Symbol.Menu),
                view.closeButton = Handle("CloseTray", Symbol.Right).Hidden(),
                Kit.Panel(shelf).Padded(7).Wide(Width).At(Align.TopRight, -Width, Top))
            .Stretch().Add(view);
    }

    /// <summary>
    /// Both handles get the same place, so only one may be visible at a time.
    /// </summary>
    static Button Handle(string name, Symbol symbol) =>
        Kit.IconButton(name, symbol).Sized(Theme.ButtonHeight).At(Align.TopRight, Theme.Margin, Top);
}

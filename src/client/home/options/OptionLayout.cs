/*
 * Builds the options window and hands its parts to a new OptionManager, which the buttons call
 * back. Build creates the sub-windows, hides them, gives each a note key and puts them together
 * with the title bar, the note line and the movie player's parent. Menu and AccountManagement make
 * the two sub-windows that have no layout class of their own. A tap only passes a ClickState to
 * OnClick; OptionManager acts on it later.
 */
using Corvane.DiContainer.Home;
using Corvane.Presenter;
using static Corvane.Options.OptionManager;

namespace Corvane.Options;

static class OptionLayout
{
    /// <summary>
    /// Both the note line's own height and the bottom inset of Content come from this, so the
    /// sub-windows keep clear of the note when it changes.
    /// </summary>
    const float NoteHeight = 48;

    /// <summary>Where a sub-window's content lies, between the title bar and the note; its dialogs cover all.</summary>
    public static readonly Insets Content =
        new(Theme.Margin, Theme.TitleBarHeight + Theme.Gap, Theme.Margin, NoteHeight + 2 * Theme.Margin);

    [Template(WindowManager.Folder + WindowName.Option)]
    public static SceneObject Build()
    {
        // Made before the tree, because the button callbacks capture it and its properties are
        // filled while the tree is built.
        var view = new OptionManager();
        // OptionManager declares these properties as non-null but starts them at null, so each
        // must be assigned here before the component is enabled.
        var windows = Kit.Box("SubWindows",
                view.menuWindow = Menu(view),
                view.windowItemList = OptionItemLayout.Build(),
                view.windowPlayerEdit = PlayerEditLayout.Build(),
                view.windowAccountManagement = AccountManagement(view),
                view.windowAccountTransfer = AccountTransferLayout.Build(),
                view.windowAccountDelete = AccountDeleteLayout.Build(),
                view.windowConfig = ConfigLayout.Build())
            .Stretch();
        // The sub-windows share one area, so they start hidden; OptionManager opens the menu when
        // it is enabled and then shows one at a time.
        foreach (var window in windows.Children)
            window.Stretch().SetActive(false);

        // A key must be listed in noteTextValues; with an unlisted one, the note of the sub-window
        // before would stay. The three account sub-windows share a key, so the note stays the same
        // between them.
        view.SetNoteKey(view.menuWindow, "MENU");
        view.SetNoteKey(view.windowItemList, "ITEM_LIST");
        view.SetNoteKey(view.windowPlayerEdit, "PLAYER_SETTING");
        view.SetNoteKey(view.windowAccountManagement, "ACCOUNT_TRANSFER");
        view.SetNoteKey(view.windowAccountTransfer, "ACCOUNT_TRANSFER");
        view.SetNoteKey(view.windowAccountDelete, "ACCOUNT_TRANSFER");
        view.SetNoteKey(view.windowConfig, "CONFIG");

        return Kit.Window(view,
                Kit.Backdrop("sprite_bg_system"),
                view.titleBar = Kit.TitleBar(Kit.Title(OptionTexts.Title),
                    view.backButton = Kit.Back(() => view.OnClick(ClickState.BackButton))),
                windows,
                Kit.Plate(view.noteText = Kit.Body().Named("Note").Plain())
                    .Named("NoteLine").Padded(Theme.Margin, 0).Tall(NoteHeight)
                    .Dock(Align.Bottom, NoteHeight, new Insets(Theme.Margin, Theme.Margin)),
                view.moviePlayerParent = Kit.Box("MoviePlayerParent").Stretch())
            .With(new OptionPresenter(), new OptionLifetimeScope());
    }

    static SceneObject Menu(OptionManager view)
    {
        // The movie's entry is also kept in the view, since PrepareMovieButton shows or hides it
        // by an external setting.
        var grid = Kit.Grid(258, 96, 4,
                Entry("PlayerInfo", Symbol.Info, OptionTexts.PlayerInfo, ClickState.PlayerInfo),
                Entry("Items", Symbol.Star, OptionTexts.Items, ClickState.Item),
                Entry("Stories", Symbol.Lantern, OptionTexts.Stories, ClickState.QuestMemory)
                    .LeadingTo(WindowName.ScenarioHistory),
                Entry("PlayerSettings", Symbol.Edit, OptionTexts.PlayerSettings, ClickState.PlayerEdit),
                Entry("Account", Symbol.Swap, OptionTexts.Account, ClickState.AccountManagement),
                Entry("Settings", Symbol.Menu, OptionTexts.Settings, ClickState.Config),
                Entry("News", Symbol.Clock, OptionTexts.News, ClickState.News),
                Entry("DownloadAll", Symbol.Down, OptionTexts.DownloadAll, ClickState.Download),
                Entry("Website", Symbol.Arrow, OptionTexts.Website, ClickState.WebSite),
                Entry("Help", Symbol.Help, OptionTexts.Help, ClickState.Help),
                Entry("Terms", Symbol.Check, OptionTexts.Terms, ClickState.Kiyaku),
                Entry("Credits", Symbol.Heart, OptionTexts.Credits, ClickState.Credit),
                view.moviePlayerButton = Entry("Movie", Symbol.Play, OptionTexts.Movie, ClickState.Movie),
                Entry("ToTitle", Symbol.Left, OptionTexts.ToTitle, ClickState.GoToTitle))
            .Named("Menu").Spaced(Theme.Gap).Stretch(Content);
        // The grid sits in a box of its own because Build stretches the sub-window itself over the
        // whole area, while the grid has to keep the insets of Content.
        return Kit.Box("MenuWindow", grid);

        // The caption is a game text's number, not the text. The tap hands its state to OnClick,
        // which drops it if another click is still waiting.
        Button Entry(string name, Symbol symbol, int caption, ClickState state) =>
            Kit.Row(
                    Kit.Icon(symbol, 32).Tinted(Theme.Brass),
                    Kit.Body(caption).Bold().Grow())
                .Named(name).Spaced(12).Padded(Theme.Margin, 0)
                .With(new Shape { Style = Theme.Bevel(Theme.Raised, Theme.Brass.WithAlpha(0.6f)) })
                .Tappable(() => view.OnClick(state));
    }

    /// <summary>
    /// Both buttons open a further sub-window on top of this one, so the back button leads from
    /// there to here, and from here to the menu.
    /// </summary>
    static SceneObject AccountManagement(OptionManager view) => Kit.Box("AccountWindow",
        Kit.Column(
                Kit.Panel(
                        Kit.Heading(OptionTexts.AccountManagement),
                        Kit.Divider(),
                        Kit.Button("Transfer", OptionTexts.Transfer, () => view.OnClick(ClickState.AccountTransfer))
                            .WithIcon(Kit.Icon(Symbol.Swap)),
                        Kit.Refuse("DeleteAccount", OptionTexts.DeleteAccount,
                            () => view.OnClick(ClickState.AccountDelete)))
                    .Wide(560).Padded(24).Spaced(Theme.Margin))
            .Named("AccountManagement").Aligned(Align.Center).Stretch(Content));
}

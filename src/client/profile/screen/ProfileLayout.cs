/*
 * Builds the profile window's object tree and wires its view, popups and presenters together.
 * Build makes the parts through the helper methods, fills the ProfileView's properties along the
 * way and hands the whole to Kit.Window. ProfileLifetimeScope supplies the ProfileDataManager and
 * the Gate that presenters receive through Inject. Rows and favourite slots are numbered from 1
 * and carry a presenter each. Popups are built hidden, and the presenters that open or close them
 * hold references to them.
 */
using Autofac;
using Corvane.Model.Profile;
using Corvane.Presenter.Profile;

namespace Corvane.DiContainer.Home
{
    /// <summary>The profile window's scope: one profile for all its parts, and a gate that they share.</summary>
    public sealed class ProfileLifetimeScope : InjectingLifetimeScope
    {
        /// <summary>
        /// Handed to the one Gate of this scope, through which the window's button presenters
        /// subscribe to their clicks.
        /// </summary>
        public const int CoolTimeMilliseconds = 200;

        protected override void Configure(ContainerBuilder builder)
        {
            // One instance matters here: the presenter that draws the page and the back button
            // that saves it must see the same profile and the same unsaved changes. Autofac's
            // default would give each of them a manager of its own.
            builder.RegisterType<ProfileDataManager>().SingleInstance();
            builder.Register(_ => new Gate(CoolTimeMilliseconds)).SingleInstance();
            base.Configure(builder);
        }
    }
}

namespace Corvane.View.Profile
{
    using Corvane.DiContainer.Home;

    static partial class ProfileLayout
    {
        /// <summary>
        /// Also sets the number of slots in the format popup, through rows.Count. The presenter
        /// pairs rows with the profile's items in order, so an item past the fourth is not drawn.
        /// </summary>
        const int Rows = 4;
        /// <summary>
        /// Highest slot number that is drawn in the first area; a favourite with a higher one finds
        /// no view and is skipped. IconSlots does the same for the second area.
        /// </summary>
        const int StandSlots = 3;
        const int IconSlots = 6;
        /// <summary>
        /// Shared with the move area, whose dummy panel must be as wide as the real one to show
        /// what the panel will cover. PanelDrop is shared for the same reason.
        /// </summary>
        const float PanelWidth = 480;
        const float PanelDrop = -36;
        const float FigureScale = 0.62f;

        /// <summary>
        /// The order of steps matters. The tag popup comes before the rows, which refer to it; the
        /// view's images come before MoveArea, which reads them; and MoveArea comes before
        /// Characters, which takes its result.
        /// </summary>
        [Template(WindowManager.Folder + WindowName.Profile)]
        public static SceneObject Build()
        {
            var view = new ProfileView();
            var tags = Tags();
            // ToList is needed because Select is lazy: the rows are read by the presenter, by
            // Panel and for their count, and without it a new set would be built at each reading,
            // so that the presenter would write to rows nobody sees.
            var rows = Enumerable.Range(1, Rows).Select(slot => Row(slot, tags.selectCommunityPopup)).ToList();
            var stands = Enumerable.Range(1, StandSlots).Select(slot => Favorite(slot, isIcon: false)).ToList();
            var icons = Enumerable.Range(1, IconSlots).Select(slot => Favorite(slot, isIcon: true)).ToList();
            var copied = Kit.Modal(null, Kit.DialogPanel(ProfileScreenTexts.Title, Kit.Body(ProfileScreenTexts.Copied)
                .Centered().Owner, Kit.Buttons(Kit.Button("Close", Texts.Close).OnBackKey()))).Named("Copied").Hidden();
            // The button was made inline above, so it is looked up by its name; renaming it there
            // without changing this line makes Build fail on null. The handler is attached
            // directly and does not pass through the gate.
            copied.FindDeep("Close")!.Get<Button>()!.Clicked.Add(() => copied.SetActive(false));
            var copy = Kit.Button("CopyId", ProfileScreenTexts.CopyId).Compact();
            var close = Kit.Back();
            var presenter = new ProfilePresenter
            {
                profileView = view,
                profileItemViewList = rows,
                profileFavoriteCardType1ViewList = stands,
                profileFavoriteCardType2ViewList = icons,
            };

            var background = Kit.IconButton("ChangeBackground", Symbol.Edit);
            var format = Kit.IconButton("ChangeFormat", Symbol.Menu);
            // Passing the count keeps the popup's slot toggles in step with the rows on the page.
            var formats = Formats(rows.Count);
            var backgrounds = Backgrounds(view);
            var character = Kit.IconButton("ChangeCharacter", Symbol.Swap);
            var (low, high) = (Kit.Image("Figure"), Kit.Image("FigureHigh"));
            // These images must be on the view before MoveArea is called, since it copies the
            // references into its presenter; until then the properties are null.
            view.backgroundSprite = Kit.Image("Background");
            (view.lowRarityCharacterImage, view.highRarityCharacterImage) = (low, high);
            var moving = MoveArea(view);
            var characters = Characters(view, moving);
            // SetActiveUis switches these four together, so they show on the player's own page
            // alone. The rows' edit buttons and the favourites' select areas are not in the list;
            // ProfilePresenter switches those itself while it draws.
            view.hidenUList = [copy.Owner, background.Owner, format.Owner, character.Owner];
            // The view's profilePanel, ui and editButtonArea are assigned while these arguments
            // are evaluated, so nothing above may read them. The ui box holds both the close
            // button and the edit buttons, which therefore slide away together.
            return Kit.Window(view,
                    view.backgroundSprite.Stretch().Owner,
                    Stage("Stage", low, high),
                    view.profilePanel = Panel(view, rows, stands, icons, copy).Wide(PanelWidth)
                        .At(Align.Center, 0, PanelDrop),
                    view.ui = Kit.Box("Ui",
                        close.At(Align.TopLeft, Theme.Margin, Theme.Margin).Owner,
                        view.editButtonArea = Kit.Column(character, format, background).Named("EditButtons").Wide(96)
                            .At(Align.Center)).Stretch(),
                    backgrounds.changeBackgroundPopup,
                    formats.formatEditPopup,
                    tags.selectCommunityPopup,
                    characters.changeCharacterPopup,
                    moving.moveArea,
                    copied)
                .With(new ProfileLifetimeScope(), presenter, new BackButtonPresenter { closeButton = close },
                    new ChangeFormatButtonPresenter
                    {
                        changeFormatButton = format,
                        changeFormatPopup = formats.formatEditPopup,
                    },
                    new ChangeBackgroundButtonPresenter
                    {
                        changeBackgroundButton = background,
                        changeBackgroundPop = backgrounds.changeBackgroundPopup,
                        profileView = view,
                    },
                    new ChangeCharacterButtonPresenter
                    {
                        changeCharacterButton = character,
                        changeCharacterPop = characters.changeCharacterPopup,
                        profileView = view,
                    },
                    characters, moving,
                    new PlayerIdCopyButtonPresenter { playerIdCopyButton = copy, playerIdCopyResultPopup = copied });
        }

        /// <summary>
        /// The row starts empty, and the presenter gets BackgroundToggle as a function that makes a
        /// new cell at each call. The presenter is attached to the popup itself, unlike the
        /// character popup's, which Build attaches to the window.
        /// </summary>
        static ChangeBackgroundPopupPresenter Backgrounds(ProfileView view)
        {
            var row = Kit.Row().Named("Backgrounds").Spaced(Theme.Gap);
            var scroll = Kit.ScrollSideways(row);
            var popup = new ChangeBackgroundPopupPresenter
            {
                communityGuildScroll = row,
                backgroundToggleTemplate = BackgroundToggle,
                profileView = view,
                confirmButton = Kit.Confirm("ConfirmBackground", Texts.Ok),
                cancelButton = Kit.Button("CancelBackground", Texts.Cancel).OnBackKey(),
                changeBackgroundPopup = Kit.Box("BackgroundPopup"),
                scrollRect = scroll,
            };
            // The popup box was created inside the presenter's initialiser, so it is filled here,
            // once the buttons that go into it exist.
            popup.changeBackgroundPopup.Holding(
                    Kit.Panel(
                        Kit.Heading(ProfileScreenTexts.Background),
                        scroll.Tall(128).Owner,
                        Kit.Buttons(popup.cancelButton, popup.confirmButton)).Stretch())
                .Dock(Align.Bottom, 264, new Insets(Theme.Margin, Theme.Margin)).Hidden().Add(popup);
            return popup;
        }

        /// <summary>
        /// Builds the dialog that sets the page's layout: the panel's side, the favourites' layout
        /// and the item type of each row. It returns the presenter that is attached to the dialog,
        /// through which Build reaches the popup.
        /// </summary>
        static ChangeFormatPopupPresenter Formats(int rowCount)
        {
            // Item types run from 1 to 9, so the chip at index 0 stands for type 1 and the one at
            // index 8 for type 9.
            const int types = 9;
            // Made into an array first, because the same labels go both into the slot rows and to
            // the presenter; a lazy sequence would give the two different labels.
            var slotTexts = Enumerable.Range(1, rowCount)
                .Select(slot => Kit.Small().Named("SlotType").OneLine().Tinted(Theme.QuietText)).ToArray();
            // Indexes count from 0 and slots from 1: the first label goes into "Slot1", whose
            // caption is formatted with 1.
            var slots = slotTexts.Select((text, index) => Kit.ListRow(
                    Kit.Body(Texts.Format(ProfileScreenTexts.Slot, index + 1)).Bold().OneLine(), text.Grow())
                .Named($"Slot{index + 1}").Spaced(Theme.Gap).Tall(Theme.TapHeight).Choosable(new Toggle())).ToArray();
            // This instance only gathers the controls while the panel is laid out. The modal that
            // it should name cannot exist before the panel does, hence the null; the instance is
            // not attached to anything.
            var popup = new ChangeFormatPopupPresenter
            {
                editProfileLayoutToggles = Layouts("Side"),
                editFavoriteCardLayoutToggles = Layouts("FavoriteLayout"),
                selectItemSlotToggles = slots,
                selectItemSlotTexts = slotTexts,
                selectItemTypeToggles =
                [
                    .. Enumerable.Range(1, types).Select(type =>
                        Kit.Chip($"Type{type}", ProfileDataManager.GetProfileItemTypeText(type))),
                ],
                selectedSlotName = Kit.Body().Named("SlotName").Bold().OneLine(),
                confirmButton = Kit.Confirm("ConfirmFormat", Texts.Ok),
                cancelButton = Kit.Button("CancelFormat", Texts.Cancel).OnBackKey(),
                formatEditPopup = null!,
            };
            // OneOf stands on four containers, so the side, the favourites' layout, the slot and
            // the item type are separate choices. Putting two sets under one container would make
            // them exclude each other.
            var panel = Kit.DialogPanel(ProfileScreenTexts.Format,
                Kit.Row(
                    Kit.Column(Kit.Section(ProfileScreenTexts.PanelSide),
                        Kit.Row(popup.editProfileLayoutToggles.Select(toggle => toggle.Grow().Owner)).Spaced(4)
                            .OneOf().Owner).Grow(),
                    Kit.Column(Kit.Section(ProfileScreenTexts.Favorites),
                        Kit.Row(popup.editFavoriteCardLayoutToggles.Select(toggle => toggle.Grow().Owner)).Spaced(4)
                            .OneOf().Owner).Grow()).Spaced(Theme.Margin),
                Kit.Section(ProfileScreenTexts.Rows),
                Kit.Row(
                    Kit.Column(slots.Select(slot => slot.Owner)).Spaced(4).Wide(300).OneOf().Owner,
                    Kit.Column(popup.selectedSlotName,
                        Kit.Grid(196, Theme.TapHeight, 3, popup.selectItemTypeToggles.Select(toggle => toggle.Owner))
                            .OneOf().Owner).Grow()).Spaced(Theme.Margin),
                Kit.Buttons(popup.cancelButton, popup.confirmButton)).Wide(960);
            var modal = Kit.Modal(null, panel).Named("FormatPopup").Hidden();
            // The presenter that does the work: it takes the same controls and now the modal as
            // well. A control added to the instance above must be passed on here too.
            return modal.Add(new ChangeFormatPopupPresenter
            {
                editProfileLayoutToggles = popup.editProfileLayoutToggles,
                editFavoriteCardLayoutToggles = popup.editFavoriteCardLayoutToggles,
                selectItemSlotToggles = popup.selectItemSlotToggles,
                selectItemSlotTexts = popup.selectItemSlotTexts,
                selectItemTypeToggles = popup.selectItemTypeToggles,
                selectedSlotName = popup.selectedSlotName,
                confirmButton = popup.confirmButton,
                cancelButton = popup.cancelButton,
                formatEditPopup = modal,
            });

            // Makes the two chips of a layout choice, numbered 1 and 2. The name keeps the two
            // sets apart: "Side1" and "Side2" against "FavoriteLayout1" and "FavoriteLayout2".
            static Toggle[] Layouts(string name) =>
                [.. Enumerable.Range(1, 2).Select(value =>
                    Kit.Chip($"{name}{value}", Texts.Format(ProfileScreenTexts.Layout, value)))];
        }

        /// <summary>
        /// Makes one cell without a picture; whoever calls it sets the picture through the returned
        /// view. The toggle sits on the cell, so the whole 200 by 113 can be chosen, about 16 to 9.
        /// </summary>
        static ProfileBackgroundView BackgroundToggle()
        {
            var image = Kit.Image("Picture");
            var cell = Kit.Box("Background", image.Stretch(4).Owner).Sized(200, 113);
            cell.Choosable(new Toggle());
            return cell.Add(new ProfileBackgroundView { backgroundImage = image });
        }

        /// <summary>
        /// Lays out the info panel and stores its labels on the view in the same pass. Both
        /// favourite areas start hidden; the first refresh shows the one that the profile's frame
        /// type names.
        /// </summary>
        static SceneObject Panel(ProfileView view, List<ProfileItemView> rows, List<ProfileFavoriteCardView> stands,
            List<ProfileFavoriteCardView> icons, Button copy) =>
            Kit.Panel(
                view.playerNameText = Kit.Title().Named("PlayerName").Plain().OneLine(),
                Kit.Row(
                    Kit.Quiet(ProfileScreenTexts.Rank).OneLine(),
                    view.rankText = Kit.Body().Named("Rank").Bold().Tinted(Theme.Brass).OneLine(),
                    Kit.Space(Theme.Margin),
                    Kit.Quiet(ProfileScreenTexts.PlayerId).OneLine(),
                    view.playerIdText = Kit.Body().Named("PlayerId").Bold().OneLine().Grow(),
                    copy).Spaced(Theme.Gap).Tall(Theme.TapHeight),
                Kit.Column(rows.Select(row => row.Owner)).Spaced(4),
                Kit.Section(ProfileScreenTexts.Favorites),
                view.favoriteCardAreaType1 = Kit.Row(stands.Select(slot => slot.Owner)).Named("Stands")
                    .Spaced(Theme.Gap).Tall(150).Hidden(),
                view.favoriteCardAreaType2 = Kit.Row(icons.Select(slot => slot.Owner)).Named("Icons").Spaced(4)
                    .Tall(72).Hidden()).Named("ProfilePanel").Spaced(Theme.Gap);

        /// <summary>
        /// The edit button starts hidden, and a refresh shows it if the page is the player's own
        /// and the item is of type 1 or 2. All rows are given the same tag popup, so the slot
        /// number tells the presenter which row is being edited.
        /// </summary>
        static ProfileItemView Row(int slot, SceneObject tagPopup)
        {
            var edit = Kit.IconButton("EditRow", Symbol.Edit);
            var row = new ProfileItemView
            {
                labelText = Kit.Quiet().Named("Label").OneLine(),
                valueText = Kit.Body().Named("Value").Bold().OneLine().Aligned(Align.Right),
                editButton = edit.Owner.Hidden(),
            };
            return Kit.Well(Kit.Row(row.labelText.Grow(), row.valueText.Owner, row.editButton).Spaced(Theme.Gap).Grow())
                .Named($"Row{slot}").Padded(12, 0).Tall(Theme.TapHeight).With(new EditProfileItemValuePresenter
                {
                    editProfileItemValueButton = edit,
                    selectCommunityPopup = tagPopup,
                    slotId = slot,
                }).Add(row);
        }

        /// <summary>
        /// The three grids start empty, and the presenter gets a function that makes a chip from a
        /// name. These chips all have the object name "Tag", so they cannot be told apart by it.
        /// </summary>
        static SelectCommunityPopup Tags()
        {
            var (guild, school, other) = (List(), List(), List());
            var confirm = Kit.Confirm("ConfirmTag", Texts.Ok);
            var cancel = Kit.Button("CancelTag", Texts.Cancel).OnBackKey();
            var modal = Kit.Modal(null, Kit.DialogPanel(ProfileScreenTexts.ChooseTag,
                    Kit.Scroll(Kit.Column(
                        Kit.Section(ProfileScreenTexts.Guilds), guild,
                        Kit.Section(ProfileScreenTexts.Schools), school,
                        Kit.Section(ProfileScreenTexts.Others), other).Spaced(Theme.Gap)).Tall(380).Owner,
                    Kit.Buttons(cancel, confirm)).Wide(960))
                .Named("TagPopup").Hidden();
            return modal.Add(new SelectCommunityPopup
            {
                communityGuildScroll = guild,
                communitySchoolScroll = school,
                communityOtherScroll = other,
                profileSelectCommunityToggleTemplate = name => Kit.Chip("Tag", name),
                confirmButton = confirm,
                cancelButton = cancel,
                selectCommunityPopup = modal,
            });

            static SceneObject List() => Kit.Grid(286, Theme.TapHeight, 3);
        }

        /// <summary>
        /// Builds one favourite slot, with its view and its presenter on the same object. The slot
        /// number is counted within its own area, so a stand and an icon can both be number 1.
        /// </summary>
        static ProfileFavoriteCardView Favorite(int slot, bool isIcon)
        {
            var view = new ProfileFavoriteCardView
            {
                image = Kit.Image("Card"),
                level = Kit.Small().Named("Level").Bold().Outlined().OneLine(),
                emptyMark = Kit.Icon(Symbol.Heart, 28).Tinted(Theme.QuietText.WithAlpha(0.5f)).At(Align.Center).Owner,
            };
            var select = Kit.TapArea("Select");
            // Hidden until ProfilePresenter fills the slot on the player's own page, so that
            // nobody can change another player's favourites.
            view.selectButton = select.Owner.Stretch().Hidden();
            // Sizes must fit the panel's width of 480: three stands take 3 * 136 = 408 before
            // gaps, six icons 6 * 64 + 5 * 4 = 404 with them. The heights fit the rows of 150 and
            // 72 in Panel.
            var (width, height) = isIcon ? (64f, 64f) : (136f, 150f);
            // An icon is stretched to its slot. A stand keeps its picture's proportions and is
            // scaled and moved by the presenter, so it can reach past the slot and needs the
            // clipping window. Frame type 1 means stands and 2 icons, as in ProfilePresenter.
            return Kit.Well(
                    isIcon
                        ? view.image.Stretch(2).Owner
                        : Kit.Box("Window", view.image.At(Align.Center).Owner).Stretch().Clipped(),
                    view.emptyMark,
                    view.level.At(Align.BottomRight, 4, 2).Owner,
                    view.selectButton)
                .Named($"Favorite{slot}").Sized(width, height)
                .With(new ProfileFavoriteCardPresenter
                {
                    view = view,
                    selectTargetButton = select,
                    frameType = isIcon ? 2 : 1,
                    slotId = slot,
                }).Add(view);
        }
    }
}

/*
 * Builds the two parts of the profile window that change the shown character: a popup docked at
 * the bottom and an area for placing the figure. MoveArea runs first, because Characters takes its
 * images, view and area out of the presenter that MoveArea returns. MoveArea in turn reads the
 * profile's background and both figure images, so Build must have set those on the ProfileView
 * before. Both parts start hidden, and Build puts them in the window and attaches their
 * presenters.
 */
using Corvane.Presenter.Profile;

namespace Corvane.View.Profile;

static partial class ProfileLayout
{
    /// <summary>
    /// Measured before FigureScale applies: 1136 * 0.62 is about 704 and 640 * 0.62 about 397 in
    /// the parent's units.
    /// </summary>
    const float StageWidth = 1136;
    const float StageHeight = 640;
    const float PopupHeight = 216;

    // Cards below rarity 4 stand 132 lower by default; raised so, they stand on the screen's bottom edge.
    const float StageLift = 44;

    /// <summary>
    /// Where the character stands: the profile screen and the move area have one each, of the same size and scale, so
    /// that a placement means the same in both.
    /// </summary>
    static SceneObject Stage(string name, Image low, Image high) =>
        Kit.Box(name, low.Owner.Hidden(), high.Owner.Hidden())
            .Sized(StageWidth, StageHeight).Scaled(FigureScale).At(Align.Center, 0, StageLift);

    /// <summary>
    /// The popup starts as an empty box, because the presenter needs it while its content is laid
    /// out from the buttons that the presenter holds.
    /// </summary>
    static ChangeCharacterPopupPresenter Characters(ProfileView profile, MoveAreaPresenter moving)
    {
        var view = new ChangeCharacterButtonView
        {
            icon = Kit.Image("CardIcon"),
            characterName = Kit.Body().Named("CharacterName").Bold().Plain().OneLine(),
        };
        var card = Kit.ListRow(view.icon.Sized(64).Owner, view.characterName.Grow().Owner,
            Kit.Icon(Symbol.Swap).Tinted(Theme.Brass).Owner).Named("ChangeCard").Grow().With(view);
        var popup = Kit.Box("CharacterPopup");
        var presenter = new ChangeCharacterPopupPresenter
        {
            changeCharacterButton = card.Tappable(),
            moveButton = Kit.Button("MoveCharacter", ProfileScreenTexts.Place),
            changeSkinButton = Kit.Button("NextSkin", ProfileScreenTexts.Outfit),
            changeFaceButton = Kit.Button("NextFace", ProfileScreenTexts.Expression),
            confirmButton = Kit.Confirm("ConfirmCharacter", Texts.Ok),
            cancelButton = Kit.Button("CancelCharacter", Texts.Cancel).OnBackKey(),
            moveAreaLowCharacter = moving.lowRarityCharacterImage,
            moveAreaHighCharacter = moving.highRarityCharacterImage,
            profileView = profile,
            moveAreaView = moving.moveAreaView,
            changeCharacterButtonView = view,
            changeCharacterPopup = popup,
            moveArea = moving.moveArea,
        };
        // Fills the very box that the presenter already refers to; a new box here would leave the
        // presenter switching one that is not on the screen.
        popup.Holding(
                Kit.Panel(
                    Kit.Heading(ProfileScreenTexts.Character),
                    Kit.Row(card, presenter.moveButton.Owner, presenter.changeSkinButton.Owner,
                        presenter.changeFaceButton.Owner).Spaced(Theme.Gap),
                    Kit.Buttons(presenter.cancelButton, presenter.confirmButton)).Stretch())
            .Dock(Align.Bottom, PopupHeight, new Insets(Theme.Margin, Theme.Margin)).Hidden();
        return presenter;
    }

    static MoveAreaPresenter MoveArea(ProfileView profile)
    {
        var (low, high) = (Kit.Image("Figure"), Kit.Image("FigureHigh"));
        var stage = Stage("MoveStage", low, high);
        // Both images get a mover of their own on the same stage, so the figure can be moved
        // whichever of the two the card's rarity selects.
        low.Owner.Add(new MoveCharacterPresenter { canvas = stage });
        high.Owner.Add(new MoveCharacterPresenter { canvas = stage });
        var view = new MoveAreaView
        {
            backgroundSprite = Kit.Image("Background"),
            lowRarityCharacterImage = low,
            highRarityCharacterImage = high,
            dummyProfilePanel = Kit.Surface(Theme.PanelStyle).Named("PanelPlace").Sized(PanelWidth, 568)
                .At(Align.Center, 0, PanelDrop).With(new Group { Alpha = 0.45f }).Owner,
        };
        var (back, reset) = (Kit.Back().Named("MoveAreaBack"), Kit.Button("ResetPlace", ProfileScreenTexts.Reset));
        var area = Kit.Box("MoveArea",
                Kit.Blocker().Owner,
                view.backgroundSprite.Stretch().Owner,
                view.dummyProfilePanel,
                stage,
                Kit.Plate(Kit.Small(ProfileScreenTexts.PlaceHint).OneLine()).At(Align.Top, 0, Theme.Margin),
                back.At(Align.TopLeft, Theme.Margin, Theme.Margin).Owner,
                reset.At(Align.BottomRight, Theme.Margin, Theme.Margin).Owner)
            .Stretch().Hidden().With(view);
        // The source images are the profile screen's, the others this area's own pair under the
        // same names. The references are read here, so an image assigned to the profile later
        // would not reach this presenter.
        return new MoveAreaPresenter
        {
            backButton = back,
            resetButton = reset,
            sourceBackground = profile.backgroundSprite,
            sourceLowRarityCharacterImage = profile.lowRarityCharacterImage,
            sourceHighRarityCharacterImage = profile.highRarityCharacterImage,
            lowRarityCharacterImage = low,
            highRarityCharacterImage = high,
            profileView = profile,
            moveAreaView = view,
            moveArea = area,
        };
    }
}

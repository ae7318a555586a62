/*
 * Builds the card power-up window and wires it to its manager. Build creates the PowerUpView and
 * the CardPowerUpManager first, because the buttons need the manager's handlers and the helpers
 * store each label and image they make in the view. The manager later writes to the screen through
 * that view, so a part that is not assigned here stays out of its reach. Side, Status,
 * CardAndCoins and Confirmation each build one region.
 */
using Corvane.Card.PowerUp;
using Corvane.DiContainer.Home.StageSelect;
using Corvane.Presenter.CardPowerUp;
using Corvane.Tutorial;

namespace Corvane.Card;

static class CardPowerUpLayout
{
    /// <summary>
    /// Shared by the status panel and the slots column, so that both line up on the right-hand
    /// side.
    /// </summary>
    const float WorkWidth = 720;
    const float CardWidth = 376;
    /// <summary>
    /// Keeps the status panel one gap below the title bar.
    /// </summary>
    const float Top = Theme.TitleBarHeight + Theme.Gap;

    /// <summary>
    /// The template path and the root's name both come from WindowName.CardPowerUp; change them
    /// together.
    /// </summary>
    [Template(WindowManager.Folder + WindowName.CardPowerUp)]
    public static SceneObject Build()
    {
        var view = new PowerUpView();
        var window = new CardPowerUpManager { View = view };
        var (background, back) = (Kit.Backdrop(), Kit.Back(window.OnClickBack));
        var presents =
            Kit.Button("Presents", PowerUpTexts.Presents, () => WindowManager.Instance.OpenWindow(WindowName.Message))
            .Compact().LeadingTo(WindowName.Message);
        view.Background = new PictureSlot(background);
        // Made before the slot area, which takes it as an argument. Its notice and submenu are
        // placed separately in the window below.
        view.AutoSelect = SlotsLayout.AutoSelect(window, back);
        view.SlotArea = SlotsLayout.Area(view.Notice = Kit.Small().Named("Notice"), view.AutoSelect);

        // The arguments are evaluated in order, and many of them assign a field of the view on the
        // way. Moving one can leave a later argument reading a field that is not yet set:
        // view.AutoSelect.subMenu and view.SlotArea.maskedLayer rely on the assignments above.
        var root = Kit.Window(window,
            background,
            Kit.Box("Figure", view.Stand = CardStandImage.Build()).At(-364, 16).Scaled(0.7f),
            Kit.TitleBar(view.Mode = Kit.Title().Named("Mode"), back,
                Arrow("Previous", Symbol.Left, window.OnClickPrev, out var previous),
                Arrow("Next", Symbol.Right, window.OnClickNext, out var next),
                presents,
                Kit.IconButton("Help", Symbol.Help, window.OnClickHelpButton))
                .PointingBack(step => step == TutorialHomeSceneManager.AfterLevelUp),
            CardAndCoins(view).Wide(CardWidth).At(Align.BottomLeft, Theme.Margin, Theme.Margin),
            Status(view).Sized(WorkWidth, 208).At(Align.TopRight, Theme.Margin, Top),
            Kit.Column(
                view.SlotArea,
                Kit.Row(
                    view.AutoSelect.notice.Grow(),
                    view.AutoSelect,
                    view.Submit = Kit.Primary("Submit", default, window.OnClickSubmitButton).Wide(248).Disabled()
                        .WithIcon(view.SubmitEmblem = Kit.Image().Sized(36)))
                    .Aligned(Align.Right).Tall(Theme.ButtonHeight))
                .Wide(WorkWidth).At(Align.BottomRight, Theme.Margin, Theme.Margin),
            view.AutoSelect.subMenu,
            view.Confirm = Confirmation(window, view),
            view.SlotArea.maskedLayer);
        (view.PreviousMode, view.NextMode) = (previous, next);
        // The presenter needs the finished root and the Presents button, so it can be attached
        // only once the window exists.
        return root.Named(WindowName.CardPowerUp)
            .With(new CardPowerUpLifetimeScope(), new SwipeDetector(window.OnWindowSwipe),
                new PresentButtonPresenter { cardPowerUpObj = root, presentButton = presents });
    }

    /// <summary>A hollow for one side of a before-and-after panel.</summary>
    public static SceneObject Side(string name, out ParamTexts texts)
    {
        // Names, values and plus values are three labels side by side, each holding several lines
        // of text. Center lies over the same hollow for modes that show one text in place of the
        // columns.
        texts = new ParamTexts(
            Lines("Names").Tinted(Theme.QuietText),
            Lines("Value").Aligned(Align.TopRight).Grow(),
            Lines("Plus").Wide(104),
            Kit.Heading().Named("Center").Centered().OneLine()
                .Stretch(new Insets(Theme.Gap, 0, Theme.Gap, Theme.Margin)));
        return Kit.Surface(Theme.WellStyle).Named(name).Grow().Holding(
            Kit.Row(texts.Names, texts.Value, texts.Plus).Aligned(Align.TopLeft)
                .Dock(Align.Top, 0, new Insets(Theme.Margin, 12)), texts.Center);

        // One line height for the three columns keeps level, HP and ATK on the same rows across
        // them.
        static Label Lines(string name) =>
            Kit.Heading().Named(name).OneLine().Aligned(Align.TopLeft).Set(label => label.LineHeight = 1.35f);
    }

    /// <summary>
    /// Hands out the caption label, which ShowMode fills with the name of the mode the arrow leads
    /// to.
    /// </summary>
    static Button Arrow(string name, Symbol symbol, Action onClick, out Label mode)
    {
        var button = Kit.Button(name, default, onClick).Compact().Wide(152);
        mode = button.CaptionLabel().OneLine();
        // The left arrow goes in as the button's icon; for any other symbol the icon is added as a
        // child.
        return symbol == Symbol.Left ? button.WithIcon(Kit.Icon(symbol, 20)) : button.Holding(Kit.Icon(symbol, 20));
    }

    static SceneObject CardAndCoins(PowerUpView view)
    {
        // The layout places the images themselves, while the view receives them wrapped in picture
        // slots.
        var (weapon, campaign) = (Kit.Image("Weapon").Sized(36), Kit.Image("Campaign").Tall(64));
        (view.Weapon, view.Campaign) = (new PictureSlot(weapon), new PictureSlot(campaign));
        return Kit.Column(campaign, Kit.Panel(
            Kit.Row(view.Element = Kit.Image("Element").Sized(36), weapon,
                view.CardName = Kit.Heading().Named("CardName").Plain().OneLine().Grow(),
                view.Rarity = Kit.Stars()).Tall(36),
            Kit.Well(
                Kit.Row(view.CoinBanner = Kit.Quiet().OneLine().Grow(), Coin(),
                    view.CoinsBefore = Kit.Number().Named("Coins").Wide(128)),
                Kit.Figure(PowerUpTexts.CoinsNeeded,
                    view.CoinsNeeded = Kit.Number().Named("CoinCost").Tinted(Theme.Brass)),
                Kit.Figure(PowerUpTexts.CoinsAfter, view.CoinsAfter = Kit.Number().Named("CoinsAfter")))).Padded(12));

        static Image Coin() => Kit.Downloaded(Item.Materials.IconOf(CSDEF.ITEM_COIN)).Sized(28);
    }

    static SceneObject Status(PowerUpView view)
    {
        var sides = Kit.Row(Side("Before", out var before), Kit.Icon(Symbol.Arrow, 32).Tinted(Theme.Lantern),
            Side("After", out var after));
        (view.Before, view.After) = (before, after);
        // Kept in the view as one row, because CardDataLoad hides it whole for a skill-up.
        view.Banners = Kit.Row(
            view.GotBanner = Kit.Small().OneLine().Aligned(Align.Right).Wide(112),
            Parchment(view.GotValue = Kit.Number().Named("Got")),
            view.NextBanner = Kit.Small().OneLine().Aligned(Align.Right).Wide(112),
            Parchment(view.NextValue = Kit.Number().Named("ToNext"))).Tall(40);
        return Kit.Panel(sides.Grow(), view.Banners).Named("Status");
    }

    // The figures on it are black, or red for what is missing.
    static SceneObject Parchment(Label figure) =>
        Kit.Fill(Theme.Text, ShapeStyle.Round).Tall(32).Grow()
            .Holding(figure.Tinted(Theme.Night).Centered().Stretch(new Insets(Theme.Gap, 0)));

    /// <summary>
    /// Starts hidden. Cancel reads view.Confirm when it is clicked, not now: Build assigns that
    /// field only after this method has returned.
    /// </summary>
    static SceneObject Confirmation(CardPowerUpManager window, PowerUpView view) =>
        Kit.Modal(null, Kit.DialogPanel(default(Caption),
            view.ConfirmText = Kit.Body().Named("Question").Centered(),
            Kit.Buttons(
                Kit.Button("Cancel", Texts.Cancel, () => view.Confirm.SetActive(false)).OnBackKey(),
                Kit.Primary("OK", Texts.Ok, window.OnClickConfirm)))).Named("Confirmation").Hidden();
}

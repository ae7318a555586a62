/*
 * Builds the object tree of the exchange store and ties its components together; Build is the
 * template registered for the store's window. The parts are made first, then the manager that
 * holds them, and last the links back from the parts to the manager. Clerk, Detail, Confirm and
 * Result are called once for their piece of the window, while Currency, Category and Product are
 * handed to the lists as methods that make a new entry at each call. Components join the tree
 * through With, after which code reaches their objects through Owner.
 */
using Corvane.Mission.UI;

namespace Corvane.Shops;

static class ExchangeStoreLayout
{
    /// <summary>
    /// The clerk and detail columns have fixed widths; the product panel between them grows into
    /// what is left.
    /// </summary>
    const float ClerkWidth = 320;
    const float DetailWidth = 300;
    /// <summary>
    /// Used for the grid as well as for the cells that Product makes, so that both keep the same
    /// size.
    /// </summary>
    const float CellWidth = 128;
    const float CellHeight = 156;

    [Template(WindowManager.Folder + WindowName.ExchangeStore)]
    public static SceneObject Build()
    {
        // Filled only once the manager exists. The lambda below captures the variable and not its
        // present null, so a tap after Build reaches the manager although the detail is built
        // before it.
        ExchangeStoreManager? store = null;
        var detail = Detail(() => store?.OnSubmitProductSelect());
        var currencies = new ShopCurrencyList { currencyTemplate = Currency, contents = Kit.Row().Spaced(Theme.Gap) };
        var categories = new ProductCategoryList { categoryTemplate = Category, contentArea = Kit.Row().Spaced(4) };
        var grid = Kit.Grid(CellWidth, CellHeight, 0);
        // The manager further down gets these same detail-side lists, not copies: categories and
        // currencies must be one object each, or the product list and the manager would work on
        // different tabs and balances.
        var products = new ProductList
        {
            productButtonTemplate = Product,
            content = grid,
            productDetail = detail,
            productCategoryList = categories,
            shopCurrencyList = currencies,
        };
        var clerk = Clerk();
        // Made without its logo, which is assigned while the tree is put together; the Set call
        // that uses the logo runs after the row's arguments, and so finds it.
        var command = new ShopCommand();
        var expire = new ShopExpireTimer { targetText = Kit.Small().Named("ShopEnds").Outlined().OneLine() };
        var view = new ExchangeStoreManager
        {
            backgroundImage = Kit.Backdrop(),
            shopNameTextLabel = Kit.Title().Named("ShopName"),
            shopCharacter = clerk,
            productCategoryList = categories,
            productList = products,
            shopCurrencyList = currencies,
            shopExpireTimer = expire,
            shopCommand = command,
            confirmWindow = Confirm(),
            resultWindow = Result(),
        };
        (currencies.parentManager, categories.parentManager, store) = (view, view, view);

        // Below the title bar lie three columns: the clerk with the shop's command and end time,
        // the categories over the scrolling products, and the detail. The placeholder and the
        // detail share one box, the detail being hidden at first. The two dialogs belong to the
        // window itself and not to a column, so they are not bound to a column's width.
        return Kit.Window(view,
                view.backgroundImage,
                Kit.TitleBar(view.shopNameTextLabel, Kit.Back(() => view.window.Close()),
                    currencies.contents.With(currencies)),
                Kit.Row(
                        Kit.Column(
                                clerk.Owner.Grow(),
                                Kit.Row(
                                        command.logoImage = Kit.Image("Command").Sized(150, 50),
                                        expire.targetText.Grow().With(expire))
                                    .Tall(Theme.TapHeight).Set(_ => command.logoImage.Owner.With(command)
                                        .Tappable(command.ExecuteClickEvent).LeadingTo(WindowName.Mission)))
                            .Wide(ClerkWidth).Spaced(Theme.Gap),
                        Kit.Panel(
                                CategoryStrip(categories),
                                Kit.Scroll(grid).Grow().With(products))
                            .Padded(Theme.Gap).Spaced(Theme.Gap).Grow(),
                        Kit.Box("DetailSpace",
                                detail.placeholder = Kit.Quiet(ShopTexts.ChooseProduct).Centered()
                                    .Stretch(new Insets(Theme.Margin, 0)),
                                detail.Owner.Stretch())
                            .Wide(DetailWidth))
                    .BelowTitleBar().Spaced(Theme.Gap),
                view.confirmWindow.Owner, view.resultWindow.Owner)
            .Named("ExchangeStore");
    }

    // The tabs are more than the panel is wide: arrows at its ends show which way more of them lie.
    static SceneObject CategoryStrip(ProductCategoryList categories)
    {
        var strip = Kit.ScrollSideways(categories.contentArea!);
        // Puts the category list on the scrolling object itself, so that its Owner is the strip
        // and not the row of tabs inside.
        strip.Owner.With(categories);
        var arrows = Kit.Box("Arrows",
                Kit.Icon(Symbol.Left, 24).Named("MoreLeft").Tinted(Theme.Brass).At(Align.Left),
                Kit.Icon(Symbol.Right, 24).Named("MoreRight").Tinted(Theme.Brass).At(Align.Right))
            .Stretch().With(new MissionTabAllows { scrollRect = strip });
        // The tabs are inset by 28 at the left and right, which leaves 4 between them and the
        // arrows of 24, so that an arrow does not cover a tab.
        return Kit.Box("CategoryStrip", strip.Owner.Stretch(new Insets(28, 0, 28, 0)), arrows).Tall(Theme.TapHeight);
    }

    /// <summary>
    /// Returns the component and not the stand built around it; Build reaches the stand through
    /// clerk.Owner, which works because With has put the clerk on it.
    /// </summary>
    static ShopCharacter Clerk()
    {
        // The voice goes to the VOICE mixer group and does not start by itself when the clerk is
        // enabled, so a line is heard only when something plays it.
        var balloon = new ShopCharacterSerif
        {
            serifText = Kit.Body().Named("Line"),
            serifVoice = new SoundSource { Group = Mixer.Group("VOICE"), PlayOnEnable = false },
        };
        // The frame and the scroll are kept in the balloon as they are made, since the same
        // objects are needed in the tree and by the component. The text stands 48 in from the left
        // and 12 from the other sides, to stay clear of the frame.
        var window = Kit.Box("Balloon",
                (balloon.serifFrame = Kit.Image("Frame")
                    .Set(frame => (frame.Fit, frame.Slices) = (ImageFit.Stretch, 24))).Owner.Stretch(),
                (balloon.scroll = Kit.Scroll(balloon.serifText)).Owner.Stretch(new Insets(48, 12, 12, 12)))
            .Tall(132);
        balloon.serifWindow = window;
        var clerk = new ShopCharacter
        {
            characterSerif = balloon,
            characterName = Kit.Body().Named("ClerkName").Bold().OneLine(),
            characterImage = Kit.Image("Clerk"),
            messageButton = Kit.IconButton("Talk", Symbol.Info),
            charaSwitchButton = Kit.IconButton("NextClerk", Symbol.Swap),
        };
        // The lowest 182 belong to the balloon and the row of name and buttons: 132 for the
        // balloon and 4 for the gap leave 46 for the row. The touch area ends at the same 182, so
        // a tap on a button does not count as a touch of the clerk; change both numbers together.
        // The picture is clipped because it may reach past the stand.
        return Kit.Box("ClerkStand",
                Kit.Box("Stand", clerk.characterImage).Scaled(0.34f).At(Align.Bottom, 0, 240),
                Kit.TapArea("Touch", clerk.OnTouchCharacter).Stretch(new Insets(20, 40, 20, 182)),
                Kit.Column(
                        window.With(balloon, balloon.serifVoice),
                        Kit.Row(Kit.Plate(clerk.characterName), Kit.Spacer(), clerk.messageButton,
                            clerk.charaSwitchButton).Spaced(Theme.Gap))
                    .Spaced(4).Dock(Align.Bottom, 182))
            .Clipped().With(clerk).Get<ShopCharacter>()!;
    }

    /// <summary>
    /// Makes a whole new plate at each call, so that entries share no labels or pictures; the list
    /// gets the component and finds the plate through its Owner.
    /// </summary>
    static ShopCurrency Currency()
    {
        var currency = new ShopCurrency
        {
            currencyIconImage = Kit.Image("Icon").Sized(32),
            currencyHaveCountLabel = Kit.Number().Named("Held"),
            maskGraphic = Kit.Fill(Theme.Scrim).Named("Off").Stretch().Owner,
        };
        // The mask is stretched over the plate while the icon and the count stand in its row, so
        // it can dim both without moving them.
        Kit.Plate(currency.currencyIconImage, currency.currencyHaveCountLabel.Grow(), currency.maskGraphic)
            .Named("Currency").Sized(150, 40).With(currency).Tappable(currency.OnTap);
        return currency;
    }

    static ProductCategory Category()
    {
        // The names Icon and Name are looked up again below; renaming a part here without its
        // lookup ends in a null reference when the first tab is built.
        var row = Kit.ListRow(
            Kit.Image("Icon").Sized(36), Kit.Small().Named("Name").Bold().OneLine()).Named("Category")
            .Padded(Theme.Gap, 2).Spaced(4).Tall(Theme.TapHeight);
        // The toggle is attached to the row before the tab is made, so that the tab holds the very
        // toggle that a tap on the row changes.
        var toggle = row.Choosable(new Toggle());
        var tab = new ProductCategory
        {
            toggle = toggle,
            iconImage = row.Find("Icon")!.Get<Image>(),
            labelText = row.Find("Name")!.Get<Label>(),
        };
        row.With(tab);
        return tab;
    }

    static ProductButton Product()
    {
        var cell = Kit.Well().Named("Product").Sized(CellWidth, CellHeight);
        // Has to exist before the button, whose toggle is required at creation and cannot be set
        // later.
        var toggle = cell.Choosable(new Toggle());
        var button = new ProductButton
        {
            toggle = toggle,
            productIcon = Kit.Image("Icon").Sized(88),
            productNumLabel = Kit.Small().Named("Quantity").Bold().Outlined().OneLine(),
            priceIcon = Kit.Image("PriceIcon").Sized(28),
            priceValueLabel = Kit.Small().Named("Price").Bold().OneLine(),
            disableLabel = Kit.Small().Named("Mask").Bold().Outlined().OneLine().Centered(),
        };
        // Starts hidden; ProductButton shows it with a reason in the label once the product cannot
        // be had. The label lies inside the mask, so both come and go together.
        button.disableMask = Kit.Fill(Theme.Scrim).Named("Unavailable").Stretch().Holding(button.disableLabel.Stretch())
            .Owner.Hidden();
        // The column keeps a gap to the edge of the cell, but the mask is its sibling and so
        // covers the cell from edge to edge.
        cell.Holding(
                Kit.Column(
                        Kit.Box("IconBox", button.productIcon, button.productNumLabel.At(Align.BottomRight, 0, 0))
                            .Sized(88),
                        Kit.Row(button.priceIcon, button.priceValueLabel).Spaced(4).Aligned(Align.Center))
                    .Spaced(4).Aligned(Align.Center).Stretch(Theme.Gap),
                button.disableMask)
            .With(button, new CopyWhileUnchanged());
        return button;
    }

    /// <summary>
    /// Takes the submit action from outside, because the manager that carries it out is made after
    /// the detail.
    /// </summary>
    static ProductDetail Detail(Action onSubmit)
    {
        var detail = new ProductDetail
        {
            productIcon = Kit.Image("Icon").Sized(112),
            productNameLabel = Kit.Body().Named("ProductName").Bold().Centered(),
            priceIcon = Kit.Image("PriceIcon").Sized(32),
            priceValueLabel = Kit.Body().Named("Price").Bold().OneLine(),
            productHaveCountLabel = Kit.Small().Named("Held").OneLine(),
            exchangeRestCountLabel = Kit.Small().Named("Left").OneLine(),
            restockTimer = new RestockTimer { targetText = Kit.Small().Named("Restock").OneLine() },
            remainTimer = new RemainTimer { targetText = Kit.Small().Named("SaleEnds").OneLine() },
        };
        // Each timer sits on the object of its own text, so that switching the timer's Owner on or
        // off takes the text with it. The button is 260 wide, the column's 300 less 40. The panel
        // starts hidden and leaves its box to the placeholder text.
        Kit.Panel(
                Kit.Row(detail.productIcon).Aligned(Align.Center),
                detail.productNameLabel,
                Kit.Row(detail.priceIcon, detail.priceValueLabel).Spaced(4).Aligned(Align.Center),
                detail.productHaveCountLabel,
                detail.exchangeRestCountLabel,
                detail.restockTimer.targetText.Owner.With(detail.restockTimer),
                detail.remainTimer.targetText.Owner.With(detail.remainTimer),
                Kit.Spacer(),
                detail.submitButton = Kit.Primary("Exchange", ShopTexts.DoExchange, onSubmit).Wide(DetailWidth - 40))
            .Named("ProductDetail").Padded(Theme.Margin).Spaced(Theme.Gap).With(detail).Hidden();
        return detail;
    }

    static ExchangeConfirmWindow Confirm()
    {
        var view = new ExchangeConfirmWindow
        {
            productIcon = Kit.Image("Icon").Sized(96),
            productNameLabel = Kit.Heading().Named("ProductName").Bold(),
            productNoticeLabel = Kit.Body().Named("Notice"),
            exchangeRestCountLabel = Kit.Small().Named("LeftAfter").OneLine(),
            exchangeSliderHelpLabel = Kit.Small().Named("UpTo").OneLine(),
            sliderIcon = Kit.Image("SliderIcon").Sized(40),
            exchangeNoticeLabel = Kit.Small().Named("Balance"),
            remainTimer = new RemainTimer { targetText = Kit.Small().Named("SaleEnds").OneLine() },
        };
        // Slider and button follow the initializer because their callbacks need the finished view.
        // The value handed to the callback is not used: UpdateExchangeStatus reads the slider
        // again through Count.
        view.exchangeCountSlider = Kit.Slider("Count", _ => view.UpdateExchangeStatus());
        view.submitButton = Kit.Primary("OK", ShopTexts.DoExchange, view.OnSubmitExchange);
        var panel = Kit.DialogPanel(ShopTexts.ConfirmTitle,
                Kit.Row(view.productIcon, Kit.Column(view.productNameLabel, view.productNoticeLabel).Grow())
                    .Spaced(Theme.Margin),
                Kit.Row(view.sliderIcon, view.exchangeCountSlider.Owner.Grow(), view.exchangeSliderHelpLabel)
                    .Spaced(Theme.Gap),
                Kit.Row(view.exchangeRestCountLabel.Grow(), view.remainTimer.targetText.With(view.remainTimer)),
                view.exchangeNoticeLabel,
                Kit.Buttons(Kit.Button("Cancel", Texts.Cancel, view.OnCancel).OnBackKey(), view.submitButton))
            .Wide(720);
        // Only the panel, not the modal around it: the window hides the panel while pictures load,
        // but its Owner must stay active meanwhile for the redraw to go on.
        view.windowObject = panel;
        // Starts closed; the returned component's Owner is the whole modal, which is what Build
        // puts into the store's window.
        return Kit.Modal(view, panel).Named("ExchangeConfirm").Hidden().Get<ExchangeConfirmWindow>()!;
    }

    /// <summary>
    /// The button and the back key share one action, Close, which only hides the window, so the
    /// same object serves the next result.
    /// </summary>
    static ExchangeResultWindow Result()
    {
        var view = new ExchangeResultWindow { resultText = Kit.Body().Named("ResultText").Centered() };
        return Kit.Modal(view, Kit.DialogPanel(ShopTexts.ResultTitle,
                    view.resultText,
                    Kit.Buttons(Kit.Primary("Close", Texts.Close, view.Close).OnBackKey())))
            .Named("ExchangeResult").Hidden().Get<ExchangeResultWindow>()!;
    }
}

/*
 * Builds the event exchange window: a title bar with the currencies, a clerk at the side, the
 * scrolling entries, and the hidden confirm and result dialogs. Build creates the components,
 * links them to each other, then lays their nodes out in one tree. Entry and Currency are passed
 * as factories, so the lists make further copies at run time by calling them. Confirm makes both
 * dialogs, and the result is reached through the confirm view's exchangeResult.
 */
namespace Corvane.Shops;

static class EventExchangeLayout
{
    const float ClerkWidth = 320;
    const float EntryWidth = 200;
    const float EntryHeight = 300;

    [Template(WindowManager.Folder + WindowName.EventExchange)]
    public static SceneObject Build()
    {
        // The template is the method itself, not a built entry, so a call yields a new component
        // with its own nodes. The content row is created here and placed in the tree further down.
        var entries = new ExchangeItemList { exchangeButtonTemplate = Entry, content = Kit.Row().Spaced(Theme.Gap) };
        var currencies =
            new CurrenciesList { currenciesButtonTemplate = Currency, content = Kit.Row().Spaced(Theme.Gap) };
        var confirm = Confirm();
        var view = new ExchangeEventItemManager
        {
            exchangeItemList = entries,
            currenciesList = currencies,
            bgImage = Kit.Backdrop(),
            charaImage = Kit.Image("Clerk"),
            txtName = Kit.Body().Named("ClerkName").Bold().OneLine(),
            txtSerif = Kit.Body().Named("Line"),
            txtTimeLeft = Kit.Small().Named("TimeLeft").Outlined().OneLine(),
            confirmWindow = confirm,
        };
        // The view needs the confirm window in its initializer and the result needs the view, so
        // this last link of the circle can only be closed once both exist.
        confirm.exchangeResult.exchangeEventItemManager = view;
        // The dropdown and the scroll area come after the initializer because they need the
        // finished view: one takes its callback, the other the entries' row.
        view.dropdown = Kit.Dropdown("Kinds", view.OnComboFilterChanged);
        view.scroll = Kit.ScrollSideways(entries.content);
        view.charaImage.Enabled = false;

        // The title bar's lambda reads view.window at the tap, not while the tree is being built.
        // The clerk's words are assigned inside the tree and start inactive, like the clerk's
        // image, which was disabled above.
        return Kit.Window(view,
                view.bgImage,
                Kit.TitleBar(ShopTexts.EventExchange, () => view.window.Close(), currencies.content.With(currencies)),
                Kit.Row(
                        Kit.Box("ClerkStand",
                                Kit.Box("Stand", view.charaImage).Scaled(0.36f).At(Align.Bottom, 0, 150),
                                Kit.TapArea("Touch", view.OnClickPlayVoice).Stretch(new Insets(20, 40, 20, 150)),
                                (view.clerkWords = Kit.Column(
                                        Kit.Panel(view.txtSerif).Named("Balloon").Padded(Theme.Margin, Theme.Gap),
                                        Kit.Row(Kit.Plate(view.txtName)))
                                    .Spaced(4).Dock(Align.Bottom, 150)).Set(words => words.SetActive(false)))
                            .Wide(ClerkWidth).Clipped(),
                        Kit.Panel(
                                Kit.Row(view.dropdown.Owner.Wide(260), Kit.Spacer(), view.txtTimeLeft)
                                    .Tall(Theme.TapHeight).Spaced(Theme.Gap),
                                view.scroll.Owner.Grow().With(entries))
                            .Padded(Theme.Gap).Spaced(Theme.Gap).Grow())
                    .BelowTitleBar().Spaced(Theme.Gap),
                confirm.Owner, confirm.exchangeResult.Owner)
            .Named("EventExchange").With(new DiContainer.ViewLifetimeScope());
    }

    /// <summary>
    /// Makes one exchange entry with no data in it. It serves both the scrolling list and the
    /// preview in the confirm window, so a change of size or content shows in both; the preview
    /// area has the same EntryWidth and EntryHeight.
    /// </summary>
    static ExchangeItem Entry()
    {
        var entry = new ExchangeItem
        {
            tmTitle = Kit.Small().Named("Reward").Bold().Centered().OneLine(),
            itemImage = Kit.Image("RewardIcon").Sized(96),
            tmHaveCount = Kit.Small().Named("Held").OneLine(),
            tmLeftCount = Kit.Small().Named("Left").OneLine(),
            exchangeItemImage = Kit.Image("PriceIcon").Sized(28),
            tmNeedCurrencies = Kit.Body().Named("Price").Bold().OneLine(),
        };
        // The mask is the last child of the well and starts hidden, so a new entry doesn't look
        // used up before its data is set.
        entry.imgMask = Kit.Fill(Theme.Scrim).Named("UsedUp").Stretch().Owner.Hidden();
        Kit.Well(
                Kit.Row(entry.itemImage).Aligned(Align.Center),
                entry.tmTitle.Tall(44),
                Kit.Row(Kit.Quiet(ShopTexts.HeldShort), Kit.Spacer(), entry.tmHaveCount),
                Kit.Row(Kit.Quiet(ShopTexts.LeftShort), Kit.Spacer(), entry.tmLeftCount),
                Kit.Row(entry.exchangeItemImage, entry.tmNeedCurrencies).Spaced(4).Aligned(Align.Center),
                entry.imgMask)
            .Named("Entry").Sized(EntryWidth, EntryHeight).Padded(Theme.Gap).Spaced(4)
            .With(entry).Tappable(entry.OnClickEvent);
        return entry;
    }

    /// <summary>
    /// Makes one currency button, whose icon, count and filter label stay without data until
    /// DataSet is called.
    /// </summary>
    static CurrenciesItem Currency()
    {
        var currency = new CurrenciesItem
        {
            itemImage = Kit.Image("Icon").Sized(32),
            txtHaveCount = Kit.Number().Named("HaveCountText"),
            txtIndex = Kit.Small().Named("Filter").OneLine(),
        };
        // The tap goes to OnClickEvent, which does nothing until setOnClickFunc has given it a
        // receiver; CurrenciesList does that in Add.
        Kit.Plate(currency.itemImage, currency.txtHaveCount.Grow(), currency.txtIndex)
            .Named("Currency").Sized(220, 40).With(currency).Tappable(currency.OnClickEvent);
        return currency;
    }

    /// <summary>
    /// Builds the confirm and result dialogs and returns only the confirm view. The result comes
    /// first because exchangeResult is required when the confirm view is created.
    /// </summary>
    static ExchangeConfirm Confirm()
    {
        var resultText = Kit.Body().Named("ResultText").Centered();
        var resultOk = Kit.Primary("OK", Texts.Ok);
        var result = new ExchangeResult
        {
            resultText = resultText,
            OKButton = resultOk,
        };
        resultOk.Clicked.Add(result.OnClickOK);
        var slider = Kit.Slider("ConfirmSlider");
        var view = new ExchangeConfirm
        {
            confirmText = Kit.Body().Named("ConfirmText"),
            confirmSlider = slider,
            ItemShowArea = Kit.Box("Preview").Sized(EntryWidth, EntryHeight),
            exchangeResult = result,
            templateExchangeItem = Entry,
        };
        // Connected after the view exists, since the slider itself is one of the view's required
        // parts.
        slider.Changed.Add(view.OnSliderChanged);
        // ExchangeConfirm finds PlusButton, MinusButton, ConfirmSlider and OKButton by these
        // names, so renaming one here breaks the lookup there without a compile error.
        var panel = Kit.DialogPanel(ShopTexts.EventExchange,
                Kit.Row(view.ItemShowArea,
                        Kit.Column(
                                view.confirmText.Grow(),
                                Kit.Row(Kit.IconButton("MinusButton", Symbol.Minus, view.OnClickMinusButton),
                                    slider.Owner.Grow(),
                                    Kit.IconButton("PlusButton", Symbol.Plus, view.OnClickPlusButton))
                                    .Spaced(Theme.Gap))
                            .Spaced(Theme.Gap).Grow())
                    .Spaced(Theme.Margin),
                Kit.Buttons(Kit.Button("Close", Texts.Close, view.OnClickClose).OnBackKey(),
                    Kit.Primary("OKButton", ShopTexts.DoExchange, view.OnClickExecute)))
            .Wide(820);
        // Both dialogs start hidden; ExchangeConfirm.Show and the result's two Show methods
        // activate their Owner when needed.
        Kit.Modal(view, panel).Named("ExchangeConfirm").Hidden();
        Kit.Modal(result, Kit.DialogPanel(ShopTexts.EventExchange, resultText, Kit.Buttons(resultOk)))
            .Named("ExchangeResult").Hidden();
        return view;
    }
}

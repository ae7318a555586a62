/*
 * Puts together the gacha window: a title bar with the holdings, the list of gachas beside the
 * displayed offer, and the confirm dialog and pity shop. Build creates the components first, and
 * the tree then fills their slots as each control is made, so a slot is only ready after the
 * expression that assigns it. Offer, Price and Cell build the parts, and the lifetime scopes are
 * attached to the finished window and list.
 */
using Corvane.DiContainer.Home.Gacha;
using Corvane.Tutorial;

namespace Corvane.Gacha;

static class GachaLayout
{
    [Template(WindowManager.Folder + WindowName.Gacha)]
    public static SceneObject Build()
    {
        var (view, content) = (new GachaManager(), new GachaContent());
        var (buttons, pity) = (new GachaButtonPresenter(), new PityPresenter());
        // The confirm dialog is built here and handed to the manager, hidden until it is shown. At
        // the tutorial's draw step the title bar does not point to the back button, as DrawPointer
        // then points to the single draw. Cell is passed on as a method, so the list's scope can
        // build as many cells as it needs.
        return Kit.Window(view,
            Kit.Backdrop("sprite_bg_gacha"),
            Kit.TitleBar(Kit.Title(GachaTexts.Title), buttons.backButton = Kit.Back(),
                Holding(Kit.Downloaded("icon_item_stone"), content.txtStoneNum = Count("Stones")),
                Holding(Kit.Downloaded("icon_item_friendpt"), content.txtFriendPtNum = Count("FriendPoints")),
                Holding(content.TicketIcon = Kit.Image("Ticket"), content.txtTicketNum = Count("Tickets")))
                .PointingBack(step => step != GachaManager.TutorialDrawStep),
            Kit.Row(
                Kit.List().Named("GachaList").Wide(256)
                    .With(new GachaListPresenter(), new GachaListLifetimeScope(Cell)),
                view.gachaContent = Offer(content, buttons, pity).Grow().Add(content)).BelowTitleBar(),
            view.gachaConfirmWindow = GachaConfirmLayout.Build(), PityShopLayout.Build())
            .With(buttons, pity, new GachaLifetimeScope());
    }

    static SceneObject Holding(Image icon, Label count) => Kit.Plate(icon.Sized(32), count.Grow()).Sized(136, 40);

    static Label Count(string name) => Kit.Number("0").Named(name);

    /// <summary>
    /// Fills slots of three components at once. Some controls belong to two of them: the rates
    /// button is shown and hidden by GachaContent but tapped through GachaButtonPresenter, and the
    /// pity shop button is shared with PityPresenter in the same way.
    /// </summary>
    static SceneObject Offer(GachaContent content, GachaButtonPresenter buttons, PityPresenter pity)
    {
        // The order must follow GachaContent.GachaButtonType, whose values are used as indexes
        // here; swapping two entries would put a price under the wrong caption.
        content.gachaPriceInfoList =
        [
            Price("DrawOne", GachaTexts.SummonOne),
            Price("DrawTen", GachaTexts.SummonTen),
            Price("DrawTicket", GachaTexts.SummonByTicket),
            Price("DrawSpecial", GachaTexts.SummonOnceOnly),
            Price("DrawSpecial2", GachaTexts.Summon),
            Price("DrawSpecial3", GachaTexts.Summon),
        ];
        // Tied to place 0, the single draw; GachaContent switches it on at the tutorial's draw
        // step and off otherwise.
        content.gachaPriceInfoList[0].Holding(content.DrawPointer = TutorialLayout.PointerFromLeft());
        // Must come after the price list is set, because btnGachaSelectButtons reads that list
        // when it is copied; taken earlier, it would give no buttons and no draw could be tapped.
        buttons.gachaButtons = [.. content.btnGachaSelectButtons];
        // Made ahead of the panel, because the row below needs both its label and the component
        // itself.
        var balance = pity.pityPointBalanceView = new() { pointBalanceText = Kit.Number().Named("PityPoints") };

        return Kit.Panel(
            Kit.Row(
                content.imgGachaTitle = Kit.Image("Emblem").Wide(200),
                content.GachaName = Kit.Title().Named("GachaName").Grow(),
                content.txtLeftTime = Kit.Small().Named("TimeLeft").OneLine()).Tall(56),
            content.imgGachaBanner = Kit.Image("Banner").Grow().Holding(
                content.NothingOnOffer = Kit.Heading(GachaTexts.NothingOnOffer).Centered().Stretch().Hidden()),
            Kit.Row(
                Kit.Plate(Kit.Quiet(GameTextNumber.SUMMON_PITY_POINT), balance.pointBalanceText)
                    .Tall(40).With(balance).Hidden(),
                buttons.pityPointShopButton = pity.pityPointShopButton =
                    Kit.Button("PityShop", GachaTexts.PityShop).Compact(),
                Kit.Spacer(),
                buttons.gachaRatesButton = content.btnViewGachaInfo = Kit.Button("Rates", GachaTexts.Rates)
                    .Compact().WithIcon(Kit.Icon(Symbol.Info, 20))).Tall(Theme.TapHeight),
            Kit.Row(content.gachaPriceInfoList.Select(price => price.Owner))
                .Aligned(Align.Center).Spaced(24).Tall(104));
    }

    /// <summary>
    /// Builds one price button, hidden until GachaContent.Draw finds an offer for its place. The
    /// caption is fixed here, while the icon and price label are left empty for GachaPriceInfo to
    /// fill.
    /// </summary>
    static GachaPriceInfo Price(string name, int caption)
    {
        var price = new GachaPriceInfo { ButtonImage = Kit.Downloaded("ui_button_gacha_one_nolabel").Stretch() };
        price.Button = Kit.Column(
            price.ButtonImage,
            Kit.Heading(caption).Outlined().Centered().OneLine().Tall(32),
            Kit.Row(
                price.iconImage = Kit.Image("Item").Sized(32),
                price.labelText = Kit.Heading().Named("Price").Outlined().OneLine()).Aligned(Align.Center).Tall(32))
            .Named(name).Sized(234, 104).Padded(20, 0).Spaced(2).Aligned(Align.Center).Hidden().With(price).Tappable();
        return price;
    }

    static GachaListCellView Cell()
    {
        var cell = new GachaListCellView();
        // Has a clear fill and only a border, so the frame marks the chosen cell without covering
        // its banner.
        var chosen = new ShapeStyle(Color.Clear, 6) { Border = Theme.Text, BorderWidth = 5 };
        // The banner fills the cell, with the name over its left side. The blinking lantern and
        // the frame both start hidden and are handed to the cell view to switch.
        cell.button = Kit.Surface(Theme.WellStyle).Named("GachaCell").Holding(
            cell.image = Kit.Image("Banner").Stretch(),
            cell.Name = Kit.Small().Bold().Outlined().OneLine().Dock(Align.Left, 104, new Insets(12, 4)),
            cell.loading = Kit.Icon(Symbol.Lantern, 32).Tinted(Theme.Lantern).With(new BlinkGraphic()).Hidden(),
            cell.frame = Kit.Surface(chosen).Named("Frame").Stretch().Hidden()).With(cell).Tappable();
        return cell;
    }
}

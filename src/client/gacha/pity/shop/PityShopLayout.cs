/*
 * Builds the pity shop's scene: a root holding the list, the confirmation and the result, all
 * three hidden until the shop's state calls for them. For each popup the presenter is made first
 * with its labels and buttons, and the same objects are then laid out in a dialog panel, so what
 * the presenter changes is what the player sees. Row and Cell build the list's contents. Lifetime
 * scopes are attached to the root, to the confirmation and to each cell.
 */
using Corvane.DiContainer.Home.Gacha;
using Corvane.Shops;

namespace Corvane.Gacha;

static class PityShopLayout
{
    public static SceneObject Build()
    {
        var scroll = Kit.List();
        // Row is passed as a method and not called here, so rows come into being when the scroller
        // asks for them.
        var scroller =
            new ProductListScrollerPresenter { productListScroller = scroll, pityPointShopProductListRow = Row };
        // This one view is used twice: the list presenter holds it as a property, and the plate
        // below carries it as a component. Both must get the same object, or the presenter would
        // write to a label that isn't on screen.
        var balance = new PityPointBalanceView { pointBalanceText = Kit.Number().Named("ShopPityPoints") };
        var list = new ProductListPopupPresenter
        {
            viewport = scroll.Owner.Tall(340).With(scroller),
            closeButton = Kit.Button("PityShopClose", Texts.Close).OnBackKey(),
            helpButton = Kit.IconButton("PityShopHelp", Symbol.Help),
            pityPointBalanceView = balance,
        };
        var listPopup = Kit.Modal(list, Kit.DialogPanel(GachaTexts.PityShop,
                Kit.Row(Kit.Plate(Kit.Quiet(GameTextNumber.SUMMON_PITY_POINT), balance.pointBalanceText).With(balance),
                    Kit.Spacer(), list.helpButton),
                list.viewport,
                Kit.Buttons(list.closeButton))
            .Wide(900)).Named("PityShopList").Hidden();

        // The order counts. ExchangeConfirmPopupPresenter.SetEquipRarity takes position 0 for
        // rarity 1, so the frames must run from rarity 1 upwards. They start hidden until a rarity
        // is set.
        var frames = Enumerable.Range(1, PityPointShopProductView.RarityCount)
            .Select(rarity => Kit.Image($"Frame{rarity}").Set(image => image.Owner.Hidden()).Stretch()).ToArray();
        var confirm = new ExchangeConfirmPopupPresenter
        {
            closeButton = Kit.Button("PityConfirmClose", Texts.Close).OnBackKey(),
            exchangeButton = Kit.Primary("PityExchange", ShopTexts.DoExchange),
            cardNameText = Kit.Heading().Named("CardName").Bold().OneLine(),
            characterNameText = Kit.Body().Named("CharacterName").OneLine(),
            equipNameText = Kit.Heading().Named("EquipName").Bold().OneLine(),
            ownedPointsText = Kit.Number().Named("OwnedPoints"),
            costPointsText = Kit.Number().Named("CostPoints"),
            productImage = Kit.Image("ProductPicture"),
            equipFrameImages = frames,
        };
        // The position plus one gives the number in the picture's name: frames[0] loads
        // equip_card_frame_rare1 and frames[4] loads equip_card_frame_rare5.
        foreach (var (frame, rarity) in frames.Select((frame, index) => (frame, index + 1)))
            frame.Set(image => ResourceManager.LoadImage(image, $"equip_card_frame_rare{rarity}"));
        // The confirmation has a scope of its own besides the root's. Its presenter follows the
        // selected product, not the index of a cell.
        var confirmPopup = Kit.Modal(confirm, Kit.DialogPanel(GachaTexts.PityShop,
                Kit.Row(
                        Kit.Box("Picture", [confirm.productImage.Owner.Stretch(), .. frames.Select(f => f.Owner)])
                            .Sized(256, 180),
                        Kit.Column(confirm.cardNameText, confirm.characterNameText, confirm.equipNameText,
                                Kit.Row(Kit.Quiet(ShopTexts.Cost), Kit.Spacer(), confirm.costPointsText),
                                Kit.Row(Kit.Quiet(ShopTexts.Owned), Kit.Spacer(), confirm.ownedPointsText))
                            .Spaced(Theme.Gap).Grow())
                    .Spaced(Theme.Margin),
                Kit.Buttons(confirm.closeButton, confirm.exchangeButton))
            .Wide(760)).Named("PityShopConfirm").With(new ExchangeConfirmPopupLifetimeScope()).Hidden();

        var result = new PityPointShopResultPopupPresenter
        {
            closeButton = Kit.Primary("PityResultClose", Texts.Close),
            messageText = Kit.Body().Named("PityResult").Centered(),
            closeButtonUnlockAnimator = Kit.Gauge(Theme.Brass, 8),
        };
        // The gauge starts hidden, because the result presenter shows it in one case alone, when
        // the exchange period has ended.
        var resultPopup = Kit.Modal(result, Kit.DialogPanel(GachaTexts.PityShop,
                result.messageText, result.closeButtonUnlockAnimator.Owner.Hidden(), Kit.Buttons(result.closeButton)))
            .Named("PityShopResult").Hidden();

        var shop = new PityPointShopPresenter
        {
            productListPopup = listPopup,
            exchangeConfirmPopup = confirmPopup,
            exchangeResultPopup = resultPopup,
        };
        // The root isn't hidden, unlike the popups in it. It carries the presenter that switches
        // them, which has to go on listening to the state while none of them is showing.
        return Kit.Box("PityShop", listPopup, confirmPopup, resultPopup).Stretch()
            .With(shop, new PityPointShopLifetimeScope());
    }

    static PityPointShopProductListRow Row()
    {
        // Two cells of width 420 take 840 of the dialog's 900, which leaves 60 for the gap and the
        // margins. A third cell or a wider one needs a wider dialog.
        var row = new PityPointShopProductListRow { cells = [Cell(), Cell()] };
        // The box isn't kept in a variable: With ties it to the row, and the row is what the
        // caller gets.
        Kit.Box("PityProductRow", Kit.Row(row.cells.Select(cell => cell.Owner)).Aligned(Align.Center)
                .Spaced(Theme.Gap).Stretch())
            .With(row);
        return row;
    }

    /// <summary>
    /// Every cell has the parts for both a card and a piece of equipment, so it can change from one
    /// kind to the other without being rebuilt. The view shows one group at a time.
    /// </summary>
    static PityPointShopProductView Cell()
    {
        // The prefix both names the objects and picks the pictures. "Card" with rarity 3 gives an
        // object Card3 with icon_waku_rarity3; any other prefix takes the equipment frames. As
        // above, position 0 must be rarity 1.
        Image[] Frames(string prefix) => [.. Enumerable.Range(1, PityPointShopProductView.RarityCount).Select(rarity =>
            Kit.Image($"{prefix}{rarity}").Stretch().Set(image =>
            {
                image.Owner.Hidden();
                ResourceManager.LoadImage(image, prefix == "Card" ? $"icon_waku_rarity{rarity}"
                    : $"equip_icon_frame_rarity{rarity}");
            }))];
        var cardFrames = Frames("Card");
        var equipFrames = Frames("Equip");
        var view = new PityPointShopProductView
        {
            cardIconImage = Kit.Image("CardIcon").Stretch(),
            cardIconFrameImages = cardFrames,
            cardIconElementImage = Kit.Image("Element").Sized(28),
            cardIconWeaponImage = Kit.Image("Weapon").Sized(28),
            equipIconImage = Kit.Image("EquipIcon").Stretch(),
            equipIconFrameImages = equipFrames,
            cardNameText = Kit.Small().Named("CardName").Bold().OneLine(),
            characterNameText = Kit.Small().Named("CharacterName").OneLine(),
            equipNameText = Kit.Small().Named("EquipName").Bold().OneLine(),
            amountText = Kit.Small().Named("Amount").OneLine(),
            statusText = Kit.Small().Named("Status").OneLine(),
            priceText = Kit.Small().Named("Price").Bold().OneLine(),
            exchangeButton = Kit.Button("PityCellExchange", ShopTexts.DoExchange).Compact(),
            cardIconContainer = Kit.Box("CardGroup").Sized(112),
            equipIconContainer = Kit.Box("EquipGroup").Sized(112),
            disableOverlayImage = Kit.Fill(Theme.Scrim).Named("Cover").Stretch().Owner,
        };
        // The containers were made empty and are filled now, since their contents are read back
        // from the finished view.
        view.cardIconContainer.Holding([view.cardIconImage, .. cardFrames,
            view.cardIconElementImage.At(Align.TopLeft, 2, 2), view.cardIconWeaponImage.At(Align.TopRight, 2, 2)]);
        view.equipIconContainer.Holding([view.equipIconImage, .. equipFrames]);
        // The height comes from the scroller's RowHeight, so a change there reaches the cells too.
        // The scope is built around this very view, which gives each cell its own wiring.
        Kit.Well(
                Kit.Row(
                        Kit.Box("Icons", view.cardIconContainer, view.equipIconContainer).Sized(112),
                        Kit.Column(view.cardNameText, view.characterNameText, view.equipNameText,
                                Kit.Row(view.amountText, Kit.Spacer(), Kit.Badge(view.statusText, Theme.Paper)),
                                Kit.Row(view.priceText.Grow(), view.exchangeButton))
                            .Spaced(2).Grow())
                    .Spaced(Theme.Gap).Stretch(new Insets(Theme.Gap, Theme.Gap)),
                view.disableOverlayImage)
            .Named("PityProduct").Sized(420, ProductListScrollerPresenter.RowHeight)
            .With(view, new ShopProductLifetimeScope(view));
        return view;
    }
}

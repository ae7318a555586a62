/*
 * Builds the object tree of the return window in code. Build creates the view with its controls,
 * the helper methods set those controls into panels, and Kit.Window ties the tree to its lifetime
 * scope and presenter. The helpers also assign members of the view while they build, so the view
 * is complete only after they have run. The bond panel contains both the chooser and the holder
 * area, and the holder area starts hidden.
 */
using Corvane.DiContainer.Home.Ring;
using Corvane.Presenter.Ring;

namespace Corvane.View.Ring;

static class RingReturnLayout
{
    const float IconSize = 144;
    const float RingSize = 176;
    const float SidePanelWidth = 392;
    const float ItemIconSize = 56;
    const float RefundFigureWidth = 96;

    [Template(WindowManager.Folder + WindowName.ReturnRing)]
    public static SceneObject Build()
    {
        // The images, labels and buttons are made here first, because Chooser, Holder and Cost
        // receive the view and place what it already holds.
        var view = new RingReturnView
        {
            screenCanvasGroup = new Group(),
            backButton = Kit.Back(),
            ringDesignImage = Kit.Image("Ring").Sized(RingSize),
            giverCharacterIcon = Kit.Image("GiverIcon").Sized(IconSize),
            receiverCharacterIcon = Kit.Image("ReceiverIcon").Sized(IconSize),
            returnTokenCountText = Kit.Body().Named("HeldTokens").Bold().OneLine(),
            meteorPieceCountText = Kit.Number().Named("MeteorPieces").OneLine(),
            ringCrownCountText = Kit.Number().Named("RingCrowns").OneLine(),
            executeReturnButton = Kit.Primary("TakeBack", RingScreenTexts.TakeBack),
        };
        // Has to follow the initialiser, since the icon itself is turned into the button.
        view.giverCharacterButton = view.giverCharacterIcon.Tappable();
        view.receiverCharacterButton = view.receiverCharacterIcon.Tappable();
        var content = Kit.Row(
                Kit.Panel(Chooser(view), Holder(view)).Named("Bond").Grow(),
                Cost(view).Wide(SidePanelWidth))
            .Named("Content").Spaced(Theme.Margin).BelowTitleBar();
        // Group and fade sit on the same content object, so the fade can drive the alpha of
        // everything in the row.
        view.contentCanvasGroup = content.GetOrAdd<Group>();
        view.contentFade = content.Add(new FadeByCanvasGroupAlpha { fadeTime = 0.3f });
        // The scope, the outer canvas group and the presenter are attached to the window together;
        // the presenter gets the view here, as its view member is required.
        return Kit.Window(view,
                Kit.Backdrop("sprite_bg_church_sky_evening"),
                Kit.TitleBar(Kit.Title(RingScreenTexts.ReturnTitle), view.backButton),
                content)
            .With(new RingReturnLifetimeScope(), view.screenCanvasGroup, new RingReturnPresenter { view = view });
    }

    // The whole panel is the button, and greys while no ring is out to be taken back.
    static SceneObject Chooser(RingReturnView view)
    {
        var chooser = Kit.Box("ChooseHolder",
                Kit.Fill(Theme.Night.WithAlpha(0.45f), 8).Stretch().Owner,
                Kit.Column(
                        Kit.Icon(Symbol.Plus, 48).Tinted(Theme.Brass),
                        Kit.Body(RingScreenTexts.ChooseRingHolder).Centered())
                    .Spaced(Theme.Gap).Aligned(Align.Center).At(Align.Center))
            .Grow();
        // The button is made from the whole box, so a tap anywhere on it counts, not just on the
        // plus icon.
        view.selectCharacterAreaButton = chooser.Tappable();
        // Keeps the same object in the view and returns it to the panel, so showing or hiding it
        // later through the view acts on the placed box.
        return view.returnCharacterSelectWindow = chooser;
    }

    static SceneObject Holder(RingReturnView view)
    {
        // The ring stands between giver and receiver. Its glow is 176 * 1.4 = 246.4 wide in a box
        // of 176, so it reaches 35.2 past the box on each side without taking more room in the
        // row.
        var area = Kit.Row(
                Figure(RingScreenTexts.Giver, view.giverCharacterIcon),
                Kit.Box("Design",
                        Kit.Glow(Theme.Light.WithAlpha(0.3f)).Sized(RingSize * 1.4f).At(Align.Center).Owner,
                        view.ringDesignImage.At(Align.Center).Owner)
                    .Sized(RingSize),
                Figure(RingScreenTexts.Receiver, view.receiverCharacterIcon))
            .Named("Holder").Spaced(Theme.Margin).Aligned(Align.Center).Grow();
        // Added to the row as a whole, so both figures and the ring fade together.
        view.returnCharacterAreaCanvasGroup = area.GetOrAdd<Group>();
        view.returnCharacterAreaFade = area.Add(new FadeByCanvasGroupAlpha { fadeTime = 0.3f });
        // Hidden at first, leaving the chooser as the visible part of the panel; the view keeps
        // the reference needed to show it.
        return view.returnCharacterInformationWindow = area.Hidden();
    }

    /// <summary>
    /// The frame is the 144 icon plus one Theme.Gap on each side, and the centred icon leaves that
    /// gap even all round.
    /// </summary>
    static SceneObject Figure(int caption, Image icon) => Kit.Column(
            Kit.Body(caption).Bold().Centered().OneLine(),
            Kit.Box("Frame",
                    Kit.Surface(Theme.RaisedStyle).Stretch().Owner,
                    icon.At(Align.Center).Owner)
                .Sized(IconSize + 2 * Theme.Gap).Clipped(Theme.Corner))
        .Spaced(Theme.Gap).Aligned(Align.Center);

    /// <summary>
    /// The price stands in the well above the divider, and what comes back stands below it. The
    /// outer spacer takes up the free height, which pushes the button row to the bottom, and the
    /// spacer inside that row pushes the button to its end.
    /// </summary>
    static SceneObject Cost(RingReturnView view) => Kit.Panel(
            Kit.Well(Kit.Row(Item("icon_item_resetlover"), view.returnTokenCountText.Owner)
                .Spaced(12).Aligned(Align.Center)),
            Kit.Divider(),
            Kit.Heading(RingScreenTexts.Refund),
            Refund("icon_item_ring_meteor", view.meteorPieceCountText),
            Refund("icon_item_ring_crown", view.ringCrownCountText),
            Kit.Spacer(),
            Kit.Row(Kit.Spacer(), view.executeReturnButton.Owner))
        .Named("Cost").Spaced(12);

    // The refunds' rows are of one width, so that their pictures stand in a column and their figures end together.
    static SceneObject Refund(string icon, Label count) =>
        Kit.Row(Item(icon), count.Owner.Wide(RefundFigureWidth)).Spaced(12).Aligned(Align.Center);

    /// <summary>
    /// Used for the price and for both refunds, which gives their pictures one size.
    /// </summary>
    static SceneObject Item(string icon) => Kit.Downloaded(icon).Sized(ItemIconSize).Owner;
}

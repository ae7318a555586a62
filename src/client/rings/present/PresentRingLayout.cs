/*
 * Builds the window for presenting a ring: slots for giver, receiver, design and background, a
 * footer with the ring count and the present button, and two hidden selector dialogs. Build
 * creates every view first, then attaches one presenter per slot or selector, plus one for the
 * screen. CardSlot and PictureSlot both start from Slot and add their picture to it, while
 * Selector builds either dialog around entries made by Row.
 */
using Corvane.DiContainer.Home.Ring;
using Corvane.Presenter.Ring;

namespace Corvane.View.Ring;

static class PresentRingLayout
{
    const float CardSlotWidth = 300;
    /// <summary>
    /// Scales the 640 by 902 stand to about 262 by 370, which fits the 300 wide card slot.
    /// </summary>
    const float FigureScale = 0.41f;
    const float DesignSize = 120;
    const float SceneWidth = 304;
    /// <summary>
    /// Keeps the proportions of a 1136 by 640 scene, giving about 171 for a width of 304. The
    /// arithmetic is in float, so nothing is cut off by integer division.
    /// </summary>
    const float SceneHeight = SceneWidth * 640 / 1136;
    const float SceneThumbWidth = 256;

    [Template(WindowManager.Folder + WindowName.PresentRing)]
    public static SceneObject Build()
    {
        // The same Group goes to the view and, through With below, onto the window. A separate
        // instance in either place would leave the view controlling a group that is not on the
        // window.
        var screen = new Group();
        var (giver, receiver) = (CardSlot("Giver"), CardSlot("Receiver"));
        var (design, background) =
            (PictureSlot("Design", DesignSize, DesignSize), PictureSlot("Scene", SceneWidth, SceneHeight));
        var (designs, backgrounds) = (
            Selector<RingDesignSelectorView, RingDesignListItemViewData>(
                RingScreenTexts.Design, "DesignSelector", DesignSize, DesignSize, 3),
            Selector<RingBackgroundSelectorView, RingBackgroundListItemViewData>(
                RingScreenTexts.Background, "SceneSelector", SceneThumbWidth, SceneThumbWidth * 640 / 1136, 2));
        // The card slots have a fixed width, and the middle column takes what remains. Within it
        // the design grows while the background keeps its own height.
        var slots = Kit.Row(
                Titled(giver, RingScreenTexts.Giver).Wide(CardSlotWidth),
                Kit.Column(
                        Titled(design, RingScreenTexts.Design).Grow(),
                        Titled(background, RingScreenTexts.Background))
                    .Spaced(Theme.Margin).Grow(),
                Titled(receiver, RingScreenTexts.Receiver).Wide(CardSlotWidth))
            .Named("Choices").Spaced(Theme.Margin).Grow();
        var count = Kit.Number().Named("UnpresentedRings").OneLine();
        var present = Kit.Primary("Present", RingScreenTexts.Present);
        var footer = Kit.Row(
                Kit.Plate(
                    Kit.Downloaded("icon_item_ring").Sized(40),
                    Kit.Body(RingScreenTexts.RingsInHand).OneLine(),
                    count).Spaced(Theme.Gap).Aligned(Align.Center),
                Kit.Spacer(),
                present)
            .Named("Footer").Aligned(Align.Center);
        // Must follow the creation of both blocks, as Fade attaches a component to each. Title bar
        // and backdrop get none, so contentFades covers only the choices and the footer.
        var fades = new[] { Fade(slots), Fade(footer) };
        var back = Kit.Back();
        var view = new PresentRingView
        {
            backButton = back,
            presentButton = present,
            unpresentedRingCountText = count,
            screenCanvasGroup = screen,
            contentFades = fades,
        };
        return Kit.Window(view,
                Kit.Backdrop("sprite_bg_church_sky_day"),
                Kit.TitleBar(Kit.Title(RingScreenTexts.PresentTitle), back),
                Kit.Column(slots, footer).Spaced(Theme.Margin).BelowTitleBar(),
                designs.root,
                backgrounds.root)
            .With(new RingPresentLifetimeScope(), screen, new PresentRingPresenter { view = view },
                new RingGiverCardSelectPresenter { view = giver },
                new RingReceiverCardSelectPresenter { view = receiver },
                new RingDesignSlotPresenter { slotView = design },
                new RingBackgroundSlotPresenter { slotView = background },
                new RingDesignSelectorPresenter { view = designs },
                new RingBackgroundSelectorPresenter { view = backgrounds });
    }

    static FadeByCanvasGroupAlpha Fade(SceneObject block) =>
        block.Add(new FadeByCanvasGroupAlpha { fadeTime = 0.3f });

    static SceneObject Titled(RingSelectSlotView slot, int caption) =>
        Kit.Panel(Kit.Body(caption).Bold().Centered().OneLine(), slot.Owner.Grow()).Spaced(Theme.Gap);

    /// <summary>
    /// The figure keeps its full layout size inside a scaled stand, so the scale applies to the box
    /// and the picture needs no size of its own.
    /// </summary>
    static RingSelectSlotView CardSlot(string name)
    {
        var figure = Kit.Image("Figure");
        var slot = Slot(name, figure, figure.Tappable());
        // The stand joins the slot only here, since slot.Owner exists once Slot has attached the
        // view to its box. It is therefore added after the placeholder and the tap area.
        Kit.Box("Stand", figure.At(Align.Bottom).Owner).Sized(640, 902).Scaled(FigureScale).At(Align.Bottom)
            .SetParent(slot.Owner);
        return slot;
    }

    static RingSelectSlotView PictureSlot(string name, float width, float height)
    {
        var picture = Kit.Image("Picture").Sized(width, height);
        var slot = Slot(name, picture, picture.Tappable());
        picture.Owner.At(Align.Center).SetParent(slot.Owner);
        // The height leaves one gap above and one below the picture: a design slot is 120 plus two
        // gaps tall.
        slot.Owner.Tall(height + 2 * Theme.Gap);
        return slot;
    }

    /// <summary>
    /// Builds the frame common to all four slots. The preview and its button are only recorded in
    /// the view, not placed, so the caller has to add the preview to slot.Owner itself.
    /// </summary>
    static RingSelectSlotView Slot(string name, Image preview, Button previewButton)
    {
        var select = Kit.TapArea("Select");
        var placeholder = Kit.Column(
                Kit.Icon(Symbol.Plus, 40).Tinted(Theme.Brass),
                Kit.Quiet(RingScreenTexts.TapToChoose).Centered())
            .Named("Placeholder").Spaced(Theme.Gap).Aligned(Align.Center).At(Align.Center);
        var slot = new RingSelectSlotView
        {
            placeholderText = placeholder,
            previewImage = preview,
            selectButton = select,
            previewImageButton = previewButton,
        };
        Kit.Box(name,
                Kit.Fill(Theme.Night.WithAlpha(0.45f), 8).Stretch(),
                placeholder,
                select.Owner)
            .Clipped()
            .With(slot);
        return slot;
    }

    /// <summary>
    /// Serves both dialogs: TView is the concrete selector and TItem its entry data. The dialog
    /// starts hidden, and its root is stored on the view so that Build can add it to the window.
    /// </summary>
    static TView Selector<TView, TItem>(int title, string name, float width, float height, int columns)
        where TView : RingSelectorView<TItem>, new()
        where TItem : IRingListItemViewData
    {
        // Must equal the margin that Row adds around its icon, or entries would not match their
        // grid cells.
        const float Room = 2 * Theme.Gap;
        var rows = Kit.Grid(width + Room, height + Room, columns).Named("Rows");
        // Tall enough for two rows of cells, with some extra space; further rows are reached by
        // scrolling.
        var scroll = Kit.Scroll(rows).Tall(2 * (height + Room) + Theme.Margin + Theme.Gap);
        var (cancel, ok) = (Kit.Button("Cancel", Texts.Cancel).OnBackKey(), Kit.Confirm("OK", Texts.Ok));
        var panel = Kit.DialogPanel(title, scroll.Owner, Kit.Buttons(cancel, ok))
            .Wide(columns * (width + Room + Theme.Gap) + 2 * 24 + 16);
        var view = new TView
        {
            popupCanvasGroup = panel.GetOrAdd<Group>(),
            popupFade = panel.Add(new FadeByCanvasGroupAlpha { fadeTime = 0.2f }),
            scrollRect = scroll,
            contentArea = rows,
            itemTemplate = () => Row(width, height),
            okButton = ok,
            cancelButton = cancel,
        };
        // Set after the initializer because the modal is built from the finished view and its
        // panel.
        view.root = Kit.Modal(view, panel).Named(name).Hidden();
        return view;
    }

    /// <summary>
    /// Builds one selectable entry, in which the whole box is the button and not just the icon.
    /// </summary>
    static RingSelectableListItemView Row(float width, float height)
    {
        var icon = Kit.Image("Icon").Sized(width, height);
        // Added after the icon with a clear fill, so that when shown it marks the choice without
        // covering the picture. It starts hidden, as a new entry is not chosen.
        var highlight = Kit.Surface(Theme.ChosenStyle with { Fill = Color.Clear }).Named("Chosen").Stretch().Hidden();
        var row = Kit.Box("Entry",
                Kit.Surface(Theme.RaisedStyle).Stretch().Owner, icon.At(Align.Center).Owner, highlight)
            .Sized(width + 2 * Theme.Gap, height + 2 * Theme.Gap);
        return row.Add(
            new RingSelectableListItemView { iconImage = icon, highlightFrame = highlight, button = row.Tappable() });
    }
}

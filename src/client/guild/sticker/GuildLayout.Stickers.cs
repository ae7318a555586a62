/*
 * Builds the sticker part of the guild room and connects its pieces. AddStickers puts the slot
 * manager and the sorter on the figures container, then creates the list window, the place menu,
 * the move area and its controls, and hangs them in the overlays. The two buttons of the menu's
 * sticker block close that menu and open one of the two editors, whose onClose signals refresh the
 * block. One rotation switch is made at the start and shared by the sticker template and the move
 * controls.
 */
using Corvane.Guild.Sticker;

namespace Corvane.Guild;

static partial class GuildLayout
{
    /// <summary>
    /// Side of both the touch area and the picture inside it, so the two cover each other at scale
    /// 1.
    /// </summary>
    const float StickerSide = 256;

    // The place menu holds little: it ends below its buttons rather than at the foot of the screen.
    const float PlaceMenuHeight = 300;

    /// <summary>
    /// The three sticker slots among the characters, the list that chooses them, the menu that places them and the
    /// area in which one is placed.
    /// </summary>
    static partial void AddStickers(GuildRoomParts parts)
    {
        // Made before the template and the move menu because both need this same switch: the
        // controls display it, and the sticker reads it to decide whether a gesture turns it.
        var rotate = Kit.Switch("TurnSticker", StickerTexts.Turn);
        var stickers = new GuildStickerManager { template = StickerTemplate(rotate), stickerSetParent = parts.figures };
        // Both components go on the same object because GuildStickerManager, after making its
        // slots, looks for StickerSortMixedContent on its stickerSetParent, which is this
        // container.
        parts.figures.With(stickers, new StickerSortMixedContent());
        parts.manager.stickerManager = stickers;
        parts.stickerTab.Owner.Add(new StickerMenuEnabler());

        var list = StickerListWindow();
        var (menu, controls) = StickerMoveMenu(parts, rotate);
        // The controls come after the move area so that they lie in front of its dimming layer,
        // which blocks taps; placed before it, they could not be pressed.
        parts.overlays.Holding(list.Owner, menu.Owner, menu.objectMoveArea!.Owner, controls);
        parts.chooseStickersButton.Clicked.Add(() =>
        {
            parts.menu.OpenMenu(false);
            list.OpenWindow();
        });
        parts.placeStickersButton.Clicked.Add(() =>
        {
            parts.menu.OpenMenu(false);
            menu.OpenStickerEditWindow();
        });

        // The menu's sticker block lists what the editors leave, and comes back after placing.
        list.onClose.Add(parts.menu.ReDrawEnabledStickerList);
        menu.onClose.Add(() =>
        {
            parts.menu.ReDrawEnabledStickerList();
            parts.manager.OpenEditMenu(GuildMenu.MenuType.Sticker);
        });
    }

    /// <summary>A touch area with the sticker's picture in it, centred on the record's place.</summary>
    static SceneObject StickerTemplate(Toggle rotate)
    {
        // The picture is a child of the touch area, so turning the touch area turns both, while
        // scaling the picture leaves the touch area's own size alone.
        var picture = Kit.Image("StickerPicture").Sized(StickerSide);
        var sticker = new StickerDragObject { selfImage = picture, stickerRotate = rotate };
        var touch = Kit.Image("Sticker").Sized(StickerSide).Holding(picture.Owner)
            .With(sticker, new GuildContentSortValue { contentType = GuildContentSortValue.ContentType.TypeSticker });
        // Set afterwards because the two refer to each other: the touch image is built with the
        // sticker component already on it.
        sticker.touchImage = touch;
        return touch.Owner.Hidden();
    }

    /// <summary>
    /// Builds one tab and one page for each sticker slot, so each slot's sticker is chosen from a
    /// list of its own.
    /// </summary>
    static StickerEditListWindow StickerListWindow()
    {
        var window = new StickerEditListWindow { animator = SlideIn() };
        var toggles = new List<Toggle>();
        var pages = new List<SceneObject>();
        for (var slot = 0; slot < Sticker.Define.STICKER_MAX; slot++)
        {
            // Declared inside the loop, so that each handler below keeps its own list. The loop
            // variable slot is shared by all turns and would read 3 if a handler used it later.
            var list = List($"StickerItems{slot}");
            // In this window stickerTypeId holds the slot's index, 0 to 2, and not an interior
            // type as in the interior window's tabs.
            window.stickerTabList.Add(new StickerEditListWindow.StickerTab { stickerTypeId = slot, content = list });
            list.onValueChanged.Add(() => window.OnSelectChanged(list));
            var page = Kit.Scroll(list.content).Named($"StickerPage{slot}").Stretch().Owner
                .With(list, new SimpleValue { Value = slot }).Hidden();
            var tab = Kit.Chip($"StickerTab{slot}", string.Format(Texts.Get(GuildTexts.Slot), slot + 1));
            // The tab's new state goes straight to its page: on shows it, off hides it. Pages
            // start hidden, so none is seen until a tab is switched on.
            tab.Changed.Add(page.SetActive);
            (toggles, pages) = ([.. toggles, tab], [.. pages, page]);
        }

        var tabs = Kit.Tabs(toggles);
        window.firstSelectTab = toggles[0];
        var notice = new NoticeNoItems { objNoItems = Kit.Quiet(GuildTexts.NoItems).Named("NoItems").Hidden().Owner };
        Side("StickerEdit", window.animator,
                Kit.Heading(GuildTexts.ChooseStickers).OneLine(),
                tabs.Owner,
                Kit.Box("Pages", pages).Grow(),
                notice.objNoItems,
                Kit.Button("ClearStickers", GuildTexts.ClearLayout, window.OnClickLayoutClearButton).Compact(),
                OkCancel("Stickers", window.OnClickOKButton, window.OnClickCancelButton))
            .With(window, notice);
        return window;
    }

    /// <summary>
    /// Returns the controls separately because they hang in the overlays beside the menu, not
    /// inside it: they belong to the move area, while the menu's own panel holds the slots.
    /// </summary>
    static (StickerEditMoveMenu, SceneObject) StickerMoveMenu(GuildRoomParts parts, Toggle rotate)
    {
        var area = new StickerEditMoveArea { moveObjectArea = Kit.Box("StickerMoveObjects").Stretch() };
        // The room dims and takes no taps behind the sticker being placed and the grey copies that show what it
        // overlaps, so that the back key and Close cannot leave the room with the sticker still held here.
        Kit.Box("StickerMoveArea", Kit.Fill(Theme.Night.WithAlpha(0.5f)).Named("Dim").Stretch().Blocking(),
                area.moveObjectArea)
            .Stretch().With(area).Hidden();
        var menu = new StickerEditMoveMenu
        {
            animator = SlideIn().Add(new MotionClip("OnFirst").Active("Body", 0))
                .Add(new MotionClip("OnOpen").Active("Body", 0)).Add(new MotionClip("OnClose").Active("Body", 0, 0)),
            objectMoveArea = area,
            stickerLayerVar = new StickerLayerVar(),
        };

        // The Select runs as Kit.Row reads it and also fills menu.stickerList, so the icons land
        // there in slot order. Reading the sequence a second time would build another set of boxes
        // and add three more icons.
        var slots = Kit.Row(Enumerable.Range(0, Sticker.Define.STICKER_MAX).Select(slot =>
            {
                var icon = new StickerEditStickerData { stickerIcon = Kit.Image("Icon").Stretch() };
                menu.stickerList.Add(icon);
                var box = Kit.Box($"PlaceSlot{slot}", icon.stickerIcon.Owner).Sized(96)
                    .With(new Shape { Style = Theme.WellStyle }, icon);
                // The first slot starts chosen, so the Move button has a slot to work on from the
                // beginning.
                box.Choosable(new Toggle()).IsOn = slot == 0;
                return box;
            }))
            .Named("PlaceSlots").Spaced(Theme.Gap).Aligned(Align.Center);
        var slotGroup = slots.OneOf();

        (StickerLayer.Layer layer, int caption)[] layers =
        [
            (StickerLayer.Layer.LAYER_FRONT, StickerTexts.Front),
            (StickerLayer.Layer.LAYER_MIDDLE, StickerTexts.Middle),
            (StickerLayer.Layer.LAYER_BACK, StickerTexts.Back),
        ];
        // ToList matters because the toggles are used twice below, for stickerLayerVar and for the
        // row. A lazy sequence would build separate toggles for each use, and the menu would then
        // hold ones that are not on screen.
        var layerToggles = layers.Select(entry =>
        {
            var marker = new StickerLayer { _layer = entry.layer };
            var toggle = Kit.Chip($"Layer{(int)entry.layer}", entry.caption);
            toggle.Owner.Add(marker);
            // The new state is discarded, so the menu is called both when a layer is switched on
            // and when it is switched off, and is told only which layer it was.
            toggle.Changed.Add(_ => menu.OnChangeToggleLayer(marker));
            return toggle;
        }).ToList();
        menu.stickerLayerVar.toggles = [.. layerToggles];
        var layerRow = Kit.Tabs(layerToggles);
        // Lets the row stand with no layer switched on.
        layerRow.AllowsNone = true;

        var note = new StickerEditMoveNoteSetter
        {
            textIdOff = StickerTexts.MoveNote,
            textIdOn = StickerTexts.TurnNote,
            target = Kit.Small().Named("StickerNote"),
        };
        // Connects the note to the rotation switch, so that its text can follow whether a drag
        // moves or turns the sticker.
        rotate.Changed.Add(note.OnChangeValue);
        var controls = Kit.Panel(
                note.target.Owner.With(note),
                Kit.Row(layerRow.Owner.Grow(), rotate.Owner.Wide(160)).Spaced(Theme.Gap),
                Kit.Row(
                        Kit.Button("ResetSticker", GuildTexts.Reset, area.OnClickResetButton).Compact(),
                        Kit.Spacer(),
                        Kit.Primary("StickerMoveDone", GuildTexts.Done, area.OnClickCloseButton).Compact().OnBackKey())
                    .Spaced(Theme.Gap))
            .Named("StickerMoveControls").Spaced(Theme.Gap).Wide(720).At(Align.Bottom, 0, Theme.Margin)
            .With(menu.stickerLayerVar).Hidden();
        // The controls start hidden and are handed to the menu here, as it has no other reference
        // to them.
        menu.enableObjects.Add(controls);

        menu.UICanvas = Side("StickerPlace", menu.animator, PlaceMenuHeight,
                Kit.Heading(GuildTexts.PlaceStickers).OneLine(),
                slots,
                Kit.Button("MoveSticker", GuildTexts.Move, () => menu.OnClickMoveMenuOpen(slotGroup)).Compact(),
                Kit.Spacer(),
                OkCancel("Place", menu.OnClickOKButton, menu.OnClickCancelButton))
            .With(menu);
        menu.onOpen.Add(() => parts.menu.OpenMenu(false));
        return (menu, controls);
    }
}

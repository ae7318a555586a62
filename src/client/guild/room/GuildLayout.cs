/*
 * Builds the object tree of the guild room and wires its components to one another. Build makes
 * the room first, then the editors and the move area, then the corner interface and the menu, and
 * hands them to the window from back to front. Side gives the menu and the editors the same kind
 * of panel, which SlideIn's animator opens and closes. The steps depend on their order, because
 * many of them read properties that an earlier step has set.
 */
using Corvane.DiContainer.Home;
using Corvane.MasterData;

namespace Corvane.Guild;

/// <summary>
/// The guild room: the room itself over the whole screen, a slim interface at its corners, the edit menu and the
/// editors at the right, and the move area over everything. The music player and the stickers add their parts.
/// </summary>
static partial class GuildLayout
{
    const float SideWidth = 380;
    const float FadeSeconds = 0.15f;
    const float RoundButton = 64;
    /// <summary>
    /// One button height with a margin above and below it, which leaves the top right corner to the
    /// edit switch.
    /// </summary>
    const float SideTop = Theme.ButtonHeight + 2 * Theme.Margin;
    /// <summary>
    /// Used by the frame editor alone; the other side panels run down the screen.
    /// </summary>
    const float FrameHeight = 228;

    [Template(WindowManager.Folder + WindowName.Guild)]
    public static SceneObject Build()
    {
        var manager = new GuildManager();
        var menu = new GuildMenu();
        var voice = new GuildRandomVoice { voiceEffect = new GuildVoiceEffect() };
        var hide = new GuildUIHide();
        var frames = new PhotoFrameManager();

        // Has to come early: it gives the manager its background, interior and character managers,
        // which later steps reach through the manager.
        var room = Room(manager, voice, frames, out var figures, out var mask);
        var interiorWindow = InteriorWindow(manager, voice);
        var frameWindow = FrameWindow(manager, frames);
        // Built before the character window, which takes it when it is created.
        var moveArea = MoveArea();
        var characterWindow = CharacterWindow(moveArea);
        (manager.characterEditWindow, manager.interiorEditWindow, manager.photoFrameEditWindow) =
            (characterWindow, interiorWindow, frameWindow);
        // Starts hidden. The manager gets the button here, and AddMusicPlayer gets the same one
        // through the parts.
        var music = Kit.IconButton("MusicPlayer", Symbol.Play).Sized(RoundButton).Hidden();
        manager.btnMusicPlayer = music.Owner;

        // Fills the menu's sticker lists and makes the tab and block that Menu needs further down.
        var (stickerTab, stickerBlock, chooseStickers, placeStickers) = StickerBlock(menu);
        var corner = Kit.Row(
                Kit.IconButton("CloseRoom", Symbol.Close, manager.OnClickClose).Sized(Theme.ButtonHeight).OnBackKey(),
                Kit.Plate(Kit.Heading(GuildTexts.Title).OneLine()).Named("RoomTitle"))
            .Named("Corner").Spaced(Theme.Gap).At(Align.TopLeft, Theme.Margin, Theme.Margin);
        var (rewards, rewardWindow) = Reward.GuildRewardLayout.Build();
        var tools = Kit.Row(
                rewards.Owner,
                music.Owner,
                Kit.IconButton("ViewRoom", Symbol.Search, hide.HideAllUI).Sized(RoundButton))
            .Named("Tools").Spaced(Theme.Gap).At(Align.BottomLeft, Theme.Margin, Theme.Margin);
        // Set before Menu runs, because Menu adds its handler to this switch.
        menu.menuToggle = Kit.Switch("Decorate", GuildTexts.Edit).At(Align.TopRight, Theme.Margin, Theme.Margin);
        var ui = Kit.Box("UI", corner, tools, menu.menuToggle.Owner).Stretch();
        var menuPanel = Menu(manager, menu, characterWindow, interiorWindow, frameWindow,
            stickerTab, stickerBlock);
        // Joins the background loader to the list that it locks during a load. The setter comes
        // from Room and the list from Menu, so this can be done only after both.
        manager.contentBackground.groupSetter!.rootObject = menu.backgroundList!.content;
        var overlays = Kit.Box("Overlays").Stretch();
        // Hidden at first. Once shown, it covers the screen, and a tap on it calls ShowAllUI.
        hide.FullMask = Kit.TapArea("ShowRoomUi", hide.ShowAllUI).Hidden().Owner;
        // The interface and the edit menu are listed here; the editors are not.
        hide.UIList = [ui, menuPanel];
        manager.instManager.canvasUI = ui;
        // Found by its name, so a new name in Room has to be given here too. Otherwise the result
        // is null and voice gets no tap area.
        voice.tapArea = room.FindDeep("RoomVoice")?.Get<Button>();

        var parts = new GuildRoomParts
        {
            manager = manager,
            menu = menu,
            room = room,
            figures = figures,
            ui = ui,
            hidden = hide.UIList,
            overlays = overlays,
            musicButton = music,
            stickerTab = stickerTab,
            stickerBlock = stickerBlock,
            chooseStickersButton = chooseStickers,
            placeStickersButton = placeStickers,
        };
        // Both calls need the finished pieces in parts, and they come before Kit.Window puts the
        // tree together.
        AddMusicPlayer(parts);
        AddStickers(parts);
        (manager.instManager.backgroundMaskLayer, manager.LoadingObject) = (mask, overlays);

        // The order runs from back to front: the editors lie over the menu, the move area over the
        // overlays and the reward window, and the tap area that brings the interface back over
        // them all.
        return Kit.Window(manager,
                room,
                ui,
                menuPanel,
                characterWindow.Owner,
                interiorWindow.Owner,
                frameWindow.Owner,
                overlays,
                rewardWindow,
                moveArea.Owner,
                hide.FullMask)
            .Named("GuildRoom")
            .With(new GuildLifetimeScope(), hide);
    }

    /// <summary>Builds the room's music player into the parts given; the music's own files fill it in.</summary>
    static partial void AddMusicPlayer(GuildRoomParts parts);

    /// <summary>Builds the room's stickers and their editors into the parts given.</summary>
    static partial void AddStickers(GuildRoomParts parts);

    /// <summary>
    /// Sets the manager's three content managers as well as returning the room. The layers go from
    /// back to front: background, mask, interiors, voice tap area, figures, voice effect and photo
    /// frame.
    /// </summary>
    static SceneObject Room(GuildManager manager, GuildRandomVoice voice, PhotoFrameManager frames,
        out SceneObject figures, out SceneObject mask)
    {
        var background = new GuildContentBackground();
        // The template is a method that builds one interior, so each call gives a new object. The
        // characters work in the same way.
        var interiors = new GuildObjectManager { template = Interior };
        var characters = new GuildCharaManager { template = Character };
        (manager.contentBackground, manager.instManager, manager.charaManager) = (background, interiors, characters);
        // The characters are put into this box, and the interior manager gets the same box as its
        // canvasCharacter.
        figures = Kit.Box("Figures").Stretch();
        (characters.charaSetParent, interiors.canvasCharacter) = (figures, figures);
        // The effect and the photo frame lie over the figures and the tap area, so neither may
        // block the pointer, or taps would stop at them.
        var effect = Kit.Box("VoiceEffect").Stretch().With(new Group { BlocksPointer = false });
        voice.voiceEffect.voiceEffectBase = effect;
        var framePicture = Kit.Backdrop().Named("PhotoFrame").With(new Group { BlocksPointer = false });
        frames.onChangeSelectable.Add(() => frames.SetImageSprite(framePicture));
        // Stands between the background and the interiors, so that when shown it darkens the
        // background alone.
        mask = Kit.Fill(Theme.Night.WithAlpha(0.55f)).Named("LayoutMask").Stretch().Hidden().Owner;
        // Made before the layers, because it is attached to the background object together with
        // the loader. Build gives it its root object later.
        manager.contentBackground.groupSetter = new ToggleInteractableGroupSetter();
        return Kit.Box("Room",
                Kit.Backdrop().Named("Background").With(background, manager.contentBackground.groupSetter),
                mask,
                Kit.Box("Interiors").Stretch().With(interiors),
                Kit.TapArea("RoomVoice", voice.OnClickPlayRandomVoice),
                figures,
                effect.With(voice.voiceEffect),
                framePicture)
            .Stretch().With(voice, characters, frames);
    }

    static SceneObject Interior()
    {
        var content = new GuildContentInterior();
        // The label is both put into the plate and kept by the component, which writes the item's
        // name to it when the interior loads.
        var notice = Kit.Plate(content.noticeLabel = Kit.Body().Named("InteriorName").OneLine()).Named("Notice")
            .At(Align.Center).Hidden();
        content.noticeWindow = notice;
        return Kit.Image("Interior").Holding(notice).With(content).Owner;
    }

    static SceneObject Character()
    {
        // The type has to be given, because the sort value is a sticker's by default. Slot 0 then
        // gets order 3, where a sticker with value 0 would get 0.
        var figure = Kit.Image("Resident").With(new GuildChara(),
            new GuildContentSortValue { contentType = GuildContentSortValue.ContentType.TypeChara });
        var placed = figure.At(Align.Top).Owner;
        // A character's stored position is the middle of its top edge, so the figure hangs from
        // that point.
        placed.Pivot = GuildChara.GetVec2ByPivot(GuildChara.Pivot.Top);
        return placed;
    }

    static SceneObject Menu(GuildManager manager, GuildMenu menu, GuildCharacterEditWindow characters,
        InteriorEditWindow interiors, PhotoFrameEditWindow frame, Toggle stickerTab, SceneObject stickerBlock)
    {
        menu.backgroundList = List("Backgrounds");
        menu.backgroundList.onValueChanged.Add(() => manager.OnBackgroundChanged(menu.backgroundList));
        var notice = new NoticeNoItems { objNoItems = Kit.Quiet(GuildTexts.NoItems).Named("NoItems").Hidden().Owner };
        var backgroundBlock = Kit.Column(
                Kit.Scroll(menu.backgroundList.content).Grow(),
                notice.objNoItems)
            .Named("BackgroundBlock").Spaced(Theme.Gap).Grow().With(notice);

        (menu.wallInteriorList, menu.floorInteriorList, menu.ceilingInteriorList) =
            (List("PlacedWall"), List("PlacedFloor"), List("PlacedCeiling"));
        void Edit(Action open)
        {
            // The menu is closed before the editor opens, since both use the right side of the
            // screen.
            menu.OpenMenu(false);
            open();
        }

        var interiorBlock = Kit.Column(
                Kit.Button("EditCharacters", GuildTexts.Characters,
                    () => Edit(characters.OpenCharacterEditWindow)).Compact(),
                Kit.Button("EditInteriors", GuildTexts.ChooseInteriors, () => Edit(interiors.OpenWindow)).Compact(),
                Placed(GuildTexts.Wall, menu.wallInteriorList),
                Placed(GuildTexts.Floor, menu.floorInteriorList),
                Placed(GuildTexts.Ceiling, menu.ceilingInteriorList),
                Kit.Button("EditFrame", GuildTexts.Frame, () => Edit(frame.OpenWindow)).Compact())
            .Named("InteriorBlock").Spaced(Theme.Gap).Grow();

        var backgroundTab = Kit.Chip("BackgroundTab", GuildTexts.Backgrounds);
        var interiorTab = Kit.Chip("InteriorTab", GuildTexts.Interiors);
        // The tabs are matched with the blocks by position in the loop below, so both lists must
        // keep the same order. Zip would silently leave out a tab without a block.
        menu.toggleMenuBlock.AddRange([backgroundTab, interiorTab, stickerTab]);
        SceneObject[] blocks = [backgroundBlock, interiorBlock, stickerBlock];
        foreach (var (tab, block) in menu.toggleMenuBlock.Zip(blocks))
        {
            // Each block starts hidden and from then on follows its own tab.
            block.SetActive(false);
            tab.Changed.Add(on => block.SetActive(on));
        }

        var tabs = Kit.Tabs(backgroundTab, interiorTab, stickerTab);
        menu.anim = SlideIn();
        menu.menuToggle.Changed.Add(on =>
        {
            menu.SetAnimatorEnable(on);
            // At the first opening no tab is on, so the backgrounds are chosen. Later openings
            // keep the tab that was on.
            if (on && !menu.toggleMenuBlock.Exists(tab => tab.IsOn))
                menu.OpenMenuBlock(GuildMenu.MenuType.BackGround);
        });
        // On the panel's body, so that each opening fills the lists anew.
        var side = Side("GuildMenu", menu.anim, tabs.Owner, backgroundBlock, interiorBlock, stickerBlock);
        side.FindDeep("Body")!.Add(menu);
        return side;
    }

    static (Toggle, SceneObject, Button, Button) StickerBlock(GuildMenu menu)
    {
        // One list for each sticker slot, in slot order. The captions count from 1, so slot 0 is
        // shown as number 1.
        for (var slot = 0; slot < GuildData.StickerSlots; slot++)
            menu.stickerList.Add(List($"PlacedSticker{slot}"));
        var (choose, place) = (Kit.Button("ChooseStickers", GuildTexts.ChooseStickers).Compact(),
            Kit.Button("PlaceStickers", GuildTexts.PlaceStickers).Compact());
        var block = Kit.Column([
                choose,
                .. menu.stickerList.Select((list, slot) => Placed(string.Format(
                    Texts.Get(GuildTexts.Slot), slot + 1), list)),
                place])
            .Named("StickerBlock").Spaced(Theme.Gap).Grow();
        return (Kit.Chip("StickerTab", GuildTexts.Stickers), block, choose, place);
    }

    /// <summary>
    /// The fixed width of the caption makes the lists of the rows below each other start at the
    /// same place.
    /// </summary>
    static SceneObject Placed(Caption caption, SelectList list) =>
        Kit.Row(Kit.Quiet(caption).OneLine().Wide(96), list.content.Grow()).Spaced(Theme.Gap).With(list);

    /// <summary>
    /// The list is returned without being placed: the caller puts its content into the layout.
    /// AllowsNone lets a list stand with nothing chosen.
    /// </summary>
    static SelectList List(string name) =>
        new SelectList { content = Kit.Column().Named(name).Spaced(4), template = Row }.Set(list =>
            list.AllowsNone = true);

    /// <summary>
    /// Builds one row for a list. The icon and the name are also handed to the item data component,
    /// so that it can fill them.
    /// </summary>
    static SelectListItem Row()
    {
        var (plate, name) = (Kit.ItemIcon(48), Kit.Body().OneLine().Grow());
        return Kit.ListRow(plate, name).Named("ItemRow")
            .With(new SelectListItemItemData { iconImage = plate.Image, nameLabel = name }, new NamedByItem())
            .Choosable(new SelectListItem());
    }

    static GuildCharacterEditWindow CharacterWindow(GuildEditMoveArea moveArea)
    {
        var window = new GuildCharacterEditWindow { animator = SlideIn(), objectMoveArea = moveArea };
        for (var slot = 0; slot < Define.CHARA_MAX; slot++)
        {
            var row = new GuildCharacterEditChara();
            // A for loop has one variable for all its turns, and the handlers run long after it.
            // Without this copy each button would pass the final value, CHARA_MAX, instead of its
            // own slot.
            var index = slot;
            row.moveButton = Kit.Button($"MoveCharacter{slot}", GuildTexts.Move,
                () => window.EditCharacterPosition(index)).Compact();
            row.skinButton = Kit.Button($"StepOutfit{slot}", GuildTexts.Skin,
                () => window.ChangeCharacterSkin(index)).Compact();
            Kit.Well(
                    Kit.Row(
                        Kit.Box("Icon", row.characterIcon = Kit.Image("Icon").Stretch()).Sized(88)
                            .With(new Shape { Style = Theme.WellStyle }),
                        Kit.Column(
                            row.characterName = Kit.Body().Named("CharacterName").Bold().Plain().OneLine(),
                            Kit.Row(
                                Kit.Button($"ChooseCharacter{slot}", GuildTexts.Choose,
                                    () => window.ChangeCharacter(index)).Compact(),
                                row.moveButton, row.skinButton).Spaced(Theme.Gap)).Spaced(Theme.Gap).Grow())
                        .Spaced(Theme.Gap))
                .Named($"CharacterSlot{slot}").Padded(Theme.Gap).With(row);
            // Added in slot order, because the window takes charaList[slot] as the row of that
            // slot.
            window.charaList.Add(row);
        }

        // Wraps a closing handler so that the edit menu opens again after it, at the interior
        // block. The manager is looked up at the click, since the window has no place in the
        // room's tree yet while this runs.
        Action Back(Action close) => () =>
        {
            close();
            window.Owner.GetInParent<GuildManager>()?.OpenEditMenu(GuildMenu.MenuType.Interior);
        };

        var side = Side("CharacterEdit", window.animator,
            Kit.Heading(GuildTexts.Characters).OneLine(),
            Kit.Column(window.charaList.Select(row => row.Owner)).Spaced(Theme.Gap),
            Kit.Button("SwapCharacters", GuildTexts.Swap, window.OnClickSwapButton).Compact(),
            Kit.Spacer(),
            OkCancel("Characters", Back(window.OnClickOKButton), Back(window.OnClickCancelButton)));
        side.Add(window);
        // The window sits on the outer object and UICanvas is the body inside it. Hiding the body
        // during a move therefore does not run the window's OnDisable, which would close the
        // panel.
        window.UICanvas = side.FindDeep("Body")!;
        return window;
    }

    static InteriorEditWindow InteriorWindow(GuildManager manager, GuildRandomVoice voice)
    {
        var window = new InteriorEditWindow { animator = SlideIn() };
        (int type, int caption, string name)[] tabs =
        [
            (Master_Item.INTERIOR_TYPE_WALL, GuildTexts.Wall, "Wall"),
            (Master_Item.INTERIOR_TYPE_FLOOR, GuildTexts.Floor, "Floor"),
            (Master_Item.INTERIOR_TYPE_CEILING, GuildTexts.Ceiling, "Ceiling"),
        ];
        var toggles = new List<Toggle>();
        var pages = new List<SceneObject>();
        // The loop and body variables are new in each turn, so the handlers below can capture them
        // without a copy.
        foreach (var (type, caption, name) in tabs)
        {
            var list = List($"{name}Items");
            var tab = new InteriorEditWindow.InteriorTab { interiorTypeId = type, content = list };
            window.interiorTabList.Add(tab);
            list.onValueChanged.Add(() => window.OnSelectChanged(list));
            // The list component goes on the page itself, so it is switched on and off with its
            // tab.
            var page = Kit.Scroll(list.content).Named($"{name}Page").Stretch().Owner.Add(list);
            var toggle = Kit.Chip($"{name}Tab", caption);
            toggle.Changed.Add(on =>
            {
                page.Owner.SetActive(on);
                // Changing tabs can report both the one left and the one entered; only the latter
                // is passed to the window.
                if (on)
                    window.OnChangeTab(list);
            });
            // All pages start hidden, and the window gets the wall tab as firstSelectTab.
            page.Owner.SetActive(false);
            (toggles, pages) = ([.. toggles, toggle], [.. pages, page]);
        }

        window.toggleGroup = Kit.Tabs(toggles);
        window.firstSelectTab = toggles[0];
        var notice = new NoticeNoItems { objNoItems = Kit.Quiet(GuildTexts.NoItems).Named("NoItems").Hidden().Owner };
        // While only the background and the interiors show, the characters say nothing.
        var layout = Kit.CheckBox("ShowLayout", GuildTexts.Layout, shown =>
        {
            manager.instManager.ShowInteriorLayout(shown);
            if (shown)
                voice.OnHide();
            else
                voice.OnDiscover();
        });
        // The panel is not kept in a variable: the window is attached to it, and Build reaches it
        // through the window's Owner.
        Side("InteriorEdit", window.animator,
                Kit.Heading(GuildTexts.Interiors).OneLine(),
                window.toggleGroup.Owner,
                Kit.Box("Pages", pages).Grow(),
                notice.objNoItems,
                Kit.Row(Kit.Button("ClearInteriors", GuildTexts.ClearLayout, window.OnClickLayoutClearButton)
                    .Compact(), layout).Spaced(Theme.Gap),
                OkCancel("Interiors", window.OnClickOKButton, window.OnClickCancelButton))
            .With(window, notice);
        // Clears the box on closing, so that it is not still ticked at the next opening.
        window.onClose.Add(() => layout.IsOn = false);
        return window;
    }

    static PhotoFrameEditWindow FrameWindow(GuildManager manager, PhotoFrameManager frames)
    {
        var window =
            new PhotoFrameEditWindow { animator = SlideIn(), photoManager = frames, parentGuildManager = manager };
        // Closes the editor first and then brings back the menu at the interior block, for OK and
        // Cancel alike.
        Action Back(Action close) => () =>
        {
            close();
            manager.OpenEditMenu(GuildMenu.MenuType.Interior);
        };

        // The height selects the overload with a fixed size, so the panel stays short and leaves
        // more of the room in view.
        Side("PhotoFrameEdit", window.animator, FrameHeight,
                Kit.Heading(GuildTexts.Frame).OneLine(),
                Kit.Row(
                        Kit.IconButton("PreviousFrame", Symbol.Left, window.OnClickPrevPhotoFrame),
                        window.photoFrameLabel = Kit.Body().Named("FrameName").Bold().OneLine().Centered().Grow(),
                        Kit.IconButton("NextFrame", Symbol.Right, window.OnClickNextPhotoFrame))
                    .Spaced(Theme.Gap),
                Kit.Spacer(),
                OkCancel("Frame", Back(window.OnClickOK), Back(window.OnClickCancel)))
            .With(window);
        return window;
    }

    static GuildEditMoveArea MoveArea()
    {
        // Lies between the dim and the buttons, so the held character is not darkened and the
        // buttons stay on top.
        var area = new GuildEditMoveArea { moveObjectArea = Kit.Box("MoveObjects").Stretch() };
        // The room dims and takes no taps behind the character being placed, until Done puts it back.
        Kit.Box("MoveArea",
                Kit.Fill(Theme.Night.WithAlpha(0.5f)).Named("Dim").Stretch().Blocking(),
                area.moveObjectArea,
                Kit.Panel(Kit.Row(
                        Kit.IconButton("ZoomOut", Symbol.Minus, area.OnClickZoomDown),
                        Kit.IconButton("ZoomIn", Symbol.Plus, area.OnClickZoom),
                        Kit.Button("ResetPlace", GuildTexts.Reset, area.OnClickResetButton).Compact(),
                        Kit.Primary("MoveDone", GuildTexts.Done, area.OnClickCloseButton).Compact().OnBackKey())
                    .Spaced(Theme.Gap)).Padded(Theme.Gap).At(Align.Bottom, 0, Theme.Margin))
            .Stretch().With(area).Hidden();
        // The box around the area starts hidden and is reached as the area's Owner, which Open
        // switches on.
        return area;
    }

    /// <summary>A panel at the right that the animator's "enable" slides in and out.</summary>
    static SceneObject Side(string name, Animator animator, params IEnumerable<SceneObject?> children) =>
        Side(name, animator, null, children);

    /// <summary>Without a height it runs down to the bottom of the screen.</summary>
    static SceneObject Side(string name, Animator animator, float? height, params IEnumerable<SceneObject?> children)
    {
        // The name matters: SlideIn's clips, Menu and CharacterWindow find this object by it. It
        // is a child of its own so that it can be switched off while the outer object, which
        // carries the animator, stays active.
        var body = Kit.Panel(children).Named("Body").Spaced(Theme.Gap).Padded(Theme.Margin).Stretch().Hidden();
        var side = Kit.Box(name, body).With(animator, new Group { BlocksPointer = true });
        // With 228 the panel is that tall and hangs in the top right corner. With null it is
        // docked to the right edge, from SideTop down to the margin at the bottom.
        return height is { } tall
            ? side.Sized(SideWidth, tall).At(Align.TopRight, Theme.Margin, SideTop)
            : side.Dock(Align.Right, SideWidth, new Insets(0, SideTop, Theme.Margin, Theme.Margin));
    }

    /// <summary>
    /// Open switches the body on at once, then fades it in while it moves from 48 to 0 within 0.15
    /// seconds. Close fades it out and switches it off only at 0.15 seconds, because switching it
    /// off sooner would cut the fade.
    /// </summary>
    static Animator SlideIn() => new Animator(
            new MotionClip("Open").Active("Body", 0).Alpha("Body", (0, 0), (FadeSeconds, 1))
                .X("Body", (0, 48), (FadeSeconds, 0, Ease.OutCubic)),
            new MotionClip("Close").Alpha("Body", (0, 1), (FadeSeconds, 0)).Active("Body", 0, FadeSeconds))
        .When("enable", true, "Open")
        .When("enable", false, "Close");

    /// <summary>
    /// The name completes the button names, so "Frame" gives CancelFrame and OkFrame. The back key
    /// is tied to Cancel, so leaving that way undoes the edit instead of keeping it.
    /// </summary>
    static SceneObject OkCancel(string name, Action ok, Action cancel) => Kit.Row(
            Kit.Button($"Cancel{name}", Texts.Cancel, cancel).Compact().OnBackKey(),
            Kit.Spacer(),
            Kit.Primary($"Ok{name}", Texts.Ok, ok).Compact())
        .Spaced(Theme.Gap);
}

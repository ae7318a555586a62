/*
 * Builds the full-screen view of a card's illustration, with its button column and the side lists
 * for voices, skins and faces. Build creates the buttons first, hands them to the list builders to
 * lock, and then wires their clicks to the finished lists. The list builders fill their managers
 * with panels, content columns and row templates, which are functions that return a new row with
 * its component attached. The voice and skin panels move by animator clips made in Slide, while
 * the face panel fades. FacePopup completes the face list by giving it its locked-row template.
 */
using Corvane.Card.CardInfo.Face;
using Corvane.Card.Skin;
using Corvane.Card.Voice;
using Corvane.Guild;

namespace Corvane.Card;

static class FullViewLayout
{
    public const string NewLine = "CardInfo/voice_new";
    public const string Playing = "CardInfo/voice_playing";
    /// <summary>
    /// Slide's clips find the object to move by this name, so the inner panels of the voice and
    /// skin lists must carry it.
    /// </summary>
    const string Panel = "Panel";
    const float ListWidth = 420;
    /// <summary>
    /// Shared by the clip length, the time of the closing event and the fade of the face list, so
    /// these change together.
    /// </summary>
    const float SlideSeconds = 0.25f;

    // A playing line stays readable at its faintest.
    const float LineBlinkLow = 0.4f;

    /// <summary>
    /// Returns the view hidden and fully wired. Many objects refer to one another, so the order
    /// matters: the components come first, then the buttons, then the lists that lock those
    /// buttons, and last the screen that places them all.
    /// </summary>
    public static CardFullView Build()
    {
        // Routines are hosted by the front canvas manager, because the view itself is handed over
        // hidden.
        var view = new CardFullView { routineHost = FrontCanvasManager.Instance };
        var rotate = new CardIllustRotate();
        var illustration = Kit.Image("FullPicture").Set(image => image.Fit = ImageFit.Stretch).With(rotate);
        (view.illustImage, view.rotate) = (illustration, rotate);

        var voiceButton = Kit.Button("VoiceList", CardInfoTexts.Voices).Compact();
        var skinButton = Kit.Button("SkinList", CardInfoTexts.Skins).Compact();
        var faceButton = Kit.Button("FaceList", CardInfoTexts.Faces).Compact();
        var badgeCount = Kit.Small().Named("NewVoices").Bold();
        var badge = Kit.Badge(badgeCount, Theme.Ember).At(Align.TopRight, -8, -8).Hidden();
        voiceButton.Holding(badge);
        // The adjusters are created here, next to the buttons they govern, but are attached to
        // those buttons only when the control column is put together below.
        view.voiceAdjuster =
            new PlayVoiceButtonAdjuster { button = voiceButton, badge = badge, badgeCount = badgeCount };
        view.skinAdjuster = new SkinChangeButtonAdjuster { button = skinButton };
        view.faceAdjuster = new FaceChangeButtonAdjuster { button = faceButton };

        // The pulse component starts disabled and is attached to the screen's root at the end,
        // while its anchor, effectBase, lies in the picture's box. The voice list receives both
        // through the one CardVoiceEffect.
        var pulse = new GuildVoiceEffect { Enabled = false };
        var effectBase = Kit.Box("Pulse").Stretch();
        var effect = new CardVoiceEffect { effect = pulse, anchor = effectBase };
        // The voice and skin lists lock the voice and skin buttons; the face list locks the face
        // button as well. A new side list needs the same choice of which buttons to lock.
        var voices = VoiceList(view, effect, voiceButton, skinButton);
        var skins = SkinList(view, voiceButton, skinButton);
        var faces = FaceList(view, voiceButton, skinButton, faceButton);
        // Clicks are wired only now, since the lists need the buttons in order to lock them and
        // the buttons need the lists in order to open them.
        voiceButton.OnClick(voices.OnClickOpen);
        skinButton.OnClick(skins.OnClickOpen);
        faceButton.OnClick(faces.OnClickOpen);

        var rotateButton = Kit.Button("Rotate", CardInfoTexts.Rotate, rotate.OnClickRotate).Compact();
        // The rotate component was attached to the illustration before its button existed, so it
        // receives the button's object here.
        rotate.rotateButton = rotateButton.Owner;
        // The two music buttons form a pair: "off" starts visible and "on" starts hidden, which
        // assumes that music is playing when the view first appears.
        view.bgmOffButton = Kit.Button("MusicOff", CardInfoTexts.MusicOff, view.OnClickBgmOff).Compact();
        view.bgmOnButton = Kit.Button("MusicOn", CardInfoTexts.MusicOn, view.OnClickBgmOn).Compact().Hidden();
        // The manager is looked up among the parents at the time of the click, because the view
        // has no parent yet while it is being built. Without such a parent, the click does
        // nothing.
        var back = Kit.Back(() => view.Owner.GetInParent<CardInfoManager>()?.OnClickBack()).Named("FullBack");
        var controls = Kit.Column(voiceButton.With(view.voiceAdjuster), skinButton.With(view.skinAdjuster),
                faceButton.With(view.faceAdjuster), rotateButton, view.bgmOffButton, view.bgmOnButton,
                Kit.Button("HideAll", CardInfoTexts.Hide, view.OnClickUIallClose).Compact())
            .Named("Controls").Spaced(Theme.Gap).Wide(180).At(Align.TopRight, Theme.Margin, Theme.Margin);
        var backCorner = Kit.Row(back).At(Align.TopLeft, Theme.Margin, Theme.Margin);
        // The button column and the back corner are registered as one group for the view's hide
        // and show handlers. A control placed outside these two containers would not belong to it.
        view.UIList.AddRange([controls, backCorner]);
        // A stretched tap area, hidden at first, whose tap calls OnClickUIallOpen, the counterpart
        // of the "HideAll" button's handler. It gives the player a way back once that button is
        // out of sight.
        view.FullMask = Kit.TapArea("ShowAll", view.OnClickUIallOpen).Stretch().Hidden().Owner;

        Kit.Screen(view,
                view.backgroundImage = Kit.Fill(Color.Black).Named("Background").Stretch().Owner.Add<Image>(),
                Kit.Box("Picture", illustration.Sized(640, 902), effectBase).Sized(640, 902),
                controls, backCorner, view.FullMask,
                voices.panel, skins.panel, faces.listView, FacePopup(faces))
            .Named("FullView").Stretch().Hidden().With(pulse);
        return view;
    }

    static CardVoiceListManager VoiceList(CardFullView view, CardVoiceEffect effect, params Selectable[] locked)
    {
        // The manager is created before its panel so that the click handlers can refer to it; the
        // panel, content, templates and animator are then filled in below.
        var list = new CardVoiceListManager { fullView = view, effect = effect };
        list.lockButtons.AddRange(locked);
        list.entryTemplate = Entry;
        list.headerTemplate = Header;
        // The chooser and its inner row of choices both start hidden. Range(1, 5) yields the ids 1
        // to 5, so the third button is named Voice3, shows "3" and passes 3 to
        // OnClickChangePlayerVoice.
        var chooser = Kit.Row(
            Kit.Quiet(CardInfoTexts.ProtagonistVoice).OneLine(),
            Kit.Button("PlayerVoice", default, list.OnClickPlayerVoiceList).Compact()
                .Set(button => list.playerVoiceLabel = button.CaptionLabel()),
            list.playerVoiceChoices = Kit.Row(Enumerable.Range(1, 5).Select(id =>
                Kit.Button($"Voice{id}", $"{id}", () => list.OnClickChangePlayerVoice(id)).Compact().Owner)).Hidden())
            .Named("PlayerVoices").Spaced(Theme.Gap).Hidden();
        list.playerVoiceChooser = chooser;
        var panel = Kit.Panel(
                Kit.Row(Kit.Heading(CardInfoTexts.Voices).OneLine().Grow(), Kit.Close(list.OnClickClose)).Tall(48),
                chooser,
                Kit.Scroll(list.content = Kit.Column().Spaced(4)).Grow())
            .Named(Panel).Spaced(Theme.Gap).Padded(Theme.Margin, 12);
        // The clip names come from the manager's state constants, which tie the clips to its
        // states. The closing clip fires OnFinishCloseAnim at 0.25 seconds, its very end, so the
        // manager hears of it once the panel has faded and slid away.
        list.animator = new Animator(
            Slide(CardVoiceListManager.OpenState, opening: true),
            Slide(CardVoiceListManager.CloseState, opening: false)
                .Event<CardVoiceListManager>(SlideSeconds, voices => voices.OnFinishCloseAnim()));
        // The docked outer box carries the manager and the animator, while the clips move the
        // inner panel. The sliding offset is therefore measured inside the box and leaves the
        // docking alone.
        list.panel = Kit.Box("VoiceListPanel", panel.Stretch())
            .Wide(ListWidth).Dock(Align.Left, ListWidth).With(list, list.animator).Hidden();
        return list;

        CardVoicePlayer Entry()
        {
            var player = new CardVoicePlayer();
            // This marker starts blinking by itself, unlike the line's blink below, which has no
            // AutoStart and has to be started by the player component.
            var marker = Kit.BuiltInImage(NewLine).Named("NewLine").Sized(40, 20)
                .With(new BlinkGraphicObject { blinkTime = 0.5f, AutoStart = true });
            var icon = Kit.BuiltInImage(Playing).Named("Playing").Sized(28).At(0, -6).Hidden();
            player.newMarker = marker.Owner.Add(new CardVoiceNewMarker());
            player.playingIcon = icon.Owner.Add(new CardVoicePlayingIcon());
            // The line's own blink, while it plays; the marker blinks on its own whenever it shows.
            var line = Kit.Body().Named("Line").OneLine().Grow();
            player.blink = line.Owner.Add(new BlinkGraphicObject { blinkTarget = line, endValue = LineBlinkLow });
            // The marker and the playing icon share a box of fixed size, so showing or hiding
            // either one does not shift the line or the play button.
            Kit.ListRow(
                    player.label = line,
                    Kit.Box("Marks", marker.Owner, icon.Owner).Sized(44, 28),
                    Kit.IconButton("Play", Symbol.Play, player.OnClickVoicePlay))
                .Named("VoiceLine").Tall(Theme.TapHeight).With(player);
            return player;
        }

        static CardVoiceCategory Header()
        {
            var header = new CardVoiceCategory();
            Kit.Row(header.label = Kit.Heading().Named("Category").OneLine().Tinted(Theme.Brass))
                .Named("VoiceCategory").Tall(36).With(header);
            return header;
        }
    }

    /// <summary>
    /// Follows the voice list's structure: an outer docked box with manager and animator, an inner
    /// panel named for the clips, and a closing event at the end of the slide. Keep the two alike
    /// when changing the animation.
    /// </summary>
    static CardSkinListManager SkinList(CardFullView view, params Selectable[] locked)
    {
        var list = new CardSkinListManager { fullView = view, entryTemplate = Entry };
        list.lockButtons.AddRange(locked);
        var panel = Kit.Panel(
                Kit.Row(Kit.Heading(CardInfoTexts.Skins).OneLine().Grow(), Kit.Close(list.OnClickClose)).Tall(48),
                Kit.Scroll(list.content = Kit.Column().Spaced(4)).Grow())
            .Named(Panel).Spaced(Theme.Gap).Padded(Theme.Margin, 12);
        list.animator = new Animator(
            Slide(CardSkinListManager.OpenState, opening: true),
            Slide(CardSkinListManager.CloseState, opening: false)
                .Event<CardSkinListManager>(SlideSeconds, skins => skins.OnFinishCloseAnim()));
        list.panel = Kit.Box("SkinListPanel", panel.Stretch())
            .Wide(320).Dock(Align.Left, 320).With(list, list.animator).Hidden();
        return list;

        static CardSkinChanger Entry()
        {
            var entry = new CardSkinChanger();
            Kit.ListRow(
                    entry.label = Kit.Body().Named("Skin").OneLine().Grow(),
                    entry.checkMark = Kit.Icon(Symbol.Check, 28).Tinted(Theme.Leaf))
                .Named("SkinEntry").Tall(Theme.TapHeight).Tappable(entry.OnClickChangeSkin).With(entry);
            return entry;
        }
    }

    static CardFaceListManager FaceList(CardFullView view, params Selectable[] locked)
    {
        var list = new CardFaceListManager { fullView = view };
        list.lockButtons.AddRange(locked);
        // One group sits on the content column and is also given to the manager, which ties
        // together the radio toggles created from the template.
        var group = new ToggleGroup();
        list.toggleGroup = group;
        list.closeButton = Kit.Close(list.OnClickClose);
        // Here the panel itself is the docked object and carries the manager, since no clip has to
        // move an inner part.
        list.listView = Kit.Panel(
                Kit.Row(Kit.Heading(CardInfoTexts.Faces).OneLine().Grow(), list.closeButton).Tall(48),
                Kit.Scroll((list.content = Kit.Column().Spaced(4)).With(group)).Grow())
            .Named("FaceListPanel").Spaced(Theme.Gap).Padded(Theme.Margin, 12)
            .Wide(320).Dock(Align.Left, 320).Hidden();
        list.slideFade = list.listView.Add(new FadeByCanvasGroupAlpha { fadeTime = SlideSeconds });
        list.listView.Add(list);
        list.toggleTemplate = () =>
        {
            var face = new CardFaceChanger();
            // The toggle reports being switched off as well as on. Without the check, the face
            // that loses the selection would also ask to be applied.
            face.toggle = Kit.Radio("Face", default, on =>
            {
                if (on)
                    face.OnClickChangeFace();
            });
            face.label = face.toggle.CaptionLabel();
            face.toggle.Tall(Theme.TapHeight).With(face);
            return face;
        };
        return list;
    }

    /// <summary>
    /// Builds the popup that explains how a face is unlocked and, as a side effect, sets the list's
    /// lockedTemplate. Rows made from that template share this one popup. Build calls it while
    /// assembling the screen, so the template is in place before the view is returned.
    /// </summary>
    static SceneObject FacePopup(CardFaceListManager list)
    {
        var popup = new FacePublicationConditionsPop();
        var root = Kit.Modal(popup, Kit.DialogPanel(CardInfoTexts.Faces,
                popup.text = Kit.Body().Named("Unlock").Centered(),
                Kit.Buttons(Kit.Button("Close", Texts.Close, popup.OnClickClose).OnBackKey())))
            .Named("FaceUnlock").Hidden();
        list.lockedTemplate = () =>
        {
            var locked = new CardFacePublicationConditions { popup = popup };
            Kit.ListRow(locked.label = Kit.Body().Named("LockedFace").OneLine().Grow(), Kit.Icon(Symbol.Lock, 24))
                .Named("LockedFace").Tall(Theme.TapHeight).Tappable(locked.OnClick).With(locked);
            return locked;
        };
        return root;
    }

    /// <summary>
    /// Opening goes from alpha 0 to 1 and from 80 units left of the resting place to 0, easing out;
    /// closing runs the same values backwards. Both end after 0.25 seconds.
    /// </summary>
    static MotionClip Slide(string name, bool opening)
    {
        Keyframe[] alpha = opening ? [(0, 0), (SlideSeconds, 1)] : [(0, 1), (SlideSeconds, 0)];
        Keyframe[] x = opening ? [(0, -80), (SlideSeconds, 0, Ease.OutCubic)] : [(0, 0), (SlideSeconds, -80)];
        return new MotionClip(name) { Length = SlideSeconds }.Alpha(Panel, alpha).X(Panel, x);
    }
}

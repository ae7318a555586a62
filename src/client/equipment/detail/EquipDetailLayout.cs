/*
 * Builds the screen that EquipDetailManager drives, and connects its buttons to the manager's
 * handlers. Build is registered under the manager's TemplatePath, which EquipDetailManager.Create
 * uses to make the window. Buttons given a default caption get their text or picture later, when
 * the manager draws its state. The screen starts hidden until Open activates it.
 */
namespace Corvane.Equip;

static class EquipDetailLayout
{
    const float CardWidth = 560;
    /// <summary>
    /// Keeps the picture's 904 to 640 proportion: a width of 560 gives a height of about 396.5.
    /// </summary>
    const float CardHeight = CardWidth * 640 / 904;

    [Template(EquipDetailManager.TemplatePath)]
    public static SceneObject Build()
    {
        var view = new EquipDetailManager { contents = EquipContentsLayout.Build(EquipContents.ContentsMode.Detail) };
        view.cardImage = Kit.Image("CardPicture").Stretch();
        view.frameImage = Kit.Image("CardFrame").Stretch();
        // Covers the screen to bring the interface back; OnClickUIView lets it take taps while the
        // interface is hidden.
        view.UIViewTouch = Kit.TapArea("ShowInterface", () => view.OnClickUIView(true)).Stretch().OnBackKey();
        view.ContentsModeButton = Kit.Button("Mode", default, view.OnClickContentsMode).Compact().Wide(120);
        view.ContentsModeButtonText = view.ContentsModeButton.CaptionLabel();
        view.FrameViewButton = Kit.Button("FrameSwitch", default, view.OnClickFrameView).Compact().Wide(144);
        view.FrameViewButtonText = view.FrameViewButton.CaptionLabel();
        view.UIViewButton = Kit.Button("Hide", EquipTexts.Hide, () => view.OnClickUIView(false)).Compact();
        view.FavoriteButton = Kit.Button("Favorite", default, view.OnClickFavorite).Compact().Spaced(0)
            .Holding(view.FavoriteImage = Kit.Image("FavoriteMark").Sized(40));
        var voice = Kit.Button("Voice", EquipTexts.Voice, view.OnClickVoicePlay).Compact()
            .WithIcon(Kit.Icon(Symbol.Play, 20));
        // The manager needs the whole object, not the button, to hide it for equipment without
        // extra voices.
        view.VoiceButtonObject = voice.Owner;

        view.ViewObjects = Kit.Box("Interface",
            Kit.TitleBar(Kit.Title(EquipTexts.Details), Kit.Back(view.OnClickBack).OnBackKey(),
                voice, view.FavoriteButton, view.UIViewButton, view.FrameViewButton, view.ContentsModeButton)
                .Dock(Align.Top, Theme.TitleBarHeight),
            view.contents.Owner.Sized(480, 640 - Theme.TitleBarHeight - Theme.Margin)
                .At(Align.BottomRight, Theme.Margin, Theme.Margin))
            .Stretch();

        // The card is kept out of ViewObjects, so hiding the interface leaves the picture in view.
        var card = Kit.Box("Card", view.cardImage, view.frameImage).Sized(CardWidth, CardHeight)
            .At(Align.Left, Theme.Margin + 24, -24);
        return Kit.Screen(view, Kit.Backdrop("sprite_bg_cardDetail"), Kit.Scrim(), card, view.UIViewTouch,
                view.ViewObjects)
            .Named("EquipDetail").Layered(DrawOrder.Dialog).Hidden();
    }
}

/*
 * Builds the wallpaper's scene tree: the town backdrop, the character, equipment and room layers
 * after it, and a WallpaperPresenter on the whole. Each layer method creates its presenter and
 * assigns images and buttons to it while the arguments for Layer are evaluated, so these
 * references are set before With attaches the presenter.
 */
using Corvane.Guild;
using Corvane.Presenter.Home.Wallpaper;

namespace Corvane;

static class WallpaperLayout
{
    const float FadeSeconds = 0.35f;

    /// <summary>The town shows through while a layer fades in, and stays when a slot has no picture.</summary>
    public static SceneObject Build() =>
        Kit.Box("Wallpaper", Kit.Backdrop("sprite_bg_town"), Character(), Equipment(), Room()).Stretch()
            .With(new WallpaperPresenter());

    static SceneObject Character()
    {
        var view = new CharacterPresenter { characterFade = new FadeByCanvasGroupAlpha { fadeTime = FadeSeconds } };
        return Layer(view, "Character", Kit.Box("Scene",
            view.background = Kit.Backdrop().Hidden(),
            Kit.Glow(Theme.Lantern.WithAlpha(0.3f)).Sized(760).At(0, -24),
            Kit.Box("Figure", view.lowRarity = Figure("LowRarity"), view.highRarity = Figure("HighRarity")).At(0, 112),
            view.voiceButton =
                Kit.TapArea("Voice").Stretch(new Insets(368, Theme.HeaderHeight, 368, Theme.FooterHeight)))
            .Stretch().With(view.characterFade));
    }

    /// <summary>
    /// Starts at the height that GetCardImagePosY falls back to.
    /// </summary>
    static Image Figure(string name) =>
        Kit.Image(name).Sized(440, 620).At(0, Model.WallpaperCharacterDataManager.DefaultPosY).Hidden();

    static SceneObject Equipment()
    {
        var view = new EquipPresenter { equipFade = new FadeByCanvasGroupAlpha { fadeTime = FadeSeconds } };
        return Layer(view, "Equipment", Kit.Box("Scene",
            view.equipImage = Kit.Backdrop().Hidden(),
            view.voiceButton = Kit.TapArea("Voice")).Stretch().With(view.equipFade));
    }

    static SceneObject Room()
    {
        // The lengths of these lists cap the residents and stickers a room can show.
        var view = new MyGuildPresenter
        {
            characterList = [.. Enumerable.Range(0, Define.CHARA_MAX).Select(_ => Kit.Image("Resident").At(Align.Top))],
            stickerList = [.. Enumerable.Range(0, GuildData.StickerSlots).Select(_ => Kit.Image("Sticker"))],
        };
        // Residents and stickers share a box of their own, residents first, because
        // MyGuildPresenter counts sibling indexes from 0 among them. The photo frame lies outside
        // that box, so their reordering cannot affect it.
        return Layer(view, "Room", Kit.Box("Scene",
            view.myGuildBackground = Kit.Backdrop(),
            view.wall = Kit.Image("Wall"),
            view.floor = Kit.Image("Floor"),
            view.ceiling = Kit.Image("Ceiling"),
            Kit.Box("Figures", view.characterList.Concat(view.stickerList).Select(image => image.Owner)).Stretch(),
            view.photoFrame = Kit.Backdrop().Named("PhotoFrame")).Stretch());
    }

    /// <summary>
    /// The presenter sits on the outer box and only the scene inside is switched, so hiding a layer
    /// does not deactivate the object that carries its presenter.
    /// </summary>
    static SceneObject Layer(WallpaperLayerPresenter view, string name, SceneObject scene) =>
        Kit.Box(name, view.layer = scene.Hidden()).Stretch().With(view);
}

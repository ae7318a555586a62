/*
 * Furnishes a room from a GuildData: background, frame, surfaces, residents and stickers. On a
 * showing, ChangeImage passes on the loaded room, or the default one while there is none, and
 * ChangeMyGuildImage does the rest. Each picture goes through SetImage, which activates its image
 * at once and fills it when the load calls back.
 */
using Corvane.Guild;
using Corvane.MasterData;
using Corvane.Model;

namespace Corvane.Presenter.Home.Wallpaper;

/// <summary>The player's guild room as a wallpaper.</summary>
public sealed class MyGuildPresenter : WallpaperLayerPresenter
{
    WallpaperDataManager wallpaperData = null!;
    MyGuildDataManager myGuildData = null!;

    public Image myGuildBackground { get; set; } = null!;

    public Image photoFrame { get; set; } = null!;

    public Image wall { get; set; } = null!;

    public Image floor { get; set; } = null!;

    public Image ceiling { get; set; } = null!;

    /// <summary>Siblings of the stickers, which lie behind, between or before them.</summary>
    public required Image[] characterList { get; init; }

    public required Image[] stickerList { get; init; }

    protected override Observable<bool> IsShown => wallpaperData.IsShowMyGuild;

    [Inject]
    public void Inject(WallpaperDataManager wallpapers, MyGuildDataManager guild) =>
        (wallpaperData, myGuildData) = (wallpapers, guild);

    public override Task ChangeImage(CancellationToken cancellation)
    {
        ChangeMyGuildImage(myGuildData.GuildData ?? GuildData.DefaultData());
        return Task.CompletedTask;
    }

    public void ChangeMyGuildImage(GuildData room)
    {
        // The images are reused from room to room, so those the new room has no use for must go.
        // The background is left out because a room without one gets the default below.
        foreach (var image in (Image[])[photoFrame, wall, floor, ceiling, .. characterList, .. stickerList])
            image.Owner.SetActive(false);

        var background = room.backgroundId == 0 ? CSDEF.MYGUILD_DDEFAULT_BG : PictureOf(room.backgroundId);
        SetImage(myGuildBackground, background, nativeSize: false);
        if (room.frameId != 0)
            SetImage(photoFrame, PictureOf(room.frameId), nativeSize: false);

        foreach (var item in room.instObjects.Select(interior => Master_Item.Get(interior.objectId)))
            SetInterior(item);

        // Zip pairs by index and stops at the shorter list, so residents beyond the images are not
        // shown.
        foreach (var (image, character) in characterList.Zip(room.characters))
            SetGuildCharacter(image, character);

        SetStickers(room.stickerObjects);
    }

    static string PictureOf(int itemId) => Master_Item.Get(itemId).GetInteriorImageFilename();

    void SetInterior(Master_Item item)
    {
        var image = item.interiorType switch
        {
            Master_Item.INTERIOR_TYPE_WALL => wall,
            Master_Item.INTERIOR_TYPE_FLOOR => floor,
            Master_Item.INTERIOR_TYPE_CEILING => ceiling,
            _ => null,
        };
        if (image is not null)
            Place(image, item.GetInteriorImageFilename(), item.GetPosition(), scale: 1);
    }

    void SetGuildCharacter(Image image, GuildData.Character? character)
    {
        // A null entry or card id 0 is an empty place, whose image stays off.
        if (character is not { cardId: not 0 })
            return;

        var name = Master_Card.Get(character.cardId).GetCharacterImageName(character.faceId, character.skinId, 0);
        Place(image, name, character.position, character.scale, GuildChara.FitFigure);
    }

    void SetStickers(List<GuildData.Sticker?> stickers)
    {
        // Earlier calls may have moved stickers in among the residents. This puts the residents
        // back at index 0 and up, which the sums below rely on.
        foreach (var image in stickerList)
            image.Owner.BringToFront();

        var (back, middle, front) = (0, 0, 0);
        foreach (var (image, sticker) in stickerList.Zip(stickers))
        {
            if (sticker is not { objectId: not 0 })
                continue;

            Place(image.Rotated(sticker.rotate), PictureOf(sticker.objectId), sticker.position, sticker.scale);
            // The counters hold the stickers placed so far; the 1 and the 2 step over the first
            // one and two residents. With residents A and B, one sticker for each layer gets 0, 2
            // and 4: back, A, middle, B, front. A back sticker that comes later takes a low index
            // and pushes the others up, so the layers hold in whatever order the list comes. An
            // unknown layer keeps its place and is not counted.
            image.Owner.SiblingIndex = (StickerLayer.Layer)sticker.orderId switch
            {
                StickerLayer.Layer.LAYER_BACK => back++,
                StickerLayer.Layer.LAYER_MIDDLE => back + middle++ + 1,
                StickerLayer.Layer.LAYER_FRONT => back + middle + front++ + 2,
                _ => image.Owner.SiblingIndex,
            };
        }
    }

    void Place(Image image, string name, Vector2 position, float scale, Action<Image>? fit = null)
    {
        image.Scaled(scale).Owner.Position = position;
        SetImage(image, name, nativeSize: true, fit);
    }

    void SetImage(Image image, string name, bool nativeSize, Action<Image>? fit = null)
    {
        image.Owner.SetActive(true);
        StartRoutine(ResourceManager.Load<Picture>(name, picture =>
        {
            // A null picture keeps the old one. Sizing waits until here because the native size is
            // that of the picture just set.
            image.Picture = picture ?? image.Picture;
            if (fit is not null)
                fit(image);
            else if (nativeSize)
                image.SetNativeSize();
        }));
    }
}

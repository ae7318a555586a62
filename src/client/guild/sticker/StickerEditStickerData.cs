using Corvane.MasterData;

namespace Corvane.Guild.Sticker;

/// <summary>One icon slot of the move menu: the icon of the sticker in that slot, or nothing.</summary>
public sealed class StickerEditStickerData : Component
{
    public int objectId { get; private set; }

    public Image? stickerIcon { get; set; }

    public void SetObjectId(int itemId, Action? onFinish)
    {
        if (itemId == objectId)
            return;

        objectId = itemId;
        RedrawObject(onFinish);
    }

    /// <summary>An icon that cannot be loaded leaves the one before.</summary>
    public void RedrawObject(Action? onFinish)
    {
        if (objectId == 0)
        {
            DrawEmpty();
            onFinish?.Invoke();
            return;
        }

        if (Master_Item.Find(objectId) is not { } item)
        {
            objectId = 0;
            DrawEmpty();
            onFinish?.Invoke();
            return;
        }

        var icon = stickerIcon;
        StartRoutine(ResourceManager.Load<Picture>(item.GetIconImageName(), picture =>
        {
            if (picture is not null && icon is { IsAlive: true })
                icon.Picture = picture;
            onFinish?.Invoke();
        }));
    }

    public void DrawEmpty() => stickerIcon?.Picture = null;

    protected override void OnEnable() => RedrawObject(null);
}

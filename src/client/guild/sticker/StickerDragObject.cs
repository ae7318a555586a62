using Corvane.MasterData;

namespace Corvane.Guild.Sticker;

/// <summary>
/// One sticker in the room: shows its record, and while it is being placed follows the player's fingers. One finger
/// moves it, or turns it with the rotation switch on; two pinch its size; the wheel sizes it at any time. Scale and
/// rotation go straight into the record, the position only when the move area closes.
/// </summary>
public sealed partial class StickerDragObject : Component
{
    const int FadeFrames = 20;

    Routine? loading;

    /// <summary>The sticker's picture, which carries the scale.</summary>
    public Image? selfImage { get; set; }

    /// <summary>The object's own image, which takes touches and carries position and rotation.</summary>
    public Image? touchImage { get; set; }

    /// <summary>The edit copy's own record, so that what a gesture changes is what the room saves.</summary>
    public GuildData.Sticker? stickerData { get; private set; }

    public bool IsLoaded => _isLoaded;

    bool _isLoaded;

    public void SetSticker(GuildData.Sticker? record)
    {
        if (record is null)
            return;

        stickerData = record;
        SetScale(record.scale);
        SetRotate(record.rotate);
        SetPosition(record.position.X, record.position.Y);
        if (Get<GuildContentSortValue>() is { } sortValue)
            sortValue.SortValue = record.orderId;

        // A load under way would finish with the picture of the record that it started with.
        if (_isLoaded || loading is { IsDone: false })
        {
            StopRoutine(loading);
            loading = null;
            clearLoaded();
            StartResouceLoad();
        }
    }

    public void SetScale(float scale)
    {
        if (selfImage is not null)
            selfImage.Owner.Scale = new Vector2(scale, scale);
        if (stickerData is not null)
            stickerData.scale = scale;
        beginZoomVec = scale;
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public void SetRotate(float degrees)
    {
        if (touchImage is not null)
            touchImage.Owner.Rotation = degrees;
        if (stickerData is not null)
            stickerData.rotate = degrees;
        beginRotate = degrees;
    }

    /// <summary>Places the object; the record learns the place only when the move area closes.</summary>
    public void SetPosition(float x, float y)
    {
        if (touchImage is not null)
            touchImage.Owner.Position = new Vector2(x, y);
    }

    public void SetImageAlpha(float alpha)
    {
        if (selfImage is not null)
            selfImage.Alpha = alpha;
    }

    public void SetRaycastTarget(bool flag)
    {
        if (touchImage is not null)
            touchImage.Owner.GetOrAdd<Group>().BlocksPointer = flag;
    }

    public Image? GetImage() => selfImage;

    public void setLoaded() => _isLoaded = true;

    public void clearLoaded() => _isLoaded = false;

    public void StartResouceLoad()
    {
        if (_isLoaded)
        {
            PlaceLoaded();
            return;
        }

        if (Owner.IsActive && loading is not { IsDone: false })
            loading = StartRoutine(LoadPicture());
    }

    /// <summary>Puts a master item's icon on the picture.</summary>
    public IEnumerator SetImage(Master_Item item)
    {
        if (selfImage is not null)
        {
            var image = selfImage;
            yield return ResourceManager.Load<Picture>(item.GetIconImageName(), picture => image.Picture = picture);
        }
    }

    protected override void OnCreate()
    {
        (dragMode, editState) = (DragMode.None, EditState.None);
        InitPinchVar();
    }

    protected override void OnEnable()
    {
        SetImageAlpha(0);
        StartResouceLoad();
        InitPinchVar();
    }

    protected override void OnDisable() => loading = null;

    void PlaceLoaded()
    {
        if (stickerData is { } record)
            SetPosition(record.position.X, record.position.Y);
        SetImageAlpha(1);
    }

    IEnumerator LoadPicture()
    {
        if (_isLoaded)
        {
            PlaceLoaded();
            yield break;
        }

        SetImageAlpha(0);
        if (selfImage is not null)
            selfImage.Picture = null;
        while (stickerData is null)
            yield return null;

        // A blank record has no picture to fetch; its slot stays hidden.
        var record = stickerData;
        var item = Master_Item.Get(record.objectId);
        if (selfImage is not null && record.objectId != 0)
        {
            selfImage.Enabled = false;
            var image = selfImage;
            yield return ResourceManager.Load<Picture>(
                item.GetInteriorImageFilename(), picture => image.Picture = picture);
        }

        SetPosition(record.position.X, record.position.Y);
        if (selfImage is not null)
            selfImage.Enabled = true;
        for (var frame = 0; frame < FadeFrames; frame++)
        {
            SetImageAlpha(frame / (float)FadeFrames);
            yield return null;
        }

        SetImageAlpha(1);
        _isLoaded = true;
        yield return null;
    }
}

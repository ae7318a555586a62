/*
 * Builds the list of selectable frames from the player's items and keeps a position in it. The
 * list is rebuilt on creation, on enabling and on each UI redraw, and the choice is carried over
 * by frame id, since positions can shift. Selecting by frame or id ends in SetSelectIdx, while
 * NextFrame and PrevFrame step the position themselves; each raises onChangeSelectable after the
 * position is set.
 */
using Corvane.MasterData;

namespace Corvane.Guild;

/// <summary>The frames that the player may hang in the room, no frame first, and the one now chosen.</summary>
public sealed class PhotoFrameManager : Component, IRedrawUI
{
    public List<PhotoFrame> photoFrameList { get; } = [];

    public int nowFrameIdx { get; private set; }

    /// <summary>Raised whenever the position is set, and when the component is enabled.</summary>
    public Signal onChangeSelectable { get; } = new();

    public void InitPhotoFrameList()
    {
        // Read before the list is cleared, as GetNowFrame looks into that list; on the first run
        // it is null and the no-frame entry is chosen.
        var current = GetNowFrame();
        photoFrameList.Clear();
        photoFrameList.Add(PhotoFrame.CreateNone());
        foreach (var held in User_Item.findByInteriorType(Master_Item.INTERIOR_TYPE_PHOTO_FRAME, isHaveOnly: true))
        {
            if (held.haveN >= 1 && Master_Item.Find(held.itemId) is { } item)
                photoFrameList.Add(PhotoFrame.CreateFromMasterItem(item));
        }

        SelectPhotoFrame(current ?? photoFrameList[0]);
    }

    public void RedrawUI(Action? onBegin, Action? onFinished) => InitPhotoFrameList();

    public PhotoFrame? GetNowFrame() => nowFrameIdx >= 0 && nowFrameIdx < photoFrameList.Count
        ? photoFrameList[nowFrameIdx]
        : null;

    public int GetNowSelectIdx() => nowFrameIdx;

    public PhotoFrame? NextFrame()
    {
        nowFrameIdx = photoFrameList.Count < 2 ? 0 : (nowFrameIdx + 1) % photoFrameList.Count;
        onChangeSelectable.Invoke();
        return GetNowFrame();
    }

    public PhotoFrame? PrevFrame()
    {
        // Adding the count keeps the remainder from going negative: from 0 in a list of 4, (0 - 1
        // + 4) % 4 is 3.
        nowFrameIdx = photoFrameList.Count < 2 ? 0 : (nowFrameIdx - 1 + photoFrameList.Count) % photoFrameList.Count;
        onChangeSelectable.Invoke();
        return GetNowFrame();
    }

    /// <summary>Any position, brought into the list by floor modulo, so -1 is the last.</summary>
    public PhotoFrame? SetSelectIdx(int position)
    {
        var count = (float)photoFrameList.Count;
        // In a list of 4, position 5 gives 5 - 1 * 4 = 1, and -1 gives -1 - (-1) * 4 = 3.
        var wrapped = position - MathF.Floor(position / count) * count;
        // An empty list makes the division by zero end in NaN, which becomes position 0.
        nowFrameIdx = (int)Math.Clamp(float.IsNaN(wrapped) ? 0 : wrapped, 0, count);
        onChangeSelectable.Invoke();
        return GetNowFrame();
    }

    public void SelectPhotoFrame(PhotoFrame? frame) => InitFrame(frame?.id ?? 0);

    /// <summary>A frame not in the list leaves the position where it is.</summary>
    public void InitFrame(int frameId)
    {
        var index = photoFrameList.FindIndex(frame => frame.id == frameId);
        if (index >= 0)
            SetSelectIdx(index);
    }

    public void SetImageSprite(Image? image)
    {
        if (image is not null)
            StartRoutine(ShowPicture(image));
    }

    protected override void OnCreate() => InitPhotoFrameList();

    protected override void OnEnable()
    {
        onChangeSelectable.Invoke();
        InitPhotoFrameList();
    }

    IEnumerator ShowPicture(Image image)
    {
        if (GetNowFrame() is not { } frame)
            yield break;

        // The no-frame entry has no file, so the image is emptied instead of loading a bundle.
        if (string.IsNullOrEmpty(frame.filename))
        {
            image.Picture = null;
            yield break;
        }

        yield return DataManager.Instance.GetSpriteOnImageFromBundle(frame.GetAssetBundleFilepath(), image);
    }
}

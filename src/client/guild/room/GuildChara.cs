/*
 * Shows one character of the room, loads its pictures and turns touches into moves, zooms and face
 * changes. SetCharacter hands over the record; Load waits for it, puts the worn face over a
 * default picture, builds the ring of faces and fades the figure in. Only then is isLoaded set,
 * and face and skin changes are ignored before that. The drag handlers track up to two fingers
 * through dragMode and fingerId, while OnLateFrame applies a pinch once both fingers have moved.
 * Scale and face go into the record at once, but a drag changes only the object's position.
 */
using System.Globalization;
using Corvane.MasterData;
using Corvane.Model;

namespace Corvane.Guild;

/// <summary>
/// One character standing in the room. It writes its scale and face straight into its record of the edit copy, so a
/// tap that steps the face is saved with the room. In the move area it follows one finger and zooms with two.
/// </summary>
public sealed class GuildChara : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler,
    IScrollHandler
{
    /// <summary>
    /// Buttons, wheel and pinch clamp to these limits; SetCharactorScale does not, so a record's
    /// own scale is taken as it is.
    /// </summary>
    public const float ZOOM_MAX = 1.5f;
    public const float ZOOM_MIN = 0.5f;

    /// <summary>The share of its picture's size at which a figure of scale 1 stands in the room.</summary>
    public const float FigureShare = 0.5f;
    const float FadeStep = 0.05f;
    const float ZoomStep = 0.1f;
    const float WheelStep = 0.05f;
    const float PinchDivisor = 1_000_000;

    public enum Pivot { Top, Center, Bottom, End }

    public enum DragMode { None, DragSingle, PinchDouble, PinchSingle, End }

    public enum EditState { None, Zoom, Rotate, RotZoom, End }

    /// <summary>
    /// One flag per finger, indexed like fingerId, set when that finger has moved since the last
    /// pinch step.
    /// </summary>
    readonly bool[] isDirty = new bool[2];
    readonly Vector2[] dragBeginPosition = new Vector2[2];
    readonly Vector2[] dragNowPosition = new Vector2[2];
    Routine? loading;

    public GuildData.Character? characterData { get; private set; }

    public bool isLoaded { get; private set; }

    public bool IsLoaded => isLoaded;

    public Image selfImage { get; private set; } = null!;

    public LoopQueue<int>? CardFaceIdQueue { get; private set; }

    public bool enableDrag { get; private set; }

    public bool enableDragHorizontal { get; set; } = true;

    public bool enableDragVertical { get; set; }

    public List<int> fingerId { get; } = [];

    public DragMode dragMode { get; private set; }

    /// <summary>
    /// The scale from which a pinch or the wheel reckons. It is set when the second finger lands
    /// and by SetCharactorScale.
    /// </summary>
    public float beginZoomVec { get; private set; } = 1;

    public float beginRotate { get; private set; }

    public EditState editState { get; private set; }

    /// <summary>The stand picture shown while, or when, the record's face and skin have none.</summary>
    internal static string GetDefaultImageName(string filename, int rarity) =>
        string.Format(CultureInfo.InvariantCulture, "fg_{0}", filename) + (rarity <= 2 ? "b" : "");

    public void SetCharacter(GuildData.Character? character, int slot)
    {
        if (character is null)
            return;

        // Must come before SetCharactorScale, which writes into characterData; the other way
        // round, the new scale would land in the former record.
        characterData = character;
        SetCharactorScale(character.scale);
        Get<GuildContentSortValue>()?.SortValue = slot;
        if (isLoaded)
        {
            // Load leaves at once while this is true. If the object is inactive, StartLoad does
            // nothing and OnEnable loads the new character later.
            isLoaded = false;
            StartLoad();
        }
    }

    public void SetCharactorScale(float scale)
    {
        Owner.Scale = new Vector2(scale, scale);
        characterData?.scale = scale;
        beginZoomVec = scale;
    }

    public void SetCharactorPosition(float x, float y) => Owner.Position = new Vector2(x, y);

    public void SetCharactorPivot(Pivot pivot) => SetCharactorPivot(0.5f, GetVec2ByPivot(pivot).Y);

    /// <summary>Moves the pivot and keeps the picture where it is on screen.</summary>
    public void SetCharactorPivot(float x, float y)
    {
        var (before, after) = (Owner.Pivot, new Vector2(x, y));
        if (before == after)
            return;

        var scale = characterData?.scale ?? Owner.Scale.X;
        Owner.Pivot = after;
        // The shift of the pivot, measured in the scaled picture, is added to the position. Going
        // from y 1 to 0.5 at height 400 and scale 0.5 lowers the position by 100, and the picture
        // stays put.
        Owner.Position += (after - before) * Owner.Rect.Size * scale;
    }

    public static void FitFigure(Image image)
    {
        // Going back to the native size first keeps repeated calls from halving the figure again:
        // 800 by 1200 gives 400 by 600 each time.
        image.SetNativeSize();
        image.Owner.Size *= FigureShare;
    }

    public static Vector2 GetVec2ByPivot(Pivot pivot) => new(0.5f, pivot switch
    {
        Pivot.Top => 1,
        Pivot.Center => 0.5f,
        Pivot.Bottom => 0,
        _ => 0.5f,
    });

    /// <summary>
    /// The pivot moves to the middle while dragging is on, so that zooming spreads evenly from
    /// there, and returns to the top edge afterwards. Fingers left from an earlier gesture are
    /// forgotten on enabling.
    /// </summary>
    public void SetDragEnable(bool enable)
    {
        enableDrag = enable;
        if (enable)
        {
            (enableDragHorizontal, enableDragVertical) = (true, true);
            ResetPinch();
            SetCharactorPivot(0.5f, 0.5f);
        }
        else
            SetCharactorPivot(0.5f, 1);
    }

    /// <summary>Puts on the first face of the skin that the edit window has stepped to.</summary>
    public void OnCharacterSkinChanged()
    {
        if (!isLoaded || characterData is not { } character || Master_Card.Find(character.cardId) is not { } card)
            return;

        // A skin with no face to display keeps the face worn so far.
        if (BuildFaceRing(card, character.skinId) is { Count: > 0 } faces)
            character.faceId = faces.Dequeue();
        character.skinId = Math.Clamp(character.skinId, 0, Math.Max(card.bodySkinN, 0));
        StartRoutine(ShowFace(card, character));
    }

    public void OnCharacterFaceChanged()
    {
        // A ring of one face has nothing to step to.
        if (!isLoaded || characterData is not { } character || CardFaceIdQueue is not { Count: > 1 } faces
            || Master_Card.Find(character.cardId) is not { } card)
            return;

        character.faceId = faces.Dequeue();
        StartRoutine(ShowFace(card, character));
    }

    public void OnClickZoomUpButton() => Zoom(ZoomStep);

    public void OnClickZoomDownButton() => Zoom(-ZoomStep);

    public void OnPointerClick(PointerEvent pointer)
    {
        // The release that ends a drag must not step the face as a tap would.
        if (dragMode == DragMode.None && !pointer.IsDragging)
            OnCharacterFaceChanged();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!enableDrag)
            return;

        switch (dragMode)
        {
            case DragMode.None:
                fingerId.Clear();
                fingerId.Add(pointer.PointerId);
                (isDirty[0], isDirty[1]) = (false, false);
                // Starting from the press position lets the first OnDrag make up the distance
                // covered before the drag was recognised.
                dragBeginPosition[0] = dragNowPosition[0] = pointer.PressPosition;
                dragMode = DragMode.DragSingle;
                break;
            // A second, different finger turns the drag into a pinch. Further fingers match no
            // case, and neither does a new one in PinchSingle, so they are ignored.
            case DragMode.DragSingle when !fingerId.Contains(pointer.PointerId):
                fingerId.Add(pointer.PointerId);
                isDirty[1] = false;
                dragBeginPosition[1] = dragNowPosition[1] = pointer.PressPosition;
                (dragMode, editState) = (DragMode.PinchDouble, EditState.None);
                beginZoomVec = characterData?.scale ?? Owner.Scale.X;
                break;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!enableDrag)
            return;

        var finger = fingerId.IndexOf(pointer.PointerId);
        if (dragMode == DragMode.DragSingle && finger == 0)
        {
            var moved = (pointer.Position - dragBeginPosition[0]) * GameCamera.scaleExpand;
            Owner.Position += new Vector2(enableDragHorizontal ? moved.X : 0, enableDragVertical ? moved.Y : 0);
            // The start follows the finger, so each event adds only the distance since the last
            // one.
            dragBeginPosition[0] = pointer.Position;
        }
        else if (dragMode == DragMode.PinchDouble && finger is 0 or 1)
        {
            // Positions are only noted here; OnLateFrame zooms once both fingers have reported.
            dragNowPosition[finger] = pointer.Position;
            isDirty[finger] = true;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Works even after dragging was switched off, so a finger lifted late does not stay
        // registered.
        if (!fingerId.Remove(pointer.PointerId))
            return;

        // Lifting one finger of a pinch leads to PinchSingle, where the other no longer moves the
        // figure; a new drag needs that one lifted too.
        dragMode = dragMode switch
        {
            DragMode.DragSingle or DragMode.PinchSingle => DragMode.None,
            DragMode.PinchDouble => DragMode.PinchSingle,
            _ => dragMode,
        };
    }

    /// <summary>The wheel zooms from the zoom base, which then follows.</summary>
    public void OnScroll(PointerEvent pointer)
    {
        var scale = Math.Clamp(beginZoomVec + WheelStep * pointer.Scroll.Y, ZOOM_MIN, ZOOM_MAX);
        SetCharactorScale(scale);
    }

    /// <summary>A step of a pinch: the first only starts zooming, each later one applies the fingers' spread.</summary>
    public void ZoomStepOnce()
    {
        var before = Vector2.DistanceSquared(dragBeginPosition[0], dragBeginPosition[1]);
        var now = Vector2.DistanceSquared(dragNowPosition[0], dragNowPosition[1]);
        // The spread is compared in squared distances: fingers going from 300 to 500 apart add
        // (250000 - 90000) / 1000000, or 0.16, to the starting scale.
        var scale = Math.Clamp(beginZoomVec + (now - before) / PinchDivisor, ZOOM_MIN, ZOOM_MAX);
        if (editState == EditState.None)
        {
            (editState, beginRotate) = (EditState.Zoom, Owner.Rotation);
            return;
        }

        if (editState != EditState.Zoom)
            return;

        // SetCharactorScale would also move beginZoomVec, and every step would then add the whole
        // spread anew.
        Owner.Scale = new Vector2(scale, scale);
        characterData?.scale = scale;
    }

    protected override void OnCreate() => selfImage = Get<Image>()!;

    protected override void OnEnable()
    {
        selfImage.Alpha = 0;
        ResetPinch();
        // A figure loaded before appears at once, without a second fade.
        if (isLoaded)
            selfImage.Alpha = 1;
        else
            StartLoad();
    }

    protected override void OnLateFrame()
    {
        if (!isDirty[0] || !isDirty[1])
            return;

        ZoomStepOnce();
        (isDirty[0], isDirty[1]) = (false, false);
    }

    void Zoom(float step)
    {
        if (characterData is not { } character)
            return;

        var scale = Math.Clamp(character.scale + step, ZOOM_MIN, ZOOM_MAX);
        character.scale = scale;
        Owner.Scale = new Vector2(scale, scale);
    }

    void ResetPinch()
    {
        fingerId.Clear();
        dragMode = DragMode.None;
        editState = EditState.None;
        (isDirty[0], isDirty[1]) = (false, false);
    }

    void StartLoad()
    {
        // Stops a load still running, so that two never write to the same picture.
        StopRoutine(loading);
        if (Owner.IsActive)
            loading = StartRoutine(Load());
    }

    IEnumerator Load()
    {
        if (isLoaded)
        {
            selfImage.Alpha = 1;
            yield break;
        }

        selfImage.Alpha = 0;
        selfImage.Picture = null;
        while (characterData is null)
            yield return null;

        var character = characterData;
        var card = Master_Card.Get(character.cardId);
        // The default goes in first, so a missing face picture still leaves something to show.
        yield return LoadOverShown(GetDefaultImageName(card.filename, card.rarity));
        yield return LoadOverShown(card.GetCharacterImageName(character.faceId, character.skinId, 0));
        FitFigure(selfImage);
        // The ring stands at the face after the one worn.
        if (Master_Card.Find(character.cardId) is { } known
            && BuildFaceRing(known, character.skinId) is { Count: > 1 } faces)
            faces.TryDequeueUntil(face => face == character.faceId);

        Owner.Position = character.position;
        // Adds 0.05 per frame, so the fade takes about 20 frames.
        for (var alpha = 0f; alpha < 1; alpha += FadeStep)
        {
            selfImage.Alpha = alpha;
            yield return null;
        }

        selfImage.Alpha = 1;
        // Set last: GuildCharaManager.IsCharactorLoaded also reports the figure as ready only from
        // here on.
        isLoaded = true;
    }

    /// <summary>
    /// Replaces CardFaceIdQueue as well as returning it, so later taps step through the new skin's
    /// faces.
    /// </summary>
    LoopQueue<int>? BuildFaceRing(Master_Card card, int skinId) =>
        CardFaceIdQueue = new LoopQueue<int>(new CardFaceLister(card.cardId, skinId).GetDisplayableFaceIds());

    IEnumerator ShowFace(Master_Card card, GuildData.Character character)
    {
        yield return LoadOverShown(card.GetCharacterImageName(character.faceId, character.skinId, 0));
        FitFigure(selfImage);
    }

    // A picture that is missing leaves the one shown before, so that the figure never vanishes.
    IEnumerator LoadOverShown(string name) => ResourceManager.Load<Picture>(name, picture =>
    {
        // The figure may have been destroyed while the picture was loading.
        if (picture is not null && selfImage.IsAlive)
            selfImage.Picture = picture;
    });
}

using System.Numerics;

namespace Corvane.Engine;

// Local space has its origin at the pivot and y up. Anchors and the pivot are fractions from the lower left corner.
public sealed partial class SceneObject
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 position;
    Vector2 size;
    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 scale = Vector2.One;
    float rotation;

    /// <summary>What the last layout pass worked out for this object.</summary>
    internal LayoutState Laid;

    /// <summary>Where the stage holds what it gave, once it has moved.</summary>
    internal Stage.Footprint? Footprint;

    /// <summary>The pivot's offset from its anchor in the parent.</summary>
    public Vector2 Position
    {
        get
        {
            SettleLayout();
            return position;
        }
        set
        {
            if (position == value)
                return;

            if (IsActive)
                Stage.Move(this);
            position = value;
            parent?.Touch();
        }
    }

    /// <summary>
    /// The size beyond the span of the anchors, so the whole size where they coincide. There, a label, row, column or
    /// grid with 0 on an axis fits its content. <see cref="Rect"/> has the size that results.
    /// </summary>
    public Vector2 Size
    {
        get => size;
        set => Resize(ref size, value);
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Resize(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Resize(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Resize(ref pivot, value);
    }

    public Vector2 Scale
    {
        get => scale;
        set => Move(ref scale, value);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get => rotation;
        set => Move(ref rotation, value);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            SettleLayout();
            return CurrentRect;
        }
    }

    /// <summary>The pivot in the parent's space, whatever the anchors are.</summary>
    public Vector2 LocalPosition
    {
        get => Position + AnchorIn(ParentRect);
        set
        {
            SettleLayout();
            Position = value - AnchorIn(ParentRect);
        }
    }

    /// <summary>The pivot in world space, whose origin is the middle of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    /// <summary>The smallest upright rectangle in world space that holds the object.</summary>
    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    /// <summary>The middle of the rectangle as a screen point: where a tap on the object would be.</summary>
    public Vector2 ScreenCenter => Screen.FromWorld(ToWorld(Rect.Center));

    public Matrix3x2 LocalToWorld
    {
        get
        {
            SettleLayout();
            return ToParent(ParentRect) * (parent?.LocalToWorld ?? Matrix3x2.Identity);
        }
    }

    /// <summary>Multiplies the colours of everything in the object; how a control shows hover and press.</summary>
    internal Color Tint
    {
        get;
        set
        {
            if (field != value)
                Touch();
            Move(ref field, value);
        }
    } = Color.White;

    internal Rect CurrentRect => RectIn(ParentRect);

    Rect ParentRect => parent?.CurrentRect ?? Screen.WorldRect;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(Screen.ToWorld(screenPoint));

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    internal Vector2 AnchoredSize(Vector2 parentSize) => (anchorMax - anchorMin) * parentSize + size;

    internal Rect RectIn(Rect parentRect)
    {
        var whole = Laid.Size ?? AnchoredSize(parentRect.Size);
        return new Rect(-pivot * whole, whole);
    }

    internal Matrix3x2 ToParent(Rect parentRect)
    {
        var matrix = Matrix3x2.CreateScale(scale);
        if (rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
        matrix.Translation = position + AnchorIn(parentRect);
        return matrix;
    }

    /// <summary>
    /// Puts it where its parent's layout wants it. While that place stays the same, code may move it.
    /// </summary>
    internal void PlaceAt(Rect slot, Rect parentRect)
    {
        var target = slot.Min + pivot * slot.Size - AnchorIn(parentRect);
        if (Laid.Position != target && position != target)
        {
            position = target;
            parent?.Touch();
        }

        Laid.Position = target;
    }

    /// <summary>Takes the size that its parent's layout works out for it.</summary>
    internal void LayOut(Vector2 size)
    {
        if (Laid.Size != size)
            parent?.Touch();
        Laid.Size = size;
    }

    internal void CopyPlacementTo(SceneObject copy)
    {
        (copy.position, copy.size, copy.scale, copy.rotation) = (position, size, scale, rotation);
        (copy.anchorMin, copy.anchorMax, copy.pivot) = (anchorMin, anchorMax, pivot);
    }

    Vector2 AnchorIn(Rect parentRect) =>
        parentRect.Min + parentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    void ForgetLayout()
    {
        if (Laid.Size is not null)
            parent?.Touch();
        Laid = default;
    }

    void SettleLayout()
    {
        if (IsActive)
            Layout.Update();
    }

    void Move<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        if (IsActive)
            Stage.Invalidate();
        stored = value;
        parent?.Touch();
    }

    void Resize(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        var stoodAlone = Layout.StandsAlone(this);
        stored = value;
        parent?.Touch();
        if (!IsActive)
            ForgetLayout();
        else if (stoodAlone && Layout.StandsAlone(this))
            Layout.Invalidate(this);
        else
            Layout.Invalidate();
    }
}

using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A component that draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies everything that it draws.</summary>
    public Color Color
    {
        get;
        set => Recolor(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A second multiplier, which belongs to the control that shows its state on this graphic.</summary>
    public Color StateTint
    {
        get;
        set => Recolor(ref field, value);
    } = Color.White;

    /// <summary>
    /// Whether pointers hit it, even when it is transparent. Off by default, so that decoration swallows no tap; an
    /// object with a component that handles pointers is hit without it.
    /// </summary>
    public bool BlocksPointer
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far it may draw beyond its rectangle. What lies wholly out of sight is not drawn.</summary>
    protected internal virtual float Overhang => float.PositiveInfinity;

    /// <summary>Whether, unless it is faded, it hides all that lies behind its rectangle.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>Draws on a canvas whose origin is the object's pivot and whose y axis points down.</summary>
    /// <param name="color">The graphic's own colour with the tints and opacities of its parents.</param>
    protected internal abstract void Draw(SKCanvas canvas, SKRect rect, Color color);

    /// <summary>Counts the changes to what it draws, so that a copy of its pixels knows when it is stale.</summary>
    private protected int Changes { get; private set; }

    internal int ChangeCount => Changes;

    /// <summary>The stage's collect that last listed it on its own, and where in that list.</summary>
    [field: NotCopied]
    internal (int Collect, int Slot) Collected { get; set; } = (-1, -1);

    /// <summary>
    /// The pixels that it was last blitted on from a copy and would draw afresh at that matrix, having moved since.
    /// </summary>
    internal virtual int PixelsDrawnAfreshAt(SKMatrix matrix) => 0;

    /// <summary>Whether it only ever paints over what lies behind it, as a plain paint does.</summary>
    internal virtual bool PaintsOver => true;

    /// <summary>Asks for the screen to be drawn again.</summary>
    protected void Invalidate()
    {
        Changes++;
        OwnerOrNull?.Touch();
        if (IsRunning)
            Stage.Invalidate();
    }

    /// <summary>
    /// Asks for the screen to be drawn again after a change to what it draws alone: its rectangle, its colours and
    /// how far it reaches beyond it stay as they were. Cheaper than <see cref="Invalidate"/> for what changes in
    /// nearly every frame.
    /// </summary>
    protected void Redraw()
    {
        Changes++;
        OwnerOrNull?.Touch();
        if (IsRunning)
            Stage.Redraw();
    }

    void Recolor(ref Color stored, Color value)
    {
        if (stored == value)
            return;

        stored = value;
        Changes++;
        OwnerOrNull?.Touch();
        if (IsRunning)
            Stage.Recolor(this);
    }

    /// <summary>Stores a value that affects the drawing, and tells whether it changed.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        Invalidate();
        return true;
    }
}

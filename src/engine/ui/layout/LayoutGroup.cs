/*
 * Holds the settings that groups share and marks the layout stale when one changes, after which
 * Layout measures and arranges through the abstract methods.
 */
namespace Corvane.Engine.UI;

/// <summary>Places the active children of its object.</summary>
public abstract class LayoutGroup : Component, IMeasurable, IAligned
{
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children go when they do not fill the rectangle.</summary>
    public Align Align
    {
        get;
        set => Change(ref field, value);
    }

    public abstract float MeasureWidth();

    public abstract float MeasureHeight(float width);

    /// <summary>
    /// Compares first, so that setting an equal value costs no layout pass.
    /// </summary>
    internal static void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
            Layout.Invalidate();
        stored = value;
    }

    internal abstract void Arrange(Rect rect);

    private protected static float GrowOf(SceneObject child) => child.Get<LayoutItem>()?.Grow ?? 0;

    /// <summary>
    /// One gap fewer than there are children, and none for zero children.
    /// </summary>
    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);
}

using System.Numerics;

namespace Corvane.Engine.UI;

/// <summary>Pages side by side, the children of its content, that come to rest one at a time.</summary>
public class Pager : ScrollView
{
    const float SettleRate = 12;

    // The share of a page by which a swipe turns it.
    const float TurningShare = 0.15f;

    public Pager() => (Horizontal, Vertical, HasInertia, UsesWheel) = (true, false, false, false);

    public Signal<int> PageChanged { get; } = new();

    /// <summary>Whether the page after the last is the first.</summary>
    public bool Wraps { get; set; } = true;

    public int Page { get; private set; }

    public int PageCount
    {
        get
        {
            var count = 0;
            foreach (var page in Content.ChildList)
                count += page.ActiveSelf ? 1 : 0;
            return count;
        }
    }

    float Pitch => PageCount > 1 ? Range.X / (PageCount - 1) : 0;

    public void Next() => Turn(1);

    public void Previous() => Turn(-1);

    public void GoTo(int page, bool instant = false)
    {
        var before = Page;
        Page = Math.Max(0, Math.Min(page, PageCount - 1));
        if (instant)
            Offset = new Vector2(Page * Pitch, 0);
        if (Page != before)
            PageChanged.Invoke(Page);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        var pages = Pitch > 0 ? Offset.X / Pitch - Page : 0;
        GoTo(Page + Math.Sign(pages) * (int)MathF.Ceiling(Math.Abs(pages) - TurningShare));
    }

    protected override void OnLateFrame()
    {
        if (!IsDragging)
        {
            var left = Page * Pitch - Offset.X;
            var step = Math.Abs(left) < 0.5f ? left : left * Math.Min(1, SettleRate * Time.RealDelta);
            Offset += new Vector2(step, 0);
        }

        base.OnLateFrame();
    }

    void Turn(int pages) => GoTo(Wraps && PageCount > 0 ? (Page + pages + PageCount) % PageCount : Page + pages);
}

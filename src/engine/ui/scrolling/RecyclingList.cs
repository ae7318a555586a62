using System.Numerics;

namespace Corvane.Engine.UI;

/// <summary>A list of any length that has objects only for the entries in view.</summary>
public class RecyclingList : ScrollView
{
    readonly List<CellView> shown = [];
    readonly List<CellView> spare = [];
    readonly List<float> starts = [];
    readonly List<float> ends = [];
    bool needsReload;
    bool needsScroll;
    float wantedPosition;

    /// <summary>
    /// Raised when a cell comes into view, already filled, and when it leaves; see <see cref="CellView.IsShown"/>.
    /// </summary>
    public Signal<CellView> CellVisibilityChanged { get; } = new();

    /// <summary>A new source is read at the end of the frame, unless <see cref="Reload"/> comes first.</summary>
    public IListSource? Source
    {
        get;
        set => (field, needsReload) = (value, true);
    }

    public float Spacing { get; set; }

    /// <summary>Before the first entry and after the last.</summary>
    public float Margin { get; set; }

    public int Count => starts.Count;

    public IReadOnlyList<CellView> ShownCells => shown;

    /// <summary>The distance from the start of the list to the start of the view.</summary>
    public float ScrollPosition
    {
        get => needsScroll ? wantedPosition : Vertical ? Offset.Y : Offset.X;
        set
        {
            // The viewport has no size yet while the list is inactive.
            (wantedPosition, needsScroll) = (value, !IsRunning);
            if (needsScroll)
                return;

            Offset = new Vector2(value);
            UpdateCells();
        }
    }

    /// <summary>The largest <see cref="ScrollPosition"/>.</summary>
    public float ScrollSize => Vertical ? Range.Y : Range.X;

    /// <summary>0 at the start, 1 at the end.</summary>
    public float NormalizedPosition => ScrollSize > 0 ? ScrollPosition / ScrollSize : 0;

    float ViewSize => Vertical ? Viewport.Rect.Height : Viewport.Rect.Width;

    /// <summary>A cell to fill: one that has left the view, or else a new one.</summary>
    public T Obtain<T>(Func<T> create) where T : CellView
    {
        var index = spare.FindLastIndex(static cell => cell is T);
        var cell = index < 0 ? create() : (T)spare[index];
        if (index >= 0)
            spare.RemoveAt(index);
        cell.Owner.SetParent(Content);
        cell.Owner.SetActive(true);
        return cell;
    }

    /// <summary>Reads the source afresh and scrolls to a position from 0, the start, to 1, the end.</summary>
    public void Reload(float normalizedPosition = 0)
    {
        ReadSource();
        ScrollPosition = normalizedPosition * ScrollSize;
    }

    /// <summary>Reads the source afresh and stays where it is.</summary>
    public void ReloadInPlace()
    {
        var position = ScrollPosition;
        ReadSource();
        ScrollPosition = position;
    }

    public void RefreshCells() => shown.ForEach(static cell => cell.RefreshCellView());

    /// <summary>Scrolls a point of an entry to a point of the view; for both, 0 is the start and 1 the end.</summary>
    public void JumpTo(int dataIndex, float viewPoint = 0, float cellPoint = 0)
    {
        if (needsReload)
            ReadSource();
        if (dataIndex >= 0 && dataIndex < Count)
            ScrollPosition = float.Lerp(starts[dataIndex], ends[dataIndex], cellPoint) - viewPoint * ViewSize;
    }

    protected override void OnLateFrame()
    {
        if (needsReload)
            ReloadInPlace();
        if (needsScroll)
            ScrollPosition = wantedPosition;
        base.OnLateFrame();
        UpdateCells();
    }

    void ReadSource()
    {
        needsReload = false;
        while (shown.Count > 0)
            Recycle(shown.Count - 1);

        starts.Clear();
        ends.Clear();
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
        {
            starts.Add(i == 0 ? Margin : ends[^1] + Spacing);
            ends.Add(starts[i] + Source!.GetCellViewSize(this, i));
        }

        var length = Count > 0 ? ends[^1] + Margin : 0;
        Content.Size = Vertical ? Content.Size with { Y = length } : Content.Size with { X = length };
    }

    void UpdateCells()
    {
        var position = ScrollPosition;
        var (first, end) = (CountUpTo(ends, position), CountUpTo(starts, position + ViewSize - 0.01f));
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].DataIndex < first || shown[i].DataIndex >= end)
                Recycle(i);
        }

        for (var index = first; index < Math.Min(end, Count) && Source is not null; index++)
        {
            var place = index - first;
            if (place >= shown.Count || shown[place].DataIndex != index)
                Show(Source.GetCellView(this, index), index, place);
        }
    }

    static int CountUpTo(List<float> sorted, float value)
    {
        var found = sorted.BinarySearch(value);
        return found < 0 ? ~found : found + 1;
    }

    void Show(CellView cell, int index, int place)
    {
        var (start, size) = (starts[index], ends[index] - starts[index]);
        var node = cell.Owner;
        (node.AnchorMin, node.AnchorMax) = Vertical ? (Vector2.UnitY, Vector2.One) : (Vector2.Zero, Vector2.UnitY);
        node.Pivot = new Vector2(0.5f);
        node.Size = Vertical ? new Vector2(0, size) : new Vector2(size, 0);
        node.Position = (start + size / 2) * (Vertical ? -Vector2.UnitY : Vector2.UnitX);
        (cell.DataIndex, cell.IsShown) = (index, true);
        shown.Insert(Math.Min(place, shown.Count), cell);
        node.SiblingIndex = place;
        CellVisibilityChanged.Invoke(cell);
    }

    void Recycle(int place)
    {
        var cell = shown[place];
        shown.RemoveAt(place);
        cell.IsShown = false;
        CellVisibilityChanged.Invoke(cell);
        cell.Owner.SetActive(false);
        cell.Owner.BringToFront();
        spare.Add(cell);
    }
}

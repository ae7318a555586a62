/*
 * Checks how the UI engine places, draws, clips, hit-tests and recycles scene objects. A test
 * builds a small tree of objects, puts it on screen with Show, then changes properties and reads
 * back rectangles, visible graphics, hits or pixels. Where a shortcut is under test, the expected
 * value comes from the engine itself with the shortcut turned off or the layout thrown away;
 * elsewhere it is worked out by hand. Changes within a test build on one another, so their order
 * matters.
 */
using System.Numerics;
using Corvane.Engine.UI;
using SkiaSharp;

namespace Corvane.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void AGridThatSkipsCellsOutOfSightDrawsWhatTheWholeGridWouldAsItScrolls()
    {
        // The badge hangs 8 units past its cell's left edge, so a cell's own bounds don't cover
        // what it draws.
        var cells = Enumerable.Range(0, 90).Select(index => new Shape().On($"Cell{index}",
                new Shape().On($"Badge{index}").Sized(24).At(Align.TopLeft, -8, -8)).Owner).ToList();
        var grid = new Grid { CellSize = new(100), Columns = 3, Spacing = 4 };
        var scroll = new ScrollView { Content = grid.On("Content").Holding(cells).Dock(Align.Top) };
        Show(scroll.On("Scroll", scroll.Content).Sized(320, 250).Clipped());

        // Rows repeat every 104 units (100 plus spacing 4), so these offsets fall on, just before
        // and just after row edges, and end at the scroll limit.
        foreach (var offset in new[] { 0, 3.5f, 60, 97, 104.25f, 1000.5f, scroll.Range.Y })
        {
            scroll.Offset = new Vector2(0, offset);
            AssertSkipsNothingInSight();
        }

        // Cells that come into sight or leave it without the list scrolling.
        scroll.Offset = Vector2.Zero;
        // Cell 60 starts in row 20, as there are three columns, so moving it up 20 * 104 takes it
        // to the height of row 0.
        List<Action> changes =
        [
            () => cells[60].Position += new Vector2(0, 20 * 104),
            () => cells[1].SetActive(false),
            () => cells[1].SetActive(true),
            () => cells[75].Scale = new Vector2(40),
        ];
        foreach (var change in changes)
        {
            change();
            AssertSkipsNothingInSight();
        }

        void AssertSkipsNothingInSight()
        {
            // ToList matters here: Select is lazy, and the reference list must be read before
            // skipping is turned back on. Skipping stays on afterwards, so the next change is made
            // with it active.
            grid.SkipsCellsOutOfSight = false;
            var whole = Events.VisibleGraphics().Select(graphic => graphic.Owner.Name).ToList();
            grid.SkipsCellsOutOfSight = true;
            Assert.Equal(whole, Events.VisibleGraphics().Select(graphic => graphic.Owner.Name));
            // Keeps the comparison from passing on empty lists. At most four rows of three cells
            // show in 250 units, with a badge each, which gives 24.
            Assert.InRange(whole.Count, 9, 24);
        }
    }

    [Fact]
    public void AnObjectLaidOutAgainOnItsOwnLandsWhereLayingOutEverythingWouldPutIt()
    {
        var handle = new SceneObject("Handle", new Label { Text = "grip" }.On("Grip").At(Align.Right))
            .Set(node => (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, new Vector2(0.3f, 1)));
        var popup = new SceneObject("Popup", new Label { Text = "popped" }.On("Words")).Sized(80, 30).Hidden();
        var middle = new SceneObject("Middle").Sized(60, 20).Hidden();
        var content = new SceneObject("Content").Sized(0, 40).Dock(Align.Top);
        var scroll = new ScrollView { Content = content };
        var (caption, counted) = (new Label { Text = "words" }, new Measured());
        Show(new Column().On("Column",
            new SceneObject("Track", handle).Sized(200, 20),
            new SceneObject("Free", popup).Sized(200, 40),
            new Row().On("Row", new SceneObject("First").Sized(60, 20), middle, caption.On("Caption"),
                counted.On("Counted"), new SceneObject("Last").Sized(60, 20)),
            scroll.On("Scroll", new SceneObject("Viewport", content).Stretch())
                .With(new ScrollFitter(), new LayoutItem { MaxSize = new(float.PositiveInfinity, 300) }),
            new SceneObject("Below").Sized(200, 20)).At(Align.TopLeft));

        // The tuple is evaluated left to right, so any measuring set off by reading the rectangles
        // is counted before Times is read.
        var measured = (Rects(), counted.Times).Times;
        handle.AnchorMax = new Vector2(0.6f, 1);
        popup.SetActive(true);
        popup.SetActive(false);
        // Track and Free have fixed sizes, so changes inside them must not cause the unrelated row
        // to be measured again.
        Assert.Equal(measured, (Rects(), counted.Times).Times);

        List<Action> changes =
        [
            () => handle.AnchorMax = new Vector2(0.8f, 1),
            () => handle.AnchorMin = new Vector2(0.5f, 0),
            () => popup.SetActive(true),
            () => popup.Size = new Vector2(120, 50),
            () => popup.SetActive(false),
            () => middle.SetActive(true),
            () => content.Size = new Vector2(0, 120),
            () => middle.Size = new Vector2(90, 20),
            () => caption.Enabled = false,
            () => caption.Enabled = true,
        ];
        // The first reading follows the change alone; the second follows a full invalidation. Both
        // walk the same tree in the same order, so the lists match entry by entry.
        foreach (var change in changes)
        {
            change();
            var placed = Rects();
            Layout.Invalidate();
            Assert.Equal(Rects(), placed);
        }

        // The scroll view has followed its content from 40 to 120, below the 300 cap.
        Assert.Equal(120, scroll.Owner.Rect.Height);

        List<Rect> Rects() => [.. Scenes.Active.Root.SelfAndDescendants().Select(node => node.WorldRect)];
    }

    sealed class Measured : Component, IMeasurable
    {
        public int Times { get; private set; }

        /// <summary>
        /// The comparison holds after the increment, so the width is 30 on each call while the call
        /// is counted.
        /// </summary>
        public float MeasureWidth() => ++Times > 0 ? 30 : 0;

        public float MeasureHeight(float width) => 10;
    }

    [Fact]
    public void AColumnFitsItsRowsAndARowSharesOutWhatIsLeft()
    {
        var (rigid, one, two) = (new SceneObject().Sized(60, 40), new SceneObject().Grow(), new SceneObject().Grow(2));
        var row = new Row { Spacing = 10 }.On("Row", rigid, one, two);
        var grid = new Grid { CellSize = new(90, 20) }.On("Grid")
            .Holding(Enumerable.Range(0, 5).Select(_ => new SceneObject()));
        var column = Show(new Column { Padding = 10 }.On("Column", row, grid).Wide(400).At(Align.BottomLeft));

        // Height is 10 + 40 + 40 + 10: inside the padding 380 units remain, which fit four 90-wide
        // cells, so five cells take two rows of 20.
        Assert.Equal(new Vector2(400, 100), column.Owner.Rect.Size);
        // After 60 for the rigid item and two gaps of 10, 300 is left and split 1:2 into 100 and
        // 200. The items start at 10, 80 and 190, hence centres 40, 130 and 290.
        Assert.Equal(
            [new(40, 70), new(130, 70), new Vector2(290, 70)],
            new[] { rigid, one, two }.Select(each => each.ScreenCenter));

        // Four active cells fit in one row, taking 20 off the height.
        grid.Owner.Children[0].SetActive(false);
        Assert.Equal(80, column.Owner.Rect.Height);
    }

    [Fact]
    public void LayersClipsAndGroupsDecideWhatIsSeenAndHit()
    {
        // Layer 1 puts this above its later sibling, which would otherwise cover it.
        var front = new Shape { Color = Color.Red, BlocksPointer = true }.On("Front").Sized(20).Layered(1);
        var clipped = new Shape { Color = Color.Blue, BlocksPointer = true }.On("Clipped").Sized(400);
        var group = Show(new Group().On("Group", front, new SceneObject("Clip", clipped).Sized(100).Clipped()));

        Assert.Equal(["Front", "Clipped"], Events.HitsAt(Screen.Size / 2).Select(hit => hit.Name));
        // The clip is 100 wide about the centre, so 60 to the side is outside it, though still
        // within the 400-wide shape.
        Assert.Empty(Events.HitsAt(Screen.Size / 2 + new Vector2(60, 0)));
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Black], [PixelAt(568, 320), PixelAt(600, 320), PixelAt(630, 320)]);

        (group.Alpha, group.BlocksPointer) = (0, false);
        // Only the group is changed, so both values must reach its descendants, whose own settings
        // still block the pointer and have colour.
        Assert.Empty(Events.HitsAt(Screen.Size / 2));
        Assert.Equal(SKColors.Black, PixelAt(568, 320));
    }

    [Fact]
    public void TheScreenIsLetterboxedAndOnlyDrawnAgainAfterAChange()
    {
        var shape = Show(new Shape().On("Huge").Sized(5000).With(new Button()));
        Step();
        // A 1136 by 640 screen fitted to a width of 568 is 320 high, leaving bars of 140 in a
        // height of 600. Row 130 is in the bar and row 150 is in the picture, even though the
        // shape is larger than the screen.
        Assert.Equal([SKColors.Black, SKColors.White], [PixelAt(284, 130, 568, 600), PixelAt(284, 150, 568, 600)]);

        // The shape is already white, so assigning the same colour must not ask for a redraw.
        shape.Color = Color.White;
        Step();
        Assert.False(Game.NeedsDraw);
        shape.Owner.Rotation = 1;
        Assert.True(Game.NeedsDraw);
    }

    [Fact]
    public void ARecyclingListShowsTheEntriesInViewWithAHandfulOfCells()
    {
        var list = new RecyclingList { Content = new SceneObject().Dock(Align.Top), Source = new Rows() };
        Show(list.On("List", list.Content).Sized(200, 100));
        Step();
        // Rows of 40 in a view of 100 make the third one partly visible.
        Assert.Equal([0, 1, 2], list.ShownCells.Select(cell => cell.DataIndex));

        // Lines up the bottom of entry 1500 with the bottom of the view. It then spans 60 to 100
        // from the top, 1499 spans 20 to 60, and 1498 shows its last 20.
        list.JumpTo(1500, viewPoint: 1, cellPoint: 1);
        Assert.Equal([1498, 1499, 1500], list.ShownCells.Select(cell => cell.DataIndex));
        // The list is 100 high and centred on the origin, so its bottom edge is at -50.
        Assert.Equal(-50, list.ShownCells[^1].Owner.WorldRect.Min.Y);
        list.Reload(1);
        Assert.Equal(1999, list.ShownCells[^1].DataIndex);
        // Still three children after the jump and the reload, so cells don't pile up in the
        // content.
        Assert.Equal(3, list.Content.Children.Count);
    }

    sealed class Rows : IListSource
    {
        public int GetNumberOfCells(RecyclingList list) => 2000;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => 40;

        /// <summary>
        /// The index is not used here; the list itself gives the cell the DataIndex that the test
        /// reads.
        /// </summary>
        public CellView GetCellView(RecyclingList list, int dataIndex) => list.Obtain(() => new CellView().On("Cell"));
    }
}

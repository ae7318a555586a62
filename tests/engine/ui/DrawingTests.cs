using System.Diagnostics;
using System.Numerics;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using SkiaSharp;

namespace Corvane.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    static readonly Dictionary<string, Action<Shape>> Gaps = new()
    {
        ["moved"] = cover => cover.Owner.Position = new Vector2(8, 0),
        ["rotated"] = cover => cover.Rotated(10),
        ["rounded"] = cover => cover.Style = cover.Style with { Radius = 40 },
        ["faded"] = cover => cover.Owner.Add<Group>().Alpha = 0.1f,
        ["additive"] = cover => cover.Additive = true,
        ["partly filled"] = cover => (cover.FillFrom, cover.FillAmount) = (FillFrom.Right, 0.5f),
        ["clipped"] = cover => Show(new SceneObject("Hole", cover.Sized(4000)).Sized(10).Clipped()),
        ["layered behind"] = cover => cover.Layered(-1),
    };

    public static TheoryData<string> GapNames => [.. Gaps.Keys];

    [Theory]
    [MemberData(nameof(GapNames))]
    public void WhatLiesBehindABackdropShowsThroughAnyGap(string gap)
    {
        Show(new Shape { Color = Color.Red }.On("Behind").Stretch());
        var cover = Show(new Shape { Color = Color.Blue }.On("Cover").Stretch());
        Assert.Equal(SKColors.Blue, PixelAt(1, 1));

        Gaps[gap](cover);

        Assert.InRange(PixelAt(1, 1).Red, 200, 255);
    }

    // The window keeps its last frame: all that a backdrop does not cover, such as the bars beside a world of another
    // shape than the window's, is cleared anew.
    [Theory]
    [InlineData(Screen.Width, Screen.Height, true, true)]
    [InlineData(Screen.Width * 2, Screen.Height * 2, true, true)]
    [InlineData(Screen.Width + 100, Screen.Height, true, false)]
    [InlineData(Screen.Width, Screen.Height + 100, true, false)]
    [InlineData(Screen.Width, Screen.Height, false, false)]
    public void AFrameLeavesNothingOfTheOneBefore(int width, int height, bool isCovered, bool isCornerCovered)
    {
        Show(new Shape { Color = Color.Green }.On("Behind").Sized(10));
        Show(new Shape { Color = Color.Blue }.On("Cover").Sized(isCovered ? 4000 : 100));
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        using (var canvas = new SKCanvas(bitmap))
            Game.Draw(canvas, width, height);

        Assert.DoesNotContain(bitmap.Pixels, pixel => pixel.Red > 0);
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(width / 2, height / 2));
        Assert.Equal(isCornerCovered ? SKColors.Blue : SKColors.Black, bitmap.GetPixel(0, 0));
    }

    [Theory]
    [InlineData(Gradient.Downward, 568, 160)]
    [InlineData(Gradient.Rightward, 284, 320)]
    [InlineData(Gradient.Outward, 710, 320)]
    public void AGradientFollowsItsTint(Gradient gradient, int quarterX, int quarterY)
    {
        var style = new ShapeStyle(Color.White) { FillEnd = Color.Black, Gradient = gradient };
        var shape = Show(new Shape { Style = style }.On("Shape").Stretch());
        Assert.InRange(PixelAt(quarterX, quarterY).Green, 189, 193);

        shape.Color = Color.Gray;

        Assert.InRange(PixelAt(quarterX, quarterY).Green, 94, 98);
    }

    [Fact]
    public void AGlowAddsItsLightUpToFullBrightness()
    {
        Show(new Shape { Color = Color.FromBytes(200, 100, 50) }.On("Ground").Stretch());
        var style = new ShapeStyle(Color.White) { FillEnd = Color.White.WithAlpha(0), Gradient = Gradient.Outward };
        Show(new Shape { Style = style, Color = new Color(1, 0.5f, 0, 0.5f), Additive = true }.On("Glow").Stretch());

        var middle = PixelAt(568, 320);

        Assert.Equal((255, 50, 255), (middle.Red, middle.Blue, middle.Alpha));
        Assert.InRange(middle.Green, 161, 165);
        Assert.Equal(new SKColor(200, 100, 50), PixelAt(20, 20));
    }

    static readonly Dictionary<string, Func<Graphic>> StillGraphics = new()
    {
        ["a picture on its side"] = () => new Image { Picture = TwoColours() }.On("Still").Sized(80, 160).Rotated(90),
        ["a shrunk picture"] = () => new Image { Picture = TwoColours() }.On("Still").Sized(30, 60),
        ["a stretched picture off the pixel grid"] =
            () => new Image { Picture = TwoColours() }.On("Still").Sized(97, 203).At(0.3f, 0.6f),
        ["a panel with a soft shadow"] = () => new Shape
        {
            Style = new ShapeStyle(Color.Blue, 24)
            {
                Border = Color.White,
                BorderWidth = 3,
                Shadow = Color.Black.WithAlpha(0.6f),
                ShadowBlur = 14,
                ShadowDrop = 6,
            },
        }.On("Still").Sized(160, 100).Rotated(20),
        ["a picture in a round clip"] = () => new SceneObject(
                "Hole", new Image { Picture = TwoColours() }.On("Still").Sized(60, 120)).Sized(50, 100).Clipped(25)
            .Children[0].Get<Image>()!,
        ["a line that narrows and fades from one colour to another"] = () =>
        {
            var line = new Line { Width = 24, EndWidth = 0.4f, StartColor = Color.Yellow, EndColor = Color.White };
            line.SetPoints(new Vector2(-150, -90), new Vector2(-30, 10), new Vector2(170, 100));
            return line.On("Still");
        },
    };

    public static TheoryData<string> StillGraphicNames => [.. StillGraphics.Keys];

    // Drawn from a copy of its pixels while it stands still, and anew as soon as anything about it changes.
    [Theory]
    [MemberData(nameof(StillGraphicNames))]
    public void AGraphicThatStandsStillLooksTheSameAsItDidAndChangesAtOnce(string name)
    {
        Show(new Shape { Color = new Color(0.2f, 0.5f, 0.2f) }.On("Ground").Stretch());
        var graphic = StillGraphics[name]();
        Show(new SceneObject("Room", graphic.Owner.Parent ?? graphic.Owner).Stretch().With(new CopyWhileStill()));

        using var first = Frame();
        for (var frame = 0; frame < 3; frame++)
        {
            Step();
            using var again = Frame();
            AssertAlike(first, again);
        }

        graphic.Owner.Add<Group>().Alpha = 0.5f;
        using var faded = Frame();
        Step();
        AssertAlike(faded, Frame());
        Assert.True(Difference(first, faded) > 40, "The fade shows at once.");

        graphic.Owner.Position += new Vector2(20, 0);
        Step();
        using var moved = Frame();
        Assert.True(Difference(faded, moved) > 40, "The move shows at once.");
        graphic.Owner.Position -= new Vector2(20, 0);
        Step();
        AssertAlike(faded, Frame());
        Step();
        AssertAlike(faded, Frame());

        if (graphic is Image image)
            image.Gray = 1;
        else if (graphic is Shape shape)
            shape.Style = shape.Style with { Fill = Color.Red };
        else if (graphic is Line line)
            line.EndColor = Color.Red;
        Assert.True(Difference(faded, Frame()) > 40, "Its own change shows at once.");
    }

    // A copy holds only what its clip let be seen; once the clip opens wider, the rest shows.
    [Fact]
    public void AStillPictureShowsWhatItsClipUncovers()
    {
        Show(new Shape { Color = Color.Black }.On("Ground").Stretch());
        var picture = new Image { Picture = TwoColours() }.On("Still").Sized(60, 120);
        var hole = new SceneObject("Hole", picture).Sized(60, 40).Clipped();
        Show(new SceneObject("Room", hole).Stretch().With(new CopyWhileStill()));
        for (var frame = 0; frame < 3; frame++)
        {
            Step();
            Frame().Dispose();
        }

        hole.Size = new Vector2(60, 120);
        Step();
        Assert.InRange(PixelAt(568, 320 + 50).Red, 200, 255);
    }

    // A picture that fades is drawn from one copy of its pixels, through its fade, as it would be drawn anew: one is
    // drawn from a copy at the left, and its twin anew at the right, 400 pixels on.
    [Fact]
    public void APictureThatFadesLooksAsItWouldDrawnAnew()
    {
        Show(new Shape { Color = new Color(0.2f, 0.5f, 0.2f) }.On("Ground").Stretch());
        Group Twin(float x) => new Image { Picture = TwoColours(), Color = Color.Yellow }.On("Fading")
            .Sized(97, 203).At(x + 0.3f, 0.6f).Rotated(30).Owner.Add<Group>();
        var copied = Twin(-200);
        Show(new SceneObject("Room", copied.Owner).Stretch().With(new CopyWhileStill()));
        var anew = Twin(200);
        Show(anew.Owner);
        for (var alpha = 1f; alpha > 0; alpha -= 0.15f)
        {
            (copied.Alpha, anew.Alpha) = (alpha, alpha);
            Step();
            using var frame = Frame();
            var most = 0;
            for (var y = 160; y < 480; y++)
            {
                for (var x = 200; x < 568; x++)
                    most = Math.Max(most, Difference(frame.GetPixel(x, y), frame.GetPixel(x + 400, y)));
            }

            Assert.InRange(most, 0, 3);
        }
    }

    // The game gives the bands no thread but the main one on a machine of one or two cores, so a test that splits
    // frames gives them threads of its own for as long as it runs.
    const int SplitThreads = 4;
    static readonly int GameThreads = Bands.Threads;

    // A costly frame in memory is recorded and played back in bands on several threads, straight into its pixels. Only
    // where a smoothed edge crosses from one band into the next may a pixel differ. Particles that add light, a large
    // picture turned and a glow cross many bands. Each frame allocates only what wraps its recording.
    [Fact]
    public void WhatIsDrawnInBandsLooksAsItDoesDrawnWholeAndAllocatesNextToNothing()
    {
        (Bands.AlwaysSplits, Bands.Threads) = (true, SplitThreads);
        try
        {
            DrawInBands();
        }
        finally
        {
            (Bands.AlwaysSplits, Bands.Threads) = (false, GameThreads);
        }
    }

    // Bands would take more of the processor than a light frame costs whole. A frame is split by what the one before
    // it cost, which a busy machine makes anything, so the frames are counted on a clock that moves as much at each
    // reading: after the first, which the frames before it decide, each is split just when the clock makes it costly.
    // A fault that splits light frames anyway splits every one.
    [Theory]
    [InlineData(0, false)]
    [InlineData(10, true)]
    public void OnlyAFrameAfterACostlyOneIsDrawnInBands(int millisecondsEachReading, bool splits)
    {
        Show(new Shape { Color = Color.Green }.On("Ground").Stretch());
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var ticks = 0L;
        Bands.Timestamp = () => Interlocked.Add(ref ticks, Stopwatch.Frequency * millisecondsEachReading / 1000);
        Bands.Threads = SplitThreads;
        try
        {
            var split = new List<bool>();
            for (var i = 0; i < 12; i++)
            {
                Show(new Shape { Color = Color.Blue }.On($"Step {i}").Sized(40 + i));
                Game.Draw(surface, Screen.Width, Screen.Height);
                split.Add(Bands.IsSplitting);
            }

            Assert.All(split.Skip(1), each => Assert.Equal(splits, each));
        }
        finally
        {
            (Bands.Timestamp, Bands.Threads) = (Stopwatch.GetTimestamp, GameThreads);
        }
    }

    // A screen that costs about as much as a frame may before the next is split stays split, but for a frame drawn
    // whole every so often to measure it: split every other frame, it would draw whole the frame in which an effect
    // begins. A lighter screen goes back to whole frames. A graphic moves the clock by what its frame costs, and by
    // half as much again when the frame is split, as the bands take more of the processor in all.
    [Theory]
    [InlineData(5.8, true)]
    [InlineData(4.5, false)]
    [InlineData(3, false)]
    public void AScreenThatCostsNearlyTooMuchStaysSplit(double millisecondsWhole, bool staysSplit)
    {
        var ticks = 0L;
        var costly = new Costly { Milliseconds = 8 };
        Show(costly.On("Costly").Stretch());
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Bands.Timestamp = () => Volatile.Read(ref ticks);
        costly.Spend = milliseconds => Interlocked.Add(ref ticks, (long)(Stopwatch.Frequency * milliseconds / 1000));
        Bands.Threads = SplitThreads;
        try
        {
            Game.Draw(surface, Screen.Width, Screen.Height);
            costly.Milliseconds = millisecondsWhole;
            var split = new List<bool>();
            for (var i = 0; i < 90; i++)
            {
                Game.Draw(surface, Screen.Width, Screen.Height);
                split.Add(Bands.IsSplitting);
            }

            if (staysSplit)
                Assert.InRange(split.Count(each => !each), 1, 3);
            else
                Assert.All(split.TakeLast(40), Assert.False);
        }
        finally
        {
            (Bands.Timestamp, Bands.Threads) = (Stopwatch.GetTimestamp, GameThreads);
        }
    }

    // A picture that stands still is blitted from a copy of its pixels, and costs many times that once it begins to
    // turn, which the frames before can't tell. The frame in which it begins is split where what they cost and what
    // the picture then costs come to as much as splits a frame. Here the picture covers a quarter of the screen, about
    // 1.3 ms of turned pixels, and a graphic moves the clock as in the test above.
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(5, true, true)]
    [InlineData(1, true, false)]
    public void TheFrameInWhichAStillPictureBeginsToTurnIsSplitWhereItWouldCostTooMuch(
        double millisecondsWhole, bool turns, bool splits)
    {
        var ticks = 0L;
        var costly = new Costly();
        Show(costly.On("Costly").Stretch());
        var picture = new Image { Picture = TwoColours() }.On("Picture").Sized(300, 600);
        Show(new SceneObject("Room", picture.Owner).Stretch().With(new CopyWhileStill()));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        (Bands.Timestamp, Bands.Threads) = (() => Volatile.Read(ref ticks), SplitThreads);
        costly.Spend = milliseconds => Interlocked.Add(ref ticks, (long)(Stopwatch.Frequency * milliseconds / 1000));
        try
        {
            var split = new List<bool>();
            for (var frame = 0; frame < 5; frame++)
            {
                if (frame == 2)
                    costly.Milliseconds = millisecondsWhole;
                if (frame == 4 && turns)
                    picture.Rotated(5);
                Step();
                Game.Draw(surface, Screen.Width, Screen.Height);
                split.Add(Bands.IsSplitting);
            }

            Assert.Equal([false, false, splits], split.Skip(2));
        }
        finally
        {
            (Bands.Timestamp, Bands.Threads) = (Stopwatch.GetTimestamp, GameThreads);
        }
    }

    sealed class Costly : Graphic
    {
        public double Milliseconds { get; set; }

        public Action<double> Spend { get; set; } = _ => { };

        protected internal override float Overhang => 0;

        protected internal override void Draw(SKCanvas canvas, SKRect rect, Color color)
        {
            Spend(Bands.IsSplitting ? Milliseconds * 1.5 : Milliseconds);
            canvas.DrawRect(rect, Paints.Fill(color));
        }
    }

    // A window's pixels move when its size changes. The first frame split on new pixels allocates no more than any
    // split frame, however many frames were drawn whole on them before: what the bands are drawn with is readied with
    // the first of those frames. The old pixels stay in use, so that the new ones lie elsewhere.
    [Fact]
    public void TheFirstFrameSplitOnNewPixelsAllocatesNextToNothing()
    {
        Show(new Shape { Color = Color.Green }.On("Ground").Stretch());
        using var old = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var moved = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        (Bands.Timestamp, Bands.Threads) = (() => 0, SplitThreads);
        try
        {
            Bands.AlwaysSplits = true;
            Game.Draw(old, Screen.Width, Screen.Height);
            Bands.AlwaysSplits = false;
            Game.Draw(moved, Screen.Width, Screen.Height);
            Assert.False(Bands.IsSplitting);

            Bands.AlwaysSplits = true;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            Game.Draw(moved, Screen.Width, Screen.Height);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 256);
            Assert.True(Bands.IsSplitting);
        }
        finally
        {
            (Bands.AlwaysSplits, Bands.Timestamp, Bands.Threads) = (false, Stopwatch.GetTimestamp, GameThreads);
        }
    }

    // However long a screen stays split, its frames allocate nothing, so that the collector need never run for them.
    [Fact]
    public void FramesSplitOneAfterAnotherAllocateNothing()
    {
        Show(new Shape { Color = Color.Green }.On("Ground").Stretch());
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        (Bands.AlwaysSplits, Bands.Threads) = (true, SplitThreads);
        try
        {
            Game.Draw(surface, Screen.Width, Screen.Height);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
                Game.Draw(surface, Screen.Width, Screen.Height);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
            Assert.True(Bands.IsSplitting);
        }
        finally
        {
            (Bands.AlwaysSplits, Bands.Threads) = (false, GameThreads);
        }
    }

    void DrawInBands()
    {
        Show(new Shape { Color = new Color(0.1f, 0.1f, 0.3f) }.On("Ground").Stretch());
        var glow = new ShapeStyle(Color.White) { FillEnd = Color.White.WithAlpha(0), Gradient = Gradient.Outward };
        Show(new Shape { Style = glow, Color = Color.Yellow.WithAlpha(0.5f), Additive = true }.On("Glow")
            .Sized(1200, 700));
        Show(new Image { Picture = TwoColours() }.On("Turned").Sized(320, 460).Rotated(7));
        var rays = new ParticleLayer
        {
            Shape = ParticleShape.Spark,
            Count = 110,
            Over = 1,
            Life = (0.6f, 1),
            Radius = (160, 320),
            Distance = 620,
            Size = (50, 110),
            Stretch = 3,
            Aim = true,
            Alpha = Curve.Through(0, 0.6f, 0),
        };
        var effect = Show(new EffectData(rays) { Repeat = 1 }.CreateObject());
        Step(40);

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var whole = Frame();
        Game.Draw(surface, Screen.Width, Screen.Height);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Game.Draw(surface, Screen.Width, Screen.Height);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 256);
        Assert.True(Bands.IsSplitting);

        using var banded = new SKBitmap(Screen.Width, Screen.Height);
        Assert.True(surface.ReadPixels(banded.Info, banded.GetPixels(), banded.RowBytes, 0, 0));
        var (a, b) = (whole.Pixels, banded.Pixels);
        var differing = Enumerable.Range(0, a.Length).Count(i => Difference(a[i], b[i]) > 3);
        Assert.InRange(differing, 0, a.Length / 200);
        Assert.True(Difference(whole, DrawnWithout(effect.Get<Particles>()!)) > 40, "The rays show.");
    }

    static readonly Dictionary<string, Action<Shape, Image, Label>> CellChanges = new()
    {
        ["recoloured"] = (surface, _, _) => surface.Style = surface.Style with { Fill = Color.Red },
        ["renamed"] = (_, _, name) => name.Text = "Marigold",
        ["a layer hidden"] = (_, picture, _) => picture.Owner.SetActive(false),
        ["a layer moved within"] = (_, picture, _) => picture.Owner.Position += new Vector2(0, 40),
        ["a layer resized"] = (_, picture, _) => picture.Owner.Size = new Vector2(60),
        ["a layer added"] = (surface, _, _) =>
            new Shape { Color = Color.Red }.On("Added").Sized(40).Owner.SetParent(surface.Owner),
        ["its own surface switched off"] = (surface, _, _) => surface.Enabled = false,
        ["faded"] = (surface, _, _) => surface.Owner.Add<Group>().Alpha = 0.3f,
    };

    public static TheoryData<string> CellChangeNames => [.. CellChanges.Keys];

    // A cell that only moves is blitted from its copy; one that changes is drawn anew in that very frame.
    [Theory]
    [MemberData(nameof(CellChangeNames))]
    public void ACellDrawnAsOneCopyFollowsItsMovesAndShowsAChangeAtOnce(string change)
    {
        Show(new Shape { Color = new Color(0.2f, 0.5f, 0.2f) }.On("Ground").Stretch());
        var picture = new Image { Picture = TwoColours() }.On("Picture").Sized(30, 60).At(0.3f, 0.6f);
        var name = new Label { Text = "Wren", OutlineWidth = 2 }.On("Name").Sized(140, 40).At(0, -70);
        var counted = new CountedGraphic().On("Counted").Sized(10).At(60, 80);
        var surface = new Shape { Style = new ShapeStyle(Color.Blue, 16) { Border = Color.White, BorderWidth = 3 } };
        var copy = new CopyWhileUnchanged();
        var cell = Show(new SceneObject("Cell", picture.Owner, name.Owner, counted.Owner).Sized(160, 200)
            .With(surface, copy));

        using var first = Frame();
        Step();
        using var again = Frame();
        cell.Position += new Vector2(37, -21);
        Step();
        using var moved = Frame();
        Assert.Equal(1, counted.Draws);
        AssertAlike(first, again);
        Assert.True(Difference(first, moved) > 40, "The move shows.");
        AssertAlike(moved, DrawnWithout(copy));

        Step();
        Frame().Dispose();
        var draws = counted.Draws;
        CellChanges[change](surface, picture, name);
        Step();
        using var changed = Frame();
        Assert.Equal(draws + 1, counted.Draws);
        Assert.True(Difference(moved, changed) > 40, "The change shows at once.");
        AssertAlike(changed, DrawnWithout(copy));
    }

    static readonly Dictionary<string, Func<SceneObject>> Movers = new()
    {
        ["a picture"] = () => new Image { Picture = TwoColours() }.On("Mover").Sized(30, 60).Owner,
        ["a button with a name"] = () => new Button().On("Mover",
            new Label { Text = "Wren", OutlineWidth = 2 }.On("Name").Sized(140, 40).At(0, -30).Owner)
            .With(new Shape { Color = Color.Blue }).Sized(80).Owner,
        ["a clipped panel"] = () => new Shape { Color = Color.Blue }.On("Mover",
            new Image { Picture = TwoColours() }.On("Inside").Sized(80, 160).Owner).Sized(60).Clipped(8).Owner,
        ["a copied cell"] = () => new SceneObject("Mover", new Image { Picture = TwoColours() }.On("Inner").Sized(30))
            .Sized(60).With(new Shape { Color = Color.Blue }, new CopyWhileUnchanged()),
        ["one in another that moves"] = () => new Shape { Color = Color.Blue }.On("Mover",
            new Image { Picture = TwoColours() }.On("Inner").Sized(30, 60).Owner).Sized(90).Owner,
    };

    public static TheoryData<string> MoverNames => [.. Movers.Keys];

    // What moves frame after frame is drawn and hit where it is now, also once it has left sight and come back. A
    // debug build checks each frame that what it shifted lies where a collect of the whole stage places it.
    [Theory]
    [MemberData(nameof(MoverNames))]
    public void WhatKeepsMovingIsDrawnAndHitWhereItIsNow(string mover)
    {
        Show(new Shape { Color = new Color(0.2f, 0.5f, 0.2f) }.On("Ground").Stretch());
        var node = Show(Movers[mover]());
        var inner = node.Children.FirstOrDefault(child => child.Name == "Inner");
        List<SceneObject> hits = [];
        Vector2[] places = [new(37, -21), new(40, -20), new(900, 0), new(-120, 60), new(-120.5f, 60.25f), new(0, 0)];
        foreach (var (place, index) in places.Select((place, index) => (place, index)))
        {
            node.Position = place;
            inner?.Position = new Vector2(index * 3, -index);
            Step();
            using var moved = Frame();
            Stage.Invalidate();
            AssertAlike(Frame(), moved);

            hits.Clear();
            Stage.HitTest(node.WorldPosition, hits, 8);
            Assert.Equal(place.X < 600 && node.Get<Button>() is not null, hits.Contains(node));
        }
    }

    // One that changes frame after frame, as a fading tint does, is drawn as it is, and copied again once it is still.
    [Fact]
    public void ACellThatKeepsChangingIsCopiedAgainOnceItHoldsStill()
    {
        Show(new Shape { Color = new Color(0.2f, 0.5f, 0.2f) }.On("Ground").Stretch());
        var counted = new CountedGraphic().On("Counted").Sized(10).At(60, 80);
        var copy = new CopyWhileUnchanged();
        var surface = new Shape { Style = new ShapeStyle(Color.Blue, 16) { Border = Color.White, BorderWidth = 3 } };
        var cell = Show(new SceneObject("Cell", counted.Owner).Sized(160, 200).With(surface, copy));
        cell.Position = new Vector2(37, -21);
        for (var frame = 5; frame >= 0; frame--)
        {
            cell.Tint = new Color(1, 1 - frame * 0.1f, 1);
            Step();
            Frame().Dispose();
        }

        Step();
        Frame().Dispose();
        var draws = counted.Draws;
        Step();
        using var still = Frame();
        Assert.Equal(draws, counted.Draws);
        AssertAlike(still, DrawnWithout(copy));
    }

    // A cell long out of sight, as one scrolled far down a list, lets go of its pixels and is copied afresh on return.
    [Fact]
    public void ACellLongOutOfSightLetsGoOfItsCopyAndIsDrawnAsItIsNowOnItsReturn()
    {
        Show(new Shape { Color = new Color(0.2f, 0.5f, 0.2f) }.On("Ground").Stretch());
        var name = new Label { Text = "Wren", OutlineWidth = 2 };
        var copy = new CopyWhileUnchanged();
        var cell = Show(new SceneObject("Cell", name.On("Name").Sized(140, 40)).Sized(160, 100)
            .With(new Shape { Color = Color.Blue }, copy));
        Step();
        Frame().Dispose();
        Assert.True(copy.IsCurrent);

        cell.Position = new Vector2(5000, 0);
        Step(61 * 60);
        Frame().Dispose();
        Assert.False(copy.IsCurrent);

        name.Text = "Marigold";
        cell.Position = Vector2.Zero;
        Step();
        using var back = Frame();
        Assert.True(copy.IsCurrent);
        AssertAlike(back, DrawnWithout(copy));
    }

    // One in sight keeps its copy for as long as the stage only shifts what moves beside it.
    [Fact]
    public void ACellInSightKeepsItsCopyWhileTheStageOnlyShiftsWhatMovesBesideIt()
    {
        Show(new Shape { Color = new Color(0.2f, 0.5f, 0.2f) }.On("Ground").Stretch());
        var counted = new CountedGraphic().On("Counted").Sized(10);
        Show(new SceneObject("Cell", counted.Owner).Sized(160, 100)
            .With(new Shape { Color = Color.Blue }, new CopyWhileUnchanged()));
        var mover = Show(new Shape { Color = Color.Red }.On("Mover").Sized(20).At(300, 0)).Owner;
        for (var move = 0; move < 2; move++)
        {
            mover.Position += Vector2.UnitX;
            Step();
            Frame().Dispose();
        }

        var draws = counted.Draws;
        for (var halfMinute = 0; halfMinute < 3; halfMinute++)
        {
            Step(31 * 60);
            mover.Position += Vector2.UnitX;
            Step();
            Frame().Dispose();
        }

        Assert.Equal(draws, counted.Draws);
    }

    // What the window's scale or the language of Han characters changes, no graphic of the cell counts as its own.
    [Fact]
    public void ACellDrawnAsOneCopyIsDrawnAnewInAnotherLanguageAndAtAnotherWindowSize()
    {
        var copy = new CopyWhileUnchanged();
        Show(new SceneObject("Cell", new Label { Text = "骨直画", FontSize = 40 }.On("Name").Sized(150, 60))
            .Sized(160, 100).With(new Shape { Color = Color.Blue }, copy));
        using var japanese = Frame();
        var language = Fonts.Language;
        try
        {
            Fonts.Language = FontLanguage.SimplifiedChinese;
            Step();
            using var chinese = Frame();
            Assert.True(Difference(japanese, chinese) > 40, "The other forms show at once.");
            AssertAlike(chinese, DrawnWithout(copy));
        }
        finally
        {
            Fonts.Language = language;
        }

        Step();
        Frame().Dispose();
        Step(2);
        using var large = Frame(2);
        AssertAlike(large, DrawnWithout(copy, 2));
    }

    // The list of what to draw is kept, but a copy of a whole cell would keep what the graphic drew before.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGraphicThatOnlyRedrawsShowsItsChangeInTheNextFrame(bool isInCopiedCell)
    {
        var lamp = new Lamp();
        var cell = Show(new SceneObject("Cell", lamp.On("Lamp").Sized(40)).Sized(100));
        if (isInCopiedCell)
            cell.Add(new CopyWhileUnchanged());
        for (var frame = 0; frame < 3; frame++)
        {
            Step();
            Assert.Equal(SKColors.Blue, PixelAt(Screen.Width / 2, Screen.Height / 2));
        }

        lamp.IsLit = true;
        Assert.True(Game.NeedsDraw);
        Step();
        Assert.Equal(SKColors.Red, PixelAt(Screen.Width / 2, Screen.Height / 2));
    }

    // Frame after frame, as in a blink or a fade, a graphic's colour changes where the list of what to draw holds it:
    // each frame looks as it would with the list made anew, also once it has faded out of sight and back.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AGraphicWhoseColourKeepsChangingLooksAsItWouldWithTheListMadeAnew(bool isInCopiedCell, bool moves)
    {
        Show(new Shape { Color = new Color(0.2f, 0.5f, 0.2f) }.On("Ground").Stretch());
        var lamp = new Shape { Color = new Color(0.4f, 0.8f, 0.6f) };
        var cell = Show(new SceneObject("Cell", lamp.On("Lamp").Sized(40)) { Tint = new Color(1, 0.5f, 1) }.Sized(100));
        if (isInCopiedCell)
            cell.Add(new CopyWhileUnchanged());
        Step();
        float[] alphas = [1, 0.75f, 0.5f, 0.001f, 0, 0.25f, 1];
        foreach (var (alpha, index) in alphas.Select((alpha, index) => (alpha, index)))
        {
            lamp.Alpha = alpha;
            lamp.StateTint = new Color(1, 1 - index * 0.1f, 1);
            if (moves)
                cell.Position = new Vector2(index * 5, 0);
            Step();
            using var recoloured = Frame();
            Stage.Invalidate();
            AssertAlike(Frame(), recoloured);
        }
    }

    sealed class Lamp : Graphic
    {
        public bool IsLit
        {
            get;
            set
            {
                field = value;
                Redraw();
            }
        }

        protected internal override float Overhang => 0;

        protected internal override void Draw(SKCanvas canvas, SKRect rect, Color color) =>
            canvas.DrawRect(rect, Paints.Fill(IsLit ? Color.Red : Color.Blue));
    }

    // The pixels that the whole picture of 80 by 160 takes in a square of 200 units, in the window at two scales.
    [Theory]
    [InlineData(ImageFit.Stretch, 1, 200, 200)]
    [InlineData(ImageFit.Contain, 1, 100, 200)]
    [InlineData(ImageFit.Cover, 1, 200, 400)]
    [InlineData(ImageFit.Contain, 2, 200, 400)]
    public void APictureTellsTheSizeInPixelsThatItWasDrawnAt(ImageFit fit, int scale, int width, int height)
    {
        var image = Show(new Image { Picture = TwoColours(), Fit = fit }.On("Shown").Sized(200, 200));
        Assert.Equal(SKSizeI.Empty, image.DrawnSize);

        Frame(scale).Dispose();
        Assert.Equal(new SKSizeI(width, height), image.DrawnSize);
    }

    static SKBitmap DrawnWithout(Component copy, int scale = 1)
    {
        copy.Enabled = false;
        var frame = Frame(scale);
        copy.Enabled = true;
        return frame;
    }

    sealed class CountedGraphic : Graphic
    {
        public int Draws { get; private set; }

        protected internal override float Overhang => 0;

        protected internal override void Draw(SKCanvas canvas, SKRect rect, Color color)
        {
            Draws++;
            canvas.DrawRect(rect, Paints.Fill(color));
        }
    }

    static Picture TwoColours()
    {
        using var surface = SKSurface.Create(new SKImageInfo(80, 160));
        surface.Canvas.Clear(SKColors.Red);
        surface.Canvas.DrawRect(0, 0, 80, 40, new SKPaint { Color = SKColors.Blue });
        return new Picture(surface.Snapshot());
    }

    static SKBitmap Frame(int scale = 1)
    {
        var bitmap = new SKBitmap(Screen.Width * scale, Screen.Height * scale);
        using var canvas = new SKCanvas(bitmap);
        Game.Draw(canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    // Copies may round a channel differently, by a step or two.
    static void AssertAlike(SKBitmap expected, SKBitmap actual) =>
        Assert.InRange(Difference(expected, actual), 0, 3);

    static int Difference(SKBitmap one, SKBitmap other)
    {
        var (a, b) = (one.Pixels, other.Pixels);
        var most = 0;
        for (var i = 0; i < a.Length; i++)
        {
            most = Math.Max(most, Math.Max(Math.Abs(a[i].Red - b[i].Red), Math.Abs(a[i].Green - b[i].Green)));
            most = Math.Max(most, Math.Max(Math.Abs(a[i].Blue - b[i].Blue), Math.Abs(a[i].Alpha - b[i].Alpha)));
        }

        return most;
    }

    static int Difference(SKColor one, SKColor other) =>
        Math.Max(Math.Max(Math.Abs(one.Red - other.Red), Math.Abs(one.Green - other.Green)),
            Math.Max(Math.Abs(one.Blue - other.Blue), Math.Abs(one.Alpha - other.Alpha)));

    [Fact]
    public void ALineRunsFromItsStartColourAndWidthToItsEnd()
    {
        var line = Show(new Line { Width = 10, StartColor = Color.Red, EndColor = Color.Blue }.On("Line"));
        line.SetPoints(new Vector2(-400, 0), new Vector2(0, 100), new Vector2(400, 100));
        line.EndWidth = 3;

        var (nearStart, nearEnd) = (PixelAt(568 - 390, 320 - 2), PixelAt(568 + 390, 320 - 100));
        Assert.True(nearStart.Red > 200 && nearStart.Blue < 60, $"{nearStart}");
        Assert.True(nearEnd.Blue > 200 && nearEnd.Red < 60, $"{nearEnd}");
        Assert.True(PixelAt(568 + 390, 320 - 100 + 12).Blue > 200);
        Assert.Equal(0, PixelAt(568 - 390, 320 + 12).Red);

        line.Color = Color.Black.WithAlpha(0);
        Step();
        Assert.Equal(0, PixelAt(568 + 390, 320 - 100).Blue);
    }
}

using System.Numerics;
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

    [Fact]
    public void APictureOnItsSideLooksTheSameFromTheCopyThatItsRestTurnsOnce()
    {
        using var surface = SKSurface.Create(new SKImageInfo(80, 160));
        surface.Canvas.Clear(SKColors.Red);
        surface.Canvas.DrawRect(0, 0, 80, 40, new SKPaint { Color = SKColors.Blue });
        var side = Show(new Image { Picture = new Picture(surface.Snapshot()) }.On("Side").Sized(80, 160).Rotated(90));

        // Its top is turned to the left: blue there, red to the right, black beyond its ends.
        (int X, int Y)[] points =
            [(568 + 70, 320), (568 - 70, 320), (568, 282), (568, 358), (568 + 82, 320), (568, 362), (568, 278)];
        var first = points.Select(point => PixelAt(point.X, point.Y)).ToArray();
        var (red, blue, black) = (SKColors.Red, SKColors.Blue, SKColors.Black);
        Assert.Equal([red, blue, red, red, black, black, black], first);
        for (var frame = 0; frame < 3; frame++)
            Assert.Equal(first, points.Select(point => PixelAt(point.X, point.Y)));

        side.Color = Color.White.WithAlpha(0.5f);
        Assert.InRange(PixelAt(568 - 70, 320).Blue, 126, 129);
        Assert.InRange(PixelAt(568 - 70, 320).Blue, 126, 129);

        side.Owner.Position = new Vector2(200, 0);
        Step();
        Assert.Equal(SKColors.Black, PixelAt(568 - 70, 320));
        Assert.InRange(PixelAt(768 - 70, 320).Blue, 126, 129);
        Assert.InRange(PixelAt(768 - 70, 320).Blue, 126, 129);
    }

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

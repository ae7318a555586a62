/*
 * Follows a spectrum from bins to bands, from bands to lit lines and from lines to pixels.
 * Displays builds a control with a left and a right display, whose source gives nothing, so that
 * what they show comes from the arrays that a test hands to ShowSpectrum. The last test leaves the
 * control out and draws a single band onto a bitmap.
 */
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Guild.SoundTest;
using SkiaSharp;
using static Corvane.Guild.SoundTest.SoundPlayer;

namespace Corvane.Tests;

public class SpectrumDisplayTests : GameRig
{
    static readonly float[] FullScale = [.. Enumerable.Repeat(1f, 64)];
    static readonly float[] Silence = new float[64];

    /// <summary>
    /// The runs grow from one bin at band 0 to four at band 15 (37 to 41), so low notes are told
    /// apart more finely than high ones. The last border, 41, stays well inside the 64 bins of the
    /// arrays above.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 3, 5)]
    [InlineData(8, 13, 16)]
    [InlineData(15, 37, 41)]
    public void BandsTakeWideningRunsOfBinsThatShareTheirBorders(int band, int begin, int end) =>
        Assert.Equal((begin, end), SoundSpectrumControl.getCount(band));

    [Fact]
    public void AFullScaleSpectrumLightsTheSlopeAndTheModeDecidesThePeakLine()
    {
        var (control, left, _) = Displays(EQMode.BluePeak);

        control.ShowSpectrum(FullScale, Silence);

        // Equal bins don't give equal bands: the lowest are held down, and the full height of 20
        // is reached from the third band on.
        Assert.Equal([17, 19, 20, 20], left.listEQ.Take(4).Select(band => band.value));
        Assert.Equal([19, 19], left.listEQ.Take(2).Select(band => band.peak));
        Assert.Equal(17 + 1, LitLines(left.listEQ[0]));

        control.EqMode = EQMode.Blue;
        control.ShowSpectrum(FullScale, Silence);
        Assert.Equal((-1, 17), (left.listEQ[0].peak, LitLines(left.listEQ[0])));
    }

    [Fact]
    public void APlayClearsTheDisplaysForTwoFramesAndStoppedMusicShowsNothing()
    {
        var (control, left, right) = Displays(EQMode.BluePeak);
        // Fills the bands first, so that the zeros below can only come from clearing.
        control.ShowSpectrum(FullScale, FullScale);

        control.SetChange();
        control.Update(isPlay: true);
        control.Update(isPlay: true);
        Assert.Equal(0, left.listEQ.Sum(band => band.value) + right.listEQ.Sum(band => band.value));

        control.Update(isPlay: false);
        Assert.All(left.listEQ, band => Assert.Equal((0, 0), (band.value, band.peak)));
    }

    [Fact]
    public void GreenModesColourTheTopFiveLinesApartAndBlueRunsFromOneColourToTheOther()
    {
        var (control, left, _) = Displays(EQMode.Green);
        var lines = left.listEQ[0].lineColors;
        Assert.Equal((new Color(0, 1, 0.35f, 0.85f), new Color(1, 0.15f, 0, 0.85f)), (lines[14], lines[15]));

        // Setting the mode is followed by ApplyEQColor, as the line colours are worked out there.
        control.EqMode = EQMode.BluePeak;
        control.ApplyEQColor();
        var middle = left.listEQ[0].lineColors[10];
        Assert.Equal(0.75f, middle.G, 0.001f);
        Assert.Equal(0.85f, middle.A, 0.001f);
    }

    // A band of 60 units in the middle of the screen: its lines are 2 pixels high, 3 apart, from its bottom edge.
    [Fact]
    public void ABandDrawsItsLitLinesAndItsPeakFromTheBottomUp()
    {
        var band = new SoundEQBase();
        Scenes.Active.Add(new SceneObject("Band").Sized(12, 60).With(band));
        band.SetValue(2, 5);
        Step();

        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using (var canvas = new SKCanvas(bitmap))
            Game.Draw(canvas, bitmap.Width, bitmap.Height);
        bool IsLitAt(int row) => bitmap.GetPixel(Screen.Width / 2, row).Blue > 100;

        var lines = Enumerable.Range(0, SoundEQBase.valueMax).Where(line => IsLitAt(349 - 3 * line)).ToArray();
        Assert.Equal([0, 1, 5], lines);
        Assert.True(IsLitAt(348) && !IsLitAt(347) && !IsLitAt(350), "A line is two pixels high.");
        // Row 360 lies below the band, and 7 pixels from the middle is just beyond its half width
        // of 6.
        Assert.False(IsLitAt(Screen.Height / 2 + 40) || bitmap.GetPixel(Screen.Width / 2 + 7, 349).Blue > 0);
    }

    (SoundSpectrumControl, SoundVisualEQ, SoundVisualEQ) Displays(EQMode mode)
    {
        var (left, right) = (Display(), Display());
        var control = new SoundSpectrumControl(left, right) { EqMode = mode, Source = () => null };
        control.Initialize();
        control.ApplyEQColor();
        return (control, left, right);
    }

    static int LitLines(SoundEQBase band) => Enumerable.Range(0, SoundEQBase.valueMax).Count(band.IsLit);

    /// <summary>
    /// The column is only a pattern for bands and stays inactive. One frame is run so that the
    /// display has started up before a test reads its list.
    /// </summary>
    static SoundVisualEQ Display()
    {
        var column = new SceneObject("Column").With(new SoundEQBase());
        column.SetActive(false);
        var display = new SoundVisualEQ { baseEQ = column.Get<SoundEQBase>() };
        var area = new SceneObject("Area");
        display.baseArea = area;
        Scenes.Active.Add(new SceneObject("Display", column, area)).Add(display);
        Step();
        return display;
    }
}

using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Guild.SoundTest;
using static Corvane.Guild.SoundTest.SoundPlayer;

namespace Corvane.Tests;

public class SpectrumDisplayTests : GameRig
{
    static readonly float[] FullScale = [.. Enumerable.Repeat(1f, 64)];
    static readonly float[] Silence = new float[64];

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

        Assert.Equal([17, 19, 20, 20], left.listEQ.Take(4).Select(band => band.value));
        Assert.Equal([19, 19], left.listEQ.Take(2).Select(band => band.peak));
        Assert.Equal(17 + 1, left.listEQ[0].objEQ.Count(line => line.ActiveSelf));

        control.EqMode = EQMode.Blue;
        control.ShowSpectrum(FullScale, Silence);
        Assert.Equal((-1, 17), (left.listEQ[0].peak, left.listEQ[0].objEQ.Count(line => line.ActiveSelf)));
    }

    [Fact]
    public void APlayClearsTheDisplaysForTwoFramesAndStoppedMusicShowsNothing()
    {
        var (control, left, right) = Displays(EQMode.BluePeak);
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
        var lines = left.listEQ[0].objEQ.Select(line => line.Get<Shape>()!.Color).ToList();
        Assert.Equal((new Color(0, 1, 0.35f, 0.85f), new Color(1, 0.15f, 0, 0.85f)), (lines[14], lines[15]));

        control.EqMode = EQMode.BluePeak;
        control.ApplyEQColor();
        var middle = left.listEQ[0].objEQ[10].Get<Shape>()!.Color;
        Assert.Equal(0.75f, middle.G, 0.001f);
        Assert.Equal(0.85f, middle.A, 0.001f);
    }

    (SoundSpectrumControl, SoundVisualEQ, SoundVisualEQ) Displays(EQMode mode)
    {
        var (left, right) = (Display(), Display());
        var control = new SoundSpectrumControl(left, right) { EqMode = mode, Source = () => null };
        control.Initialize();
        control.ApplyEQColor();
        return (control, left, right);
    }

    static SoundVisualEQ Display()
    {
        var line = new SceneObject("Line").With(new Shape());
        line.SetActive(false);
        var column = new SceneObject("Column", line);
        column.Add(new SoundEQBase { baseObject = column, baseLine = line });
        column.SetActive(false);
        var display = new SoundVisualEQ { baseEQ = column.Get<SoundEQBase>() };
        var area = new SceneObject("Area");
        display.baseArea = area;
        Scenes.Active.Add(new SceneObject("Display", column, area)).Add(display);
        Step();
        return display;
    }
}

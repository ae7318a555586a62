using SpectrumPart = Corvane.Guild.SoundSpectrumControl.SoundSpectrumPart;

namespace Corvane.Guild.SoundTest;

/// <summary>
/// Turns the spectrum of the music that sounds into sixteen band levels with peaks for each channel, and feeds the
/// player's two bar displays.
/// </summary>
public sealed class SoundSpectrumControl(SoundVisualEQ? visualEqL, SoundVisualEQ? visualEqR)
{
    const int spectrumCount = 64;
    const int maxEq = SoundVisualEQ.Bands;
    const float ampliferValue1 = 5120;
    const float ampliferValue2 = 3;
    const int CHANGE = 1;
    const int CHANGE_CHECK_BUFFER = 2;

    // Triangular numbers spread the bands over this many, so that the first 42 of the 64 bins are used.
    const int BinSpread = 264;

    readonly float[] specDataL = new float[spectrumCount];
    readonly float[] specDataR = new float[spectrumCount];
    readonly SpectrumPart[] specPart = new SpectrumPart[2 * maxEq];
    readonly Color[] colorEQ =
        [SoundEQBase.ColorDefault0, SoundEQBase.ColorDefault1, new(0, 1, 0.35f, 0.85f), new(1, 0.15f, 0, 0.85f)];

    readonly List<int> valueL = new(maxEq);
    readonly List<int> valueR = new(maxEq);
    readonly List<int> peakL = new(maxEq);
    readonly List<int> peakR = new(maxEq);
    int isChange;

    public SoundPlayer.EQMode EqMode { get; set; }

    /// <summary>The music that sounds now; the audio manager's, unless a test puts its own.</summary>
    public Func<SoundSource?> Source { get; init; } = () => BGMManager.Instance.GetNowAudioSource;

    public IReadOnlyList<int> ValueL => valueL;

    public IReadOnlyList<int> PeakL => peakL;

    public void Initialize()
    {
        for (var i = 0; i < specPart.Length; i++)
            specPart[i] = new SpectrumPart(2, 0.3f);
    }

    /// <summary>Clears the displays for the next two frames, while a new track starts.</summary>
    public void SetChange() => isChange = CHANGE;

    public void Update(bool isPlay)
    {
        if (!isPlay)
        {
            ResetVisual();
            return;
        }

        if (isChange < 1)
        {
            updateSpectram();
            return;
        }

        isChange = isChange + 1 > CHANGE_CHECK_BUFFER ? 0 : isChange + 1;
        ResetVisual();
    }

    public void ResetVisual()
    {
        foreach (var part in specPart)
            part?.Reset();
        var noPeak = EqMode is SoundPlayer.EQMode.Blue or SoundPlayer.EQMode.Green;
        visualEqL?.Reset(noPeak);
        visualEqR?.Reset(noPeak);
    }

    public void ApplyEQColor()
    {
        if (visualEqL is null || visualEqR is null)
            return;

        var (mode, first) = EqMode switch
        {
            SoundPlayer.EQMode.BluePeak or SoundPlayer.EQMode.Blue => (SoundEQBase.ColorMode.Default, 0),
            SoundPlayer.EQMode.GreenPeak or SoundPlayer.EQMode.Green => (SoundEQBase.ColorMode.TwoTone, 2),
            _ => (SoundEQBase.ColorMode.Default, -1),
        };
        if (first < 0)
            return;

        visualEqL.ChangeColor(mode, colorEQ[first], colorEQ[first + 1]);
        visualEqR.ChangeColor(mode, colorEQ[first], colorEQ[first + 1]);
    }

    /// <summary>The button's cycle: off, blue with peaks, blue; a green mode, only ever stored, ends it.</summary>
    public SoundPlayer.EQMode IncEqMode() => EqMode = EqMode switch
    {
        SoundPlayer.EQMode.None => SoundPlayer.EQMode.BluePeak,
        SoundPlayer.EQMode.BluePeak => SoundPlayer.EQMode.Blue,
        _ => SoundPlayer.EQMode.None,
    };

    /// <summary>Band n's bins, both ends included; neighbouring bands share their border bin.</summary>
    public static (int Begin, int End) getCount(int n)
    {
        static int Triangle(int k) => k * (k + 1) / 2;
        var begin = spectrumCount * Triangle(n + 2) / BinSpread;
        var end = spectrumCount * Triangle(n + 3) / BinSpread;
        return (begin, end == begin ? begin + 1 : end);
    }

    /// <summary>Raises the higher bands, which carry less energy, so that the display looks level.</summary>
    public static void adjustPeakAndSlope(List<int> values)
    {
        var count = values.Count;
        for (var k = 0; k < count; k++)
            values[k] = (int)(values[k] * (k * 0.75f / count + 0.65f) * 1.2f);
    }

    /// <summary>Shows one frame of the two channels' spectra, as measured or as a test gives them.</summary>
    internal void ShowSpectrum(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        valueL.Clear();
        valueR.Clear();
        peakL.Clear();
        peakR.Clear();
        for (var i = 0; i < maxEq; i++)
        {
            var (begin, end) = getCount(i);
            var (meterL, meterR) = (specPart[i], specPart[maxEq + i]);
            meterL.Set(MathF.Log(Loudest(left, begin, end) * ampliferValue1 + 1) * ampliferValue2);
            meterR.Set(MathF.Log(Loudest(right, begin, end) * ampliferValue1 + 1) * ampliferValue2);
            valueL.Add((int)meterL.Get());
            valueR.Add((int)meterR.Get());
            peakL.Add((int)meterL.Peak());
            peakR.Add((int)meterR.Peak());
        }

        adjustPeakAndSlope(valueL);
        adjustPeakAndSlope(valueR);
        if (EqMode is SoundPlayer.EQMode.Blue or SoundPlayer.EQMode.Green)
        {
            for (var i = 0; i < maxEq; i++)
                (peakL[i], peakR[i]) = (SoundEQBase.peakMin, SoundEQBase.peakMin);
        }
        else if (EqMode is SoundPlayer.EQMode.BluePeak or SoundPlayer.EQMode.GreenPeak)
        {
            adjustPeakAndSlope(peakL);
            adjustPeakAndSlope(peakR);
        }

        visualEqL?.SetValues(valueL, peakL);
        visualEqR?.SetValues(valueR, peakR);
    }

    void updateSpectram()
    {
        if (Source() is { } source)
        {
            source.GetSpectrum(specDataL, specDataR);
        }
        else
        {
            Array.Clear(specDataL);
            Array.Clear(specDataR);
        }

        ShowSpectrum(specDataL, specDataR);
    }

    static float Loudest(ReadOnlySpan<float> bins, int begin, int end)
    {
        var loudest = 0f;
        for (var bin = begin; bin <= end && bin < bins.Length; bin++)
            loudest = Math.Max(loudest, bins[bin]);
        return loudest;
    }
}

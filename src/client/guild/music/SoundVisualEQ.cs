/*
 * Draws levels and peaks on copies of one template bar, which OnCreate makes and keeps in listEQ;
 * until then the other methods find an empty list and change nothing.
 */
namespace Corvane.Guild.SoundTest;

/// <summary>One channel's bar display: sixteen bands side by side, the lowest on the left.</summary>
public sealed class SoundVisualEQ : Component
{
    public const int Bands = 16;

    static readonly int[] Silence = new int[Bands];
    static readonly int[] NoPeaks = Enumerable.Repeat(SoundEQBase.peakMin, Bands).ToArray();

    public SceneObject? baseArea { get; set; }

    /// <summary>The band's template, kept inactive; the display shows copies of it.</summary>
    public SoundEQBase? baseEQ { get; set; }

    public List<SoundEQBase> listEQ { get; } = [];

    public void SetValues(IReadOnlyList<int> levels, IReadOnlyList<int> peaks)
    {
        // The bars set the count: surplus values are ignored and missing ones read as 0.
        for (var i = 0; i < listEQ.Count; i++)
            listEQ[i].SetValue(i < levels.Count ? levels[i] : 0, i < peaks.Count ? peaks[i] : 0);
    }

    /// <summary>
    /// Levels drop to 0 either way; without peaks, the peaks get peakMin, as ShowSpectrum gives
    /// them in those modes.
    /// </summary>
    public void Reset(bool noPeak) => SetValues(Silence, noPeak ? NoPeaks : Silence);

    public void ChangeColor(SoundEQBase.ColorMode mode, Color c0, Color c1) =>
        listEQ.ForEach(band => band.ChangeColor(mode, c0, c1));

    protected override void OnCreate()
    {
        if (baseEQ is null)
            return;

        for (var i = 0; i < Bands; i++)
        {
            var band = baseEQ.Owner.Clone(baseArea ?? Owner);
            band.Name = $"Band{i:00}";
            // The template is inactive, so each copy has to be switched on.
            band.SetActive(true);
            listEQ.Add(band.Get<SoundEQBase>()!);
        }
    }
}

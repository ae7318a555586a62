/*
 * Renders lines of sung vowels as encoded mono clips. Say parses the whole line at once, so a bad
 * word fails there, and returns a delegate that calls Sing later. Sing plays each syllable on the
 * speaker's own instrument, with overtones that Shape weighs by their nearness to the vowel's two
 * resonances.
 */
using System.Globalization;

namespace Corvane.Builder.Synthesis;

/// <summary>A character's voice: sung vowels at a pitch, a pace and a size of throat of their own.</summary>
sealed class Speaker(Yaml source)
{
    const float Peak = 0.4f;
    const int Harmonics = 24;

    // The two resonances, in hertz, that tell one vowel from another.
    static readonly Dictionary<char, (float Low, float High)> Vowels = new()
    {
        ['a'] = (800, 1250),
        ['e'] = (500, 1900),
        ['i'] = (320, 2400),
        ['o'] = (480, 850),
        ['u'] = (330, 750),
    };

    readonly int pitch = Notation.Note(source["pitch"].Text, source);
    readonly float step = source["step"].Float;
    readonly float throat = source["throat"].Float;
    /// <summary>
    /// The speaker's YAML is read as an instrument too, but its attack and release always give way
    /// to these.
    /// </summary>
    readonly Instrument manner = Instrument.Read(source) with { Attack = 0.018f, Release = 0.06f };

    /// <summary>A word is a vowel and the semitones above the speaker's pitch, such as "a4" or "o-3".</summary>
    public Func<byte[]> Say(Yaml line)
    {
        var syllables = Notation.Beats(Notation.Words(line.Text))
            .Select(beat => Vowels.TryGetValue(beat.Word[0], out var vowel)
                && int.TryParse(beat.Word[1..], CultureInfo.InvariantCulture, out var rise)
                    ? new Syllable(vowel, pitch + rise, beat)
                    : throw line.Mistake($"'{beat.Word}' is not a vowel and a number"))
            .ToList();
        return () => Sing(syllables);
    }

    /// <summary>
    /// Gives 1 at the centre and a half at 60 Hz plus 12% of the centre away from it: for 800 Hz
    /// that is at 644 and 956.
    /// </summary>
    static float Resonance(float frequency, float centre) =>
        1 / (1 + MathF.Pow((frequency - centre) / (60 + (centre * 0.12f)), 2));

    byte[] Sing(List<Syllable> syllables)
    {
        // Needs at least one syllable. The extra half second leaves space for the last note and
        // the room to die away; Trimmed cuts what stays unheard.
        var last = syllables[^1].Beat;
        var take = new Take(Instrument.Frames(((last.Start + last.Length) * step) + 0.5f), 1);
        // Starting from the first syllable's own pitch adds nothing to its slide. Later ones add
        // half the gap: from 60 up to 64 adds -2.
        var before = syllables[0].Pitch;
        foreach (var (vowel, note, beat) in syllables)
        {
            var voice = manner with { Overtones = Shape(vowel, note), Slide = manner.Slide + ((before - note) / 2f) };
            // Each syllable stops 0.3 beats early, which keeps it apart from the next: one beat at
            // a step of 0.2 sounds for 0.14.
            take.Add(voice.Play(note, (beat.Length - 0.3f) * step), Instrument.Frames(beat.Start * step), gain: 1);
            before = note;
        }

        take.AddRoom(amount: 0.15f, feedback: 0.5f);
        return take.Trimmed().Encode(Peak / take.Peak);
    }

    List<Overtone> Shape((float Low, float High) vowel, int note)
    {
        var levels = Enumerable.Range(1, Harmonics).Select(ratio =>
        {
            // The throat changes only the frequency that is weighed, not the pitch that is sung.
            // At 1.25 a harmonic at 640 Hz counts as one at 800.
            var frequency = Instrument.Frequency(note) * ratio * throat;
            var resonance = Resonance(frequency, vowel.Low) + (0.7f * Resonance(frequency, vowel.High));
            // The extra half keeps the fundamental audible in notes far from both resonances.
            return (resonance + (ratio == 1 ? 0.5f : 0)) / MathF.Sqrt(ratio);
        }).ToList();
        // Scales the squares of the levels to a sum of 1, so that a vowel near many harmonics is
        // no louder than another.
        var loudness = MathF.Sqrt(levels.Sum(level => level * level));
        // The overtone's number is fixed before the weak ones are dropped, so the rest keep their
        // true ratios.
        return levels.Select((level, index) => new Overtone(index + 1, level / loudness))
            .Where(overtone => overtone.Level > 0.01f)
            .ToList();
    }

    sealed record Syllable((float Low, float High) Vowel, int Pitch, Beat Beat);
}

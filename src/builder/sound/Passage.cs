namespace Corvane.Builder.Synthesis;

/// <summary>The notes of an intro, a loop or a sound effect.</summary>
sealed class Passage
{
    const float LongestTail = 3.5f;

    readonly List<Note> notes = [];
    readonly float step;
    readonly int stepsInBar;
    readonly string[] chords;

    /// <param name="score">Gives the "step" in seconds and, for music, the steps in a "bar".</param>
    /// <param name="section">Gives the "parts" and, for music, one of the "chords" to each bar.</param>
    public Passage(Yaml score, Yaml section, IReadOnlyDictionary<string, Instrument> instruments)
    {
        step = score["step"].Float;
        stepsInBar = score.Find("bar")?.Int ?? 0;
        chords = Notation.Words(section.Find("chords")?.Text ?? "");
        foreach (var part in section["parts"].Items)
        {
            var instrument = instruments.GetValueOrDefault(part["on"].Text)
                ?? throw part.Mistake($"there is no instrument {part["on"].Text}");
            var (gain, pan) = (part.Find("gain")?.Float ?? 1, part.Find("pan")?.Float ?? 0);
            var played = part.Find("notes") is { } melody ? Melody(melody) : Accompaniment(part);
            notes.AddRange(played.Select(note =>
                new Note(instrument, note.Pitch, note.Beat, gain * Stress(note.Beat), pan)));
        }
    }

    /// <summary>The length of the bars, without what rings on after them.</summary>
    public int Frames => Instrument.Frames(chords.Length * stepsInBar * step);

    public Take Play(int channels, float room, float feedback)
    {
        var end = notes.Max(note => note.Beat.Start + note.Beat.Length) * step;
        var take = new Take(Math.Max(Frames, Instrument.Frames(end)) + Instrument.Frames(LongestTail), channels);
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Pitch, note.Beat.Length)))
        {
            var samples = alike.Key.Instrument.Play(alike.Key.Pitch, alike.Key.Length * step * 0.94f);
            foreach (var note in alike)
            {
                take.Add(samples, Instrument.Frames(note.Beat.Start * step), note.Gain, note.Pan);
            }
        }

        take.AddRoom(room, feedback);
        return take;
    }

    // A player leans on the first step of a bar and passes lightly over the off-beats.
    float Stress(Beat beat) =>
        stepsInBar == 0 || beat.Start % stepsInBar == 0 ? 1 : beat.Start % 2 == 0 ? 0.88f : 0.78f;

    IEnumerable<(int Pitch, Beat Beat)> Melody(Yaml melody)
    {
        var bars = melody.Text.Split('|').Select(bar => Notation.Words(bar).Length);
        if (stepsInBar > 0 && !bars.SequenceEqual(Enumerable.Repeat(stepsInBar, chords.Length)))
        {
            throw melody.Mistake($"expected {chords.Length} bars of {stepsInBar} steps");
        }

        return Notation.Beats(Notation.Words(melody.Text))
            .SelectMany(beat => beat.Word.Split('+'), (beat, word) => (Notation.Note(word, melody), beat));
    }

    /// <summary>A repeating "pattern": its digits are tones of the bar's chord, and "x" is the note "from".</summary>
    IEnumerable<(int Pitch, Beat Beat)> Accompaniment(Yaml part)
    {
        var pattern = Notation.Words(part["pattern"].Text);
        var lowest = Notation.Note(part["from"].Text, part);
        var steps = Enumerable.Range(0, chords.Length * stepsInBar).Select(index => pattern[index % pattern.Length]);
        return Notation.Beats([.. steps]).SelectMany(beat => beat.Word, (beat, tone) => (tone switch
        {
            'x' => lowest,
            >= '1' and <= '9' => Notation.ChordTone(chords[beat.Start / stepsInBar], tone - '0', lowest, part),
            _ => throw part.Mistake($"'{beat.Word}' is not a step of a pattern"),
        }, beat));
    }

    sealed record Note(Instrument Instrument, int Pitch, Beat Beat, float Gain, float Pan);
}

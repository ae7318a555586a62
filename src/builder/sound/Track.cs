namespace Corvane.Builder.Synthesis;

/// <summary>A piece of music: an intro that runs into a loop, and a loop that runs into itself.</summary>
sealed class Track
{
    const float Peak = 0.9f;
    const float SeamTime = 0.08f;

    readonly Lazy<(byte[] Intro, byte[] Loop)> clips;

    public Track(Yaml score, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var intro = new Passage(score, score["intro"], instruments);
        var loop = new Passage(score, score["loop"], instruments);
        var room = score["room"].Float;
        clips = new(() => Record(intro, loop, room));
    }

    public byte[] Intro() => clips.Value.Intro;

    public byte[] Loop() => clips.Value.Loop;

    static (byte[] Intro, byte[] Loop) Record(Passage intro, Passage loop, float room)
    {
        Take Play(Passage passage) => passage.Play(channels: 2, room, feedback: 0.84f);

        // The loop's start carries the echo of its own end, so the intro has to end as the loop does.
        var looped = Play(loop).Wrapped(loop.Frames);
        var opening = Play(intro).EndingLike(looped, intro.Frames, Instrument.Frames(SeamTime));
        var gain = Peak / Math.Max(looped.Peak, opening.Peak);
        return (opening.Encode(gain), looped.Encode(gain));
    }
}

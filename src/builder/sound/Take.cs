/*
 * Mixes notes into one sample array per channel and turns the result into an encoded clip. Add and
 * AddRoom change the arrays in place, while Wrapped, EndingLike and Trimmed return new takes. The
 * room has to come after the notes it should echo, and before any wrapping or trimming, which deal
 * with its tail. Nothing limits the sum of the notes, so callers derive the gain for Encode from
 * Peak.
 */
using Corvane.Engine.Audio;

namespace Corvane.Builder.Synthesis;

/// <summary>A stretch of sound being put together.</summary>
sealed class Take(float[][] channels)
{
    // Echo lengths in frames, with no common factor, so that the room does not ring.
    static readonly int[] Echoes = [653, 743, 827, 929];
    static readonly int[] Diffusers = [113, 277];

    public Take(int frames, int channelCount)
        : this([.. Enumerable.Range(0, channelCount).Select(_ => new float[frames])])
    {
    }

    public IReadOnlyList<float[]> Channels => channels;

    /// <summary>
    /// The channels share one length, so the first speaks for them all.
    /// </summary>
    public int Frames => channels[0].Length;

    public float Peak => channels.Max(channel => channel.Max(Math.Abs));

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float[] note, int start, float gain, float pan = 0)
    {
        for (var side = 0; side < channels.Length; side++)
        {
            // At a pan of 0.5 the left gets half the gain and the right one and a half times. A
            // mono take has only side 0, where a pan would merely change the loudness.
            var level = gain * (1 + (side == 0 ? -pan : pan));
            var channel = channels[side];
            // A note that runs past the end is cut, and one that starts there or later adds
            // nothing. The start must not be negative.
            for (var frame = 0; frame < Math.Min(note.Length, Frames - start); frame++)
            {
                channel[start + frame] += note[frame] * level;
            }
        }
    }

    public void AddRoom(float amount, float feedback)
    {
        for (var side = 0; side < channels.Length; side++)
        {
            var (dry, wet) = (channels[side], new float[Frames]);
            foreach (var delay in Echoes)
            {
                // Each echo is longer on the right, such as 676 frames against 653, so the two
                // sides differ and the room sounds wide.
                Echo(dry, wet, delay + (side * 23), feedback);
            }

            foreach (var delay in Diffusers)
            {
                Diffuse(wet, delay + (side * 7));
            }

            // The room is mixed in only now because every echo above must read the dry sound
            // without it. Dividing by the number of echoes makes their sum an average.
            for (var frame = 0; frame < Frames; frame++)
            {
                dry[frame] += wet[frame] * amount / Echoes.Length;
            }
        }
    }

    /// <summary>The first frames as a loop: what rings on after them is added to their start.</summary>
    public Take Wrapped(int frames)
    {
        var loop = new Take(frames, channels.Length);
        foreach (var (from, to) in channels.Zip(loop.Channels))
        {
            for (var frame = 0; frame < from.Length; frame++)
            {
                // With a loop of 100 frames, frame 130 is added to frame 30, and frame 230 as
                // well.
                to[frame % frames] += from[frame];
            }
        }

        return loop;
    }

    /// <summary>The first frames, their end blended into the end of another take.</summary>
    public Take EndingLike(Take other, int frames, int blend)
    {
        // The ranges copy the samples, so this take stays unchanged. It must have at least as many
        // frames as are asked for.
        var cut = new Take([.. channels.Select(channel => channel[..frames])]);
        foreach (var (ending, channel) in other.Channels.Zip(cut.Channels))
        {
            for (var back = 1; back <= blend; back++)
            {
                // The last sample is wholly the other take's. With a blend of 4, this take's share
                // going back from the end is 0, 0.25, 0.5 and 0.75.
                channel[^back] = float.Lerp(ending[^back], channel[^back], (float)(back - 1) / blend);
            }
        }

        return cut;
    }

    /// <summary>Ends where nothing more can be heard, and exactly in silence.</summary>
    public Take Trimmed()
    {
        var floor = Peak / 200;
        var frames = channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) >= floor)) + 1;
        // Blending into an empty take is a fade-out over the last tenth. Under ten frames there is
        // no fade.
        return EndingLike(new Take(frames, channels.Length), frames, frames / 10);
    }

    public byte[] Encode(float gain)
    {
        var samples = new float[Frames * channels.Length];
        for (var index = 0; index < samples.Length; index++)
        {
            // Interleaves the channels: in stereo, index 5 is frame 2 of the right one.
            samples[index] = channels[index % channels.Length][index / channels.Length] * gain;
        }

        return Sound.Encode(samples, channels.Length, Instrument.SampleRate);
    }

    static void Echo(float[] dry, float[] wet, int delay, float feedback)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var frame = 0; frame < dry.Length; frame++)
        {
            // The line is a ring: a slot is read before it is overwritten, so it yields what was
            // stored one delay earlier.
            var echo = line[frame % delay];
            // A low-pass filter in the feedback path, so each further repeat is duller than the
            // last.
            dulled += 0.6f * (echo - dulled);
            line[frame % delay] = dry[frame] + (dulled * feedback);
            wet[frame] += echo;
        }
    }

    static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var frame = 0; frame < samples.Length; frame++)
        {
            var echo = line[frame % delay];
            line[frame % delay] = samples[frame] + (echo * 0.5f);
            // Together with the line above this is an all-pass filter: it smears the echoes in
            // time and leaves the balance of frequencies alone.
            samples[frame] = echo - (line[frame % delay] * 0.5f);
        }
    }
}

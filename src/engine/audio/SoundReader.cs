namespace Corvane.Engine.Audio;

/// <summary>Reads a sound's samples in any order; quick when they are read one after another.</summary>
sealed class SoundReader(Sound sound)
{
    readonly float[] decoded = new float[SoundBlock.Frames * 2];
    readonly int[] decodedBlocks = [-1, -1];

    /// <summary>A mono sound answers alike for both channels.</summary>
    public float Sample(int frame, int channel)
    {
        channel = Math.Min(channel, sound.Channels - 1);
        var (block, offset) = Math.DivRem(frame, SoundBlock.Frames);
        var start = channel * SoundBlock.Frames;
        if (decodedBlocks[channel] != block)
        {
            SoundBlock.Decode(sound.Block(block, channel), decoded.AsSpan(start));
            decodedBlocks[channel] = block;
        }

        return decoded[start + offset];
    }
}

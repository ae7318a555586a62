/*
 * Lets SDL pull sound from the mixer rather than pushing it: Open makes a stream on the default
 * playback device with Feed as its callback, and Feed renders the mixer in fixed chunks whenever
 * the stream asks for bytes. Dispose destroys the stream, which ends the calls.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Corvane.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Feeds the mixer's output to the system's sound device, on that device's thread.</summary>
sealed unsafe class Speaker(SDL_AudioStream* stream) : IDisposable
{
    const int Channels = 2;
    const int ChunkFrames = 512;

    /// <summary>Null when there is no device.</summary>
    public static Speaker? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        // SDL opens the device paused, and Feed's sound is heard only once it is resumed.
        return stream is not null && SDL_ResumeAudioStreamDevice(stream) ? new Speaker(stream) : null;
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        const int chunkBytes = ChunkFrames * Channels * sizeof(float);
        var chunk = stackalloc float[ChunkFrames * Channels];
        // Only whole chunks are put, and the stream keeps the surplus: 5000 bytes wanted, at 512 *
        // 2 * 4 = 4096 a chunk, gives two.
        for (; bytesWanted > 0; bytesWanted -= chunkBytes)
        {
            Mixer.Render(new Span<float>(chunk, ChunkFrames * Channels));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}

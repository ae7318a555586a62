namespace Corvane.Engine.Audio;

/// <summary>
/// Sums all that plays and keeps the audio clock. The host drives it: through <see cref="Render"/> from its sound
/// device, or through <see cref="Skip"/> when it has none.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44_100;

    internal static readonly Lock Gate = new();

    static readonly Dictionary<string, MixerGroup> Groups = [];
    static readonly List<Voice> Voices = [];
    static long frame;
    static double skippedFraction;

    /// <summary>An output device came or went. Raised on the main thread.</summary>
    public static event Action? DeviceChanged;

    /// <summary>Raised on the main thread whenever a sound is started or scheduled.</summary>
    public static event Action<Sound>? Started;

    /// <summary>The audio clock, in seconds.</summary>
    public static double Clock => (double)Frame / SampleRate;

    internal static long Frame => Interlocked.Read(ref frame);

    /// <summary>The group of that name, made at first use.</summary>
    public static MixerGroup Group(string name) =>
        Groups.TryGetValue(name, out var group) ? group : Groups[name] = new MixerGroup(name);

    /// <summary>Plays a sound to its end without a source.</summary>
    public static void PlayOneShot(Sound sound, MixerGroup? group = null, float volume = 1) =>
        Add(new Voice(sound, Frame) { Group = group, Volume = volume });

    /// <summary>Fills a buffer of interleaved left and right samples, and moves the clock past it.</summary>
    public static void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.MixInto(stereo, frame);

            Advance(stereo.Length / 2);
        }

        foreach (ref var sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>Moves the clock on in silence.</summary>
    public static void Skip(double seconds)
    {
        lock (Gate)
        {
            var frames = seconds * SampleRate + skippedFraction;
            skippedFraction = frames % 1;
            Advance((long)frames);
        }
    }

    public static void NotifyDeviceChanged() => DeviceChanged?.Invoke();

    internal static void Add(Voice voice)
    {
        lock (Gate)
            Voices.Add(voice);

        Started?.Invoke(voice.Sound);
    }

    internal static void Remove(Voice voice)
    {
        lock (Gate)
            Voices.Remove(voice);
    }

    static void Advance(long frames)
    {
        Interlocked.Add(ref frame, frames);
        Voices.RemoveAll(static voice => voice.HasEnded(frame));
    }
}

using Corvane.Engine.Animation;
using Corvane.Engine.Audio;

namespace Corvane.Engine.Story;

/// <summary>A story's own music, effects and voices, apart from those of the scene that it may be laid over.</summary>
public sealed class StorySound : Component
{
    const float FadeSeconds = 0.8f;

    // Long enough for both parts of a piece to be scheduled before the first must sound.
    const double LeadSeconds = 0.1;

    SoundSource effects = null!;
    SoundSource voice = null!;
    SoundSource[] music = [];

    public float MusicVolume { get; set; } = 1;

    public float EffectVolume { get; set; } = 1;

    public float VoiceVolume { get; set; } = 1;

    public void PlayMusic(Sound? intro, Sound? loop)
    {
        StopMusic();
        var start = Mixer.Clock + LeadSeconds;
        music = [Schedule(intro, start, loops: false), Schedule(loop, start + (intro?.Length ?? 0), loops: true)];
    }

    public void StopMusic()
    {
        foreach (var source in music)
        {
            Tween.To(volume => source.Volume = volume, source.Volume, 0, FadeSeconds).Link(source)
                .OnComplete(source.Destroy);
        }

        music = [];
    }

    public void PlayEffect(Sound? sound) => Play(effects, sound, EffectVolume);

    public void PlayVoice(Sound? sound) => Play(voice, sound, VoiceVolume);

    protected override void OnCreate() => (effects, voice) = (Owner.Add<SoundSource>(), Owner.Add<SoundSource>());

    static void Play(SoundSource source, Sound? sound, float volume)
    {
        (source.Sound, source.Volume) = (sound, volume);
        source.Play();
    }

    SoundSource Schedule(Sound? sound, double start, bool loops)
    {
        var source = Owner.Add(new SoundSource { Sound = sound, Loop = loops, Volume = MusicVolume });
        source.PlayScheduled(start);
        return source;
    }
}

/*
 * Owns the sound sources and the three mixer-group volumes that music, effects and voices play
 * through. The constructor makes the sources, OnCreate adds them to the owner object, OnEnable
 * starts the routine that works off the queued music commands, and OnStart loads the stored
 * volumes. Each volume lives in a VolumeOption, which clamps it, turns it into decibels for its
 * group and, on a change, also writes it to the options.
 */
using System.Globalization;

namespace Corvane;

/// <summary>The game's one audio player: music, effects and voices, each with a volume of its own.</summary>
public sealed partial class BGMManager : SceneSingleton<BGMManager>
{
    public const int VOICE_MAX = 4;

    readonly VolumeOption bgmVolume = new("BGM", "bgmvolume", 0.2f);
    readonly VolumeOption seVolume = new("SE", "sevolume", 0.5f);
    readonly VolumeOption voiceVolume = new("VOICE", "voicevolume", 1);

    /// <summary>
    /// The volume fields are initialised before this body runs, so their mixer groups already exist
    /// when the sources take them.
    /// </summary>
    public BGMManager()
    {
        onceAudio = new SoundSource { Group = mixerGroupBGM };
        loopAudio = new SoundSource { Group = mixerGroupBGM, Loop = true };
        seAudio = new SoundSource { Group = mixerGroupSE };
        voiceAudio = [.. Enumerable.Range(0, VOICE_MAX).Select(_ => new SoundSource { Group = mixerGroupVOICE })];
    }

    public SoundSource onceAudio { get; }

    public SoundSource loopAudio { get; }

    public SoundSource seAudio { get; }

    public IReadOnlyList<SoundSource> voiceAudio { get; }

    public MixerGroup mixerGroupBGM => bgmVolume.Group;

    public MixerGroup mixerGroupSE => seVolume.Group;

    public MixerGroup mixerGroupVOICE => voiceVolume.Group;

    public float GetBGMVolume() => bgmVolume.Value;

    public float GetSEVolume() => seVolume.Value;

    public float GetVoiceVolume() => voiceVolume.Value;

    /// <summary>Applies and stores a volume from 0 to 1. The settings file is not saved.</summary>
    public void ChangeBGMVolume(float volume) => bgmVolume.Change(volume);

    /// <inheritdoc cref="ChangeBGMVolume"/>
    public void ChangeSEVolume(float volume) => seVolume.Change(volume);

    /// <inheritdoc cref="ChangeBGMVolume"/>
    public void ChangeVoiceVolume(float volume) => voiceVolume.Change(volume);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
        {
            Owner.Destroy();
            return;
        }

        // The player-data store finds a source by its position among these.
        foreach (var source in (SoundSource[])[onceAudio, loopAudio, seAudio, .. voiceAudio])
            Owner.Add(source);
    }

    /// <summary>
    /// Without this routine, commands would stay in the queue and IsCompleted would remain false.
    /// </summary>
    protected override void OnEnable() => StartRoutine(ExecLoadingRoutineQueue());

    protected override void OnStart()
    {
        bgmVolume.Load();
        seVolume.Load();
        voiceVolume.Load();
        Mixer.DeviceChanged += ReloadVolumeSettings;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also suits a duplicate
    /// destroyed before OnStart.
    /// </summary>
    protected override void OnDestroy() => Mixer.DeviceChanged -= ReloadVolumeSettings;

    /// <summary>
    /// Passes each current value through Change again, which sets the group's decibels anew and
    /// rewrites the same setting.
    /// </summary>
    void ReloadVolumeSettings()
    {
        ChangeBGMVolume(GetBGMVolume());
        ChangeSEVolume(GetSEVolume());
        ChangeVoiceVolume(GetVoiceVolume());
    }

    /// <summary>The volume of one mixer group, kept in the player's options.</summary>
    sealed class VolumeOption(string groupName, string key, float defaultVolume)
    {
        public MixerGroup Group { get; } = Mixer.Group(groupName);

        public float Value { get; private set; } = 1;

        /// <summary>
        /// Absent or unparsable text gives the default. NaN is ruled out here because Math.Clamp
        /// would let it through.
        /// </summary>
        public void Load() =>
            Apply(float.TryParse(ConfigModule.get(key, null), CultureInfo.InvariantCulture, out var stored)
                && !float.IsNaN(stored) ? stored : defaultVolume);

        public void Change(float volume)
        {
            Apply(volume);
            ConfigModule.set(key, volume.ToString("0.00", CultureInfo.InvariantCulture));
        }

        void Apply(float volume)
        {
            // A volume of 0.5 gives about -6 dB. At 0 the logarithm is negative infinity, which
            // Max raises to SilentDb.
            Value = Math.Clamp(volume, 0, 1);
            Group.VolumeDb = Math.Max(20 * MathF.Log10(Value), MixerGroup.SilentDb);
        }
    }
}

namespace Corvane.Engine.Audio;

/// <summary>A volume shared by every source that plays through it.</summary>
public sealed class MixerGroup(string name)
{
    public const float SilentDb = -80;

    public string Name => name;

    /// <summary>0 is full volume; <see cref="SilentDb"/> and below is silence.</summary>
    public float VolumeDb { get; set; }

    internal float Gain => VolumeDb <= SilentDb ? 0 : MathF.Pow(10, VolumeDb / 20);
}

using System.Text;

namespace Corvane.Engine.Animation;

/// <summary>A particle effect: layers drawn in order.</summary>
public sealed record EffectData(params ParticleLayer[] Layers)
{
    public string Name { get; init; } = "Effect";

    /// <summary>The effect starts over after this many seconds; 0 plays it once.</summary>
    public float Repeat { get; init; }

    /// <summary>Shows the effect upside down.</summary>
    public bool Flip { get; init; }

    /// <summary>Seconds until the last particle of one round has died.</summary>
    public float Length { get; } = Layers.Max(layer => layer.End);

    /// <summary>Reads the JSON form, whose keys are the camel-case names of these properties and the layers'.</summary>
    /// <exception cref="FormatException">A key is unknown or its value unfit; the message names it.</exception>
    public static EffectData Read(JsonTree json, string name) => EffectReader.Read(json) with { Name = name };

    /// <summary>Null when the bytes are not an effect.</summary>
    public static EffectData? Decode(byte[] bytes, string name)
    {
        try
        {
            return JsonTree.TryParse(Encoding.UTF8.GetString(bytes), out var json) ? Read(json, name) : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>A new object, in no scene yet, that plays the effect whenever it becomes active.</summary>
    public SceneObject CreateObject()
    {
        var effect = new SceneObject(Name) { Scale = new(1, Flip ? -1 : 1) };
        effect.Add(new Particles { Effect = this });
        return effect;
    }
}

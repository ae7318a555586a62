using System.Numerics;

namespace Corvane.Engine.Animation;

/// <summary>
/// Particles of one kind in an effect. Times are seconds, lengths design units, angles degrees from +x.
/// </summary>
public sealed record ParticleLayer
{
    public ParticleShape Shape { get; init; }

    public int Count { get; init; } = 1;

    /// <summary>When the first particle is born.</summary>
    public float Start { get; init; }

    /// <summary>The births are spread evenly over this long; 0 is one burst.</summary>
    public float Over { get; init; }

    public Spread Life { get; init; } = 0.5f;

    public Vector2 At { get; init; }

    /// <summary>The size of a box around <see cref="At"/> in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The direction in which a particle lies from its birthplace and flies.</summary>
    public Spread Angle { get; init; } = (0, 360);

    /// <summary>Spaces the angles evenly, in order of birth, rather than by chance.</summary>
    public bool Even { get; init; }

    /// <summary>How far along its angle a particle starts.</summary>
    public Spread Radius { get; init; }

    /// <summary>How far along its angle it flies in its life; negative flies inwards.</summary>
    public Spread Distance { get; init; }

    /// <summary>Paces the flight, the orbit, the spin and the growth.</summary>
    public Ease Ease { get; init; } = Ease.OutCubic;

    /// <summary>How far its angle turns in its life.</summary>
    public Spread Orbit { get; init; }

    /// <summary>Units per second squared; up is positive.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>The height of the whole layer over its width: below 1 lays rings and orbits on the ground.</summary>
    public float Flatten { get; init; } = 1;

    /// <summary>The particle's width across.</summary>
    public Spread Size { get; init; } = 24;

    /// <summary>Multiplies the size over the life.</summary>
    public Curve Grow { get; init; } = Curve.Through(1);

    /// <summary>The particle's length along its own x axis over its width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The line of a ring or sigil as a share of its size, over the life.</summary>
    public Curve Thickness { get; init; } = Curve.Through(0.04f);

    /// <summary>Turns each particle to its angle, before <see cref="Rotation"/>.</summary>
    public bool Aim { get; init; }

    public Spread Rotation { get; init; }

    /// <summary>How far it turns about itself in its life.</summary>
    public Spread Spin { get; init; }

    /// <summary>The colour over the life.</summary>
    public ColorGradient Color { get; init; } = new(Engine.Color.White);

    /// <summary>Gives each particle one colour from the gradient for all its life.</summary>
    public bool Motley { get; init; }

    /// <summary>The opacity over the life.</summary>
    public Curve Alpha { get; init; } = Curve.Through(1, 1, 0);

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; init; } = true;

    /// <summary>By this time the last particle has died.</summary>
    public float End => Start + Over + Life.Largest;
}

namespace Corvane.Engine.Animation;

/// <summary>What a particle looks like. Those that have a direction point along their own x axis.</summary>
public enum ParticleShape
{
    /// <summary>A soft light that fades to its edge.</summary>
    Glow,
    Disc,
    Ring,

    /// <summary>A crescent, like the trail of a blade.</summary>
    Arc,

    /// <summary>A thin lozenge.</summary>
    Spark,

    /// <summary>A four-pointed twinkle.</summary>
    Twinkle,
    Star,
    Square,
    Shard,
    Petal,
    Heart,
    Chevron,
    Cross,
    Bolt,

    /// <summary>A magic circle.</summary>
    Sigil,
}

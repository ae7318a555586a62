/*
 * Describes the particle effects of the summons as plain data, which SummonLayout places around
 * the circle. Each method returns layers that play together, with variants made by copying a layer
 * and changing a few values. Gathering is timed to the burst it is given; the others have fixed
 * times.
 */
namespace Corvane.TimelineEffect.Gacha;

static class SummonParticles
{
    /// <summary>Sparks spiral into the circle, thicker and thicker, around a light that swells.</summary>
    public static EffectData Gathering(Color color, float size, float seconds)
    {
        // Sparks start on a ring of the given size and travel the same distance inward, to its
        // centre. New ones stop 1 before the burst, so that most of the last arrive around it; the
        // time given must therefore be longer than 1.
        var drawnIn = new ParticleLayer
        {
            Shape = ParticleShape.Twinkle,
            Count = 50,
            Over = seconds - 1,
            Life = (0.9f, 1.3f),
            Radius = size,
            Distance = -size,
            Orbit = 110,
            Ease = Ease.InQuad,
            Size = (14, 32),
            Alpha = Curve.Through(0, 1, 1, 0.4f),
            Color = new(color, Color.White),
        };
        // Keeps the inward path, but without orbit, so the streaks fly straight in.
        var streaks = drawnIn with { Shape = ParticleShape.Spark, Aim = true, Life = 0.6f, Orbit = 0, Size = (40, 80) };
        var light = new ParticleLayer
        {
            Size = size,
            Ease = Ease.InQuad,
            Grow = Curve.Through(0.1f, 1),
            Alpha = Curve.Through(0, 1),
        };
        // For a burst at 2.8 the streaks begin at 1.68 and are sent out for 0.84, while the light
        // swells from 1.4 and ends exactly at 2.8.
        return new EffectData(
            drawnIn,
            streaks with { Start = seconds * 0.6f, Over = seconds * 0.3f },
            light with { Start = seconds / 2, Life = seconds / 2 });
    }

    public static EffectData Burst(Color color)
    {
        // The common part of the sparks and the stars below, which differ in shape, size and pull.
        var flung = new ParticleLayer
        {
            Count = 32,
            Life = (0.9f, 2),
            Distance = (200, 700),
            Color = new(Color.White, color),
        };
        return new EffectData(
            Shockwave(color) with { Count = 3, Over = 0.4f },
            flung with { Shape = ParticleShape.Spark, Aim = true, Size = (50, 120) },
            flung with { Shape = ParticleShape.Star, Gravity = new(0, -60), Spin = 200, Size = (12, 30) });
    }

    /// <summary>
    /// Petals fly outward and orbit against the direction of the sparks in Gathering, which sets
    /// the second circle apart from the first.
    /// </summary>
    public static EffectData Flare() => new(
        Shockwave(Color.White),
        new ParticleLayer
        {
            Shape = ParticleShape.Petal,
            Count = 70,
            Over = 1.4f,
            Life = 1.2f,
            Radius = (120, 260),
            Distance = (160, 380),
            Orbit = -80,
            Spin = 360,
            Size = (18, 34),
            Motley = true,
            Color = new(Theme.Fire, Theme.Light, Theme.Earth, Theme.Water, Theme.Dark),
        });

    /// <summary>
    /// Drifts slowly upward over an area rather than from a point; the alpha starts and ends at 0,
    /// so no mote pops in or out.
    /// </summary>
    public static EffectData Motes(Color color) => new(
        new ParticleLayer
        {
            Shape = ParticleShape.Twinkle,
            Count = 60,
            Over = 6,
            Life = (1.5f, 2.5f),
            Area = new(560, 520),
            Angle = 90,
            Distance = (30, 90),
            Size = (12, 30),
            Alpha = Curve.Through(0, 1, 0),
            Color = new(Color.White, color),
        });

    /// <summary>
    /// Grows from a tenth of its size, 130, to 1300 while its line thins to an eighth. Burst copies
    /// it to send three in a row.
    /// </summary>
    static ParticleLayer Shockwave(Color color) => new()
    {
        Shape = ParticleShape.Ring,
        Life = 1,
        Size = 1300,
        Grow = Curve.Through(0.1f, 1),
        Thickness = Curve.Through(0.04f, 0.005f),
        Color = new(color),
    };
}

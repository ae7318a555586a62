using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Corvane.Engine.Animation;

/// <summary>
/// Plays an effect about its object's pivot. No particle is stored: each follows from the time and its own number, so
/// an effect can be moved to any time and costs no memory as it plays.
/// </summary>
public sealed class Particles : Graphic
{
    const int Endless = int.MaxValue;

    static readonly SKPaint Paint = new() { StrokeJoin = SKStrokeJoin.Round };

    // The shapes take milliseconds to make, once: a worker makes them as the first effect is set up, rather than the
    // frame that first draws one.
    static Particles() =>
        _ = Worker.Run(() => RuntimeHelpers.RunClassConstructor(typeof(ParticleShapes).TypeHandle));

    float time;
    int lastRound;
    int seed;
    bool isHeld;
    bool? loop;

    public EffectData? Effect { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Multiplies every particle's own colour over its life.</summary>
    public ColorGradient? ColorOverLife { get; set; }

    /// <summary>
    /// Whether an effect that repeats goes on doing so. Switched off, it plays its present round out.
    /// </summary>
    public bool Loop
    {
        get => Effect?.Repeat > 0 && loop != false;
        set
        {
            loop = value;
            lastRound = Loop ? Endless : Math.Min(lastRound, Round);
        }
    }

    /// <summary>True until the last particle has died.</summary>
    public bool IsPlaying { get; private set; }

    int Round => Effect?.Repeat > 0 ? (int)(time / Effect.Repeat) : 0;

    /// <summary>Starts afresh, as if it had been playing for that long already.</summary>
    public void Play(float fromSeconds = 0)
    {
        seed = Chance.Cosmetic.Next();
        Hold(fromSeconds);
        isHeld = false;
    }

    /// <summary>Shows the effect as it is at that time, and keeps it there.</summary>
    public void Hold(float seconds)
    {
        (isHeld, lastRound) = (true, Loop ? Endless : 0);
        MoveTo(seconds);
    }

    /// <summary>Removes every particle at once.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Invalidate();
    }

    protected internal override void Draw(SKCanvas canvas, SKRect rect, Color color)
    {
        if (!IsPlaying || Effect is null)
            return;

        for (var index = 0; index < Effect.Layers.Length; index++)
        {
            var layer = Effect.Layers[index];
            Paint.BlendMode = layer.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            var firstRound = Effect.Repeat > 0 ? (int)Math.Max(0, (time - layer.End) / Effect.Repeat) : 0;
            for (var round = firstRound; round <= Math.Min(Round, lastRound); round++)
            {
                for (var number = 0; number < layer.Count; number++)
                {
                    var dice = new ParticleDice(seed, index, round, number);
                    if (!Place(layer, (float)number / layer.Count, time - round * Effect.Repeat, dice, color,
                            out var matrix, out var tint, out var thickness))
                    {
                        continue;
                    }

                    Paint.Color = tint;
                    canvas.Save();
                    canvas.Concat(matrix);
                    ParticleShapes.Draw(canvas, layer.Shape, thickness, Paint);
                    canvas.Restore();
                }
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (IsPlaying && !isHeld)
            MoveTo(time + Time.Delta);
    }

    void MoveTo(float seconds)
    {
        Change(ref time, seconds);
        IsPlaying = Effect is not null && (lastRound == Endless || time < lastRound * Effect.Repeat + Effect.Length);
    }

    /// <param name="order">The particle's place among its layer's births, from 0 to 1.</param>
    /// <returns>False while the particle is unborn or dead.</returns>
    bool Place(ParticleLayer layer, float order, float now, ParticleDice dice, Color tint, out SKMatrix matrix,
        out SKColor painted, out float thickness)
    {
        var age = now - layer.Start - layer.Over * order;
        var life = age / layer.Life.At(dice.Next());
        if (life is not (>= 0 and < 1))
        {
            (matrix, painted, thickness) = (default, default, 0);
            return false;
        }

        var progress = layer.Ease.Apply(life);
        var angle = layer.Angle.At(layer.Even ? order : dice.Next()) + layer.Orbit.At(dice.Next()) * progress;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
        var position = layer.At
            + layer.Area * new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f)
            + new Vector2(cos, sin) * (layer.Radius.At(dice.Next()) + layer.Distance.At(dice.Next()) * progress)
            + layer.Gravity * age * age / 2;
        var scale = layer.Size.At(dice.Next()) * layer.Grow.Evaluate(progress) / ParticleShapes.Size;
        var rotation = (layer.Aim ? angle : 0) + layer.Rotation.At(dice.Next()) + layer.Spin.At(dice.Next()) * progress;
        var color = tint * layer.Color.Evaluate(layer.Motley ? dice.Next() : life)
            * (ColorOverLife?.Evaluate(life) ?? Color.White);

        var m = Matrix3x2.CreateScale(scale * layer.Stretch, scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation))
            * Matrix3x2.CreateTranslation(position - layer.At)
            * Matrix3x2.CreateScale(1, -layer.Flatten)
            * Matrix3x2.CreateTranslation(layer.At.X, -layer.At.Y);
        painted = color.WithAlpha(color.A * layer.Alpha.Evaluate(life)).ToSkia();
        matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        thickness = layer.Thickness.Evaluate(life);
        return true;
    }

    /// <summary>Gives one particle the same rolls in every frame.</summary>
    struct ParticleDice(int seed, int layer, int round, int number)
    {
        uint state = (uint)(seed + layer * 7_368_787 + round * 104_729 + number * 31);

        public float Next()
        {
            var bits = state += 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x85EBCA6B;
            bits = (bits ^ bits >> 13) * 0xC2B2AE35;
            return (bits >> 8) / (float)(1 << 24);
        }
    }
}

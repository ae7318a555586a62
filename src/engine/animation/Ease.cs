/*
 * Turns linear progress into eased progress. Apply pins both ends, evaluates the in-curves
 * directly and gets most out- and in-out-curves by calling itself through Out and InOut with the
 * matching in-curve. Values without an arm, such as Linear, pass through unchanged.
 */
namespace Corvane.Engine.Animation;

/// <summary>
/// Effect sources name these members, ignoring case, so renaming one breaks sources that use it.
/// </summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
    SmoothStep,

    /// <summary>Holds the first value and jumps at the end.</summary>
    Step,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack pass 1 by as much.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1; the ends are always exact.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.InOutQuart => InOut(Ease.InQuart, t),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.SmoothStep => t * t * (3 - 2 * t),
        Ease.Step => 0,
        _ => t,
    };

    /// <summary>
    /// Turns the in-curve half round: OutQuad at 0.25 is 1 - 0.75² = 0.4375.
    /// </summary>
    static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Both halves meet at 0.5; InOutQuad at 0.75 is 1 - 0.5² / 2 = 0.875.
    /// </summary>
    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;

    /// <summary>
    /// Takes x from 0 to 2.75.
    /// </summary>
    static float Bounce(float x)
    {
        // Neighbouring parabolas both reach 1 where they join: at x = 2, 0.75 + 0.5² = 0.9375 +
        // 0.25² = 1.
        var (apex, height) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return height + (x - apex) * (x - apex);
    }
}

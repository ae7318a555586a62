namespace Corvane;

/// <summary>Shakes its object by random offsets that die down.</summary>
public sealed class DamageEffect : Component
{
    const float ReferenceFrameRate = 60;

    Vector2 initPosition;
    float initForce;

    public float force { get; set; } = 40;

    /// <summary>Divided by 60, the share of the force that is left after a sixtieth of a second.</summary>
    public float diminishingRate { get; set; } = 30;

    public void Effect()
    {
        force = initForce;
        StartRoutine(Vibrate());
    }

    protected override void OnCreate() => (initPosition, initForce) = (Owner.Position, force);

    protected override void OnDisable() => Owner.Position = initPosition;

    IEnumerator Vibrate()
    {
        while (force > 1)
        {
            var (sin, cos) = float.SinCos(Chance.Cosmetic.NextSingle() * float.Tau);
            Owner.Position = initPosition + new Vector2(cos, sin) * MathF.Sqrt(Chance.Cosmetic.NextSingle()) * force;
            force *= MathF.Pow(diminishingRate / ReferenceFrameRate, Time.Delta * ReferenceFrameRate);
            yield return null;
        }

        Owner.Position = initPosition;
    }
}

/*
 * Compares the unit's hit points with those of the frame before to set off the hit effects, and
 * eases the body's scale towards its target.
 */
namespace Corvane.Battle;

/// <summary>Makes a unit's icon arrive with a bounce, rise while held, flinch when hit and pale when spent.</summary>
public sealed class UnitMotion : Component
{
    const float HeldScale = 1.14f;
    const float FlashSeconds = 0.25f;

    int lastHp;

    public required Character Unit { get; init; }

    public required DamageEffect Shake { get; init; }

    public required Graphic Flash { get; init; }

    public required Particles Sparks { get; init; }

    protected override void OnEnable()
    {
        // Starting from 0 keeps the unit's first hit points, unless negative, from counting as a
        // loss.
        lastHp = 0;
        Owner.Scale = new Vector2(0.4f);
    }

    protected override void OnFrame()
    {
        if (Unit.GetNowHp() < lastHp)
        {
            Flash.Alpha = 1;
            Shake.Effect();
            Sparks.Play();
        }

        lastHp = Unit.GetNowHp();
        Unit.battleCardIcon?.cardImage.Gray = Unit.IsAlive || Unit.IsGiant() ? 0 : 0.8f;
        Flash.Alpha = Math.Max(0, Flash.Alpha - Time.RealDelta / FlashSeconds);
        var gap = (Unit.IsMoving ? HeldScale : 1) - Owner.Scale.X;
        // A frame of 1/36 s closes half the gap, and Min stops a long frame from overshooting.
        Owner.Scale += new Vector2(Math.Abs(gap) < 0.005f ? gap : gap * Math.Min(1, 18 * Time.RealDelta));
    }
}

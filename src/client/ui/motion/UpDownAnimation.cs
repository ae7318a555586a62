/*
 * Runs one looping yoyo tween on the object's Y, between the height read at creation and
 * moveDistance beyond it; enabling starts the tween and disabling kills it.
 */
namespace Corvane;

/// <summary>Bobs its object for as long as it is enabled.</summary>
public sealed class UpDownAnimation : Component
{
    Tween? _seq;
    float _originalY;

    public float moveDistance { get; set; } = 10;

    /// <summary>Seconds each way.</summary>
    public float duration { get; set; } = 1;

    public Ease easeType { get; set; } = Ease.InOutSine;

    public void StartAnimation()
    {
        // Without this, a second call would leave two tweens setting Y at once.
        StopAnimation();
        _seq = Tween.To(MoveTo, _originalY, _originalY + moveDistance, duration)
            .Eased(easeType).Looped(yoyo: true).Link(this);
    }

    public void StopAnimation() => _seq?.Kill();

    protected override void OnCreate() => _originalY = Owner.Position.Y;

    protected override void OnEnable()
    {
        // Undoes the offset at which the last bob was stopped.
        MoveTo(_originalY);
        StartAnimation();
    }

    protected override void OnDisable() => StopAnimation();

    void MoveTo(float y) => Owner.Position = Owner.Position with { Y = y };
}

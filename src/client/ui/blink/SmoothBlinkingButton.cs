namespace Corvane;

/// <summary>Fades a button's picture out and in for as long as it is enabled.</summary>
public sealed class SmoothBlinkingButton : Component
{
    Tween? blinking;

    public Button button { get; set; } = null!;

    /// <summary>Seconds out and in again.</summary>
    public float blinkDuration { get; set; } = 1;

    Graphic? Picture => button.TargetGraphic ?? button.Get<Graphic>();

    public void StartBlinking()
    {
        if (blinking is not { IsActive: true } && Picture is { } picture)
            blinking = picture.FadeTo(0, blinkDuration / 2).Eased(Ease.Linear).Looped(yoyo: true).Link(this);
    }

    public void StopBlinking()
    {
        blinking?.Kill();
        Picture?.Alpha = 1;
    }

    protected override void OnEnable() => StartBlinking();

    protected override void OnDisable() => StopBlinking();
}

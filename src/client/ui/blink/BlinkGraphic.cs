namespace Corvane;

/// <summary>Lets a graphic rise from transparent to opaque and sink back, over and over.</summary>
public sealed class BlinkGraphic : Component
{
    float t;

    /// <summary>The graphic on the same object, unless another is set.</summary>
    public Graphic? targetGraphic { get; set; }

    public float blinkSpanSec { get; set; } = 1;

    public bool isUnscaledDeltaTime { get; set; }

    protected override void OnFrame()
    {
        if (blinkSpanSec <= 0)
            return;

        t = (t + (isUnscaledDeltaTime ? Time.RealDelta : Time.Delta)) % blinkSpanSec;
        (targetGraphic ?? Get<Graphic>())?.Alpha = MathF.Sin(t / blinkSpanSec * MathF.PI);
    }
}

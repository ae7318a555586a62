namespace Corvane;

/// <summary>Scales its object once each time it is enabled. An axis without a range keeps its scale.</summary>
public sealed class AnimationScale : Component
{
    float elapsedTime;

    public ScaleRange? timelineX { get; set; }

    public ScaleRange? timelineY { get; set; }

    public float time { get; set; } = 0.5f;

    public bool unscaledDeltaTime { get; set; }

    protected override void OnEnable() => elapsedTime = 0;

    protected override void OnFrame()
    {
        if (elapsedTime > time || time <= 0)
            return;

        elapsedTime += unscaledDeltaTime ? Time.RealDelta : Time.Delta;
        var t = Math.Min(elapsedTime / time, 1);
        Owner.Scale = new Vector2(timelineX?.At(t) ?? Owner.Scale.X, timelineY?.At(t) ?? Owner.Scale.Y);
    }

    public sealed record ScaleRange(float from = 0, float to = 1)
    {
        public float At(float t) => float.Lerp(from, to, t);
    }
}

namespace Corvane;

/// <summary>Lets a panel swell into place each time it is shown.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.12f;
    const float StartScale = 0.94f;

    float progress;

    protected override void OnEnable() => Show(0);

    protected override void OnFrame()
    {
        if (progress < 1)
            Show(Math.Min(1, progress + Time.RealDelta / Seconds));
    }

    void Show(float reached)
    {
        progress = reached;
        Owner.Scale = new Vector2(float.Lerp(1, StartScale, (1 - reached) * (1 - reached)));
    }
}

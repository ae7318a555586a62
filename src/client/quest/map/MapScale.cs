namespace Corvane.StageSelect.Map;

/// <summary>The map's zoom. It never lets the picture become too small to cover the screen.</summary>
public sealed class MapScale : Component
{
    float scale = 1;
    float minScale = 0.7f;
    float maxScale = 1;

    public Signal<float> OnScaleChanged { get; } = new();

    public float GetScale() => scale;

    public void AddScale(float delta) => SetScale(scale + delta);

    public void MulScale(float factor) => SetScale(scale * factor);

    /// <summary>Holds from the next change of scale.</summary>
    public void SetScaleClamp(float min, float max) => (minScale, maxScale) = (min, max);

    public void SetScale(float wanted)
    {
        if (Owner.Size is { X: > 0, Y: > 0 } size)
            minScale = Math.Max(minScale, Math.Max(GameCamera.gameWidth / size.X, GameCamera.gameHeight / size.Y));

        var reached = Math.Max(minScale, Math.Min(wanted, maxScale));

        // What is in the middle of the screen stays there.
        Owner.Position *= reached / scale;
        Owner.Scale = new Vector2(scale = reached);
        OnScaleChanged.Invoke(scale);
    }
}

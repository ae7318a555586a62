/*
 * Turns the distance between the first two touches into a scale each frame and applies it to the
 * object. The scroll view is switched off while two fingers are down and stays off until a frame
 * has no touches. ChangeScale sets a scale directly, without the limits that hold for a pinch.
 */
namespace Corvane;

/// <summary>Zooms its object by a pinch, during which its scroll view stands still.</summary>
public sealed class ScalingRectTransform : Component
{
    const float PointsPerScale = 1000;

    float fingerDistance;

    public ScrollView? scrollRect { get; set; }

    public float maxScale { get; set; } = 1;

    public float minScale { get; set; } = 1;

    public float DefaultScale { get; set; } = 1;

    public ReactiveProperty<float> scale { get; } = new(1);

    /// <summary>From the second finger until the last is lifted.</summary>
    public bool scaling { get; private set; }

    public void ChangeScale(float value)
    {
        Log.Info($"ChangeScale: {value}");
        SetScale(value);
    }

    public void ChangeMaxScale(float value) => maxScale = value;

    public void ChangeMinScale(float value) => minScale = value;

    protected override void OnCreate() => scale.Value = DefaultScale;

    protected override void OnFrame()
    {
        var touches = Input.Touches;
        // Must come before the two-touch check, which returns when there are no touches and would
        // leave the scroll view off.
        if (touches.Count == 0 && scaling)
            SetScaling(false);
        if (touches is not [var first, var second, ..])
            return;

        var distance = Vector2.Distance(first.Position, second.Position);
        // The second finger's landing only records the starting distance, so that frame leaves the
        // scale alone.
        if (second.Phase == TouchPhase.Began)
            fingerDistance = distance;
        else if (first.Phase == TouchPhase.Moved && second.Phase == TouchPhase.Moved)
            SetScale(Math.Clamp(scale.Value + (distance - fingerDistance) / PointsPerScale, minScale, maxScale));
        SetScaling(true);
    }

    void SetScale(float value) => Owner.Scaled(scale.Value = value);

    void SetScaling(bool on)
    {
        scaling = on;
        scrollRect?.Enabled = !on;
    }
}

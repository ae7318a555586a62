using System.Numerics;

namespace Corvane.Engine.UI;

public class Scrollbar : Selectable, IDragHandler
{
    float value;
    float grip;

    public Signal<float> Changed { get; } = new();

    public bool IsVertical { get; set; } = true;

    /// <summary>Stretched over its share of its parent, the track.</summary>
    public SceneObject? Handle { get; set; }

    /// <summary>The handle's share of the track.</summary>
    public float HandleSize { get; set; } = 1;

    /// <summary>0 at the bottom or the left, 1 at the top or the right.</summary>
    public float Value
    {
        get => value;
        set
        {
            SetWithoutNotify(value);
            Changed.Invoke(this.value);
        }
    }

    /// <summary>
    /// The least share that the handle is drawn with, so that a long list keeps one that can be held.
    /// </summary>
    public float MinHandleSize { get; set; } = 0.08f;

    float ShownSize => Math.Max(HandleSize, MinHandleSize);

    float HandleStart => value * (1 - ShownSize);

    public void SetWithoutNotify(float newValue)
    {
        value = Math.Clamp(newValue, 0, 1);
        var (start, end) = (HandleStart, HandleStart + ShownSize);
        Handle?.AnchorMin = IsVertical ? new Vector2(0, start) : new Vector2(start, 0);
        Handle?.AnchorMax = IsVertical ? new Vector2(1, end) : new Vector2(end, 1);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        grip = Along(pointer) - HandleStart;
        if (grip < 0 || grip > ShownSize)
            grip = ShownSize / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && ShownSize < 1)
            Value = (Along(pointer) - grip) / (1 - ShownSize);
    }

    float Along(PointerEvent pointer)
    {
        var fraction = FractionIn(Handle?.Parent ?? Owner, pointer);
        return IsVertical ? fraction.Y : fraction.X;
    }
}

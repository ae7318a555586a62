using System.Numerics;

namespace Corvane.Engine.UI;

/// <summary>A value in a range, from left to right, that the player can drag.</summary>
public class Slider : Selectable, IDragHandler
{
    float value;

    public Signal<float> Changed { get; } = new();

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (before != this.value)
                Changed.Invoke(this.value);
        }
    }

    /// <summary>The value from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float Fraction
    {
        get => Max > Min ? (value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    /// <summary>Filled as far as the value goes.</summary>
    public FillableGraphic? Fill { get; set; }

    /// <summary>Moves along its parent, which is the track.</summary>
    public SceneObject? Handle { get; set; }

    public void SetWithoutNotify(float newValue)
    {
        newValue = float.IsNaN(newValue) ? Min : Math.Max(Min, Math.Min(newValue, Max));
        value = WholeNumbers ? MathF.Round(newValue) : newValue;
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            Fraction = FractionIn(Handle?.Parent ?? Owner, pointer).X;
    }

    protected override void OnEnable() => ShowValue();

    void ShowValue()
    {
        Fill?.FillAmount = Fraction;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }
}

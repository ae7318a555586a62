using System.Numerics;

namespace Corvane.Engine.UI;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>The tint that a control has in each state.</summary>
public readonly record struct StateTints(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public static StateTints Default { get; } =
        new(Color.White, Color.White.Shade(1.14f), Color.White.Shade(0.8f), new Color(0.66f, 0.66f, 0.72f, 0.85f));

    /// <summary>For a tap area that must not show.</summary>
    public static StateTints None { get; } = new(Color.White, Color.White, Color.White, Color.White);

    public Color this[ControlState state] => state switch
    {
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>A component beside a control that changes more than its tint as the control's state changes.</summary>
public interface IControlStateLook
{
    void Show(ControlState state);
}

/// <summary>A control that shows hover, press and being disabled by tinting its object, or one graphic.</summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    [NotCopied]
    bool isHovered;
    [NotCopied]
    bool isPressed;
    [NotCopied]
    ControlState? shownState;
    Color fadeFrom = Color.White;
    Color tint = Color.White;
    float faded = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself and in every <see cref="Group"/> above it.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var above = Owner; above is not null; above = above.Parent)
            {
                if (above.Get<Group>() is { Interactable: false, Enabled: true })
                    return false;
            }

            return Interactable;
        }
    }

    /// <summary>The one graphic that is tinted; null for the whole object with its children.</summary>
    public Graphic? TargetGraphic { get; set; }

    public StateTints Tints { get; set; } = StateTints.Default;

    /// <summary>Drawn as disabled while it still takes taps: its tap only says why it cannot act.</summary>
    public bool LooksDisabled { get; set; }

    public float FadeSeconds { get; set; } = 0.08f;

    public ControlState State =>
        !IsInteractable ? ControlState.Disabled
        : isPressed && isHovered ? ControlState.Pressed
        : isHovered ? ControlState.Hovered
        : ControlState.Normal;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // A control that was hidden and shown again under a resting pointer has had no new enter event.
        (isPressed, isHovered) = (true, true);
        if (IsInteractable)
            Events.Selected = Owner;
    }

    public virtual void OnPointerUp(PointerEvent pointer) => isPressed = false;

    public virtual void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => isHovered = false;

    /// <summary>Enter only reaches a control that the pointer could reach too, never one behind a popup.</summary>
    protected bool TakesSubmit => IsInteractable && Events.TopHit(Owner.ScreenCenter)?.IsWithin(Owner) == true;

    /// <summary>The tint that shows now, which may be on its way between two states.</summary>
    protected Color CurrentTint => tint;

    /// <param name="instant">True for the state in which the control appears.</param>
    protected virtual void OnStateChanged(ControlState state, bool instant) { }

    protected override void OnLateFrame()
    {
        var state = LooksDisabled ? ControlState.Disabled : State;
        if (state != shownState)
        {
            var instant = shownState is null;
            (shownState, fadeFrom, faded) = (state, tint, instant ? 1 : 0);
            OnStateChanged(state, instant);
            Owner.Get<IControlStateLook>()?.Show(state);
        }

        faded = FadeSeconds > 0 ? Math.Min(1, faded + Time.RealDelta / FadeSeconds) : 1;
        Show(faded < 1 ? Color.Lerp(fadeFrom, Tints[state], faded) : Tints[state]);
    }

    protected override void OnDisable()
    {
        (isHovered, isPressed, shownState) = (false, false, null);
        Show(Color.White);
    }

    /// <summary>Where a pointer is along an object, from 0 at its left or bottom edge to 1 at the other.</summary>
    protected static Vector2 FractionIn(SceneObject area, PointerEvent pointer) =>
        (area.ScreenToLocal(pointer.Position) - area.Rect.Min) / Vector2.Max(area.Rect.Size, Vector2.One);

    void Show(Color color)
    {
        tint = color;
        Owner.Tint = TargetGraphic is null ? color : Color.White;
        TargetGraphic?.StateTint = color;
    }
}

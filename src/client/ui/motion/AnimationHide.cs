/*
 * Toggle flips the hidden flag and marks a change; OnLateFrame then moves progress towards the
 * flag's end and derives position and alpha from it. Once progress arrives, IsChanged drops and a
 * hidden panel is made inactive.
 */
namespace Corvane;

/// <summary>Slides and fades a panel out of view and back. Fully hidden, it is inactive.</summary>
public sealed class AnimationHide : Component
{
    Vector2? basePosition;
    bool hidden;

    // From 0, shown, to 1, hidden.
    float progress;

    public enum HideType
    {
        UpMove,
        DownMove,
        RightMove,
        LeftMove,
    }

    public HideType hideType { get; set; }

    public float animationSec { get; set; }

    public float movePix { get; set; }

    public float baseAlpha { get; set; } = 1;

    public bool IsChanged { get; private set; }

    public bool IsHidden => hidden;

    Vector2 Direction => hideType switch
    {
        HideType.UpMove => Vector2.UnitY,
        HideType.DownMove => -Vector2.UnitY,
        HideType.RightMove => Vector2.UnitX,
        _ => -Vector2.UnitX,
    };

    public void Hide()
    {
        if (!hidden)
            Toggle();
    }

    public void Show()
    {
        if (hidden)
            Toggle();
    }

    public void Toggle()
    {
        (hidden, IsChanged) = (!hidden, true);
        // An inactive object gets no frames, so a hidden panel must be active before it can slide
        // back.
        Owner.SetActive(true);
    }

    /// <summary>Sets the state without moving anything.</summary>
    public void SetHiddenFlag(bool flag) => hidden = flag;

    protected override void OnLateFrame()
    {
        if (basePosition is null)
        {
            basePosition = Owner.Position;
            // A panel flagged hidden before its first late frame starts at the far end, and so
            // vanishes without sliding.
            if (hidden)
                (IsChanged, progress) = (true, 1);
        }

        if (!IsChanged)
            return;

        var step = animationSec > 0 ? Time.Delta / animationSec : 1;
        // With animationSec 0.5 and a frame of 0.1 seconds the step is 0.2, five frames in all. A
        // reversal halfway goes on from the present progress.
        progress = Math.Clamp(progress + (hidden ? step : -step), 0, 1);
        var eased = SmoothStep.Of(progress, 1);
        Owner.Position = basePosition.Value + Direction * movePix * eased;
        Owner.GetOrAdd<Group>().Alpha = baseAlpha * (1 - eased);
        // The exact comparison works because Clamp returns exactly 0 or 1 at the ends.
        IsChanged = progress != (hidden ? 1 : 0);
        Owner.SetActive(IsChanged || !hidden);
    }
}

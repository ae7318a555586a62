/*
 * Slides its object by moving the pivot between the two ends a little each frame, so Show and Hide
 * merely set the direction.
 */
namespace Corvane.Battle;

/// <summary>A panel that slides in from the side by its own width.</summary>
public sealed class BattleWinConditionPopup : Component
{
    static readonly Vector2 Vector2_Hide = new(1, 1);
    static readonly Vector2 Vector2_Show = new(0, 1);

    float showProgress;

    public float showSec { get; set; } = 0.5f;

    public bool IsShowing { get; private set; }

    public void Show()
    {
        IsShowing = true;
        Owner.SetActive(true);
    }

    public void Hide() => IsShowing = false;

    protected override void OnCreate() => Owner.Pivot = Vector2_Hide;

    protected override void OnFrame()
    {
        // With showSec at 0.5, a frame of 0.05 s moves the panel by a tenth. Reversing midway
        // continues from the place reached.
        showProgress = Math.Clamp(showProgress + (IsShowing ? Time.Delta : -Time.Delta) / showSec, 0, 1);
        Owner.Pivot = Vector2.Lerp(Vector2_Hide, Vector2_Show, showProgress);
    }
}

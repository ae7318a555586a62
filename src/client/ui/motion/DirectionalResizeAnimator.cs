/*
 * Tweens the target's size from fromSize to toSize and keeps the tween in CurrentTween, so that
 * Cancel or a new play can finish it early.
 */
namespace Corvane;

public sealed class DirectionalResizeAnimator : UIAnimatorBase
{
    public SceneObject? target { get; set; }

    public Vector2 fromSize { get; set; }

    public Vector2 toSize { get; set; }

    public int durationMs { get; set; } = 250;

    public Ease ease { get; set; } = Ease.Linear;

    public Tween? CurrentTween { get; private set; }

    public override void Play() => PlayAsync().Forget();

    /// <summary>A cancellation jumps to the final size.</summary>
    public override async Task PlayAsync(CancellationToken cancellationToken = default)
    {
        if (target is null)
        {
            Log.Error($"Target is not set for DirectionalResizeAnimator on {Owner.Name}");
            return;
        }

        // Must come before the size is reset: killing the old tween completes it, which would
        // otherwise overwrite fromSize.
        Cancel();
        target.Size = fromSize;
        var tween = CurrentTween = target.ResizeTo(toSize, durationMs / 1000f).Eased(ease).Link(this);
        // Holds this call's own tween, as CurrentTween may belong to a later play by then.
        using var completeEarly = cancellationToken.Register(() => tween.Kill(complete: true));
        await tween;
        cancellationToken.ThrowIfCancellationRequested();
    }

    public override void Cancel()
    {
        CurrentTween?.Kill(complete: true);
        CurrentTween = null;
    }
}

/*
 * Lets callers start, await or cancel an animation through one interface, which the base class
 * brings to components with its members left abstract.
 */
namespace Corvane;

public interface IUIAnimator
{
    void Play();

    Task PlayAsync(CancellationToken cancellationToken = default);

    void Cancel();
}

/// <summary>An animation that can be awaited.</summary>
public abstract class UIAnimatorBase : Component, IUIAnimator
{
    public abstract void Play();

    public abstract Task PlayAsync(CancellationToken cancellationToken = default);

    public abstract void Cancel();
}

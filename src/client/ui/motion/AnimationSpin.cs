namespace Corvane;

/// <summary>Starts the default clip of the animator on its object again whenever that has ended.</summary>
public sealed class AnimationSpin : Component
{
    protected override void OnFrame()
    {
        if (Get<Animator>() is { IsPlaying: false, DefaultState: { } state } animator)
            animator.Play(state);
    }
}

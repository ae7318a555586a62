namespace Corvane.Battle;

/// <summary>Hides its object once its particles have stopped.</summary>
public sealed class ParticleEffect : Component
{
    protected override void OnLateFrame()
    {
        if (Get<Particles>() is { IsPlaying: false })
            Owner.SetActive(false);
    }
}

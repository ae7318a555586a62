namespace Corvane;

/// <summary>Plays a clip of its own, outside the mixer's groups: the effect volume does not apply.</summary>
public sealed class PlaySe : Component
{
    public Sound? se { get; set; }

    public bool isPlayOnEnable { get; set; } = true;

    public void PlaySound()
    {
        if (se is not null)
            Mixer.PlayOneShot(se);
    }

    protected override void OnEnable()
    {
        if (isPlayOnEnable)
            PlaySound();
    }
}

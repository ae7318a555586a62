namespace Corvane.Battle;

static class Motions
{
    /// <summary>Plays a clip whenever its object is shown, in real time so that it can be read at any battle speed.</summary>
    public static Animator Playing(MotionClip clip) => new(clip) { DefaultState = clip.Name, UsesRealTime = true };
}

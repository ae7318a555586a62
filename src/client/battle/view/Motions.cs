namespace Corvane.Battle;

static class Motions
{
    /// <summary>
    /// Plays a clip whenever its object is shown, in real time so that it can be read at any battle speed.
    /// </summary>
    public static Animator Playing(MotionClip clip) => new(clip) { DefaultState = clip.Name, UsesRealTime = true };

    public static Animator Pulse(float scale) => Playing(new MotionClip("Pulse") { Loop = true }
        .Scale("", (0, 1), (0.4f, scale, Ease.InOutSine), (0.8f, 1, Ease.InOutSine)));
}

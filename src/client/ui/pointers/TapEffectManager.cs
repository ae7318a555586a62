/*
 * Keeps a list of flash objects, each with the time it ends. A frame first hides the flashes whose
 * second is up and drops destroyed ones, then on a press shows a hidden flash again, or creates
 * one from the template if none is hidden. The remaining flashes are destroyed with this
 * component.
 */
namespace Corvane;

/// <summary>Shows a small flash wherever the player presses.</summary>
public sealed class TapEffectManager : Component
{
    const float LifeSeconds = 1;
    const float FlashSeconds = 0.3f;

    // Flashes are used again once they have faded, so that pressing leaves nothing to collect.
    readonly List<(SceneObject Effect, float Ends)> flashes = [];

    public Func<SceneObject>? tapEffectTemplate { get; set; } = Ripple;

    protected override void OnFrame()
    {
        for (var i = 0; i < flashes.Count; i++)
        {
            if (flashes[i].Effect.IsActive && Time.RealNow >= flashes[i].Ends)
                flashes[i].Effect.SetActive(false);
        }

        flashes.RemoveAll(static flash => !flash.Effect.IsAlive);
        // Checked only after the clean-up, so flashes still end in frames without a press.
        if (!Input.PointerWentDown || tapEffectTemplate is null)
            return;

        var spare = flashes.FindIndex(static flash => !flash.Effect.ActiveSelf);
        var effect = spare >= 0
            ? flashes[spare].Effect
            : Scenes.Persistent.Add(tapEffectTemplate().Layered(DrawOrder.TapEffect));
        // The old entry holds a past end time and would list the same object twice.
        if (spare >= 0)
            flashes.RemoveAt(spare);
        flashes.Add((effect, Time.RealNow + LifeSeconds));
        effect.SetActive(true);
        effect.WorldPosition = Screen.ToWorld(Input.PointerPosition);
    }

    protected override void OnDestroy()
    {
        foreach (var (effect, _) in flashes)
            effect.Destroy();
    }

    /// <summary>
    /// The ring grows from a quarter to full size while it fades, all within 0.3 s, so it is
    /// invisible well before it is hidden.
    /// </summary>
    static SceneObject Ripple() =>
        Kit.Surface(new ShapeStyle(Color.Clear, ShapeStyle.Round) { Border = Theme.Light, BorderWidth = 2 })
            .Named("TapEffect").Sized(56)
            .Holding(Kit.Glow(Theme.Lantern.WithAlpha(0.6f)).Stretch())
            .With(new Group(), new Animator(new MotionClip("Flash")
                .Scale("", (0, 0.25f), (FlashSeconds, 1, Ease.OutCubic))
                .Alpha("", (0, 1), (FlashSeconds, 0)))
            { DefaultState = "Flash", UsesRealTime = true });
}

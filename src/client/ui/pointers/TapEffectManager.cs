namespace Corvane;

/// <summary>Shows a small flash wherever the player presses.</summary>
public sealed class TapEffectManager : Component
{
    const float LifeSeconds = 1;
    const float FlashSeconds = 0.3f;

    public Func<SceneObject>? tapEffectTemplate { get; set; } = Ripple;

    protected override void OnFrame()
    {
        if (!Input.PointerWentDown || tapEffectTemplate is null)
            return;

        var effect = Scenes.Persistent.Add(tapEffectTemplate().Layered(DrawOrder.TapEffect));
        effect.WorldPosition = Screen.ToWorld(Input.PointerPosition);
        StartRoutine(DestroyLater(effect));
    }

    static IEnumerator DestroyLater(SceneObject effect)
    {
        yield return Wait.RealSeconds(LifeSeconds);
        effect.Destroy();
    }

    static SceneObject Ripple() =>
        Kit.Surface(new ShapeStyle(Color.Clear, ShapeStyle.Round) { Border = Theme.Light, BorderWidth = 2 })
            .Named("TapEffect").Sized(56)
            .Holding(Kit.Glow(Theme.Lantern.WithAlpha(0.6f)).Stretch())
            .With(new Group(), new Animator(new MotionClip("Flash")
                .Scale("", (0, 0.25f), (FlashSeconds, 1, Ease.OutCubic))
                .Alpha("", (0, 1), (FlashSeconds, 0)))
            { DefaultState = "Flash", UsesRealTime = true });
}

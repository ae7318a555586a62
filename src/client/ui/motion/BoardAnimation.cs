/*
 * Enabling tweens the board from (800, 800) to its zero position and raises the buttons after it;
 * BattleStart sends it on to (-800, -800) while coverBG fades to white. A subclass can act through
 * OnLanded, which runs when the half-second turn completes. The buttons' resting places are read
 * once, on creation, so an entrance that was cut short cannot shift them.
 */
namespace Corvane;

/// <summary>Swings a confirmation board in, with its two buttons after it, and out again into a white screen.</summary>
public abstract class BoardAnimation : Component
{
    const float Swing = 150;
    const float ButtonDrop = 200;

    static readonly Vector2 OffScreen = new(800);

    Vector2 initButtonPosition;
    Vector2 initButtonPosition2;

    public DamageEffect? frontCamera { get; set; }

    public SceneObject board { get; set; } = null!;

    public SceneObject gachaButton { get; set; } = null!;

    public SceneObject cancelButton { get; set; } = null!;

    public Graphic coverBG { get; set; } = null!;

    public void BattleStart(float seconds)
    {
        board.KillTweens();
        board.MoveTo(-OffScreen, seconds / 2).Eased(Ease.InBack);
        board.RotateTo(-Swing, seconds / 2).Eased(Ease.InQuad);
        // Takes the full time, twice as long as the board's exit, so the white is complete only
        // after the board has gone.
        Tween.To(OnUpdateValue, 0, 1, seconds).Eased(Ease.InQuad).Link(board);
    }

    public void OnCompleteAnimation() => frontCamera?.Effect();

    public void OnUpdateValue(float alpha) => (coverBG.Enabled, coverBG.Color) = (true, Color.White.WithAlpha(alpha));

    protected virtual void OnLanded() { }

    protected override void OnCreate() =>
        (initButtonPosition, initButtonPosition2) = (gachaButton.Position, cancelButton.Position);

    protected override void OnEnable()
    {
        (coverBG.Enabled, coverBG.Color) = (false, Color.Clear);
        board.KillTweens();
        (board.Position, board.Rotation) = (OffScreen, Swing);
        board.MoveTo(Vector2.Zero, 0.5f).Eased(Ease.OutBack);
        board.RotateTo(0, 0.5f).Eased(Ease.OutQuad).OnComplete(OnLanded);
        Raise(gachaButton, initButtonPosition);
        Raise(cancelButton, initButtonPosition2);
    }

    static void Raise(SceneObject button, Vector2 rest)
    {
        button.KillTweens();
        button.Position = rest with { Y = rest.Y - ButtonDrop };
        // The buttons set off at 0.4 s, just before the board lands at 0.5 s, and rest at 0.7 s.
        button.MoveTo(rest, 0.3f).Delayed(0.4f).Eased(Ease.OutQuart);
    }
}

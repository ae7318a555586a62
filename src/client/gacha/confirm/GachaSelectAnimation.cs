namespace Corvane.Gacha;

/// <summary>Flies the confirmation board in, and away again behind a white cover.</summary>
public sealed class GachaSelectAnimation : Component
{
    const float Offstage = 800;
    const float Tilt = 150;

    Vector2 initButtonPosition;
    Vector2 initButtonPosition2;

    public DamageEffect frontCamera { get; set; } = null!;

    public SceneObject board { get; set; } = null!;

    public SceneObject gachaButton { get; set; } = null!;

    public SceneObject cancelButton { get; set; } = null!;

    public Graphic coverBG { get; set; } = null!;

    public void BattleStart(float duration)
    {
        board.KillTweens();
        board.MoveTo(new Vector2(-Offstage), duration / 2).Eased(Ease.InBack);
        board.RotateTo(-Tilt, duration / 2).Eased(Ease.InQuad);
        Tween.To(OnUpdateValue, 0, 1, duration).Eased(Ease.InQuad).Link(board);
    }

    public void OnUpdateValue(float value) => (coverBG.Enabled, coverBG.Color) = (true, Color.White.WithAlpha(value));

    public void OnCompleteAnimation() => frontCamera.Effect();

    protected override void OnCreate() =>
        (initButtonPosition, initButtonPosition2) = (gachaButton.Position, cancelButton.Position);

    protected override void OnEnable()
    {
        board.KillTweens();
        (board.Position, board.Rotation) = (new Vector2(Offstage), Tilt);
        (coverBG.Enabled, coverBG.Color) = (false, Color.Clear);
        board.MoveTo(Vector2.Zero, 0.5f).Eased(Ease.OutBack);
        board.RotateTo(0, 0.5f).Eased(Ease.OutQuad).OnComplete(OnCompleteAnimation);
        Raise(gachaButton, initButtonPosition);
        Raise(cancelButton, initButtonPosition2);
    }

    static void Raise(SceneObject button, Vector2 place)
    {
        button.Position -= new Vector2(0, 200);
        button.MoveTo(place, 0.3f).Delayed(0.4f).Eased(Ease.OutQuart);
    }
}

/*
 * Slides the tray between x 0 when closed and -178 when open, killing running tweens first so that
 * an older slide cannot keep pulling at it.
 */
namespace Corvane.Presenter;

public static class TrayMovement
{
    public const float OpenPos = -178;
    public const float ClosePos = 0;
    public const float TweenTime = 0.5f;

    public static void Reset(SceneObject tray)
    {
        tray.KillTweens();
        tray.Position = Vector2.Zero;
    }

    public static void Move(SceneObject tray, bool open)
    {
        tray.KillTweens();
        tray.MoveXTo(open ? OpenPos : ClosePos, TweenTime).Eased(Ease.OutCubic);
    }
}

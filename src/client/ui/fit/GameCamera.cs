namespace Corvane;

/// <summary>
/// The factors between design units and screen points. The engine letterboxes the design area and reports every
/// point in design units, so both are 1 in a window of any size.
/// </summary>
public static class GameCamera
{
    public const float gameWidth = Screen.Width;
    public const float gameHeight = Screen.Height;

    public static float scaleExpand => Math.Max(gameWidth / Screen.Size.X, gameHeight / Screen.Size.Y);

    public static float scaleShrink => Math.Min(gameWidth / Screen.Size.X, gameHeight / Screen.Size.Y);
}

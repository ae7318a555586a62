namespace Corvane;

/// <summary>
/// The motion of the loading icon in the lower right corner: it bounces, and turns about its upright axis.
/// </summary>
sealed class LoadingIndicator
{
    public const float StepSeconds = 0.02f;

    const int maxCount = 32;
    const float heightBound = 0.1f * Screen.Height;

    static readonly Vector2 iconPosition = Screen.Size * new Vector2(0.45f, -0.42f);
    static readonly Vector2 iconScale = Screen.Size / new Vector2(1280, 720);
    static readonly Vector2 labelPosition = Screen.Size * new Vector2(0.45f, -0.48f);

    Graphic? iconImage;
    float iconSize;
    float countBound;

    public void Begin(Graphic icon, Label label)
    {
        (iconImage, iconSize, countBound) = (icon, 0, 0);
        icon.Enabled = label.Enabled = true;

        // Held below its middle, so that it clears the label at the bottom of its bounce.
        icon.Owner.Pivot = new Vector2(0.5f, 0.25f);
        icon.Owner.Position = iconPosition;
        label.Owner.Position = labelPosition;
    }

    public void Update(float seconds)
    {
        if (iconImage is null || seconds <= 0)
            return;

        var steps = seconds / StepSeconds;
        iconSize += steps * 0.1f;
        if (iconSize > 1)
            iconSize = -1;
        countBound = (countBound + steps) % maxCount;

        var fromTop = (countBound - maxCount / 2) / maxCount;
        iconImage.Owner.Scale = iconScale * new Vector2(iconSize, 1);
        iconImage.Owner.Position = iconPosition - new Vector2(0, heightBound * fromTop * fromTop);
    }

    public void End()
    {
        iconImage?.Enabled = false;
        iconImage = null;
    }
}

/*
 * Each late frame compares the alpha that the watched control calls for with the one last applied,
 * and writes to the graphic only when they differ. Subclasses say which control is watched: an
 * assigned one, or a button found through the parents.
 */
namespace Corvane;

/// <summary>Dims the graphic on its object while a control is not interactable.</summary>
public abstract class AlphaSync : Component
{
    public const float DEFAULT_ALPHA_ON = 1;
    public const float DEFAULT_ALPHA_OFF = 0.55f;

    /// <summary>
    /// Null while there is no control to follow; the graphic then keeps the alpha it has.
    /// </summary>
    float? applied;

    public float AlphaOn { get; set; } = DEFAULT_ALPHA_ON;

    public float AlphaOff { get; set; } = DEFAULT_ALPHA_OFF;

    protected abstract Selectable? Watched { get; }

    float? Wanted => Watched is { } control ? control.Interactable ? AlphaOn : AlphaOff : null;

    public void UpdateAlpha()
    {
        applied = Wanted;
        if (applied is { } alpha)
            Get<Graphic>()?.Alpha = alpha;
    }

    protected override void OnLateFrame()
    {
        if (applied != Wanted)
            UpdateAlpha();
    }
}

public sealed class ImageAlphaSyncWithSelectable : AlphaSync
{
    public Selectable? selectable { get; set; }

    protected override Selectable? Watched => selectable;
}

public sealed class TextAlphaSyncWithParentButton : AlphaSync
{
    protected override Selectable? Watched => Owner.GetInParent<Button>();
}

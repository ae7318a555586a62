/*
 * Sizes a label's object to its text, on being enabled and again whenever a frame finds the text
 * changed.
 */
namespace Corvane.Presenter.QuestSelect.Hint;

/// <summary>Makes the label on its object as wide as its text, up to a limit.</summary>
public sealed class HintTextAdjuster : Component
{
    Label textLabel = null!;
    string text = "";

    public bool useParentWidth { get; init; }

    public float maxWidth { get; set; } = 620;

    protected override void OnCreate() => textLabel = Get<Label>()!;

    protected override void OnEnable()
    {
        // Read on each enabling, and it replaces whatever limit was set before.
        if (useParentWidth && Owner.Parent is { } parent)
            maxWidth = parent.Rect.Width;
        Resize();
    }

    protected override void OnFrame()
    {
        if (textLabel.Text != text)
            Resize();
    }

    void Resize()
    {
        text = textLabel.Text;
        // With a limit of 620, a text 700 wide gets 620 and one 200 wide keeps 200. The height is
        // then measured for that width.
        var width = Math.Min(textLabel.MeasureWidth(), maxWidth);
        Owner.Size = new Vector2(width, textLabel.MeasureHeight(width));
        Log.Info($"Hint text resized to {Owner.Size}");
    }
}

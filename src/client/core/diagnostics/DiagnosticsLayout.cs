/*
 * Builds the developers' tools as templates, each pairing a component with the controls it drives.
 * FrameRateDisplay is the exception: DebugMemoryManager calls it to make its label when first
 * needed.
 */
using Corvane.DebugMemory;
using Corvane.DebugTool;

namespace Corvane;

/// <summary>The developers' tools. Nothing in the game leads to them; docs/testing.md tells how to open them.</summary>
static class DiagnosticsLayout
{
    // The frame-rate display is measured on a screen of 1600 by 900.
    static readonly float Unit = Math.Min(Screen.Width / 1600f, Screen.Height / 900f);

    /// <summary>
    /// Creates only the component, already switched on; its label follows in a later frame.
    /// </summary>
    [Template("Debug/FrameRate")]
    public static SceneObject FrameRate() => new DebugMemoryManager { show = true }.On(nameof(DebugMemoryManager));

    /// <summary>
    /// The caller shows and hides the panel through the label's parent, so the label must stay
    /// directly inside the fill.
    /// </summary>
    public static Label FrameRateDisplay(SceneObject holder)
    {
        var text = Kit.Body().Named("FrameRate").Plain().OneLine().Tinted(new Color(0, 1, 0)).Stretch();
        // The cast drops the fraction: on a 1280 by 720 screen Unit is 0.8, and 25.6 becomes 25.
        text.FontSize = (int)(32 * Unit);
        holder.Stretch().Layered(DrawOrder.TapEffect).Holding(
            Kit.Fill(Color.Black.WithAlpha(0.5f)).Sized(500 * Unit, 180 * Unit).At(Align.TopLeft, 70 * Unit, 50 * Unit)
                .Holding(text));
        return text;
    }

    [Template("Debug/Effects")]
    public static SceneObject Effects()
    {
        // Created first because the layout below assigns its two labels, which Play and Load write
        // to without a null check.
        var view = new ShowAllEffect();
        return Kit.Screen(view,
            Kit.Backdrop("sprite_bg_forest"),
            Kit.TitleBar(view.Text1 = Kit.Title().Named("EffectName"), back: null,
                view.resourceText = Kit.Body().Named("Resource").OneLine()),
            Kit.Plate(Kit.Small("Z: previous    X: next    C: again")).At(Align.Bottom, 0, Theme.Margin))
                .Layered(DrawOrder.Performance);
    }

    [Template("Debug/Figures")]
    public static SceneObject Figures()
    {
        // The arguments set atlas before Kit.Screen is called, and the button needs this same
        // instance for its click.
        var view = new AtlasCharacterImageChecker();
        return Kit.Screen(view,
            Kit.Backdrop("sprite_bg_guildhall"),
            Kit.Box("Stand", view.atlas = CardStandImage.Build()).Scaled(0.8f),
            TitleLayout.MainAction("NextFigure", TitleTexts.Next, view.OnClick)).Layered(DrawOrder.Performance);
    }
}

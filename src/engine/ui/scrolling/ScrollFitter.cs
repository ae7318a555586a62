using System.Numerics;

namespace Corvane.Engine.UI;

/// <summary>Lets the scroll view on its object ask for the size of its content.</summary>
public sealed class ScrollFitter : Component, IMeasurable
{
    ScrollView View => Get<ScrollView>() ?? throw new InvalidOperationException($"{this} needs a scroll view.");

    // A viewport is stretched over the scroll view, so its own size is minus the room that it leaves.
    Vector2 Margins => View.Viewport == Owner ? default : -View.Viewport.Size;

    internal bool Fits(SceneObject node) => Get<ScrollView>()?.HasContent(node) == true;

    public float MeasureWidth() => Layout.WidthOf(View.Content) + Margins.X;

    public float MeasureHeight(float width) => Layout.HeightOf(View.Content, width - Margins.X) + Margins.Y;
}

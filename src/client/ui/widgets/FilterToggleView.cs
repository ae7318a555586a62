/*
 * Passes a text on to the label of a filter toggle.
 */
namespace Corvane;

public sealed class FilterToggleView : Component
{
    public Label label { get; set; } = null!;

    public void SetLabel(string text) => label.Text = text;
}

namespace Corvane;

/// <summary>A name, its value, and a button to change it.</summary>
public sealed class ProfileItemView : Component
{
    public Label labelText { get; set; } = null!;

    public Label valueText { get; set; } = null!;

    public SceneObject editButton { get; set; } = null!;

    public void SetLabel(string text) => labelText.Text = text;

    public void SetValue(string text) => valueText.Text = text;

    public void SetActiveEditButton(bool flag) => editButton.SetActive(flag);
}

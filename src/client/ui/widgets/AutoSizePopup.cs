namespace Corvane;

/// <summary>A balloon that fits its text unless it is given a size.</summary>
public class AutoSizePopup : Component
{
    public Label textBox { get; set; } = null!;

    public void SetAutoSize(bool on) => Owner.Size = on ? Vector2.Zero : Owner.Rect.Size;

    public void SetText(string? text) => textBox.Text = text;

    public void SetSize(float width, float height) => Owner.Sized(width, height);

    public void SetPosition(int x, int y) => Owner.Position = new Vector2(x, y);
}

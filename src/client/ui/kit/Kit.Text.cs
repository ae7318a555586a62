namespace Corvane;

public static partial class Kit
{
    public static Label Title(Caption caption = default) =>
        Text("Title", caption, Theme.TitleSize, FontStyle.Display).Tinted(Theme.Brass).OneLine();

    public static Label Heading(Caption caption = default) =>
        Text("Heading", caption, Theme.HeadingSize, FontStyle.Bold);

    public static Label Body(Caption caption = default) => Text("Text", caption, Theme.BodySize, FontStyle.Regular);

    public static Label Small(Caption caption = default) => Text("Text", caption, Theme.SmallSize, FontStyle.Regular);

    public static Label Quiet(Caption caption = default) => Small(caption).Tinted(Theme.QuietText);

    /// <summary>A figure, set to the right.</summary>
    public static Label Number(Caption caption = default) =>
        Body(caption).Named("Number").Bold().OneLine().Aligned(Align.Right);

    /// <summary>A heading inside a panel, with a line that runs on to the panel's edge.</summary>
    public static SceneObject Section(Caption caption) =>
        Row(Body(caption).Bold().Tinted(Theme.Brass).OneLine(), Divider().Grow()).Named("Section");

    public static Label Bold(this Label label) => label.Set(bold => bold.FontStyle = FontStyle.Bold);

    public static Label Centered(this Label label) => label.Aligned(Align.Center);

    /// <summary>Shrinks instead of wrapping.</summary>
    public static Label OneLine(this Label label) => label.Set(line => line.Wraps = false);

    /// <summary>For text that a player typed: no tag in it is read.</summary>
    public static Label Plain(this Label label) => label.Set(plain => plain.IsRich = false);

    /// <summary>For text that stands on a picture.</summary>
    public static Label Outlined(this Label label)
    {
        label.OutlineColor = Theme.Night;
        label.OutlineWidth = label.FontSize >= Theme.HeadingSize ? 3 : 2;
        return label;
    }

    static Label Text(string name, Caption caption, float size, FontStyle style) =>
        caption.ApplyTo(new Label { FontSize = size, FontStyle = style, Color = Theme.Text }.On(name));
}

namespace Corvane;

/// <summary>Every colour, type size and measure of the interface.</summary>
public static class Theme
{
    public const float TitleSize = 32;
    public const float HeadingSize = 24;
    public const float BodySize = 20;
    public const float SmallSize = 16;

    /// <summary>The step of the grid, and the usual gap between things.</summary>
    public const float Gap = 8;

    public const float Margin = 16;
    public const float Corner = 12;
    public const float ButtonHeight = 56;

    /// <summary>The least height of anything that can be tapped.</summary>
    public const float TapHeight = 48;

    public const float TitleBarHeight = 72;

    /// <summary>
    /// What the player's standing takes from the top of the home view, the map and a region's quests.
    /// </summary>
    public const float HeaderHeight = 64;

    /// <summary>What the menu takes from the bottom of the same screens.</summary>
    public const float FooterHeight = 88;

    public static Color Night { get; } = Color.FromRgb(0x151a2e);

    public static Color Panel { get; } = Color.FromRgb(0x232b4a).WithAlpha(0.92f);

    public static Color Raised { get; } = Color.FromRgb(0x323d66);

    public static Color Brass { get; } = Color.FromRgb(0xe0b25c);

    public static Color Lantern { get; } = Color.FromRgb(0xff9d3c);

    public static Color Leaf { get; } = Color.FromRgb(0x5fbf77);

    public static Color Ember { get; } = Color.FromRgb(0xe2564d);

    public static Color Text { get; } = Color.FromRgb(0xf7f1e3);

    public static Color QuietText { get; } = Color.FromRgb(0xaab2cf);

    /// <summary>A light ground for the few words that the game writes in black or in red.</summary>
    public static Color Paper { get; } = Color.FromRgb(0xfffaf0);

    public static Color Fire { get; } = Color.FromRgb(0xf06543);

    public static Color Water { get; } = Color.FromRgb(0x3fa7f0);

    public static Color Earth { get; } = Color.FromRgb(0x62b956);

    public static Color Light { get; } = Color.FromRgb(0xf5d76e);

    public static Color Dark { get; } = Color.FromRgb(0xa678e2);

    /// <summary>What a dialog lays over the screen behind it.</summary>
    public static Color Scrim { get; } = Color.FromRgb(0x0a0d1a).WithAlpha(0.66f);

    public static ShapeStyle PanelStyle { get; } = new(Panel, Corner)
    {
        Border = Brass.WithAlpha(0.8f),
        BorderWidth = 1.5f,
        Shadow = Color.Black.WithAlpha(0.4f),
        ShadowBlur = 14,
        ShadowDrop = 4,
    };

    public static ShapeStyle RaisedStyle { get; } = new(Raised, 10) { Border = Raised.Shade(1.35f), BorderWidth = 1 };

    /// <summary>A row, tab or chip that is the chosen one.</summary>
    public static ShapeStyle ChosenStyle { get; } = new(Raised.Shade(1.32f), 10) { Border = Brass, BorderWidth = 2.5f };

    /// <summary>A hollow in a panel, for a gauge, a field or a group of figures.</summary>
    public static ShapeStyle WellStyle { get; } = new(Night.WithAlpha(0.75f), 8) { Border = Raised, BorderWidth = 1 };

    /// <summary>A dark pill that keeps a few words readable on a picture.</summary>
    public static ShapeStyle PlateStyle { get; } =
        new(Night.WithAlpha(0.82f), ShapeStyle.Round) { Border = Brass.WithAlpha(0.5f), BorderWidth = 1 };

    /// <summary>A surface that stands up, lit from above.</summary>
    public static ShapeStyle Bevel(Color color, Color edge, float radius = Corner) => new(color.Shade(1.16f), radius)
    {
        FillEnd = color.Shade(0.88f),
        Border = edge,
        BorderWidth = 1.5f,
        Shadow = Night.WithAlpha(0.7f),
        ShadowDrop = 3,
    };
}

namespace Corvane;

/// <summary>The orders of the draw layers that screens share, back to front.</summary>
public static class DrawOrder
{
    public const int Backdrop = -100;
    public const int Screen = 0;

    /// <summary>The home scene's header and footer.</summary>
    public const int Frame = 100;

    /// <summary>Screens that lie over the window stack, such as the card picker.</summary>
    public const int Picker = 150;

    /// <summary>A screen's own dialogs.</summary>
    public const int Dialog = 200;

    /// <summary>Cut-ins and other performances over a screen and its dialogs.</summary>
    public const int Performance = 400;

    public const int Tutorial = 600;
    public const int WebView = 700;

    /// <summary>The front canvas.</summary>
    public const int Front = 800;

    /// <summary>The overlay with tips, which hides even the fades.</summary>
    public const int Downloading = 900;

    /// <summary>Message boxes, which must be readable even while a screen is loading.</summary>
    public const int Popup = 1000;

    public const int Toast = 1100;
    public const int TapEffect = 1200;
}

using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>A way to get the game's frame into the window.</summary>
interface IDisplay : IDisposable
{
    void Show();

    /// <summary>Shows a picture of the desktop's own, drawn at the window's size in pixels.</summary>
    void Show(Action<SKCanvas, int, int> draw);
}

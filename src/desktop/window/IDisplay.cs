namespace Corvane.Desktop;

/// <summary>A way to get the game's frame into the window.</summary>
interface IDisplay : IDisposable
{
    void Show();
}

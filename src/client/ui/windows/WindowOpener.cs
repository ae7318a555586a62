namespace Corvane;

/// <summary>For a button that does nothing but open a window.</summary>
public sealed class WindowOpener : Component
{
    public void OpenByWindowName(string windowName) => WindowManager.Instance.OpenWindow(windowName, true);
}

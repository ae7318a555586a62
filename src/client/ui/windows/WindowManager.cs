namespace Corvane;

/// <summary>
/// The stack of screens in the home scene. A window is opened by a path, its name and then its arguments, as in
/// "CardInfo/117101", and hides the one below it until it closes.
/// </summary>
public sealed class WindowManager : SceneSingleton<WindowManager>
{
    /// <summary>Where the templates of windows are registered: this, followed by the window's name.</summary>
    public const string Folder = "Prefabs/Window/";

    readonly Stack<Window> windowList = new();
    readonly ReactiveProperty<Window?> currentWindow = new();

    public string defaultWindowPath { get; set; } = Folder;

    public Window? CurrentWindow
    {
        get => currentWindow.Value;
        set => currentWindow.Value = value;
    }

    public ReadOnlyReactiveProperty<Window?> CurrentWindowRP => currentWindow;

    /// <summary>The parent of the scopes inside the windows.</summary>
    public LifetimeScope? ParentScope { get; set; }

    public FirstOpenWindow? DefaultWindow { get; private set; }

    public static (string Name, string? Arguments) ParseUri(string uri) =>
        uri.Split('/', 2) is [{ Length: > 0 } name, { Length: > 0 } arguments] ? (name, arguments) : (uri, null);

    public static int Get1stArgAsInt(string? arugment, int defaultValue) =>
        Window.ParseItem(Window.ItemOf(arugment, 0), defaultValue, "arg0");

    public static bool Exists(string windowName) => Templates.Exists(Folder + windowName);

    public string getTemplateFilePath(string windowName) => defaultWindowPath + windowName;

    public Window? GetNowWindow() => CurrentWindow;

    public bool HasWindowStack() => windowList.Count > 0;

    public Window? PopByWindowList() => windowList.TryPop(out var window) ? window : null;

    /// <summary>Opening by path always keeps the current window on the stack, whatever the flag says.</summary>
    public Window? OpenWindow(string uri, bool pushCurrentWindow = true)
    {
        var (name, arguments) = ParseUri(uri);
        if (DefaultWindow?.Name == name)
        {
            DefaultWindow.window?.arugment = arguments;
            return OpenDefaultWindow();
        }

        if (CreateWindow(name, arguments) is { } window)
            return OpenWindow(window, pushCurrentWindow);

        Log.Error($"OpenWindow[{name}] window data not found.");
        return null;
    }

    public Window? OpenWindow(Window? window, bool pushCurrentWindow = true)
    {
        if (window is not { IsAlive: true })
            return null;
        if (DefaultWindow?.Name == window.Name)
            return OpenDefaultWindow();

        var previous = CurrentWindow;
        CurrentWindow = window;
        if (previous is { IsAlive: true } && previous != window)
        {
            if (pushCurrentWindow || previous == DefaultWindow?.window)
                Push(previous);
            else
                previous.Close();
        }

        return Open(window);
    }

    /// <summary>Closes every other window.</summary>
    public Window? OpenDefaultWindow()
    {
        if (DefaultWindow?.window is not { } bottom)
            return null;

        // Current first, so that the windows closed below do not bring back the ones under them.
        var closing = CurrentWindow;
        CurrentWindow = bottom;
        do
        {
            if (closing is { IsAlive: true } && closing != bottom)
                closing.Close();
        }
        while (windowList.TryPop(out closing));

        return Open(bottom);
    }

    /// <summary>Makes a window current but leaves it unopened, so that the caller can set it up first.</summary>
    public Window? CreateWindow(string windowName, string? argv)
    {
        var path = getTemplateFilePath(windowName);
        if (Templates.Build(path) is not { } root)
        {
            Log.Error($"prefabFilePath ... [{path}] is not found.");
            return null;
        }

        if (root.Get<Window>() is null)
            Log.Info($"[{path}] have not Window class. Auto add.");

        var window = root.GetOrAdd<Window>();
        (window.Name, window.arugment) = (windowName, argv);
        window.onClose.Add(() => RevealBelow(window));
        using (UnderParentScope())
            root.SetParent(Owner);

        if (CurrentWindow is { IsAlive: true } covered)
            Push(covered);
        return CurrentWindow = window;
    }

    /// <summary>Closes the current window and gives the one that is current then.</summary>
    public Window? CloseWindow()
    {
        CurrentWindow?.Close();
        return CurrentWindow;
    }

    public bool SetFirstWindow(FirstOpenWindow firstOpenWindow)
    {
        if (firstOpenWindow.window is not { IsAlive: true })
            return false;

        if (DefaultWindow != firstOpenWindow)
        {
            DefaultWindow = firstOpenWindow;
            OpenDefaultWindow();
        }

        return true;
    }

    // It lives and dies with its scene, and is the whole screen for the windows inside it.
    protected override void OnCreate() => Owner.Stretch();

    protected override void OnDestroy() => currentWindow.OnCompleted();

    Window Open(Window window)
    {
        using (UnderParentScope())
            window.Open();
        return window;
    }

    void Push(Window window)
    {
        windowList.Push(window);
        window.Owner.SetActive(false);
    }

    void RevealBelow(Window closing)
    {
        while (CurrentWindow == closing && windowList.TryPop(out var below))
        {
            if (!below.IsAlive || below.IsDiscarded || below == closing)
                continue;

            CurrentWindow = below;
            below.Owner.SetActive(true);
        }
    }

    IDisposable? UnderParentScope() => ParentScope is null ? null : LifetimeScope.OverrideParent(ParentScope);
}

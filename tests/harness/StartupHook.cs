using System.Numerics;
using Corvane.Engine;
using Corvane.Engine.UI;

/// <summary>
/// Loaded into the real desktop program through DOTNET_STARTUP_HOOKS, which wants this name outside any namespace.
/// It lays a button and a text field over the game, and reports on standard output what reaches them.
/// </summary>
static class StartupHook
{
    public static void Initialize() => Game.FrameStarted += () =>
    {
        if (Time.FrameCount == 1)
            LayProbes();

        if (Input.BackPressed)
            Console.WriteLine("back");
    };

    static void LayProbes()
    {
        Probe(new Vector2(500, 280)).Add<Button>().Clicked.Add(() => Console.WriteLine("clicked"));
        Probe(new Vector2(-500, -280)).Add<Button>().Clicked.Add(App.Quit);
        var field = new TextField { Label = new Label().On("Text"), Caret = new(), Highlight = new() };
        Probe(Vector2.Zero).Holding(field.Label).Add(field).EditEnded.Add(text => Console.WriteLine($"typed {text}"));
        Wait.Until(() => field.IsEditing).GetAwaiter().OnCompleted(() => Console.WriteLine("editing"));
        Console.WriteLine("ready");
    }

    static SceneObject Probe(Vector2 position)
    {
        var probe = new SceneObject { Position = position, Size = new Vector2(40) };
        probe.Add(new DrawLayer { Order = int.MaxValue });
        probe.Add<Shape>();
        return Scenes.Persistent.Add(probe);
    }
}

namespace Corvane;

/// <summary>
/// Changes scene by way of the empty scene "load", so that two big scenes are never in memory at once.
/// </summary>
public static class SceneLoader
{
    /// <summary>The scene that follows "load"; empty between switches.</summary>
    public static string nextScene { get; private set; } = "";

    public static void NextScene(string scene)
    {
        nextScene = scene;
        ChangeFrame(scene);
        Heap.EndHold();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Scenes.Load(SceneName.Load);
    }

    /// <summary>Lets the scenes that are watched more than touched idle longer before the frame rate drops.</summary>
    public static void ChangeFrame(string scene)
    {
        var seconds = scene is SceneName.Adv or SceneName.Battle
            ? BatterySaving.IdleTime_Long
            : BatterySaving.IdleTime_Default;
        BatterySaving.SetIdleTime(seconds * 60);
    }

    /// <summary>Loads the waiting scene now. Does nothing when none waits.</summary>
    public static void Kick()
    {
        var scene = nextScene;
        nextScene = "";
        if (scene.Length > 0)
            Scenes.Load(scene);
    }

    [Scene(SceneName.Load)]
    static SceneObject BuildLoadScene() => LoadCanvasLayout.Build().With(new SceneLoaderLoad());
}

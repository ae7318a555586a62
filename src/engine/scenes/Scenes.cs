namespace Corvane.Engine;

/// <summary>The one active scene, and the objects that outlive it.</summary>
public static class Scenes
{
    static SceneLoad? pending;

    public static Scene Active { get; private set; } = new("");

    public static Scene Persistent { get; } = new("Persistent");

    /// <summary>Raised once a new scene's objects have been enabled.</summary>
    public static Signal<Scene> Loaded { get; } = new();

    /// <summary>Every active object, those of the active scene first.</summary>
    public static IEnumerable<SceneObject> ActiveObjects =>
        Active.Root.SelfAndDescendants().Skip(1).Concat(Persistent.Root.SelfAndDescendants().Skip(1));

    /// <summary>Replaces the active scene at the start of the next frame. A later request replaces this one.</summary>
    public static void Load(string name) => pending = new SceneLoad(name) { Progress = SceneLoad.Ready };

    public static SceneLoad LoadInBackground(string name) => pending = new SceneLoad(name);

    public static T? FindComponent<T>(bool includeInactive = false) where T : class =>
        Persistent.Root.GetInChildren<T>(includeInactive) ?? Active.Root.GetInChildren<T>(includeInactive);

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class =>
        [.. Active.Root.GetAllInChildren<T>(includeInactive), .. Persistent.Root.GetAllInChildren<T>(includeInactive)];

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) => ActiveObjects.FirstOrDefault(each => each.Name == name);

    public static List<SceneObject> FindTagged(string tag) => [.. ActiveObjects.Where(each => each.Tag == tag)];

    internal static void Step()
    {
        if (pending is not { } load)
            return;

        if (load.Progress < SceneLoad.Ready)
            load.Progress = SceneLoad.Ready;
        else if (load.AllowActivation)
            Log.Guard(load, Activate);
    }

    internal static void Reset()
    {
        Active.Unload();
        Persistent.Unload();
        Active = new Scene("");
        pending = null;
        Loaded.Clear();
    }

    static void Activate(SceneLoad load)
    {
        pending = null;
        var build = Templates.SceneFactory(load.Name);
        // A hold on collections is taken for one scene's play, and every way out of the scene passes here.
        Heap.EndHold();
        Active.Unload();
        Active = new Scene(load.Name);
        Active.Add(build());
        load.Progress = 1;
        Loaded.Invoke(Active);
    }
}

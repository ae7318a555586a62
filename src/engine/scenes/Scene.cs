namespace Corvane.Engine;

public sealed class Scene
{
    internal Scene(string name) => Root = SceneObject.CreateSceneRoot(name);

    public string Name => Root.Name;

    /// <summary>The objects at the top of the scene.</summary>
    public IReadOnlyList<SceneObject> Roots => Root.Children;

    internal SceneObject Root { get; }

    public SceneObject Add(SceneObject sceneObject)
    {
        sceneObject.SetParent(Root);
        return sceneObject;
    }

    internal void Unload()
    {
        // What an object creates while it is being destroyed goes with the scene too.
        while (Roots.FirstOrDefault(root => !root.IsBeingDestroyed) is { } root)
            root.DestroyNow();
    }
}

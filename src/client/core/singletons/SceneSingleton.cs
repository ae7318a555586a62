namespace Corvane.Utility;

/// <summary>The base of a component that exists once: the one placed in a scene, or one made at first use.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    static T? instance;

    public static T Instance => instance is { IsAlive: true } ? instance : FindOrCreate();

    /// <summary>Whether the instance outlives the scene that holds it.</summary>
    protected virtual bool IsKeptAcrossScenes => true;

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            Log.Error($"{typeof(T).FullName} は既に他のSceneObjectにアタッチされているため、コンポーネントを破棄しました. "
                + $"アタッチされているSceneObjectは {Instance.Owner.Name} です.");
            Enabled = false;
            Destroy();
        }
        else if (IsKeptAcrossScenes)
        {
            Owner.Persist();
        }
    }

    static T FindOrCreate()
    {
        instance = Scenes.FindComponent<T>();
        if (instance is null)
        {
            var holder = new SceneObject(typeof(T).ToString());
            instance = holder.Add<T>();
            Scenes.Active.Add(holder);
        }
        return instance;
    }
}

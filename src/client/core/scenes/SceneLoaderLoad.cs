namespace Corvane.CvnUtil;

/// <summary>All there is in the scene "load": it frees what the last scene held and goes on to the next.</summary>
public sealed class SceneLoaderLoad : Component
{
    protected override void OnStart() => StartRoutine(ToNextScene());

    static IEnumerator ToNextScene()
    {
        ResourceManager.Instance.ForgetIdleAssets();
        GC.Collect();
        yield return null;
        SceneLoader.Kick();
    }
}

/*
 * Serves status pictures to icons that ask for the same file repeatedly, as StatusIcon does each
 * frame. StartLoad starts one Load routine per file name, which stays in loading while the routine
 * runs, and answers from the cache.
 */
namespace Corvane.Battle;

/// <summary>Loads each status picture once for the whole battle, and keeps trying those that fail.</summary>
public sealed class StatusIconManager : SceneSingleton<StatusIconManager>
{
    const float RetrySeconds = 5;

    readonly Dictionary<string, Picture> iconSpriteCache = [];
    readonly HashSet<string> loading = [];

    protected override bool IsKeptAcrossScenes => false;

    public bool IsLoaded(string filename) => iconSpriteCache.ContainsKey(filename);

    public Picture? GetSprite(string filename) => iconSpriteCache.GetValueOrDefault(filename);

    /// <summary>Tells whether the picture is there.</summary>
    public bool StartLoad(string filename)
    {
        if (!IsLoaded(filename) && loading.Add(filename))
            StartRoutine(Load(filename));
        return IsLoaded(filename);
    }

    /// <summary>
    /// A name left in loading would keep StartLoad from starting that file again, so the set is
    /// emptied when the manager is disabled.
    /// </summary>
    protected override void OnDisable() => loading.Clear();

    IEnumerator Load(string filename)
    {
        Picture? picture = null;
        // Ends only with a picture, so no null enters the cache.
        while (true)
        {
            yield return ResourceManager.Load<Picture>(filename, loaded => picture = loaded);
            if (picture is not null)
                break;
            yield return Wait.RealSeconds(RetrySeconds);
        }

        iconSpriteCache[filename] = picture;
        loading.Remove(filename);
    }
}

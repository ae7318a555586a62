/*
 * Loads that a subclass queues through Enqueue run side by side on the ResourceManager once
 * StartLoading is called, and IsAsyncLoadCompleted turns true after the last of them ends.
 */
namespace Corvane.Presenter.QuestSelect;

/// <summary>A view model whose pictures load side by side, whatever becomes of the window that asked for it.</summary>
public abstract class LoadingModel
{
    readonly Queue<IEnumerator> asyncLoadingRoutines = new();

    public bool IsAsyncLoadCompleted { get; private set; }

    public virtual bool IsResourceLoaded() => IsAsyncLoadCompleted;

    protected void Enqueue(string? pictureName, Action<Picture?> onLoad) =>
        asyncLoadingRoutines.Enqueue(ResourceManager.LoadPatiently(pictureName, onLoad));

    protected void StartLoading(bool lingers = false) =>
        ResourceManager.Instance.StartRoutine(AsyncLoadingTask(lingers));

    IEnumerator AsyncLoadingTask(bool lingers)
    {
        // ToList starts all the routines before the first wait; left lazy, the Select would read a
        // queue that Clear has already emptied.
        var running = asyncLoadingRoutines.Select(ResourceManager.Instance.StartRoutine).ToList();
        asyncLoadingRoutines.Clear();
        foreach (var routine in running)
            yield return routine;

        if (lingers)
            yield return null;
        IsAsyncLoadCompleted = true;
    }
}

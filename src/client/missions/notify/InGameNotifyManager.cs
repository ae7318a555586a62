namespace Corvane;

/// <summary>
/// Shows toasts over whatever is open, one at a time. One whose turn comes during the tutorial is dropped.
/// </summary>
public sealed class InGameNotifyManager : SceneSingleton<InGameNotifyManager>
{
    readonly Queue<AbstractInGameNotify> notifyQueue = [];

    NotifyObject? instancedNotifyObject;

    public static void AddNotify(AbstractInGameNotify? notify)
    {
        if (notify is not null)
            Instance.notifyQueue.Enqueue(notify);
    }

    protected override void OnStart() => StartRoutine(ShowQueue());

    IEnumerator ShowQueue()
    {
        while (true)
        {
            yield return Wait.Until(() => notifyQueue.Count > 0);

            var notify = notifyQueue.Dequeue();
            yield return notify.Ready();
            if (!notify.IsReady() || DataManager.Instance.tutorialProgress < CSDEF.TUTORIAL_FINISHED)
                continue;

            // A toast's first showing costs milliseconds, which the frame that readied it, busy with what the answer
            // that brought the toast started, such as a battle's result, can seldom spare.
            yield return null;

            instancedNotifyObject ??= Templates.Create(NotifyLayout.Path, Owner.Stretch())!.Get<NotifyObject>()!;
            instancedNotifyObject.HierarchyInitialize(notify);
            yield return instancedNotifyObject.ShowOnce(1);
        }
    }
}

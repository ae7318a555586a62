/*
 * Holds the queues and lists that drive components through start, frame steps and destruction. A
 * component enlists itself when it is enabled, and is not taken out when it stops: its entry keeps
 * the Run count of that moment, and the next pass drops it if the count has moved on. The state is
 * static and unlocked, so calls must not overlap between threads.
 */
using System.Reflection;

namespace Corvane.Engine;

/// <summary>Calls the components each frame, in the order in which they were enabled.</summary>
static class Lifecycle
{
    static readonly Dictionary<Type, (bool Frame, bool LateFrame)> overrides = [];
    static readonly Queue<Component> starting = new();
    static readonly List<Entry> framed = [];
    static readonly List<Entry> lateFramed = [];
    static readonly Queue<object> doomed = new();

    public static void Enlist(Component component, bool needsStart)
    {
        var type = component.GetType();
        if (!overrides.TryGetValue(type, out var steps))
            overrides[type] = steps = (Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"));

        // Queued ahead of the check below, so a component with its frame steps switched off still
        // gets its start.
        if (needsStart)
            starting.Enqueue(component);
        if (!component.IsFrameStepped)
            return;

        if (steps.Frame)
            framed.Add(new Entry(component, component.Run));
        if (steps.LateFrame)
            lateFramed.Add(new Entry(component, component.Run));
    }

    public static void DestroyLater(object objectOrComponent) => doomed.Enqueue(objectOrComponent);

    public static void RunStarts()
    {
        // Goes on until the queue is empty, so what an OnStart enables starts in the same call.
        while (starting.TryDequeue(out var component))
            component.Start();
    }

    public static void RunFrame() => Run(framed, late: false);

    public static void RunLateFrame() => Run(lateFramed, late: true);

    public static void RunDestructions()
    {
        while (doomed.TryDequeue(out var next))
        {
            (next as SceneObject)?.DestroyNow();
            (next as Component)?.DestroyNow();
        }
    }

    public static void Reset()
    {
        starting.Clear();
        framed.Clear();
        lateFramed.Clear();
        doomed.Clear();
    }

    static void Run(List<Entry> entries, bool late)
    {
        RunStarts();

        // In one pass: those that stopped before their turn are dropped, and those that stop later in a next frame.
        var (kept, count) = (0, entries.Count);
        // With 5 entries, 2 of them stale, and 1 added meanwhile, kept ends at 3 and 4 entries
        // remain. The second bound ends the pass if Reset clears the list.
        for (var i = 0; i < count && i < entries.Count; i++)
        {
            var entry = entries[i];
            if (!entry.IsCurrent)
                continue;

            entries[kept++] = entry;
            entry.Component.Frame(late);
        }

        // Those enlisted during the pass follow the rest, unless a stop emptied the list.
        if (entries.Count >= count)
            entries.RemoveRange(kept, count - kept);
    }

    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

    /// <summary>
    /// Disabled and enabled again between passes, a component has two entries but only the later
    /// count matches, so it steps once.
    /// </summary>
    readonly record struct Entry(Component Component, int Run)
    {
        public bool IsCurrent => Component.IsRunning && Component.Run == Run;
    }
}

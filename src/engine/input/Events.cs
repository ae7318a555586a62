using System.Numerics;

namespace Corvane.Engine;

/// <summary>Finds what a pointer hits, and delivers events to the components of an object.</summary>
public static class Events
{
    const float DefaultDragThreshold = 8;

    static readonly List<SceneObject> topHit = [];

    /// <summary>How far a pressed pointer moves before that is a drag.</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The object that gets the keys. A press on another object clears it.</summary>
    public static SceneObject? Selected
    {
        get => field is { IsActive: true } ? field : null;
        set
        {
            var before = field;
            field = value;
            if (before != value)
                Send<IKeyboardHandler>(before, static to => to.OnDeselect());
        }
    }

    /// <summary>Everything under a screen point, topmost first.</summary>
    public static List<SceneObject> HitsAt(Vector2 screenPoint)
    {
        List<SceneObject> hits = [];
        Stage.HitTest(Screen.ToWorld(screenPoint), hits, int.MaxValue);
        return hits;
    }

    public static SceneObject? TopHit(Vector2 screenPoint)
    {
        topHit.Clear();
        Stage.HitTest(Screen.ToWorld(screenPoint), topHit, 1);
        return topHit.Count > 0 ? topHit[0] : null;
    }

    /// <summary>The graphics that are on the screen now, back to front.</summary>
    public static List<Graphic> VisibleGraphics() => Stage.VisibleGraphics();

    /// <summary>Whether the object itself has a running component of that kind.</summary>
    public static bool Handles<T>(SceneObject target) where T : class
    {
        foreach (var component in target.ComponentList)
        {
            if (component.IsRunning && component is T)
                return true;
        }

        return false;
    }

    /// <summary>The object itself, or its nearest parent, that handles a kind of event.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? from) where T : class
    {
        while (from is not null && !Handles<T>(from))
            from = from.Parent;
        return from;
    }

    /// <summary>Calls every running handler on the object itself, and tells whether there was one.</summary>
    public static bool Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call)
        where T : class
    {
        var isHandled = false;
        for (var i = 0; i < target?.ComponentList.Count; i++)
        {
            if (target.ComponentList[i] is { IsRunning: true } and T handler)
            {
                isHandled = true;
                Log.Guard((call, handler, argument), static sent => sent.call(sent.handler, sent.argument));
            }
        }

        return isHandled;
    }

    public static bool Send<T>(SceneObject? target, Action<T> call) where T : class =>
        Send<T, Action<T>>(target, call, static (to, action) => action(to));

    /// <summary>Sends to the object or to its nearest parent that handles it, and gives that object.</summary>
    public static SceneObject? SendUp<T>(SceneObject? from, Action<T> call) where T : class
    {
        var target = FindHandler<T>(from);
        Send(target, call);
        return target;
    }

    /// <summary>Clicks an object as a tap on its middle would.</summary>
    public static void Click(SceneObject target)
    {
        var point = target.ScreenCenter;
        var pointer = new PointerEvent { Position = point, PressPosition = point, Hit = target, Pressed = target };
        Send<IPointerClickHandler>(target, to => to.OnPointerClick(pointer));
    }

    internal static void Reset()
    {
        Selected = null;
        DragThreshold = DefaultDragThreshold;
        topHit.Clear();
    }
}

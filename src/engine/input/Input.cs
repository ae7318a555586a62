/*
 * Collects pointer, wheel, key and text input in one queue and plays it back once per frame. The
 * Post methods only enqueue; Step resets the per-frame state, delivers the queue in order through
 * Deliver, then rebuilds the touch list. Pointer input goes to one Pointer object per id, which
 * raises the pointer events, while keys and text go to the selected object through Events. Code
 * that polls reads the properties here, which Step brings up to date.
 */
using System.Numerics;

namespace Corvane.Engine;

/// <summary>Pointers and keys as of this frame. The host posts what happens, and the next frame delivers it.</summary>
public static class Input
{
    /// <summary>
    /// Entries that Step leaves behind wait here, in order, for the next frame. The queue takes no
    /// lock, so posting and stepping must not overlap on different threads.
    /// </summary>
    static readonly Queue<Posted> posted = new();
    static readonly List<Pointer> pointers = [];
    static readonly List<Touch> touches = [];
    /// <summary>
    /// Spans frames: a key stays from its first KeyDown to its KeyUp, so another KeyDown in between
    /// is known to be a repeat.
    /// </summary>
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> wentDown = [];

    enum Kind
    {
        Move,
        Down,
        Up,
        Leave,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        Composition,
    }

    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the pointer that last did something is, as a screen point.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>
    /// Set by the mouse and by fingers alike. It can be true together with PointerWentUp, as when
    /// one finger lands while another lifts.
    /// </summary>
    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

    public static bool IsPointerDown => pointers.Exists(static pointer => pointer.IsDown);

    /// <summary>This frame's notches of the wheel.</summary>
    public static Vector2 Wheel { get; private set; }

    public static bool BackPressed => WentDown(Key.Back);

    public static bool IsHeld(Key key) => held.Contains(key);

    public static bool WentDown(Key key) => wentDown.Contains(key);

    public static void PostPointerMove(int pointerId, Vector2 screenPoint) =>
        posted.Enqueue(new(Kind.Move, pointerId, screenPoint));

    public static void PostPointerDown(int pointerId, Vector2 screenPoint) =>
        posted.Enqueue(new(Kind.Down, pointerId, screenPoint));

    public static void PostPointerUp(int pointerId, Vector2 screenPoint) =>
        posted.Enqueue(new(Kind.Up, pointerId, screenPoint));

    /// <summary>The mouse left the window.</summary>
    public static void PostPointerLeave() => posted.Enqueue(new(Kind.Leave, PointerEvent.MouseId));

    /// <summary>The wheel turned, where the mouse is.</summary>
    public static void PostWheel(Vector2 notches) => posted.Enqueue(new(Kind.Wheel, PointerEvent.MouseId, notches));

    /// <summary>A key went down, or repeats.</summary>
    public static void PostKeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        posted.Enqueue(new(Kind.KeyDown, Key: key, Modifiers: modifiers));

    public static void PostKeyUp(Key key) => posted.Enqueue(new(Kind.KeyUp, Key: key));

    public static void PostText(string text) => posted.Enqueue(new(Kind.Text, Text: text));

    public static void PostComposition(string text) => posted.Enqueue(new(Kind.Composition, Text: text));

    /// <summary>
    /// If a finger's Down and Up are posted together, the first Step delivers the Down and stops at
    /// the Up (touch Began), the second delivers the Up (Ended), and the third removes the finger.
    /// Stopping also holds back whatever is queued behind, keys and other pointers included, which
    /// keeps the order of posting. The kind is tested before Find because Find creates a pointer
    /// for an unknown id, and a key's entry has PointerId 0.
    /// </summary>
    internal static void Step()
    {
        wentDown.Clear();
        (PointerWentDown, PointerWentUp, Wheel) = (false, false, Vector2.Zero);
        // A lifted finger is kept until here so that the frame of its release could still list it
        // as Ended. The mouse keeps its Pointer, and with it its position.
        pointers.RemoveAll(static pointer => pointer.IsFinger && !pointer.IsDown);
        // Must come before delivery: HasSwitched has to be false for a Down or Up to pass, and the
        // frame's starting position has to be taken before its moves.
        pointers.ForEach(static pointer => pointer.BeginFrame());

        // A pointer goes down or up once to a frame, so that code which polls sees even the quickest tap.
        while (posted.TryPeek(out var next) && !(next.Kind is Kind.Down or Kind.Up && Find(next.PointerId).HasSwitched))
            Deliver(posted.Dequeue());

        touches.Clear();
        foreach (var pointer in pointers)
        {
            // Needed even without input, since objects can move under a resting pointer. It also
            // sends the exits for a finger lifted in this frame, which Release has marked as off
            // the screen.
            pointer.UpdateHover();
            if (pointer.AsTouch() is { } touch)
                touches.Add(touch);
        }
    }

    /// <summary>
    /// Pointers are dropped without a Release, so a press in progress gets no up, click or end of
    /// drag from here.
    /// </summary>
    internal static void Reset()
    {
        posted.Clear();
        pointers.Clear();
        touches.Clear();
        held.Clear();
        wentDown.Clear();
        Events.Reset();
    }

    /// <summary>
    /// Creates the pointer on first use, so an id that Step has removed can simply come back.
    /// </summary>
    static Pointer Find(int id)
    {
        foreach (var pointer in pointers)
        {
            if (pointer.Event.PointerId == id)
                return pointer;
        }

        pointers.Add(new Pointer(id));
        return pointers[^1];
    }

    static void Deliver(Posted input)
    {
        // The position goes in before the press or release, because both look up what lies under
        // the pointer.
        if (input.Kind is Kind.Move or Kind.Down or Kind.Up)
            Find(input.PointerId).MoveTo(PointerPosition = input.Point);

        switch (input.Kind)
        {
            case Kind.Down:
                PointerWentDown = true;
                Find(input.PointerId).Press();
                break;
            case Kind.Up:
                PointerWentUp = true;
                Find(input.PointerId).Release();
                break;
            case Kind.Leave:
                Find(input.PointerId).Leave();
                break;
            case Kind.Wheel:
                // Turns within one frame add up for polling, while the handler gets each by
                // itself: 1 notch and then 2 poll as 3.
                Wheel += input.Point;
                Find(input.PointerId).Scroll(input.Point);
                break;
            case Kind.KeyDown:
                PressKey(input.Key, input.Modifiers);
                break;
            case Kind.KeyUp:
                // wentDown is left alone, so a key pressed and lifted within one frame can still
                // report WentDown although IsHeld is already false.
                held.Remove(input.Key);
                break;
            case Kind.Text:
                // Selected is read at delivery, so text queued behind a press goes to whatever is
                // selected after that press.
                Events.Send<IKeyboardHandler, string>(
                    Events.Selected, input.Text, static (to, text) => to.OnText(text));
                break;
            case Kind.Composition:
                Events.Send<IKeyboardHandler, string>(
                    Events.Selected, input.Text, static (to, text) => to.OnComposition(text));
                break;
        }
    }

    static void PressKey(Key key, KeyModifiers modifiers)
    {
        // Send stands before the test of isNew so that a keyboard handler gets repeats too. A key
        // that a handler takes counts as held, but not as WentDown.
        var isNew = held.Add(key);

        // A text field keeps the keys to itself: Escape leaves the field, not the screen.
        if (Events.Send<IKeyboardHandler, (Key, KeyModifiers)>(Events.Selected, (key, modifiers),
            static (to, pressed) => to.OnKey(pressed.Item1, pressed.Item2)) || !isNew)
        {
            return;
        }

        wentDown.Add(key);
        if (key == Key.Enter)
            Events.Send<ISubmitHandler>(Events.Selected, static to => to.OnSubmit());
        else if (DirectionOf(key) is { } direction)
            Events.Send<IMoveHandler, Vector2>(Events.Selected, direction, static (to, towards) => to.OnMove(towards));
    }

    /// <summary>
    /// Up is positive y, so Key.Up gives (0, 1). Null means that the key is no arrow and sends no
    /// move.
    /// </summary>
    static Vector2? DirectionOf(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Up => Vector2.UnitY,
        Key.Down => -Vector2.UnitY,
        _ => null,
    };

    /// <summary>
    /// Each kind fills only the fields that it needs. For Wheel, Point holds notches and not a
    /// position.
    /// </summary>
    readonly record struct Posted(
        Kind Kind,
        int PointerId = 0,
        Vector2 Point = default,
        Key Key = default,
        KeyModifiers Modifiers = default,
        string Text = "");
}

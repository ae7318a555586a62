using System.Numerics;

namespace Corvane.Engine;

/// <summary>The state of one pointer. Positions are screen points.</summary>
public sealed class PointerEvent
{
    public const int MouseId = -1;

    /// <summary><see cref="MouseId"/>, or from 0 up for fingers.</summary>
    public int PointerId { get; init; } = MouseId;

    public Vector2 Position { get; set; }

    /// <summary>How far it moved since the last event.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel; y is positive away from the player.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Hit { get; set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object that takes the drag.</summary>
    public SceneObject? Dragged { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>Cleared by a handler, such as a long press, to keep the release from being a click.</summary>
    public bool CanClick { get; set; }
}

using System.Numerics;

namespace Corvane.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger or the mouse while it is down, and in the frame in which it is lifted.</summary>
public readonly record struct Touch(int PointerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);

namespace Corvane.Guild;

/// <summary>A part of the room that rebuilds its choices when the player receives a room item.</summary>
public interface IRedrawUI
{
    void RedrawUI(Action? onBegin, Action? onFinished);
}

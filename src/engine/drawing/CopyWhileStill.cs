namespace Corvane.Engine;

/// <summary>
/// Lets the pictures and shapes of its object and its children be drawn, on the processor, from copies of their pixels
/// while they stand still. A picture that is scaled or turned, and a shape with round corners, a border or a shadow,
/// costs Skia many times a blit there; each copy costs memory of the size that it covers on the screen.
/// </summary>
public sealed class CopyWhileStill : Component;

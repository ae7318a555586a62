namespace Corvane;

/// <summary>Shows nothing, and stops pointers.</summary>
public sealed class TransparentImage : Shape
{
    public TransparentImage() => (Style, BlocksPointer) = (new ShapeStyle(Color.Clear), true);
}

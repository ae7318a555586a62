namespace Corvane;

/// <summary>Offers the button on its object or its parent to the back key.</summary>
public sealed class BackKeyMarker : Component
{
    public enum Priority
    {
        /// <summary>Before the buttons that are recognised by their words.</summary>
        TOP,
        DEFAULT,
    }

    public Priority priority { get; init; } = Priority.DEFAULT;

    public Button? Button => BackKeySupport.ButtonOf(this);
}

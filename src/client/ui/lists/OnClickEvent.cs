namespace Corvane;

/// <summary>A click, with none of a button's looks.</summary>
public sealed class OnClickEvent : Component, IPointerClickHandler
{
    public Signal onClick { get; } = new();

    /// <summary>The multi-selector that last worked this element.</summary>
    public UIMultiSelector? multiSelector { get; set; }

    public void OnPointerClick(PointerEvent pointer) => onClick.Invoke();
}

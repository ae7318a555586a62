namespace Corvane.Engine;

/// <summary>
/// A component that takes pointer events, and so makes its object's rectangle something to hit. An event goes to the
/// object that was hit, or else to the nearest parent that handles it.
/// </summary>
public interface IPointerHandler;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to the object that took the press, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IBeginDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler : IPointerHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Goes to the object under the pointer when a drag is released, before the drag ends.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IScrollHandler : IPointerHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>The Enter key, on the selected object.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}

/// <summary>An arrow key, on the selected object.</summary>
public interface IMoveHandler
{
    void OnMove(System.Numerics.Vector2 direction);
}

/// <summary>An object that takes the keyboard while it is selected.</summary>
public interface IKeyboardHandler
{
    void OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    /// <summary>The input method's unfinished text; empty when the composition ends.</summary>
    void OnComposition(string text);

    void OnDeselect();
}

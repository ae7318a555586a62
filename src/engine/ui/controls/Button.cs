namespace Corvane.Engine.UI;

public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Press();
    }

    public void OnSubmit()
    {
        if (TakesSubmit)
            Press();
    }

    protected virtual void Press() => Clicked.Invoke();
}

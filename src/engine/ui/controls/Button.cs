namespace Corvane.Engine.UI;

public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>Any button that was tapped while it could not act, so that the game can say why.</summary>
    public static event Action<Button>? TappedWhileLocked;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Press();
        else
            TappedWhileLocked?.Invoke(this);
    }

    public void OnSubmit()
    {
        if (TakesSubmit)
            Press();
    }

    protected virtual void Press() => Clicked.Invoke();
}

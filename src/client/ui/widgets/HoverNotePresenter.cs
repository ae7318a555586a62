namespace Corvane;

/// <summary>Shows a small note for as long as the pointer is on its object.</summary>
public abstract class HoverNotePresenter : Component, IPointerEnterHandler, IPointerExitHandler
{
    public SceneObject? Pop { get; private set; }

    /// <summary>Null when there is nothing to say.</summary>
    protected abstract string? Note { get; }

    public void OnPointerEnter(PointerEvent pointer)
    {
        Pop?.Destroy();
        if (Note is not { } text)
            return;

        var view = DetailInfoPopView.Build();
        view.SetText(text);
        Place(Pop = view.Owner);
        Pop.Get<Shape>()!.BlocksPointer = false;
        Pop.SetParent(Owner);
    }

    public void OnPointerExit(PointerEvent pointer) => Pop?.Destroy();

    /// <summary>Hangs the note below the object.</summary>
    protected virtual void Place(SceneObject pop) => pop.At(Align.Bottom, 0, -Theme.Gap).Pivot = new Vector2(0.5f, 1);
}

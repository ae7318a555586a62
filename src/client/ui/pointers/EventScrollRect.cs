namespace Corvane;

/// <summary>A scroll view that keeps a held <see cref="LongPressButton"/> repeating until its own drag ends.</summary>
public sealed class EventScrollRect : ScrollView
{
    LongPressButton? pressedButton;

    public bool isDrag => IsDragging;

    public bool CheckPressedStill(LongPressButton button)
    {
        pressedButton = button;
        return isDrag;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        pressedButton?.EndPress();
        pressedButton = null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Owner.GetAllInChildren<LongPressButton>().ForEach(button => button.scroll = this);
    }
}

/*
 * Turns the pointer, submit and disable callbacks of one object into signals that the streams in
 * UiExtensions and ClickOrRepeat subscribe to.
 */
namespace Corvane;

/// <summary>An object's presses as streams. It is added to the object on first use.</summary>
sealed class PointerSignals : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, ISubmitHandler
{
    public Signal<PointerEvent> Down { get; } = new();

    public Signal<PointerEvent> Up { get; } = new();

    public Signal<PointerEvent> Exit { get; } = new();

    public Signal Submit { get; } = new();

    public Signal Disabled { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => Down.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => Up.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => Exit.Invoke(pointer);

    public void OnSubmit() => Submit.Invoke();

    /// <summary>
    /// Ends a held press when the object is switched off, without relying on a pointer up or exit.
    /// </summary>
    protected override void OnDisable() => Disabled.Invoke();
}

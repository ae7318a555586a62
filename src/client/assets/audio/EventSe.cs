namespace Corvane;

/// <summary>
/// Plays clips of its own on interface events, outside the mixer's groups: the effect volume does not apply.
/// </summary>
public sealed class EventSe : Component, IPointerClickHandler, IPointerEnterHandler, ISubmitHandler, IMoveHandler
{
    public Sound? clicked { get; set; }

    public Sound? highlited { get; set; }

    public void OnPointerClick(PointerEvent pointer) => Play(clicked);

    public void OnSubmit() => Play(clicked);

    public void OnPointerEnter(PointerEvent pointer) => Play(highlited);

    public void OnMove(Vector2 direction)
    {
        if (Events.Selected != Owner)
            Play(highlited);
    }

    static void Play(Sound? clip)
    {
        if (clip is not null)
            Mixer.PlayOneShot(clip);
    }
}

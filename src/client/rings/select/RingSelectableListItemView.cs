/*
 * Holds the id and picture given by Setup and passes on the button's clicks. It does not mark
 * itself when clicked: whoever owns the list must call SetSelected on both the old and new choice.
 */
namespace Corvane.View.Ring;

/// <summary>One design or background in the lists that choose them.</summary>
public sealed class RingSelectableListItemView : Component
{
    public Image iconImage { get; set; } = null!;

    public SceneObject highlightFrame { get; set; } = null!;

    public Button button { get; set; } = null!;

    public int Id { get; private set; }

    public Observable<Unit> OnClicked => button.Clicked.AsObservable();

    public void Setup(int id, Picture? picture)
    {
        Id = id;
        iconImage.Picture = picture;
    }

    public void SetSelected(bool selected) => highlightFrame.SetActive(selected);
}

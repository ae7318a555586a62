/*
 * Builds a small text panel, such as HoverNotePresenter shows, whose size and text are set through
 * AutoSizePopup.
 */
namespace Corvane;

/// <summary>A small note, which removes itself when it is hidden.</summary>
public sealed class DetailInfoPopView : AutoSizePopup
{
    public SceneObject detailInfoPop => Owner;

    public Label popText => textBox;

    public static DetailInfoPopView Build()
    {
        var view = new DetailInfoPopView { textBox = Kit.Small().Named("PopText") };
        return Kit.Panel(view.textBox).Named("DetailInfoPop").Padded(12, Theme.Gap).Layered(DrawOrder.Dialog).Add(view);
    }

    public void SetSizeAuto(bool on) => SetAutoSize(on);

    /// <summary>
    /// Hiding it destroys the object, so build a new one for the next note.
    /// </summary>
    protected override void OnStart() => this.OnDisableAsObservable().Subscribe(_ => Owner.Destroy()).AddTo(this);
}

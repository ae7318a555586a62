/*
 * Builds the hint window with its manager, and supplies the template for the hint texts among a
 * quest's details. Each method makes its view first, since the expressions that build the tree
 * assign labels and buttons to it. Build places the window under the manager, while the texts
 * later go into the column that the caller passes in.
 */
namespace Corvane.Presenter.QuestSelect.Hint;

static class QuestHintLayout
{
    /// <param name="detailTexts">The column among a quest's details that takes the hints.</param>
    public static QuestHintManager Build(SceneObject detailTexts)
    {
        var view = new QuestHintManager
        {
            hintWindow = Page(),
            detailTextRoot = detailTexts,
            detailTextTemplete = DetailText,
        };
        return view.On("QuestHints", view.hintWindow).Stretch();
    }

    static QuestHintWindow Page()
    {
        var view = new QuestHintWindow();
        var panel = Kit.DialogPanel(
            view.tmCaption = Kit.Title().Named("Caption"),
            Kit.Row(
                Kit.Box("Guide", Kit.Downloaded("icon_quill01").Stretch()).Sized(112).Clipped(Theme.Corner),
                Kit.Scroll(Kit.Column(view.tmHintText = Kit.Body().Named("Hint").With(new HintTextAdjuster())))
                    .FitsContent(360).Wide(640)).Spaced(Theme.Margin),
            Kit.Buttons(
                view.buttonCancel = Kit.Button("Cancel", default, view.OnClickBack).OnBackKey(),
                view.buttonDone = Kit.Primary("Done", default, view.OnClickNext)));
        // Stays hidden until SetHintWindow activates it.
        Kit.Modal(view, panel.Wide(816)).Hidden();
        return view;
    }

    static QuestHintDetailText DetailText()
    {
        var view = new QuestHintDetailText();
        return Kit.Well(
            Kit.Row(
                Kit.Icon(Symbol.Info, 20).Tinted(Theme.Light),
                view.tmCaption = Kit.Small().Named("Caption").Bold().Tinted(Theme.Light).Grow()),
            view.tmHintText = Kit.Small().Named("Hint")).Add(view);
    }
}

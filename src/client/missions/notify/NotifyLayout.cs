/*
 * Builds the hidden toast that InGameNotifyManager creates once from the template and then reuses.
 * The label, icon and bar are assigned to the NotifyObject in the expression that places them, so
 * the view holds the very objects on screen.
 */
namespace Corvane;

static class NotifyLayout
{
    public const string Path = "Prefabs/InGameNotify/NotifyObject";

    // Most toasts come with a battle's result, whose sheet leaves this much of the left side free.
    const float Width = 416;

    [Template(Path)]
    public static SceneObject Build()
    {
        var view = new NotifyObject
        {
            viewAnimator = new() { horizontal = true, vertical = true, autoDisable_OnFinishFadeOut = true },
        };
        // The view is attached to the toast's own object, where the manager looks up NotifyObject.
        return Kit.Row(
                view.notifyIcon = Kit.Image("Icon").Sized(56),
                Kit.Column(
                    view.notifyTitleLabel = Kit.Small().Bold().OneLine().Tinted(Theme.Brass),
                    view.notifyMessageLabel = Kit.Body().Named("ToastMessage").Bold().OneLine(),
                    view.progressaBar = Progress()).Spaced(4).Grow())
            .Named("Toast").Wide(Width).Padded(Theme.Margin, Theme.Gap).Spaced(12)
            .With(new Shape { Style = Theme.PanelStyle }, view, view.viewAnimator)
            .At(Align.BottomLeft, Theme.Gap, Theme.Gap).Layered(DrawOrder.Toast).Hidden();
    }

    static ProgressBar Progress()
    {
        var bar = new ProgressBar();
        // Fill and label are handed to the bar here; HierarchyInitialize later gives it just the
        // two numbers.
        return bar.On("ToastProgress").Tall(22).With(new Shape { Style = Theme.WellStyle }).Holding(
            bar.foreground = Kit.Fill(Theme.Leaf, 8).Stretch().Owner,
            bar.progressLabel = Kit.Small().Bold().Centered().OneLine().Outlined().Stretch());
    }
}

/*
 * Builds the object tree of the map-select window and, while doing so, fills in the parts that
 * MapSelectWindow works with. The window gets MapButton as a factory and calls it once for each
 * map it offers, so entries are made on opening and not here.
 */
using Corvane.DiContainer.Home;

namespace Corvane.StageSelect;

static class MapSelectLayout
{
    const int GuideScene = 3;

    /// <summary>
    /// Uses the same Name constant that the stage-select window opens it by, so the two stay in
    /// step if it changes.
    /// </summary>
    [Template(WindowManager.Folder + MapSelectWindow.Name)]
    public static SceneObject Build()
    {
        var view = new MapSelectWindow { mapButton = MapButton };
        // Made ahead of the tree because it is used twice: it stands in the panel, and
        // MapSelectThumbnail hides it once a map is picked.
        var invitation = Kit.Heading(MapTexts.WhereTo).Centered();
        return Kit.Window(view,
            Kit.Backdrop("sprite_bg_guildhall"),
            Kit.TitleBar(MapTexts.Maps, view.OnClickBack),
            Kit.Row(
                Kit.Panel(
                    Kit.Image("Thumbnail").Tall(230)
                        .With(new MapSelectThumbnail { mapSelectWindow = view, text = invitation }),
                    invitation,
                    NavigatorLayout.Build(GuideScene).Grow()).Wide(400),
                Kit.Panel(
                    view.contentsRect = Kit.Scroll(Kit.Column().Spaced(Theme.Margin)).Grow(),
                    view.emptyNote = Kit.Body(MapTexts.NoOtherMap).Centered().Stretch(Theme.Margin)).Grow())
                .Spaced(Theme.Margin).BelowTitleBar()).With(new MapSelectLifetimeScope());
    }

    /// <summary>
    /// Returns an entry without a parent or content; the window places it in its list and then
    /// calls SetButton, which needs the labels and images assigned here.
    /// </summary>
    static MapSelectButton MapButton()
    {
        var view = new MapSelectButton();
        Kit.ListRow(
                view.preview = Kit.Image("Preview").Sized(352, 220).Clipped(Theme.Gap),
                Kit.Column(
                    view.buttonImage = Kit.Image("Kind").Tall(88),
                    view.text = Kit.Title().Named("MapName").Centered(),
                    view.categoryText = Kit.Body().Centered().Tinted(Theme.QuietText)).Aligned(Align.Center).Grow())
            .Named("MapButton").Tall(244).With(view).Tappable(view.OnClickMapButton);
        return view;
    }
}

/*
 * Builds the forge window in code: progress and fixed items on the left, optional materials and
 * the forge button on the right. The views are created first, and their properties are then filled
 * by assignments nested in the layout calls, so building a control and binding it happen in the
 * same expression. The presenters receive those same view instances, and the lifetime scope is
 * attached to the same root. Item rows are not built here but by the two row methods, which the
 * list views hold as templates.
 */
using Corvane.DiContainer.Home.Ring;
using Corvane.Presenter.Ring.Create;
using Corvane.View.Ring.Create;

namespace Corvane.Ring;

static class CreateRingLayout
{
    /// <summary>
    /// Only the left panel has a fixed width; the right one grows into what remains.
    /// </summary>
    const float StageWidth = 264;
    /// <summary>
    /// The cell size must leave room for everything in an optional row, whose own fixed parts
    /// include a 68 wide text column, two 56 wide buttons and a 36 wide count.
    /// </summary>
    const float CellWidth = 392;
    const float CellHeight = 64;

    [Template(WindowManager.Folder + WindowName.CreateRing)]
    public static SceneObject Build()
    {
        var view = new CreateRingView();
        var progress = new CreateRingProgressView();
        // The method itself is handed over, not a built row, so the list can make a new row for
        // each item.
        var required = new CreateRingRequiredItemListView { rowTemplate = RequiredRow };
        var optional = new CreateRingOptionalItemListView { rowTemplate = OptionalRow };
        // Two separate fades, because each is attached to its own panel. The view gets both so
        // that it can run them together with a stage change.
        var (stageFade, materialsFade) = (Fade(), Fade());
        view.stageFades = [stageFade, materialsFade];
        // Arguments are evaluated before the window is put together, so by the time the presenters
        // are attached, the helper methods have filled the views.
        var root = Kit.Window(view,
                Kit.Backdrop("ring_bg_chapel"),
                Kit.TitleBar(Kit.Title(CreateRingTexts.Title), view.backButton = Kit.Back()),
                Kit.Row(
                        Stage(progress, required).With(stageFade).Wide(StageWidth),
                        Materials(view, optional).With(materialsFade).Grow())
                    .Spaced(Theme.Margin).BelowTitleBar())
            .With(new CreateRingLifetimeScope(),
                new CreateRingPresenter { view = view, progressView = progress },
                new CreateRingRequiredItemPresenter { view = required },
                new CreateRingOptionalItemSelectionPresenter { view = optional },
                new CreateRingCreationPresenter { view = view, progressView = progress });
        // Set last because the group is taken from the finished root, or added there if it has
        // none.
        view.screenCanvasGroup = root.GetOrAdd<Group>();
        return root;
    }

    static SceneObject Stage(CreateRingProgressView progress, CreateRingRequiredItemListView required)
    {
        // Makes three headings for index 0 to 2. Captions come from consecutive text numbers
        // beginning at FirstStage, so those texts must stay in sequence, while object names count
        // from 1: index 2 gives Phase3. The view keeps the owning objects, not the labels.
        progress.phases = [.. Enumerable.Range(0, 3).Select(index =>
            Kit.Heading(CreateRingTexts.FirstStage + index).Named($"Phase{index + 1}").Bold().Centered().Owner)];
        return Kit.Panel(
                Kit.Column(progress.phases).Named("Phases"),
                Kit.Box("Product", progress.afterImage = Kit.Image("ProductImage").Sized(112)).Tall(120),
                Kit.Section(CreateRingTexts.Required),
                required.requiredItemContentArea = Kit.Column().Named("RequiredItems").Spaced(Theme.Gap),
                Kit.Spacer())
            .Named("Progress").Spaced(12).With(progress, required);
    }

    /// <summary>
    /// Fills both the optional list view and the window's view: the forge button sits in this panel
    /// but belongs to the latter.
    /// </summary>
    static SceneObject Materials(CreateRingView view, CreateRingOptionalItemListView optional) =>
        Kit.Panel(
                Kit.Row(
                    Kit.Body(CreateRingTexts.Materials).Bold().Tinted(Theme.Brass).OneLine(),
                    Kit.Spacer(),
                    Kit.Quiet(CreateRingTexts.Points).OneLine(),
                    optional.totalPointText = Kit.Number().Named("TotalPoints").OneLine(),
                    Kit.Quiet("/").OneLine(),
                    optional.needPointText = Kit.Number().Named("NeedPoints").OneLine(),
                    optional.totalPointBarFillImage = Kit.Gauge(Theme.Lantern).Named("PointGauge").Wide(160),
                    optional.resetButton = Kit.Button("Reset", CreateRingTexts.Reset).Compact())
                    .Spaced(Theme.Gap).Aligned(Align.Center),
                Kit.Scroll(optional.optionalItemContentArea =
                        Kit.Grid(CellWidth, CellHeight, 2).Named("OptionalItems"))
                    .Grow(),
                Kit.Row(Kit.Spacer(), view.createButton = Kit.Primary("Forge", CreateRingTexts.Forge).Wide(200)))
            .Named("Materials").Spaced(12).With(optional);

    /// <summary>
    /// Each call makes a new view with its own controls. The numbers read as held / needed, and the
    /// view is attached to the row it describes so that its owner is that row.
    /// </summary>
    static CreateRingRequiredItemView RequiredRow()
    {
        var row = new CreateRingRequiredItemView();
        Kit.ListRow(
                row.iconImage = Kit.Image("Icon").Sized(44),
                Kit.Spacer(),
                row.possessedCountText = Kit.Number().Named("Held").OneLine(),
                Kit.Quiet("/").OneLine(),
                row.requiredCountText = Kit.Number().Named("Needed").OneLine())
            .Named("RequiredItem").Spaced(Theme.Gap).Aligned(Align.Center).With(row);
        return row;
    }

    static CreateRingOptionalItemView OptionalRow()
    {
        var row = new CreateRingOptionalItemView();
        // Buttons stand in the order min, fewer, count, more, max. The count has a fixed width, so
        // the buttons beside it keep their place when the number gains a digit.
        Kit.ListRow(
                row.iconImage = Kit.Image("Icon").Sized(40),
                Kit.Column(
                        row.pointText = Kit.Body().Named("Points").Bold().OneLine(),
                        Kit.Row(Kit.Quiet(CreateRingTexts.Held).OneLine(),
                            row.possessedCountText = Kit.Small().Named("Held").OneLine()).Spaced(4))
                    .Wide(68),
                row.minButton = Bound("Min", CreateRingTexts.Min),
                row.decrementButton = Kit.IconButton("Fewer", Symbol.Minus),
                row.selectedCountText = Kit.Number().Named("Chosen").Centered().OneLine().Wide(36),
                row.incrementButton = Kit.IconButton("More", Symbol.Plus),
                row.maxButton = Bound("Max", CreateRingTexts.Max))
            .Named("Material").Spaced(4).Padded(Theme.Gap, Theme.Gap).Aligned(Align.Center)
            .Holding(row.mask = Kit.Fill(Theme.Night.WithAlpha(0.55f), Theme.Corner).Named("Mask").Stretch())
            .With(row);
        return row;
    }

    static Button Bound(string name, int caption)
    {
        var button = Kit.Button(name, caption).Compact().Wide(56);
        // Keeps a long translated caption from wrapping inside the narrow button.
        button.CaptionLabel().OneLine();
        return button;
    }

    static FadeByCanvasGroupAlpha Fade() => new() { fadeTime = 0.25f };
}

/*
 * Builds the picker's whole scene tree in code and returns it hidden. Build makes the list, the
 * manager and the sort button first, then nests the Kit calls and assigns each widget to its
 * component's property inside the arguments. The components find their widgets through these
 * properties, so a widget that is built but not assigned leaves a null behind.
 * CardSelectManager.Create adds the tree to the scene, and its Open makes it visible.
 */
using Corvane.DiContainer.Home.Popup;
using Corvane.Tutorial;

namespace Corvane.Card;

static class CardSelectLayout
{
    /// <summary>
    /// Height of the event filter line together with one Theme.Gap; Build takes the gap off again
    /// when it sizes the line.
    /// </summary>
    const float EventLineHeight = 50;

    [Template(CardSelectManager.TemplatePath)]
    public static SceneObject Build()
    {
        // The list comes first because the manager, the sort button and the order button below all
        // refer to this one instance.
        var list = new CardSelectCardList
        {
            numberOfCellsPerRow = 8,
            ScrollRect = Kit.List(spacing: 0),
            noItems = NoItems(PickerTexts.NoCards),
        };
        var view = new CardSelectManager { cardList = list, cardFilterPopup = CardFilterLayout.Build() };
        // The dialog made here must also be placed in the tree, which the last argument of
        // Kit.Screen does.
        var sortView = new CardSortViewButton { cardSelect = list, dialog = SortDialog() };

        view.appliedFilterInfo = Kit.Well(Kit.Row(
            view.eventItemIcon = Kit.Image().Sized(32),
            view.appliedFilterInfoText = Kit.Body().Named("AppliedFilter").OneLine().Tinted(Theme.Light))
                .Aligned(Align.Center).Grow())
            .Tall(EventLineHeight - Theme.Gap).Padded(12, 4);

        // The handlers are bound now but read the manager's state only when they run, so the tree
        // can be built before Open has supplied an argument. For the same reason IsTutorialStep is
        // passed as a lambda and not as a value.
        return Kit.Screen(view,
            view.bgImage = Kit.Backdrop(),
            Kit.TitleBar(view.noticeText = Notice(), Kit.Back(view.OnClickBack),
                Kit.Plate(view.txtCardNum = Kit.Small().Named("CardCount").Bold().OneLine()).Tall(32),
                SortViewButton(sortView),
                Kit.Button("Order", default, list.OnClickChangeSort).Compact().Spaced(0)
                    .Holding(list.sortOrderImage = Kit.Image().Sized(32)),
                view.toggleBlinkButton = FilterButton(view.OnOpenFilterWindow))
                .PointingBack(step => step == TutorialHomeSceneManager.AfterLevelUp, () => view.IsTutorialStep),
            GridPanel(view.appliedFilterInfo, list.ScrollRect.With(list).Grow(), list.noItems).BelowTitleBar(),
            view.cardFilterPopup,
            sortView.dialog)
            .Named("CardSelect").Layered(DrawOrder.Picker).With(new CardSelectLifetimeScope(view)).Hidden();
    }

    /// <summary>Lets the background through, so that a short list leaves no blank sheet.</summary>
    public static SceneObject GridPanel(params IEnumerable<SceneObject?> children) =>
        Kit.Panel(children).Padded(12, Theme.Gap).Set(panel => panel.Get<Shape>()!.Style =
            Theme.PanelStyle with { Fill = Theme.Night.WithAlpha(0.3f), Shadow = Color.Clear });

    /// <summary>A button that glows and blinks while its filter is in force.</summary>
    public static ToggleBlinkButton FilterButton(Action onClick)
    {
        // The button is finished before its style is read below, so that the unlit state looks
        // like the button itself.
        var button = Kit.Button("Filter", FilterTexts.Filter, onClick).Compact().WithIcon(Kit.Icon(Symbol.Filter, 20));
        var plain = new BlinkGraphicObject { blinkTarget = new Shape { Style = button.Get<Shape>()!.Style } };
        var lit = new BlinkGraphicObject
        {
            blinkTarget = new Shape { Style = Theme.Bevel(Theme.Lantern.Shade(0.75f), Theme.Light) },
            endValue = 0.6f,
            AutoStart = true,
        };
        // A click only runs onClick and is not meant to switch the light. In the picker,
        // CardSelectManager.Refresh sets IsOn from the filter data.
        return button.Owner.Add(new ToggleBlinkButton
        {
            buttonBase = button,
            blinkImageOn = lit,
            blinkImageOff = plain,
            enableOnClick = false,
        });
    }

    public static NoticeNoItems NoItems(Caption message)
    {
        // Both captions start hidden, and the component keeps hold of them so that they can be
        // shown separately.
        var notice = new NoticeNoItems
        {
            objNoItems = Kit.Heading(message).Outlined().Centered().Hidden(),
            objCheckFilter = Kit.Small(PickerTexts.CheckFilter).Outlined().Centered().Hidden(),
        };
        return Kit.Column(notice.objNoItems, notice.objCheckFilter).Named("NoItems").Wide(560)
            .At(Align.Center).Add(notice);
    }

    static Label Notice() => Kit.Body().Named("Notice").Bold().Sized(456, 56).Set(label => label.LineHeight = 1.2f);

    /// <summary>
    /// CardSortViewButton writes to both labels in its OnCreate, so they are assigned here before
    /// the component is attached by the closing With.
    /// </summary>
    static Button SortViewButton(CardSortViewButton view) =>
        Kit.Button("Sort", default, view.OnClickSortViewButton).Compact().WithIcon(Kit.Icon(Symbol.Sort, 20)).Wide(208)
            .Spaced(4).Holding(
            Kit.Column(
                Kit.Figure(PickerTexts.SortBy,
                    view.sortLabel = Kit.Small().Named("SortType").Bold().OneLine()).Tall(20),
                Kit.Figure(PickerTexts.Show, view.viewLabel = Kit.Small().Named("ViewType").Bold().OneLine()).Tall(20))
                .Spaced(0).Aligned(Align.Left).Grow()).With(view);

    static SortViewDialog SortDialog()
    {
        // The dialog component exists before its widgets because their click handlers are methods
        // of it.
        var view = new SortViewDialog();
        view.sortSelector = Choices("SortTypes", view.OnClickSortToggle);
        // The view list needs no handler: its choice affects nothing else and is read when the
        // dialog closes.
        view.viewSelector = Choices("ViewTypes", null);
        Kit.Modal(view, Kit.DialogPanel(PickerTexts.SortAndShow,
            Kit.Section(PickerTexts.SortBy), view.sortSelector,
            Kit.Section(PickerTexts.Show), view.viewSelector,
            Kit.Buttons(Kit.Primary("OK", Texts.Ok, view.OnClickClose).OnBackKey())).Wide(920)
                .Spaced(Theme.Gap)).Hidden();
        return view;
    }

    /// <summary>
    /// The template is a factory: each call makes a new chip whose handler captures that chip, so
    /// the callback learns which one was touched. A null onClick makes the touch do nothing
    /// further.
    /// </summary>
    static UIListSelector Choices(string name, Action<Toggle>? onClick)
    {
        var grid = Kit.Grid(168, Theme.TapHeight, 5).Named(name);
        return grid.Add(new UIListSelector
        {
            content = grid,
            labelTemplate = () => Kit.Chip("", default).Set(chip => chip.Clicked.Add(() => onClick?.Invoke(chip))),
        });
    }
}

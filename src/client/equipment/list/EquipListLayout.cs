/*
 * Builds the equipment list window in code, as the template for its window name. Build creates the
 * icon list, the sort component, the panels and the buttons, gathers what the window works with in
 * an EquipListView, and only then creates the window. Wire ties the buttons made earlier to the
 * window's handlers, while those made later take theirs directly. The helper methods build the
 * sort, confirmation and failure popups, which start hidden.
 */
using Corvane.Card;
using Corvane.DiContainer.Home.Popup;

namespace Corvane.Equip;

static class EquipListLayout
{
    const float IconSize = 104;
    const int Columns = 5;
    /// <summary>
    /// Sets both the width of the left panel and the inset of the grid beside it. The grid starts
    /// at this width plus two margins, one before the panel and one between them, so a change here
    /// moves both.
    /// </summary>
    const float PanelWidth = 416;

    [Template(WindowManager.Folder + WindowName.EquipList)]
    public static SceneObject Build()
    {
        // A function rather than a finished object, because each piece needs an icon with
        // components of its own.
        var list = new EquipIconList { equipIconTemplate = () => EquipIconLayout.Cell(IconSize) };
        list.content = Kit.Grid(IconSize, IconSize, Columns).Named("Equips").Padded(12, 12);
        var sort = new EquipSort { dialog = SortDialog() };
        var contents = EquipContentsLayout.Build(EquipContents.ContentsMode.Preview);
        var (confirm, confirmText) = Confirmation(out var confirmButtons);
        var (failure, failureText) = FailurePopup(out var failureClose);
        Label title = Kit.Title().Named("Title"), count = Kit.Small().Named("Count").Bold().OneLine();
        var arCostText = Kit.Small().Named("ArCost").Bold().OneLine();
        var orderImage = Kit.Image().Sized(32);
        var detail = Kit.Button("Details", EquipTexts.Details).Compact().Grow();
        var powerUp = Kit.Button("LevelUp", EquipTexts.LevelUp).Compact().Grow();
        var remove = Kit.Refuse("TakeOff", EquipTexts.TakeOff).Grow();
        var equip = Kit.Primary("Carry", EquipTexts.Carry).Grow();
        var right = Kit.Row(remove, equip).Named("RightArea").Spaced(Theme.Gap).Tall(Theme.ButtonHeight);
        var stand = CardStandImage.Build();
        var background = Kit.Backdrop();
        var noItems = CardSelectLayout.NoItems(EquipTexts.NoKeepsakes);
        var filterPopup = EquipFilterLayout.Build();
        // The window does not exist yet, so the button starts with an empty handler and Wire adds
        // the real one.
        var filterButton = CardSelectLayout.FilterButton(() => { });
        var arCost = Kit.Plate(arCostText).Named("ArCostPlate").Tall(32);

        var view = new EquipListView
        {
            IconList = list,
            Contents = contents,
            FilterPopup = filterPopup,
            Title = title,
            CountText = count,
            ArCost = arCost,
            ArCostText = arCostText,
            OrderImage = orderImage,
            FilterButton = filterButton,
            DetailButton = detail,
            PowerUpButton = powerUp,
            RemoveButton = remove,
            EquipButton = equip,
            RightArea = right,
            Confirm = confirm,
            ConfirmText = confirmText,
            Failure = failure,
            FailureText = failureText,
            Background = background,
            Stand = stand,
            NoItems = noItems,
        };
        var window = new EquipListManager { View = view };
        // The sort component was made before the window, so its link back can be set only now.
        sort.parents = window;
        Wire(window, detail, powerUp, remove, equip, confirmButtons, failureClose, filterButton);
        // Made without a caption; its label goes to the sort component as buttonText.
        var sortButton = Kit.Button("Sort", default, sort.OnClickSortButton).Compact().Wide(176)
            .WithIcon(Kit.Icon(Symbol.Sort, 20));
        sort.buttonText = sortButton.CaptionLabel().OneLine();

        // Children are listed from back to front: the background and figure first, the popups
        // last, so that an open popup covers the list and the title bar.
        return Kit.Window(window,
                background,
                Kit.Box("Figure", stand).At(-300, -40).Scaled(0.62f),
                Kit.TitleBar(title, Kit.Back(window.OnClickBack),
                    Kit.Plate(count).Tall(32), arCost, sortButton.With(sort),
                    Kit.Button("Order", default, window.OnClickOrder).Compact().Spaced(0).Holding(orderImage),
                    filterButton),
                Kit.Column(
                        Kit.Row(Kit.Spacer(),
                            Kit.Button("Info", EquipTexts.InfoMode, window.OnClickInfo).Compact().Wide(96),
                            Kit.Button("CsPlus", EquipTexts.ChargeSkillPlus, window.OnClickCSPlus).Compact().Wide(96))
                            .Spaced(Theme.Gap).Tall(Theme.TapHeight),
                        contents.Owner.Grow(),
                        Kit.Row(detail, powerUp).Spaced(Theme.Gap).Tall(Theme.TapHeight),
                        right)
                    .Wide(PanelWidth).Dock(Align.Left, PanelWidth, new Insets(Theme.Margin, Theme.TitleBarHeight,
                        0, Theme.Margin)),
                CardSelectLayout.GridPanel(Kit.Scroll(list.content).Grow().With(list), noItems)
                    .Stretch(new Insets(PanelWidth + 2 * Theme.Margin, Theme.TitleBarHeight, Theme.Margin,
                        Theme.Margin)),
                filterPopup.Owner,
                sort.dialog.Owner,
                confirm,
                failure)
            .Named(WindowName.EquipList).With(new EquipSelectLifetimeScope(window, list));
    }

    /// <summary>
    /// Run it once for each window, as a second call would add the handlers again.
    /// </summary>
    static void Wire(EquipListManager window, Button detail, Button powerUp, Button remove, Button equip,
        (Button Cancel, Button Ok) confirm, Button failureClose, ToggleBlinkButton filter)
    {
        detail.Clicked.Add(window.OnClickDetail);
        powerUp.Clicked.Add(window.OnClickPowerup);
        remove.Clicked.Add(window.OnClickRemove);
        equip.Clicked.Add(window.OnClickEquip);
        confirm.Cancel.Clicked.Add(window.OnClickCancelConfirm);
        confirm.Ok.Clicked.Add(window.OnClickConfirm);
        // Leaving the failure message closes the whole window, not just the popup.
        failureClose.Clicked.Add(window.Close);
        // Needs a button whose buttonBase is already set; a null one would throw while the window
        // is being built.
        filter.buttonBase!.Clicked.Add(window.OnOpenFilterWindow);
    }

    /// <summary>
    /// The component comes first because the OK button needs its close handler. Only the component
    /// is returned, and Build reaches the panel through its Owner.
    /// </summary>
    static EquipSortDialog SortDialog()
    {
        var view = new EquipSortDialog();
        var grid = Kit.Grid(168, Theme.TapHeight, 4).Named("SortTypes");
        // The selector is attached to the same grid that it holds as content, and Add hands it
        // back for the view.
        view.listBySort = grid.Add(new UIListSelector { content = grid, labelTemplate = () => Kit.Chip("", default) });
        Kit.Modal(view, Kit.DialogPanel(EquipTexts.SortBy, grid,
            Kit.Buttons(Kit.Primary("OK", Texts.Ok, view.OnClickClose).OnBackKey())).Wide(760)).Hidden();
        return view;
    }

    /// <summary>
    /// The buttons go out without handlers, since the window that answers them is created later.
    /// The back key belongs to Cancel, so backing out never confirms.
    /// </summary>
    static (SceneObject Panel, Label Text) Confirmation(out (Button Cancel, Button Ok) buttons)
    {
        var text = Kit.Body().Named("Question").Centered();
        buttons = (Kit.Button("Cancel", Texts.Cancel).OnBackKey(), Kit.Primary("OK", Texts.Ok));
        var panel = Kit.Modal(null, Kit.DialogPanel(default(Caption), text, Kit.Buttons(buttons.Cancel, buttons.Ok)))
            .Named("Confirmation").Hidden();
        return (panel, text);
    }

    /// <summary>
    /// The back key presses the only button, so both ways out reach the handler that Wire adds.
    /// </summary>
    static (SceneObject Panel, Label Text) FailurePopup(out Button close)
    {
        var text = Kit.Body().Named("FailureText").Centered();
        close = Kit.Primary("Close", Texts.Close).OnBackKey();
        var panel = Kit.Modal(null, Kit.DialogPanel(default(Caption), text, Kit.Buttons(close)))
            .Named("Failure").Layered(DrawOrder.Dialog).Hidden();
        return (panel, text);
    }
}

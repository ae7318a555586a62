/*
 * Builds the AP recovery window: a scrim with three folding panels, for the item list, the
 * confirmation and the result. RecoverAPManager sits on the scrim and moves between them. Each
 * helper creates a component, stores the controls in its properties and attaches it to the object
 * that holds them. The scrim starts hidden, and activating it lets the manager unfold the list.
 */
using Corvane.PopupWindow.APRecovery;

namespace Corvane;

static class RecoverAPLayout
{
    /// <summary>Hidden until it is opened.</summary>
    public static SceneObject Build()
    {
        // ItemButton is passed as a method, since a new button is needed for each item listed. The
        // other two windows are built once and reused.
        var view = new RecoverAPManager
        {
            buttonTemplate = ItemButton,
            confirmWindow = Confirm(),
            resultWindow = Result(),
        };
        // Add comes last because it returns the component, which objWindow needs, whereas With
        // returns the scene object.
        view.objWindow = Kit.DialogPanel(RecoveryTexts.RestoreAp,
            view.noteText = Kit.Body().Named("Note").Centered(),
            Status(),
            view.trButtonList = Kit.Grid(392, 104, 2),
            Kit.Buttons(Kit.Button("Back", Texts.Back, view.OnClickBack).OnBackKey()))
            .Wide(840).Add(new FoldingPanel());
        // The panels all lie under the scrim, so deactivating the manager's owner hides the whole
        // window at once.
        return Kit.Scrim().Named("RecoverAP").Layered(DrawOrder.Dialog).Hidden().With(view)
            .Holding(view.objWindow, view.confirmWindow, view.resultWindow);
    }

    /// <summary>
    /// Called for both the list and the result panel, as each needs its own controls and
    /// PlayerStatus.
    /// </summary>
    static SceneObject Status()
    {
        var view = new PlayerStatus();
        return Kit.Well(Kit.Row(
            Kit.Downloaded("ui/icon/stamina").Sized(40),
            Kit.Body("AP").Bold().Tinted(Theme.Brass),
            view.staminaValue = Kit.Number().Named("RecoveryAp").Wide(88),
            view.staminaSlider = Kit.Gauge(Theme.Leaf).Grow(),
            Kit.Quiet(RecoveryTexts.NextPoint).OneLine(),
            view.staminaRestTime = Kit.Number().Wide(60)).Spaced(12)).With(view);
    }

    static UseItemButton ItemButton()
    {
        var view = new UseItemButton();
        Kit.ListRow(view.buttonIcon = Kit.Image("Icon").Sized(80), view.buttonLabel = Kit.Body().Named("Label").Grow())
            .With(view).Tappable(view.OnClick);
        // The component is returned, not the row, because the manager sets its item and callback
        // and reaches the row through Owner.
        return view;
    }

    static ConfirmWindow Confirm()
    {
        var view = new ConfirmWindow();
        // The back key counts as Cancel and answers false, which brings the item list back.
        // ConfirmWindow looks for the FoldingPanel on its own object, so the two must be attached
        // together.
        return Kit.DialogPanel(RecoveryTexts.RestoreAp,
                view.icon = Kit.Image("Icon").Tall(104),
                view.confirmText = Kit.Body().Named("ConfirmText").Centered(),
                Kit.Buttons(
                    Kit.Button("Cancel", Texts.Cancel, () => view.OnClick(false)).OnBackKey(),
                    Kit.Primary("Use", RecoveryTexts.Use, () => view.OnClick(true))))
            .Named("ConfirmWindow").Hidden().With(new FoldingPanel()).Add(view);
    }

    static ResultWindow Result()
    {
        var view = new ResultWindow();
        // The back key shares the only button's handler, so either way of leaving runs
        // OnClickClose.
        return Kit.DialogPanel(RecoveryTexts.RestoreAp,
                view.resultText = Kit.Body().Named("ResultText").Centered().Tall(72),
                Status(),
                Kit.Buttons(Kit.Primary("Close", Texts.Close, view.OnClickClose).OnBackKey()))
            .Named("ResultWindow").Hidden().With(new FoldingPanel()).Add(view);
    }
}

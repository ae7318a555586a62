/*
 * Leads the player from choosing an AP item through confirmation to the result. Open stores the
 * request and activates the owner, upon which OnEnable unfolds the panel and lists the items. A
 * chosen item goes to Confirm and, if accepted, to Use, which posts it and shows the outcome.
 * Success closes the window and reports true, Back reports false, and a cancelled or failed use
 * returns to the list.
 */
using Corvane.MasterData;
using Corvane.PopupWindow.APRecovery;

namespace Corvane;

/// <summary>Refills AP for a stone or a tea. The store keeps the one window for the whole run.</summary>
public sealed class RecoverAPManager : Component
{
    /// <summary>
    /// The buttons appear in this order.
    /// </summary>
    static readonly int[] Items =
        [CSDEF.ITEM_STONE, CSDEF.ITEM_RECOVERAPALL, CSDEF.ITEM_RECOVERAPHALF, CSDEF.ITEM_RECOVERAPMINI];

    int needAp;
    Action<bool>? onCloseEvent;

    public FoldingPanel objWindow { get; set; } = null!;

    public Label noteText { get; set; } = null!;

    public SceneObject trButtonList { get; set; } = null!;

    public required Func<UseItemButton> buttonTemplate { get; init; }

    public required ConfirmWindow confirmWindow { get; init; }

    public required ResultWindow resultWindow { get; init; }

    /// <param name="missingAp">0 when the player lacks nothing.</param>
    /// <param name="onClose">Told whether AP was restored.</param>
    public void Open(int missingAp, Action<bool>? onClose)
    {
        (needAp, onCloseEvent) = (missingAp, onClose);
        noteText.Text = LocalizeManager.GetText(needAp < 1 ? RecoveryTexts.ChooseItem : RecoveryTexts.TooLittleAp);
        // This comes last, since activation runs OnEnable and the buttons it leads to are given
        // needAp.
        Owner.SetActive(true);
    }

    public void OnClickBack() => StartRoutine(Close(objWindow.Fold(), restored: false));

    protected override void OnEnable()
    {
        objWindow.Unfold();
        StartRoutine(ListItems());
    }

    IEnumerator ListItems()
    {
        // The window is reused, so the buttons of the previous opening have to go first.
        trButtonList.DestroyChildren();

        // The panel may already be open while the list is still empty, until both sets of player
        // data are loaded.
        yield return Wait.Until(() =>
            DataManager.Instance is { IsPlayerDataLoaded: true, IsPlayerItemDataLoaded: true });
        // Items marked isEmpty are skipped, so there can be fewer than four buttons.
        foreach (var item in Items.Select(Master_Item.Get).Where(item => !item.isEmpty))
        {
            var button = buttonTemplate();
            button.SetItem(item, needAp);
            button.onItemSelected = Confirm;
            button.Owner.SetParent(trButtonList);
        }
    }

    void Confirm(Master_Item item, int count)
    {
        // Only the panel folds; the owner stays active, so cancelling can simply unfold it again.
        objWindow.Fold();
        confirmWindow.Open(item, count, isConfirmed =>
        {
            if (isConfirmed)
                StartRoutine(Use(item, count));
            else
                objWindow.Unfold();
        });
    }

    IEnumerator Use(Master_Item item, int count)
    {
        // Declared outside the handler so that the code after the request can read it. It stays
        // null if the success handler is not run.
        JsonTree? answer = null;
        var api = CorvaneAPIFactory.PostUserUseRepairItem(item.itemId, count).FinishOnError().setFuncSuccess(json =>
        {
            // An answer without a number for ap leaves the stamina as it was.
            if ((answer = json)?["ap"].AsIntOrNull is { } ap)
                User_Player.Instance.stamina.SetStamina(ap);
            return true;
        });
        // The bracket ends with the request, before the result window opens.
        using (FrontCanvasManager.Instance.Bracket())
            yield return api.start();

        if (answer.IsAccepted())
        {
            // The routine handed back is the result window's folding, which Close waits for before
            // it reports success.
            resultWindow.Open(Texts.Format(RecoveryTexts.ItemUsed, item.name),
                folding => StartRoutine(Close(folding, restored: true)));
        }
        else
        {
            // The list returns without waiting for the fold, and onCloseEvent is not called
            // because the window remains in use.
            resultWindow.Open(ErrorIn(answer), _ => objWindow.Unfold());
        }
    }

    /// <summary>
    /// The answer's own message is shown only if it was refused and the message is not empty.
    /// Everything else, a null answer included, gets the connection text.
    /// </summary>
    static string ErrorIn(JsonTree? answer) =>
        answer.IsRefused() && answer?["errorMessage"].AsStringOrNull is { Length: > 0 } message
            ? message
            : $"{LocalizeManager.GetText(GameTextNumber.CONNECTIONS_ERROR)}\n"
                + LocalizeManager.GetText(RecoveryTexts.CheckConnection);

    // The caller hears of it only once the window is gone, as it may want it again at once for more AP.
    IEnumerator Close(Routine folding, bool restored)
    {
        yield return folding;
        // The owner must be inactive before the callback, or a new Open from there would not run
        // OnEnable.
        Owner.SetActive(false);
        onCloseEvent?.Invoke(restored);
    }
}

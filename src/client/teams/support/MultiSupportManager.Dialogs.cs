/*
 * Handles the support window's buttons, its one shared dialog, saving and leaving. A click either
 * acts at once or stores a DialogType and shows the dialog, whose OK button then acts on that
 * type. Saving runs as a routine through Send, which reports one result to Save or SaveAndExit.
 * The flag click_done blocks Done and Back from the first click until a save ends or an exit is
 * cancelled, so each path that keeps the window open must clear it.
 */
using Corvane.Equip;

namespace Corvane.MultiSupport;

public sealed partial class MultiSupportManager
{
    bool IsSliding => board?.IsFadeIn() ?? false;

    public void OnClickDone()
    {
        if (IsSliding || click_done)
            return;

        click_done = true;
        // Save clears click_done when the answer comes; the other branches leave the window, so
        // they keep it set.
        if (windowType == WindowType.NORMAL)
            StartRoutine(Save());
        else if (board is { } shown)
            shown.CloseWithoutSave(OnFinish);
        else
            window.Close();
    }

    public void OnClickBack()
    {
        if (IsSliding || click_done)
            return;

        click_done = true;
        if (is_dirty && windowType == WindowType.NORMAL)
            SetDialogMessage(DialogType.ExitWithoutSave);
        else
            ExitWithoutSave();
    }

    public void OnClickBreak()
    {
        // Does not take click_done, which is why cancelling this question has nothing to release.
        if (!IsSliding)
            SetDialogMessage(DialogType.BreakTeam);
    }

    public void OnClickDialogOK()
    {
        supportBreakDialog.SetActive(false);
        // SaveFailed and SaveDone have no case: their button only hides the dialog.
        switch (dialogType)
        {
            case DialogType.BreakTeam:
                BreakTeam();
                break;
            case DialogType.ExitWithSave:
                ExitWithSave();
                break;
            case DialogType.ExitWithoutSave:
                ExitWithoutSave();
                break;
        }
    }

    public void OnClickDialogCancel()
    {
        supportBreakDialog.SetActive(false);
        // Only the exit questions were opened with click_done set, by OnClickBack; without this
        // reset Back and Done would stay dead.
        if (dialogType is DialogType.ExitWithSave or DialogType.ExitWithoutSave)
            click_done = false;
    }

    public void SetDialogMessage(DialogType type)
    {
        dialogType = type;
        dialogButtonOK.Owner.SetActive(true);
        dialogButtonCancel.Owner.SetActive(true);
        // A text number of 0 means no such button. SaveFailed, for example, has 0 for OK, so only
        // the cancel button shows, captioned with text 302.
        var (message, ok, cancel) = type switch
        {
            DialogType.BreakTeam => (SupportTexts.AskBreak, SupportTexts.Break, 441),
            DialogType.ExitWithSave => (SupportTexts.AskSaveAndLeave, SupportTexts.SaveAndLeave, 451),
            DialogType.ExitWithoutSave => (SupportTexts.AskLeaveUnsaved, SupportTexts.Ok, 451),
            DialogType.SaveFailed => (SupportTexts.NotSaved, 0, SupportTexts.Ok),
            _ => (SupportTexts.Saved, SupportTexts.Ok, 0),
        };
        dialogMessage.Text = Texts.Get(message);
        Label(dialogButtonOK, dialogLabelOK, ok);
        Label(dialogButtonCancel, dialogLabelCancel, cancel);
        supportBreakDialog.SetActive(true);

        static void Label(Button button, Label label, int text)
        {
            button.Owner.SetActive(text != 0);
            label.Text = text == 0 ? "" : Texts.Get(text);
        }
    }

    /// <summary>Empties every slot but the free one, in memory; nothing is sent until Done.</summary>
    public void BreakTeam()
    {
        if (IsSliding)
            return;

        supportBreakDialog.SetActive(false);
        // Starts at 1 because the free slot may not be a gap, as StatusOf also demands; slots 1 to
        // 11 are emptied.
        for (var slot = 1; slot < MAX_SUPPORT_CARD_NUM; slot++)
        {
            SetCard(slot, 0);
            SetEquip(slot, new UserEquip());
        }

        board?.BreakSupport();
        // Set through the property, not the field, so that Done becomes clickable.
        isDirty = true;
    }

    public void ExitWithSave() => StartRoutine(SaveAndExit());

    public void ExitWithoutSave()
    {
        if (board is not { } shown)
            window.Close();
        else if (isSave)
            shown.Close(OnFinish);
        else
            shown.CloseWithoutSave(OnFinish);
    }

    public void CloseWindow()
    {
        // A board that is already closing is not asked again, so the call that comes back through
        // OnFinish can close the window itself.
        if (board is { } shown && !shown.IsClosing)
            shown.Close(_ => window.Close());
        else
            window.Close();
    }

    IEnumerator Send(Action<bool> onResult)
    {
        // Stays false when there is no deck to save or no success is reported, so both count as
        // failure.
        var result = false;
        using (FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0, cutIn: true))
        {
            if (userSupport is { } setting)
                yield return setting.save(saved => result = saved);
        }

        // Called after the using block, so the bracket is released before a dialog or popup
        // appears.
        onResult(result);
    }

    IEnumerator Save() => Send(saved =>
    {
        click_done = false;
        if (!saved)
        {
            SetDialogMessage(DialogType.SaveFailed);
            return;
        }

        SetDialogMessage(DialogType.SaveDone);
        // Disables Done until the next change; a failed save returns earlier and leaves the deck
        // dirty, so it can be sent again.
        isDirty = false;
        isSave = true;
    });

    IEnumerator SaveAndExit() => Send(saved =>
    {
        if (saved)
        {
            CloseWindow();
            return;
        }

        PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Slim)
            .AddMessage(SupportTexts.AskLeaveAfterFailedSave)
            .AddButton("OK", _ =>
            {
                // OK leaves without the save, so the guard stays set; cancelling clears it and
                // keeps the window usable.
                click_done = true;
                CloseWindow();
            })
            .AddButton(Texts.Cancel, () => click_done = false, isBackButton: true)
            .Show();
    });
}

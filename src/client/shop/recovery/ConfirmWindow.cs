/*
 * Shows how much AP the chosen item would restore and passes the player's yes or no to the
 * callback given to Open.
 */
using Corvane.MasterData;

namespace Corvane.PopupWindow.APRecovery;

/// <summary>On a folding panel: asks before an item is used.</summary>
public sealed class ConfirmWindow : Component
{
    Action<bool>? onClickEvent;

    public Label confirmText { get; set; } = null!;

    public Image icon { get; set; } = null!;

    public void Open(Master_Item item, int useNum, Action<bool> onClick)
    {
        onClickEvent = onClick;
        // The amount is for all units together: an item that adds 50, used 3 times, shows 150.
        confirmText.Text = Texts.Format(
            RecoveryTexts.ConfirmUse, item.name, useNum, item.GetAddAP(User_Player.GetMaxAP()) * useNum);
        ResourceManager.LoadImage(icon, item.GetIconImageName());
        Get<FoldingPanel>()!.Unfold();
    }

    public void OnClick(bool isConfirm)
    {
        // Folding is only started here, so the callback runs while the panel is still shutting.
        Get<FoldingPanel>()!.Fold();
        onClickEvent?.Invoke(isConfirm);
    }
}

/*
 * Checks whether the player can pay a quest's AP or DP and, if not, opens the matching recovery.
 * CheckStaminasEnough answers only for the moment of the call; the callback later tells whether
 * something was used, and the quest's start or restart then runs again. For DP the player picks an
 * item, and a request uses one of it.
 */
using Corvane.Item;
using Corvane.MasterData;
using Corvane.MasterData.Quest;

namespace Corvane.Quest.QuestStarter;

public static partial class QuestStarter
{
    /// <summary>False when it offers a recovery; <paramref name="onClose"/> then hears if one was used.</summary>
    public static bool CheckStaminasEnough(Master_Quest quest, SceneObject container, Action<bool> onClose)
    {
        switch (quest.GetFailedCheckResource())
        {
            case UseStamina need:
                OpenStaminaRecovery(need, onClose);
                return false;
            case UseDungeonStamina:
                OpenDpRecovery(container, onClose);
                return false;
            // Anything else that GetFailedCheckResource returns passes here, null included;
            // RestartQuest checks consumable items on its own beforehand.
            default:
                return true;
        }
    }

    /// <summary>
    /// Hands over the shortfall, not the cost: a need of 30 with 12 AP left opens the recovery with
    /// 18.
    /// </summary>
    public static void OpenStaminaRecovery(UseStamina need, Action<bool> onClose) =>
        Store.recoverAPObject?.Get<RecoverAPManager>()
            ?.Open(need.GetUseStaminaValue() - User_Player.GetNowAP(), onClose);

    public static void OpenDpRecovery(SceneObject container, Action<bool> onClose) =>
        ItemUseSelectPopup.Instantiate(container, new DPItemSelector(),
            onSelected: item =>
            {
                UseStaminaItemAsync(item, onClose).Forget();
                return true;
            },
            onCanceled: () =>
            {
                onClose(false);
                return true;
            });

    public static async Task UseStaminaItemAsync(
        Master_Item item, Action<bool> onUsed, CancellationToken cancellation = default)
    {
        var isUsed = false;
        // The success handler records the result by assignment; ShowUseFailure runs only after a
        // refusal, and its constant true makes the handler yield true either way.
        var request = CorvaneAPIFactory.PostItemUse(item.itemId, 1)
            .setFuncError((_, _, _) => ShowUseFailure(""))
            .setFuncSuccess(json => (isUsed = !json.IsRefused()) || ShowUseFailure(json.ErrorMessage()));
        try
        {
            using var overlay = FrontCanvasManager.Instance.Bracket();
            await request.StartAsync(cancellation);
        }
        finally
        {
            // Runs on failure and cancellation too, so the caller gets an answer; the overlay is
            // already disposed, because its scope ends with the try block.
            onUsed(isUsed);
        }
    }

    static bool ShowUseFailure(string reason)
    {
        PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Slim)
            .AddMessage(reason.Length > 0 ? reason : Texts.Get(GameTextNumber.CONNECTIONS_ERROR))
            .Show();
        return true;
    }
}

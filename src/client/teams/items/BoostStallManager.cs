/*
 * Binds the shared item window, its manager and its button to ItemChoice.Boost. The window and the
 * button hold no reference to each other's choice; they meet in the settings behind that one
 * object.
 */
using Corvane.Data.Battle;

namespace Corvane.Team.BoostStall;

public sealed class BoostStallManager : BattleItemWindowManager
{
    public static int GetSelectedBoostItemId() => ItemChoice.Boost.HeldItemId;

    public static void OnBattleStarted() => ItemChoice.Boost.OnBattleStarted();
}

public sealed class BoostStallWindow() : BattleItemWindow(ItemChoice.Boost, TeamTexts.ChooseBoost);

public sealed class BoostItemWindowInfo() : BattleItemWindowInfo(ItemChoice.Boost, Texts.BoostItem)
{
    // The last battle may have used the item up.
    protected override IEnumerator FollowChoice()
    {
        // The reload has to finish before the base loop starts, since its first pass clears a
        // choice whose held count is 0.
        DataManager.Instance.CallGetPlayerItemData(doReload: true);
        yield return Wait.Until(() => DataManager.Instance.IsPlayerItemDataLoaded);
        yield return base.FollowChoice();
    }
}

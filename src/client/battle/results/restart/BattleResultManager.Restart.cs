/*
 * Lets the player repeat the quest just won. OfferRestart decides whether the button shows, and a
 * click reloads the user data before QuestStarter takes over with the team and support of the last
 * battle.
 */
using Corvane.Battle.Restart;
using Corvane.MasterData;
using Corvane.Quest.QuestStarter;

namespace Corvane.Battle;

public sealed partial class BattleResultManager
{
    bool IsUserDataReloaded { get; set; }

    public Button restartButton { get; set; } = null!;

    public Label nextButtonLabel { get; set; } = null!;

    public bool CheckRestartable() =>
        new QuestRestartableCalculator(
            Master_Quest.Find(LastBattleData.questId), Store.getMaster_QuestInfo(LastBattleData.questId)).Result;

    public async ValueTask OnClickRestartAsync(CancellationToken cancellation)
    {
        // Reloaded first so that the restart works with current user data.
        await ReloadUserData();
        cancellation.ThrowIfCancellationRequested();
        // When the master data needs an upgrade, the click ends here without a restart.
        if (!MasterDataManager.Instance.IsUpgradeNecessary)
            QuestStarter.RestartQuest(QuestRestartParameter.Of(LastBattleData), Owner, null, showsItemAlert: true);
    }

    /// <summary>
    /// Drop ignores further clicks while one is still being handled, so a double click cannot start
    /// the quest twice.
    /// </summary>
    protected override void OnCreate() => restartButton.Clicked
        .SubscribeAwait((_, cancellation) => OnClickRestartAsync(cancellation), AwaitOperation.Drop).AddTo(this);

    void OfferRestart()
    {
        var isRestartable = CheckRestartable();
        // Forces a reload at the first click after this offer.
        IsUserDataReloaded = false;
        restartButton.Owner.SetActive(isRestartable);
        nextButtonLabel.Text = Texts.Get(isRestartable ? ResultTexts.Finish : ResultTexts.Next);
    }

    async Task ReloadUserData()
    {
        if (IsUserDataReloaded)
            return;

        using var overlay = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0);
        await StartRoutine(Store.GetUserData());
        // Set after the routine has ended, so a failed load is tried again at the next click.
        IsUserDataReloaded = true;
    }
}

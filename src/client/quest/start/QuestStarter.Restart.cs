using Corvane.Battle.Restart;
using Corvane.MasterData;
using Corvane.MasterData.Quest;

namespace Corvane.Quest.QuestStarter;

public static partial class QuestStarter
{
    /// <param name="onFinish">
    /// Gets true when the battle scene is on its way. It gets false when the restart ends or stops at a recovery;
    /// after a recovery the restart runs again and reports once more.
    /// </param>
    public static void RestartQuest(
        QuestRestartParameter parameter, SceneObject container, Action<bool>? onFinish, bool showsItemAlert)
    {
        if (FindQuest(parameter.QuestId) is not { } quest)
        {
            onFinish?.Invoke(false);
        }
        else if (!IsConsumableItemsEnough(quest))
        {
            OpenResourceShortage(quest, container);
            onFinish?.Invoke(false);
        }
        else if (showsItemAlert && Store.ShowItemAlertForQuestRestart(Answered(RunAgain)))
        {
            return;
        }
        else if (!CheckStaminasEnough(quest, container, RunAgainIfRecovered))
        {
            onFinish?.Invoke(false);
        }
        else
        {
            OpenQuestRestartConfirm(quest, container,
                Answered(() => PostBattleStartAsync(parameter, onFinish).Forget()));
        }

        void RunAgain() => RestartQuest(parameter, container, onFinish, showsItemAlert: false);

        void RunAgainIfRecovered(bool hasRecovered)
        {
            if (hasRecovered)
                RunAgain();
        }

        Action<bool> Answered(Action goOn) => isAgreed =>
        {
            if (isAgreed)
                goOn();
            else
                onFinish?.Invoke(false);
        };
    }

    public static bool IsConsumableItemsEnough(Master_Quest quest) =>
        quest.GetNeedResourcesByType<UseItem>().All(need => need.IsHaveResource());

    public static void OpenResourceShortage(Master_Quest quest, SceneObject container) =>
        ResourceShortagePopup.Instantiate(container)?.Open(quest);

    /// <summary>Agrees by itself once the player has asked not to see the confirmation again.</summary>
    public static void OpenQuestRestartConfirm(Master_Quest quest, SceneObject container, Action<bool> onClose)
    {
        if (QuestRestartPopup.needToDisplay)
            QuestRestartPopup.Instantiate(container)?.Open(quest, onClose);
        else
            onClose(true);
    }

    /// <summary>Takes the battle items as they are chosen now, and never plays the story.</summary>
    public static async Task PostBattleStartAsync(
        QuestRestartParameter parameter, Action<bool>? onFinish, CancellationToken cancellation = default)
    {
        var (questId, teamId, supportType, playerId, cardId, equipId) = parameter;
        var quest = Master_Quest.Get(questId);
        var request = CorvaneAPIFactory.PostBattleStart(
            questId, teamId, supportType, playerId, cardId, GetBoostItemId(quest), GetFormationId(quest), equipId);
        var hasStarted = await RequestStartAsync(questId, request, playerId, cancellation);
        onFinish?.Invoke(hasStarted);
        if (hasStarted)
            SceneLoader.NextScene(SceneName.Battle);
    }
}

/*
 * Answers the application layer's questions about tutorial, quests, items, texts and master data
 * from the global managers. Nothing is cached here, so an answer follows the managers' state at
 * the moment of the call.
 */
using Corvane.ApplicationLayer.GameText;
using Corvane.ApplicationLayer.Item;
using Corvane.ApplicationLayer.MasterData;
using Corvane.ApplicationLayer.Tutorial.Ports;
using Corvane.Domain.Quest;
using Corvane.MasterData;

namespace Corvane.Infrastructure;

public sealed class DataManagerTutorialStateQuery : ITutorialStateQuery
{
    /// <summary>
    /// The bound is exclusive: progress equal to TUTORIAL_FINISHED already counts as out of the
    /// tutorial.
    /// </summary>
    public bool IsInTutorial => DataManager.Instance.tutorialProgress < CSDEF.TUTORIAL_FINISHED;

    public bool IsChapter9Cleared => DataManager.Instance.tutorialProgress >= CSDEF.TUTORIAL_CLEARED_CHAPTER9;
}

public sealed class QuestProgressRepository : IUserQuestRepository
{
    public UserQuest FindByQuestId(int questId) => new(questId, DataManager.Instance.GetQuestClearFlag(questId));
}

public sealed class MasterDataReadinessProvider : IMasterDataReadinessProvider
{
    public bool IsReady => MasterDataManager.Instance.isReady;

    /// <summary>
    /// Once the data is ready this returns a completed task without looking at the token;
    /// cancellation matters only while waiting.
    /// </summary>
    public Task WaitUntilReadyAsync(CancellationToken cancellation) =>
        IsReady ? Task.CompletedTask : Wait.Until(() => IsReady, cancellation).AsTask();
}

public sealed class ItemQuery : IItemQuery
{
    public string GetName(int itemId) => Master_Item.Get(itemId).name;

    public string GetIconKey(int itemId) => Master_Item.Get(itemId).GetIconImageName();
}

public sealed class GameTextQueryService : IGameTextQuery
{
    public string Get(int textId) => LocalizeManager.GetLocalizeGameText(textId);
}

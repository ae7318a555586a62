/*
 * Looks up whether a quest is cleared, by its id.
 */
namespace Corvane.Domain.Quest;

public interface IUserQuestRepository
{
    UserQuest FindByQuestId(int questId);
}

public sealed record UserQuest(int QuestId, bool IsCleared);

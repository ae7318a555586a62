namespace Corvane.Server;

/// <summary>A mission of the master tables. Condition type 1 asks for quest <c>ConditionId</c> to be cleared.</summary>
sealed record MissionRow(
    int Id, int MissionGroupId, int ConditionType, int ConditionId, int ConditionValue,
    RewardType RewardType, int RewardId, int RewardValue)
{
    public const int QuestCleared = 1;

    public Reward Reward => Reward.Of(RewardType, RewardId, RewardValue);
}

namespace Corvane.Model.ActionData;

/// <summary>
/// Rewards are tallied, so that the mission list can show what one request brought, summed by reward.
/// </summary>
public sealed record MissionReward(TermMissionReward? reward) : ActionDataAbstract
{
    static readonly OrderedDictionary<(int Type, int Id), TermMissionReward> _RewardList = [];

    /// <summary>Takes the tallied rewards and leaves the tally empty.</summary>
    public static List<TermMissionReward> GetRewardList()
    {
        List<TermMissionReward> rewards = [.. _RewardList.Values];
        ClearList();
        return rewards;
    }

    public static void ClearList() => _RewardList.Clear();

    public override void ReceivedAction()
    {
        if (reward is not null && !_RewardList.TryAdd((reward.rewardType, reward.rewardId), reward))
            _RewardList[(reward.rewardType, reward.rewardId)].num += reward.num;
    }
}

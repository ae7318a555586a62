namespace Corvane.Model;

public sealed class TermMissionReward
{
    public enum RewardType { CARD = 1, ITEM, EQUIP }

    public const int REWARD_TYPE_CARD = 1;
    public const int REWARD_TYPE_ITEM = 2;
    public const int REWARD_TYPE_EQUIP = 3;

    public int rewardType { get; set; }

    /// <summary>A card, item or equipment id, by the type.</summary>
    public int rewardId { get; set; }

    public int num { get; set; }

    public static TermMissionReward FromJson(JsonTree json) =>
        new() { rewardType = json["rewardType"].AsInt, rewardId = json["rewardId"].AsInt, num = json["num"].AsInt };

    // PENDING TermMission: add GetIconFilename() here
}

/*
 * Describes one reward by type, record id and amount, and finds its icon by choosing the master
 * table from the type.
 */
using Corvane.MasterData;

namespace Corvane.Model;

public sealed class TermMissionReward
{
    /// <summary>
    /// ITEM and EQUIP count on from CARD as 2 and 3, and must stay equal to the constants below.
    /// </summary>
    public enum RewardType { CARD = 1, ITEM, EQUIP }

    public const int REWARD_TYPE_CARD = 1;
    public const int REWARD_TYPE_ITEM = 2;
    public const int REWARD_TYPE_EQUIP = 3;

    [Column("rewardType")] public int rewardType { get; set; }
    [Column("rewardId")] public int rewardId { get; set; }
    [Column("num")] public int num { get; set; }

    public static TermMissionReward FromJson(JsonTree json) => MasterDataBuilder.Nested<TermMissionReward>(json);

    /// <summary>
    /// Null for an unknown type, and when the chosen table has no such record.
    /// </summary>
    public string? GetIconFilename() => rewardType switch
    {
        REWARD_TYPE_CARD => Master_Card.Find(rewardId)?.GetIconImageName(0, 0, 0),
        REWARD_TYPE_ITEM => Master_Item.Find(rewardId)?.GetIconImageName(),
        REWARD_TYPE_EQUIP => Master_Equip.Find(rewardId)?.GetIconFilename(),
        _ => null,
    };
}

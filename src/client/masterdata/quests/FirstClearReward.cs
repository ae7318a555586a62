/*
 * Turns a quest's first-clear bonus columns into a typed reward. Forge picks the master table by
 * itemType1st and looks up the id; the public constructors pass the record's id, or null, on to
 * the private one, which settles whether there is a reward at all.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.MasterData.Quest;

public sealed class FirstClearReward
{
    public FirstClearReward(Master_Card? card, int amount)
        : this(RewardType.CARD, card?.cardId, amount)
    {
    }

    public FirstClearReward(Master_Item? item, int amount)
        : this(RewardType.ITEM, item?.itemId, amount)
    {
    }

    public FirstClearReward(Master_Equip? equip, int amount)
        : this(RewardType.EQUIP, equip?.EquipId, amount)
    {
    }

    /// <summary>
    /// A record that was not found gives NONE with id 0, and the amount is dropped with it.
    /// </summary>
    FirstClearReward(RewardType type, int? id, int amount) =>
        (rewardType, objectId, objectValue) = id is { } found ? (type, found, amount) : (RewardType.NONE, 0, 0);

    public enum RewardType
    {
        NONE,
        CARD,
        ITEM,
        EQUIP,
    }

    public RewardType rewardType { get; }

    public int objectId { get; }

    public int objectValue { get; }

    /// <summary>
    /// Every type but card and item is looked up as equipment, so a quest with another type code
    /// comes out as NONE only if Master_Equip.Find returns null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(quest))]
    public static FirstClearReward? Forge(Master_Quest? quest) => quest switch
    {
        null => null,
        { itemType1st: DropInfo.TYPE_CARD } => new(Master_Card.Find(quest.itemId1st), quest.itemN1st),
        { itemType1st: DropInfo.TYPE_ITEM } => new(Master_Item.Find(quest.itemId1st), quest.itemN1st),
        _ => new(Master_Equip.Find(quest.itemId1st), quest.itemN1st),
    };
}

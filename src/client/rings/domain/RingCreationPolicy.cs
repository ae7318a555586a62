/*
 * Decides whether a ring stage can be made, joining the quest and the player's holdings with the
 * rules of RingCreationStage.
 */
using Corvane.Domain.Item;
using Corvane.Domain.Quest;

namespace Corvane.Domain.Ring;

public sealed class RingCreationPolicy(IUserQuestRepository quests, IItemHoldingRepository items)
{
    public bool IsQuestCleared() => quests.FindByQuestId(RingQuestId.ReleaseQuestId).IsCleared;

    /// <summary>
    /// An unknown stage gives false. An empty selection passes the item checks but fails on points,
    /// 0 being below every stage's target.
    /// </summary>
    public bool CanCreate(int stage, IReadOnlyDictionary<int, int> selectedOptionalItems) =>
        IsQuestCleared()
        && RingCreationStage.Of(stage) is { } needs
        && selectedOptionalItems.Keys.All(needs.IsOptionalItemAllowed)
        && needs.RequiredItems.All(item => items.GetCount(item.ItemId) >= item.Quantity)
        && selectedOptionalItems.All(item => items.GetCount(item.Key) >= item.Value)
        && needs.IsPointSufficient(selectedOptionalItems);
}

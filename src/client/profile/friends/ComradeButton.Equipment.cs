/*
 * Opens the details of the equipment in the shown slot through the manager found above the row,
 * which viewType selects.
 */
using Corvane.Quest.SupportSelect;

namespace Corvane.Friend;

public sealed partial class ComradeButton
{
    /// <summary>The details of what the lender gave the card of this slot, read-only.</summary>
    public void ShowSupportEquipDetailWindow()
    {
        if (getNowEnableSupportCard() is not { } card || getNowEnableSupportEquip() is not { EquipId: not 0 } equip)
            return;

        // Rows of type BattleResult or Unknown match neither branch, so a tap there does nothing.
        if (viewType == ViewType.SupportInfo)
            Owner.GetInParent<SupportSelectManager>()?.ShowEquipDetail(card.CardId, equip);
        else if (viewType is ViewType.FriendList or ViewType.FriendRequest or ViewType.SearchResult)
            Owner.GetInParent<FriendWindowManager>()?.ShowEquipDetail(card.CardId, equip);
    }
}

using Corvane.Equip;
using Corvane.Team.Card;

namespace Corvane.Team;

public sealed partial class AttackTeamEditManager
{
    EquipDetailManager? equipDetail;

    /// <summary>
    /// A member of the player's own chooses equipment in the list; the support's slot shows what the lender gave it,
    /// read-only.
    /// </summary>
    public void ShowEquipList(int teamId, int positionId)
    {
        switch (MemberAt(positionId))
        {
            case { CardType: CardTypeEnum.USER } own when WindowManager.Exists(WindowName.EquipList):
                var window = WindowManager.Instance.OpenWindow($"{WindowName.EquipList}/{own.CardId}");
                window?.onClose.Add(teamBoard.RedrawArSlot);
                break;
            case { CardType: CardTypeEnum.SUPPORT } lent when supportEquip is { EquipId: not 0 } equip:
                OpenEquipDetail(EquipmentFactory.Instance.CreateEquipmentNoCache(equip), lent.CardId, readOnly: true);
                break;
        }
    }

    /// <summary>The details of what a member carries: the player's own may be marked a favourite there.</summary>
    public void ShowEquipDetail(int teamId, int positionId)
    {
        if (MemberAt(positionId) is not { } card)
            return;

        var record = card.CardType == CardTypeEnum.SUPPORT ? supportEquip : TargetTeam.GetUserEquip(positionId - 1);
        if (record is not { EquipId: not 0 })
            return;

        var isOwn = card.CardType == CardTypeEnum.USER;
        var factory = EquipmentFactory.Instance;
        var model = isOwn
            ? factory.CreateEquipment(record.EquipId) ?? factory.GetEquipment(record)
            : factory.CreateEquipmentNoCache(record);
        OpenEquipDetail(model, card.CardId, readOnly: !isOwn);
    }

    void OpenEquipDetail(Equipment model, int cardId, bool readOnly)
    {
        equipDetail ??= EquipDetailManager.Create(Owner);
        if (!equipDetail.Owner.ActiveSelf)
            equipDetail.Open(model, cardId, readOnly, onClose: null);
    }
}

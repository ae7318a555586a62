/*
 * Applies the change by building a new UserEquip from the server's values and handing it to the
 * store.
 */
using Corvane.Equip;

namespace Corvane.Model.ActionData;

public sealed record EquipCard(int equipId, int lv, int maxLv, int haveCount) : ActionDataAbstract
{
    public bool IsHave() => lv > 0;

    public override void ReceivedAction() => UserEquip.StoreUserEquip(new UserEquip(equipId).Set(this));
}

/*
 * Holds a player's copies of one equipment, immutable, so a grant stores a changed copy.
 */
namespace Corvane.Server;

public sealed record OwnedEquip(int Id, int Lv, int MaxLv, int Count)
{
    internal object ToWire() => new { equip_id = Id, equip_lv = Lv, equip_lv_limit = MaxLv, equip_have_count = Count };
}

/*
 * Raises a keepsake's level with polishing items. Combine checks the request, has EquipLevels work
 * out the level reached, rolls a chance of a returned item for each level group, and then trades
 * the items and stores the raised copy.
 */
using System.Globalization;

namespace Corvane.Server;

static class EquipEndpoints
{
    [Post("/equip/combine")]
    public static object Combine(Call call)
    {
        var owned = call.OwnEquip(call.Params.Int("equip_id"));
        var (itemId, count) = UsedItems(call.Params.Raw("use_items"));
        Refusal.Unless(
            call.Catalog.Items.TryGetValue(itemId, out var item) && item.EquipExp is [_, ..],
            "That item does not polish keepsakes.");
        Refusal.Unless(owned.Lv < owned.MaxLv, "That keepsake is at its level limit.");
        Refusal.Unless(count <= call.Player.Count(itemId), "Not enough items.");

        var levels = new EquipLevels(item.EquipExp);
        var lv = levels.After(owned.Lv, owned.MaxLv, count);
        // After stops at the last level it can pay for and ignores the rest. With levels at 3
        // items each, 7 items reach two levels that cost 6, so the request is refused.
        Refusal.Unless(
            lv > owned.Lv && levels.Cost(owned.Lv, lv) == count, "Those items do not make whole levels.");
        // Groups come from the levels left behind, not the one reached: going from 8 to 11 leaves
        // 8, 9 and 10, so groups 1 and 2 roll once each.
        var groups = Enumerable.Range(owned.Lv, lv - owned.Lv).Select(EquipLevels.GroupOf).Distinct();
        // ToArray fixes the rolls; a lazy sequence would roll again for the answer and could
        // contradict the bonus paid.
        var results = groups.Select(group => new
        {
            lvGroupId = group,
            tokenBonus = call.Dice.NextDouble() < levels.SuccessRate(group) ? 1 : 0,
        }).ToArray();

        // What comes back is less than was spent, so it always fits.
        var bonus = results.Sum(result => result.tokenBonus);
        call.Trade(
            [new Cost(itemId, count)], bonus > 0 ? [Gain.OrPresentBox(new Reward { Item = itemId, N = bonus })] : []);

        var before = owned.Lv;
        var after = call.Player.Equips[owned.Id] = owned with { Lv = lv };
        call.AnnounceEquip(after);
        return new
        {
            before = new { lv = before, maxLv = owned.MaxLv },
            after = new { lv = after.Lv, maxLv = after.MaxLv },
            levelGroupResults = results,
        };
    }

    /// <summary>One kind of item and how many, written "1004_3".</summary>
    static (int Item, int Count) UsedItems(string text) =>
        text.Split('_') is [var item, var count]
        && int.TryParse(item, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
        && int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1
            ? (id, n)
            : throw Parameters.Invalid("use_items");
}

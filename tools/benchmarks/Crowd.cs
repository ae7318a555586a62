/*
 * Makes long lists by repeating real content and serving the result as faked answers. Equipment
 * and Shop each fetch the true answer from the server through a ScriptedPlayer, extend it, and
 * hand it to player.Fake for the next thousand requests. Equipment also has to add its invented
 * pieces to the game's own table through AddEquips, with the same ids as in the answer.
 */
using System.Text.Json.Nodes;
using Corvane.Harness;
using Corvane.MasterData;

namespace Corvane.Benchmarks;

/// <summary>Fills a veteran's lists beyond what the content holds, for the screens that must scroll them.</summary>
static class Crowd
{
    public const int EquipPieces = 500;
    public const int ShopProducts = 100;
    const int FirstExtraEquip = 5_000_000;
    const int Market = 2;
    const int Answers = 1_000;

    /// <summary>Further pieces, each like one of the content's, in the game's tables and in each list answer.</summary>
    public static async Task Equipment(Player player)
    {
        var list = new ScriptedPlayer(player.Server, player.AuthKey!).Do("/equip/list");
        var equips = list["equips"]!.AsArray();
        var owned = equips.Count;
        for (var index = owned; index < EquipPieces; index++)
        {
            equips.Add(new JsonObject
            {
                ["equip_id"] = FirstExtraEquip + index,
                ["equip_lv"] = 1 + index % 20,
                ["equip_lv_limit"] = 20 + index % 5 * 20,
                ["equip_have_count"] = 1 + index % 3,
            });
        }

        list["count"] = equips.Count;
        // The count must not be negative, or Enumerable.Range throws, so the account may own at
        // most EquipPieces pieces.
        await player.Inside(() => AddEquips(EquipPieces - owned));
        await player.Fake("/equip/list", list.ToJsonString(), times: Answers);
    }

    /// <summary>The market with its products over and over, under ids of their own, without preconditions.</summary>
    public static async Task Shop(Player player)
    {
        var path = $"/shop/list/{Market}";
        var shopper = new ScriptedPlayer(player.Server, player.AuthKey!);
        var answer = shopper.Do("/shop/list/{shopId}", new { shopId = Market });
        var products = answer["shops"]![0]!["products"]!.AsArray();
        var models = products.Select(product => product!.DeepClone().AsObject()).ToArray();
        products.Clear();
        var tallies = new JsonArray();
        for (var id = 1; id <= ShopProducts; id++)
        {
            var product = models[(id - 1) % models.Length].DeepClone().AsObject();
            product["productId"] = id;
            // The ids are dealt out anew, so a copied precondition would point at some other
            // product.
            product["preconds"] = new JsonArray();
            products.Add(product);
            tallies.Add(new JsonObject
            {
                ["shopId"] = Market,
                ["productId"] = id,
                ["exchangedCount"] = 0,
                ["exchangeRest"] = product["maxExchangeCount"]!.DeepClone(),
            });
        }

        answer["userShopProducts"] = tallies;
        await player.Fake(path, answer.ToJsonString(), times: Answers);
    }

    static void AddEquips(int count)
    {
        var models = Master_Equip.All.ToArray();
        var rows = Enumerable.Range(0, count).Select(index =>
        {
            var model = models[index % models.Length];
            return new JsonObject
            {
                ["equip_id"] = FirstExtraEquip + EquipPieces - count + index,
                ["name"] = model.Name,
                ["rarity"] = model.Rarity,
                ["filename"] = model.Filename,
                ["cost"] = model.Cost,
            };
        });
        Master_Equip.Load(new JsonArray([.. rows]).ToJsonString());
    }
}

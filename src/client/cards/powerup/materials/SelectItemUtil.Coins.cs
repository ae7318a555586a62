/*
 * Works out what a power-up costs in coins. GetCoinFromSelectedItem splits the choice by class and
 * adds the price of each group, while a limit break depends on the card alone. Prices rise as
 * earlier pieces take effect, so the order of the ids can change the total, and Pick keeps that
 * order.
 */
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Item;

public static partial class SelectItemUtil
{
    const int CoinsPerCapSeed = 500_000;

    /// <param name="itemKind">The kind of item that names the power-up: level, skill or limit break.</param>
    public static int GetCoinFromSelectedItem(int cardId, int itemKind, IReadOnlyList<int> itemIds)
    {
        var card = UserCard.findById(cardId);
        // Empty slots are dropped before the skill items are cut into fives, or they would shift
        // the later pieces into other steps. A first limit break at rarity 4 costs 10^2 * 2 * 4 =
        // 800 coins, a second 8,000.
        return itemKind switch
        {
            CSDEF.ITEM_CARDLVUP => CoinsForLevelItems(card, [.. Pick(itemIds, MaterialClass.LevelItem)])
                + CoinsForPlus(card.HpPlus, Pick(itemIds, MaterialClass.HpSeed, MaterialClass.HpFlower))
                + CoinsForPlus(card.AtkPlus, Pick(itemIds, MaterialClass.AtkSeed, MaterialClass.AtkFlower))
                + CoinsForCapSeeds(card.LevelPlus, Pick(itemIds, MaterialClass.LevelSeed)),
            CSDEF.ITEM_CARDSKILLUP => CoinsForCapSeeds(card.SkillPlus, Pick(itemIds, MaterialClass.SkillSeed))
                + GetCoinBySelectSkillItems(
                    cardId, itemIds.Where(id => id > 0 && Materials.ClassOf(id) != MaterialClass.SkillSeed)),
            CSDEF.ITEM_CARDLIMITBREAK =>
                (int)(Math.Pow(10, card.LimitBreakCount + 2) * 2 * Master_Card.Get(cardId).rarity),
            _ => 0,
        };
    }

    /// <summary>
    /// The division drops the last digit, so the price moves in steps of ten: a plus of 37 pays the
    /// constant and three times the coefficient.
    /// </summary>
    public static int GetCoinCostForAtkOrHpPlus(int plus) => CSDEF.CONST_COST_ATK_HP_PLUS + plus / 10
        * (plus < CSDEF.LIMIT_SEED_TYPE_SEED
            ? CSDEF.COEFF_COST_ATK_HP_PLUS_UNDER_1000
            : CSDEF.COEFF_COST_ATK_HP_PLUS_OVER_1000);

    public static int GetCoinBySelectSkillItems(int cardId, IEnumerable<int> itemIds) =>
        SkillSteps(UserCard.findById(cardId), itemIds)
            .Sum(step => GetUseCointBySkillItem(step.SkillLv, Master_Card.Get(cardId).rarity, step.Pieces));

    /// <summary>
    /// Five pieces at skill level 10 for a card of rarity 4 cost 5 * (10 * 10 * 4 + 100) = 2,500.
    /// </summary>
    public static int GetUseCointBySkillItem(int skillLv, int cardRarity, int itemCount) =>
        itemCount * (skillLv * skillLv * cardRarity + 100);

    static IEnumerable<int> Pick(IEnumerable<int> itemIds, params MaterialClass[] classes) =>
        itemIds.Where(id => classes.Contains(Materials.ClassOf(id)));

    // Each five are priced at the level that those before them reached.
    static int CoinsForLevelItems(UserCard card, int[] itemIds)
    {
        var store = DataManager.Instance;
        // The experience is a running total, so the levels gained are added to the card's own
        // level, not to the last one, which would count them twice. At level 10 the first five
        // cost 300 each; if they lead to level 12, the sixth costs 340.
        var (coins, exp, level) = (0, 0, card.Lv);
        foreach (var step in itemIds.Chunk(CSDEF.STRENGTHEN_ITEM_SPLIT))
        {
            coins += step.Length * (level * 20 + 100);
            exp += step.Sum(id => store.GetExpFromSelectedItem(card.CardId, [id]));
            level = card.Lv + store.GetCardLvUpNByExp(card.CardId, exp);
        }

        return coins;
    }

    // The price follows the plus value after every fifth piece, and at once when it reaches the seeds' limit.
    static int CoinsForPlus(int plus, IEnumerable<int> itemIds)
    {
        // A piece is priced before its own value is added. If the second piece reaches the limit,
        // the third to fifth pay the new price, and the sixth pays that of the value after the
        // fifth.
        var (coins, pricedAt) = (0, plus);
        foreach (var (index, id) in itemIds.Index())
        {
            coins += GetCoinCostForAtkOrHpPlus(pricedAt);
            var wasBelowLimit = plus < CSDEF.LIMIT_SEED_TYPE_SEED;
            plus += Materials.Of(id).maxLv;
            if ((wasBelowLimit && plus >= CSDEF.LIMIT_SEED_TYPE_SEED) || (index + 1) % CSDEF.STRENGTHEN_ITEM_SPLIT == 0)
                pricedAt = plus;
        }

        return coins;
    }

    /// <summary>
    /// The price rises after every piece, not every fifth: from plus 0, two seeds worth 1 each cost
    /// 500,000 + 1,000,000.
    /// </summary>
    static int CoinsForCapSeeds(int plus, IEnumerable<int> itemIds)
    {
        var coins = 0;
        foreach (var id in itemIds)
        {
            coins += CoinsPerCapSeed * (plus + 1);
            plus += Materials.Of(id).maxLv;
        }

        return coins;
    }
}

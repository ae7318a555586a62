/*
 * Works out card stats, level gains, item values and team costs from the master tables and the
 * player's card records. Nothing is stored, so the results can serve as a preview.
 */
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane;

public sealed partial class DataManager
{
    const float MatchingElementExpRate = 1.2f;

    public int getCardHp(int cardId, int level) => AbstractCard.GetHp(cardId, level, 0);

    public int getCardAtk(int cardId, int level) => AbstractCard.GetAtk(cardId, level, 0);

    /// <summary>The unit of move speed, which is the same for every card.</summary>
    public int getCardSp(int cardId, int level) => 1;

    public int GetCardLvUpNByExp(int cardId, int exp) => GetCardLvUpNByExp(cardId, exp, out _);

    /// <summary>The levels that a card would gain; <paramref name="cardExp"/> is the experience left over.</summary>
    public int GetCardLvUpNByExp(int cardId, int exp, out int cardExp)
    {
        var card = getUser_Card(cardId);
        // A missing limit row adds 0, which may put the cap below the present level; the loop then
        // gains nothing.
        var cap = card.LevelPlus + (Master_Card_Limit.Find(cardId, card.LimitBreakCount)?.lv ?? 0);
        var level = card.Lv;
        cardExp = exp + card.Exp;
        // Each row holds the cost of leaving its level. With costs of 100 and 120, a card with 50
        // that gets 200 goes 250, 150, 30: two levels, 30 left. At the cap the rest stays in
        // cardExp, however large.
        while (level < cap && Master_Lv.Find(level) is { isEmpty: false } row && cardExp >= row.expMax)
        {
            cardExp -= row.expMax;
            level++;
        }

        return level - card.Lv;
    }

    public int GetExpFromSelectedItem(int cardId, IEnumerable<int> itemIds)
    {
        // An item of rarity 2 gives 5 * 16 = 80, or 96 when its element is 0 or the card's. For an
        // unknown card only element 0 earns the bonus.
        var element = Master_Card.Find(cardId)?.elementId;

        // Summed in single precision, as the server does.
        return (int)FindItems(itemIds)
            .Where(item => item.type != CSDEF.ITEM_CARD_UP_SEED)
            .Aggregate(0f, (sum, item) => sum + 5 * MathF.Pow(2, 2 * item.rarity) * RateOf(item));

        float RateOf(Master_Item item) => item.element == 0 || item.element == element ? MatchingElementExpRate : 1;
    }

    public int GetSeedValueFromSelectedItem(int seedType, IEnumerable<int> itemIds) => FindItems(itemIds)
        .Where(item => item.type == CSDEF.ITEM_CARD_UP_SEED && item.interiorType == seedType)
        .Sum(item => item.maxLv);

    public int getWeaponLvIncreaseByRarity(int rarity) => rarity switch { >= 5 => 20, 4 => 5, _ => 1 };

    public int getTeamTotalCost(int teamId) => getTeamTotalCost(User_Team.FindByTeamId(teamId));

    /// <summary>Support and preset cards cost nothing.</summary>
    public int getTeamTotalCost(User_Team? team) => team?.Cards.Sum(card =>
        card is { CardType: CardTypeEnum.USER, CardId: not 0 } ? Master_Card.Find(card.CardId)?.cost : 0) ?? 0;

    /// <summary>
    /// Id 0 and unknown ids drop out; a repeated id counts each time.
    /// </summary>
    static IEnumerable<Master_Item> FindItems(IEnumerable<int> itemIds) =>
        itemIds.Where(id => id != 0).Select(id => Master_Item.Find(id)).OfType<Master_Item>();
}

namespace Corvane.Server;

/// <summary>
/// What materials give and cost. The client previews the same sums, so precision and rounding must stay as they are.
/// </summary>
static class PowerUpRules
{
    public const int MaxSkillLv = 100;
    public const int MaxSkillPlus = 10;
    public const int MaxLevelPlus = 20;

    const int SeedLimit = 1_000;
    const int FlowerLimit = 2_000;

    // Prices and gains are worked out anew after this many materials.
    const int Step = 5;

    public static int Exp(CardRow card, IEnumerable<ItemRow> items) => (int)items.Aggregate(0f, (sum, item) =>
        sum + 5f * (1 << (2 * item.Rarity)) * (item.Element == 0 || item.Element == card.Element ? 1.2f : 1f));

    public static int LevelItemCoins(Catalog catalog, OwnedCard card, ItemRow[] items)
    {
        var (coins, exp) = (0, 0);
        foreach (var step in items.Chunk(Step))
        {
            coins += step.Length * (CardGrowth.After(catalog, card, exp).Lv * 20 + 100);
            exp += step.Sum(item => Exp(catalog.Cards[card.Id], [item]));
        }

        return coins;
    }

    /// <summary>HP or ATK seeds and flowers, taken in the order given.</summary>
    public static (int Plus, int Coins) GrowStat(int plus, IEnumerable<ItemRow> seeds)
    {
        var (pricedAt, offered, coins) = (plus, plus, 0);
        foreach (var (index, seed) in seeds.Index())
        {
            coins += pricedAt / 10 * (pricedAt < SeedLimit ? 50 : 75) + 100;
            var passesSeedLimit = offered < SeedLimit && offered + seed.Lv >= SeedLimit;
            offered += seed.Lv;
            if (passesSeedLimit || (index + 1) % Step == 0)
            {
                pricedAt = offered;
            }

            plus = Math.Max(plus, Math.Min(StatLimit(seed), plus + seed.Lv));
        }

        return (plus, coins);
    }

    /// <summary>Level seeds or skill seeds.</summary>
    public static (int Plus, int Coins) GrowPlus(int plus, int limit, IEnumerable<ItemRow> seeds)
    {
        var coins = 0;
        foreach (var seed in seeds)
        {
            coins += 500_000 * (plus + 1);
            plus += seed.Lv;
        }

        return (Math.Min(plus, limit), coins);
    }

    /// <returns>The gain in hundredths of a skill level, and its price.</returns>
    public static (int Hundredths, int Coins) TrainSkill(CardRow card, int skillLv, ItemRow[] items)
    {
        var (hundredths, coins) = (0, 0);
        foreach (var step in items.Chunk(Step))
        {
            var level = Math.Min(MaxSkillLv, skillLv + hundredths / 100);
            coins += step.Length * (level * level * card.Rarity + 100);
            hundredths += step.Sum(item => SkillGain(card, level, item));
        }

        return (hundredths, coins);
    }

    /// <summary>
    /// Whether level items hold a piece that the card does not need to reach its level cap. Experience does not depend
    /// on the order, so the least piece is the one to leave out, as the client's picker leaves it out.
    /// </summary>
    public static bool HasSpareLevelItem(Catalog catalog, OwnedCard card, ItemRow[] items)
    {
        var row = catalog.Cards[card.Id];
        var leastLast = items
            .OrderBy(item => (-item.Rarity, Affinity(item.Element, row.Element), -item.Element))
            .ToArray();
        return HasSpare(
            leastLast,
            taken => CardGrowth.After(catalog, card, Exp(row, taken)).Lv >= CardGrowth.LevelCap(catalog, card));
    }

    /// <summary>
    /// Whether skill books, in the order given, hold one that comes when the skill level that is certain has reached
    /// the highest: the chance of a last level counts for nothing here, as in the client's estimate. Each five train
    /// at the level that those before them reached, so the order changes what they give.
    /// </summary>
    public static bool HasSpareBook(CardRow card, int skillLv, ItemRow[] books) => HasSpare(
        books, taken => skillLv + TrainSkill(card, skillLv, taken).Hundredths / 100 >= MaxSkillLv);

    /// <summary>
    /// Whether HP or ATK seeds and flowers, in the order given, hold one that comes when the figure is already at its
    /// own limit: a seed after flowers have passed a thousand raises nothing.
    /// </summary>
    public static bool HasSpareStatSeed(int plus, IEnumerable<ItemRow> seeds)
    {
        foreach (var seed in seeds)
        {
            var limit = StatLimit(seed);
            if (plus >= limit)
            {
                return true;
            }

            plus = Math.Min(limit, plus + seed.Lv);
        }

        return false;
    }

    /// <summary>Whether level seeds or skill seeds hold one that comes when the limit is already reached.</summary>
    public static bool HasSparePlusSeed(ItemRow[] seeds, int plus, int limit) =>
        HasSpare(seeds, taken => plus + taken.Sum(seed => seed.Lv) >= limit);

    public static int LimitBreakCoins(CardRow card, int limitCount) =>
        (int)(Math.Pow(10, limitCount + 2) * (2 * card.Rarity));

    // Gains never fall as pieces are added at the end, so if all but the last reach the limit, the last adds nothing.
    static bool HasSpare(ItemRow[] pieces, Func<ItemRow[], bool> reachesLimit) =>
        pieces is not [] && reachesLimit(pieces[..^1]);

    /// <summary>The card's own element first, then materials of no element, then the rest.</summary>
    static int Affinity(int ofItem, int ofCard) => ofItem == ofCard ? 0 : ofItem == 0 ? 1 : 2;

    static int StatLimit(ItemRow seed) => seed.Seed is SeedType.Hp or SeedType.Atk ? SeedLimit : FlowerLimit;

    static int SkillGain(CardRow card, int level, ItemRow item)
    {
        var gain = item.Rarity switch { 1 => 20, 2 => 100, 3 => 200, 4 => 300, _ => 0 };
        var factor = item.WeaponType == 0 || item.WeaponType == card.WeaponType ? 2 : 1;
        return factor * ((10 - level / 10) * gain / 10);
    }
}

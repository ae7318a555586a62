namespace Corvane.Server;

static class CardGrowth
{
    /// <summary>From this limit-break count on, level seeds can be used and their plus counts.</summary>
    public const int LimitCountForSeeds = 3;

    public static int LevelCap(Catalog catalog, OwnedCard card) =>
        (catalog.CardLimits.GetValueOrDefault((card.Id, card.LimitCount))?.Lv ?? 0)
        + (card.LimitCount >= LimitCountForSeeds ? card.LvPlus : 0);

    /// <summary>Where more experience would take the card. What is left over at the cap is lost.</summary>
    public static (int Lv, int Exp) After(Catalog catalog, OwnedCard card, int gained)
    {
        var cap = LevelCap(catalog, card);
        var (level, exp) = (card.Lv, card.Exp + gained);
        while (level < cap && catalog.LevelExp.TryGetValue(level, out var needed) && exp >= needed)
        {
            exp -= needed;
            level++;
        }

        return (level, level < cap ? exp : 0);
    }

    public static void AddExp(Catalog catalog, OwnedCard card, int gained) =>
        (card.Lv, card.Exp) = After(catalog, card, gained);

    /// <summary>Sets a made-up card as near to a level as it can get, with the limit breaks that this takes.</summary>
    public static void RaiseTo(Catalog catalog, OwnedCard card, int level)
    {
        while (LevelCap(catalog, card) < level && catalog.CardLimits.ContainsKey((card.Id, card.LimitCount + 1)))
        {
            card.LimitCount++;
        }

        card.Lv = Math.Clamp(LevelCap(catalog, card), 1, level);
    }
}

/*
 * Spends materials to raise a card's level, skill or limit-break count, and the plus figures that
 * seeds give. Each request finds the caller's card, checks the choice against the catalog, has
 * PowerUpRules work out gains and prices, and pays with Trade. Only after that are the new values
 * written and the card announced, so a refusal thrown on the way leaves the card and the character
 * as they were.
 */
namespace Corvane.Server;

static class PowerUpEndpoints
{
    // The automatic choice can fill up to twenty each of materials and of seeds.
    const int MaxMaterials = 60;

    const string AtLimit = "This card cannot be raised any further with these materials.";

    // The material picker gives back what a choice does not need, counting the pieces in the order in which it sends
    // them, so only a request from elsewhere meets this.
    const string Spare = "Some of those materials would raise nothing: the card reaches its limit without them.";

    [Post("/character/strengthenCard")]
    public static object LevelUp(Call call)
    {
        var card = call.OwnCard(call.Params.Int("card_id"));
        // HP and attack seeds raise HpPlus and AtkPlus on the character, while level seeds raise
        // LvPlus on the card alone.
        var character = call.CharacterOf(call.Player, card.Id);
        var row = call.Catalog.Cards[card.Id];
        var items = ChosenMaterials(
            call, item => item.ItemKind == ItemKind.LevelUp || item.Seed is not (SeedType.None or SeedType.Skill));
        var levelItems = items.Where(item => item.ItemKind == ItemKind.LevelUp).ToArray();
        var levelSeeds = Seeds(items, SeedType.Level);
        Refusal.Unless(
            levelSeeds is [] || card.LimitCount >= CardGrowth.LimitCountForSeeds,
            "Level seeds need more limit breaks.");

        var exp = PowerUpRules.Exp(row, levelItems);
        var after = CardGrowth.After(call.Catalog, card, exp);
        var hpSeeds = Seeds(items, SeedType.Hp, SeedType.HpFlower);
        var atkSeeds = Seeds(items, SeedType.Atk, SeedType.AtkFlower);
        // GrowStat only works out the figures. At a plus of 995, an HP seed with Lv 10 gives
        // min(1000, 1005) = 1000 and costs 99 * 50 + 100 = 5,050 coins.
        var hp = PowerUpRules.GrowStat(character.HpPlus, hpSeeds);
        var atk = PowerUpRules.GrowStat(character.AtkPlus, atkSeeds);
        var cap = PowerUpRules.GrowPlus(card.LvPlus, PowerUpRules.MaxLevelPlus, levelSeeds);
        var raisesPlus = hp.Plus > character.HpPlus || atk.Plus > character.AtkPlus || cap.Plus > card.LvPlus;
        Refusal.Unless(raisesPlus || after != (card.Lv, card.Exp), AtLimit);
        Refusal.Unless(
            !PowerUpRules.HasSpareLevelItem(call.Catalog, card, levelItems)
            && !PowerUpRules.HasSpareStatSeed(character.HpPlus, hpSeeds)
            && !PowerUpRules.HasSpareStatSeed(character.AtkPlus, atkSeeds)
            && !PowerUpRules.HasSparePlusSeed(levelSeeds, card.LvPlus, PowerUpRules.MaxLevelPlus),
            Spare);

        // Items are priced in fives, at the level that those before them reach. Seven items on a
        // card at level 10 that the first five take to 14 cost 5 * 300 + 2 * 380 = 2,260.
        var levelCoins = PowerUpRules.LevelItemCoins(call.Catalog, card, levelItems);
        call.Trade([Cost.Coins(levelCoins + hp.Coins + atk.Coins + cap.Coins), .. Costs(items)], []);

        // The gains are differences from the old values, so the answer must be built before the
        // card and the character are overwritten.
        var answer = new
        {
            successKind = 1,
            lvUpNum = after.Lv - card.Lv,
            addExp = exp,
            afterExp = after.Exp,
            addHpPlus = hp.Plus - character.HpPlus,
            afterHpPlus = hp.Plus,
            addAtkPlus = atk.Plus - character.AtkPlus,
            afterAtkPlus = atk.Plus,
            addLvPlus = cap.Plus - card.LvPlus,
            afterLvPlus = cap.Plus,
        };
        (card.Lv, card.Exp) = after;
        (character.HpPlus, character.AtkPlus, card.LvPlus) = (hp.Plus, atk.Plus, cap.Plus);
        call.AnnounceCard(card);
        call.Player.CompleteStep(Tutorial.LevelUp);
        call.Record(Deed.LevelUp);
        return answer;
    }

    [Post("/character/strengthenSkill")]
    public static object SkillUp(Call call)
    {
        var card = call.OwnCard(call.Params.Int("card_id"));
        var items = ChosenMaterials(call, item => item.ItemKind == ItemKind.SkillUp || item.Seed == SeedType.Skill);
        var books = items.Where(item => item.ItemKind == ItemKind.SkillUp).ToArray();
        var seeds = Seeds(items, SeedType.Skill);
        var isMastered = card.SkillLv >= PowerUpRules.MaxSkillLv;
        Refusal.Unless(seeds is [] || isMastered, "Skill seeds need the highest skill level.");
        Refusal.Unless(!isMastered || (seeds is not [] && card.SkillPlus < PowerUpRules.MaxSkillPlus), AtLimit);
        // At the highest skill level HasSpareBook is true for any book, and below it seeds were
        // refused above, so an accepted choice holds books or seeds but not both.
        Refusal.Unless(
            !PowerUpRules.HasSpareBook(call.Catalog.Cards[card.Id], card.SkillLv, books)
            && !PowerUpRules.HasSparePlusSeed(seeds, card.SkillPlus, PowerUpRules.MaxSkillPlus),
            Spare);

        // A book of rarity 2 without a weapon type, used at skill level 35, gives 2 * (7 * 100 /
        // 10) = 140 hundredths: one sure level and 40 in a hundred for another.
        var training = PowerUpRules.TrainSkill(call.Catalog.Cards[card.Id], card.SkillLv, books);
        var plus = PowerUpRules.GrowPlus(card.SkillPlus, PowerUpRules.MaxSkillPlus, seeds);
        call.Trade([Cost.Coins(training.Coins + plus.Coins), .. Costs(items)], []);

        // Whole levels are certain; the hundredths that are left are the chance of one more.
        var levels = training.Hundredths / 100 + (call.Roll(training.Hundredths % 100) ? 1 : 0);
        // From level 99, 120 hundredths and a lucky roll would make 101.
        var skillLv = Math.Min(PowerUpRules.MaxSkillLv, card.SkillLv + levels);
        var answer = new
        {
            lvUpNum = skillLv - card.SkillLv,
            addSkillPlus = plus.Plus - card.SkillPlus,
            afterSkillPlus = plus.Plus,
        };
        (card.SkillLv, card.SkillPlus) = (skillLv, plus.Plus);
        call.AnnounceCard(card);
        call.Record(Deed.SkillUp);
        return answer;
    }

    [Post("/character/limitBreak")]
    public static void LimitBreak(Call call)
    {
        var card = call.OwnCard(call.Params.Int("card_id"));
        var limits = call.Catalog.CardLimits;
        // The row one count up holds this break's items, and its absence means that the last limit
        // is broken; the present count's row holds the level cap.
        Refusal.Unless(limits.TryGetValue((card.Id, card.LimitCount + 1), out var next), "No limit is left to break.");
        Refusal.Unless(card.Lv >= limits[(card.Id, card.LimitCount)].Lv, "The card must reach its level cap first.");

        // Each break costs ten times the one before: a card of rarity 4 pays 800 coins at count 0
        // and 8,000 at count 1.
        var coins = Cost.Coins(PowerUpRules.LimitBreakCoins(call.Catalog.Cards[card.Id], card.LimitCount));
        call.Trade([coins, .. next.Materials().Select(material => new Cost(material.Item, material.N))], []);

        card.LimitCount++;
        call.AnnounceCard(card);
        call.Record(Deed.LimitBreak);
    }

    /// <summary>
    /// The order sent is kept, as GrowStat prices and caps each piece by those before it.
    /// </summary>
    static ItemRow[] Seeds(ItemRow[] items, params SeedType[] types) =>
        [.. items.Where(item => types.Contains(item.Seed))];

    static IEnumerable<Cost> Costs(ItemRow[] items) =>
        items.CountBy(item => item.Id).Select(count => new Cost(count.Key, count.Value));

    /// <summary>The named materials, one row to a piece, to be spent with the coins once the choice holds.</summary>
    static ItemRow[] ChosenMaterials(Call call, Func<ItemRow, bool> fits)
    {
        var ids = call.Params.Ints("items", MaxMaterials);
        Refusal.Unless(ids is not [], "Choose a material.");
        // Checked before the lookup below, whose indexer would throw on an unknown id.
        Refusal.Unless(
            ids.All(id => call.Catalog.Items.TryGetValue(id, out var item) && fits(item)), "That is no material.");
        return [.. ids.Select(id => call.Catalog.Items[id])];
    }
}

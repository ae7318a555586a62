/*
 * Verifies the numbers and texts worked out for a player's card: HP by level, coloured values,
 * learned and upcoming skills, equality, and what materials and experience are worth. Each case
 * loads just the master rows it needs, then asks either a UserCard or the Store. Card 1 is used
 * throughout, so those rows must carry its id.
 */
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Tests;

public sealed class CardModelTests : StoreRig
{
    /// <summary>
    /// HP is first + (last - first) * (level - 1) / (maxLevel - 1): 1000 + 4000 * 29 / 59 = 2966.1,
    /// shown as 2966. Levels outside the range take the nearest end. Halves go to the even number,
    /// so 100.5 becomes 100 and 101.5 becomes 102. A maxLevel of 1 would make the divisor 0, so
    /// level 1 gives the first value and level 2 the last.
    /// </summary>
    [Theory]
    [InlineData(1000, 5000, 60, 30, 2966)]
    [InlineData(1000, 5000, 60, 70, 5000)]
    [InlineData(1000, 5000, 60, 0, 1000)]
    [InlineData(333, 2999, 80, 41, 1683)]
    [InlineData(100, 101, 3, 2, 100)]
    [InlineData(101, 102, 3, 2, 102)]
    [InlineData(100, 200, 1, 1, 100)]
    [InlineData(100, 200, 1, 2, 200)]
    public void HpGrowsEvenlyAndRoundsHalfToEven(int first, int last, int maxLevel, int level, int hp)
    {
        Master_Card.Load($$"""[{"id": 1, "base_hp": {{first}}, "max_hp": {{last}}, "max_lv": {{maxLevel}}}]""");

        Assert.Equal(hp, Store.getCardHp(1, level));
    }

    [Fact]
    public void RaisedAndLoweredValuesAreColoured()
    {
        Master_Card.Load("""[{"id": 1, "base_hp": 500, "max_hp": 500, "max_lv": 70}]""");
        Master_Card_Limit.Load("""[{"card_id": 1, "count": 2, "lv": 70}, {"card_id": 1, "count": 3, "lv": 70}]""");
        var card = new UserCard(1) { Lv = 75, LevelPlus = 10, LimitBreakCount = 2, HpPlus = 120, AtkPlus = 1000 };

        // LevelPlus does not count towards the cap at 2 limit breaks, so it reads 70 while the
        // level of 75 is coloured for exceeding it.
        Assert.Equal(("<color=#ffcc00>75</color>", "70"), (card.GetNowLvStr(), card.GetNowMaxLvStr()));
        // The argument is added to base and plus, then compared with the base alone: 500 + 120 -
        // 120 is level with it and plain, and one less is coloured as lowered.
        Assert.Equal(("500", "<color=#77ccff>499</color>"), (card.GetNowHpStr(-120), card.GetNowHpStr(-121)));
        Assert.Equal(("120", "<color=#ff8844>1,000</color>"), (card.GetHpPlusStr(), card.GetAtkPlusStr()));
        Assert.Equal("<color=#ffcc00>1,020</color>", card.GetNowHpStr(400));

        card.LimitBreakCount = 3;
        // From the third limit break LevelPlus joins in, 70 + 10 = 80.
        Assert.Equal("<color=#ffcc00>80</color>", card.GetNowMaxLvStr());
    }

    /// <summary>
    /// One limit break unlocks 50 and 60 but not 70, and the 0 in the list is skipped. Skill 50 has
    /// evolved twice, so its forms are 50, 51 and 52. Skill 60 has a further form but has not
    /// evolved, so it appears once, as itself.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, new[] { 52, 60 })]
    [InlineData(true, false, false, new[] { 50, 60 })]
    [InlineData(true, true, true, new[] { 50, 51, 52, 60 })]
    public void LearnedSkillsComeInTheFormsAskedFor(bool first, bool last, bool between, int[] ids)
    {
        Master_Card.Load("""[{"id": 1, "skill_id": [0, 50, 60, 70]}]""");
        Master_SkillEvolution.Load("""
            [{"skill_id": 50, "evolution_count": 1, "after_skill_id": 51},
             {"skill_id": 50, "evolution_count": 2, "after_skill_id": 52},
             {"skill_id": 60, "evolution_count": 1, "after_skill_id": 61}]
            """);
        // The key "x" is no skill id and must be passed over without spoiling the entry for 50.
        var card = new UserCard(Json("""{"cardId": 1, "limitBreakLv": 1, "skillEvolution": {"x": 1, "50": 2}}"""));

        Assert.Equal(ids, card.GetLearnedSkillIds(first, last, between));
        Assert.Equal((52, 60), (card.GetEvolvedSkillId(1), card.GetEvolvedSkillId(2)));
    }

    [Fact]
    public void TheNextSkillIsGreyedOutAndLaterOnesAreSecret()
    {
        LoadGameTexts((113, "Locked"), (114, "({0}) {1}"), (115, "Hidden"), (6601, "{0}:"));
        Master_Card.Load("""[{"id": 1, "skill_id": [0, 50, 60, 70]}]""");
        Master_Skill.Load("""[{"id": 50, "name": "Cut"}, {"id": 60, "name": "Mend"}, {"id": 70, "name": "Burn"}]""");

        // Collection demands exactly three lines, so the leading skill id 0 must not produce one.
        // The last line must not give away the name "Burn".
        Assert.Collection(new UserCard(1) { LimitBreakCount = 0 }.GetSkillText()!,
            learned => Assert.Matches("^(?!.*Locked).*Cut", learned),
            next => Assert.Matches(@"^<color=#777>\(Locked\) Mend", next),
            later => Assert.Equal("<color=#777>(Locked) Hidden</color>", later));
    }

    [Fact]
    public void ACloneIsEqualButARecordReadAgainIsNot()
    {
        var json = Json("""{"cardId": 1, "lv": 3}""");
        var card = new UserCard(json);

        // Equality is not a comparison of the visible fields: the clone counts as the same card,
        // while a second object read from identical JSON does not.
        Assert.True(card == card.Clone());
        Assert.False(card == new UserCard(json));
    }

    /// <summary>
    /// Each level is paid in turn: 350 - 100 - 200 leaves 50 after two levels. A cap of 2 stops
    /// after the first and hands back 250. With 1000, three levels cost 600, and the table then has
    /// no further row, so 400 remain.
    /// </summary>
    [Theory]
    [InlineData(10, 350, 2, 50)]
    [InlineData(2, 350, 1, 250)]
    [InlineData(1, 350, 0, 350)]
    [InlineData(10, 1000, 3, 400)]
    public void ExperienceIsSpentLevelByLevelUpToTheCap(int cap, int exp, int levels, int left)
    {
        Master_Lv.Load("""[{"lv": 1, "exp": 100}, {"lv": 2, "exp": 200}, {"lv": 3, "exp": 300}]""");
        Master_Card_Limit.Load($$"""[{"card_id": 1, "count": 1, "lv": {{cap}}}]""");

        // The tuple is evaluated from left to right, so rest is filled by the call before it is
        // read.
        Assert.Equal((levels, left), (Store.GetCardLvUpNByExp(1, exp, out var rest), rest));
    }

    [Fact]
    public void MaterialsOfTheCardsElementGiveMoreAndSeedsGiveOnlyTheirOwnValue()
    {
        Master_Card.Load("""[{"id": 1, "element": 2}]""");
        Master_Item.Load("""
            [{"id": 1, "rarity": 2, "element": 2}, {"id": 2, "rarity": 2, "element": 3}, {"id": 3, "rarity": 1},
             {"id": 4, "rarity": 3, "item_kind": 12, "interior_type": 1, "lv": 7}]
            """);

        // Items 1 and 2 share a rarity, but the one matching the card's element gives 96 instead
        // of 80. Id 0 and the seed, item 4, add nothing.
        Assert.Equal(96 + 80 + 24, Store.GetExpFromSelectedItem(1, [1, 2, 0, 3, 4]));
        // Item 4 counts twice, 7 + 7 = 14, and item 1 adds nothing because it is no seed. Asking
        // for type 2 gives 0, as the seed is of type 1.
        Assert.Equal(
            (14, 0), (Store.GetSeedValueFromSelectedItem(1, [4, 1, 4]), Store.GetSeedValueFromSelectedItem(2, [4])));
    }
}

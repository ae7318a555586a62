/*
 * Exercises the equipment model: which cards may carry a piece, how that condition reads in three
 * languages, what its effects do to a card, how pooled models follow the player's data and how
 * items turn into levels. Apart from the level cost test, the tests go through Build, which loads
 * a one-row table for equipment 5 and has the factory create a model at level 1 of 20. The card
 * they are checked against comes from the tables that the constructor loads.
 */
using Corvane.Community;
using Corvane.Equip;
using Corvane.Equip.Checker;
using Corvane.MasterData;
using Corvane.Team.Card;
using static Corvane.Tests.ScriptedServer;

namespace Corvane.Tests;

public sealed class EquipmentModelTests : StoreRig
{
    /// <summary>
    /// Fire and Water leave their JSON object open; And, Or and Not close it, so a condition is
    /// written as a pair such as Fire + Not.
    /// </summary>
    const string Fire = """{"type": 1, "value": 1""";
    const string Water = """{"type": 1, "value": 2""";
    const string And = "}";
    const string Or = """, "cond_type": 1}""";
    const string Not = """, "cond_type": 2}""";

    // A fire card of rarity 4, in school 7 and an unreleased guild 3, which the player has set to guild 2.
    public EquipmentModelTests()
    {
        Master_Card.Load("""
            [{"id": 1, "element": 1, "rarity": 4, "card_community": [
              {"community_type": 1, "community_id": 7, "release_flag": 1}, {"community_type": 0, "community_id": 3}]}]
            """);
        Master_Community_Tag.Load(
            """[{"id": 20, "community_id": 2}, {"id": 70, "community_id": 7, "community_type": 1}]""");
        // Tag 20 belongs to community 2, so a type 7 condition passes for 2 and fails for the
        // card's own guild 3.
        Store.setUser_Card(new UserCard(1) { Community = new UserCommunity(20) });
    }

    static CharacterAttribute Card => new(Master_Card.Get(1));

    /// <summary>
    /// Within a group one passing Or is enough for the Ors, but it cannot be replaced by a plain
    /// condition: Water + Or beside Fire + And fails. A later group can still refuse the card, as
    /// type 5 with value 3 does.
    /// </summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, Fire + Not)]
    [InlineData(true, Water + Not)]
    [InlineData(false, Fire + And + "," + Water + And)]
    [InlineData(true, Water + Or + "," + Fire + Or + """, {"type": 4, "value": 4, "group": 2}""")]
    [InlineData(false, Water + Or + "," + Fire + Or + """, {"type": 5, "value": 3, "group": 2}""")]
    [InlineData(true, Fire + And + "," + Fire + Or)]
    [InlineData(false, Water + Or + "," + Fire + And)]
    [InlineData(true, """{"type": 7, "value": 2}""")]
    [InlineData(false, """{"type": 7, "value": 3}""")]
    [InlineData(true, """{"type": 8, "value": 7}""")]
    [InlineData(false, """{"type": 9, "value": 70""" + Not)]
    public void EveryGroupOfConditionsMustPass(bool suits, string limitations) =>
        Assert.Equal(suits, Build($""" "limitations": [{limitations}] """).CheckCanEquip(Card));

    [Theory]
    [InlineData(LanguageName.Japanese,
        "【<color=#f00>★2</color> <color=#778>または</color> ★4以上】<color=#778>かつ</color>【★5 以外】")]
    [InlineData(LanguageName.English,
        "[<color=#f00>★2</color> <color=#778>or</color> ★4 or higher] <color=#778>and</color> [Not ★5]")]
    [InlineData(LanguageName.ChineseSimplified,
        "【<color=#f00>★2</color> <color=#778>或</color> ★4以上】<color=#778>且</color>【非 ★5】")]
    public void TheConditionLineBracketsItsGroupsAndRedsWhatTheCardFails(string language, string line)
    {
        LoadShippedTexts(language, 1178, 1451, 1452, 1453, 6605, 6606);
        // For a card of rarity 4, exactly ★2 fails and turns red, while "★4 or higher" and "not
        // ★5" pass. The first two share a group and so a pair of brackets; the third stands in its
        // own.
        var model = Build("""
            "limitations": [{"type": 3, "value": 2, "cond_type": 1}, {"type": 4, "value": 4, "cond_type": 1},
              {"type": 3, "value": 5, "cond_type": 2, "group": 2}]
            """);

        Assert.Equal(line, model.GetEquipmentApplyString(Card));
    }

    /// <summary>
    /// Target 1 reaches the card that carries equipment 5, target 2 one that does not. The flat 100
    /// goes in before the 10 percent: (1000 + 100) × 1.1 = 1210, where the other order would give
    /// 1200. HP is expected one higher, at 1211.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1211, 1210)]
    [InlineData(1, 0, 1000, 1000)]
    [InlineData(2, 5, 1000, 1000)]
    [InlineData(2, 0, 1211, 1210)]
    public void EffectsReachTheirTargetsAndAddBeforeTheyMultiply(int target, int carried, int hp, int atk)
    {
        var card = Card;
        card.equipId = carried;
        // Value and maxValue are equal in each effect, so the model's level has no say in the
        // numbers.
        string[] effects =
        [
            Effect(target, "equipmentHp", 10, 10, true), Effect(target, "equipmentHp", 100, 100, false),
            Effect(target, "equipmentAtk", 10, 10, true), Effect(target, "equipmentAtk", 100, 100, false),
        ];

        Build($""" "effects": [{string.Join(',', effects)}] """).SetEffect(card);

        Assert.Equal((hp, atk), (card.GetEffectHp(1000), card.GetEffectAtk(1000)));
    }

    [Fact]
    public void APooledModelsSkillsAndEffectsFollowItsLevels()
    {
        var model = Build($""" "skillIds": [9], "effects": [{Effect(1, "equipmentHp", 0, 200, false)}] """);
        var (skill, effect) = (model.GetSkillList().Single(), model.GetEffectList().Single());
        // The skill takes the level limit, 20, while the effect takes the level: a span of 0 to
        // 200 shows 2 at level 1.
        Assert.Equal((20, Texts.Indent + "HP 2"), (skill.Level, effect.ToString()));

        // Only the player's record is replaced. The model made before must answer with the new
        // limit and level when it is asked again.
        UserEquip.StoreUserEquip(new UserEquip(5, level: 50, levelLimit: 60));

        Assert.Equal((60, 50), (model.GetSkillList().Single().Level, model.GetEffectList().Single().Effect?.lv));
    }

    [Fact]
    public void ThePoolIsOnlyReplacedByARealList()
    {
        var (factory, before) = (EquipmentFactory.Instance, Build(""" "rarity": 1 """));
        // The refusal and the empty reply come before the list, so after five seconds the old
        // model must still be in the pool.
        Server.Answer(
            "/equip/list", Reply.Refusal, Reply.Empty, """{"equips": [{"equipId": 5, "equip_lv_limit": 100}]}""");

        Store.StartRoutine(factory.UserEquipListLoad());
        StepSeconds(5);
        Assert.Equal((false, before), (factory.IsPlayerEquipDataLoaded, factory.GetEquipment(5)));

        StepSeconds(2);
        Assert.True(factory.IsPlayerEquipDataLoaded && factory.GetEquipment(5).IsMaxDuplicate());
    }

    /// <summary>
    /// Items of 3000 cost three to a level below level 10, items of 1000 cost ten from there on.
    /// From 8 to 11 that is 3 + 3 + 10 = 16, and the 3 left of 19 give a chance of 0.3. At the cap
    /// leftovers give no chance, and a cap at or below the start costs nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 7, 3, 0.3f, 6)]
    [InlineData(8, 20, 19, 11, 0.3f, 16)]
    [InlineData(1, 3, 100, 3, 0, 6)]
    [InlineData(5, 5, 9, 5, 0, 0)]
    [InlineData(5, 4, 9, 5, 0, 0)]
    public void LevelsCostItemsByTheirGroupAndLeftoversGiveAChance(
        int from, int cap, int items, int to, float chance, int spent)
    {
        var calculator = new EquipLevelUpCalculator(Master_Item.EquipExpData.LoadFromJson(
            Json("""[{"lv_group_id": 1, "equip_exp": 3000}, {"lv_group_id": 2, "equip_exp": 1000}]"""))!);

        calculator.SimulateLvUp(from, cap, items, out var level, out var bonus);

        Assert.Equal((to, chance, spent), (level, bonus, calculator.GetRequiredLvUpItemsNum(from, to, cap)));
    }

    static string Effect(int target, string type, int value, int maxValue, bool isPercent)
    {
        var script = new Engine.JsonTree
        {
            ["class"] =
            type,
            ["value"] = value,
            ["maxValue"] = maxValue,
            ["isPercent"] = isPercent
        };
        // The inner effect goes in as JSON text, not as a nested object, so it is written out
        // first.
        return new Engine.JsonTree { ["target"] = target, ["note"] = "HP {0}", ["effect"] = script.ToJson() }.ToJson();
    }

    /// <summary>
    /// The columns are spliced into the row after its id, so they must be at least one JSON member,
    /// without a comma at the end.
    /// </summary>
    static Equipment Build(string columns)
    {
        Master_Equip.Load($$"""[{"equip_id": 5, {{columns}}}]""");
        return EquipmentFactory.Instance.CreateEquipment(new UserEquip(5, level: 1, levelLimit: 20));
    }
}

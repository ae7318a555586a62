/*
 * Pins down how the master tables turn JSON into rows and what they answer for rows they lack. A
 * test passes JSON text to a table's Load, then reads rows back through Get, Find or a table's own
 * queries. Tables differ in how they treat duplicates, order and bad values, so a rule shown for
 * one table doesn't hold for the next. The tests also compare Logged, because whether a miss or a
 * bad value is reported is part of the expected behaviour.
 */
using System.Globalization;
using Corvane.Engine;
using Corvane.MasterData;
using Corvane.MasterData.Item.UsedEffect;

namespace Corvane.Tests.Tables;

public class TableTests : GameRig
{
    /// <summary>
    /// Null means "not loaded yet" and is silent. Once loaded, even with no rows, a miss gives a
    /// placeholder and logs the call with its keys. The placeholder multiplier is 1, so damage
    /// maths using it stays unchanged.
    /// </summary>
    [Fact]
    public void AnUnloadedTableAnswersNullAndALoadedOneAPlaceholder()
    {
        Assert.Null(Master_Chara.Find(7));
        Assert.Null(Master_Chara.FindAllValues());
        Assert.Empty(Logged);

        Master_Chara.Load("[]");
        Master_Element_Mult.Load("[]");

        Assert.True(Master_Chara.Find(7)?.isEmpty);
        Assert.Equal(1f, Master_Element_Mult.Find(1, 2)?.GetAttackMult());
        Assert.Equal(["Master_Chara.Find(7) is not found.", "Master_Element_Mult.Find(1, 2) is not found."], Logged);
    }

    [Fact]
    public void ExpectedMissesAreSilent()
    {
        // Loading every table empty matters here: an unloaded table is silent as well, so the
        // check on Logged would prove nothing.
        foreach (var table in MasterTables.LoadOrder)
            table.Load("[]");

        Assert.True(Master_Card.Find(0)?.isEmpty);
        Assert.True(Master_Quest.Find(999999)?.isEmpty);
        Assert.Equal(1, Master_Equip.Find(5)?.Cost);
        Assert.Equal(0, Master_CharaImpression.GetCharacterImpressionValue(1, 2));
        // Navigation is the exception that answers null even when loaded.
        Assert.Null(Master_Navigation.Find(5));
        Assert.Empty(Logged);
    }

    /// <summary>
    /// A second load adds to the first: row 9 survives and row 2 is replaced, the last duplicate
    /// winning. Rows may come as an array or as an object, whose keys are ignored. A row with no
    /// known column is dropped, but one that only lacks its id is kept under id 0. All lists rows
    /// by id, not by load order.
    /// </summary>
    [Fact]
    public void LoadsMergeByIdAndDropRowsWithoutAColumn()
    {
        Master_School.Load("""[{"id":9,"name":"kept"}, {"id":2,"name":"old"}, {"other":1}, 5, {"name":"no id"}]""");
        Master_School.Load("""{"a":{"id":2,"name":"first"}, "b":{"id":2,"name":"last"}}""");

        Assert.Equal([(0, "no id"), (2, "last"), (9, "kept")], Master_School.All.Select(row => (row.id, row.name)));
    }

    /// <summary>
    /// Numbers are cut towards zero, so "12.9" gives 12 and -3.7 gives -3. The text "null" counts
    /// as null, unreadable numbers become 0, and non-zero numbers in text are true. Only the
    /// card_id that isn't a list is logged; a null list is silently empty.
    /// </summary>
    [Fact]
    public void ColumnsTakeValuesOfTheWrongKind()
    {
        Master_QuestType.Load("""[{"id":"12.9","text_id":-3.7,"label":"null","max_clear_count":"null"}]""");
        Master_Status.Load("""[{"id":1,"turn":"soon","no_drag":0,"no_attack":"2","filename":null}]""");
        Master_CharaCardRelation.Load("""[{"chara_id":1,"card_id":7,"diagram_be_hate":null}]""");

        Assert.True(Master_QuestType.Get(12) is { textId: -3, label: null, maxClearCount: null });
        Assert.True(Master_Status.Get(1) is { turn: 0, noDrag: false, noAttack: true, filename: "none" });
        Assert.True(Master_CharaCardRelation.Get(1) is { cardIds: [], diagramBeHate: [] });
        Assert.Contains("\"7\"", Assert.Single(Logged));
    }

    /// <summary>
    /// Here the first row wins, within one load and across loads, the opposite of the merge by id
    /// above. An is_total of 2 reads as false.
    /// </summary>
    [Fact]
    public void TheFirstLoginBonusOfAnIdStays()
    {
        Master_Loginbonus.Load("""[{"id":1,"item_id":10,"is_total":2}, {"id":1,"item_id":11}]""");
        Master_Loginbonus.Load("""[{"id":1,"item_id":12}]""");

        Assert.True(Assert.Single(Master_Loginbonus.GetAllDataList()) is { ItemID: 10, IsTotal: false });
    }

    /// <summary>
    /// Each load discards the earlier groups, so region 7 is empty after the second. Groups and
    /// their quests stay in file order: 9 before 3, and 102 before 101.
    /// </summary>
    [Fact]
    public void QuestGroupsKeepTheFilesOrderAndAreReplacedByALoad()
    {
        Master_QuestGroup.Load("""[{"group_id":1,"region_id":7}]""");
        Master_QuestGroup.Load("""
            [{"group_id":9,"region_id":5,"quests":[{"quest_id":102},{"quest_id":101}]}, {"group_id":3,"region_id":5}]
            """);

        Assert.Equal([9, 3], Master_QuestGroup.FindByRegion(5).Select(group => group.groupId));
        Assert.Equal([102, 101], Master_QuestGroup.FindByRegion(5)[0].quests.Select(quest => quest.questId));
        Assert.Empty(Master_QuestGroup.FindByRegion(7));
    }

    /// <summary>
    /// A missing parent and parent 0 both mean top level, which a null argument asks for. Category
    /// 0 itself isn't listed. Category 4 names itself as parent and so appears neither at the top
    /// nor below itself, which keeps a walk down the tree from looping there.
    /// </summary>
    [Fact]
    public void AStoryCategoryIsNeverItsOwnChild()
    {
        Master_ScenarioHistory.Load("""
            [{"category_id":0}, {"category_id":3,"parent_category_id":0}, {"category_id":1},
             {"category_id":2,"parent_category_id":1}, {"category_id":4,"parent_category_id":4}]
            """);

        Assert.Equal([3, 1], Master_ScenarioHistory.FindAllByCategory(null).Select(row => row.categoryId));
        Assert.Equal([2], Master_ScenarioHistory.FindAllByCategory(1).Select(row => row.categoryId));
        Assert.Empty(Master_ScenarioHistory.FindAllByCategory(4));
    }

    /// <summary>
    /// This table doesn't convert values: text or a fraction in a number column is invalid. A bad
    /// skill_id, amount or text marks only that column, and the row stays. The id and sort_order
    /// are limited to 16 bits, -32768 to 32767, and going beyond drops the whole row. Each failure
    /// logs exactly one message.
    /// </summary>
    [Theory]
    [InlineData("skill_id", "null", "valid")]
    [InlineData("skill_id", "0", "invalid")]
    [InlineData("effect_text_id", "0", "valid")]
    [InlineData("atk_amount", "\"100\"", "invalid")]
    [InlineData("atk_amount", "1.5", "invalid")]
    [InlineData("max_hp_amount", "2147483648", "invalid")]
    [InlineData("effect_text", "7", "invalid")]
    [InlineData("sort_order", "-32768", "valid")]
    [InlineData("sort_order", "-32769", "dropped")]
    [InlineData("id", "32768", "dropped")]
    public void RingSkillColumnsAreCheckedOneByOne(string column, string value, string outcome)
    {
        var json = JsonTree.Parse("""
            {"id":5,"skill_id":1,"sort_order":1,"atk_amount":0,"max_hp_amount":0,"effect_text_id":1,"effect_text":""}
            """);
        // The base row passes all checks, so only the replaced column can decide the outcome.
        json[column] = JsonTree.Parse(value);

        Master_RingSkill.Load($"[{json.ToJson()}]");

        var row = Master_RingSkill.All.SingleOrDefault();
        Assert.Equal(outcome, row is null ? "dropped" : row.IsValidColumn(column) ? "valid" : "invalid");
        Assert.Equal(outcome == "valid" ? 0 : 1, Logged.Count);
        Assert.Equal(0, row?.atkAmount ?? 0);
    }

    /// <summary>
    /// Effects in boost are kept as JSON text, and the target "3" becomes a number. Of several
    /// formationSkill entries the last filled one is used, so the empty third doesn't displace "b".
    /// An unknown effectType is left out of usedEffects without harming its neighbour.
    /// </summary>
    [Fact]
    public void AnItemReadsItsNestedColumns()
    {
        Master_Item.Load("""
            [{"id":1, "boost":{"effectList":[{"class":"Atk"}],"consume_flag":1,"effectTarget":["3"]},
              "formationSkill":[{"note":"a"},{"note":"b"},{}], "equipExp":[{"lv_group_id":2,"equip_exp":40}],
              "community":null,
              "usedEffects":[{"effectType":"Nope"},{"effectType":"RepairStamina","effectValue":{"staminaType":2}}]}]
            """);

        var item = Master_Item.Get(1);
        Assert.True(item.boost is { effectList: ["""{"class":"Atk"}"""], isConsumeItem: false, effectTarget: [3] });
        Assert.Equal("b", item.formation?.note);
        Assert.True(item.equipExp?.recordList is [{ lv_group_id: 2, equip_exp: 40 }]);
        Assert.Null(item.Communities);
        Assert.True(item.usedEffects is [RepairStamina { staminaType: 2 }]);
    }

    /// <summary>
    /// The amount follows from itemId alone, as no table is loaded. An item that isn't a recovery
    /// item, such as 3, adds 0.
    /// </summary>
    [Theory]
    [InlineData(5, 15)]
    [InlineData(6, 8)]
    [InlineData(7, 10)]
    [InlineData(3, 0)]
    public void RecoveryItemsAddTheirShareOfFifteenAp(int itemId, int added) =>
        Assert.Equal(added, new Master_Item { itemId = itemId }.GetAddAP(15));

    /// <summary>
    /// The effect column is a string that holds JSON of its own, so the limits need a second parse.
    /// A limit without a group gets CondGroup 1, and an effect without a script gets "{}" and no
    /// limits.
    /// </summary>
    [Fact]
    public void AnEquipmentEffectFindsItsLimitsInsideItsScript()
    {
        Master_Equip.Load("""
            [{"equip_id":1,"effects":[{"effect":"{\"effect_limits\":[{\"type\":2,\"value\":4}]}"}, {"target":2}]}]
            """);

        var effects = Master_Equip.Get(1).EquipEeffects;
        Assert.True(effects[0].EffectLimits is [{ LimitationType: 2, LimitationValue: 4, CondGroup: 1 }]);
        Assert.True(effects[1] is { Effect: "{}", EffectLimits: [] });
    }

    /// <summary>
    /// Class names are case-sensitive: "zoom" is unknown, yet it leaves a null in mapInformations
    /// so that the positions match the file. The later Zoom with 0.5 is ignored, and the first
    /// one's minRate reads as 0.7. Without a music module the home music is used. The item ids 10,
    /// "12", 11 come back in ascending order.
    /// </summary>
    [Fact]
    public void AMapUsesItsFirstModuleOfEachKindOrTheDefault()
    {
        Master_Item.Load("""[{"id":10}, {"id":11}, {"id":12}]""");
        Master_Map.Load("""
            [{"id":1,"information":[
              {"className":"Zoom","minRate":"0.2","maxRate":1.5}, {"className":"zoom"},
              {"className":"Zoom","minRate":0.5}, {"className":"Back"},
              {"className":"ItemInfo","showItemIds":[10,"12",11]},
              {"className":"ItemInfo","showItemIds":[11,12]}]}]
            """);

        var map = Master_Map.Get(1);
        Assert.Equal((0.7f, 1.5f), (map.GetZoomInfo().GetMinRate(), map.GetZoomInfo().GetMaxRate()));
        Assert.Null(map.mapInformations[1]);
        Assert.Equal(1, map.FindBackModule()?.MapId);
        Assert.Equal(new("bgm_home_intro", "bgm_home"), map.GetBGM().GetPlayBGMFilename());
        Assert.Equal([10, 11, 12], map.GetRelationalItemList().Select(item => item.itemId));
    }

    [Fact]
    public void AMissionFillsItsLabelAndNamesItsReward()
    {
        // German writes 12.345, so the expected 12,345 proves that the label ignores the device's
        // culture.
        CultureInfo.CurrentCulture = new("de-DE");
        Master_Item.Load("""[{"id":4,"name":"Ember"}]""");
        Master_Mission.Load("""
            [{"id":1,"mission_label":":value: :id_item: :id_quest: :foo: :Id:","condition_id":4,"condition_value":12345,
              "reward_type":2,"reward_id":4,"reward_value":3}]
            """);

        // Both id placeholders look up condition_id 4: the item is found, while the missing quest
        // gives question marks. Unknown names stay as written, including :Id:, because case
        // counts.
        Assert.Equal("12,345 Ember ？？？ :foo: :Id:", Master_Mission.Get(1).missionLabel);
        Assert.Equal("Ember x 3", Master_Mission.Get(1).rewardText);
    }

    /// <summary>
    /// The second trigger has no parameters and is the one skipped, which logs the error. The
    /// fourth has the same class and is kept, with -1 because it has no use for a turn. A null
    /// apCost also becomes -1.
    /// </summary>
    [Fact]
    public void AQuestStateSkipsOnlyItsBrokenWinTriggers()
    {
        var state = new Master_QuestInfo(JsonTree.Parse("""
            {"questId":7,"isCleared":true,"apCost":null,"hint":[{"hintTextId":9}],"winTriggers":[
              {"triggerClass":"ElapsedTurn","triggerParams":"{\"turn\":5}"},
              {"triggerClass":"DefeatAllEnemy"},
              {"triggerClass":"DefeatAllTagEnemy","triggerParams":"{\"tagId\":[3,4]}"},
              {"triggerClass":"DefeatAllEnemy","triggerParams":"{\"turn\":5}"}]}
            """));

        Assert.True(state is { questId: 7, isCleared: true, apCost: -1, hints: [{ hintTextId: 9 }] });
        Assert.Equal([[5], [3, 4], [-1]], state.winTriggers.Select(trigger => trigger.triggerParams));
        Assert.Contains("Master_QuestInfo Error.", Logged);
    }

    /// <summary>
    /// The count is of descriptions kept, not of regions. The bare 1 and the non-numeric region "x"
    /// are dropped. A missing text becomes empty and a missing text id becomes -1.
    /// </summary>
    [Fact]
    public void RegionDescriptionsAreListedByTheirNumberedRegion()
    {
        var count = Master_RegionInfo.InitByJsonData(JsonTree.Parse("""
            {"3":[{"description":"Quiet"}, 1, {"description_text_id":"12"}], "x":[{"description":"Lost"}]}
            """));

        Assert.Equal(2, count);
        Assert.Equal([new(3, "Quiet", -1), new(3, "", 12)], Master_RegionInfo.FindByRegionId(3));
    }
}

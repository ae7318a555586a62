/*
 * Checks the data side of a battle without running one: the sealed totals, the reading of the
 * server's description, and the effects built from JSON. The tests use the rig's helpers to write
 * JSON with single quotes and to load the status and skill tables that effects look up.
 */
using Corvane.Battle;
using Corvane.Battle.Effects;
using Corvane.Community;
using Corvane.Data.Battle;
using Corvane.MasterData;
using static Corvane.Data.Battle.FormationBuff;

namespace Corvane.Tests.Battles;

public class BattleDataTests : BattleRig
{
    [Fact]
    public void TheTotalsAreSortedAndSealedWithTheSalt()
    {
        var totals = new BattleInfo.BattleTotalize { token = "a&b", summaryElapsedTurn = 4, summaryPlayerCS = 2 };
        // Three hits make 2,999,999,997, more than an int can hold, while pmdmg keeps the largest
        // single hit. The enemy's 7 goes to edmg and emdmg instead.
        for (var hit = 0; hit < 3; hit++)
            totals.AddDamage(999_999_999, byEnemy: false);
        totals.AddDamage(7, byEnemy: true);

        Assert.Equal(
            "ecs=0&edmg=7&emdmg=7&pcs=2&pdmg=2999999997&pmdmg=999999999&token=a&b&turn=4&" +
            "28dd703cb1dc3218421066f7ecc5712a66e6fdda2ea4b290ddaad914669ea02f",
            totals.CalcTotalize("seventeen-letters"));
    }

    [Fact]
    public void TheDescriptionForgivesWhatTheServerLeavesOutOrSpellsOtherwise()
    {
        // Mixes keys in camel case and snake case with nulls, wrong types and missing fields;
        // reading must go on past each of them.
        var data = new BattleData(Tree("""
            {'questId': '7', 'support_info': null, 'boost_item': 5, 'exp': {'12': 30, 'x': 1},
             'partyMember': [null, {'id': 1, 'skillLv': 4, 'ring_skill_id': -3, 'effect': [{'class': 'Atk'}]}],
             'formationSkills': [{'effect': [{'target': ['leader', 'Member', 'boss'], 'effect_value': {}}]}],
             'phases': [{'phase': 1, 'bossFilename': '', 'drops': [{'type': 4}],
                         'enemies': [{'position_x': 3, 'position_y': 2, 'skill_id_list': [0, 5, 0, 7]}, {}]}]}
            """));
        var (member, wave) = (Assert.Single(data.members), data.GetPhase(1)!);

        // The null support becomes no player, the bare number 5 an empty list of items, and the
        // exp entry with the key "x" is passed over.
        Assert.Equal((7, null, 0, 30), (data.questId, data.supportPlayer, data.BoostItemIds.Length, data.cardExp[12]));
        Assert.Equal((4, 0, 0), (member.skillLv, member.RingSkillId, member.effectList.Length));
        // Targets match whatever their letter case, and the unknown "boss" is dropped.
        Assert.Equal([TargetType.LEADER, TargetType.MEMBER], data.formationSkills[0].effectList[0].targets);
        Assert.Equal((null, DropType.NONE), (wave.bossFilename, wave.drops[0].objectType));
        // Positions count from 1 across and from the middle row up: x is 3 - 1 = 2, and y is 2 - 1
        // + 6 / 2 = 4 on six rows.
        Assert.Equal(new Vector2Int(2, 4), wave.enemies[0].ConvertFormationToGlobaGrid(6));
        // Zeros are taken out of the skill list. A list that is absent stays null, and absent
        // numbers read as -1.
        Assert.Equal([5, 7], wave.enemies[0].learnSkillList!);
        Assert.Equal(
            (null, -1, -1), (wave.enemies[1].learnSkillList, wave.enemies[1].weaponLv, wave.enemies[1].elementId));
    }

    /// <summary>
    /// Level 50 lies halfway from 10 to 30 and gives 20. Levels beyond 0 to 100 are held at the
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(50, 20)]
    [InlineData(150, 30)]
    [InlineData(-10, 10)]
    public void AnEquipmentScriptGrowsWithItsLevel(int level, float amount)
    {
        var script =
            EffectFactory.CreateFromValue(Tree("{'class': 'equipmentAtk', 'value': 10, 'maxValue': 30}"), level);
        Assert.Equal(amount, script!.AttackAddBase(null, null, null));
    }

    /// <summary>
    /// A value of 0 builds nothing but is no error; an unknown stat, a negative value or a number
    /// sent as text also leaves a warning.
    /// </summary>
    [Theory]
    [InlineData("'targetStat': 'atk', 'value': 40", true, false)]
    [InlineData("'targetStat': 'maxHp', 'value': 0", false, false)]
    [InlineData("'targetStat': 'def', 'value': 5", false, true)]
    [InlineData("'targetStat': 'atk', 'value': -3", false, true)]
    [InlineData("'targetStat': 'atk', 'value': '3'", false, true)]
    public void ARingBoostRefusesWhatMakesNoSense(string json, bool isBuilt, bool warns) => Assert.Equal(
        (isBuilt, warns),
        (RingStatBoost.Restore(Tree($"{{{json}}}")) is not null,
            Logged.Exists(line => line.Contains("RingStatBoost"))));

    /// <summary>
    /// Level 10 reaches the "max" columns: 150 - 100 = 50 and 100 - 75 = 25. Level 5 is halfway, so
    /// 2 to 6 prints 4 and 10 to 20 prints 15.
    /// </summary>
    [Theory]
    [InlineData("'class': 'communitySkill', 'value': 1, 'printEffectValueType': 2", "{0}", 5, "15")]
    [InlineData("'class': 'communitySkill', 'value': 1, 'printEffectValueType': 2", "{0}", 0, "0")]
    [InlineData("'class': 'communitySkill', 'value': 1, 'printEffectValueType': 1", "{0} {1}", 10, "50 25")]
    [InlineData(
        "'class': 'communityAtkHp', 'skillFindId': 1, 'printEffectValueType': 4, " +
        "'teamSoloMin': 2, 'teamSoloMax': 6, 'teamFullMin': 10, 'teamFullMax': 20", "{0} {1}", 5, "4 15")]
    public void ACommunityEffectPrintsItsValuesAtItsLevel(string json, string format, int level, string text)
    {
        // Both tables are loaded before the effect is made: the skill effect points to status 9,
        // whose multipliers are printed.
        Statuses("'id': 9, 'damage_mult': 110, 'damage_mult_max': 150, 'damaged_mult': 90, 'damaged_mult_max': 75");
        Effects($"'effect_text': '{format}', 'add_cp': 10, 'add_status_id': 9");
        var row = new Master_Community_Tag_Effect { Effect = Quoted($"{{{json}}}") };
        Assert.Equal(text, new CommunityEffect(1, row, level).GetNotePrintText());
    }
}

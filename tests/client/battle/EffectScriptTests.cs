/*
 * Checks effect scripts from three sources: built directly from JSON, granted by rings and
 * equipment, and granted by a party formation. The first test compares texts; the others start a
 * battle, run its phases and compare the units' stats or the number of scripts they hold. Master
 * rows and quest flags have to be set before the battle starts, as the bonuses are worked out from
 * them.
 */
using Corvane.Battle;
using Corvane.MasterData;
using static Corvane.BattleInfo.ProcessPhase;

namespace Corvane.Tests.Battles;

public class EffectScriptTests : BattleRig
{
    /// <summary>
    /// Spaces and signs are part of the expectation and differ by kind: zero reads +0% for attack
    /// but 0% for damage taken. The formation mark goes into the long text and leaves the popup
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("atk", 20, false, "*Atk +20%", "Atk+20%")]
    [InlineData("atk", -5, true, "*Atk-5 %  / F", "Atk-5%")]
    [InlineData("equipmentAtk", 0, false, "*Atk %", "Atk+0%")]
    [InlineData("def", 0, true, "*Taken 0%/F", "Taken0%")]
    [InlineData("regenerateCp", 3, false, "*Regen+3", "Regen+3%")]
    [InlineData("regenerateCp", 3, true, "*Regen+3%/F", "Regen+3%")]
    [InlineData("dotDamageHp", -50, false, "*Wear -50%", "Wear\n-50%")]
    public void AScriptDescribesItself(string kind, int value, bool formation, string text, string popup)
    {
        LoadGameTexts(
            (BattleTexts.EffectPrefix, "*"), (BattleTexts.Formation, "F"), (BattleTexts.DamageTaken, "Taken"),
            (BattleTexts.CpRegeneration, "Regen"), (BattleTexts.HpOverTime, "Wear"), (BattleTexts.Atk, "Atk"));
        var json = Tree($"{{'class': '{kind}', 'value': {value}, 'isPercent': true}}");
        var script = EffectFactory.CreateFromValue(json, 0)!;
        // The flag is no part of the JSON, so it is set on the finished script before the texts
        // are read.
        script.formation = formation;
        Assert.Equal((text, popup), (script.GetEffectValueText(), script.GetPopupText()));
    }

    /// <summary>
    /// The equipment gives the midpoint between value and maxValue: 100 to 300 yields 200, so the
    /// wearer has 1000 + 40 + 200 = 1240 attack. Its team effect passes over the wearer and gives
    /// the other 50 percent HP, 1500. The support member gets nothing from the ring.
    /// </summary>
    [Fact]
    public void RingsAndEquipmentRaiseThoseTheyReachOnceEvenOverAResume()
    {
        Master_RingSkill.Load(Quoted("[{'id': 1, 'sort_order': 1, 'atk_amount': 40, 'max_hp_amount': 70}]"));
        Master_Equip.Load(Quoted($$"""
            [{'equip_id': 5, 'effects': [
                {'target': {{Master_Equip_Effect.TARGET_SELF}},
                 'effect': '{\'class\': \'equipmentAtk\', \'value\': 100, \'maxValue\': 300}'},
                {'target': {{Master_Equip_Effect.TARGET_TEAM}},
                 'effect': '{\'class\': \'equipmentHp\', \'maxValue\': 100, \'isPercent\': true}'}]}]
            """));
        Start(
            [
                Member(0, 0, "'ring_skill_id': 1, 'equip': {'equip_id': 5, 'equip_lv': 50, 'equip_lv_limit': 50}"),
                Member(1, 0, "'ring_skill_id': 1, 'is_support': true"),
            ],
            [Enemy(4, 5)]);
        (int Attack, int Hp)[] expected = [(1240, 1070), (1000, 1500)];
        Assert.Equal(expected, Stats());

        // Bonuses added a second time on re-entry would show here, for example as 1480 attack
        // instead of 1240.
        RunUntil(MyMove);
        Enter();
        RunPhase();
        Assert.Equal(expected, Stats());

        static IEnumerable<(int, int)> Stats() => Team.Select(unit => (Body(unit).GetBoostedAtk(), unit.GetMaxHp()));
    }

    /// <summary>
    /// Positions are relative to the leader at (2, 0), so the cells (1, 0) and (3, 0) complete the
    /// shape and (4, 0) breaks it. Naming the leader beside the members narrows the gift to the
    /// leader. The unit at (2, 1) is outside the shape.
    /// </summary>
    [Theory]
    [InlineData("'member'", 3, "1 1 1 0")]
    [InlineData("'member', 'leader'", 3, "1 0 0 0")]
    [InlineData("'member'", 4, "0 0 0 0")]
    public void ACompleteFormationGivesItsScriptOnceForTheWave(string targets, int rightColumn, string scripts)
    {
        Quest(storyFlag: Master_Quest.STORY_BIT_FORMATION_ENABLE);
        StartWaves(
            [Member(2, 0, "'is_leader': true"), Member(1, 0), Member(rightColumn, 0), Member(2, 1)],
            [Wave([Enemy(4, 5)]), Wave([Enemy(4, 5)])],
            $$"""
            'formation_skill': [{'position': [{'x': 0, 'y': 0}, {'x': -1, 'y': 0}, {'x': 1, 'y': 0}],
                'effect': [{'target': [{{targets}}], 'effectValue': {'class': 'atk', 'value': 1} }]}]
            """);
        RunUntil(MyAttack);
        // Passes through a second turn, in which the formation still stands but must not add
        // another script.
        RunUntil(MyAttack);
        Assert.Equal(scripts, Scripts());

        JumpTo(NextWave);
        RunPhase();
        Assert.Equal("0 0 0 0", Scripts());

        static string Scripts() => string.Join(' ', Team.Select(unit => unit.GetEffectList().Count));
    }
}

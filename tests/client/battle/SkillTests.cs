/*
 * Pins down when a skill's effects fire, whom they reach, how large they are at a level and how
 * they are described. Effects loads the rows of skill 1, written as JSON fragments in single
 * quotes, and BattleSkillFactory hands out the skill built on them, so the rows have to be loaded
 * first. Timing, conditions and rates are checked through filters without playing a turn. Chains,
 * targets and hate need units on a board, which Duel or Start provides, and Finish then runs the
 * resulting routine to its end.
 */
using Corvane.Battle;
using Corvane.Battle.Skill;
using Corvane.Battle.Skill.Filter;
using Corvane.Card;

namespace Corvane.Tests.Battles;

public class SkillTests : BattleRig
{
    /// <summary>
    /// A turn passes when dividing it by the interval leaves the surplus. The battle's total runs
    /// 10 ahead of the wave's count to tell them apart: with interval 3 and surplus 1 the wave's
    /// count passes at 1 and 4, the total at 10 and 13, which are wave turns 0 and 3. A row that
    /// doesn't choose uses the total. Interval -1 passes from the surplus onwards, so 13 gives wave
    /// turns 3 to 5, and is_total_turn 2 lets all six through.
    /// </summary>
    [Theory]
    [InlineData("'turn_interval': 3, 'turn_interval_surplus': 1, 'turn_interval_is_total_turn': 0", new[] { 1, 4 })]
    [InlineData("'turn_interval': 3, 'turn_interval_surplus': 1", new[] { 0, 3 })]
    [InlineData("'turn_interval': -1, 'turn_interval_surplus': 13", new[] { 3, 4, 5 })]
    [InlineData("'turn_interval': 9, 'turn_interval_is_total_turn': 2", new[] { 0, 1, 2, 3, 4, 5 })]
    public void IntervalsCountInTheWaveOrInTheBattle(string row, int[] waveTurns)
    {
        var effect = Effect(row);
        Assert.Equal(waveTurns, Enumerable.Range(0, 6).Where(turn => TurnFilter.IsTurnEnable(
            effect, new BattleInfo { elapsedTurn = turn, totalize = { summaryElapsedTurn = turn + 10 } })));
    }

    /// <summary>
    /// At timing 5 the conditions read the unit as it stands, at 50% HP and 0 CP, and pass over
    /// those about a change. Timing 29 reads the change in HP, from 80% to 30%, a difference of 50;
    /// timing 30 reads the change in CP, from 40 to 60. Less and greater are strict, so 50 is not
    /// less than 50. Less and equal on one value are alternatives unless the combination type is 1,
    /// when both must hold.
    /// </summary>
    [Theory]
    [InlineData("'cond_hp_prop_less': 50", 5, false)]
    [InlineData("'cond_hp_prop_less': 51", 5, true)]
    [InlineData("'cond_hp_prop_less': 30, 'cond_hp_prop_equal': 50", 5, true)]
    [InlineData("'cond_hp_prop_less': 30, 'cond_hp_prop_equal': 50, 'cond_hp_prop_combination_type': 1", 5, false)]
    [InlineData("'cond_hp_prop_equal': 30, 'cond_prev_hp_prop_equal': 80, 'cond_diff_hp_prop_greater': 40", 29, true)]
    [InlineData("'cond_diff_hp_prop_greater': 60", 29, false)]
    [InlineData("'cond_cp_equal': 0, 'cond_prev_cp_greater': 99", 5, true)]
    [InlineData("'cond_cp_greater': 59, 'cond_prev_cp_less': 41, 'cond_diff_cp_equal': 20", 30, true)]
    [InlineData("'cond_prev_cp_less': 40", 30, false)]
    public void ConditionsReadTheChangeOnlyAtItsOwnTimings(string row, int timing, bool passes)
    {
        Effects($"'timing': {timing}, {row}");
        Duel();
        // 500 is neither the 800 nor the 300 of the change, so the outcome tells which of them was
        // read.
        Hero.SetHp(500);
        var change = new ActivateSkillParameter().SetPrevHP(800).SetHP(300).SetPrevCP(40).SetCP(60);
        var filter = SkillEffectFilterBuilder.GetActiveSkillEffectFilter(99, timing, Fight, change);
        Assert.Equal(
            passes, BattleSkillFactory.Instance.GetInnateSkill(1, 100).GetFilteredSkillEffects(filter, Hero).Any());
    }

    /// <summary>
    /// The card's own skill gets 30 from its row, 20 from status 8 and 5 from the unit's script,
    /// which makes 55, while the lent one stays at 30. Status 9 then takes the own skill to 0 in
    /// spite of the additions.
    /// </summary>
    [Fact]
    public void OnlyACardsOwnSkillIsRaisedAndSealed()
    {
        Statuses("'id': 8, 'rate2_use_add': 20", "'id': 9, 'no_skill': 1");
        Effects("'rate_2_use': 30, 'max_rate_2_use': 30");
        Duel("'effect': [{'class': 'skillRate', 'value': 5}]");
        var own = BattleSkillFactory.Instance.GetInnateSkill(1, 100);
        var lent = BattleSkillFactory.Instance.GetARSkill(1, 100);

        Give(Hero, 8);
        Assert.Equal((55, 30), (WinningDice(own), WinningDice(lent)));
        Give(Hero, 9);
        Assert.Equal((0, 30), (WinningDice(own), WinningDice(lent)));

        // Going through the 100 dice instead of rolling turns a chance into an exact count: a rate
        // of 30 wins on 30 of them.
        static int WinningDice(IBattleSkill skill) => Enumerable.Range(0, 100).Count(dice =>
            skill.GetFilteredSkillEffects(SkillEffectFilterBuilder.GetReactiveSkillEffectFilter(dice), Hero).Any());
    }

    /// <summary>
    /// Cells prints a unit's own cell and not that of the piece reached. The giant fills several
    /// cells, so 3,3 printed twice means two of its pieces, each listed once. The caster comes
    /// before the enemy, and is left out when the skill targets its team.
    /// </summary>
    [Theory]
    [InlineData("'target_self': 1, 'target_enemy': 1", "2,2 2,3")]
    [InlineData("'target_my_team': 1, 'range_h': 1, 'range_v': 1", "1,2")]
    [InlineData("'target_enemy': 2, 'distance': 1, 'range_h': 2", "2,3 3,3 3,3")]
    [InlineData("'target_enemy': 4, 'range_h': 1, 'range_v': 1", "3,3")]
    public void TargetsComeInOrderOnceForEachPiece(string row, string targets)
    {
        Start([Member(2, 2), Member(1, 2)], [Enemy(2, 3), Giant(3, 3)]);
        var pieces = Body(Hero).GetActivateSkillEffectTargetList(Effect(row), Body(Foe));
        Assert.Equal(targets, Cells(pieces.Select(piece => piece.character)));
    }

    /// <summary>
    /// The +10 effect and the -10 effect answer each other's change of HP, so without a limit the
    /// attack would never finish. The log has to hold exactly as many activations as the limit
    /// allows.
    /// </summary>
    [Fact]
    public void SkillsThatSetEachOtherOffComeToAnEnd()
    {
        Effects(
            "'timing': 29, 'target_self': 1, 'max_add_hp': 10", "'timing': 28, 'target_self': 1, 'max_add_hp': -10");
        Duel(card: 2);
        Finish(Foe.AttackByNormal());

        Assert.Equal(900, Hero.GetNowHp());
        Assert.Equal(Piece.MaxActivationDepth, Fight.BattleLog().phaseLog[0].turnLog[0].skillLog.Count);
    }

    [Fact]
    public void HateFromSkillsAndScriptsGoesToTheUnitNotItsPiece()
    {
        // The giant stands first because its extra pieces push the later piece ids away from the
        // unit ids. If the two agreed, hate filed under the wrong one would not show.
        Start([Member(0, 0)], [Giant(0, 3), Enemy(4, 3, "'effect': [{'class': 'hate', 'value': 3}]")]);
        var enemy = Foes[1];
        Assert.NotEqual(enemy.GetMemberId(), Body(enemy).getMemberId());

        Cast(enemy, Hero, "'add_hate': 40");
        Finish(enemy.GetEffectList()[0].OnMyTurnStart(Fight, Body(enemy)));
        // The skill's 40 and the script's 3 add up under one key; mixing the two kinds of id would
        // leave two entries.
        Assert.Equal([KeyValuePair.Create(enemy.GetMemberId(), 43)], Hero.GetAllHate());
    }

    /// <summary>
    /// Rows with the same label share a heading even when another row lies between them, and a row
    /// starting with # is left out. The [特攻] group comes first although its row is last, and it
    /// shows no rate. An [After] row without a rate shows 100%.
    /// </summary>
    [Fact]
    public void ADescriptionGroupsItsEffectsUnderTheirLabels()
    {
        LoadGameTexts((6601, "{0}:"));
        MasterData.Master_Skill.Load(Quoted("[{'id': 1, 'name': 'Ember'}]"));
        Effects(
            "'timing': 7, 'effect_text': '[After]Burn', 'rate_2_use': 30, 'max_rate_2_use': 30",
            "'timing': 7, 'effect_text': '#hidden'",
            "'timing': 7, 'effect_text': '[After]Push'",
            "'timing': 6, 'effect_text': '[特攻]Beasts'");
        var description = BattleSkillFactory.Instance.GetInnateSkill(1, 100).GetSkillDescription(100, skillPlus: 0);

        Assert.Equal(
            "Ember:\n  [特攻]\n    Beasts\n  [After]\n    Burn/30%\n    Push/100%",
            description.ToString(isColored: true, isOutputName: true).ReplaceLineEndings("\n"));
    }

    // A description gives an amount as its range over the levels; what the battle shows is the amount at one level.
    [Theory]
    [InlineData("敵全体にHP-200~700", 30, "敵全体にHP-350", "HP-350")]
    [InlineData("敵全体にHP-200~700", 0, "敵全体にHP-200", "HP-200")]
    [InlineData("敵全体にHP-200~700", 140, "敵全体にHP-700", "HP-700")]
    [InlineData("自身にダメージ75~50%", 50, "自身にダメージ62%", "ダメージ62%")]
    [InlineData("自身に弱体解除＆CP+5~12＆2マス吹き飛ばし", 50, "自身に弱体解除＆CP+8＆2マス吹き飛ばし", "弱体解除\nCP+8\n2マス吹き飛ばし")]
    public void ADescriptionAndAPlateTellEachAmountAtTheSkillsLevel(
        string text, int level, string description, string plate)
    {
        LoadGameTexts((6601, "{0}:"));
        MasterData.Master_Skill.Load(Quoted("[{'id': 1, 'name': 'Star'}]"));
        // Amounts run evenly from the first number at level 0 to the second at level 100 and stop
        // there: 200 + 500 × 0.3 = 350 at level 30, and 700 at level 140. A half is dropped, so
        // 62.5 shows as 62 and 8.5 as 8. A number without a range, such as the 2 in the last row,
        // stays as written.
        Effects($"'timing': 7, 'rate_2_use': 100, 'effect_text': '[攻撃後]{text}'");
        var skill = BattleSkillFactory.Instance.GetInnateSkill(1, level);

        Assert.Equal(
            $"Star:\n  [攻撃後]\n    {description}/100%",
            skill.GetSkillDescription(level, skillPlus: 0).ToString(isColored: true, isOutputName: true)
                .ReplaceLineEndings("\n"));
        // The plate leaves out the label, the target and the rate, and gives parts joined by ＆ a
        // line each.
        Assert.Equal(plate, skill.SkillEffects.Single().GetCutinText(level).ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// The colour depends on the seed type as well as the number: 2000 has the last colour for HP
    /// but the first for HP_S, and a skill is there at 10 while a level of 19 is not.
    /// </summary>
    [Theory]
    [InlineData(999, CSDEF.ITEM_SEED_TYPE_HP, "#ffcc00")]
    [InlineData(1000, CSDEF.ITEM_SEED_TYPE_ATK, "#ff8844")]
    [InlineData(2000, CSDEF.ITEM_SEED_TYPE_HP, "#ff3300")]
    [InlineData(19, CSDEF.ITEM_SEED_TYPE_LEVEL, "#ffcc00")]
    [InlineData(10, CSDEF.ITEM_SEED_TYPE_SKILL, "#ff3300")]
    [InlineData(2000, CSDEF.ITEM_SEED_TYPE_HP_S, "#ffcc00")]
    public void PlusValuesAreColouredByHowFarTheyHaveGone(int plus, int seedType, string color) =>
        Assert.Equal(color, CardPowerUpManager.PowerUpParamsUtil.GetSeedStringColor(plus, seedType));
}

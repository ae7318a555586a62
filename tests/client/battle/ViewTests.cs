/*
 * Checks what the player sees and touches: cut-ins, shakes, plates, dragging and the roulette. The
 * components are placed in a scene by hand, and frames are stepped explicitly, so their state can
 * be read at an exact moment. Grab prepares a board and starts a drag, with At turning cells into
 * pointer positions. CatchPlates replaces the board's cut-in manager with one whose skill plates
 * are collected, and it must run after the units are placed.
 */
using System.Numerics;
using Corvane.Battle;
using Corvane.Engine;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using static Corvane.Battle.BattleARCSSwitcher.ARCSType;

namespace Corvane.Tests.Battles;

public class ViewTests : BattleRig
{
    /// <summary>
    /// Places are 320 apart. An odd count puts its first unit in the middle and the rest in turn to
    /// either side; an even count leaves the middle free and starts half a step off, at 160.
    /// </summary>
    [Theory]
    [InlineData(5, new float[] { 0, 320, -320, 640, -640 })]
    [InlineData(4, new float[] { -160, 160, -480, 480 })]
    public void StruckUnitsLineUpFromTheMiddle(int count, float[] places) =>
        Assert.Equal(places, Enumerable.Range(0, count).Select(index => BattleCutinManager.StruckUnitX(index, count)));

    /// <summary>
    /// One stored number holds separate choices: 0 and 1 differ in the equipment's voice alone,
    /// while 6 and 3 each hide one of the two shows.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, true)]
    [InlineData(1, true, true, true)]
    [InlineData(6, false, true, false)]
    [InlineData(3, true, false, true)]
    public void TheStoredSwitchChoosesVoiceAndShow(
        int stored, bool equipmentSpeaks, bool cardShows, bool equipmentShows)
    {
        // Stored before Initialize, so that the switcher starts from this value.
        ConfigModule.set("csplusVoice", stored);
        var switcher = new BattleARCSSwitcher();
        switcher.Initialize();

        Assert.Equal(
            (equipmentSpeaks, cardShows, equipmentShows),
            (switcher.IsVoiceOn(AR), switcher.IsEffectOn(CS), switcher.IsEffectOn(AR)));
    }

    /// <summary>
    /// Seven frames at 60 a second last about 0.117 seconds and four at 30 about 0.133. The shake
    /// has to end by elapsed time, since a fixed number of frames would take twice as long at the
    /// lower rate.
    /// </summary>
    [Theory]
    [InlineData(60, 7)]
    [InlineData(30, 4)]
    public void AShakeDiesDownAtAnyFrameRate(int rate, int frames)
    {
        var shake = Place(new DamageEffect());
        Game.Step(1f / rate);
        shake.Effect();
        Assert.NotEqual(Vector2.Zero, shake.Owner.Position);

        for (var frame = 0; frame < frames; frame++)
            Game.Step(1f / rate);
        Assert.Equal(Vector2.Zero, shake.Owner.Position);
    }

    [Fact]
    public void ABossPlateThatIsCutShortGivesTheSpeedBack()
    {
        var plate = Place(new BossAppearEffect
        {
            animController = Place(new Animator(new MotionClip(BossAppearEffect.animName) { Length = 3 })),
            plateObject = new SceneObject(),
            bossImage = new Image(),
            bossText = new Label(),
        });
        FrameRateManager.Instance.TimeScale = 3;
        // No boss is given, so the name falls back to UNKNOWN. Speed drops to 1 while the plate
        // plays.
        plate.Open(null, 0);
        Assert.Equal(("UNKNOWN", 1f), (plate.bossText.Text, FrameRateManager.Instance.TimeScale));

        // No frame has been stepped, so the clip of length 3 is still running. Switching the
        // object off has to restore the speed of 3 that was set before opening, or the battle
        // would stay slowed.
        plate.Owner.SetActive(false);
        Assert.Equal((false, 3f), (plate.IsPlay(), FrameRateManager.Instance.TimeScale));
    }

    [Fact]
    public void ADragKeepsBehindTheFrontLineAndIgnoresTheLeftHalfOfTheScreen()
    {
        var drag = Grab(() => Hero);
        // Row 5 lies beyond the front line, so the unit is held in its own row and stays at 2,2.
        drag.OnDrag(At(2, 5));
        Assert.Equal("2,2 3,2", Cells(Team));

        // Moving onto a teammate's cell swaps the two.
        drag.OnDrag(At(3, 2));
        Assert.Equal("3,2 2,2", Cells(Team));

        // This point is in the left half and is ignored. Ending the drag at 0,0 moves nothing
        // either, so the last accepted cell stands, and afterMoved reports that a move was made.
        drag.OnDrag(new PointerEvent { Position = new Vector2(100, 100) });
        drag.OnEndDrag(At(0, 0));
        Assert.Equal(("3,2 2,2", true), (Cells(Team), Board.afterMoved));
    }

    [Fact]
    public void ADragOnAnEnemyHoldsTheBattleOnlyUntilItEnds()
    {
        var drag = Grab(() => Foe);
        drag.OnDrag(At(3, 4));
        Assert.Equal(BattleManager.EventStatus.OnDragCharacter, Fight.CurrentEventState);

        // The enemy is back in its cell and no move is reported, since its receiver only checks
        // the drag. The event state has to return to Default, or the battle would stay held.
        drag.OnEndDrag(At(3, 4));
        Assert.Equal(("2,3", false, BattleManager.EventStatus.Default),
            (Cells(Foes), Board.afterMoved, Fight.CurrentEventState));
    }

    [Fact]
    public void TheRouletteSettlesOnTheMiddleOfTheSlotWhereItWasStopped()
    {
        // The slots cover 0 to 90, 90 to 180 and 180 to 360 degrees. A rotation of 100 lies in the
        // second, whose middle is 90 + 45 = 135. Start and stop come without a frame between them,
        // so the wheel is stopped where it was set.
        var roulette = Place(new BattleRoulette
        {
            bg = new SceneObject { Rotation = 100 },
            button = Kit.Button("Spin", "START"),
            slots = [new(BattleRouletteSlotID.NormalAttack, 90), new(BattleRouletteSlotID.Critical, 90),
                new(BattleRouletteSlotID.Charge, 180)],
        });
        roulette.OnClikStart();
        roulette.OnDownStop();
        StepUntil(() => roulette.IsReady);

        Assert.Equal(BattleRouletteSlotID.Critical, roulette.SlotID);
        Assert.Equal(135, roulette.bg.Rotation, 0.01);
    }

    // A skill's plate stands over one unit, as far off its middle as the piece that the rule names stands off the
    // middle of its own unit. The member fills one cell and the giant four, and each has its piece set off its middle
    // by its own amount, (-20, 10) and (30, -30), so that each choice of unit and piece puts the plate elsewhere.
    [Theory]
    [InlineData(true, "'max_add_hp': -100", "", "Foe", 80, 135)]
    [InlineData(false, "'max_add_hp': -100", "", "Hero", 80, 45)]
    [InlineData(false, "'hp_multiplier': 200, 'hp_multiplier_max': 200", "", "Hero", 80, 45)]
    [InlineData(true, "'damage_drain_add': 100, 'damage_drain_add_max': 100", "", "Foe", 80, 135)]
    [InlineData(false, "'max_add_cp': -10", "", "Hero", 80, 45)]
    [InlineData(true, "'add_status_id': 20", "", "Foe", 80, 135)]
    [InlineData(true, "'add_status_id': 1", "10", "Foe", 80, 135)]
    [InlineData(true, "'add_status_id': 20", "53", "Hero", 80, 45)]
    [InlineData(true, "'add_status_id': 20", "reflectDebuff", "Hero", 30, 85)]
    [InlineData(true, "'timing': 7, 'target_enemy': 1, 'add_status_id': 1", "41", "Foe", 80, 135)]
    public void ASkillsPlateStandsWhereItsRuleSays(
        bool heroCasts, string row, string targetHolds, string over, float x, float y)
    {
        // The plate's text drops the target before it, so the row's own plate reads exactly this
        // word and can be told from others.
        const string Told = "PLATE";
        row += $", 'effect_text': '敵に{Told}'";
        // Timing 7 fires from the unit's own skill, so its row is loaded into the skill table
        // before the units are placed. The other rows are handed straight to Cast.
        var onOverkill = row.Contains("'timing': 7", StringComparison.Ordinal);
        if (onOverkill)
            Effects(row);
        Statuses("'id': 10, 'status_type': 1", "'id': 20, 'status_type': 2", "'id': 41, 'status_type': 1", "'id': 53");
        var script = targetHolds == "reflectDebuff"
            ? "'effect': [{'class': 'reflectDebuff', 'value': 100, 'isPercent': true}]"
            : "";
        Start([Member(2, 2, card: 2)], [Giant(2, 3, script)]);
        var plates = CatchPlates();
        // The expected points fit cells of 100 with the plate 25 above the unit's middle. Over the
        // giant, 100 - 20 and 125 + 10 give 80, 135, using the user's piece. Over the member, 50 +
        // 30 and 75 - 30 give 80, 45, using the giant's piece. A script's reflection stands over
        // the user by the user's own piece: 50 - 20 and 75 + 10 give 30, 85.
        Body(Hero).Owner.Position = new Vector2(-20, 10);
        Body(Foe).Owner.Position = new Vector2(30, -30);
        var (user, target) = heroCasts ? (Hero, Foe) : (Foe, Hero);
        // An empty text or a script's name doesn't parse, so no status is given in those rows.
        if (int.TryParse(targetHolds, out var status))
            Give(target, status);

        if (onOverkill)
            Finish(Body(user).ActivateSkillForOverkill(7, Body(target), new()));
        else
            Cast(user, target, row, new ActivateSkillParameter().SetDamage(100));

        // Gives the plates time to come to rest before their places are read.
        Step(60);
        Assert.Equal(
            [((over == "Hero" ? Hero : Foe).Owner, new Vector2(x, y))],
            plates.Where(plate => plate.FindDeep("Text")!.Get<Label>()!.Text == Told)
                .Select(plate => (plate.Parent, plate.LocalPosition)));
    }

    /// <summary>
    /// Goes from cell to board, world and screen, so that the tests can name cells while the drag
    /// code gets the pointer positions it expects.
    /// </summary>
    PointerEvent At(int x, int y) => new()
    {
        Position = Screen.FromWorld(Fight.fieldObject.ToWorld(Board.ConvertGridPositionToAnchorPosition(new(x, y)))),
    };

    // Units sized as the board sizes them, from their lower left, and plates that stay where they come to rest.
    List<SceneObject> CatchPlates()
    {
        foreach (var unit in Team.Concat(Foes))
        {
            unit.Owner.Pivot = Vector2.Zero;
            unit.Owner.Size = new Vector2(unit.size.x, unit.size.y) * Board.grid_size;
        }

        // The list is empty when it is returned and fills as the manager asks for plates, so it
        // has to be read after the skill has played.
        var plates = new List<SceneObject>();
        var cutins = Place(new BattleCutinManager
        {
            battleManager = Fight,
            skillCutinTemplate = () =>
            {
                plates.Add(new SceneObject("SkillPlate", new SceneObject("Plate", new Label().On("Text"))));
                return plates[^1];
            },
            dropCutinTemplate = () => new SceneObject(),
            chargeCutinTargetTemplate = () => new Image(),
            skillChargeEffectObject1 = new SceneObject(),
            skillChargeEffectObject2 = new SceneObject(),
        });
        Board.cutin = cutins;
        return plates;
    }

    /// <summary>
    /// The unit is chosen by a function because Hero and Foe refer to the units that Start places
    /// here. An enemy's receiver only checks the drag and doesn't move the unit.
    /// </summary>
    DragEventReceiver Grab(Func<Character> choose)
    {
        Start([Member(2, 2), Member(3, 2)], [Enemy(2, 3)]);
        Fight.fieldObject.Position = new Vector2(284, 0);
        Board.isEnableMove = true;
        var drag = choose().Owner.Add(new DragEventReceiver { dragCheckOnly = choose().IsEnemy });
        drag.OnBeginDrag(new PointerEvent());
        return drag;
    }
}

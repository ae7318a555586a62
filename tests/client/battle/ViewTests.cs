using System.Numerics;
using Corvane.Battle;
using Corvane.Engine;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using static Corvane.Battle.BattleARCSSwitcher.ARCSType;

namespace Corvane.Tests.Battles;

public class ViewTests : BattleRig
{
    [Theory]
    [InlineData(5, new float[] { 0, 320, -320, 640, -640 })]
    [InlineData(4, new float[] { -160, 160, -480, 480 })]
    public void StruckUnitsLineUpFromTheMiddle(int count, float[] places) =>
        Assert.Equal(places, Enumerable.Range(0, count).Select(index => BattleCutinManager.StruckUnitX(index, count)));

    [Theory]
    [InlineData(0, false, true, true)]
    [InlineData(1, true, true, true)]
    [InlineData(6, false, true, false)]
    [InlineData(3, true, false, true)]
    public void TheStoredSwitchChoosesVoiceAndShow(
        int stored, bool equipmentSpeaks, bool cardShows, bool equipmentShows)
    {
        ConfigModule.set("csplusVoice", stored);
        var switcher = new BattleARCSSwitcher();
        switcher.Initialize();

        Assert.Equal(
            (equipmentSpeaks, cardShows, equipmentShows),
            (switcher.IsVoiceOn(AR), switcher.IsEffectOn(CS), switcher.IsEffectOn(AR)));
    }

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
        plate.Open(null, 0);
        Assert.Equal(("UNKNOWN", 1f), (plate.bossText.Text, FrameRateManager.Instance.TimeScale));

        plate.Owner.SetActive(false);
        Assert.Equal((false, 3f), (plate.IsPlay(), FrameRateManager.Instance.TimeScale));
    }

    [Fact]
    public void ADragKeepsBehindTheFrontLineAndIgnoresTheLeftHalfOfTheScreen()
    {
        var drag = Grab(() => Hero);
        drag.OnDrag(At(2, 5));
        Assert.Equal("2,2 3,2", Cells(Team));

        drag.OnDrag(At(3, 2));
        Assert.Equal("3,2 2,2", Cells(Team));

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

        drag.OnEndDrag(At(3, 4));
        Assert.Equal(("2,3", false, BattleManager.EventStatus.Default),
            (Cells(Foes), Board.afterMoved, Fight.CurrentEventState));
    }

    [Fact]
    public void TheRouletteSettlesOnTheMiddleOfTheSlotWhereItWasStopped()
    {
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

    PointerEvent At(int x, int y) => new()
    {
        Position = Screen.FromWorld(Fight.fieldObject.ToWorld(Board.ConvertGridPositionToAnchorPosition(new(x, y)))),
    };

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

/*
 * Builds the banners for turns, waves and bosses, and the motion clips that move them. Build hands
 * most of them to the battle, which starts them, and puts them on the banner layer above the
 * board's effects and numbers. Clips find their targets by object name or path, such as "Band" or
 * "BossPlate/Words", so a name changed in a layout must be changed in its clips too.
 */
namespace Corvane.Battle;

/// <summary>What announces a wave or a half-turn.</summary>
static class BannerLayout
{
    public static SceneObject Build(BattleManager battle)
    {
        // Made ahead of the tree because the effect needs it twice, as its bannerObject and as its
        // child. The effect's own object stays active while this banner is hidden, so its routine
        // can run and show it.
        var ambush = Banner("EnemyFirstBanner", BattleViewTexts.EnemyFirst, Theme.Dark);
        return Kit.Box("Banners",
            battle.playerTurnStartImage = Banner("PlayerTurnBanner", BattleViewTexts.PlayerTurn, Theme.Water),
            battle.enemyTurnStartImage = Banner("EnemyTurnBanner", BattleViewTexts.EnemyTurn, Theme.Ember),
            battle.startsWithEnemyTurnEffect = new StartsWithEnemyTurnEffect { bannerObject = ambush }
                .On("EnemyFirst", ambush).Stretch(),
            battle.winConditionPopup = WinCondition(),
            SlidingWinCondition(),
            battle.bossApperEffect = BossPlate()).Stretch().Layered(BattleOrder.Banners);
    }

    static Shape Band(Color color, float height) =>
        Kit.Surface(new ShapeStyle(color.Shade(0.55f).WithAlpha(0.95f)) { FillEnd = Theme.Night.WithAlpha(0.95f) })
            .Named("Band").Dock(Align.Center, height)
            .Holding(Kit.Fill(color).Dock(Align.Top, 3), Kit.Fill(color).Dock(Align.Bottom, 3));

    /// <summary>
    /// The same sprig stands on both sides; the x scale of -1 mirrors the right one.
    /// </summary>
    static SceneObject Flourished(Label title) =>
        Kit.Row(Kit.Flourish(), title, Kit.Flourish().Set(sprig => sprig.Owner.Scale = new Vector2(-1, 1)))
            .Named("Words").Spaced(12).Aligned(Align.Center);

    /// <summary>
    /// The clip plays each time the banner is shown. The words rush from -360 to -10 in 0.18 s,
    /// then drift on to 30 until second 2, which is also how long StartsWithEnemyTurnEffect keeps
    /// its banner up.
    /// </summary>
    static SceneObject Banner(string name, int text, Color color) =>
        Kit.Box(name, Band(color, 96), Flourished(Kit.Title(text).Tinted(Theme.Text).Outlined()).At(0, 0).Scaled(1.4f))
            .Stretch().Hidden().With(Motions.Playing(new MotionClip("In")
                .ScaleY("Band", (0, 0), (0.12f, 1, Ease.OutCubic))
                .X("Words", (0, -360), (0.18f, -10, Ease.OutCubic), (2, 30))
                .Alpha("Words", (0, 0), (0.12f, 1))));

    static WinConditionPopup WinCondition()
    {
        // The clip bears the name of the trigger that starts it, and its tag is what IsPlaying
        // looks for. The untagged "Shown" and "Hidden" follow the two moving clips, so a wait on
        // IsPlaying ends when the movement does.
        var open =
            new MotionClip(WinConditionPopup.OPEN_FLAG_LABEL) { Tag = WinConditionPopup.PlayingTag, Next = "Shown" };
        var close =
            new MotionClip(WinConditionPopup.CLOSE_FLAG_LABEL) { Tag = WinConditionPopup.PlayingTag, Next = "Hidden" };
        // The band is switched on as Open begins and off 0.2 s into Close, when its height has
        // reached 0.
        var animator = new Animator(
            open.Active("Band", 0).ScaleY("Band", (0, 0), (0.25f, 1, Ease.OutBack)),
            new MotionClip("Shown"),
            close.ScaleY("Band", (0, 1), (0.2f, 0)).Active("Band", 0, 0.2f),
            new MotionClip("Hidden"))
        { UsesRealTime = true };
        var words = Kit.Column(
            Flourished(Kit.Title(BattleViewTexts.WinCondition)),
            Kit.Heading().Named("Condition").Centered().With(new BattleWinConditionLabel())).Wide(900).At(0, 0);
        // The popup must hold the same animator that is attached to its object, or its triggers
        // would reach clips that move nothing here.
        return new WinConditionPopup { animator = animator }
            .On("WinCondition", Band(Theme.Brass, 168).Holding(words).Hidden())
            .With(animator).Stretch();
    }

    // It rests just outside the left edge of the screen.
    static BattleWinConditionPopup SlidingWinCondition() => Kit.Panel(
            Kit.Section(BattleViewTexts.WinCondition),
            Kit.Body().Named("SlidingCondition").With(new BattleWinConditionLabel()))
        .Named("SlidingWinCondition").Wide(400).At(Align.TopLeft, 0, 160).Hidden().Add(new BattleWinConditionPopup());

    /// <summary>
    /// The view is created first so that the portrait, caption and name can be stored in it while
    /// the plate is built. Its animator is not set to real time like those of the other banners;
    /// BossAppearEffect holds the game clock at 1 instead.
    /// </summary>
    static BossAppearEffect BossPlate()
    {
        var view = new BossAppearEffect { animController = new Animator(BossEntrance()) };
        view.plateObject = Kit.Scrim().Named("BossPlate").Hidden().Holding(
            Band(Theme.Ember, 260),
            Kit.Glow(Theme.Ember.WithAlpha(0.7f)).Sized(760).At(-250, 0),
            view.bossImage = Kit.Image("Boss").Sized(500, 705).At(-250, 40),
            Kit.Column(
                view.bossPlateCaption = Kit.Image("Caption").Tall(64),
                Kit.Heading(BattleViewTexts.BossAppears).Centered().Tinted(Theme.Lantern),
                view.bossText = Kit.Title().Named("BossName").Centered().Tinted(Theme.Text).Outlined())
                .Named("Words").Spaced(0).Wide(340).At(270, 0).Scaled(1.45f));
        return view.On("BossAppear", view.plateObject).With(view.animController).Stretch();
    }

    /// <summary>
    /// Named animName because BossAppearEffect plays it by that name. The parts arrive in turn:
    /// band by 0.3 s, portrait between 0.2 and 0.65, words between 0.5 and 0.9. Doubled keys such
    /// as -820 at 0 and 0.2 hold a part in place until its turn, and everything fades from 2.5 to
    /// 2.8.
    /// </summary>
    static MotionClip BossEntrance() => new MotionClip(BossAppearEffect.animName)
        .Alpha("BossPlate", (0, 0), (0.25f, 1), (2.5f, 1), (2.8f, 0))
        .ScaleY("BossPlate/Band", (0, 0), (0.3f, 1, Ease.OutCubic))
        .X("BossPlate/Boss", (0, -820), (0.2f, -820), (0.65f, -270, Ease.OutCubic), (2.8f, -240))
        .X("BossPlate/Words", (0, 900), (0.5f, 900), (0.9f, 280, Ease.OutCubic), (2.8f, 260));
}

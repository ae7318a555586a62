/*
 * Builds the battle scene's object tree and connects it to the components that run it. Build
 * creates the battle and board managers first, then lets each layout make its part, and stores the
 * views that the battle needs in its properties while the tree is put together. Party stacks the
 * header, the area for the units' statuses and a row of tools, whose taps call the battle or the
 * switcher for voice and effects.
 */
using Corvane.DiContainer;
using Corvane.View.Battle.Auto;

namespace Corvane.Battle;

/// <summary>The battle scene: the party at the left, the board at the right, and all that can cover them.</summary>
static class BattleLayout
{
    [Scene(SceneName.Battle)]
    public static SceneObject Build()
    {
        // Both must exist before the tree, because the layouts take them as arguments and the
        // tree's expressions assign to their properties. Such a property has its value only once
        // its expression has run, which is why the scope that reads battleGameOver is made after
        // the tree.
        var (battle, board) = (new BattleManager(), new PieceManager());
        // These two are handed over as methods, not as finished objects, so that a view can be
        // made from them on demand.
        battle.iconTemplate_teamStatus = CharacterStatusLayout.Build;
        battle.templatePopupEffectLabel = CutinLayout.FloatingLabel;
        // The battle's own object holds all that belongs to the fight. The party's box and the
        // mask inside it both start hidden, so showing the box does not bring up the mask.
        battle.On("BattleManager",
            battle.battleUi = Kit.Box("BattleUi",
                Party(battle),
                battle.maskArea = Kit.Fill(Theme.Scrim.WithAlpha(0.45f)).Named("Mask").Stretch().Hidden()).Stretch()
                    .Hidden(),
            BoardLayout.Build(battle, board),
            BannerLayout.Build(battle),
            WidgetLayout.Build(),
            BattleStatusLayout.EnemyStatus(),
            board.cutin = CutinLayout.Build(battle),
            battle.battleHelpManager = BattleDialogsLayout.Help(battle),
            battle.elementViewPopUp = BattleDialogsLayout.ElementChart(),
            battle.battleStatusManager = BattleStatusLayout.Build(),
            battle.battleManuManager = BattleDialogsLayout.Menu(battle),
            battle.battleGameOver = BattleDialogsLayout.GameOver()).Stretch();

        // The battle switches its own object off when it ends; the backdrop stays, behind the result. Most of the
        // party, the board and their pieces stand still while effects play over them, and are blitted meanwhile.
        var scope = new BattleLifetimeScope { battleManager = battle, gameOverManager = battle.battleGameOver };
        // Backdrop, battle and result are siblings, and the scope and the shared managers sit on
        // the root, so they do not go inactive with the battle's object.
        return Kit.Box("BattleScene", battle.bgImage = Kit.Backdrop(), battle, ResultLayout.Build(battle)).Stretch()
            .With(scope, new CharacterManager(), new StatusIconManager(), new BattleAnimationManager(),
                new CopyWhileStill());
    }

    /// <summary>A button of the row below the party: a sign above a word.</summary>
    public static Button Tool(string name, Graphic sign, Caption caption, Action? onClick = null) =>
        Kit.Surface(Theme.Bevel(Theme.Raised, Theme.Brass.WithAlpha(0.75f))).Named(name).Sized(82, 60).Holding(
                sign.Sized(sign is Image ? 64 : 26, 28).At(Align.Top, 0, 5),
                Kit.Small(caption).Centered().OneLine().Dock(Align.Bottom, 24, new Insets(4, 2)))
            .Tappable(onClick);

    /// <summary>
    /// Header and tools keep their own heights, and the status area between them grows into what is
    /// left of the 616.
    /// </summary>
    static SceneObject Party(BattleManager battle) => Kit.Column(
            Header(battle),
            battle.TeamStatusArea = Kit.Column().Named("TeamStatus").Spaced(6).Grow(),
            Tools(battle))
        .Named("Party").Sized(536, 616).At(Align.Left, Theme.Margin);

    static SceneObject Header(BattleManager battle) => Kit.Panel(
        Kit.Row(
            Kit.Column(
                Kit.Row(
                    battle.currentRegionText = Kit.Quiet().OneLine(),
                    battle.currentSpotMark = Kit.Icon(Symbol.Right, 12).Tinted(Theme.QuietText),
                    battle.currentSpotText = Kit.Quiet().OneLine().Grow()).Spaced(4),
                battle.currentTitleText = Kit.Heading().Named("Quest").OneLine().Tinted(Theme.Brass)).Spaced(0).Grow(),
            Counter(BattleViewTexts.Wave, battle.currentPhaseText = Kit.Heading().Named("Wave")),
            Counter(BattleViewTexts.Turn, battle.currentPhaseTurnText = Kit.Heading().Named("Turn")),
            Counter(BattleViewTexts.TotalTurns, battle.currentSummaryTurnText = Kit.Heading().Named("TotalTurns")))
                .Spaced(4),
        Kit.Divider(),
        Kit.Row(
            Kit.Icon(Symbol.Star, 18).Tinted(Theme.Brass),
            Kit.Small().Named("Goal").Tall(40).Aligned(Align.Left).Grow().With(new BattleWinConditionLabel())))
        .Named("Header").Padded(new Insets(Theme.Margin, Theme.Gap, Theme.Margin, 2)).Spaced(2);

    /// <summary>
    /// Takes the id of a game text for the caption and a label made by the caller, who keeps it in
    /// order to write the number later.
    /// </summary>
    static SceneObject Counter(int name, Label value) =>
        Kit.Column(Kit.Quiet(name).Centered().OneLine(), value.Centered().OneLine()).Spaced(0).Wide(60);

    static SceneObject Tools(BattleManager battle)
    {
        // Made before the row because two tools need its handlers and fill its image properties;
        // the row then carries it as a component.
        var switcher = battle.BattleARCSSwitcher = new BattleARCSSwitcher();
        var speed = Kit.Image("SpeedSign");
        battle.battleSpeedButton = speed;
        // The five tools made here are 82 wide each, 410 together, which leaves at most 126 of the
        // party's 536 for the auto-battle button and the gaps.
        return Kit.Row(
            Tool("Menu", Kit.Icon(Symbol.Menu), BattleViewTexts.Menu, battle.OnClickBattleMenu).OnBackKey(),
            Tool("Elements", Kit.BuiltInImage("Battle/icon_battle_elements"), BattleViewTexts.Elements,
                battle.OnClickElementViewButton),
            Tool("Voice", switcher.voiceButton = Kit.Image(), BattleViewTexts.Voice, switcher.OnClickVoiceChange),
            Tool("Show", switcher.effectButton = Kit.Image(), BattleViewTexts.Show, switcher.OnClickEffectChange),
            Tool("Speed", speed, BattleViewTexts.Speed, battle.OnClickBattleSpeedChange),
            AutoBattleButtonLayout.Build()).Named("Tools").With(switcher);
    }
}

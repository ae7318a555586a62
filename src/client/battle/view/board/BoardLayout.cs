/*
 * Builds the board's object tree and hands its parts to the classes that run them. Build first
 * gives BattleManager a set of factories, so that units, tiles and marks are made when one is
 * called, and then nests the field, whose BoardView scales it and drives the front line and the
 * reach marks. The indicator stands beside the field under the same board object, and
 * TurnIndicator switches the strips and the timer that share its place.
 */
namespace Corvane.Battle;

/// <summary>The right half of the battle screen.</summary>
static class BoardLayout
{
    /// <summary>
    /// Reach marks are cut from this size, but BoardView places them by PieceManager's grid, so
    /// grid_size has to agree with it for a mark to fill its square.
    /// </summary>
    const float Cell = 100;

    static readonly Vector2 Room = new(510, 564);

    public static SceneObject Build(BattleManager battle, PieceManager board)
    {
        battle.iconTemplate = () => UnitLayout.Build(battle, isEnemy: false);
        battle.iconTemplate_enemy = () => UnitLayout.Build(battle, isEnemy: true);
        battle.iconTemplate_field_team = () => Tile(Theme.Water);
        battle.iconTemplate_field_enemy = () => Tile(Theme.Ember);
        battle.iconTemplate_target = Target;
        battle.areaTemplate = () => new Image().On("Area").Sized(Cell);

        // The view is made first because the field below takes in its FrontLine and Reach as
        // children. ReachMarker gets the method itself, to be called once for each square.
        var view =
            new BoardView { Room = Room, FrontLine = FrontLine(), Reach = Kit.Box("Reach"), ReachMarker = Reach };
        // With(view) makes the field the view's Owner, so the scale applies to what the field
        // holds, and ScreenToLocal on the field allows for it in drags.
        battle.fieldObject = Kit.Box("Field",
            Kit.Surface(Theme.PanelStyle with { Fill = Theme.Night.WithAlpha(0.84f) }).Stretch(-7),
            board.blueArea = Area(Theme.Water, isEnemy: false),
            board.redArea = Area(Theme.Ember, isEnemy: true),
            Kit.Box("MoveArea"),
            Kit.Box("Fields"),
            view.FrontLine,
            view.Reach,
            Kit.Box("Pieces"),
            battle.effectLayer = Kit.Box("Effects").Layered(BattleOrder.Effects)).With(view).At(0, -20);
        return board.On("Board", battle.fieldObject, Indicator()).Dock(Align.Right, CSDEF.SIZE_BG_X / 2);
    }

    static SceneObject Tile(Color side) => Kit.Surface(
        new ShapeStyle(side.WithAlpha(0.2f), 8) { Border = side.WithAlpha(0.45f), BorderWidth = 1.5f }).Sized(Cell - 4);

    static ShowBlueArea Area(Color side, bool isEnemy) =>
        new ShowBlueArea { isEnemyField = isEnemy }.On(isEnemy ? "RedArea" : "BlueArea",
            Kit.Glow(side.WithAlpha(0.3f)).Sized(3 * Cell, Cell));

    static SceneObject FrontLine() => Kit.Surface(
            new ShapeStyle(Theme.Light, ShapeStyle.Round) { Shadow = Theme.Lantern, ShadowBlur = 7 })
        .Named("FrontLine").Dock(Align.Center, 4, new Insets(-6, 0))
        .Holding(LanternAt(Align.Left), LanternAt(Align.Right));

    static SceneObject LanternAt(Align end) =>
        Kit.Icon(Symbol.Lantern, 22).Tinted(Theme.Lantern).Outlined().At(end, -11);

    static SceneObject Target() => Kit.Image().Sized(Cell * 0.7f).With(Motions.Pulse(0.82f));

    static SceneObject Reach(bool isHit)
    {
        var cell = Kit.Surface(new ShapeStyle(Theme.Ember.WithAlpha(0.6f), 8) { Border = Theme.Fire, BorderWidth = 3 });
        // The reach box is listed before the pieces, so the target mark goes on the effects'
        // layer, where the unit on that square does not hide it.
        if (isHit)
            cell.Holding(Target().With(new ImageAutoLoad { filename = "icon_target" }).Layered(BattleOrder.Effects));
        return cell.Named(isHit ? "InReach" : "ReachCell").Sized(Cell - 2);
    }

    static SceneObject Indicator()
    {
        // MoveSlider sits on the gauge itself because it looks up the Gauge on its own object.
        var timer = Kit.Plate(
            Kit.Icon(Symbol.Clock, 22), Kit.Gauge(Theme.Lantern, 16).Named("MoveTime").Grow().With(new MoveSlider()))
            .Named("Timer").Stretch();
        var view = new TurnIndicator
        {
            Prompt = Strip("YourMove", BattleViewTexts.DragAUnit, Theme.Water),
            PlayerTurn = Strip("PlayerTurn", BattleViewTexts.PlayerTurn, Theme.Water),
            EnemyTurn = Strip("EnemyTurn", BattleViewTexts.EnemyTurn, Theme.Ember),
            Timer = timer.Add<Group>(),
        };
        return view.On("TurnIndicator", view.Prompt, view.PlayerTurn, view.EnemyTurn, timer).Sized(420, 34)
            .At(Align.Top, 0, 8).Layered(BattleOrder.Banners);
    }

    static SceneObject Strip(string name, int text, Color side) =>
        Kit.Surface(Theme.Bevel(side.Shade(0.6f), side, ShapeStyle.Round)).Named(name).Stretch().Hidden()
            .Holding(Kit.Body(text).Bold().Centered().OneLine().Stretch(new Insets(Theme.Margin, 0)));
}

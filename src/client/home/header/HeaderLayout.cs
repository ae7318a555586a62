/*
 * Builds the header row: rank, AP and DP first, then the stones and shards after a spacer. Each
 * plate method creates a presenter, assigns it the labels and gauges as they are built, and
 * attaches it to the plate. From then on the presenters refresh the figures by themselves. Plate,
 * Meter, Name and Holding keep the plates alike.
 */
using Corvane.Presenter;

namespace Corvane;

/// <summary>The player's standing. Each plate also works alone, under a scope that injects it.</summary>
static class HeaderLayout
{
    const float PlateHeight = 48;
    /// <summary>
    /// Fixed, whatever the player's maximum: a sixth point would not show.
    /// </summary>
    const int DpIcons = 5;

    public static SceneObject Build() =>
        Kit.Row(Rank(), Ap(), Dp(), Kit.Spacer(), Kit.Row(Stones(), Shards()).Named("Items").With(new ItemsPresenter()))
            .Named("Header").Padded(Theme.Margin, Theme.Gap).Spaced(12)
            .With(new Shape { Style = new(Theme.Night.WithAlpha(0.8f)) { FillEnd = Theme.Night.WithAlpha(0) } })
            .Dock(Align.Top, Theme.HeaderHeight).Layered(DrawOrder.Frame);

    public static SceneObject Ap()
    {
        // Created ahead of the plate so that the expression below can fill its properties, and
        // attached last, when none of them is null any more.
        var view = new StaminaPresenter();
        return Plate("AP", 264,
            Kit.Downloaded("ui/icon/stamina").Sized(40),
            Meter(
                Kit.Row(
                    Name("AP"),
                    view.staminaValue = Kit.Number().Named("ApValue").Aligned(Align.Left).Grow(),
                    Kit.Icon(Symbol.Clock, 16).Tinted(Theme.QuietText),
                    view.staminaRestTime = Kit.Quiet().Named("ApRestTime").OneLine().Wide(46)).Spaced(5),
                view.staminaBar = Kit.Gauge(Theme.Leaf, 10))).With(view);
    }

    /// <summary>
    /// Public like Ap, so that a screen can show this plate without the rest of the header.
    /// </summary>
    public static SceneObject Stones() => Holding(new MyStonePresenter(), "Stones", "icon_item_stone");

    static SceneObject Shards() => Holding(new MyRainbowShardPresenter(), "Shards", "icon_item_stone_piece");

    static SceneObject Rank()
    {
        var view = new PlayerRankPresenter();
        return Plate("PlayerRank", 232,
            ProfileBadge(Kit.Box("PlayerBadge",
                Kit.Image("PlayerImage").Sized(56).At(0, 0).With(new PlayerImage()),
                Kit.Image("PlayerElement").Sized(62).At(0, 0).With(new PlayerElement())).Sized(44)),
            Meter(
                Kit.Row(Name(HomeFrameTexts.Rank), view.playerRankValue = Kit.Number().Named("RankValue")),
                view.rankExpBar = Kit.Gauge(Theme.Brass, 10))).Padded(new Insets(2, 0, 20, 0)).Spaced(16).With(view);
    }

    // The badge opens the player's own profile, through a gate of its own.
    static SceneObject ProfileBadge(SceneObject badge)
    {
        // Tappable comes first because the presenter needs the Button that it returns. The badge
        // itself is handed back, to be placed in the plate.
        var button = badge.Tappable();
        var presenter = new Presenter.Profile.ProfileButtonPresenter { profileButton = button };
        return badge.With(new DiContainer.ViewLifetimeScope(), presenter);
    }

    static SceneObject Dp()
    {
        // dpIconList is required and can only be set here, so the icons are made before the plate.
        // The row then takes the owners of the same views in the same order, which ties an icon's
        // index to its place.
        var view = new DungeonPointPresenter { dpIconList = [.. Enumerable.Range(0, DpIcons).Select(_ => Candle())] };
        return Plate("DP", 0, Name("DP"), Kit.Row(view.dpIconList.Select(icon => icon.Owner)).Spaced(0))
            .Padded(Theme.Margin, 0).With(view);
    }

    /// <summary>
    /// Returns the view and not its box; the box is reached through Owner. The lit picture starts
    /// hidden to agree with NowDpValue, which starts at 0: otherwise a player without DP would keep
    /// lit candles.
    /// </summary>
    static DpIconView Candle()
    {
        var view = new DpIconView();
        return Kit.Box("DpIcon",
            view.onIcon = Kit.Downloaded("ui/icon/dungeon_stamina").Named("Lit").Sized(34).At(0, 0).Hidden(),
            view.offIcon = Kit.BuiltInImage("Home/candle_out").Sized(34).At(0, 0)).Sized(26, 34).Add(view);
    }

    /// <summary>
    /// The two numbers take turns in one plate, as HoldingPresenter hides one when it shows the
    /// other. The limit's text is written once, here, so it relies on Limit staying the same; a
    /// limit of 9999 reads 9,999+.
    /// </summary>
    static SceneObject Holding(HoldingPresenter view, string name, string icon) =>
        Plate(name, 152,
            Kit.Downloaded(icon).Sized(36),
            view.haveValue = Kit.Number().Named($"{name}Value").Grow(),
            view.limitValue = Kit.Number($"{view.Limit:N0}+").Named($"{name}Limit").Tinted(Theme.Light).Grow().Hidden())
            .With(view);

    static SceneObject Plate(string name, float width, params IEnumerable<SceneObject?> children) =>
        Kit.Plate(children).Named(name).Sized(width, PlateHeight).Padded(new Insets(10, 0, 20, 0));

    /// <summary>
    /// The figures get a fixed height above the gauge, and the column grows into the width that the
    /// plate's picture leaves.
    /// </summary>
    static SceneObject Meter(SceneObject figures, Gauge gauge) =>
        Kit.Column(figures.Tall(24), gauge).Spaced(1).Aligned(Align.Center).Grow();

    static Label Name(Caption caption) => Kit.Small(caption).Bold().OneLine().Tinted(Theme.Brass);
}

namespace Corvane.Battle;

/// <summary>The battle's small widgets. The scene carries some of them hidden; none is part of a turn.</summary>
public static class WidgetLayout
{
    const int Lives = 4;
    const float WheelSize = 360;

    public static SceneObject Build() => Kit.Box("Widgets",
            Life().At(Align.TopRight, Theme.Margin, 48).Hidden(),
            Roulette().Anchored(0.75f, 0.5f).Hidden())
        .Stretch().Layered(BattleOrder.Banners);

    /// <summary>A bar for whole numbers up to the given one.</summary>
    public static BattleGauge Gauge(Color color, int most)
    {
        var bar = Kit.Gauge(color);
        var slider = new Slider { Fill = bar.Bar, Max = most, Interactable = false, Tints = StateTints.None };
        return bar.With(slider).Owner.Add(new BattleGauge());
    }

    /// <summary>Its own label is unseen, and only gives the letters a box to begin at.</summary>
    public static PopupText Text() => Kit.Heading().Named("PopupText").Plain().OneLine().Tinted(Color.Clear)
        .With(new SoundSource()).Layered(BattleOrder.Numbers).Owner.Add(new PopupText { popupCharTemplate = Letter });

    // A space by itself would have no width.
    static Label Letter() => Kit.Heading().Named("Letter").Plain().OneLine().Outlined().With(
        new LayoutItem { MinSize = new Vector2(6, 0) },
        Motions.Playing(new MotionClip("Pop").Scale("", (0, 1.8f), (0.2f, 1, Ease.OutBack))));

    static PlayerLife Life()
    {
        var view = new PlayerLife
        {
            images = [.. Enumerable.Range(0, Lives).Select(_ => Kit.Image("Pip").Sized(28))],
            onSprite = BuiltIn.Picture("Battle/icon_battle_life_on"),
            offSprite = BuiltIn.Picture("Battle/icon_battle_life_off"),
        };
        view.SetLife(Lives);
        return Kit.Plate(view.images.Select(pip => pip.Owner)).Named("Life").Add(view);
    }

    // The wheel's picture has six equal slots, clockwise from the top in the order of their ids.
    static BattleRoulette Roulette()
    {
        var view = new BattleRoulette
        {
            bg = Kit.BuiltInImage("Battle/roulette_wheel").Named("Wheel").Sized(WheelSize),
            button = Kit.Button("Spin", default).Sized(112).Padded(Theme.Gap),
            buttonBg = Kit.Image("Hub").Stretch(-12),
            startBackgroundSprite = BuiltIn.Picture("Battle/roulette_start"),
            stopBackgroundSprite = BuiltIn.Picture("Battle/roulette_stop"),
            slots =
            [
                .. Enum.GetValues<BattleRouletteSlotID>().Where(id => id != BattleRouletteSlotID.None)
                    .Select(id => new BattleRouletteSlot(id, 60)),
            ],
        };
        view.button.Get<Shape>()!.Style = new ShapeStyle(Color.Clear, ShapeStyle.Round);
        view.button.Holding(view.buttonBg).OnClick(view.OnClikStart);
        view.button.Owner.GetOrAdd<PointerSignals>().Down.Add(_ => view.OnDownStop());
        view.buttonBg.Owner.SiblingIndex = 0;

        var pointer = Kit.BuiltInImage("Battle/roulette_pointer").Sized(48).At(Align.Top, 0, -20);
        return view.On("Roulette", view.bg, pointer, view.button).Sized(WheelSize);
    }
}

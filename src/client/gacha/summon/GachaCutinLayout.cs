/*
 * Builds the scenes of the full and the short summon. Full and Short each create their window and
 * hand it to Build, which fills the screen, stores the effect box and the buttons on the window,
 * and sets the greetings as what follows.
 */
namespace Corvane.Gacha;

static class GachaCutinLayout
{
    public static GachaCutinManager Full()
    {
        var view = new GachaCutinManager { fontSetter = new FontSetter { doMaterialClone = true } };
        // Each effect's PreInit later copies this setter's values to its own labels.
        Build(view, view.OnClickWindow).With(view.fontSetter);
        return view;
    }

    public static GachaCutinShortManager Short()
    {
        var view = new GachaCutinShortManager();
        Build(view, view.OnClickWindow);
        return view;
    }

    public static Button SkipAll(Action onClick) =>
        Kit.Button("SkipAll", GachaTexts.SkipAll, onClick).Compact().WithIcon(Kit.Icon(Symbol.Skip, 20)).OnBackKey()
            .At(Align.TopRight, Theme.Margin, Theme.Margin);

    public static SceneObject TapToGoOn() =>
        Kit.Plate(
                Kit.Body(GachaTexts.TapToGoOn),
                Kit.Icon(Symbol.Play, 16).Tinted(Theme.Lantern).With(new BlinkGraphic()))
            .Named("TapToGoOn").At(Align.BottomRight, Theme.Margin, Theme.Margin);

    /// <summary>
    /// The assignments inside the argument list give the window the same objects that go on screen;
    /// OnCreate, AllowSkipping and the effects rely on these properties being set.
    /// </summary>
    static SceneObject Build(GachaCutinWindow view, Action onTap)
    {
        view.Next = GachaGreetingLayout.Build;
        return Kit.Screen(view,
            Kit.Fill(Theme.Night).Stretch(),
            Kit.Backdrop("sprite_bg_gachacutin"),
            view.gachaEffectParent = Kit.Box("Effects").Stretch(),
            view.skipButton = Kit.TapArea("Hurry", onTap),
            view.allSkipButton = SkipAll(view.OnClickSkipAll));
    }
}

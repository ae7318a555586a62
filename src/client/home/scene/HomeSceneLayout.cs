/*
 * Assembles the home scene from the window manager with the stage select view, the footer, the web
 * view and the draw layers, then attaches the scope and the presenter that work on those same
 * objects.
 */
using Corvane.DiContainer;
using Corvane.Presenter;
using Corvane.StageSelect;
using Corvane.Tutorial;

namespace Corvane;

static class HomeSceneLayout
{
    [Scene(SceneName.Home)]
    public static SceneObject Build()
    {
        // Built first because the stage select view and HomeUIPresenter need the same footer
        // object.
        var footer = FooterLayout.Build();
        var windows = new WindowManager().On(nameof(WindowManager), StageSelectLayout.Build(footer)).Stretch();
        var webView = WebViewLayout.Build();
        // MainCamera sits on the window manager's own object, while the others are separate,
        // stretched objects. LineSimpleCamera draws one step above the screen, and it and
        // TopCamera start hidden.
        var cameras = new HomeCameraGetter(
            MainCamera: windows.Owner.Add(new DrawLayer { Order = DrawOrder.Screen }),
            ClearCamera: Layer("ClearCamera", DrawOrder.Backdrop),
            EffectCamera: Layer("EffectCamera", DrawOrder.Performance),
            LineSimpleCamera: Layer("LineSimpleCamera", DrawOrder.Screen + 1).Hidden(),
            TopCamera: Layer("TopCamera", DrawOrder.Frame).Hidden());
        return Kit.Box("HomeScene",
                cameras.ClearCamera, windows, cameras.LineSimpleCamera, footer, cameras.TopCamera, cameras.EffectCamera,
                webView)
            .Stretch()
            .With(new HomeLifetimeScope(webView, windows, cameras), new HomeUIPresenter { homeFooter = footer },
                new LockedTapAnswer());
    }

    static DrawLayer Layer(string name, int order) => new DrawLayer { Order = order }.On(name).Stretch();
}

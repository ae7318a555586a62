using Corvane.DiContainer;
using Corvane.DiContainer.Adv;
using Corvane.Engine.Story;
using Corvane.FileManager;
using Corvane.Network;

namespace Corvane.Adv;

static class AdvLayout
{
    [Scene(SceneName.Adv)]
    public static SceneObject Build()
    {
        var engine = new StoryEngine { ReadyVariable = AdvPlayerVariables.ReadyFlag };
        var handler = new AdvEventHandler(engine);
        var starter = new AdvStarter { engine = engine, eventHandler = handler, systemUi = new AdvSystemUi() };
        engine.Receiver = handler;

        var story = StoryLayout.Build(engine, starter.OnClickSkipButton,
            handler.magicCircleObject = MagicCircle().Hidden(),
            handler.effectContent = Kit.Box("Effects").Stretch());
        var files = new ScenarioFileManagerInit(engine.Files)
        {
            ServerUrl = ConnectionDomainManager.Instance.GetAssetBundleBaseUrl(AssetBundleFolderType.Adv) ?? "",
        };

        return Kit.Screen(starter,
            story,
            Kit.Plate(
                Kit.Icon(Symbol.Lantern).Tinted(Theme.Brass),
                handler.txtLocation = Kit.Body().Named("Location").Bold().OneLine()).Tall(40).At(Align.TopLeft, 16, 20),
            starter.systemUi.Indicator = LoadingLantern().Hidden(),
            handler.On(nameof(AdvEventHandler)).With(new AdvEventHandlerLifetimeScope(handler)))
            .With(new AdvLifetimeScope(), starter.systemUi, files);
    }

    static SceneObject MagicCircle() =>
        Kit.Box("MagicCircle",
            Kit.Glow(Theme.Lantern.WithAlpha(0.35f)).Sized(760),
            Ring("sprite_magicCircle_Out2", 360),
            Ring("sprite_magicCircle_In2", -360)).At(0, 60);

    static Image Ring(string picture, float degrees) =>
        Kit.Downloaded(picture).Sized(600).Tinted(Theme.Light).Set(ring => ring.Additive = true)
            .With(Animator.Playing(new MotionClip("Turn") { Loop = true }.Rotation("", (0, 0), (24, degrees))));

    static SceneObject LoadingLantern() =>
        Kit.Box("StoryLoading",
            Kit.Glow(Theme.Lantern.WithAlpha(0.4f)).Sized(200),
            Kit.Icon(Symbol.Lantern, 56).Tinted(Theme.Brass))
            .With(Animator.Playing(new MotionClip("Breathe") { Loop = true }.Alpha("", (0, 0), (0.8f, 1), (1.6f, 0))));
}

using Autofac;
using Corvane.Adv;
using Corvane.ApplicationLayer.Adv;
using Corvane.Engine.Story;
using Corvane.Infrastructure.Adv;
using Corvane.Presenter.Adv;

namespace Corvane.Story;

/// <summary>A story played over the home scene, with its own stage, text box and skip button.</summary>
static class AdvOverlayLayout
{
    public const string TemplatePath = "Prefabs/Adv/Overlay";

    [Template(TemplatePath)]
    public static SceneObject Build()
    {
        var engine = new StoryEngine { ReadyVariable = AdvPlayerVariables.ReadyFlag };
        AdvOverlayPlayerBehaviour? behaviour = null;
        // The story loads its files while it is out of sight, so it stays active behind a clear group.
        var story = StoryLayout.Build(engine, () => behaviour?.OnClickSkip())
            .With(new Group { Alpha = 0, Interactable = false });
        var blocker = new AdvOverlayInputBlocker { advUiManager = engine.Screen };
        behaviour = new AdvOverlayPlayerBehaviour
        {
            engine = engine,
            advUiRoot = story,
            inputBlocker = blocker,
        };

        // The input layer moves the story on when it is pressed, so the story's own tap area stands down.
        story.Find("NextLine")!.Get<Button>()!.Enabled = false;

        // The layer lies over the whole story, in a holder of its own, whose contents it never passes events to. To a
        // player it is the tap area beneath it, so it has the same name.
        return Kit.Box("AdvOverlay",
                story,
                Kit.Box("OverlayInput", Kit.Blocker().Named("NextLine").With(blocker).Hidden()).Stretch())
            .Stretch().Layered(DrawOrder.Dialog)
            .With(behaviour, new MissingScenarioLabelDetector(), new AdvOverlayBackKeyHandler());
    }

    [RegistersIn(SceneName.Home)]
    static void Register(ContainerBuilder builder)
    {
        builder.RegisterType<BgmSuspender>().As<IBgmSuspender>().SingleInstance();
        builder.Register(scope => new AdvOverlayPlayerBehaviourFactory(Build, scope.Resolve<IBgmSuspender>()))
            .As<IAdvOverlayPlayerBehaviourFactory>().SingleInstance();
        builder.RegisterType<AdvOverlayPlayer>().As<IAdvOverlayPlayer>().SingleInstance();
        builder.RegisterType<AdvPreparationPresenter>().As<IAdvPreparationInteractionPort>().SingleInstance();
        builder.RegisterType<PlayAdvOverlayUseCase>().SingleInstance();
    }
}

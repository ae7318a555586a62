/*
 * Registers what each diagram window needs in its own container. The base scope registers the
 * viewports, relations, gate, factories and arrow presenter common to both, and each subclass
 * first adds its layout calculator, tree builder and icon presenter. The viewports and templates
 * must be set on the scope from outside before it is configured and resolved. Tree builders are
 * registered as delegates, because their arguments are known only when a presenter builds.
 */
using Autofac;
using Corvane.Chara.Diagram;
using Corvane.DiContainer;
using Corvane.Model.CharaDiagram;
using Corvane.Model.CharaDiagram.CardSelectors;
using Corvane.Model.CharaDiagram.Layout;
using Corvane.Model.CharaDiagram.TreeBuilders;
using Corvane.Model.CommunityDiagram;
using Corvane.Model.CommunityDiagram.CardSelectors;
using Corvane.Model.CommunityDiagram.Layout;
using Corvane.Model.CommunityDiagram.TreeBuilders;
using Corvane.View.CharaDiagram;

namespace Corvane.Model.CharaDiagram
{
    /// <summary>
    /// The relations of one diagram screen, made when first asked for, so that data breaking their rules fails
    /// where the screen can close itself.
    /// </summary>
    public sealed class CharacterRelationSource
    {
        /// <summary>
        /// The result is kept after the first success. If the constructor throws, nothing is stored
        /// and the next read tries again.
        /// </summary>
        public CharacterRelationProvider RelationProvider => field ??= new CharacterRelationProvider();
    }
}

namespace Corvane.Presenter.CharaDiagram
{
    /// <summary>Makes the community diagram's node presenter for the members of one build.</summary>
    public delegate IconsSubPresenter IconsSubPresenterFactory(IReadOnlyList<CommunityMembership> memberships);

    /// <summary>The scope of a diagram window: its relations, layout, nodes and arrows.</summary>
    public abstract class DiagramLifetimeScope : ViewLifetimeScope
    {
        public CharacterViewport CharacterViewport { get; set; } = null!;

        public ArrowViewport ArrowViewport { get; set; } = null!;

        public Func<CharacterNodeLifetimeScope> NodeTemplate { get; set; } = null!;

        public Func<LineArrow> LineTemplate { get; set; } = null!;

        public Func<DiagramFaceIcon> FaceIconTemplate { get; set; } = null!;

        protected override void Configure(ContainerBuilder builder)
        {
            // The viewport is read while Configure runs, so it must be set by then; the templates
            // below are read only when their factory is first resolved.
            builder.RegisterComponent(CharacterViewport);
            builder.RegisterComponent(ArrowViewport);
            builder.RegisterType<CharacterRelationSource>().SingleInstance();
            builder.RegisterType<CharacterNodeInteractionGate>().SingleInstance();
            builder.Register(_ => new ArrowFactory(LineTemplate, FaceIconTemplate)).SingleInstance();
            // The icon factory also gets this scope itself, beside the function that makes a new
            // node.
            builder.Register(_ => new CharacterIconFactory(NodeTemplate, this)).SingleInstance();
            builder.Register(c => new ArrowsSubPresenter(
                    c.Resolve<ArrowFactory>(), c.Resolve<ArrowViewport>(), c.Resolve<CharacterViewport>()))
                .SingleInstance();
            base.Configure(builder);
        }
    }

    /// <summary>The character diagram's scope.</summary>
    public sealed class CharaDiagramLifetimeScope : DiagramLifetimeScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            builder.RegisterType<CharacterDiagramLayoutCalculator>().As<ILayoutCalculator>().SingleInstance();
            // One presenter for the whole scope, as its card selector takes no members. The
            // community diagram needs a new one for each build and so registers a factory instead.
            builder.Register(c => new IconsSubPresenter(c.Resolve<CharacterIconFactory>(),
                c.Resolve<CharacterViewport>(), new CharacterDiagramCardSelector())).SingleInstance();
            builder.Register<CharacterTreeBuilderFactory>(c =>
            {
                // Resolved here, outside the returned delegate, because the container's context
                // may not be used after this registration lambda has ended. The provider itself is
                // read only when the delegate runs, inside Build, so an argument or
                // invalid-operation error from making it reaches BuildOrClose.
                var relations = c.Resolve<CharacterRelationSource>();
                return (max, root) =>
                    new CharacterTreeBuilder(max, root) { RelationProvider = relations.RelationProvider };
            }).SingleInstance();
            base.Configure(builder);
        }
    }

    /// <summary>The community diagram's scope.</summary>
    public sealed class CommunityDiagramLifetimeScope : DiagramLifetimeScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            builder.RegisterType<CommunityDiagramLayoutCalculator>().As<ILayoutCalculator>().SingleInstance();
            builder.RegisterType<CommunityMembershipProvider>().SingleInstance();
            builder.Register<CommunityTreeBuilderFactory>(c =>
            {
                var relations = c.Resolve<CharacterRelationSource>();
                // The delegate takes the members before the card, but the constructor wants the
                // card first.
                return (max, tag, members, card) =>
                    new CharacterTreeBuilderForCommunity(max, tag, card, members, relations.RelationProvider);
            }).SingleInstance();
            builder.Register<IconsSubPresenterFactory>(c =>
            {
                var (icons, viewport) = (c.Resolve<CharacterIconFactory>(), c.Resolve<CharacterViewport>());
                // Each call makes a presenter with a selector for the given members, while the
                // icon factory and viewport are shared. The container does not track objects made
                // by this delegate, so the community presenter disposes of them itself.
                return members => new IconsSubPresenter(icons, viewport, new CommunityDiagramCardSelector(members));
            }).SingleInstance();
            base.Configure(builder);
        }
    }
}

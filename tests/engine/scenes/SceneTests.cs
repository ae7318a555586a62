/*
 * Checks what a scene change keeps, ends and replaces, and how scopes inject into components.
 * Scenes are registered as factories under a name, then loaded at once or in the background, and
 * Step carries the change out. The scope test links a child container to a parent while the view
 * is shown. Container and scene lifetimes are both read from the order of one list.
 */
using System.Runtime;
using Autofac;
using Corvane.Engine.UI;

namespace Corvane.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButPersistentObjects()
    {
        Templates.RegisterScene("Next", () => new LifecycleSignals().On("New"));
        Show(new Probe("old", calls).On("Old"));
        Show(new SceneObject("Kept")).Persist();

        var load = Scenes.LoadInBackground("Next");
        // Set before the first step, so the load stops at Ready and the old scene stays active
        // however many frames pass.
        load.AllowActivation = false;
        Step(5);
        Assert.Equal((SceneLoad.Ready, ""), (load.Progress, Scenes.Active.Name));

        // Drops what the old probe wrote while it lived, leaving only its end to compare.
        calls.Clear();
        load.AllowActivation = true;
        Step();
        Assert.Equal(["old disable", "old destroy"], calls);
        Assert.Equal(["New", "Kept"], Scenes.ActiveObjects.Select(each => each.Name));
    }

    // The hold is taken for one scene's play: whatever changes the scene, the next one runs with the collector.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASceneChangeEndsAHoldOnCollections(bool isInBackground)
    {
        Templates.RegisterScene("Next", () => new SceneObject("New"));
        // This is 64 MiB that may be allocated without a collection. The mode belongs to the whole
        // process, so it would outlast the test if the scene change did not end it.
        Heap.HoldCollections(64L << 20);
        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

        if (isInBackground)
            Scenes.LoadInBackground("Next");
        else
            Scenes.Load("Next");
        Step(2);

        Assert.Equal("Next", Scenes.Active.Name);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    [Fact]
    public void AScopeInjectsFromItsParentBeforeAnythingIsCreatedAndOwnsItsEntryPoints()
    {
        // The list is registered only in the parent, so the view and the presenter can get it just
        // through the link between the scopes.
        var parent = Show(new Scope(builder => builder.RegisterInstance(calls)).On("Parent"));
        var view = new View().On("View");
        view.With(new Scope(builder =>
        {
            builder.RegisterComponent(view);
            builder.RegisterEntryPoint<Presenter>();
        }));

        // The override holds only inside this block, so the view has to be shown here for its
        // scope to find the parent.
        using (LifetimeScope.OverrideParent(parent))
            Show(view);
        Step();
        // Destruction happens at the end of a frame, so the presenter is disposed in the step that
        // follows.
        view.Owner.Destroy();
        Step();

        Assert.Equal(["view created", "started", "disposed"], calls);
    }

    sealed class Scope(Action<ContainerBuilder> configure) : LifetimeScope
    {
        protected override void Configure(ContainerBuilder builder) => configure(builder);
    }

    sealed class View : Component
    {
        /// <summary>
        /// Stays null until injection. If creation came first, its line would be missing from the
        /// list and the comparison would fail.
        /// </summary>
        List<string>? calls;

        [Inject]
        public void Construct(List<string> injected) => calls = injected;

        protected override void OnCreate() => calls?.Add("view created");
    }

    sealed class Presenter(List<string> calls) : IEntryPoint, IDisposable
    {
        public void Start() => calls.Add("started");

        public void Dispose() => calls.Add("disposed");
    }
}

/*
 * Checks scene changes: the route SceneLoader takes to a target scene, and which SceneSingleton
 * objects live through a load. The constructor registers the target scene that both tests load.
 */
using Corvane.Engine;
using Corvane.Utility;

namespace Corvane.Tests.Core;

public class SceneTests : GameRig
{
    const string Target = "Meadow";

    public SceneTests()
    {
        Templates.Register(typeof(GameClient).Assembly);
        // The scene brings a Kept of its own, so loading it sets a second copy against the one
        // already alive.
        Templates.RegisterScene(Target, () => new SceneObject("Copy").Add<Kept>());
    }

    [Theory]
    [InlineData(false, new[] { "load", Target })]
    [InlineData(true, new[] { Target })]
    public void ASwitchPassesThroughTheLoadingSceneUnlessItIsKicked(bool kick, string[] expected)
    {
        var loaded = new List<string>();
        Scenes.Loaded.Add(scene => loaded.Add(scene.Name));

        SceneLoader.NextScene(Target);
        if (kick)
            SceneLoader.Kick();
        Step(10);

        Assert.Equal(expected, loaded);
        Assert.Empty(SceneLoader.nextScene);
    }

    [Fact]
    public void AKeptSingletonOutlivesItsSceneAndItsCopyWhileAnotherIsMadeAfresh()
    {
        // Reading Instance before the load gives both singletons an object in the old scene to be
        // kept or lost.
        var (kept, passing) = (Kept.Instance, Passing.Instance);

        Scenes.Load(Target);
        Step();

        Assert.Same(kept, Kept.Instance);
        Assert.NotSame(passing, Passing.Instance);
        // Only the copy's component is removed; the object that carried it stays in the new scene.
        Assert.Empty(Scenes.FindObject("Copy")!.Components);
        Assert.Contains(kept.Owner.Name, Assert.Single(Logged));
    }

    sealed class Kept : SceneSingleton<Kept>;

    sealed class Passing : SceneSingleton<Passing>
    {
        protected override bool IsKeptAcrossScenes => false;
    }
}

/*
 * Checks the components that load pictures into images, and the LoadChecker that holds the overlay
 * up while loaders on its object are busy. Two pictures of different width are served, so a width
 * tells which one is shown. Loading advances only as the tests step the game.
 */
using Corvane.Engine;
using Corvane.Engine.UI;

namespace Corvane.Tests.Assets;

public class ImageLoaderTests : GameRig
{
    public ImageLoaderTests()
    {
        Content.AddPicture("icon_a", width: 1);
        Content.AddPicture("icon_b", width: 2);
    }

    [Fact]
    public void TheLastNameSetIsTheOnlyPictureEverShown()
    {
        var image = Place(new Image());
        var loader = image.Owner.Add(new ImageAutoLoad { filename = "icon_a" });

        // The name changes before a step has run, so the load of icon_a is overtaken.
        loader.SetFileName("icon_b");
        var second = loader.EnsureLoadedAsync(TestContext.Current.CancellationToken);
        // Stops at the first sign of a picture, so that even a brief showing of icon_a would be
        // caught.
        StepUntil(() => image.Picture is not null || image.Enabled || second.IsCompleted);

        Assert.Equal((2, true, true), (image.Picture?.Image.Width, image.Enabled, loader.IsLoaded()));
    }

    [Fact]
    public void AListOfPicturesGoesToTheImagesThatThereAre()
    {
        var image = Place(new Image());
        var loader = Place(new MultiImagesAutoLoader
        {
            assetBundleFilenames = ["icon_b", "icon_gone", "icon_a"],
            targetImage = [image],
        });

        StepUntil(loader.IsLoaded);

        // A missing picture keeps its place as null, so later ones don't shift. With one image for
        // three names, only the first is shown.
        Assert.Equal([2, null, 1], loader.SpriteBuffer.Select(picture => picture?.Image.Width));
        Assert.Same(loader.GetSpriteImage(0), image.Picture);
    }

    [Fact]
    public void ARandomPictureIsOneWithANameAndFadesIn()
    {
        var image = Place(new Image());
        // Just one entry has a name, which makes the random choice certain.
        var loader = Place(new RandomImageLoader { assetBundleFilenames = ["", "icon_b", ""], targetImage = image });

        StepUntil(() => image.Picture is not null);
        Step(5);
        // Five steps bring half the opacity and ten the whole; the loader counts as loaded only
        // after the fade.
        Assert.Equal((0.5f, false), (image.Color.A, loader.IsLoaded()));

        Step(5);
        Assert.Equal((1, true), (image.Color.A, loader.IsLoaded()));
    }

    [Fact]
    public void ACheckerWaitsNeitherForAMissingPictureNorForAnEmptyList()
    {
        var checker = new SceneObject().Add(new LoadChecker { isGrayOut = true });
        checker.Owner.Add(new ImageAutoLoad { filename = "icon_gone" });
        var empty = checker.Owner.Add<MultiImagesAutoLoader>();
        // Enters the scene after both loaders were added, so the checker finds them.
        Scenes.Active.Add(checker);
        Assert.Equal(0.5f, checker.GetCompleteRate());
        Assert.True(FrontCanvasManager.Instance.IsFade);

        StepUntil(checker.IsLoadCompleted);

        // The empty list never reports itself loaded, so the checker must not wait for that.
        Assert.False(empty.IsLoaded());
        StepUntil(() => !FrontCanvasManager.Instance.IsFade);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACheckerThatGoesAwayLetsGoOfTheOverlay(bool destroyed)
    {
        var screen = Place(new LoadNotify()).Owner;
        screen.Add(new LoadChecker { isGrayOut = true });
        // Nobody notifies LoadNotify, so the overlay is still up after 60 steps.
        Step(60);
        Assert.True(FrontCanvasManager.Instance.IsFade);

        if (destroyed)
            screen.Destroy();
        else
            screen.SetActive(false);

        StepUntil(() => !FrontCanvasManager.Instance.IsFade);
    }
}

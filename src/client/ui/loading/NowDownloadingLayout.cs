namespace Corvane;

static class NowDownloadingLayout
{
    /// <summary>Hidden; the start scene hands it to the <see cref="DataManager"/>.</summary>
    public static SceneObject Build()
    {
        var view = new NowDownloadingManager();
        return Kit.Screen(view,
            Kit.Fill(Theme.Night).Stretch(),
            Kit.Glow(Theme.Lantern.WithAlpha(0.22f)).Sized(1100, 640).At(0, 60),
            Kit.Column(
                view.mangaImage = Kit.Image("Picture").Grow(),
                Kit.Panel(view.tipsText = Kit.Body().Named("Tip").Centered().Grow()).Sized(840, 96),
                view.downloadText = Kit.Heading().Named("DownloadText").Tinted(Theme.Brass).Centered().Plain().Tall(32))
                .Spaced(Theme.Margin).Stretch(new Insets(Theme.Margin, 32)).With(AfterAMoment()),
            Kit.TapArea("NextTip", view.OnClickScreen)).Named("NowDownloading").Layered(DrawOrder.Downloading).Hidden();
    }

    // Most loads are over within a few frames, and a picture that flashed by would only be noise.
    static Animator AfterAMoment() =>
        Animator.Playing(new MotionClip("Appear").Alpha("", (0, 0), (0.3f, 0), (0.5f, 1)));
}

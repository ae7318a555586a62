namespace Corvane;

static class FrontCanvasLayout
{
    /// <summary>The front canvas is made on first use, on an empty object, so it is filled rather than built.</summary>
    public static void Fill(FrontCanvasManager view) =>
        view.Named("FrontCanvas").Stretch().Layered(DrawOrder.Front).Holding(
            view.blackMaskImage = Kit.Fill(Theme.Scrim).Named("BlackMask").Stretch().Blocking(),
            view.loadingIcon = Icon(),
            view.loadingText = Text(),
            view.InputBlocker = Kit.Blocker().Named("LoadingInputBlocker").Hidden());

    public static Graphic Icon() => Kit.Icon(Symbol.Lantern, 56).Named("LoadingIcon").Tinted(Theme.Lantern).Outlined();

    public static Label Text() =>
        Kit.Small().Named("LoadingText").Outlined().Centered().OneLine().Sized(104, 22).With(new LoadingWord());

    /// <summary>
    /// The overlay can be needed before the text table has arrived, so it carries its one word itself.
    /// </summary>
    sealed class LoadingWord : Component
    {
        protected override void OnLateFrame()
        {
            if (Get<Label>() is { Enabled: true } label)
                label.Text = LocalizeManager.Instance.Choose("読み込み中", "Loading", "加载中", "載入中");
        }
    }
}

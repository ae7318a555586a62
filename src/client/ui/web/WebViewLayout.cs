/*
 * Builds the page overlay and wires its parts to a MyWebViewManager. The manager sits on the outer
 * object, and only the backdrop below it, which holds the page, the loading mark and the buttons,
 * is switched on and off.
 */
namespace Corvane;

static class WebViewLayout
{
    /// <summary>
    /// The cast drops the fraction: a width of 1080 would give 91.
    /// </summary>
    const int SideMargin = (int)(Screen.Width * 0.085);

    /// <summary>For the scenes that show pages. It shows nothing until one is opened.</summary>
    public static MyWebViewManager Build()
    {
        var view = new MyWebViewManager();
        var scroll = Kit.Scroll(Kit.Column().Spaced(12).Padded(Theme.Gap)).Grow();
        view.Page = Kit.Panel(scroll).Stretch(new Insets(SideMargin, Theme.Margin)).Padded(24, Theme.Margin)
            .Add(new PageView { Scroll = scroll });
        view.bgWebViewObject = Kit.Fill(Theme.Night.WithAlpha(0.94f)).Named("WebView").Stretch().Blocking().Hidden();
        // Page and the backdrop must be set by now, since this call puts one in the other.
        view.bgWebViewObject.Holding(
            view.Page,
            view.nowLoadingWebViewObject = FrontCanvasLayout.Icon().With(new BlinkGraphic()),
            Kit.Back(view.OnClickBack).At(Align.TopLeft, 20, Theme.Margin),
            Kit.IconButton("Close", Symbol.Close, view.OnClickClose).Sized(Theme.ButtonHeight)
                .At(Align.TopRight, 20, Theme.Margin));
        view.On(nameof(MyWebViewManager), view.bgWebViewObject).Stretch().Layered(DrawOrder.WebView);
        view.Owner.Tag = MyWebViewManager.Tag;
        return view;
    }
}

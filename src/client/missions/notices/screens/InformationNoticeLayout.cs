/*
 * Builds the notice popup and its pages in code and hands the view the parts it controls. Build
 * runs once for each popup, while Page is passed on as a template that the view calls for each
 * picture.
 */
namespace Corvane.Presenter.Information;

static class InformationNoticeLayout
{
    /// <summary>
    /// Pager and page share this size, so one page fills the visible area.
    /// </summary>
    const float PageWidth = 746;
    const float PageHeight = 420;

    public static SceneObject Build()
    {
        // Without wrapping, the ends are real ends, which matches the arrows being hidden there.
        var pager = Kit.Pager().Sized(PageWidth, PageHeight).Set(pages => pages.Wraps = false).At(Align.Center);
        // The view comes first because the assignments inside the tree below fill in its arrows,
        // indicators and close button as they are built.
        var view = new InformationNoticePopupView { scrollSnap = pager, panelTemplate = Page };
        return Kit.Modal(view, Kit.DialogPanel(HomeTexts.Notices,
            Kit.Box("Pages",
                pager,
                view.previousArrow = Kit.IconButton("PreviousPage", Symbol.Left, pager.Previous).At(Align.Left),
                view.nextArrow = Kit.IconButton("NextPage", Symbol.Right, pager.Next).At(Align.Right)).Tall(PageHeight),
            Kit.Row(
                (view.indicators = BannerPagination.Build(pager)).Wide(PageWidth).At(Align.Center),
                Kit.Spacer(),
                view.closeButton = Kit.Primary("Close", Texts.Close).OnBackKey())).Wide(912)).Named("Notice");
    }

    static InformationNoticeContentView Page()
    {
        var view = new InformationNoticeContentView();
        // Both texts fill the same placeholder, so the view has to choose a state before the page
        // is seen.
        return view.On("Page",
            view.illustrationImage = Kit.Image("Illustration").Stretch(),
            view.placeholderRoot = Kit.Surface(Theme.WellStyle).Stretch().Holding(
                view.loadingText = Kit.Body(HomeTexts.NoticeLoading).Centered().Stretch(Theme.Margin),
                view.failedText = Kit.Body(HomeTexts.NoticeFailed).Centered().Stretch(Theme.Margin)))
            .Sized(PageWidth, PageHeight);
    }
}

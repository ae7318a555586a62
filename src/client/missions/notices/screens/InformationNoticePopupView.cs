/*
 * Holds the pages of a notice popup and keeps arrows and indicators in step with them. Setup
 * creates one page per picture and has to come before any picture is delivered. Close clicks and
 * page changes are passed on as streams for the presenter.
 */
namespace Corvane.Presenter.Information;

public sealed class InformationNoticePopupView : Component
{
    InformationNoticeContentView[] _panels = [];

    public required Pager scrollSnap { get; init; }

    public required Func<InformationNoticeContentView> panelTemplate { get; init; }

    public BannerPagination indicators { get; set; } = null!;

    public Button closeButton { get; set; } = null!;

    public SceneObject previousArrow { get; set; } = null!;

    public SceneObject nextArrow { get; set; } = null!;

    public Observable<Unit> OnClose => closeButton.Clicked;

    public Observable<int> OnPageChanged => scrollSnap.PageChanged;

    public void Setup(int contentCount)
    {
        _panels = [.. Enumerable.Range(0, contentCount).Select(_ => panelTemplate())];
        foreach (var panel in _panels)
        {
            // Put into the loading state before it joins the pager, so both texts are not seen
            // together.
            panel.ShowLoading();
            panel.Owner.SetParent(scrollSnap.Content);
        }

        indicators.ResetPagination(contentCount);
        OnPageChanged.Subscribe(UpdateArrows).AddTo(this);
        // Sets the arrows for the first page without waiting for a page change.
        UpdateArrows(0);
    }

    /// <summary>
    /// With three pages, index 0 shows only next, 1 shows both and 2 only previous. A single page
    /// shows neither.
    /// </summary>
    public void UpdateArrows(int centeredIndex)
    {
        previousArrow.SetActive(centeredIndex > 0);
        nextArrow.SetActive(centeredIndex < _panels.Length - 1);
    }

    /// <summary>
    /// An index without a page is ignored.
    /// </summary>
    public void SetImage(int index, Picture image) => _panels.ElementAtOrDefault(index)?.ShowImage(image);

    public void SetFailed(int index) => _panels.ElementAtOrDefault(index)?.ShowFailed();
}

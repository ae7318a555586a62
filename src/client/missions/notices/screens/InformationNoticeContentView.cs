/*
 * Switches one notice page between loading, failed and picture. The picture and the placeholder
 * exclude each other, and so do the two texts inside the placeholder.
 */
namespace Corvane.Presenter.Information;

/// <summary>One page of a notice.</summary>
public sealed class InformationNoticeContentView : Component
{
    public Image illustrationImage { get; set; } = null!;

    public SceneObject placeholderRoot { get; set; } = null!;

    public SceneObject loadingText { get; set; } = null!;

    public SceneObject failedText { get; set; } = null!;

    public void ShowLoading() => ShowPlaceholder(hasFailed: false);

    public void ShowFailed() => ShowPlaceholder(hasFailed: true);

    public void ShowImage(Picture image)
    {
        // The picture is set before its object is activated, so the page does not appear with an
        // empty image.
        illustrationImage.Picture = image;
        illustrationImage.Owner.SetActive(true);
        placeholderRoot.SetActive(false);
    }

    void ShowPlaceholder(bool hasFailed)
    {
        illustrationImage.Owner.SetActive(false);
        placeholderRoot.SetActive(true);
        loadingText.SetActive(!hasFailed);
        failedText.SetActive(hasFailed);
    }
}

/*
 * Shows one row of the music list and passes its taps and refresh requests on as streams that end
 * when the cell is destroyed. It looks up no track itself: the presenter listens to OnRefreshView
 * and answers through SetBgmButtonData.
 */
namespace Corvane.View;

/// <summary>One track of the music list.</summary>
public sealed class BgmListCellView : CellView
{
    public const float Height = 40;

    readonly Signal _onRefreshView = new();

    public Label numberText { get; set; } = null!;

    public Label titleText { get; set; } = null!;

    public Shape background { get; set; } = null!;

    public SceneObject previewIcon { get; set; } = null!;

    public Button? bgmButton { get; set; }

    /// <summary>
    /// A cell without a button gives a stream that completes at once, so subscribers need no null
    /// check.
    /// </summary>
    public Observable<Unit> OnClickAsObservable() =>
        bgmButton is null ? Observable.Empty<Unit>() : bgmButton.Clicked.TakeUntilDestroy(this);

    public Observable<Unit> OnRefreshView() => _onRefreshView.TakeUntilDestroy(this);

    public override void RefreshCellView() => _onRefreshView.Invoke();

    public void SetBgmButtonData(string title, int number, Color color, bool isSelected)
    {
        titleText.Text = title;
        numberText.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        background.Color = color;
        SetActivePreviewIcon(isSelected);
    }

    public void SetActivePreviewIcon(bool shown) => previewIcon.SetActive(shown);
}

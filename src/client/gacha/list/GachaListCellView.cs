/*
 * Shows one gacha's banner in a list cell and passes taps and refresh requests on as streams. The
 * cell does not know its gacha: GachaListPresenter subscribes when the cell is shown and fills in
 * the name, frame and picture. On hiding, the presenter calls Initialize, so that nothing of the
 * old row is left when the cell is used again.
 */
namespace Corvane.Gacha;

/// <summary>A gacha's small banner in the list.</summary>
public sealed class GachaListCellView : CellView
{
    public const float Height = 80;

    readonly Signal _onRefreshView = new();

    public Image image { get; set; } = null!;

    public Label Name { get; set; } = null!;

    public SceneObject loading { get; set; } = null!;

    /// <summary>Marks the displayed gacha.</summary>
    public SceneObject frame { get; set; } = null!;

    public Button button { get; set; } = null!;

    public bool IsImageSet => image.Picture is not null;

    public string? ImageKey { get; private set; }

    public Observable<Unit> OnClickAsObservable() => button.Clicked.TakeUntilDestroy(this);

    public Observable<Unit> OnRefreshView() => _onRefreshView.TakeUntilDestroy(this);

    public void Initialize() => HideLoading().HideFrame().SetImage(null, null);

    public GachaListCellView HideLoading() => this.Set(_ => loading.SetActive(false));

    public GachaListCellView ShowLoading() => this.Set(_ => loading.SetActive(true));

    public GachaListCellView HideFrame() => this.Set(_ => frame.SetActive(false));

    public GachaListCellView ShowFrame() => this.Set(_ => frame.SetActive(true));

    /// <summary>
    /// Picture and key change together, so the key always names the picture on show; two nulls
    /// clear both.
    /// </summary>
    public void SetImage(Picture? picture, string? fileName) => (image.Picture, ImageKey) = (picture, fileName);

    /// <summary>
    /// A null name never matches, so a cleared cell, whose key is null too, is not taken for one
    /// already filled.
    /// </summary>
    public bool IsSameImageKey(string? fileName) => fileName is not null && fileName == ImageKey;

    public override void RefreshCellView() => _onRefreshView.Invoke();
}

namespace Corvane.Presenter.Home.Wallpaper;

/// <summary>
/// One kind of wallpaper. Hiding it ends its loads, so only the latest showing ever puts up pictures.
/// </summary>
public abstract class WallpaperLayerPresenter : Component
{
    static readonly TimeSpan TapInterval = TimeSpan.FromSeconds(1);

    CancellationTokenSource? showing;

    public SceneObject layer { get; set; } = null!;

    /// <summary>Cancelled when the layer is hidden.</summary>
    protected CancellationToken Showing => showing?.Token ?? new(canceled: true);

    protected abstract Observable<bool> IsShown { get; }

    public void SetActive(bool isShown)
    {
        if (showing is not null)
            Hide();

        layer.SetActive(isShown);
        if (isShown)
        {
            showing = new();
            ChangeImage(showing.Token).Forget();
        }
    }

    public abstract Task ChangeImage(CancellationToken cancellation);

    /// <summary>Clears what the layer put up or started.</summary>
    protected virtual void OnHidden() { }

    protected override void OnStart() => IsShown.Subscribe(SetActive).AddTo(this);

    protected override void OnDestroy() => showing?.Cancel();

    protected void OnTap(Button button, Action answer) =>
        button.Clicked.ThrottleFirst(TapInterval).Subscribe(_ => answer()).AddTo(this);

    void Hide()
    {
        showing?.Cancel();
        showing = null;
        OnHidden();
    }
}

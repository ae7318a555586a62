namespace Corvane.View.Ring;

/// <summary>
/// One choice of the present screen: a placeholder with a select button until something is chosen, then its
/// picture, which fades in. A tap on either asks to choose again.
/// </summary>
public sealed class RingSelectSlotView : Component
{
    FadeByAlpha _previewFade = null!;

    public SceneObject placeholderText { get; set; } = null!;

    public Image previewImage { get; set; } = null!;

    public Button selectButton { get; set; } = null!;

    public Button previewImageButton { get; set; } = null!;

    public Observable<Unit> OnSelectClicked =>
        selectButton.Clicked.AsObservable().Merge(previewImageButton.Clicked.AsObservable());

    public void ShowPlaceholder()
    {
        _previewFade.Stop();
        placeholderText.SetActive(true);
        selectButton.Owner.SetActive(true);
        previewImage.Owner.SetActive(false);
    }

    public void ShowImage(Picture? picture)
    {
        _previewFade.Stop();
        placeholderText.SetActive(false);
        selectButton.Owner.SetActive(false);
        previewImage.OverridePicture = null;
        previewImage.Picture = picture;
        previewImage.Owner.SetActive(true);
        _previewFade.FadeIn();
    }

    public void ShowNativeSizeImage(Picture? picture)
    {
        ShowImage(picture);
        previewImage.SetNativeSize();
    }

    protected override void OnCreate()
    {
        _previewFade = previewImage.Owner.GetOrAdd<FadeByAlpha>();
        _previewFade.autoFadeIn_OnEnable = false;
        selectButton.Clicked.AsObservable().Merge(previewImageButton.Clicked.AsObservable())
            .Subscribe(_ => BGMManager.Instance.PlaySE(SoundEffect.PING2)).AddTo(this);
    }

    // Hiding the screen ends the fade's routine, which would leave a picture chosen a moment ago invisible.
    protected override void OnDisable()
    {
        if (previewImage.Owner.ActiveSelf)
            _previewFade.FadeEnd();
    }
}

/*
 * Switches the banner area between the closed strip and the open list, and asks BannerDataManager
 * for banners. Both handles end in Show, which swaps the visible parts and then changes the size.
 * Showing the area reloads the banners if they are due, and a new locale forces a reload.
 */
using Corvane.Model;

namespace Corvane.Presenter;

/// <summary>The banner area: closed it shows one sliding banner, open it lists them all.</summary>
public sealed class BannerPresenter : Component
{
    /// <summary>
    /// Four banners open at a width of 270 and five at 296. The count is read on the click, so a
    /// reload while the area is open does not change its width.
    /// </summary>
    public const int BannerCountRequiredForActive = 5;
    public const float OpenBackgroundHeight = 488;
    public const float OpenBackgroundWidth = 296;
    public const float CloseBackgroundHeight = 136;
    public const float CloseBackgroundWidth = 270;

    BannerDataManager bannerData = null!;
    Gate gate = null!;

    /// <summary>
    /// This part, the list and the two buttons have to be set before OnStart, which subscribes to
    /// the buttons.
    /// </summary>
    public SceneObject slideBanner { get; set; } = null!;

    public SceneObject bannerList { get; set; } = null!;

    public required SceneObject buttonsWithBadge { get; init; }

    public Button openButton { get; set; } = null!;

    public Button closeButton { get; set; } = null!;

    public float fadeDuration { get; init; } = 0.2f;

    [Inject]
    public void Inject(BannerDataManager banners, Gate screenGate) => (bannerData, gate) = (banners, screenGate);

    public void UpdateBannerData(bool forceUpdate) => bannerData.UpdateBannerList(forceUpdate);

    // From five banners on, the list needs room for its scroll bar.
    public void OnClickOpenBannerArea() => Show(isOpen: true, new(
        bannerData.Banners.Count >= BannerCountRequiredForActive ? OpenBackgroundWidth : CloseBackgroundWidth,
        OpenBackgroundHeight));

    public void OnClickCloseBannerArea() => Show(isOpen: false, new(CloseBackgroundWidth, CloseBackgroundHeight));

    public void ChangeOpenButtonOrCloseButtonActive(bool canOpen)
    {
        openButton.Owner.SetActive(canOpen);
        closeButton.Owner.SetActive(!canOpen);
    }

    protected override void OnStart()
    {
        this.OnEnableImmediately().Subscribe(_ => UpdateBannerData(forceUpdate: false)).AddTo(this);
        // The area closes when it is hidden, so it comes back showing the strip and not a list
        // left open.
        this.OnDisableAsObservable().Subscribe(_ => OnClickCloseBannerArea()).AddTo(this);
        LocalizeManager.Instance.OnLocaleChanged.Subscribe(_ => UpdateBannerData(forceUpdate: true)).AddTo(this);
        SwipeOnClick(openButton, OnClickOpenBannerArea);
        SwipeOnClick(closeButton, OnClickCloseBannerArea);
    }

    /// <summary>
    /// The sound is played inside the gated handler, so it is heard only when the move happens too.
    /// </summary>
    void SwipeOnClick(Button button, Action move) => button.Clicked.SubscribeWithGate(gate, _ =>
    {
        BGMManager.Instance.PlaySE(SoundEffect.SWIPE);
        move();
    }).AddTo(this);

    void Show(bool isOpen, Vector2 size)
    {
        // The covered buttons give way to the open list and return with the strip.
        buttonsWithBadge.SetActive(!isOpen);
        slideBanner.SetActive(!isOpen);
        bannerList.SetActive(isOpen);
        ChangeOpenButtonOrCloseButtonActive(!isOpen);
        // A tween still running from a quick earlier tap would go on pulling towards the old size.
        // A hidden area takes its new size at once, without a tween.
        Owner.KillTweens();
        if (Owner.IsActive)
            Owner.ResizeTo(size, fadeDuration);
        else
            Owner.Size = size;
    }
}

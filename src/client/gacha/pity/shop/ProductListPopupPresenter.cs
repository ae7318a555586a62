/*
 * Shows the shop popup only once its data has come. Each enable hides the viewport, cancels the
 * request before it and starts OpenAsync, which shows the viewport for a loaded shop, or else
 * reports a network error and sets the model's state to Hidden. Closing by the button goes through
 * that same state. Inject has to run before OnStart and OnEnable, because both lead to the
 * injected model.
 */
using State = Corvane.Gacha.PityPointShopModel.ShopState;

namespace Corvane.Gacha;

/// <summary>The pity shop's list: loads the shop each time it opens, with the balance, help and close.</summary>
public sealed class ProductListPopupPresenter : Component
{
    CancellationTokenSource? opening;

    public required SceneObject viewport { get; init; }

    public required Button closeButton { get; init; }

    public required Button helpButton { get; init; }

    public required PityPointBalanceView pityPointBalanceView { get; init; }

    public PityPointShopModel Model { get; private set; } = null!;

    public Gate Gate { get; private set; } = null!;

    public MyWebViewManager WebView { get; private set; } = null!;

    [Inject]
    public void Inject(PityPointShopModel model, Gate gate, MyWebViewManager webView) =>
        (Model, Gate, WebView) = (model, gate, webView);

    public static void ShowNetworkErrorPopup() => PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Slim)
        .AddMessage(LocalizeManager.GetLocalizeGameText(GameTextNumber.COMMUNICATION_FAILED) + "\n"
            + LocalizeManager.GetLocalizeGameText(GameTextNumber.CHECK_NETWORK_AND_TRY_AGAIN) + "\n")
        .Show();

    public void ShowHelp() =>
        WebView.ClickOnWebOpen(LocalizeManager.GetLocalizeGameText(GameTextNumber.URL_HELP_PITY_POINT));

    protected override void OnStart()
    {
        closeButton.Clicked.SubscribeWithGate(Gate, _ => Model.SetState(State.Hidden)).AddTo(this);
        helpButton.Clicked.SubscribeWithGate(Gate, _ => ShowHelp()).AddTo(this);
        Model.PityPointCount.Subscribe(pityPointBalanceView.SetPoint).AddTo(this);
    }

    protected override void OnEnable()
    {
        viewport.SetActive(false);
        opening?.Cancel();
        // Linked to Lifetime, so the request is cancelled by the end of the component as well as
        // by a disable or a newer opening.
        opening = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        OpenAsync(opening.Token).Forget();
    }

    protected override void OnDisable()
    {
        opening?.Cancel();
        viewport.SetActive(false);
    }

    async Task OpenAsync(CancellationToken cancellation)
    {
        // Begin is paired with the End in the finally block, which also runs on the early return
        // and when a cancel throws.
        FrontCanvasManager.Instance.Begin(TargetLayer.TARGET_LAYER_10);
        try
        {
            var (shop, _) = await Model.GetShopDataAsync(cancellation);
            // The request may still finish after a cancel; without this check, a popup closed
            // meanwhile would show its viewport or an error.
            cancellation.ThrowIfCancellationRequested();
            if (shop is not null)
            {
                viewport.SetActive(true);
                return;
            }

            ShowNetworkErrorPopup();
            viewport.SetActive(false);
            Model.SetState(State.Hidden);
        }
        finally
        {
            FrontCanvasManager.Instance.End(TargetLayer.TARGET_LAYER_10);
        }
    }
}

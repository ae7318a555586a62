/*
 * Runs the pity shop as a state machine held in PityPointShopModel. A cell's message selects a
 * product and moves to Confirm; the confirmation's message starts an exchange, whose outcome
 * becomes the next state. The state subscription turns each state into a visible popup, so the
 * code here changes the state and leaves the popups to follow. After a refused exchange the
 * player's data is loaded again before the failure state is set.
 */
using Corvane.Equip;
using State = Corvane.Gacha.PityPointShopModel.ShopState;

namespace Corvane.Gacha;

/// <summary>The pity shop's root: the popup of each state, and the exchange that the confirmation asks for.</summary>
public sealed class PityPointShopPresenter : Component
{
    /// <summary>
    /// True from an accepted confirmation until its exchange has ended. Confirmations that arrive
    /// meanwhile are dropped, not queued, so a second press can't start a second exchange.
    /// </summary>
    bool exchanging;

    public required SceneObject productListPopup { get; init; }

    public required SceneObject exchangeConfirmPopup { get; init; }

    public required SceneObject exchangeResultPopup { get; init; }

    public PityPointShopModel Model { get; private set; } = null!;

    public Subject<ShopProductExchangeButtonClicked> ExchangeSubscriber { get; private set; } = null!;

    public Subject<ShopProductExchangeConfirmButtonClicked> ExchangeConfirmSubscriber { get; private set; } = null!;

    [Inject]
    public void Inject(
        PityPointShopModel model, Subject<ShopProductExchangeButtonClicked> exchange,
        Subject<ShopProductExchangeConfirmButtonClicked> exchangeConfirm) =>
        (Model, ExchangeSubscriber, ExchangeConfirmSubscriber) = (model, exchange, exchangeConfirm);

    public async Task ProductExchangeAsync(CancellationToken cancellation)
    {
        // Begin stands before the try and End in the finally, so success, failure and exception
        // each give back the layer once.
        FrontCanvasManager.Instance.Begin(TargetLayer.TARGET_LAYER_10);
        try
        {
            var result = await Model.ExchangeAsync(cancellation);
            cancellation.ThrowIfCancellationRequested();
            if (result.Result)
            {
                Model.SetState(State.Success);
                return;
            }

            await ReloadUserDataAsync(cancellation);
            cancellation.ThrowIfCancellationRequested();

            // A lost answer may hide an exchange that the server made: the balance is read from the items reloaded.
            Model.UpdatePityPointCount();
            Model.SetState(result.Reason == PityPointShopProductExchangeResult.FailureReason.OutOfExchangePeriod
                ? State.FailureOutOfExchangePeriod
                : State.FailureOther);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // Cancellation ends here too, since ThrowIfCancellationRequested raises an ordinary
            // exception as far as the filter is concerned.
            Model.SetState(State.FailureOther);
        }
        finally
        {
            FrontCanvasManager.Instance.End(TargetLayer.TARGET_LAYER_10);
        }
    }

    public async Task ReloadUserDataAsync(CancellationToken cancellation)
    {
        var data = DataManager.Instance;
        // Each flag is lowered before its call. Left true from an earlier load, it would satisfy
        // the wait below before the new data had come.
        data.IsPlayerCardDataLoaded = false;
        data.CallGetPlayerCardData(true);
        data.IsPlayerItemDataLoaded = false;
        data.CallGetPlayerItemData(true);
        // The equipment load is a routine and can't be awaited directly, so Reload completes this
        // source once the routine has run through.
        var equipment = new TaskCompletionSource();
        _ = StartRoutine(Reload(equipment));
        await equipment.Task;
        await Wait.Until(() => data.IsPlayerCardDataLoaded && data.IsPlayerItemDataLoaded, cancellation);
    }

    protected override void OnStart()
    {
        Model.State.Subscribe(state =>
        {
            // At most one of the three conditions holds. A state that none of them names, such as
            // Hidden, closes all the popups.
            productListPopup.SetActive(state == State.ProductList);
            exchangeConfirmPopup.SetActive(state == State.Confirm);
            exchangeResultPopup.SetActive(state is State.Success or State.FailureOutOfExchangePeriod
                or State.FailureOther);
        }).AddTo(this);
        ExchangeSubscriber.Subscribe(message =>
        {
            // The index is set before the state, so the confirmation opens with the new product
            // already selected.
            Model.SetSelectedProductIndex(message.ProductIndex);
            Model.SetState(State.Confirm);
        }).AddTo(this);
        ExchangeConfirmSubscriber.Where(_ => !exchanging).Subscribe(_ => RunExchange().Forget()).AddTo(this);
    }

    async Task RunExchange()
    {
        exchanging = true;
        try
        {
            await ProductExchangeAsync(Lifetime);
        }
        finally
        {
            exchanging = false;
        }
    }

    static IEnumerator Reload(TaskCompletionSource done)
    {
        yield return EquipmentFactory.Instance.UserEquipListLoad();
        done.TrySetResult();
    }
}

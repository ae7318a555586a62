/*
 * Tracks the pity points that belong to the displayed gacha and runs the shop where they are
 * exchanged. Signals from GachaManager update a copy of the gacha list and then CurrentGacha,
 * which sets the item id and shop id; a new item id in turn updates the count. GetShopDataAsync
 * loads a shop and keeps it, GetShopProducts filters it, and ExchangeAsync buys the selected
 * entry. Product indices everywhere mean places in that filtered list, not in the shop's own.
 */
using Corvane.Model;
using FailureReason = Corvane.Gacha.PityPointShopProductExchangeResult.FailureReason;

namespace Corvane.Gacha;

/// <summary>The pity points of the displayed gacha, and the shop in which they are spent.</summary>
public sealed class PityPointShopModel : IDisposable
{
    public const string ResultKey = "result";
    public const int ErrorCodeOutOfExchangePeriod = 1000;

    readonly ReactiveProperty<int> pityPointCount = new();
    readonly ReactiveProperty<ShopState> state = new();
    readonly ReactiveProperty<int> pityPointItemId = new();
    readonly ReactiveProperty<int> PityPointShopId = new();
    readonly ReactiveProperty<int> selectedProductIndex = new(-1);
    readonly Subject<PityPointShopProductExchangeResult> exchangeDone = new();
    /// <summary>
    /// Shops already loaded, by shop id; entries are kept as long as the model lives.
    /// </summary>
    readonly Dictionary<int, Shop> ShopById = [];
    readonly CompositeDisposable Disposables;
    readonly GachaManager GachaManager;
    /// <summary>
    /// A copy of the manager's list, which stays usable while the manager's own is null during a
    /// reload.
    /// </summary>
    readonly List<Gacha> GachaDataList = [];
    readonly ReactiveProperty<Gacha?> CurrentGacha = new();
    readonly CancellationTokenSource startUp = new();

    public PityPointShopModel(GachaManager gachaManager)
    {
        GachaManager = gachaManager;
        // True only when both ids are above 0; a gacha with a point item but no shop counts as
        // having no pity points.
        IsPityPointSet = pityPointItemId.CombineLatest(PityPointShopId, (item, shop) => item > 0 && shop > 0)
            .ToReadOnlyReactiveProperty();
        // The count is read anew on a new item id, a finished exchange and a draw. Switch lets a
        // newer gacha signal cancel one still waiting for the list. Disposing the bag ends these
        // subscriptions and the first load; the cancel is listed ahead of its source, since a
        // disposed source can no longer be cancelled.
        Disposables =
        [
            pityPointItemId.AsUnitObservable().Merge(exchangeDone.AsUnitObservable())
                .Merge(gachaManager.OnGachaExecuted)
                .Subscribe(_ => UpdatePityPointCount()),
            gachaManager.OnGachaDataChanged.Select(_ => true)
                .Merge(gachaManager.OnDisplayedGachaChanged.Select(_ => false))
                .SubscribeAwait(async (listChanged, newer) =>
                {
                    // Only a changed list is copied again; a mere change of display uses the copy
                    // at hand.
                    if (listChanged)
                        await UpdateGachaDataListAsync(newer);
                    await UpdateCurrentGachaAsync(newer);
                }, AwaitOperation.Switch),
            CurrentGacha.Where(gacha => gacha is not null).Subscribe(_ => UpdatePityInfo()),
            IsPityPointSet, pityPointCount, state, pityPointItemId, PityPointShopId, selectedProductIndex, exchangeDone,
            CurrentGacha, Disposable.Create(startUp.Cancel), startUp,
        ];
        // Fetches a first copy in case the list came before this model subscribed. It does not
        // choose a current gacha; the manager's signals do that.
        UpdateGachaDataListAsync(startUp.Token).Forget();
    }

    public enum ShopState
    {
        /// <summary>
        /// Stands first, so it is the state in which the model starts.
        /// </summary>
        Hidden,
        ProductList,
        Confirm,
        Success,
        FailureOutOfExchangePeriod,
        FailureOther,
    }

    public ReadOnlyReactiveProperty<int> PityPointCount => pityPointCount;

    public ReadOnlyReactiveProperty<ShopState> State => state;

    public ReadOnlyReactiveProperty<int> PityPointItemId => pityPointItemId;

    /// <summary>A place in <see cref="GetShopProducts"/>; -1 before any is chosen.</summary>
    public ReadOnlyReactiveProperty<int> SelectedProductIndex => selectedProductIndex;

    public ReadOnlyReactiveProperty<bool> IsPityPointSet { get; }

    /// <summary>Once for each exchange that was sent.</summary>
    public Observable<PityPointShopProductExchangeResult> OnProductExchangeDone => exchangeDone;

    public void SetState(ShopState newState) => state.Value = newState;

    /// <summary>
    /// OnNext publishes even an unchanged index, so choosing the same product again still reaches
    /// subscribers; setting Value would not.
    /// </summary>
    public void SetSelectedProductIndex(int index) => selectedProductIndex.OnNext(index);

    /// <summary>
    /// Reads the player's stored items and asks no server, so it is only as fresh as the last
    /// reload of the holdings.
    /// </summary>
    public void UpdatePityPointCount() => pityPointCount.Value = User_Item.findNumById(pityPointItemId.Value);

    public void UpdatePityInfo()
    {
        // Gachas that share a point item leave its id unchanged, so switching between them does
        // not trigger a new count.
        if (CurrentGacha.Value is { } gacha)
            (pityPointItemId.Value, PityPointShopId.Value) = (gacha.PityPointItemId, gacha.PityPointShopId);
    }

    /// <summary>Copies the gacha list once it has come.</summary>
    public async Task UpdateGachaDataListAsync(CancellationToken token)
    {
        // The list-changed signal also comes without a list, so this waits until there is one.
        // Until then the old copy stays in use.
        await Wait.Until(() => GachaManager.GetGachaDataList() is not null, token);
        if (token.IsCancellationRequested)
            return;
        GachaDataList.Clear();
        GachaDataList.AddRange(GachaManager.GetGachaDataList()!);
    }

    /// <summary>Follows the displayed gacha; an index outside the list leaves the last one.</summary>
    public async Task UpdateCurrentGachaAsync(CancellationToken token)
    {
        // Covers a display change that arrives before the first copy has been made.
        if (GachaDataList.Count == 0)
            await UpdateGachaDataListAsync(token);
        if (GachaDataList.ElementAtOrDefault(GachaManager.DisplayedGachaIndex) is { } displayed)
            CurrentGacha.Value = displayed;
    }

    /// <summary>The cards and equipment that this gacha's points buy. The server says which are on sale.</summary>
    public IReadOnlyList<ShopProduct> GetShopProducts() =>
        IsPityPointSet.CurrentValue && ShopById.TryGetValue(PityPointShopId.Value, out var shop)
            ? [.. shop.products.Where(IsOffered)]
            : [];

    /// <summary>A shop is asked for once; after that it comes at once.</summary>
    public async Task<(Shop? Shop, IReadOnlyList<ShopProduct> Products)> GetShopDataAsync(CancellationToken token)
    {
        if (!IsPityPointSet.CurrentValue)
            return (null, []);

        // Kept in a local, because the displayed gacha may change during the request and the
        // answer must be stored under the id that was asked for.
        var shopId = PityPointShopId.Value;
        if (!ShopById.ContainsKey(shopId))
        {
            await CorvaneAPIFactory.GetShopInfo(shopId).StartAsync(token);
            token.ThrowIfCancellationRequested();
            // A shop that cannot be found is not stored, so the next call asks the server again.
            if (Shop.find(shopId) is { } loaded)
                ShopById[shopId] = loaded;
        }

        return (ShopById.GetValueOrDefault(shopId), GetShopProducts());
    }

    /// <summary>Exchanges one of the selected product. The request is never repeated.</summary>
    public async Task<PityPointShopProductExchangeResult> ExchangeAsync(CancellationToken token)
    {
        // Begins as a failure for another reason and is replaced only by a clearer answer. It also
        // fixes the shop, index and quantity of 1 before the request is sent.
        var result = new PityPointShopProductExchangeResult(
            false, PityPointShopId.Value, selectedProductIndex.Value, 1, FailureReason.Other);
        // With nothing selected the index is -1, which finds no product; the failure is returned
        // and, as nothing was sent, exchangeDone stays silent.
        if (GetShopProducts().ElementAtOrDefault(result.ProductIndex) is not { productId: > 0 } product)
            return result;

        var request = CorvaneAPIFactory.PostShopExchange(result.ShopId, product.productId, result.Quantity);
        await request.FinishOnError().setFuncSuccess(json =>
        {
            // An answer whose result is missing, null or true is a success. With a false result,
            // error code 1000 means out of period and anything else stays Other, as does having no
            // JSON at all.
            if (json?[ResultKey] is { Exists: false } or { IsNull: true } or { AsBool: true })
                result = result with { Result = true, Reason = FailureReason.None };
            else if (json?["errorCode"].AsInt == ErrorCodeOutOfExchangePeriod)
                result = result with { Reason = FailureReason.OutOfExchangePeriod };
            return true;
        }).StartAsync(token);
        // Published for failures as well as successes; the count here and the product models
        // refresh on it.
        exchangeDone.OnNext(result);
        return result;
    }

    public void Dispose() => Disposables.Dispose();

    /// <summary>
    /// Lets through cards and equipment priced in the current gacha's point item; the shop may hold
    /// entries of other kinds or prices.
    /// </summary>
    bool IsOffered(ShopProduct product) =>
        (int)product.productItemType is ResultData.TYPE_CARD or ResultData.TYPE_EQUIP
        && product.priceItemId == pityPointItemId.Value;
}

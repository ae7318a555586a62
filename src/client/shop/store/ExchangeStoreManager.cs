/*
 * Runs the exchange store: loads the shop whose number the window was opened with, fills the parts
 * from it, and sends exchanges to the server. OnCreate starts Initialize, which must have
 * nowSelectedShop before it can fill anything, and which keeps the loading display up until the
 * visible parts are ready. An exchange goes from OnSubmitProductSelect to the confirm window,
 * comes back through OnSubmitExchange, and ends in the result window. The clerks wait in a queue
 * whose head is the one on show.
 */
using System.Text;
using Corvane.Model;

namespace Corvane.Shops;

/// <summary>The exchange store of one shop: loads it, starts its parts, and runs its exchanges.</summary>
public sealed class ExchangeStoreManager : Component
{
    /// <summary>
    /// Waited before the second and third tries only, so giving up on the background costs 6
    /// seconds besides the loads themselves.
    /// </summary>
    const float BackgroundRetrySeconds = 3;
    const int BackgroundTries = 3;

    public ShopCharacter? shopCharacter { get; set; }

    public ProductCategoryList? productCategoryList { get; set; }

    public ProductList? productList { get; set; }

    public ShopCurrencyList? shopCurrencyList { get; set; }

    public ShopExpireTimer? shopExpireTimer { get; set; }

    public Image? backgroundImage { get; set; }

    public Label? shopNameTextLabel { get; set; }

    public ShopCommand? shopCommand { get; set; }

    public ExchangeConfirmWindow? confirmWindow { get; set; }

    public ExchangeResultWindow? resultWindow { get; set; }

    /// <summary>
    /// Set in OnCreate and null until then, although its type does not say so.
    /// </summary>
    public Window window { get; private set; } = null!;

    public int shopId { get; private set; }

    /// <summary>
    /// Null until LoadShopData has found the shop, and still null after a failed load; code that
    /// can run earlier has to allow for that.
    /// </summary>
    public Model.Shop? nowSelectedShop { get; private set; }

    public LoopQueue<Model.ShopCharacter>? ShopCharacterQueue { get; private set; }

    public void OnFilteringConditionChanged() => UpdateFilteringCondition();

    public void UpdateFilteringCondition() => productList?.UpdateFiltering();

    public void OnSubmitProductSelect()
    {
        if (confirmWindow is null)
            return;
        // Set before the product, so that the window cannot be submitted without a receiver. With
        // nothing selected the product is null, which leaves the window closed.
        confirmWindow.onSubmit = OnSubmitExchange;
        confirmWindow.SetProduct(productList?.GetSelectedShopProduct());
    }

    public void OnSubmitExchange(ExchangeConfirmWindow from, ShopProduct product, int exchangeNum) =>
        StartRoutine(ExecuteExchange(from, product, exchangeNum));

    public static string GetExchangeResultSuccessText(ShopProduct product, int exchangeNum)
    {
        var text = new StringBuilder().Append(LocalizeManager.GetText(ShopTexts.Exchanged)).Append('\n');
        // Cards, items and equipment get a second line that says where they went; other types get
        // the first line only.
        int? second = product.productItemType switch
        {
            ShopProduct.PRODUCT_TYPE.CARD => ShopTexts.CardsGone,
            ShopProduct.PRODUCT_TYPE.ITEM => ShopTexts.ItemsGone,
            ShopProduct.PRODUCT_TYPE.EQUIP => ShopTexts.EquipmentGone,
            _ => null,
        };
        if (second is { } line)
            text.Append(LocalizeManager.GetText(line)).Append('\n');
        return text.ToString();
    }

    // The server's words are shown as they are, never read as markup.
    public static string GetExchangeResultFailureText(ShopProduct product, int exchangeNum, string? errorMessage)
    {
        var text = new StringBuilder();
        // The server's message comes first if there is one; a null or empty one leaves just the
        // two general lines, without a blank line above them.
        if (!string.IsNullOrEmpty(errorMessage))
            text.Append(RichText.Escape(errorMessage)).Append('\n');
        return text.Append(LocalizeManager.GetText(ShopTexts.ExchangeFailed)).Append('\n')
            .Append(LocalizeManager.GetText(ShopTexts.TryAgain)).Append('\n').ToString();
    }

    public int GetNumberOfCharacters() => nowSelectedShop?.characters.Length ?? 0;

    public void SwitchCharacter()
    {
        if (GetNumberOfCharacters() <= 1 || ShopCharacterQueue is null || shopCharacter is null)
            return;
        // Switched off and on around the change, so that the clerk is enabled again with the new
        // data already in place.
        shopCharacter.Owner.SetActive(false);
        // Steps past the clerk on show, so that Peek gives the next one.
        ShopCharacterQueue.Dequeue();
        shopCharacter.SetCharacterData(ShopCharacterQueue.Peek());
        shopCharacter.Owner.SetActive(true);
    }

    protected override void OnCreate()
    {
        window = Get<Window>()!;
        shopId = window.GetIntByArugment(0, 0);
        // A closed dialog also passes the wait at the end of Initialize, which would otherwise
        // include the confirm window.
        confirmWindow?.Owner.SetActive(false);
        resultWindow?.Owner.SetActive(false);
        StartRoutine(Initialize());
    }

    protected override void OnStart() =>
        shopCharacter?.OnCharacterSwitchRequested.Subscribe(_ => SwitchCharacter()).AddTo(this);

    IEnumerator Initialize()
    {
        DataManager.Instance.ShowNowDownloadingObjects(true, "", DataManager.SortOrderNowDownloadingObject.Second);
        // The finally block takes the loading display down on the early exit too, when no shop was
        // found.
        try
        {
            yield return LoadShopData(shopId);
            if (nowSelectedShop is not { } shop)
                yield break;

            // Not added to the parts waited for below: it has no wait of its own and ends in its
            // first step.
            StartRoutine(CharacterInitialize(shop));
            productCategoryList?.AddProductCategories(shop.GetProductCategories());
            productList?.AddProducts(shop.products);
            // Background and music load side by side while the texts and lists are filled, and are
            // waited for only afterwards.
            var parts = new List<Routine>
            {
                StartRoutine(LoadBackground(shop)),
                StartRoutine(Music(shop)),
            };
            if (shopNameTextLabel is not null)
                shopNameTextLabel.Text = shop.GetShopName();
            shopExpireTimer?.SetTargetDateTime(shop.GetEndDateTime());
            shopCurrencyList?.SetCurrencyList(shop.currencies);
            // Takes the first menu that is not null; a shop without one passes null on.
            shopCommand?.SetCommand(shop.commandMenus.FirstOrDefault(menu => menu is not null));
            foreach (var part in parts)
                yield return part;

            // Only the parts still shown are waited for: a hidden one would never get ready.
            foreach (var part in Owner.GetAllInChildren<Component>().OfType<IAsyncInitialize>().ToList())
                yield return Wait.Until(() => part.isInitializeDone || part is Component { Owner.IsActive: false });
        }
        finally
        {
            DataManager.Existing?.ShowNowDownloadingObjects(
                false, "", DataManager.SortOrderNowDownloadingObject.Second);
            DataManager.Existing?.ShowNewDataReleased();
        }
    }

    // An answer without a document counts as a failure: the shop is then never found.
    IEnumerator LoadShopData(int id)
    {
        yield return CorvaneAPIFactory.GetShopInfo(id).start();
        // Success is judged by whether the shop can now be found, not by what the call returned.
        // On failure the player gets a message and the store closes, so Initialize has only to
        // stop.
        nowSelectedShop = Model.Shop.find(id);
        if (nowSelectedShop is not null)
            yield break;
        PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Slim)
            .AddMessage(LocalizeManager.GetText(ShopTexts.ConnectionFailed) + "\n"
                + LocalizeManager.GetText(ShopTexts.CheckConnection) + "\n")
            .Show();
        window.Close();
    }

    IEnumerator CharacterInitialize(Model.Shop shop)
    {
        // Made before the check for a clerk part, so that the queue is there for other readers
        // even when no clerk can be shown.
        ShopCharacterQueue = new LoopQueue<Model.ShopCharacter>(shop.characters).DequeueRandomly();
        if (shopCharacter is null)
            yield break;

        // A shop without clerks opens with the clerk hidden.
        if (ShopCharacterQueue.Peek() is not { } first)
        {
            shopCharacter.Owner.SetActive(false);
            yield break;
        }

        shopCharacter.SetCharacterData(first);
        // The same limit as in SwitchCharacter: the switch is offered only when there is a second
        // clerk to go to.
        shopCharacter.SetCharacterSwitchable(shop.characters.Length > 1);
    }

    IEnumerator LoadBackground(Model.Shop shop)
    {
        for (var attempt = 0; attempt < BackgroundTries && backgroundImage is not null; attempt++)
        {
            if (attempt > 0)
                yield return Wait.RealSeconds(BackgroundRetrySeconds);
            Picture? loaded = null;
            yield return ResourceManager.Load<Picture>(shop.GetBackgroundSpriteFilename(), picture => loaded = picture);
            // A failed load goes on to the next try; after the third the background stays as it
            // was.
            if (loaded is null)
                continue;
            // The image may be gone by the time the load ends; the picture is then dropped, and no
            // further try is made.
            if (backgroundImage.IsAlive)
                backgroundImage.OverridePicture = loaded;
            yield break;
        }
    }

    static IEnumerator Music(Model.Shop shop)
    {
        // A shop without music leaves what is playing as it is.
        if (string.IsNullOrEmpty(shop.bgmFilename))
            yield break;
        // The intro is found by its name alone: a bgmFilename of "store" plays "store_intro" and
        // "store".
        BGMManager.Instance.Play($"{shop.bgmFilename}_intro", shop.bgmFilename);
        yield return Wait.Until(BGMManager.Instance.IsCompleted);
    }

    IEnumerator ExecuteExchange(ExchangeConfirmWindow from, ShopProduct product, int exchangeNum)
    {
        // Must be matched by End, which stands in the finally block so that an exception during
        // the exchange does not leave the layer begun.
        FrontCanvasManager.Instance.Begin(TargetLayer.TARGET_LAYER_0);
        try
        {
            // Starts as a failure, so that a call whose success function never runs ends in the
            // failure text.
            var (succeeded, message) = (false, (string?)null);
            var shop = nowSelectedShop?.shopId ?? shopId;
            var api = CorvaneAPIFactory.PostShopExchange(shop, product.productId, exchangeNum).setFuncSuccess(json =>
                {
                    // An answer without a "result" counts as success; a false "result" or no
                    // document counts as failure.
                    succeeded = json is not null && (!json.Has("result") || json["result"].AsBool);
                    message = json?["errorMessage"].AsString;
                    return true;
                });
            yield return api.start();
            if (succeeded)
            {
                shopCharacter?.OnExchangedProduct();
                productList?.OnExchangedProduct();
                BGMManager.Instance.PlaySE(SoundEffect.REGI);
                resultWindow?.Open(GetExchangeResultSuccessText(product, exchangeNum));
                // Closes the confirm window, on success only; after a failure it stays open behind
                // the result for another try.
                from.SetProduct(null);
            }
            else
            {
                resultWindow?.Open(GetExchangeResultFailureText(product, exchangeNum, message));
                BGMManager.Instance.PlaySE(SoundEffect.FAILURE);
            }
        }
        finally
        {
            FrontCanvasManager.Instance.End(TargetLayer.TARGET_LAYER_0);
        }
    }
}

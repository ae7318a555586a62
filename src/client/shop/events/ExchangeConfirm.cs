/*
 * Runs an event exchange from choosing a quantity to reporting the outcome. ExchangeConfirm.Show
 * activates the window and stores the entry, and ShowConfirm, started by OnEnable, waits for that
 * entry before it sets the slider's range and text. OnClickExecute runs CheckExchange, which asks
 * once more for one particular event, and then DoExchange, which posts the request. The outcome
 * goes to ExchangeResult, which reloads the data and keeps its OK button disabled until the event
 * manager reports that it has reloaded.
 */
using System.Globalization;
using System.Text;
using Corvane.MasterData;

namespace Corvane.Shops;

/// <summary>Asks how many of an event's exchange to make, and makes them.</summary>
public sealed class ExchangeConfirm : Component
{
    const int CardWord = 290;
    const int ItemWord = 365;
    const int ItemUnit = 190;
    const int SeveralFirst = 721;
    const int One = 836;
    const int Several = 837;
    const int Paying = 838;
    const int Holding = 839;
    const int Limited = 840;
    const int Unlimited = 841;
    const int Last = 842;
    const int SureAgain = 835;
    const int No = 451;
    const int Yes = 844;
    /// <summary>
    /// Upper limit of one exchange for items, not cards, whose master data has isEnableMaxCheck
    /// set.
    /// </summary>
    const int MostFeedingAtOnce = 50;

    /// <summary>
    /// True from this window's Begin until its End. Both DoExchange and OnDisable check and clear
    /// it, so whichever comes first ends the request and the other leaves it alone.
    /// </summary>
    bool ownsOverlay;

    public required Label confirmText { get; init; }

    public required Slider confirmSlider { get; init; }

    public required SceneObject ItemShowArea { get; init; }

    public ExchangeItem? exchangeItem { get; private set; }

    public int curHaveN { get; private set; }

    public required ExchangeResult exchangeResult { get; init; }

    public Button? okButton { get; private set; }

    public required Func<ExchangeItem> templateExchangeItem { get; init; }

    public ExchangeItem? cloneItemData { get; private set; }

    public string itemTypeName { get; private set; } = "";

    public string itemTypeQuantity { get; private set; } = "";

    public string needItemName { get; private set; } = "";

    /// <summary>
    /// Entries of this event hide the quantity controls, use a shorter text and need a second,
    /// delayed confirmation.
    /// </summary>
    public int annivEventID { get; } = 7;

    public void Show(ExchangeItem entry, int held)
    {
        needItemName = Master_Item.Get(entry.needItemId).name;
        (itemTypeName, itemTypeQuantity) = entry.isCard
            ? (LocalizeManager.GetText(CardWord), "")
            : (LocalizeManager.GetText(ItemWord), LocalizeManager.GetText(ItemUnit));
        // Activation must come before the entry is stored, because OnEnable clears exchangeItem
        // and would wipe out an entry set earlier.
        Owner.SetActive(true);
        (exchangeItem, curHaveN) = (entry, held);
        // The preview is a separate copy filled from the tapped entry, so Close and OnDisable can
        // destroy it without touching the list.
        cloneItemData = templateExchangeItem();
        cloneItemData.Owner.SetParent(ItemShowArea);
        cloneItemData.DataSet(entry);
    }

    public void OnSliderChanged(float value)
    {
        if (exchangeItem is not { } entry)
        {
            confirmText.Text = "";
            return;
        }

        // With 3 on the slider, a price of 20 and a reward of 5, need is 60 and get is 15; a
        // holding of 100 then leaves 40 in the text's last value.
        var need = (int)Math.Ceiling(value * entry.needItemValue);
        var get = (int)Math.Ceiling(value * entry.itemValue);
        if (confirmSlider.Max == 0)
            confirmSlider.Max = 1;
        var limited = !entry.isCard && Master_Item.Get(entry.itemId).isEnableMaxCheck;
        string format;
        if (entry.eventId == annivEventID)
        {
            format = LocalizeManager.GetText(One) + LocalizeManager.GetText(Paying);
            VisibleButtons(false);
        }
        else
        {
            var lines = new List<string>();
            if (entry.itemValue >= 2)
                lines.AddRange([LocalizeManager.GetText(SeveralFirst), LocalizeManager.GetText(Several)]);
            else
                lines.Add(LocalizeManager.GetText(One));
            lines.AddRange([LocalizeManager.GetText(Paying), LocalizeManager.GetText(Holding),
                LocalizeManager.GetText(limited ? Limited : Unlimited), LocalizeManager.GetText(Last)]);
            format = string.Join('\n', lines);
        }

        // The localized texts share one numbering: 0 type word, 1 number of exchanges, 2 unit, 3
        // currency name, 4 price, 5 reward, 6 what remains. Changing this order means changing the
        // texts. The name is escaped so that it can't act as markup.
        confirmText.Text = string.Format(CultureInfo.InvariantCulture, format, itemTypeName, (int)Math.Floor(value),
            itemTypeQuantity, RichText.Escape(needItemName), need, get, curHaveN - need);
    }

    public void OnClickPlusButton()
    {
        // Checks the price of the next step, not the current one: at 2 with a price of 20, a
        // holding of 50 doesn't cover 60 and the tap does nothing.
        if (exchangeItem is { } entry
            && curHaveN >= (int)Math.Ceiling((confirmSlider.Value + 1) * entry.needItemValue))
        {
            confirmSlider.Value += 1;
            OnSliderChanged(confirmSlider.Value);
        }
    }

    public void OnClickMinusButton()
    {
        // Stops at 1, so this button can't bring the quantity down to zero.
        if (confirmSlider.Value > 1)
        {
            confirmSlider.Value -= 1;
            OnSliderChanged(confirmSlider.Value);
        }
    }

    public void VisibleButtons(bool visible)
    {
        foreach (var name in new[] { "PlusButton", "MinusButton", "ConfirmSlider" })
            Owner.FindDeep(name)?.SetActive(visible);
    }

    public void OnClickExecute() => StartRoutine(CheckExchange());

    public void Close()
    {
        // The entry is cleared before deactivation, so OnDisable finds no preview left to destroy.
        cloneItemData?.Owner.Destroy();
        (cloneItemData, exchangeItem) = (null, null);
        Owner.SetActive(false);
    }

    public void OnClickClose() => Close();

    protected override void OnEnable()
    {
        exchangeItem = null;
        (confirmSlider.WholeNumbers, confirmSlider.Min, confirmSlider.Max) = (true, 0, 1);
        // Zero is set quietly, because there is no entry yet to describe. It also serves as
        // "nothing chosen", which CheckExchange refuses.
        confirmSlider.SetWithoutNotify(0);
        StartRoutine(ShowConfirm());
    }

    // Only the overlay request that this window began is ended here.
    protected override void OnDisable()
    {
        cloneItemData?.Owner.Destroy();
        (cloneItemData, exchangeItem) = (null, null);
        if (ownsOverlay)
        {
            ownsOverlay = false;
            FrontCanvasManager.Instance.End(TargetLayer.TARGET_LAYER_0);
        }
    }

    IEnumerator ShowConfirm()
    {
        // OnEnable starts this routine before Show has stored the entry and the holding that the
        // steps below read.
        yield return Wait.Until(() => exchangeItem is not null);
        var entry = exchangeItem!;
        okButton = Owner.FindDeep("OKButton")?.Get<Button>();
        // OK needs the price of at least one exchange, whatever the slider says.
        if (okButton is not null)
            okButton.Interactable = curHaveN >= entry.needItemValue;
        confirmSlider.Owner.SetActive(true);
        VisibleButtons(true);
        if (entry.Left >= 1)
        {
            // Whole exchanges that the holding pays for: 130 held at a price of 20 gives 6, and
            // with 4 left the range ends at 4. A price of 0 counts as 1, which avoids dividing by
            // zero.
            var affordable = entry.needItemValue == 0 ? 1 : curHaveN / entry.needItemValue;
            var most = Math.Min(entry.Left, affordable);
            if (!entry.isCard && Master_Item.Get(entry.itemId).isEnableMaxCheck)
                most = Math.Min(most, MostFeedingAtOnce);
            // The value moves to 1 while the range is still 0 to 1, then the minimum follows. The
            // maximum stays at least 1 even if nothing is affordable; OK is disabled in that case.
            confirmSlider.SetWithoutNotify(1);
            (confirmSlider.Min, confirmSlider.Max) = (1, Math.Max(1, most));
        }

        OnSliderChanged(confirmSlider.Value);
        if (entry.eventId == annivEventID)
            VisibleButtons(false);
    }

    IEnumerator CheckExchange()
    {
        if (exchangeItem is { } entry && entry.eventId == annivEventID)
        {
            // Null means no answer yet, which keeps the wait below apart from a "no".
            bool? execute = null;
            var popup = PopupWindowManager.CreateWindow()
                .AddMessage($"<align=\"center\"><size=36>{LocalizeManager.GetText(SureAgain)}</size></align>")
                .AddButton(LocalizeManager.GetText(No), _ => execute = false)
                .AddButton(LocalizeManager.GetText(Yes), _ => execute = true);
            popup.SettingForExchangePlatinumTicket();
            popup.Show();
            // Three seconds of real time pass before the popup is switched to its ready state.
            yield return Wait.RealSeconds(3);
            popup.SettingForExchangePlatinumTicketReady();
            yield return Wait.Until(() => execute is not null);
            if (execute == false)
                yield break;
        }

        // Checked after the popup, since the window may have been closed while it was open, which
        // clears the entry.
        if (exchangeItem is null || confirmSlider.Value <= 0)
            yield break;
        FrontCanvasManager.Instance.Begin(TargetLayer.TARGET_LAYER_0);
        ownsOverlay = true;
        yield return DoExchange(exchangeItem);
    }

    // A missing "result" is a failure here, unlike in the shops.
    IEnumerator DoExchange(ExchangeItem entry)
    {
        // These starting values stand if the success callback never runs, so a failed request is
        // reported as a failure without a server message.
        var (succeeded, message) = (false, "");
        var num = (int)Math.Floor(confirmSlider.Value);
        var api = CorvaneAPIFactory.PostExchangeExecute(entry.exchangeId, num).FinishOnError();
        api.setFuncSuccess(json =>
        {
            succeeded = json is not null && json.Has("result") && json["result"].AsBool;
            if (!succeeded)
                message = json?["errorMessage"].AsString ?? "";
            return true;
        });
        yield return api.start();
        if (ownsOverlay)
        {
            ownsOverlay = false;
            FrontCanvasManager.Instance.End(TargetLayer.TARGET_LAYER_0);
        }

        // The result takes the entry as an argument, so it still has it after Close clears
        // exchangeItem.
        if (succeeded)
            exchangeResult.ShowResultSuccess(entry, num);
        else
            exchangeResult.ShowResultFailed(message, entry, num);
        Close();
    }
}

/// <summary>Says how an event's exchange went; its OK waits until the list has caught up.</summary>
public sealed class ExchangeResult : Component
{
    /// <summary>
    /// EventExchangeLayout sets this after both objects exist; UpdateResults and WaitReloaded can't
    /// work without it.
    /// </summary>
    public ExchangeEventItemManager exchangeEventItemManager { get; set; } = null!;

    public required Label resultText { get; init; }

    public required Button OKButton { get; init; }

    public void ShowResultSuccess(ExchangeItem entry, int num)
    {
        Owner.SetActive(true);
        OKButton.Interactable = false;
        resultText.Text = LocalizeManager.GetText(ShopTexts.Exchanged) + "\n"
            + LocalizeManager.GetText(entry.isCard ? ShopTexts.CardsGone : ShopTexts.ItemsGone);
        StartRoutine(UpdateResults(entry, num, isReload: false));
    }

    // The server's words are shown as they are, never read as markup.
    public void ShowResultFailed(string message, ExchangeItem entry, int num)
    {
        Owner.SetActive(true);
        OKButton.Interactable = false;
        var text = new StringBuilder();
        if (message.Length > 0)
            text.Append(RichText.Escape(message)).Append('\n');
        resultText.Text = text.Append(LocalizeManager.GetText(ShopTexts.ExchangeFailed)).Append('\n')
            .Append(LocalizeManager.GetText(ShopTexts.TryAgain)).ToString();
        StartRoutine(UpdateResults(entry, num, isReload: true));
    }

    /// <summary>
    /// Refreshes the data after either outcome. After a failure the item data is requested before
    /// the manager's Reload; after a success it is requested only once Reload has finished. Card
    /// data is requested first in both cases, but only for a card entry.
    /// </summary>
    public IEnumerator UpdateResults(ExchangeItem entry, int num, bool isReload)
    {
        if (entry.isCard)
        {
            DataManager.Instance.IsPlayerCardDataLoaded = false;
            DataManager.Instance.CallGetPlayerCardData(true);
        }

        if (isReload)
            reloadServerData();
        yield return exchangeEventItemManager.Reload(entry, num, isReload);
        if (!isReload)
            reloadServerData();
        yield return WaitReloaded();
    }

    public IEnumerator WaitReloaded()
    {
        // This is the only place that enables OK again, so the player can't dismiss the result
        // with it while CheckReloaded is still false.
        yield return Wait.Until(exchangeEventItemManager.CheckReloaded);
        OKButton.Interactable = true;
    }

    public static void reloadServerData()
    {
        // The loaded flag is lowered before the request, so the old data no longer counts as
        // loaded while the new data is on its way.
        DataManager.Instance.IsPlayerItemDataLoaded = false;
        DataManager.Instance.CallGetPlayerItemData(true);
    }

    public void OnClickOK() => Owner.SetActive(false);

    /// <summary>
    /// Blanks the text on hiding, so an earlier outcome doesn't linger in the label.
    /// </summary>
    protected override void OnDisable() => resultText.Text = "";
}

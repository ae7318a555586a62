/*
 * Runs the exchange window of one event from opening to closing. OnCreate reads the event and
 * wires the click callbacks. OnEnable then starts routines that meet through shared fields:
 * ExchangeItemLoad fills list_exchangeItems, and ExchangeItemSet waits for it, builds the entries
 * and sets exchangeItemCreated, which restoring the scroll position waits for. Filters are stored
 * on the entries first and take effect when reflectFilter runs. After an exchange, Reload brings
 * counts, preconditions and currencies up to date, and exchangeReloaded is false until it is done.
 */
using Corvane.MasterData;

namespace Corvane.Shops;

/// <summary>An event's item exchange: its list, filters, currencies and clerk.</summary>
public sealed partial class ExchangeEventItemManager : Component
{
    const int TimeLeftText = 714;
    const int AllKinds = 876;
    const int EventKinds = 877;
    const int GrowthKinds = 878;
    const int LimitBreakKinds = 32;
    const int ItemKinds = 365;

    public Window window { get; private set; } = null!;

    public int eventId { get; private set; }

    public Master_Event mstEvent { get; private set; } = new();

    /// <summary>
    /// Null while a load is under way and after closing. ExchangeItemSet waits for it to be filled,
    /// while CheckPrecond and Reload treat null as an empty list.
    /// </summary>
    public List<ExchangeData>? list_exchangeItems { get; private set; }

    public List<Currencies> list_currencies { get; } = [];

    public required ExchangeItemList exchangeItemList { get; init; }

    public required CurrenciesList currenciesList { get; init; }

    public Dropdown? dropdown { get; set; }

    public int dropValue { get; private set; }

    public ExchangeConfirm? confirmWindow { get; set; }

    public int needItemId { get; private set; }

    public ScrollView? scroll { get; set; }

    public float scrollPos { get; private set; }

    public bool exchangeItemCreated { get; private set; }

    public bool exchangeReloaded { get; set; } = true;

    public void OnClickExchange(ExchangeItem entry)
    {
        StartRoutine(getScrollPosition());
        needItemId = entry.needItemId;
        // A price item that is not among the event's currencies counts as 0 held.
        var held = list_currencies.LastOrDefault(currency => currency.itemId == entry.needItemId)?.haveCount ?? 0;
        confirmWindow?.Show(entry, held);
    }

    public void OnClickFilter(CurrenciesItem button)
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        var status = button.InvertFilterStatus();
        exchangeItemList.updateCurrenciesItemFilter(button.itemId, status);
        exchangeItemList.reflectFilter();
        scrollPos = 0;
        StartRoutine(setScrollPosition());
    }

    public void OnComboFilterChanged(int value)
    {
        // Picking the current choice again makes no sound and leaves the scroll position alone.
        if (value == dropValue)
            return;
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        ApplyCombo(value);
    }

    public void ReflectFilterStatus() => exchangeItemList.reflectFilter();

    public void UpdatePrecondItem(int exchangeId, bool status) =>
        exchangeItemList.updatePrecondFilter(exchangeId, status);

    public void CheckPrecond()
    {
        foreach (var data in list_exchangeItems ?? [])
        {
            // Entries without a precondition keep their flag, which starts as true. The whole list
            // is passed because the conditions look up other exchanges in it.
            if (data.precond is { } precond)
                UpdatePrecondItem(data.exchangeId, precond.IsEnable(list_exchangeItems!));
        }
    }

    public bool CheckReloaded() => exchangeReloaded;

    public void UpdateCurrenciesItem(int itemId, int spent)
    {
        if (list_currencies.Find(currency => currency.itemId == itemId) is not { } found)
            return;
        // With 50 held, three exchanges at 10 each spend 30 and leave 20. Spending more than is
        // held stops at 0.
        found.haveCount = Math.Max(0, found.haveCount - spent);
        currenciesList.UpdateCurrencies(itemId, found.haveCount);
    }

    public IEnumerator UpdateCurrenciesItem(int itemId)
    {
        // This overload reads the player's real holding instead of subtracting, so it has to wait
        // until the items are loaded.
        yield return Wait.Until(() => DataManager.Instance.IsPlayerItemDataLoaded);
        if (list_currencies.Find(currency => currency.itemId == itemId) is not { } found)
            yield break;
        found.haveCount = User_Item.findNumById(itemId);
        currenciesList.UpdateCurrencies(itemId, found.haveCount);
    }

    /// <summary>The list after an exchange. A failed one shows the counts fetched anew, with nothing added.</summary>
    public IEnumerator Reload(ExchangeItem entry, int num, bool isReload)
    {
        exchangeReloaded = false;
        var needValue = 0;
        // With isReload the counts come from the server; otherwise num is added to them locally.
        // If the fetch fails, the old list is kept and the steps below come to 0 as long as record
        // and entry agree.
        if (isReload)
            yield return ExchangeItemLoad(keepOnFailure: true);
        if (entry.isCard)
            yield return Wait.Until(() => DataManager.Instance.IsPlayerCardDataLoaded);
        if (isReload)
            yield return Wait.Until(() => DataManager.Instance.IsPlayerItemDataLoaded);
        foreach (var data in list_exchangeItems ?? [])
        {
            // Other exchanges that give the same item are visited too, since UpdateItemList
            // redraws the held count even for a step of 0.
            if (data.itemId != entry.itemId)
                continue;
            if (data.exchangeId == entry.exchangeId)
            {
                if (!isReload)
                    data.exchangedCount += num;
                needValue = data.needItemValue;
            }

            var shown = exchangeItemList.cloneList.Find(view => view.exchangeId == data.exchangeId);
            // The entry has its own copy of the count and takes a difference, not a total: 2 shown
            // and 3 fetched give a step of 1. An exchange with no entry gives 0.
            var step = isReload ? data.exchangedCount - (shown?.exchangedCount ?? data.exchangedCount)
                : data.exchangeId == entry.exchangeId ? num : 0;
            exchangeItemList.UpdateItemList(data.exchangeId, step);
        }

        // Has to follow the count changes, because preconditions read them, and come before
        // ReflectFilterStatus, which puts the new flags into effect.
        CheckPrecond();
        if (isReload)
            yield return UpdateCurrenciesItem(entry.needItemId);
        else
            UpdateCurrenciesItem(entry.needItemId, num * needValue);
        ReflectFilterStatus();
        exchangeReloaded = true;
    }

    protected override void OnCreate()
    {
        window = Get<Window>()!;
        exchangeItemList.onClick = OnClickExchange;
        currenciesList.onClick = OnClickFilter;
        eventId = window.GetIntByArugment(0, 0);
        mstEvent = Master_Event.Get(eventId);
    }

    protected override void OnEnable()
    {
        DataManager.Instance.CallGetPlayerItemData(false);
        // Has to come before InitCurrenciesItem, which fills in the zero counts of the currencies
        // added here and makes their buttons.
        WindowDataInit();
        StartRoutine(CountTimeLeft());
        StartRoutine(ExchangeItemLoad(keepOnFailure: false));
        StartRoutine(ExchangeItemSet());
        InitCurrenciesItem();
        StartRoutine(initDropdown());
        StartRoutine(ShowImage());
    }

    protected override void OnDisable()
    {
        list_exchangeItems = null;
        // WindowDataInit appends to this list, so currencies left in it would appear twice at the
        // next opening.
        list_currencies.Clear();
        exchangeItemList.Clear();
        currenciesList.Clear();
    }

    void WindowDataInit()
    {
        list_currencies.AddRange(mstEvent.eventItem.Select(item => new Currencies(item.itemId, 0)));
        if (mstEvent.exchangeShop.background.bgm_filename is { Length: > 0 } music)
            BGMManager.Instance.Play(music, music);
    }

    void InitCurrenciesItem()
    {
        foreach (var currency in list_currencies)
        {
            currency.haveCount = User_Item.findNumById(currency.itemId);
            currenciesList.Add(currency);
        }
    }

    // Endless retries: the list is the whole window.
    IEnumerator ExchangeItemLoad(bool keepOnFailure)
    {
        var kept = list_exchangeItems;
        list_exchangeItems = null;
        List<ExchangeData>? loaded = null;
        var api = CorvaneAPIFactory.GetExchangeItemList(eventId)
            .ResendOnError()
            .setFuncSuccess(json =>
            {
                // An answer that is refused or has no items leaves loaded null. The list then
                // stays null, or goes back to the kept one when keepOnFailure is set.
                if (json is null || (json.Has("result") && !json["result"].AsBool) || !json.Has("items"))
                    return true;
                loaded = [.. json["items"].Children.Select(item => new ExchangeData(item))];
                return true;
            });
        yield return api.start();
        // False sorts before true, so used-up exchanges go to the end, and within each half the
        // ids ascend.
        if (loaded is not null)
            list_exchangeItems = [.. loaded.OrderBy(data => data.IsUsedUp).ThenBy(data => data.exchangeId)];
        else if (keepOnFailure)
            list_exchangeItems = kept;
    }

    IEnumerator ExchangeItemSet()
    {
        exchangeItemCreated = false;
        yield return Wait.Until(() => list_exchangeItems is not null);
        yield return Wait.Until(() => DataManager.Instance.IsPlayerItemDataLoaded);
        exchangeItemList.Clear();
        list_exchangeItems!.ForEach(exchangeItemList.Add);
        CheckPrecond();
        // An entry's itemType is 0 until its Show routine has set it, and the drop-down filter
        // below reads it. The pause gives those routines time to run.
        yield return Wait.RealSeconds(0.25f);

        // A reopened window keeps its drop-down choice, and applies it to the rebuilt entries.
        exchangeItemList.updateComboFilter(dropValue);
        ReflectFilterStatus();
        exchangeItemCreated = true;
    }

    IEnumerator initDropdown()
    {
        yield return Wait.Until(() => dropdown is not null);
        // The order has to match the rows of ExchangeItemList.comboTypes, because the chosen index
        // selects the row.
        dropdown!.Options = [.. new[] { AllKinds, EventKinds, GrowthKinds, LimitBreakKinds, ItemKinds }
            .Select(text => LocalizeManager.GetText(text))];
        dropdown.SetWithoutNotify(dropValue);
    }

    void ApplyCombo(int value)
    {
        exchangeItemList.updateComboFilter(value);
        exchangeItemList.reflectFilter();
        scrollPos = 0;
        StartRoutine(setScrollPosition());
        dropValue = value;
    }

    IEnumerator getScrollPosition()
    {
        yield return Wait.RealSeconds(0.1f);
        scrollPos = scroll?.HorizontalPosition ?? 0;
    }

    /// <summary>
    /// scrollPos is read after the waits, not at the start, so when several of these routines
    /// overlap they use its latest value.
    /// </summary>
    IEnumerator setScrollPosition()
    {
        yield return Wait.Until(() => exchangeItemCreated);
        if (!exchangeItemList.Enabled)
            exchangeItemList.Enabled = true;
        yield return Wait.RealSeconds(0.1f);
        if (scroll is not null)
            scroll.HorizontalPosition = scrollPos;
    }

    // An event that never ends says so, rather than counting down millions of days.
    IEnumerator CountTimeLeft()
    {
        while (true)
        {
            if (txtTimeLeft is not null)
            {
                var left = mstEvent.expireTime == TimeLib.Never
                    ? LocalizeManager.GetText(QuestTexts.NoEnd)
                    : TimeLib.GetLeftDateTimeString(mstEvent.expireTime, withSeconds: true);
                txtTimeLeft.Text = Texts.Labelled(LocalizeManager.GetText(TimeLeftText), left);
            }

            yield return Wait.RealSeconds(0.25f);
        }
    }
}

/*
 * Builds, filters and draws the entries of an exchange list. The list makes one entry per record,
 * gives it a copy of the data and passes its clicks on to onClick. Each entry keeps three filter
 * flags; the update methods only set them, and reflectFilter shows or hides the entries by the
 * combined result. An entry draws itself in a routine that waits for its data. That routine also
 * sets itemType, so the drop-down filter can be applied properly only after it has run.
 */
using System.Globalization;
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Shops;

/// <summary>The entries of an event's exchange, each shown only while its three filters all let it through.</summary>
public sealed class ExchangeItemList : Component
{
    public required Func<ExchangeItem> exchangeButtonTemplate { get; init; }

    public required SceneObject content { get; init; }

    public List<ExchangeItem> cloneList { get; } = [];

    public Action<ExchangeItem>? onClick { get; set; }

    /// <summary>The kinds that each choice of the drop-down shows; the first shows everything.</summary>
    public static readonly int[][] comboTypes =
    [
        [-1],
        [0, Master_Item.ITEM_KIND_MYGUILD_INTERIOR, CSDEF.ITEM_BOOST_ITEM, CSDEF.ITEM_FORMATION_ITEM],
        [CSDEF.ITEM_CARDLVUP, CSDEF.ITEM_CARDSKILLUP, CSDEF.ITEM_CARD_UP_SEED],
        [CSDEF.ITEM_CARDLIMITBREAK, 5, 6, 7],
        [CSDEF.ITEM_NORMAL],
    ];

    public void Add(ExchangeEventItemManager.ExchangeData data)
    {
        var entry = exchangeButtonTemplate();
        entry.Owner.SetParent(content);
        // Also ends the wait in the entry's Show routine, which may have started before there was
        // data.
        entry.DataSet(data);
        entry.setOnClickFunc(OnClickItemEvent);
        cloneList.Add(entry);
    }

    public void Clear()
    {
        // The scene objects go first, because the list holds the references needed to destroy
        // them.
        cloneList.ForEach(entry => entry.Owner.Destroy());
        cloneList.Clear();
    }

    public void OnClickItemEvent(ExchangeItem entry) => onClick?.Invoke(entry);

    public void UpdateItemList(int exchangeId, int num)
    {
        if (cloneList.Find(entry => entry.exchangeId == exchangeId) is not { } found)
            return;
        // num is a difference, not a new total, and 0 merely redraws the entry. An unknown
        // exchangeId has already returned above.
        found.exchangedCount += num;
        found.ShowImage();
    }

    /// <summary>
    /// Switches the scene objects directly and leaves the filter flags as they are, so the next
    /// reflectFilter decides afresh.
    /// </summary>
    public void ChangeFiltering(int itemId, bool active) =>
        cloneList.Where(entry => entry.needItemId == itemId).ToList().ForEach(entry => entry.Owner.SetActive(active));

    public void updateCurrenciesItemFilter(int itemId, bool status) =>
        cloneList.Where(entry => entry.needItemId == itemId).ToList().ForEach(entry => entry.currenciesFilter = status);

    /// <summary>
    /// Index 0 lets everything through without reading its row. A card has itemType 0 and so also
    /// passes choice 1, while an item of type 6 passes choice 3. An index past the last row throws.
    /// </summary>
    public void updateComboFilter(int index) => cloneList.ForEach(entry =>
        entry.itemTypeFilter = index == 0 || comboTypes[index].Contains(entry.itemType));

    public void updatePrecondFilter(int exchangeId, bool status)
    {
        foreach (var entry in cloneList)
        {
            // Tested before the flag is set below, because it looks for the old value: an entry
            // that goes from false to true gets its held count redrawn.
            if (status && !entry.precondFilter)
                StartRoutine(updateHaveN(entry));
            if (entry.exchangeId == exchangeId)
                entry.precondFilter = status;
        }
    }

    public static IEnumerator updateHaveN(ExchangeItem entry)
    {
        // The holding is read only after both waits, so the label shows the count as it stands
        // then.
        yield return Wait.RealSeconds(0.25f);
        yield return Wait.Until(() => DataManager.Instance.IsPlayerItemDataLoaded);
        entry.ShowHaveCount();
    }

    /// <summary>
    /// Changed flags have no visible effect until this runs, so call it after the update methods.
    /// </summary>
    public void reflectFilter() => cloneList.ForEach(entry => entry.Owner.SetActive(entry.getFilterStatus()));
}

/// <summary>One exchange: what it gives, what the player has of it, how many are left, and its price.</summary>
public sealed class ExchangeItem : Component
{
    const int Unlimited = 717;
    const int ChargeLevel = 724;
    /// <summary>
    /// The largest remainder shown as a number: 99999 is printed, while 100000 is replaced by the
    /// Unlimited text.
    /// </summary>
    const int MostShown = 99999;

    Action<ExchangeItem>? onClickFunc;

    public int eventId { get; private set; }

    public int exchangeId { get; private set; }

    public bool isCard { get; private set; }

    public int itemId { get; private set; }

    public int itemValue { get; private set; }

    public int needItemId { get; private set; }

    public int needItemValue { get; private set; }

    public int exchangeCountMax { get; private set; }

    /// <summary>
    /// A copy of the record's count. After an exchange both have to be raised, or the entry and the
    /// preconditions disagree.
    /// </summary>
    public int exchangedCount { get; set; }

    /// <summary>
    /// 0 for a card, otherwise the type of the master item. Show sets it, not DataSet, so it is
    /// also 0 before the first drawing.
    /// </summary>
    public int itemType { get; private set; }

    public Label? tmTitle { get; set; }

    public Label? tmHaveCount { get; set; }

    public Label? tmLeftCount { get; set; }

    public Label? tmNeedCurrencies { get; set; }

    public SceneObject? imgMask { get; set; }

    public Image? itemImage { get; set; }

    public Image? exchangeItemImage { get; set; }

    public bool precondFilter { get; set; } = true;

    public bool itemTypeFilter { get; set; } = true;

    public bool currenciesFilter { get; set; } = true;

    public bool isDataEmpty { get; private set; } = true;

    /// <summary>
    /// Held at 0 or above: a maximum of 3 with 4 made gives 0. At 0 clicks are ignored and the mask
    /// is shown.
    /// </summary>
    public int Left => Math.Max(0, exchangeCountMax - exchangedCount);

    public void DataSet(ExchangeEventItemManager.ExchangeData data) => Copy(data.eventId, data.exchangeId,
        data.isCard, data.itemId, data.itemValue, data.needItemId, data.needItemValue, data.exchangeCountMax,
        data.exchangedCount);

    public void DataSet(ExchangeItem other)
    {
        // The filter flags are taken over as well, but not the click callback or itemType; the
        // latter is set when this entry's own Show runs.
        Copy(other.eventId, other.exchangeId, other.isCard, other.itemId, other.itemValue, other.needItemId,
            other.needItemValue, other.exchangeCountMax, other.exchangedCount);
        (precondFilter, itemTypeFilter, currenciesFilter) =
            (other.precondFilter, other.itemTypeFilter, other.currenciesFilter);
    }

    public void setOnClickFunc(Action<ExchangeItem> callback) => onClickFunc = callback;

    public void OnClickEvent()
    {
        if (Left >= 1)
            onClickFunc?.Invoke(this);
    }

    public bool getFilterStatus() => precondFilter && currenciesFilter && itemTypeFilter;

    public void ShowImage() => StartRoutine(Show());

    /// <summary>
    /// The owned column. An exchange's answer has already set the holding that it raised, so nothing is added here.
    /// </summary>
    public void ShowHaveCount()
    {
        if (tmHaveCount is null)
            return;
        // For a card the column shows the level of the player's card, not a number of copies.
        if (isCard)
        {
            tmHaveCount.Text = $"{LocalizeManager.GetText(ChargeLevel)} {UserCard.findById(itemId).WeaponLv}";
            return;
        }

        tmHaveCount.Text = User_Item.findNumById(itemId).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable() => ShowImage();

    void Copy(int @event, int exchange, bool card, int item, int value, int need, int needValue, int max, int done)
    {
        (eventId, exchangeId, isCard, itemId, itemValue) = (@event, exchange, card, item, value);
        (needItemId, needItemValue, exchangeCountMax, exchangedCount) = (need, needValue, max, done);
        isDataEmpty = false;
    }

    IEnumerator Show()
    {
        // OnEnable can start this routine before DataSet has filled the fields.
        yield return Wait.Until(() => !isDataEmpty);
        // Waits one frame at most for each kind of player data, then draws with what is there, so
        // the routine cannot hang on a slow load.
        if (!DataManager.Instance.IsPlayerItemDataLoaded)
            yield return null;
        if (!DataManager.Instance.IsPlayerCardDataLoaded)
            yield return null;
        if (tmNeedCurrencies is not null)
            tmNeedCurrencies.Text = needItemValue.ToString(CultureInfo.InvariantCulture);
        if (tmLeftCount is not null)
            tmLeftCount.Text = Left <= MostShown
                ? Left.ToString(CultureInfo.InvariantCulture)
                : LocalizeManager.GetText(Unlimited);
        imgMask?.SetActive(Left < 1);
        if (exchangeItemImage is not null)
            ResourceManager.LoadImage(exchangeItemImage, Master_Item.Get(needItemId).GetIconImageName());
        if (isCard)
        {
            itemType = 0;
            var card = Master_Card.Get(itemId);
            if (tmTitle is not null)
                tmTitle.Text = RichText.Escape($"{Texts.Titled(card.name)}{card.getCharaName(false)} × {itemValue}");
            if (itemImage is not null)
                ResourceManager.LoadImage(itemImage, card.GetIconImageName(0, 0, 0));
        }
        else
        {
            var item = Master_Item.Get(itemId);
            itemType = item.type;
            if (tmTitle is not null)
                tmTitle.Text = RichText.Escape($"{item.name} × {itemValue}");
            if (itemImage is not null)
                ResourceManager.LoadImage(itemImage, item.GetIconImageName());
        }

        ShowHaveCount();
    }
}

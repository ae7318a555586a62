/*
 * Shows a row of currency buttons and passes their taps on to whoever set onClick. Add makes a
 * button from the template, fills it through DataSet and wires its tap back to the list;
 * UpdateCurrencies later refreshes the held count by item id. A button draws itself in a routine
 * started by OnEnable, which waits until DataSet has supplied the data. The list doesn't flip a
 * filter itself: the receiver of onClick has to call InvertFilterStatus.
 */
using System.Globalization;
using Corvane.MasterData;

namespace Corvane.Shops;

/// <summary>The event's currencies with the player's holdings; a tap hides or shows what each buys.</summary>
public sealed class CurrenciesList : Component
{
    public required Func<CurrenciesItem> currenciesButtonTemplate { get; init; }

    public required SceneObject content { get; init; }

    public List<CurrenciesItem> cloneList { get; } = [];

    public Action<CurrenciesItem>? onClick { get; set; }

    public void Add(ExchangeEventItemManager.Currencies currency)
    {
        var button = currenciesButtonTemplate();
        button.Owner.SetParent(content);
        button.DataSet(currency);
        button.setOnClickFunc(OnClickItemEvent);
        cloneList.Add(button);
    }

    public void Clear()
    {
        // The scene objects must go while the list still refers to them; clearing it first would
        // leave them on screen.
        cloneList.ForEach(button => button.Owner.Destroy());
        cloneList.Clear();
    }

    public void OnClickItemEvent(CurrenciesItem button) => onClick?.Invoke(button);

    public void UpdateCurrencies(int itemId, int count)
    {
        foreach (var button in cloneList.Where(button => button.itemId == itemId))
        {
            // The stored count is updated along with the label, because Show writes the label from
            // it whenever the button is enabled.
            button.haveCount = count;
            if (button.txtHaveCount is not null)
                button.txtHaveCount.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }
}

/// <summary>One currency button: its icon, the held count, and whether its entries are shown.</summary>
public sealed class CurrenciesItem : Component
{
    const int Filter = 4;

    Action<CurrenciesItem>? onClickFunc;

    public int itemId { get; private set; }

    public int haveCount { get; set; }

    public Label? txtHaveCount { get; set; }

    public Label? txtIndex { get; set; }

    public Image? itemImage { get; set; }

    public bool filterStatus { get; private set; } = true;

    /// <summary>
    /// Show waits on this flag, since an itemId of 0 alone wouldn't tell whether data has arrived.
    /// </summary>
    public bool isDataEmpty { get; private set; } = true;

    public void DataSet(ExchangeEventItemManager.Currencies currency)
    {
        (itemId, haveCount) = (currency.itemId, currency.haveCount);
        isDataEmpty = false;
    }

    public void DataSet(CurrenciesItem other)
    {
        (itemId, haveCount) = (other.itemId, other.haveCount);
        isDataEmpty = false;
    }

    public void setOnClickFunc(Action<CurrenciesItem> callback) => onClickFunc = callback;

    public void OnClickEvent() => onClickFunc?.Invoke(this);

    public bool GetFilterStatus() => filterStatus;

    /// <summary>
    /// Flips the state and returns the new one: a first call on a fresh button gives false, the
    /// "off" word and an alpha of 0.4.
    /// </summary>
    public bool InvertFilterStatus()
    {
        filterStatus = !filterStatus;
        if (txtIndex is not null)
        {
            var state = LocalizeManager.GetText(filterStatus ? Texts.On : Texts.Off);
            txtIndex.Text = $"{LocalizeManager.GetText(Filter)} {state}";
        }

        var alpha = filterStatus ? 1 : 0.4f;
        Owner.GetOrAdd<Group>().Alpha = alpha;
        return filterStatus;
    }

    protected override void OnEnable() => StartRoutine(Show());

    IEnumerator Show()
    {
        if (txtHaveCount is null)
            yield return null;
        // The button can be enabled before DataSet runs, and the icon lookup below needs a real
        // itemId.
        yield return Wait.Until(() => !isDataEmpty);
        if (itemImage is not null)
            ResourceManager.LoadImage(itemImage, Master_Item.Get(itemId).GetIconImageName());
        if (txtHaveCount is not null)
            txtHaveCount.Text = haveCount.ToString(CultureInfo.InvariantCulture);
        if (txtIndex is not null)
            txtIndex.Text = $"{LocalizeManager.GetText(Filter)} {LocalizeManager.GetText(Texts.On)}";
    }
}

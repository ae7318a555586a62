/*
 * A button that holds a sort order and leaves the sorting to a screen above it. OnCreate loads the
 * stored order and shows it on the mark. A press flips the order, stores it, redraws the mark and
 * only then calls OnSortSubmit, so the screen reads the new order from the button.
 */
namespace Corvane;

public interface IMessageSort
{
    void OnSortSubmit(SortButton sortButton);
}

/// <summary>Flips between ascending and descending, remembers which, and tells the nearest screen above it.</summary>
public sealed class SortButton : Button
{
    /// <summary>
    /// Stored as numbers, ASC as 0 and DESC as 1, which LoadFromPreserve matches as text; changing
    /// them would misread orders already stored.
    /// </summary>
    public enum OrderBy
    {
        ASC,
        DESC,
    }

    /// <summary>The option under which the order is kept.</summary>
    public string preserveKey { get; set; } = "";

    public bool isPreserve { get; set; } = true;

    public Picture? ascSprite { get; set; }

    public Picture? descSprite { get; set; }

    /// <summary>Shows the order: an image by the two pictures, a symbol as an arrow.</summary>
    public Graphic? OrderMark { get; set; }

    /// <summary>
    /// Setting this directly neither stores the order nor redraws the mark.
    /// </summary>
    public OrderBy orderBy { get; set; }

    bool IsPreserved => isPreserve && preserveKey.Length > 0;

    public OrderBy GetNowOrderBy() => orderBy;

    public void SetSprites(string ascendingPath, string descendingPath)
    {
        (ascSprite, descSprite) = (BuiltIn.Picture(ascendingPath), BuiltIn.Picture(descendingPath));
        OnChangedOrderBy();
    }

    /// <summary>Shows an order without storing it.</summary>
    public IEnumerator SetOrderBy(OrderBy order)
    {
        // Each missing picture delays the change by one frame at most; after that the order is set
        // even if the picture is still missing.
        if (OrderMark is Image && ascSprite is null)
            yield return null;
        if (OrderMark is Image && descSprite is null)
            yield return null;

        orderBy = order;
        OnChangedOrderBy();
    }

    public OrderBy ToggleOrderBy()
    {
        orderBy = orderBy == OrderBy.ASC ? OrderBy.DESC : OrderBy.ASC;
        Preserve();
        OnChangedOrderBy();
        return orderBy;
    }

    public void Preserve()
    {
        if (!IsPreserved)
            return;

        ConfigModule.set(preserveKey, (int)orderBy);
        ConfigModule.save();
    }

    /// <summary>
    /// With no key, nothing stored or an unknown text, the current order stays.
    /// </summary>
    public void LoadFromPreserve() =>
        orderBy = (IsPreserved ? ConfigModule.get(preserveKey, null) : null) switch
        {
            "0" => OrderBy.ASC,
            "1" => OrderBy.DESC,
            _ => orderBy,
        };

    protected override void OnCreate()
    {
        LoadFromPreserve();
        OnChangedOrderBy();
    }

    protected override void Press()
    {
        base.Press();
        // The flip sits inside the callback, so it depends on a receiver being found.
        Events.SendUp<IMessageSort>(Owner, screen =>
        {
            ToggleOrderBy();
            screen.OnSortSubmit(this);
        });
    }

    void OnChangedOrderBy()
    {
        (OrderMark as Image)?.Picture = orderBy == OrderBy.DESC ? descSprite : ascSprite;
        (OrderMark as SymbolGraphic)?.Symbol = orderBy == OrderBy.DESC ? Symbol.Down : Symbol.Up;
        OrderMark?.Enabled = true;
    }
}

namespace Corvane.Gacha;

/// <summary>A cell asks for the exchange of its product.</summary>
public sealed class ShopProductExchangeButtonClicked
{
    public ShopProductExchangeButtonClicked(int productIndex)
    {
        if (productIndex < 0)
            throw new ArgumentOutOfRangeException(nameof(productIndex), ShopProductMessages.NegativeIndex);
        ProductIndex = productIndex;
    }

    public int ProductIndex { get; }
}

/// <summary>The confirmation asks for the exchange of the selected product.</summary>
public sealed class ShopProductExchangeConfirmButtonClicked
{
    public ShopProductExchangeConfirmButtonClicked(int productIndex)
    {
        if (productIndex < 0)
            throw new ArgumentOutOfRangeException(nameof(productIndex), ShopProductMessages.NegativeIndex);
        ProductIndex = productIndex;
    }

    public int ProductIndex { get; }
}

static class ShopProductMessages
{
    public const string NegativeIndex = "productIndexが負の値です。";
}

namespace Corvane.Gacha;

/// <summary>A cell asks for the exchange of its product.</summary>
public sealed class ShopProductExchangeButtonClicked
{
    public ShopProductExchangeButtonClicked(int productIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(productIndex);
        ProductIndex = productIndex;
    }

    public int ProductIndex { get; }
}

/// <summary>The confirmation asks for the exchange of the selected product.</summary>
public sealed class ShopProductExchangeConfirmButtonClicked
{
    public ShopProductExchangeConfirmButtonClicked(int productIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(productIndex);
        ProductIndex = productIndex;
    }

    public int ProductIndex { get; }
}

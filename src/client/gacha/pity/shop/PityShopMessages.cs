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

/// <summary>The pity shop's two message channels, shared by its popups and cells.</summary>
public sealed class PityShopChannels : IDisposable
{
    public Subject<ShopProductExchangeButtonClicked> Exchange { get; } = new();

    public Subject<ShopProductExchangeConfirmButtonClicked> ExchangeConfirm { get; } = new();

    public void Dispose()
    {
        Exchange.Dispose();
        ExchangeConfirm.Dispose();
    }
}

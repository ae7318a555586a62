namespace Corvane.Shops;

static class ShopTexts
{
    public const int RestoreAp = 382;
    public const int ExchangeShops = 383;
    public const int EventExchange = 384;
    public const int RestoreApNote = 385;
    public const int ExchangeShopsNote = 386;
    public const int EventExchangeNote = 387;
}

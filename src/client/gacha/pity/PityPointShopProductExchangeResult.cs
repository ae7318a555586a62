/*
 * Carries the outcome of one exchange, with the shop, list index and quantity it was for, from
 * PityPointShopModel to its listeners.
 */
namespace Corvane.Gacha;

public sealed record PityPointShopProductExchangeResult(
    bool Result, int ShopId, int ProductIndex, int Quantity, PityPointShopProductExchangeResult.FailureReason Reason)
{
    public enum FailureReason
    {
        None,
        OutOfExchangePeriod,
        Other,
    }
}

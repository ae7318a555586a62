/*
 * Leaves it to each subclass to decide whether a product shows.
 */
namespace Corvane.Model;

public abstract class AbstractShopProductListFilter
{
    public abstract bool IsProductVisible(ShopProduct product);
}

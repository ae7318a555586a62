/*
 * Builds the gacha requests: reading the list is resent on error, while a draw, which spends
 * something, is not.
 */
namespace Corvane;

public static partial class CorvaneAPIFactory
{
    public static CorvaneAPI GetGachaList() => Get("/gacha/list").ResendOnError();

    public static CorvaneAPI PostGachaExec(int gachaId, int priceTypeId) =>
        Post("/gacha/exec", ("gacha_id", gachaId), ("price_type_id", priceTypeId));
}

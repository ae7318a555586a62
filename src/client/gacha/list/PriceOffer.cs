using static Corvane.Gacha.GachaContent;

namespace Corvane.Gacha;

/// <summary>A price on the button that shows it.</summary>
public sealed record PriceOffer(GachaButtonType Button, Gacha.PriceType Price, bool CanPress)
{
    const int NormalMax = (int)GachaButtonType.Special;

    /// <summary>The buttons that a gacha shows, in order.</summary>
    public static IEnumerable<PriceOffer> Of(Gacha gacha, bool inTutorial)
    {
        var (first, count) = gacha.gachaType switch
        {
            Gacha.GachaType.FRIEND or Gacha.GachaType.PREMIUMFRIEND => (GachaButtonType.One, 2),
            Gacha.GachaType.LIMITED_ONCE => (GachaButtonType.Special, 1),
            Gacha.GachaType.OMIKUJI =>
                (GachaButtonType.Special, Math.Min(gacha.arrPriceType.Count, MAX_OMIKUJI_BUTTON_NUM)),
            _ => (GachaButtonType.One, NormalMax),
        };
        for (var button = first; button < first + count; button++)
        {
            if (gacha.findPriceType(GachaManager.PriceTypeIdOf(gacha.gachaType, (int)button + 1)) is { } price)
                yield return new PriceOffer(button, price, IsOpen(gacha, price, inTutorial));
        }
    }

    static bool IsOpen(Gacha gacha, Gacha.PriceType price, bool inTutorial) => gacha.gachaType switch
    {
        Gacha.GachaType.FRIEND or Gacha.GachaType.PREMIUMFRIEND => price.hasItem(),
        Gacha.GachaType.LIMITED_ONCE =>
            !inTutorial && price.condition is { IsOpen: true } && price.hasItemWithFreeStone(),
        Gacha.GachaType.OMIKUJI => !inTutorial && price.hasItem(),
        _ when inTutorial => !gacha.IsEquipment && price.hasItem(),

        // A price in stones can always be pressed, so that the player is told how many are missing.
        _ => price.IsInStones || price.hasItem(),
    };
}

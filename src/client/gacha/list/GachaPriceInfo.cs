/*
 * Fills a price button with its cost, item icon and picture. Show holds the button back until the
 * picture load has finished, while the icon loads in a routine of its own that nothing waits for.
 * SetGachaPrice can also be called alone to change only the cost and icon.
 */
using Corvane.MasterData;

namespace Corvane.Gacha;

/// <summary>A price button, with the item that it takes and how many.</summary>
public sealed class GachaPriceInfo : Component
{
    public Button Button { get; set; } = null!;

    /// <summary>Holds the plain picture, for a price without one of its own.</summary>
    public Image ButtonImage { get; set; } = null!;

    public Color valueColor { get; set; } = Theme.Text;

    public Label labelText { get; set; } = null!;

    public Image iconImage { get; set; } = null!;

    public IEnumerator Show(PriceOffer offer)
    {
        // Blocks presses while the picture still belongs to an earlier price.
        Button.Interactable = false;
        Owner.SetActive(true);
        SetGachaPrice(offer.Price);
        var name = offer.Price.buttonFilename is null ? null : offer.Price.GetButtonFilename();
        yield return ResourceManager.Load<Picture>(name, picture => ButtonImage.OverridePicture = picture);
        Button.Interactable = offer.CanPress;
        // A price that may be pressed but not paid looks disabled yet still reacts, so that the
        // press can explain the shortage.
        Button.LooksDisabled = offer.CanPress && !offer.Price.hasItem();
    }

    public void SetGachaPrice(Gacha.PriceType price)
    {
        // A price in stones shows the common stone item instead of its needItemId. An unknown item
        // leaves the old text and icon in place.
        var item = Master_Item.Get(price.IsInStones ? CSDEF.ITEM_STONE : price.needItemId);
        if (item.isEmpty)
            return;

        var format = LocalizeManager.GetLocalizeGameText(GachaTexts.Price);
        // The format receives an empty text, the colour without the first character of its hex
        // form, and the amount, in that order.
        labelText.Text = string.Format(format, "", valueColor.ToHex()[1..].ToUpperInvariant(), price.needItemVal);
        StartRoutine(LoadIcon(item));
    }

    public IEnumerator LoadIcon(Master_Item item) =>
        ResourceManager.LoadInto(item.GetIconImageName(), iconImage);
}

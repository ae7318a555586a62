/*
 * Chooses picture and caption for each material by asking the window whether a seed can still be
 * used. The captions are worked out at each read, but the pictures change only when Load is called
 * again.
 */
namespace Corvane.Card.PowerUp;

/// <summary>The HP and the ATK material that suit the card: seeds until their limit, then flowers.</summary>
public sealed class SeedIcons(CardPowerUpManager window)
{
    /// <summary>
    /// Each instance makes its own images, so the menu and the notice each need a SeedIcons of
    /// their own.
    /// </summary>
    public Image Hp { get; } = Kit.Image("HpIcon");

    public Image Atk { get; } = Kit.Image("AtkIcon");

    public int HpCaption =>
        window.CanUseHpSeed() ? GameTextNumber.AUTO_SELECT_HP_SEED : GameTextNumber.AUTO_SELECT_HP_FLOWER;

    public int AtkCaption =>
        window.CanUseAtkSeed() ? GameTextNumber.AUTO_SELECT_ATK_SEED : GameTextNumber.AUTO_SELECT_ATK_FLOWER;

    public void Load()
    {
        ResourceManager.LoadImage(
            Hp, window.CanUseHpSeed() ? CVNAssetBundleName.ICON_ITEM_SEED_HP2 : CVNAssetBundleName.ICON_ITEM_SEED_HPS3);
        ResourceManager.LoadImage(Atk, window.CanUseAtkSeed()
            ? CVNAssetBundleName.ICON_ITEM_SEED_ATK2
            : CVNAssetBundleName.ICON_ITEM_SEED_ATKS3);
    }
}

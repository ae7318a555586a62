/*
 * Carries references only: the layout assigns the parts, and CardPowerUpManager then writes texts,
 * pictures and states through them. The null! defaults silence the nullability warning and nothing
 * more, so a part that was not assigned is null and fails at its first use.
 */
using Corvane.Card.PowerUp;

namespace Corvane.Card;

/// <summary>The parts of the power-up window that its layout hands to its logic.</summary>
public sealed class PowerUpView
{
    public PictureSlot Background { get; set; } = null!;

    public CardStandImage Stand { get; set; } = null!;

    public Label CardName { get; set; } = null!;

    public Stars Rarity { get; set; } = null!;

    public Image Element { get; set; } = null!;

    public PictureSlot Weapon { get; set; } = null!;

    public PictureSlot Campaign { get; set; } = null!;

    public Label Mode { get; set; } = null!;

    public Label PreviousMode { get; set; } = null!;

    public Label NextMode { get; set; } = null!;

    public ParamTexts Before { get; set; } = null!;

    public ParamTexts After { get; set; } = null!;

    public SceneObject Banners { get; set; } = null!;

    public Label GotBanner { get; set; } = null!;

    public Label GotValue { get; set; } = null!;

    public Label NextBanner { get; set; } = null!;

    public Label NextValue { get; set; } = null!;

    public Label CoinBanner { get; set; } = null!;

    public Label CoinsBefore { get; set; } = null!;

    public Label CoinsNeeded { get; set; } = null!;

    public Label CoinsAfter { get; set; } = null!;

    public Label Notice { get; set; } = null!;

    /// <summary>
    /// Needed as early as CardPowerUpManager.OnCreate, which has it create the item buttons.
    /// </summary>
    public CardPowerUpItemWindowChanger SlotArea { get; set; } = null!;

    public CardPowerUpAutoSelectButton AutoSelect { get; set; } = null!;

    public Button Submit { get; set; } = null!;

    public Image SubmitEmblem { get; set; } = null!;

    /// <summary>
    /// Its active state doubles as a flag: while it is shown, CardPowerUpManager.OnWindowSwipe
    /// ignores swipes.
    /// </summary>
    public SceneObject Confirm { get; set; } = null!;

    public Label ConfirmText { get; set; } = null!;
}

/*
 * Offers the modes and returns one through the callback given at opening. Closing is an answer as
 * well, with Invalid, so the caller hears of each way out. The back button is off while the menu
 * is open.
 */
using static Corvane.Card.PowerUp.CardPowerUpAutoSelectButton;

namespace Corvane.Card.PowerUp;

/// <summary>Chooses what the automatic choice looks for.</summary>
public sealed class CardPowerUpSubMenu : Component
{
    Action<ModeAutoSelect>? resultFunc;

    public required Button disableBackButton { get; init; }

    public required SeedIcons seedIcons { get; init; }

    public Label hpLabel { get; set; } = null!;

    public Label atkLabel { get; set; } = null!;

    public void OnOpenSubMenu(Action<ModeAutoSelect> onResult)
    {
        resultFunc = onResult;
        // Icons and captions are renewed at each opening, as the fitting material can change in
        // between.
        seedIcons.Load();
        (hpLabel.Text, atkLabel.Text) = (Texts.Get(seedIcons.HpCaption), Texts.Get(seedIcons.AtkCaption));
        SetActiveObjects(true);
    }

    public void SetActiveObjects(bool active)
    {
        Owner.SetActive(active);
        disableBackButton.Interactable = !active;
    }

    public void OnClickSubMenu(ModeAutoSelect mode)
    {
        resultFunc?.Invoke(mode);
        SetActiveObjects(false);
    }

    public void OnClickClose() => OnClickSubMenu(ModeAutoSelect.Invalid);
}

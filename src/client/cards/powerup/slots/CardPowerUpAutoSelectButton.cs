/*
 * Runs one button that fills the slots while they are empty and otherwise offers to clear them.
 * OnChangeMode works out the caption, the long press and the hints from the type and the
 * selection, so it has to be called after either changes. A long press opens the submenu, whose
 * answer returns through ResultFunc and leads back to OnChangeMode.
 */
using static Corvane.Card.CardPowerUpManager;
using static Corvane.Item.ItemSelectManager;

namespace Corvane.Card.PowerUp;

/// <summary>
/// Fills empty slots and empties filled ones. For a level-up, a long press chooses what it fills them with.
/// </summary>
public sealed class CardPowerUpAutoSelectButton : Component
{
    /// <summary>
    /// Starts as Exp, the zero value. ResultFunc keeps Invalid out of it.
    /// </summary>
    ModeAutoSelect modeAutoSelect;
    PowerUpType powerUpType;

    /// <summary>
    /// The values from 0 also pick the icon in the notice, so their order must match its array.
    /// </summary>
    public enum ModeAutoSelect { Invalid = -1, Exp, SeedHp, SeedAtk, All }

    public required CardPowerUpManager window { get; init; }

    public required CardPowerUpSubMenu subMenu { get; init; }

    public required CardPowerUpAutoSelectNotice notice { get; init; }

    Button Button => Get<Button>()!;

    /// <summary>
    /// A skill-up ignores the chosen mode. A limit break gives None, and so does a level-up with
    /// All.
    /// </summary>
    public ItemType GetItemType() => (powerUpType, modeAutoSelect) switch
    {
        (PowerUpType.SkillUp, _) => ItemType.SkillUp,
        (PowerUpType.LvUp, ModeAutoSelect.Exp) => ItemType.LvUp,
        (PowerUpType.LvUp, ModeAutoSelect.SeedHp) => ItemType.SeedHp,
        (PowerUpType.LvUp, ModeAutoSelect.SeedAtk) => ItemType.SeedAtk,
        _ => ItemType.None,
    };

    public void OnChangeMode(PowerUpType mode)
    {
        powerUpType = mode;
        var clears = mode != PowerUpType.LimitBreak && window.IsAnyItemSelected();
        var offersMenu = mode == PowerUpType.LvUp && !clears;
        // The long press works just for a level-up with empty slots, since otherwise there is
        // nothing to choose.
        Get<Longclick>()!.Enabled = offersMenu;
        Button.Interactable = mode != PowerUpType.LimitBreak;
        Button.CaptionLabel().Text = clears ? Texts.Get(PowerUpTexts.ClearAll) : AutoSelectLabel();
        subMenu.SetActiveObjects(false);
        notice.SetMode(modeAutoSelect);
        if (offersMenu && Owner.ActiveSelf)
            notice.StartNotice();
        else
            notice.StopNotice();
    }

    public void OnClickAutoButtun()
    {
        if (window.IsAnyItemSelected())
            DoAllClear();
        else
            window.OnClickSelectMax(GetItemType());
    }

    public void OnLongPressAutoButton()
    {
        // Locked while the menu is open. Each answer, closing included, reaches OnChangeMode,
        // which unlocks it again.
        Button.Interactable = false;
        subMenu.OnOpenSubMenu(ResultFunc);
        notice.StopNotice();
    }

    void ResultFunc(ModeAutoSelect chosen)
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        if (chosen != ModeAutoSelect.Invalid)
            modeAutoSelect = chosen;
        // Needed for Invalid too: it brings back the button and the hints that the long press
        // switched off.
        OnChangeMode(powerUpType);
    }

    string AutoSelectLabel()
    {
        int? material = GetItemType() switch
        {
            ItemType.LvUp => Texts.Exp,
            ItemType.SeedHp => GameTextNumber.HP_PLUS,
            ItemType.SeedAtk => GameTextNumber.ATK_PLUS,
            _ => null,
        };
        return (material is { } name ? Texts.Get(name) + " " : "") + Texts.Get(PowerUpTexts.AutoSelect);
    }

    /// <summary>
    /// Only asks. The slots are emptied by window.OnClickClearAll once the player confirms.
    /// </summary>
    void DoAllClear()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Slim)
            .AddMessage($"<BR><BR><BR><size=28><align=center>{Texts.Get(PowerUpTexts.ClearQuestion)}"
                + "<BR><BR><BR></size></align>")
            .AddButton(Texts.Cancel, null, PopupWindowManager.ButtonType.Red, isBackButton: true)
            .AddButton(PowerUpTexts.Clear, window.OnClickClearAll, PopupWindowManager.ButtonType.Green).Show();
    }
}

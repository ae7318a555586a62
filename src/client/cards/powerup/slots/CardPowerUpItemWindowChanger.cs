/*
 * Fits the slot area to the kind of power-up. CreateItemButtons fills the grid, and OnChangeMode
 * then sets columns, cell size and spacing. It counts the active slots, so they must be shown or
 * hidden before it is called. The toggle changes the height of the scrolling window, and a cover
 * fades away each time the component is enabled.
 */
using Corvane.Item;
using static Corvane.Card.CardPowerUpManager;

namespace Corvane.Card.PowerUp;

/// <summary>
/// The area of the material slots: a plain row of five, or twenty in a scrolling window that can be unfolded.
/// </summary>
public sealed class CardPowerUpItemWindowChanger : Component
{
    const float SlotSize = 104;
    const float ManySlotsScale = 0.85f;
    const float OldSlotSpacing = 38;
    const float NameHeight = 28;
    const int MostColumns = 7;
    const int CoverFrames = 10;

    PowerUpType powerUpType;

    public ScrollView adjustScroll { get; set; } = null!;

    public Grid rootContent { get; set; } = null!;

    public Toggle toggleButton { get; set; } = null!;

    public SymbolGraphic toggleMark { get; set; } = null!;

    public SceneObject autoSelectButton { get; set; } = null!;

    /// <summary>Covers the window when it is shown, and fades away.</summary>
    public Graphic maskedLayer { get; set; } = null!;

    public float closedHeight { get; set; } = 180;

    public float openedHeight { get; set; } = 180;

    public List<CardPowerUpItemIcon> CreateItemButtons(int count)
    {
        // The list is needed because the icons are walked more than once. A lazy sequence would
        // build a second set of slots that isn't the one in the grid.
        var icons = Enumerable.Range(0, count).Select(SlotsLayout.Slot).ToList();
        rootContent.Holding(icons.Select(icon => icon.Owner));
        return icons;
    }

    public void OnChangeMode(PowerUpType mode)
    {
        // As many columns as there are slots to show, so that a few stand in the middle.
        rootContent.Columns = Math.Clamp(rootContent.Owner.Children.Count(slot => slot.ActiveSelf), 1, MostColumns);
        // The columns are already updated, as the number of slots can change within a mode. What
        // follows depends on the mode alone, and returning here keeps an unfolded window open.
        if (mode == powerUpType)
            return;

        powerUpType = mode;
        var hasManySlots = ItemSelectManager.IsNewTypeSelectedItem && mode != PowerUpType.LimitBreak;
        // With many slots the side is 104 x 0.85 = 88.4, rounded down to 88.
        rootContent.CellSize = new Vector2(hasManySlots ? MathF.Floor(SlotSize * ManySlotsScale) : SlotSize);
        rootContent.Spacing = hasManySlots ? Theme.Gap : OldSlotSpacing;
        rootContent.Padding = hasManySlots ? default : new Insets(0, NameHeight, 0, 0);
        autoSelectButton.SetActive(ItemSelectManager.IsNewTypeSelectedItem);
        toggleButton.Interactable = hasManySlots;
        toggleButton.IsOn = false;
        // Called directly, so the height and the scroll position are reset even if the toggle was
        // already off.
        OnChangeToggle(false);
    }

    public void OnChangeToggle(bool isOpen)
    {
        adjustScroll.Tall(isOpen ? openedHeight : closedHeight).VerticalPosition = 1;
        toggleMark.Symbol = isOpen ? Symbol.Down : Symbol.Up;
    }

    protected override void OnEnable() => StartRoutine(DisableMaskedLayer());

    IEnumerator DisableMaskedLayer()
    {
        // Runs over 11 frames, from alpha 1 down to 0 in steps of 0.1, and the last one disables
        // the cover. It counts frames, so its duration depends on the frame rate.
        for (var frame = CoverFrames; frame >= 0; frame--)
        {
            maskedLayer.Alpha = (float)frame / CoverFrames;
            maskedLayer.Enabled = frame > 0;
            yield return null;
        }
    }
}

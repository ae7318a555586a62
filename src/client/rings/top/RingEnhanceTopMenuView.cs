/*
 * Gives the presenter the back button's clicks, the unlock note and one switch for the three menu
 * entries.
 */
namespace Corvane.View.Ring;

/// <summary>The ring top's menu; where each entry leads is set by its layout.</summary>
public sealed class RingEnhanceTopMenuView : Component
{
    public Button btnRingCreate { get; set; } = null!;

    public Button btnRingPresent { get; set; } = null!;

    public Button btnRingReturn { get; set; } = null!;

    public Button backButton { get; set; } = null!;

    public Label unlockNoteText { get; set; } = null!;

    public Observable<Unit> OnBackClicked => backButton.Clicked.AsObservable();

    public void SetUnlockNoteText(string text) => unlockNoteText.Text = text;

    /// <summary>
    /// The back button is left out, so a player whose menu is still locked can leave.
    /// </summary>
    public void SetMenuInteractable(bool interactable) =>
        btnRingCreate.Interactable = btnRingPresent.Interactable = btnRingReturn.Interactable = interactable;
}

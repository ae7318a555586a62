/*
 * Keeps the button's icon in step with the stored ItemChoice by polling it. OnEnable starts
 * FollowChoice, which compares the stored id with viewIconItemId and runs ShowChoice when they
 * differ. ShowChoice first replaces an item that the player no longer holds by 0, in the settings
 * too, and then loads the icon.
 */
using Corvane.MasterData;

namespace Corvane.Data.Battle;

/// <summary>The button on a team screen that shows the chosen item and opens its window.</summary>
public abstract class BattleItemWindowInfo(ItemChoice choice, int captionText) : Component
{
    const int IconLoads = 5;
    const float SecondsBetweenLoads = 5;

    /// <summary>
    /// Null until the first pass, so that even a stored 0 counts as a change and gets checked.
    /// </summary>
    int? viewIconItemId;

    public bool isEnable => Owner.ActiveSelf;

    public Image battleItemIcon { get; set; } = null!;

    public Label buttonText { get; set; } = null!;

    public BattleItemWindowManager windowManager { get; set; } = null!;

    /// <summary>Whether the quest allows this kind of item.</summary>
    public void SetEnable(bool isAllowed) => Owner.SetActive(isAllowed);

    protected override void OnEnable()
    {
        LocalizeManager.SetText(buttonText, captionText);
        StartRoutine(FollowChoice());
    }

    protected virtual IEnumerator FollowChoice()
    {
        while (true)
        {
            if (choice.ItemId != viewIconItemId)
                yield return ShowChoice();
            yield return null;
        }
    }

    IEnumerator ShowChoice()
    {
        var itemId = choice.HeldItemId;
        if (itemId != choice.ItemId)
            choice.ItemId = itemId;

        battleItemIcon.Picture = null;
        // Id 0 skips the loop and leaves the icon empty. Otherwise there are up to five loads,
        // with a 5-second wait after each failure.
        for (var loads = 0; itemId > 0 && loads < IconLoads && battleItemIcon.Picture is null; loads++)
        {
            yield return Master_Item.Get(itemId).LoadIconSprite(picture => battleItemIcon.Picture = picture);
            if (battleItemIcon.Picture is null)
                yield return Wait.RealSeconds(SecondsBetweenLoads);
        }

        // Set even when no load succeeded, which ends the retries until the choice changes. A
        // choice made during the loads differs from this id and is picked up afterwards.
        viewIconItemId = itemId;
    }
}

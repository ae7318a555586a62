/*
 * Shows the total of login days with the next reward, and animates the change from a received
 * reward to the following one. SetBonus draws a state at once and can be called again at any time.
 * PlayBonusGetEffect uses it in the middle of its fade to swap the contents.
 */
using System.Globalization;
using Corvane.MasterData;

namespace Corvane;

/// <summary>The count of all login days, and the next reward for it.</summary>
public sealed class TotalLoginBonusSlot : LoginBonusSlot
{
    const float SecondsStamped = 1.5f;

    public ItemPlate item { get; set; } = null!;

    public Label TotalMsg { get; set; } = null!;

    public Label NextTotalMsg { get; set; } = null!;

    public Label ExtraLabel { get; set; } = null!;

    public FadeByCanvasGroupAlpha fadeByAlphaSlot { get; } = new();

    public void SetBonus(int totalDays, Master_Loginbonus? next)
    {
        // The reward drawn here is one still to come, so the stamp of the previous one is taken
        // off.
        SetVisibleCoverAndIcon(false);
        fadeByAlphaSlot.FadeEnd();
        TotalMsg.Text = Texts.Format(HomeTexts.TotalLoginDays, totalDays);
        // With no further reward only the day total stays visible.
        foreach (var part in (Component[])[item, NextTotalMsg, ExtraLabel])
            part.Owner.SetActive(next is not null);

        if (next is not null)
        {
            Show(item, next.ItemID, next.ItemValue);
            // A reward whose day equals WeekDays still gets the welcome caption; the day after it
            // is the first with the other.
            var kind = next.DayN <= LoginBonusCalendar.WeekDays ? HomeTexts.WelcomeGift : HomeTexts.NextKeepsake;
            var caption = ExtraLabel.Owner.Get<TextSetter>()!;
            caption.StringNumber = kind.ToString(CultureInfo.InvariantCulture);
            caption.ReWrite();
            NextTotalMsg.Text =
                Texts.Format(HomeTexts.NextTotalLoginDay, next.DayN);
        }
    }

    /// <summary>Stamps today's reward, then turns to the one after it.</summary>
    public IEnumerator PlayBonusGetEffect(int totalDays, Master_Loginbonus? next)
    {
        Stamp();
        yield return Wait.RealSeconds(SecondsStamped);
        fadeByAlphaSlot.FadeOut();
        // The swap waits for the fade-out to finish, so the player does not see the reward change.
        yield return Wait.Until(() => fadeByAlphaSlot.IsFinish);
        SetBonus(totalDays, next);
        fadeByAlphaSlot.FadeIn();
    }
}

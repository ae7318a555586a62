/*
 * Runs the login bonus popup from opening to destruction. Open copies the login record into fields
 * and activates the popup, and OnEnable then draws the week's slots, the total slot and the
 * greeter from those fields. When the get effect is wanted, today's reward is first drawn as not
 * yet received and a routine stamps it afterwards. OnEnable also runs when the popup returns from
 * the card picker, so drawing has to be repeatable.
 */
using Corvane.MasterData;

namespace Corvane;

/// <summary>Shows what the daily logins bring. The server has already granted it.</summary>
public sealed partial class LoginBonusPopupManager : Component
{
    public const string TemplatePath = "Prefabs/Popup/LoginBonus";
    public const int MAX_CONSECUTIVE_LOGIN_BONUS_SLOT_NUM = 7;

    const float SecondsBeforeStamp = 1.5f;
    const float SecondsUntilStampLands = 0.4f;

    int consecutiveLoginDays;
    int totalLoginDays;
    Action? onClose;
    bool visibleBonusGetEffect;
    IReadOnlyList<Master_Loginbonus> totalBonusList = [];

    public required ConsecutiveLoginBonusSlot[] consecutiveLoginBonusSlots { get; init; }

    public required TotalLoginBonusSlot totalLoginBonusSlot { get; init; }

    public Button closeButton { get; set; } = null!;

    public Button greetingCharacterSettingButton { get; set; } = null!;

    public Button faceChangeButton { get; set; } = null!;

    /// <summary>
    /// The range from 1 to 7 keeps the slot index used by the stamp effect, the day minus one,
    /// between 0 and 6.
    /// </summary>
    public static bool CanBeShown =>
        DataManager.Instance.tutorialProgress >= CSDEF.TUTORIAL_FINISHED
        && DataManager.Instance.user_LoginBonus is
        { continuousDays: >= 1 and <= MAX_CONSECUTIVE_LOGIN_BONUS_SLOT_NUM, totalDays: >= 1 };

    /// <summary>
    /// Depends on totalBonusList, so ShowTotalLoginBonuses has to run first. With 10 total days it
    /// is true if the first entry has DayN 10, and false if that is 14 or the list is empty.
    /// </summary>
    bool IsTotalBonusDay => totalBonusList is [var nearest, ..] && nearest.DayN == totalLoginDays;

    /// <summary>A new popup, hidden until it is opened.</summary>
    public static LoginBonusPopupManager? Instantiate(SceneObject? parent = null) =>
        Templates.Create(TemplatePath, parent)?.Get<LoginBonusPopupManager>();

    /// <summary>With nothing to show it closes at once, and <paramref name="onClosed"/> is still called.</summary>
    public void Open(bool withGetEffect, Action? onClosed = null)
    {
        // The fields are filled before activation because OnEnable draws from them.
        var record = DataManager.Instance.user_LoginBonus;
        (consecutiveLoginDays, totalLoginDays) = (record.continuousDays, record.totalDays);
        (visibleBonusGetEffect, onClose) = (withGetEffect, onClosed);
        if (CanBeShown)
            Owner.SetActive(true);
        else
            Close();
    }

    public void Close()
    {
        // The callback runs while the popup still exists. After that it is destroyed, so another
        // showing needs a new instance.
        onClose?.Invoke();
        Owner.SetActive(false);
        Owner.Destroy();
    }

    public void ShowConsecutiveLoginBonuses()
    {
        // On day 3 with the effect, days 1 and 2 are stamped and day 3 is only framed; without it,
        // all three are stamped.
        var stampedDays = consecutiveLoginDays - (visibleBonusGetEffect ? 1 : 0);
        foreach (var (index, slot) in consecutiveLoginBonusSlots.Index())
        {
            var day = index + 1;
            // Drawing happens on every enable, so items from the last pass are removed before new
            // ones are added.
            slot.ClearItems();
            slot.SetVisibleFrame(day == consecutiveLoginDays);
            slot.SetVisibleCoverAndIcon(day <= stampedDays);
            foreach (var (itemId, amount) in LoginBonusCalendar.ItemsOfDay(day))
                slot.AddItem(itemId, amount);
        }
    }

    public void ShowTotalLoginBonuses()
    {
        totalBonusList = LoginBonusCalendar.NextTotalBonuses(totalLoginDays);
        // If today's total reward counts as received, the slot moves on to the second entry. With
        // the effect still to come it stays on the first, so there is something to stamp. A
        // missing entry is passed as null.
        var isNearestReceived = IsTotalBonusDay && !visibleBonusGetEffect;
        totalLoginBonusSlot.SetBonus(totalLoginDays, totalBonusList.ElementAtOrDefault(isNearestReceived ? 1 : 0));
    }

    protected override void OnStart()
    {
        // Press and click are merged, and the throttle drops the second signal of a tap when it
        // comes within one second, so Close does not run twice.
        Throttle(
            closeButton.Owner.GetOrAdd<PointerSignals>().Down.AsUnitObservable().Merge(closeButton.Clicked), 1, Close);
        Throttle(greetingCharacterSettingButton.Clicked, 1, OpenCardSelectWindow);
        Throttle(faceChangeButton.Clicked, 0.5, Greet);
    }

    protected override void OnEnable()
    {
        ShowConsecutiveLoginBonuses();
        ShowTotalLoginBonuses();
        ShowGreetingCharacterImage();
        if (visibleBonusGetEffect)
            StartRoutine(PlayBonusGetEffect());
    }

    void Throttle(Observable<Unit> taps, double seconds, Action action) =>
        taps.ThrottleFirst(TimeSpan.FromSeconds(seconds)).Subscribe(_ => action()).AddTo(this);

    IEnumerator PlayBonusGetEffect()
    {
        yield return Wait.RealSeconds(SecondsBeforeStamp);
        consecutiveLoginBonusSlots[consecutiveLoginDays - 1].PlayBonusGetEffect();
        // Started as its own routine, so the total slot's longer animation does not delay the
        // knock, which sounds 0.4 seconds after the stamp begins.
        if (IsTotalBonusDay)
            StartRoutine(totalLoginBonusSlot.PlayBonusGetEffect(totalLoginDays, totalBonusList.ElementAtOrDefault(1)));

        yield return Wait.RealSeconds(SecondsUntilStampLands);
        BGMManager.Instance.PlaySE(SoundEffect.KNOCK2);
    }
}

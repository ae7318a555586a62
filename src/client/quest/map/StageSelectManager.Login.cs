using Corvane.Presenter;

namespace Corvane.StageSelect;

public sealed partial class StageSelectManager
{
    const float DayCheckSeconds = 60;

    readonly ReactiveProperty<int> _pendingLoginPopupCount = new();
    Routine? dayWatch;

    /// <summary>How many login popups are open. The notices wait for them.</summary>
    public ReadOnlyReactiveProperty<int> PendingLoginPopupCount => _pendingLoginPopupCount;

    void WatchForNewDay()
    {
        dayWatch?.Stop();
        dayWatch = StartRoutine(LogInEachDay());
    }

    IEnumerator LogInEachDay()
    {
        yield return Wait.Until(() => Store.tutorialProgress >= CSDEF.TUTORIAL_FINISHED);
        while (true)
        {
            if (TimeLib.isDayPassed(Store.user_LoginBonus.lastLoginReceivedTime)
                && CorvaneAPIFactory.GetAccountLogin() is { } login)
            {
                // On the store, so that the day's bonus is kept for later if the player leaves the map meanwhile.
                yield return Store.StartRoutine(login.start());
                yield return ShowLoginBonus();
            }

            yield return Wait.RealSeconds(DayCheckSeconds);
        }
    }

    IEnumerator ShowLoginBonus()
    {
        RefreshLoginBonusIcon();
        var bonus = Store.user_LoginBonus;
        if (bonus is { isViewed: true } or { continuousBonusList: [], totalBonusList: [] })
            yield break;

        LoginBonusPopupManager.Instantiate()?.Open(withGetEffect: true, CountPopup());
        if (Store.GetLoginBonusPopupText() is { } text)
        {
            var onClosed = CountPopup();
            PopupWindowManager.CreateWindow().AddMessage(text).AddButton("OK", _ => onClosed(), false).Show();
        }

        bonus.isViewed = true;
        bonus.Clear();
        yield return null;
    }

    void RefreshLoginBonusIcon() => Owner.GetInChildren<LoginBonusIconPresenter>(includeInactive: true)?.CheckVisible();

    /// <summary>Counts a login popup as open until the result is called.</summary>
    Action CountPopup()
    {
        _pendingLoginPopupCount.Value++;
        return () => _pendingLoginPopupCount.Value--;
    }
}

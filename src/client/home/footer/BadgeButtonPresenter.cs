/*
 * Puts a count on the badge of a button that opens a window. The base class bounds the number and
 * writes it to the badge, and each button brings its source: missions push a running count, while
 * presents and friend requests are asked for anew through CountWhenShown. Nothing is counted where
 * the destination window does not exist. The badge must be assigned to notice before the first
 * count arrives.
 */
using Corvane.Mission;
using Corvane.Model;

namespace Corvane.Presenter.Common.ButtonsWithBadge;

/// <summary>On a button whose badge counts what waits in its window.</summary>
public abstract class BadgeButtonPresenter(string windowName) : WindowButtonPresenter(windowName)
{
    const int MostShown = 99;

    public string Destination { get; } = windowName;

    public NumBudge notice { get; set; } = null!;

    /// <summary>
    /// A count of 250 shows as 99, and a negative one as 0.
    /// </summary>
    public void SetCount(int count) => notice.SetValue(Math.Clamp(count, 0, MostShown));

    /// <summary>Counts anew each time the button is shown; only the newest count reaches the badge.</summary>
    protected void CountWhenShown(Func<CancellationToken, Task<int>> count) =>
        this.OnEnableImmediately().Where(_ => WindowManager.Exists(Destination))
            .SubscribeAwait(async (_, cancellation) => SetCount(await count(cancellation)), AwaitOperation.Switch)
            .AddTo(this);
}

public sealed class MissionButtonPresenter() : BadgeButtonPresenter(WindowName.Mission)
{
    protected override void OnStart()
    {
        base.OnStart();
        if (WindowManager.Exists(Destination))
            MissionManager.Instance.MissionNotificationsCount.Subscribe(SetCount).AddTo(this);
    }
}

public sealed class PresentButtonPresenter() : BadgeButtonPresenter(WindowName.Message)
{
    protected override void OnStart()
    {
        base.OnStart();
        CountWhenShown(new PresentDataManager().GetNumberOfUnreceivedPresentsAsync);
    }
}

public sealed class FriendButtonPresenter() : BadgeButtonPresenter(WindowName.Friend)
{
    protected override void OnStart()
    {
        base.OnStart();
        CountWhenShown(new FriendDataManager().GetNumberOfFriendRequestsAsync);
    }
}

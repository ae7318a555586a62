/*
 * Rewrites the AP, the rest time and the bar ten times a second while enabled, reading User_Player
 * afresh each time.
 */
namespace Corvane.Presenter;

public sealed class StaminaPresenter : Component
{
    public Label staminaValue { get; set; } = null!;

    public Label staminaRestTime { get; set; } = null!;

    public Gauge staminaBar { get; set; } = null!;

    public void SetStamina()
    {
        var (now, max) = (User_Player.GetNowAP(), User_Player.GetMaxAP());
        staminaValue.Text = $"{now}/{max}";
        staminaRestTime.Text = PlayerStatus.Minutes(User_Player.Instance.GetAPRestSec());
        // Only the bar is capped: 150 of 100 AP reads 150/100 beside a full bar. A maximum of 0
        // gives an empty one.
        staminaBar.Value = max > 0 ? (float)Math.Min(now, max) / max : 0;
    }

    protected override void OnStart() =>
        this.TimerWhileEnable(TimeSpan.Zero, TimeSpan.FromSeconds(0.1)).Subscribe(_ => SetStamina()).AddTo(this);
}

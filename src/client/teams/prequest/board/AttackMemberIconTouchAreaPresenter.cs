namespace Corvane.Team.AttackTeamBoard;

/// <summary>Passes the taps and long presses on an icon's three areas through the screen's gate.</summary>
public sealed class AttackMemberIconTouchAreaPresenter : Component
{
    Gate gate = null!;
    bool wasHeld;

    public required AttackMemberIconManager iconManager { get; init; }

    public Button cardButton { get; set; } = null!;

    public Button statusButton { get; set; } = null!;

    public Button equipButton { get; set; } = null!;

    [Inject]
    public void Inject(Gate screenGate) => gate = screenGate;

    protected override void OnStart()
    {
        Bind(cardButton, iconManager.OnClickCard, iconManager.OnClickInfo);
        Bind(statusButton, iconManager.OnClickInfo, null);
        Bind(equipButton, iconManager.OnClickArSlot, iconManager.OnLongClickArSlot);
    }

    // Letting go after a long press is no tap, and a slow drag is no long press.
    void Bind(Button button, Action onTap, Action? onHold)
    {
        button.Owner.GetOrAdd<PointerSignals>().Down.Add(_ => wasHeld = false);
        button.Clicked.Where(_ => !wasHeld).SubscribeWithGate(gate, _ => onTap()).AddTo(this);
        if (onHold is null)
            return;

        button.OnLongTapAsObservable(CSDEF.HOLD_TIME_MILLISECONDS)
            .Where(_ => !iconManager.IsDragged.CurrentValue)
            .Do(_ => wasHeld = true)
            .SubscribeWithGate(gate, _ => onHold())
            .AddTo(this);
    }
}

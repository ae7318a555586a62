/*
 * Turns touches on the equipment button into calls on the plate. A press clears wasHeld and a long
 * press sets it, so the click that comes when a held finger lifts is filtered out.
 */
using Corvane.MultiSupport.MemberPlate;

namespace Corvane.MultiSupport;

/// <summary>A plate's equipment slot: a tap chooses or shows the piece, a long press shows it.</summary>
public sealed class EquipSlotTouchPresenter : Component
{
    Gate? gate;
    bool wasHeld;

    public required MemberPlateManager plate { get; init; }

    public required Button button { get; init; }

    [Inject]
    public void Inject(Gate screenGate) => gate = screenGate;

    protected override void OnStart()
    {
        button.Owner.GetOrAdd<PointerSignals>().Down.Add(_ => wasHeld = false);
        // Both handlers share one gate, the screen's if it was injected.
        var gated = gate ?? new Gate();
        button.Clicked.Where(_ => !wasHeld).SubscribeWithGate(gated, _ => plate.OnClickEquipSlot()).AddTo(this);
        button.OnLongTapAsObservable(CSDEF.HOLD_TIME_MILLISECONDS)
            .Do(_ => wasHeld = true)
            .SubscribeWithGate(gated, _ => plate.OnLongClickEquipSlot())
            .AddTo(this);
    }
}

/*
 * Carries the present screen's choices and open flags as reactive properties, so slots, choosers
 * and the present button react to one another without direct references. A null id means nothing
 * is chosen, and writing null is how a choice is reset.
 */
namespace Corvane.Model.Ring;

/// <summary>The four choices of the present screen and the two open choosers, shared by all its parts.</summary>
public sealed class RingPresentScreenState : IDisposable
{
    public ReactiveProperty<int?> SelectedGiverCardId { get; } = new(null);

    public ReactiveProperty<int?> SelectedReceiverCardId { get; } = new(null);

    public ReactiveProperty<int?> SelectedRingDesignId { get; } = new(null);

    public ReactiveProperty<int?> SelectedRingBackgroundId { get; } = new(null);

    public ReactiveProperty<bool> IsRingDesignSelectorOpen { get; } = new(false);

    public ReactiveProperty<bool> IsRingBackgroundSelectorOpen { get; } = new(false);

    /// <summary>
    /// Autofac calls this with the container that owns the instance.
    /// </summary>
    public void Dispose()
    {
        SelectedGiverCardId.Dispose();
        SelectedReceiverCardId.Dispose();
        SelectedRingDesignId.Dispose();
        SelectedRingBackgroundId.Dispose();
        IsRingDesignSelectorOpen.Dispose();
        IsRingBackgroundSelectorOpen.Dispose();
    }
}

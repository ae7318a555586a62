/*
 * On start, hands the selectable its new target graphic; with either unset, nothing changes.
 */
namespace Corvane;

public sealed class TargetGraphicOverrider : Component
{
    public Selectable? selectable { get; set; }

    public Graphic? newTargetGraphic { get; set; }

    protected override void OnStart()
    {
        if (newTargetGraphic is not null)
            selectable?.TargetGraphic = newTargetGraphic;
    }
}

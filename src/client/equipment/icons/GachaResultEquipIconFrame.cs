using Corvane.Gacha;

namespace Corvane.Equip;

/// <summary>
/// Makes the frame of a rare equipment shimmer among a draw's results, once its icon knows which equipment it shows:
/// an icon may be given it only after its first frame.
/// </summary>
public sealed class GachaResultEquipIconFrame : Component
{
    EquipData? equipData;
    EquipIcon? equipIcon;
    Routine? giving;
    bool isGiven;

    Equipment? equipment => equipData?.GetEquipment();

    protected override void OnCreate() => (equipData, equipIcon) = (Get<EquipData>(), Get<EquipIcon>());

    // Hiding the icon ends its routines, so showing it again waits on. One wait at a time, and one shimmer: two
    // would both show.
    protected override void OnEnable()
    {
        if (!isGiven && giving is not { IsDone: false })
            giving = StartRoutine(GiveFrame());
    }

    IEnumerator GiveFrame()
    {
        yield return Wait.Until(() => equipment is { EquipId: >= 0 });
        if (equipIcon is not null)
            yield return FrameGlow.Apply(FrameGlow.EquipPrefix, equipment!.Rarity, equipIcon.imgFrame);
        isGiven = true;
    }
}

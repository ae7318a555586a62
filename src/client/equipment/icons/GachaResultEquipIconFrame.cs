using Corvane.Gacha;

namespace Corvane.Equip;

/// <summary>Makes the frame of a rare equipment shimmer among a draw's results.</summary>
public sealed class GachaResultEquipIconFrame : Component
{
    protected override void OnStart()
    {
        if (Get<EquipData>()?.GetEquipment() is { } equipment && Get<EquipIcon>() is { } icon)
            StartRoutine(FrameGlow.Apply(FrameGlow.EquipPrefix, equipment.Rarity, icon.imgFrame));
    }
}

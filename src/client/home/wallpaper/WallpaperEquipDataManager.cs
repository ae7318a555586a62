/*
 * Looks up the equipment in TargetId on each read but keeps its voice round, so
 * SetVoiceListerQueue has to run again once the target changes.
 */
using Corvane.Equip;

namespace Corvane.Model;

/// <summary>The equipment on the wallpaper, and its two voice lines.</summary>
public sealed class WallpaperEquipDataManager(WallpaperDataManager wallpaperData)
{
    LoopQueue<string?> voices = new([]);

    public string? EquipImageName => EquipData.GetImageName();

    public bool IsHighRarity => EquipData.Rarity > 3;

    Equipment EquipData => EquipmentFactory.Instance.GetEquipment(wallpaperData.TargetId.CurrentValue);

    public void SetVoiceListerQueue() =>
        voices = new([EquipData.GetSelectVoiceName(), EquipData.GetChargeSkillVoiceName()]);

    /// <summary>
    /// The round is empty until SetVoiceListerQueue first runs; after that, a null name still takes
    /// its turn.
    /// </summary>
    public string? GetNextVoiceFilename() => voices.Count > 0 ? voices.Dequeue() : null;
}

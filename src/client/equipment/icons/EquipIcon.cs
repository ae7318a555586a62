/*
 * Loads the frame and picture of the equipment in the sibling EquipData and shows both at once.
 * Enabling the icon starts a routine that waits for the equipment, so it may be given later. The
 * filter flags play no part in loading: EquipIconList sets them and reads the combined answer.
 */
namespace Corvane.Equip;

/// <summary>An equipment's picture and frame, which show together once both have arrived.</summary>
public sealed class EquipIcon : Component, IAsyncInitialize
{
    public Image imgIcon { get; set; } = null!;

    public Image imgFrame { get; set; } = null!;

    public bool _isEquipFilter { get; set; } = true;

    public bool _isUpgradeFilter { get; set; } = true;

    public bool _isRarityFilter { get; set; } = true;

    public bool _isDropAmountUpFilter { get; set; } = true;

    public bool _isDropProbUpFilter { get; set; } = true;

    public bool _isEventFilter { get; set; } = true;

    /// <summary>Whether every filter of its list lets it through.</summary>
    public bool IsEnabledFilter =>
        _isEquipFilter && _isUpgradeFilter && _isRarityFilter
        && _isDropAmountUpFilter && _isDropProbUpFilter && _isEventFilter;

    public bool isInitializeDone { get; private set; }

    protected override void OnEnable()
    {
        // An icon disabled before its load has finished starts over when next enabled; a finished
        // one keeps its pictures.
        if (!isInitializeDone)
            StartRoutine(LoadPictures());
    }

    IEnumerator LoadPictures()
    {
        imgIcon.Enabled = imgFrame.Enabled = false;
        yield return Wait.Until(() => Get<EquipData>()?.GetEquipment() is not null);

        var equipment = Get<EquipData>()!.GetEquipment()!;
        // The frame loads alongside the picture: its routine starts first and is awaited last.
        var frame = StartRoutine(ResourceManager.LoadInto(equipment.GetIconFrameName(), imgFrame));
        yield return ResourceManager.LoadInto(equipment.GetIconName(), imgIcon);
        yield return frame;
        imgIcon.Enabled = imgFrame.Enabled = isInitializeDone = true;
    }
}

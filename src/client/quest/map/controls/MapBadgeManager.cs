using Corvane.MasterData;

namespace Corvane;

/// <summary>On the badge that says that there is another map to go to.</summary>
public sealed class MapBadgeManager : Component
{
    public void SetBadge() => Owner.SetActive(
        Master_Map.GetOpenMaster_MapList().Count >= 2
        && DataManager.Instance.tutorialProgress >= CSDEF.TUTORIAL_FINISHED);

    protected override void OnEnable() => SetBadge();
}

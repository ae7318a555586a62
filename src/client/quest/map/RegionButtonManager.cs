/*
 * Drives one region's marker on the map: its name, badge, lock and entrance. RegionList calls
 * SetRegion and sets onClick before attaching the button to the map. Enabling it then applies the
 * tutorial's lock and starts ShowIcon, and a press passes the region's id to onClick.
 */
using Corvane.MasterData;

namespace Corvane.StageSelect;

public sealed class RegionButtonManager : Component
{
    const float SHOW_ICON_TIME = 0.2f;

    Master_Region region = null!;

    public Image image { get; set; } = null!;

    public Label regionName { get; set; } = null!;

    public SceneObject halo { get; set; } = null!;

    public SceneObject nextBadge { get; set; } = null!;

    public SceneObject newBadge { get; set; } = null!;

    public SceneObject clearedBadge { get; set; } = null!;

    public SceneObject pointer { get; set; } = null!;

    public Action<int>? onClick { get; set; }

    /// <summary>
    /// Throws before SetRegion has run, since region is still null.
    /// </summary>
    public int myRegionId => region.regionId;

    public bool IsNext { get; private set; }

    /// <summary>To be called before the button is shown.</summary>
    public void SetRegion(Master_Region shown, RegionBadge badge)
    {
        region = shown;
        regionName.Text = region.name;
        IsNext = badge == RegionBadge.Next;
        nextBadge.SetActive(IsNext);
        newBadge.SetActive(badge == RegionBadge.New);
        clearedBadge.SetActive(badge == RegionBadge.Cleared);
    }

    public void OnClickButton() => onClick?.Invoke(myRegionId);

    protected override void OnEnable()
    {
        // Progress is read on each enabling, so a lock that changes while the button is shown
        // takes effect the next time.
        var progress = DataManager.Instance.tutorialProgress;
        var isLocked = TutorialLocks.LocksRegions(progress);
        Get<Button>()!.Interactable = !isLocked;
        halo.SetActive(IsNext && !isLocked);
        pointer.SetActive(IsNext && !isLocked && TutorialLocks.IsGuided(progress));
        StartRoutine(ShowIcon());
    }

    IEnumerator ShowIcon()
    {
        // Zero scale keeps the button unseen until its picture has loaded.
        Owner.Scale = Vector2.Zero;
        yield return DataManager.Instance.GetSpriteOnImageFromBundle($"sprite_region_{region.filename}", image);
        for (var elapsed = 0f; elapsed < SHOW_ICON_TIME; elapsed += Time.Delta)
        {
            // Only the width grows; the height is full from the first step.
            Owner.Scale = new Vector2(SmoothStep.Of(elapsed, SHOW_ICON_TIME), 1);
            yield return null;
        }

        // The loop ends without drawing the final step, so full size is set here.
        Owner.Scale = Vector2.One;
    }
}

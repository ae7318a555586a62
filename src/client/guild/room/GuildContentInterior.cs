/*
 * Loads one interior's picture, sizes and places it, and fades it in. SetInteriorData starts a new
 * load at once on an active object; on an inactive one it sets loadRequest and leaves the work to
 * OnEnable. Load ends early when the item is already loaded and no request is waiting.
 */
using Corvane.MasterData;

namespace Corvane.Guild;

/// <summary>One interior of the room, placed where its item says.</summary>
public sealed class GuildContentInterior : Component
{
    const float FadeStep = 0.05f;

    Routine? autoLoadRoutine;

    public GuildData.Interior? interiorData { get; private set; }

    public int? loadedItemId { get; private set; }

    public Image targetImage { get; private set; } = null!;

    /// <summary>The item's name, shown only while the layout is shown.</summary>
    public SceneObject? noticeWindow { get; set; }

    public Label? noticeLabel { get; set; }

    public bool loadRequest { get; private set; }

    public void SetInteriorData(GuildData.Interior interior)
    {
        interiorData = interior;
        // A load still running would write to the same image as the new one.
        StopRoutine(autoLoadRoutine);
        autoLoadRoutine = null;
        if (Owner.IsActive)
            autoLoadRoutine = StartRoutine(Load());
        else
            loadRequest = true;
    }

    public void SetImageAlpha(float alpha) => targetImage.Alpha = alpha;

    public void ShowNoticeWindow(bool shown) => noticeWindow?.SetActive(shown);

    protected override void OnCreate() => targetImage = Get<Image>()!;

    protected override void OnEnable()
    {
        SetImageAlpha(0);
        StopRoutine(autoLoadRoutine);
        autoLoadRoutine = StartRoutine(Load());
    }

    IEnumerator Load()
    {
        while (interiorData is null)
            yield return null;

        var itemId = interiorData.objectId;
        // A waiting request forces a full load even for the same item.
        if (loadedItemId == itemId && !loadRequest)
        {
            SetImageAlpha(1);
            yield break;
        }

        SetImageAlpha(0);
        var item = Master_Item.Get(itemId);
        noticeLabel?.Text = item.name;
        yield return DataManager.Instance.GetSpriteOnImageFromBundle(item.GetInteriorImageFilename(), targetImage);
        // The size comes from the sprite, so it is set after the load. The place is the item's
        // own, not interiorData.position.
        targetImage.SetNativeSize();
        Owner.Position = item.GetPosition();
        for (var alpha = 0f; alpha < 1; alpha += FadeStep)
        {
            SetImageAlpha(alpha);
            yield return null;
        }

        SetImageAlpha(1);
        (loadedItemId, loadRequest) = (itemId, false);
    }
}

/*
 * Loads the room's background picture and fades it in. SetItemId and OnEnable both stop a running
 * load and start a new one, but on an inactive object SetItemId only stores the id and OnEnable
 * loads it later. StartLoad locks the background list, and FinishAction unlocks it when Load ends
 * or StopLoad cuts it short.
 */
using Corvane.MasterData;

namespace Corvane.Guild;

/// <summary>The room's background. While one loads, the background list cannot be worked.</summary>
public sealed class GuildContentBackground : Component
{
    const float FadeStep = 0.05f;

    Routine? autoLoadRoutine;

    public int? itemId { get; private set; }

    public int? loadedItemId { get; private set; }

    public Image targetImage { get; private set; } = null!;

    public ToggleInteractableGroupSetter? groupSetter { get; set; }

    public void SetItemId(int id)
    {
        if (itemId == id)
            return;

        itemId = id;
        StopLoad();
        if (Owner.IsActive)
            StartLoad();
    }

    public void SetImageAlpha(float alpha) => targetImage.Alpha = alpha;

    public void FinishAction() => groupSetter?.Set(true);

    /// <summary>The picture of a background; item 0, and any while the items are unknown, is the default.</summary>
    public static string PictureOf(int id) => id == 0 || !Master_Item.IsLoaded
        ? CSDEF.MYGUILD_DDEFAULT_BG
        : Master_Item.Get(id).GetInteriorImageFilename();

    protected override void OnCreate() => targetImage = Get<Image>()!;

    protected override void OnEnable()
    {
        SetImageAlpha(0);
        StopLoad();
        StartLoad();
    }

    void StopLoad()
    {
        StopRoutine(autoLoadRoutine);
        autoLoadRoutine = null;
        FinishAction();
    }

    void StartLoad()
    {
        groupSetter?.Set(false);
        autoLoadRoutine = StartRoutine(Load(FinishAction));
    }

    IEnumerator Load(Action onFinished)
    {
        // A room shown again with the same background appears at once, without a bundle load or a
        // fade.
        if (itemId is { } shown && loadedItemId == shown)
        {
            SetImageAlpha(1);
            onFinished();
            yield break;
        }

        SetImageAlpha(0);
        // Enabled before an id is set, the image waits here unseen.
        while (itemId is null)
            yield return null;

        var wanted = itemId.Value;
        yield return DataManager.Instance.GetSpriteOnImageFromBundle(PictureOf(wanted), targetImage);
        yield return null;
        // The loop sets only values below 1, over about twenty frames, so full alpha is set after
        // it.
        for (var alpha = 0f; alpha < 1; alpha += FadeStep)
        {
            SetImageAlpha(alpha);
            yield return null;
        }

        SetImageAlpha(1);
        loadedItemId = wanted;
        onFinished();
    }
}

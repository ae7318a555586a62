/*
 * Shows small pieces of mission state on scene objects: a count of waiting rewards, a point
 * balance with its icon, and a shop icon. Each component refreshes itself in OnEnable, so showing
 * its object again brings it up to date. The badge waits for MissionManager to load before it
 * counts, while the point viewer loads its picture through a MissionWindowManager found above or
 * below it.
 */
using System.Globalization;
using Corvane.MasterData;
using Corvane.Mission;
using Corvane.Model;

namespace Corvane;

/// <summary>How many term-mission rewards wait, counted once each time the badge is shown.</summary>
public sealed class MissionBadgeManager : Component
{
    CancellationTokenSource? cancellationTokenSource;

    public required NumBudge numBudge { get; init; }

    /// <summary>Puts a badge on a banner that leads to the missions, once.</summary>
    public static void Attach(SceneObject banner)
    {
        // The component on the banner is itself the sign that a badge exists, so a second call
        // adds nothing.
        if (banner.Get<MissionBadgeManager>() is not null)
            return;

        var badge = NumBudge.Build();
        badge.Owner.At(Align.TopRight, 8, 8).SetParent(banner);
        banner.Add(new MissionBadgeManager { numBudge = badge });
    }

    /// <summary>
    /// The test is for equality, so a received reward (status 2) is left out, as is a mission
    /// without a user record.
    /// </summary>
    public static int ClearedQuestNum => MissionManager.Instance.FindAllCategories()
        .SelectMany(category => category.missions)
        .Count(mission => mission.GetUserTermMission()?.status == UserTermMission.STATUS_CLEARED);

    protected override void OnEnable()
    {
        // Clears the number from the last showing while the new count waits for the data.
        numBudge.SetValue(0);
        // Linked to Lifetime, so the wait ends on OnDisable or when the lifetime token is
        // cancelled, whichever comes first.
        cancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        CountAsync(cancellationTokenSource.Token).Forget();
    }

    protected override void OnDisable() => cancellationTokenSource?.Cancel();

    async Task CountAsync(CancellationToken cancellation)
    {
        await Wait.Until(() => MissionManager.Instance.IsLoaded, cancellation);
        numBudge.SetValue(ClearedQuestNum);
    }
}

/// <summary>The player's balance of one kind of mission point, with its icon.</summary>
public sealed class MissionPointViewer : Component
{
    const string Unit = "pt";

    public required Label pointText { get; init; }

    public required Image imageIcon { get; init; }

    public User_Item? targetItem { get; private set; }

    public string iconName { get; private set; } = "";

    public void SetUserItem(User_Item? item)
    {
        targetItem = item;
        Redraw();
    }

    public void Redraw()
    {
        SetMissionPoint(targetItem?.haveN ?? 0, Unit);
        RedrawIconImage();
    }

    public void RedrawIconImage()
    {
        // Hidden first, so that the icon of an earlier item does not stay beside the new balance
        // when the method returns early.
        imageIcon.Enabled = false;
        if (targetItem is null || Master_Item.Find(targetItem.itemId) is not { } row)
            return;

        var name = row.GetIconImageName();
        // iconName holds the picture last asked for, so a redraw after a mere change of balance
        // loads nothing.
        if (name == iconName)
        {
            imageIcon.Enabled = true;
            return;
        }

        var window = Owner.GetInParent<MissionWindowManager>() ?? Owner.GetInChildren<MissionWindowManager>();
        if (window is null)
            return;

        // Set only once a window is found; without one the name stays as it was and the next
        // redraw tries again.
        iconName = name;
        window.LoadAssetBundle<Picture>(name, SetIconImage, onError: _ => { });
    }

    public void SetMissionPoint(int count, string unit) =>
        SetMissionPoint(string.Format(CultureInfo.InvariantCulture, "{0}{1}", count, unit));

    public void SetMissionPoint(string text) => pointText.Text = text;

    public void SetIconImage(Picture? picture)
    {
        // A load can end after the viewer is gone, and its picture is then dropped.
        if (picture is null || !IsAlive)
            return;

        imageIcon.Picture = picture;
        imageIcon.Enabled = true;
    }

    public void SetIconImage(Image other) => SetIconImage(other.Picture);

    protected override void OnEnable() => Redraw();
}

/// <summary>Keeps a shop icon, made from a template, in place and visible.</summary>
public sealed class MissionShopIconLoader : Component
{
    public Func<SceneObject>? shopIconTemplate { get; init; }

    public SceneObject? iconObject { get; private set; }

    public void InstantiateTemplate()
    {
        iconObject = shopIconTemplate?.Invoke();
        iconObject?.SetParent(Owner);
    }

    protected override void OnCreate() => InstantiateTemplate();

    protected override void OnEnable()
    {
        // The pattern matches null as well as a destroyed icon, so either one is made anew from
        // the template.
        if (iconObject is not { IsAlive: true })
            InstantiateTemplate();
        iconObject?.SetActive(true);
    }
}

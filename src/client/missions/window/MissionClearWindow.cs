/*
 * Shows received rewards in a popup with a text and a strip of pictures. Open creates the window
 * from its template, wires the close action and sets the text; an OpenWindow overload then
 * activates it and draws the pictures. Both overloads split the rewards by type and start
 * MissionRewardItemIcon.Draw, which loads items, cards and equipment in that order.
 */
using Corvane.MasterData;
using Corvane.Model;

namespace Corvane.Mission;

/// <summary>What a receiving brought: a line for each reward, and their pictures.</summary>
public sealed class MissionClearWindow : Component
{
    public const string TemplatePath = "Prefabs/Popup/MissionClear";

    /// <summary>
    /// Close does nothing while this is null; Open sets it to destroy the window.
    /// </summary>
    Action? closeAct;

    public Label title { get; set; } = null!;

    public Label message { get; set; } = null!;

    public MissionRewardItemIcon missionRewardItemIcon { get; set; } = null!;

    /// <summary>Shows the window at the top of the screen that holds <paramref name="owner"/>.</summary>
    public static MissionClearWindow Open(SceneObject owner, string text)
    {
        // Climbs to the object without a parent, so the window does not hang below the caller's
        // own object.
        var top = owner;
        while (top.Parent is { } parent)
            top = parent;
        var window = Templates.Create(TemplatePath, top)!.Get<MissionClearWindow>()!;
        window.SetCloseAction(window.Owner.Destroy);
        window.DrawText(text);
        return window;
    }

    /// <summary>For missions of the master tables: one picture to each distinct reward.</summary>
    public void OpenWindow(List<int> missionIds)
    {
        // The template builds the window hidden, so it is activated before the routine starts.
        Owner.SetActive(true);
        // Unknown ids are dropped and repeated missions merged. The Distinct calls below then work
        // on the reward records, so two missions that give the same item lead to one picture.
        var rows = missionIds.Select(Master_Mission.Find).OfType<Master_Mission>().Distinct().ToList();
        StartRoutine(missionRewardItemIcon.Draw(
            [.. rows.Where(row => row.rewardType == 2).Select(row => Master_Item.Find(row.rewardId)).Distinct()],
            [.. rows.Where(row => row.rewardType == 1).Select(row => Master_Card.Find(row.rewardId)).Distinct()],
            [.. rows.Where(row => row.rewardType == 3).Select(row => Master_Equip.Find(row.rewardId)).Distinct()]));
    }

    /// <summary>
    /// Keeps duplicates, unlike the overload for mission ids: two rewards of the same item give two
    /// pictures.
    /// </summary>
    public void OpenWindow(List<TermMissionReward> rewards)
    {
        Owner.SetActive(true);
        StartRoutine(missionRewardItemIcon.Draw(
            [.. rewards.Where(reward => reward.rewardType == 2).Select(reward => Master_Item.Find(reward.rewardId))],
            [.. rewards.Where(reward => reward.rewardType == 1).Select(reward => Master_Card.Find(reward.rewardId))],
            [.. rewards.Where(reward => reward.rewardType == 3).Select(reward => Master_Equip.Find(reward.rewardId))]));
    }

    public void Close() => closeAct?.Invoke();

    public void SetCloseAction(Action action) => closeAct = action;

    public void DrawText(string text) => message.Text = text;
}

/// <summary>The strip of reward pictures, drawn one after another.</summary>
public sealed class MissionRewardItemIcon : Component
{
    public required Func<Image> itemIcon { get; init; }

    /// <summary>
    /// Each yield waits for the group before it, so the pictures are grouped by type and do not
    /// follow the order of the rewards.
    /// </summary>
    public IEnumerator Draw(List<Master_Item?> items, List<Master_Card?> cards, List<Master_Equip?> equips)
    {
        yield return DrawIcon(items);
        yield return DrawCardIcon(cards);
        yield return DrawEquipIcon(equips);
    }

    /// <summary>
    /// OfType drops the nulls that Find left for ids without a record; the card and equipment
    /// versions do the same.
    /// </summary>
    public IEnumerator DrawIcon(List<Master_Item?> items) =>
        DrawAll(items.OfType<Master_Item>().Select(item => item.GetIconImageName()));

    public IEnumerator DrawCardIcon(List<Master_Card?> cards) =>
        DrawAll(cards.OfType<Master_Card>().Select(card => card.GetIconImageName(0, 0, 0)));

    public IEnumerator DrawEquipIcon(List<Master_Equip?> equips) =>
        DrawAll(equips.OfType<Master_Equip>().Select(equip => equip.GetIconFilename()));

    IEnumerator DrawAll(IEnumerable<string?> pictures)
    {
        foreach (var picture in pictures)
        {
            var icon = itemIcon();
            // The icon takes its place in the strip before its load is awaited, so the pictures
            // keep the list's order however long each one takes.
            icon.Owner.SetParent(Owner);
            yield return ResourceManager.LoadInto(picture, icon);
        }
    }
}

/*
 * Lists the missing items of a quest in a popup that is destroyed when closed. It asks nothing and
 * so needs no callback.
 */
using Corvane.MasterData;
using Corvane.MasterData.Quest;

namespace Corvane.Battle.Restart;

/// <summary>Names the items that the player lacks to play a quest again.</summary>
public sealed class ResourceShortagePopup : Component
{
    public const string TEMPLATE_PATH = "Prefabs/Popup/ResourceShortagePopup";

    public required Label[] resources { get; init; }

    public static ResourceShortagePopup? Instantiate(SceneObject? parent) =>
        parent is null ? null : Templates.Create(TEMPLATE_PATH, parent)?.Get<ResourceShortagePopup>();

    public void Open(Master_Quest quest)
    {
        // Items the player has enough of are filtered out before the labels are filled, so they
        // take none of the few places.
        CostLines.Fill(resources, quest.GetNeedResourcesByType<UseItem>().Where(use => !use.IsHaveResource())
            .Select(CostLines.Of));
        Owner.SetActive(true);
    }

    public void Close() => Owner.Hidden().Destroy();
}

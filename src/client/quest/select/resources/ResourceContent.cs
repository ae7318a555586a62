/*
 * Binds the parts of one counter. Icon and amount come from separate sources: for an item, the
 * master record supplies the picture and the player's own record the number.
 */
using Corvane.MasterData;

namespace Corvane.View.QuestSelect.ResourceList;

public sealed class ResourceContent : Component
{
    public Image backgroundImage { get; set; } = null!;

    public ViewSpritePair[] backgroundSetting { get; init; } = [];

    public ResourceIcon resourceIcon { get; set; } = null!;

    public ResourceLabel resourceLabel { get; set; } = null!;

    public void SetResource(Master_Item item) => SetPlayerResource(item, User_Item.findByItemId(item.itemId));

    public void SetPlayerResource(IIcon icon, IPlayerResource<int> amount)
    {
        resourceIcon.SetResourceIconObject(icon);
        resourceLabel.SetPlayerResource(amount);
    }

    /// <summary>
    /// A type without a pair finds the default struct, whose null resource clears the override.
    /// </summary>
    public void SetViewType(string? viewType) =>
        backgroundImage.OverridePicture = ViewSpritePair.Choose(backgroundSetting, viewType);
}

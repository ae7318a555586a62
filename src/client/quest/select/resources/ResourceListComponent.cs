/*
 * Keeps a row of counters and one view type for them. Each Add takes a counter from the template,
 * attaches it and binds its icon and amount, while SetViewType restyles the list's background and
 * the counters held so far.
 */
using Corvane.MasterData;

namespace Corvane.View.QuestSelect.ResourceList;

/// <summary>Live counters of AP, DP and items.</summary>
public sealed class ResourceListComponent : Component
{
    readonly List<ResourceContent> resourceContentList = [];
    string? viewType;

    public required Image backgroundImage { get; init; }

    public ViewSpritePair[] backgroundSetting { get; init; } = [];

    public required Func<ResourceContent> resourceContentTemplate { get; init; }

    public void Add(Master_Item item) => AddContent().SetResource(item);

    /// <summary>
    /// A Stamina is both the icon and the amount, hence the same argument twice.
    /// </summary>
    public void Add(Stamina counter) => AddContent().SetPlayerResource(counter, counter);

    public void SetViewType(string? type)
    {
        viewType = type;
        SetBackgroundSprite(ViewSpritePair.Choose(backgroundSetting, type));
        resourceContentList.ForEach(content => content.SetViewType(type));
    }

    public void SetBackgroundSprite(Picture? picture) => backgroundImage.OverridePicture = picture;

    ResourceContent AddContent()
    {
        var content = resourceContentTemplate();
        content.Owner.SetParent(Owner);
        // Gives a counter added after SetViewType the same look as the earlier ones; before that
        // call the type is null.
        content.SetViewType(viewType);
        resourceContentList.Add(content);
        return content;
    }
}

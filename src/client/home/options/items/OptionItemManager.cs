/*
 * A tap on an item builds a new RecommendQuest, puts it under this component's owner and opens it
 * for that item id; an id of 0 is ignored.
 */
using Corvane.Recommend;

namespace Corvane.Options;

/// <summary>Opens the quests that yield a tapped item.</summary>
public sealed class OptionItemManager : Component
{
    public SceneObject? itemNoteObject { get; set; }

    public RecommendQuest? recommend { get; private set; }

    public void OnClickItemList(int itemId)
    {
        if (itemId == 0)
            return;

        recommend = RecommendQuestLayout.Build();
        recommend.Owner.SetParent(Owner);
        recommend.Open(itemId);
    }

    public void OnClickCloseItemList() => itemNoteObject?.SetActive(false);
}

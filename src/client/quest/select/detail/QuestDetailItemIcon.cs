/*
 * Shows one reward as an icon, either a drop or the first-clear reward, with a picture name looked
 * up in the master data by kind and id.
 */
using Corvane.MasterData;
using Corvane.MasterData.Quest;

namespace Corvane;

/// <summary>One reward of a quest's preview.</summary>
public sealed class QuestDetailItemIcon : QuestDetailIcon
{
    /// <summary>Marks the reward that is given only once.</summary>
    public required Image imgOnce { get; init; }

    public required Image imgGotten { get; init; }

    public void ShowImage(DropInfo drop)
    {
        // A kind that IconName does not know gives null, and then the icon and its frame stay as
        // they were.
        if (IconName(drop.type, drop.id) is not { } name)
            return;

        Show(imgIcon, name);
        imgWaku.Picture = BuiltIn.Picture("Icons/icon_waku_team");
    }

    public void ShowImageOnceItem(Master_Quest quest, bool isCleared)
    {
        Show(imgIcon, quest.itemType1st == CSDEF.CLEAR_BONUS_CARCTER
            ? $"icon_{Master_Card.Get(quest.itemId1st).filename}"
            : IconName(quest.itemType1st, quest.itemId1st));
        // Set whether or not the quest is cleared, because the "got" mark lies over this one in
        // the same corner.
        Show(imgOnce, "icon_questdetail_notgot");
        if (isCleared)
            Show(imgGotten, "icon_questdetail_got");
    }

    // Drops and first-clear rewards number their kinds alike.
    static string? IconName(int type, int id) => type switch
    {
        DropInfo.TYPE_CARD => Master_Card.Get(id).GetIconImageNameFriendly(0, 0),
        DropInfo.TYPE_ITEM => Master_Item.Get(id).GetIconImageName(),
        DropInfo.TYPE_EQUIP => Master_Equip.Get(id).GetIconFilename(),
        _ => null,
    };
}

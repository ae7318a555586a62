/*
 * ShowImage settles the card, the element and the weapon, and falls back to an unknown picture for
 * each that is hidden or cannot be found. Without a card all three are unknown.
 */
using Corvane.MasterData;
using Corvane.MasterData.Quest;

namespace Corvane;

/// <summary>One enemy of a quest's preview, with question marks for whatever the quest keeps secret.</summary>
public sealed class QuestDetailCardIcon : QuestDetailIcon
{
    public required Image imgElement { get; init; }

    public required Image imgWeapon { get; init; }

    public void ShowImage(EnemyInfo enemy)
    {
        var card = Master_Card.Find(enemy.cardId) is { isEmpty: false } found ? found : null;
        // A negative value means the card's own: with enemy.element -1 and card.elementId 3,
        // element 3 is looked up. The weapon follows the same rule.
        var element = card is null || enemy.IsHideElement
            ? null
            : Master_Element.Find(enemy.element < 0 ? card.elementId : enemy.element);
        var elementFile = element is { filename: not "" } ? element.filename : "unknown";
        var weapon = card is null || enemy.IsHideWeapon
            ? null
            : Master_Weapon.Find(enemy.weapon < 0 ? card.weaponId : enemy.weapon);

        Show(imgIcon, card is null || enemy.IsHideCard
            ? "icon_unknown_card"
            : card.GetIconImageName(enemy.faceId, enemy.skinId, 0));
        Show(imgElement, $"/ui/icon/element/icon_element_{elementFile}");
        Show(imgWeapon, weapon?.GetIconPath() ?? "icon_weapon_unknown");
        Show(imgWaku, "/ui/icon/icon_waku_enemy");
    }
}

/*
 * Stores the server's state of one card, then adds the card's character to the player's if it is
 * not there yet.
 */
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Model.ActionData;

public sealed record CharacterCard(int cardId, int exp, int lv, int weaponLv, int skillLv, int limitCount)
    : ActionDataAbstract
{
    public bool IsHave() => lv > 0;

    public override void ReceivedAction()
    {
        UserCard.AddManageList(this);
        // A card that the master data lacks is stored all the same, but brings no character.
        if (Master_Card.Find(cardId) is { isEmpty: false } card && !User_Chara.HasCharacter(card.charaId))
            User_Chara.AddManageList(new User_Chara(card.charaId, have: true));
    }
}

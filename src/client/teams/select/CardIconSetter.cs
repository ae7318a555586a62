using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane;

/// <summary>Fills the image on its object with the icon of one of the player's cards, once it is told which.</summary>
public sealed class CardIconSetter : Component
{
    public int CardId { get; private set; }

    public bool IsLoaded { get; private set; }

    public void Initialize(int cardId) => CardId = cardId;

    public IEnumerator LoadIcon()
    {
        yield return Wait.Until(() => CardId != 0);
        var card = UserCard.findById(CardId);
        var file = Master_Card.Get(CardId).GetIconImageNameFriendly(card.FaceId, card.SkinId);
        yield return ResourceManager.Load<Picture>(file, picture => Get<Image>()!.Picture = picture);
        IsLoaded = true;
    }

    protected override void OnStart() => StartRoutine(LoadIcon());
}

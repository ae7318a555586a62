/*
 * Draws the player's portrait and its element frame. On each enable the base class asks for the
 * player data, waits in a routine until it is known, and passes the image to Draw. Both badges
 * choose their card through NewestCard but with different conditions, so portrait and frame can
 * come from different cards.
 */
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane;

/// <summary>An image that shows something of the player's own newest card, each time it is enabled.</summary>
public abstract class PlayerBadge : Component
{
    /// <summary>
    /// Newest means last in cardIds among the cards that the player has, so the order of that list
    /// decides. If none qualifies, PLAYER_CARD1_ID is used, whether the player has it or not.
    /// </summary>
    protected static Master_Card NewestCard(Func<Master_Card, bool> qualifies) =>
        Master_CharaCardRelation.Get(CSDEF.PLAYER_CHARA_ID).cardIds
            .Where(UserCard.HasCard)
            .Select(Master_Card.Get)
            .LastOrDefault(qualifies) ?? Master_Card.Get(CSDEF.PLAYER_CARD1_ID);

    protected abstract IEnumerator Draw(Image image);

    protected override void OnEnable()
    {
        DataManager.Instance.CallGetPlayerData();
        StartRoutine(DrawWhenKnown());
    }

    IEnumerator DrawWhenKnown()
    {
        // A player id of 0 counts as not loaded yet; drawing waits because it reads the player's
        // cards and body type.
        yield return Wait.Until(() => User_Player.Instance.playerId != 0);
        yield return Draw(Get<Image>()!);
    }
}

/// <summary>The frame in the colour of the card's element.</summary>
public sealed class PlayerElement : PlayerBadge
{
    protected override IEnumerator Draw(Image image)
    {
        var element = Master_Element.Get(NewestCard(_ => true).elementId);
        image.Picture = BuiltIn.Picture($"Home/home_TeamLeaderWaku_{element.filename}");
        yield break;
    }
}

public sealed class PlayerImage : PlayerBadge
{
    public bool isDrew { get; private set; }

    protected override IEnumerator Draw(Image image)
    {
        var icon = NewestCard(card => card.isPlayer(false)).GetPlayerIconImageName(User_Player.getMyBodyType());
        yield return DataManager.Instance.GetSpriteOnImageFromBundle(icon, image);
        // Set only once the picture's routine has ended. It is not reset on a later enable, so it
        // tells of the first drawing only.
        isDrew = true;
    }
}

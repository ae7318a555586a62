/*
 * Contracts for looking up card images, layouts and character names by card id, and for keeping
 * the card list's scroll position, so that callers need no master data types.
 */
namespace Corvane.ApplicationLayer.Card;

public interface ICardIconQuery
{
    string GetIconKey(int cardId);
}

public interface ICardIllustrationQuery
{
    string? GetFilename(int cardId);

    string? GetFilename(int cardId, int skinId);
}

public interface ICardListScrollPositionStore
{
    float GetPosition();

    void SetPosition(float position);
}

public interface ICardStandImageLayoutQuery
{
    CardStandImageLayoutDto GetTeamEditLayout(int cardId);

    CardStandImageLayoutDto GetEditTopLayout(int cardId, int skinId);
}

public interface ICharacterNameQuery
{
    string GetNameByCardId(int cardId);
}

public readonly record struct CardStandImageLayoutDto(float PositionX, float PositionY, float ScaleX, float ScaleY)
{
    /// <summary>
    /// Needed because default(CardStandImageLayoutDto) has scale 0, which would shrink the image to
    /// nothing.
    /// </summary>
    public static readonly CardStandImageLayoutDto Default = new(0, 0, 1, 1);
}

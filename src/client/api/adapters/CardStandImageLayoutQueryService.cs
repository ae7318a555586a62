/*
 * Works out where and how large a card's standing image is drawn on two screens. Both look up a
 * transform row in the master data by skin, face and the player's body type, and have a layout to
 * fall back on without one. Team edit goes by the player's own skin and face, edit top by the
 * caller's skin and face 0.
 */
using Corvane.ApplicationLayer.Card;
using Corvane.MasterData;

namespace Corvane.Infrastructure;

public sealed class CardStandImageLayoutQueryService : ICardStandImageLayoutQuery
{
    const float TeamEditScale = 0.65f;
    const int TeamEditDrop = 12;
    const int HighestDroppedCenterY = 79;
    const int LegacyOffsetThreshold = 230;
    const int LegacyOffsetX = 150;

    public CardStandImageLayoutDto GetTeamEditLayout(int cardId)
    {
        var card = DataManager.Instance.getUser_Card(cardId);
        if (FindTransform(cardId, card.SkinId, card.FaceId, CharacterImageViewKind.TeamEdit) is not { } row)
            return new(0, -TeamEditDrop * TeamEditScale, TeamEditScale, TeamEditScale);

        // A size of exactly 1 by 1 counts as not set and gives way to the screen's own scale.
        var (scaleX, scaleY) = row is { SizeX: 1, SizeY: 1 } ? (TeamEditScale, TeamEditScale) : (row.SizeX, row.SizeY);
        // Rows up to 79 are lowered by 12, higher ones stay: 79 becomes 67, but 80 remains 80. A 1
        // by 1 row centred at (100, 50) ends up at (65, 24.7).
        var centerY = row.CenterY > HighestDroppedCenterY ? row.CenterY : row.CenterY - TeamEditDrop;
        return new(scaleX * row.CenterX, scaleX * centerY, scaleX, scaleY);
    }

    public CardStandImageLayoutDto GetEditTopLayout(int cardId, int skinId)
    {
        var flag = FindTransform(cardId, skinId, 0, CharacterImageViewKind.EditTopPosFlag);
        // Only CenterX of this row matters: 231 shifts the image by 150, while 230 or no row
        // leaves it. The shift applies to the default layout too.
        var offsetX = flag?.CenterX > LegacyOffsetThreshold ? LegacyOffsetX : 0;
        return FindTransform(cardId, skinId, 0, CharacterImageViewKind.EditTopPosition) is { } row
            ? new(row.CenterX + offsetX, row.CenterY, row.SizeX, row.SizeY)
            : CardStandImageLayoutDto.Default with { PositionX = offsetX };
    }

    static Master_Card_Transform? FindTransform(int cardId, int skinId, int faceId, CharacterImageViewKind view) =>
        Master_Card.Find(cardId)?.GetTransform(skinId, faceId, User_Player.getMyBodyType(), view);
}

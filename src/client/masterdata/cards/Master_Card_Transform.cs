/*
 * Describes where a card's stand image goes for a combination of skin, face, body type and view.
 * Matches tests a stored row against a requested CardTransformKey, and the two-argument
 * constructor makes a placement for a key from the card's own columns.
 */
namespace Corvane.MasterData;

public readonly record struct CardTransformKey(
    int CardId, int SkinId, int FaceId, int BodyType, CharacterImageViewKind ViewType);

/// <summary>Where, and at what scale, a card's stand image is drawn. A skin, face or body type of -1 is any.</summary>
public sealed class Master_Card_Transform
{
    const int Any = -1;

    /// <summary>
    /// The constructor below removes the implicit one, so this must be declared for rows that are
    /// filled through their properties.
    /// </summary>
    public Master_Card_Transform()
    {
    }

    /// <summary>The default placement, from the card's own columns.</summary>
    public Master_Card_Transform(Master_Card card, CardTransformKey key)
    {
        (CardId, Order) = (card.cardId, 1);
        (_, SkinId, FaceId, BodyType, ViewType) = key;
        (SizeX, SizeY) = (card.iconSizeX, card.iconSizeY);
        (CenterX, CenterY) = (card.cardCenterX, card.cardCenterY);
    }

    [Column("card_id")] public int CardId { get; init; }
    [Column("order")] public int Order { get; init; }
    [Column("skin_id")] public int SkinId { get; init; }
    [Column("face_id")] public int FaceId { get; init; }
    [Column("body_type")] public int BodyType { get; init; }
    [Column("size_x")] public float SizeX { get; init; }
    [Column("size_y")] public float SizeY { get; init; }
    [Column("center_x")] public int CenterX { get; init; }
    [Column("center_y")] public int CenterY { get; init; }
    [Column("view_type")] public CharacterImageViewKind ViewType { get; init; }

    /// <summary>
    /// CardId is not compared, so the caller must offer rows of the right card. A row with view
    /// None also serves each view that is not exclusive. For skin 2 and face 3, a row with skin 2
    /// and face -1 can match, but one with skin 1 cannot.
    /// </summary>
    internal bool Matches(CardTransformKey key) =>
        (ViewType == key.ViewType || (ViewType == CharacterImageViewKind.None && !key.ViewType.IsExclusive()))
        && (BodyType == Any || BodyType == key.BodyType)
        && (SkinId == Any || SkinId == key.SkinId)
        && (FaceId == Any || FaceId == key.FaceId);
}

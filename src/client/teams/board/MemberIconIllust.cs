using Corvane.MasterData;

namespace Corvane.Team;

/// <summary>A member's figure, placed to fit the window of an icon. It lies on the object of its image.</summary>
public class MemberIconIllust : Component, ILoadWatched
{
    PictureSlot slot = null!;
    (int Card, int Skin, int Face, int Body)? shown;

    public MemberIcon.CardInfo cardInfo { get; set; } = MemberIcon.CardInfo.Empty;

    /// <summary>
    /// Scales the offset of a card that has no size of its own, as <see cref="scaleSize"/> scales its picture.
    /// </summary>
    public float anchorSize { get; set; } = 0.65f;

    public float scaleSize { get; set; } = 0.65f;

    public float shiftPosY { get; set; }

    bool ILoadWatched.IsPending => shown != Wanted || slot.IsLoading;

    protected virtual CharacterImageViewKind ViewKind => CharacterImageViewKind.SupportEdit;

    (int Card, int Skin, int Face, int Body) Wanted =>
        (cardInfo.cardId, cardInfo.skinId, cardInfo.isSupport ? cardInfo.faceId : 0, cardInfo.bodyType);

    public void Reload() => shown = null;

    protected virtual float Height(float centerY) => shiftPosY + centerY;

    protected override void OnCreate() => slot = new PictureSlot(Get<Image>()!);

    protected override void OnFrame()
    {
        if (shown == Wanted)
            return;

        shown = Wanted;
        if (cardInfo.HasCard)
            Show(Master_Card.Get(cardInfo.cardId));
        else
            slot.Show(null);
    }

    void Show(Master_Card card)
    {
        var (_, skin, face, body) = Wanted;
        face = card.HasHostileBasicFace ? 1 : face;
        slot.Show(card.GetCharacterImageName(face, skin, body), Get<Image>()!.SetNativeSize);

        var place = card.GetTransform(skin, face, body, ViewKind)!;
        var size = new Vector2(place.SizeX, place.SizeY);
        (Owner.Scale, var factor) = size == Vector2.One ? (new Vector2(scaleSize), anchorSize) : (size, size.X);
        Owner.Position = factor * new Vector2(place.CenterX, Height(place.CenterY));
    }
}
